using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The shop and the upgrade panels live on objects of their own that stay active, so their levels load when the
/// scene starts and payouts can reach them while their cards are hidden. Each panel has its own object, since its
/// buy button calls "upgrade" on it by name.
/// </summary>
internal static class UpgradeObjectsStep
{
    public static DeliveryPanelsRefs Build(Scene scene)
    {
        var root = scene.CreateObject("Delivery Upgrades");
        var store = Add<Store>(scene, root, "Store");
        var cities = FoodCityCount.Max;
        store.currentStock = new float[cities];
        store.currentStockInHold = new float[cities];
        store.totalStock = new float[cities];
        store.currentProduction = new float[cities];
        store.fillImage = new IdleWorlds.Platform.UI.Image[cities];
        store.shopImage = new GameObject[cities];

        var orders = Add<BusinessOrders>(scene, root, nameof(BusinessOrders));
        orders.orderReady = new bool[cities];
        orders.ordersTimer = new float[cities];
        orders.ordersRate = new float[cities];

        var refs = new DeliveryPanelsRefs(root, store)
        {
            StorePrice = Add<StorePrice>(scene, root, nameof(StorePrice)),
            StoreStock = Add<StoreStock>(scene, root, nameof(StoreStock)),
            StoreServiceSpeed = Add<StoreServiceSpeed>(scene, root, nameof(StoreServiceSpeed)),
            BusinessPrice = Add<BusinessPrice>(scene, root, nameof(BusinessPrice)),
            BusinessTip = Add<BusinessTip>(scene, root, nameof(BusinessTip)),
            BusinessOrders = orders,
            BusinessSpecialDelivery = Add<BusinessSpecialDelivery>(scene, root, nameof(BusinessSpecialDelivery)),
            VehicleSpeed = Add<VehicleSpeed>(scene, root, nameof(VehicleSpeed)),
            VehicleCapacity = Add<VehicleCapacity>(scene, root, nameof(VehicleCapacity)),
            VehicleTurbo = Add<VehicleTurbo>(scene, root, nameof(VehicleTurbo)),
            VehicleLoadingSpeed = Add<VehicleLoadingSpeed>(scene, root, nameof(VehicleLoadingSpeed)),
            Dock = Add<DeliveryDock>(scene, root, "Dock"),
        };

        // Last, so that the badges start from the entries every panel has just reported.
        refs.CheckUpgrades = Add<CheckUpgrades>(scene, root, nameof(CheckUpgrades));
        return refs;
    }

    private static T Add<T>(Scene scene, GameObject root, string name) where T : Component, new() =>
        scene.CreateObject(name, root.Transform).AddComponent<T>();
}
