namespace IdleWorlds.Game.Core;

/// <summary>The city list whose buttons refresh when the cities pop-up opens.</summary>
public interface ICityButtons
{
    /// <summary>Refreshes every city button's state.</summary>
    void updateButtons();
}
