using IdleWorlds.Game.Scenes;

namespace IdleWorlds.Game.Tests.Support;

/// <summary>The worlds the game ships, as the rows of a theory that must hold in each of them.</summary>
public static class EveryWorld
{
    /// <summary>One row per world, by the name it is launched with.</summary>
    public static TheoryData<string> Names => new(GameScenes.Worlds);
}
