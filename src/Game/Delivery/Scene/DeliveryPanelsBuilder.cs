using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The food city's upgrades in the game scene, laid after the core: the shop and its pop-up, the business and
/// vehicle pages of the tab bar, the dock that opens them and the signs over the town's shops.
/// </summary>
public static class DeliveryPanelsBuilder
{
    /// <summary>Builds the upgrades; <paramref name="shops"/> say where each city's shop stands, by city.</summary>
    public static DeliveryPanelsRefs Build(Scene scene, CoreSceneRefs core, IReadOnlyList<DeliveryShopSpot> shops)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(core);
        ArgumentNullException.ThrowIfNull(shops);
        var refs = UpgradeObjectsStep.Build(scene);
        ShopPopupStep.Build(scene, core, refs);
        UpgradeTabsStep.Build(scene, core, refs);
        ShopSignsStep.Build(scene, core, refs, shops);
        return refs;
    }
}
