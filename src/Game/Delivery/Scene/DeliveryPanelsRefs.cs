using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>What the food city's upgrade steps built: the shop, every panel, the badges and the dock's buttons.</summary>
public sealed class DeliveryPanelsRefs(GameObject root, Store store)
{
    /// <summary>The always-active object under which the shop and the panels live.</summary>
    public GameObject Root { get; } = root;

    public Store Store { get; } = store;

    public StorePrice? StorePrice { get; init; }

    public StoreStock? StoreStock { get; init; }

    public StoreServiceSpeed? StoreServiceSpeed { get; init; }

    public BusinessPrice? BusinessPrice { get; init; }

    public BusinessTip? BusinessTip { get; init; }

    public BusinessOrders? BusinessOrders { get; init; }

    public BusinessSpecialDelivery? BusinessSpecialDelivery { get; init; }

    public VehicleSpeed? VehicleSpeed { get; init; }

    public VehicleCapacity? VehicleCapacity { get; init; }

    public VehicleTurbo? VehicleTurbo { get; init; }

    public VehicleLoadingSpeed? VehicleLoadingSpeed { get; init; }

    public CheckUpgrades? CheckUpgrades { get; set; }

    public DeliveryDock? Dock { get; init; }

    /// <summary>The dock's shop button.</summary>
    public Button? ShopButton { get; set; }

    /// <summary>The dock's tab buttons, in tab order (business, vehicles).</summary>
    public IReadOnlyList<Button> TabButtons { get; set; } = [];

    /// <summary>The signs over the shops in the town, by city; tapping one opens its shop.</summary>
    public IReadOnlyList<Button> ShopSigns { get; set; } = [];
}
