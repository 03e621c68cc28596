using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The food city's street life and power-ups, laid after its cities, apartments and fleet: the walkers and happy
/// hour, the drone party, power sales, the night, the power-up offer, and the tutorial tip the scene opens on.
/// </summary>
public static class PowerUpsBuilder
{
    /// <summary>Builds them into <paramref name="scene"/>.</summary>
    public static void Build(Scene scene, CoreSceneRefs core, DeliveryLayout layout, DeliveryScenery scenery)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(core);
        ArgumentNullException.ThrowIfNull(layout);
        ArgumentNullException.ThrowIfNull(scenery);
        var burst = MoneyBurstTemplate.Build();
        WalkersStep.Build(scene, layout, scenery, burst);
        DronePartyStep.Build(scene, layout, burst);
        PowerSalesStep.Build(scene, layout, burst);
        NightStep.Build(scene, core, scenery);
        BonusOfferStep.Build(scene, core);
        AddTutorial(scene, core);
    }

    private static void AddTutorial(Scene scene, CoreSceneRefs core)
    {
        var tutorial = TutorialStep.Add<FoodCityTutorial>(scene, core, "Food city tutorial");
        if (tutorial.bubble is [{ } bubble, ..])
        {
            var placement = tutorial.GameObject.AddComponent<TipBubblePlacement>();
            (placement.bubble, placement.tabs, placement.tips) = (bubble.GetComponent<Platform.UI.RectTransform>(), core.TabBar, core.Tips);
        }
    }
}
