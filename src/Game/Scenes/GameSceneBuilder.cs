using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Green;
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Scenes;

/// <summary>The game scene: the shared core (coins, level, pop-ups, timed rewards, ads) and then the chosen world over it.</summary>
public sealed class GameSceneBuilder(WorldSwitch worlds) : ISceneBuilder
{
    /// <summary>A game scene that always builds <paramref name="world"/>.</summary>
    public GameSceneBuilder(string world)
        : this(new WorldSwitch(world))
    {
    }

    /// <summary>The world the next build lays out: the one launched into, or the one the player picked since.</summary>
    public string World => worlds.Current;

    /// <inheritdoc />
    public string Name => "Game";

    /// <inheritdoc />
    public void Build(Scene scene)
    {
        var world = World;
        var core = CoreSceneBuilder.Build(scene, worlds);
        switch (world)
        {
            case "delivery":
                DeliverySceneBuilder.Build(scene, core);
                break;
            case "airport":
                AirportSceneBuilder.Build(scene, core);
                break;
            case "park":
                ParkSceneBuilder.Build(scene, core);
                break;
            case "green":
                GreenSceneBuilder.Build(scene, core);
                break;
            case "stunt":
                StuntSceneBuilder.Build(scene, core);
                break;
            case "taxi":
                TaxiSceneBuilder.Build(scene, core);
                break;
            default:
                throw new InvalidOperationException($"'{world}' is not a world of this game.");
        }
    }
}
