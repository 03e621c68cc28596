using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Keeps the affordable look of every card on screen in step with the balance. Cards refresh themselves only when
/// they start and after their own purchases; this asks each visible one again once per frame in which the balance
/// changed, and once when it comes into view, so no world needs its own bookkeeping. Hidden cards are left alone.
/// </summary>
public sealed class AffordableLooks : Component
{
    // A card that was hidden at the last look, and one seen for the first frame: its own Start runs before its first
    // update, so it is asked from the next frame on, when its price is known.
    private const int Hidden = int.MinValue;
    private const int JustShown = int.MinValue + 1;

    private IAffordableLook[] looks = [];
    private Component?[] owners = [];
    private int[] shownAt = [];
    private CoinManager? coins;

    /// <summary>How many cards are followed (every one the scene holds, shown or not).</summary>
    public int Followed => looks.Length;

    /// <inheritdoc />
    protected override void Start()
    {
        coins = CoinManager.Instance;
        // Cards live as long as the scene, most of them in pop-ups that are closed now.
        looks = [.. Scene.FindAll<IAffordableLook>(includeInactive: true)];
        owners = [.. looks.Select(l => l as Component)];
        shownAt = [.. looks.Select(_ => Hidden)];
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var version = coins?.BalanceVersion ?? 0;
        for (var i = 0; i < looks.Length; i++)
        {
            if (owners[i] is not { IsActiveAndEnabled: true })
            {
                shownAt[i] = Hidden;
                continue;
            }

            if (shownAt[i] == Hidden)
            {
                shownAt[i] = JustShown;
                continue;
            }

            if (shownAt[i] != version)
            {
                looks[i].refreshAffordable();
                shownAt[i] = version;
            }
        }
    }
}
