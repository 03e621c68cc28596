namespace IdleWorlds.Game.Delivery;

/// <summary>A railway running north-south across the country between two cities: its ballast bed and the centre lines of its tracks.</summary>
public sealed record Railway(GroundRect Bed, IReadOnlyList<float> Tracks);
