using System.Numerics;

namespace IdleWorlds.Platform.Effects;

/// <summary>A point a trail passed, with the scaled time it was laid.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Time);
