using IdleWorlds.Platform;

namespace IdleWorlds.Game.Scenes;

/// <summary>The scenes the loop can load, by build index: the boot scene hands over to the game scene at once.</summary>
public static class GameScenes
{
    /// <summary>Build index of the boot scene, loaded first.</summary>
    public const int Boot = 0;

    /// <summary>Build index of the game scene: the shared core and the chosen world.</summary>
    public const int Game = 1;

    /// <summary>The world played when the player chose none.</summary>
    public const string DefaultWorld = "delivery";

    /// <summary>Every world the game ships, by the name chosen at launch.</summary>
    public static IReadOnlyList<string> Worlds { get; } = ["delivery", "airport", "park", "green", "stunt", "taxi"];

    /// <summary>The scene catalog for a launch into <paramref name="world"/>.</summary>
    public static IReadOnlyDictionary<int, ISceneBuilder> Create(string world)
    {
        if (!Worlds.Contains(world))
        {
            throw new ArgumentException($"'{world}' is not a world of this game.", nameof(world));
        }

        return Create(new WorldSwitch(world));
    }

    /// <summary>The scene catalog whose game scene builds whichever world <paramref name="worlds"/> holds at the time.</summary>
    public static IReadOnlyDictionary<int, ISceneBuilder> Create(WorldSwitch worlds) => new Dictionary<int, ISceneBuilder>
    {
        [Boot] = new BootSceneBuilder(),
        [Game] = new GameSceneBuilder(worlds),
    };
}
