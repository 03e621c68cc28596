namespace IdleWorlds.Game.Delivery;

/// <summary>Open water between banks: a river across the country between two cities, or the sea beyond the last one.</summary>
public sealed record WaterBody(GroundRect Area, bool IsSea);
