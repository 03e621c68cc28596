using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>A coin a spectator threw: its animation pays it out with a "+" label, then removes it.</summary>
public sealed class CoinStunt : Component
{
    // The coin flies up from about the spectator's head.
    private static readonly Vector3 HeadHeight = new(0f, 2f, 0f);

    /// <summary>Where the coin and its money text show: the spectator who threw it.</summary>
    public GameObject? coinPos;

    /// <summary>Shows the coin's value over it and pays it (animation event).</summary>
    public void giveMoney()
    {
        var amount = StuntEarnings.Instance?.moneyAmount ?? 0f;
        var at = coinPos ?? GameObject;
        PickupTextManager.Instance?.createMoneyText(at, at.Transform.Position + HeadHeight, amount, false, 0);
        CoinManager.Instance?.addCoins(amount);
    }

    /// <summary>Removes the coin (animation event).</summary>
    public void destroyCoin() => Destroy(GameObject);

    // The factory places a new marker over the label's stored world point, which it leaves at the origin; the coin
    // moves itself over the spectator it came from. This goes once the factory places stunt coins over their object.
    /// <inheritdoc />
    protected override void Start()
    {
        if (GetComponent<EarningsText>() is { } label && coinPos is not null)
        {
            label.money = StuntEarnings.Instance?.moneyAmount ?? 0f;
            label.updateText();
            label.position = coinPos.Transform.Position + HeadHeight;
            label.setPosition();
        }
    }
}
