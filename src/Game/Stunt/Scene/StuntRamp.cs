namespace IdleWorlds.Game.Stunt;

/// <summary>A ramp of a track: its middle, its height, and the length of each slope.</summary>
internal readonly record struct StuntRamp(float X, float Height, float Slope);
