namespace IdleWorlds.Game.Core;

/// <summary>"Interstitials": the pacing of interstitials shown at the end of a game.</summary>
public sealed record Interstitials
{
    /// <summary>"GameEnd".</summary>
    public GameEnd? GameEnd { get; init; }
}
