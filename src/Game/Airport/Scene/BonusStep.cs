using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>The VIP ticket the floating-text factory makes, and the luggage maker with its bag and button.</summary>
internal static class BonusStep
{
    public static void Build(Scene scene, CoreSceneRefs core, AirportScenery scenery, Template burst)
    {
        if (core.Managers?.GetComponent<PickupTextManager>() is { } factory)
        {
            factory.pickupVipTicket = BonusTemplates.VipTicket(burst);
        }

        var luggage = scene.CreateObject("Luggage", scenery.Root).AddComponent<LuggageManager>();
        luggage.luggage = BonusTemplates.Luggage(burst);
        luggage.luggageButton = BonusTemplates.LuggageButton();
    }
}
