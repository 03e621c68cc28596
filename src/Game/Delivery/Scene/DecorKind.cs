namespace IdleWorlds.Game.Delivery;

/// <summary>What a lot without a building is dressed as.</summary>
public enum DecorKind
{
    /// <summary>Grass with crossing footpaths, trees and a fountain in the middle; walkers stroll here.</summary>
    Park,

    /// <summary>A paved square with planters and a monument; walkers stroll here.</summary>
    Plaza,

    /// <summary>A spare lot of grass and trees (a garden between buildings).</summary>
    Garden,
}
