namespace IdleWorlds.Game.Core;

/// <summary>"AdBanner": whether the banner is wanted.</summary>
public sealed record AdBanner
{
    /// <summary>"Enabled".</summary>
    public bool Enabled { get; init; }
}
