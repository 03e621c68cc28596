using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>A coin a spectator threw: its animation pays it out with a "+" label, then removes it.</summary>
public sealed class CoinStunt : Component
{
    public GameObject? coinPos;

    /// <summary>Shows the coin's value over it and pays it (animation event).</summary>
    public void giveMoney()
    {
        var amount = StuntEarnings.Instance?.moneyAmount ?? 0f;
        var at = coinPos ?? GameObject;
        PickupTextManager.Instance?.createMoneyText(at, at.Transform.Position, amount, false, 0);
        CoinManager.Instance?.addCoins(amount);
    }

    /// <summary>Removes the coin (animation event).</summary>
    public void destroyCoin() => Destroy(GameObject);
}
