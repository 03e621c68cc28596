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
public sealed class GameSceneBuilder(string world) : ISceneBuilder
{
    /// <summary>The world this scene was launched into.</summary>
    public string World { get; } = world;

    /// <inheritdoc />
    public string Name => "Game";

    /// <inheritdoc />
    public void Build(Scene scene)
    {
        var core = CoreSceneBuilder.Build(scene);
        switch (World)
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
                throw new InvalidOperationException($"'{World}' is not a world of this game.");
        }
    }
}
