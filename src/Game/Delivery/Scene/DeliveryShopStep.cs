using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Makes sure the cities have their shop controller and its three upgrade panels, which the delivery loop reserves
/// stock from. The upgrade tab's own step puts them in with their cards; when it has not, they come in here bare.
/// </summary>
internal static class DeliveryShopStep
{
    public static Store Build(Scene scene)
    {
        if (scene.FindFirst<Store>() is { } existing)
        {
            return existing;
        }

        var holder = scene.CreateObject("Store");
        var store = holder.AddComponent<Store>();
        store.currentStock = new float[FoodCityCount.Max];
        store.currentStockInHold = new float[FoodCityCount.Max];
        store.totalStock = new float[FoodCityCount.Max];
        store.currentProduction = new float[FoodCityCount.Max];
        if (scene.FindFirst<StorePrice>() is null)
        {
            holder.AddComponent<StorePrice>();
            holder.AddComponent<StoreStock>();
            holder.AddComponent<StoreServiceSpeed>();
        }

        return store;
    }
}
