namespace IdleWorlds.Game.Stunt;

/// <summary>A loop of a track: where it stands and its radius.</summary>
internal readonly record struct StuntLoop(float X, float Radius);
