using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Demo;

/// <summary>
/// Shows the town's takings over the delivery car: whenever the balance has grown, a floating "+$" label with the
/// amount rises over the car. It pays nothing itself, so the balance stays what the coin manager made it.
/// </summary>
public sealed class DemoTakings : Component
{
    /// <summary>Labels shown since the scene loaded.</summary>
    public int Shown { get; private set; }

    private float lastBalance;

    /// <inheritdoc />
    protected override void Start() => lastBalance = Balance();

    /// <inheritdoc />
    protected override void Update()
    {
        var balance = Balance();
        var takings = balance - lastBalance;
        lastBalance = balance;
        if (takings > 0f && PickupTextManager.Instance is { } texts)
        {
            texts.createTextDelivery(GameObject, Transform.Position, takings, moreUp: true, critical: 0);
            Shown++;
        }
    }

    private float Balance()
    {
        var prefs = Scene.Prefs;
        var balance = prefs.GetFloat(SaveKeys.CoinsKey(prefs));
        return float.IsNaN(balance) ? 0f : balance;
    }
}
