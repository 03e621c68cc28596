namespace IdleWorlds.Game.Core;

/// <summary>
/// Something on screen whose look says whether the player can afford it (an upgrade card, a buy button). While it is
/// shown, the core asks it to refresh that look whenever the balance changes and once when it comes into view, so a
/// card never shows the grey "cannot buy" look while the balance covers it. Purchases still test the balance.
/// </summary>
public interface IAffordableLook
{
    /// <summary>Refreshes the affordable, not-affordable and maxed look for the balance in the store; nothing else.</summary>
    void refreshAffordable();
}
