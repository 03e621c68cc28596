using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The fleet: the vehicle manager with its two templates and the cities' navigation surfaces (built when it wakes),
/// the bonus-coin template of the floating-text factory, and the report of the headless runs.
/// </summary>
internal static class FleetStep
{
    public static VehicleManager Build(Scene scene, CoreSceneRefs refs, DeliveryScenery scenery)
    {
        var holder = scene.CreateObject("Vehicle Manager");
        var manager = holder.AddComponent<VehicleManager>();
        manager.vehicleAgentType = DeliveryCityBuilder.VehicleAgentType;
        manager.vehicle = VehicleTemplates.Vehicle(DeliveryCityBuilder.VehicleAgentType);
        manager.vehicleButton = VehicleTemplates.Button();
        manager.navSurfaces = [scenery.VehicleSurface, scenery.WalkerSurface];
        holder.AddComponent<DeliveryReport>();
        holder.AddComponent<BurstPool>();
        if (refs.Managers?.GetComponent<PickupTextManager>() is { } factory)
        {
            factory.pickupBonusCoin = BonusCoinTemplate.Create();
        }

        if (scene.FindFirst<SaturdayNightFever>() is null)
        {
            holder.AddComponent<SaturdayNightFever>();
        }

        return manager;
    }
}
