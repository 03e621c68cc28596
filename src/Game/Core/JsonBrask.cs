namespace IdleWorlds.Game.Core;

/// <summary>The ad configuration the native side hands in: one object holding "AdsJson". Null where a section is missing.</summary>
public sealed record JsonBrask
{
    /// <summary>"AdsJson".</summary>
    public AdsJson? AdsJson { get; init; }
}
