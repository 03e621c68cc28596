namespace IdleWorlds.Game.Core;

/// <summary>
/// A gate upgrade panel whose buy buttons follow the balance: the coin manager calls it after every change, so a
/// panel can light up the moment the player can afford its next level.
/// </summary>
public interface IGatePanelRefresh
{
    /// <summary>Which of the three gate panels this is; decides the refresh order.</summary>
    GatePanelKind GatePanel { get; }

    /// <summary>Shows the affordable, not-affordable or maxed look for the current balance.</summary>
    void updateButtons();
}
