using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Lays one city: the streets and lamps that always stand, the bought city (shop, apartments, squares) and the
/// for-sale look, the last two under their own objects so the world can switch between them.
/// </summary>
internal static class CitySceneryBuilder
{
    public static CityScenery Add(Scene scene, CityLayout city, DeliveryMaterials materials, Transform parent)
    {
        var root = SceneryObjects.Group(scene, $"City {city.Index}", parent).Transform;
        var (streets, lamps) = StreetMeshes.Build(city);
        SceneryObjects.Add(scene, "Streets", root, streets, materials.Scenery);
        SceneryObjects.Add(scene, "Street lamps", root, lamps, materials.Glow[city.Index]);

        var bought = SceneryObjects.Group(scene, "Bought", root);
        var (shop, looks) = ShopMeshes.Add(scene, city, materials, bought.Transform);
        var apartments = city.Apartments.Select(a => BuildingMeshes.Add(scene, city, a, materials, bought.Transform)).ToArray();
        SceneryObjects.Add(scene, "Squares", bought.Transform, DecorMeshes.Build(city), materials.Scenery);

        var forSale = SceneryObjects.Group(scene, "For sale", root);
        var (site, clouds) = LockedOverlayMeshes.Build(city);
        SceneryObjects.Add(scene, "Building site", forSale.Transform, site, materials.Scenery);
        SceneryObjects.Add(scene, "Clouds", forSale.Transform, clouds, materials.Clouds);
        return new CityScenery(city.Index, bought, forSale, shop, looks, apartments);
    }
}
