namespace IdleWorlds.Game.Stunt;

/// <summary>A drift zone from one x to another, with the body yaw of the drift.</summary>
internal readonly record struct StuntDrift(float From, float To, float Angle);
