using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Puts <see cref="Apartments"/> into the scene and fills every per-city field from the layout and the scenery:
/// the buildings (each under an anchor on its roof, which bonus coins and labels float over), drop-offs, walker
/// points, roaming points, shop points, prices and levels, construction puffs, window lights, and the for-sale
/// buttons and building sites on the empty lots.
/// </summary>
internal static class ApartmentsStep
{
    public static Apartments Build(Scene scene, CoreSceneRefs refs, DeliveryLayout layout, DeliveryScenery scenery)
    {
        var holder = scene.CreateObject("Apartments");
        var apartments = holder.AddComponent<Apartments>();
        holder.AddComponent<ApartmentPopupRefresh>();
        var points = scene.CreateObject("City points", holder.Transform).Transform;
        var puff = PuffTemplate.Material();
        var site = SiteLook();
        foreach (var city in layout.Cities)
        {
            var c = city.Index;
            var cityScenery = scenery.Cities[c];
            var cityPoints = scene.CreateObject($"City {c}", points).Transform;
            var count = city.Apartments.Count;
            var buildings = new GameObject[count];
            var puffs = new BuildingAnimParentParent[count];
            for (var a = 0; a < count; a++)
            {
                buildings[a] = Anchor(scene, city.Apartments[a], cityScenery.Apartments[a]);
                puffs[a] = PuffTemplate.Add(buildings[a], city.Apartments[a], puff);
            }

            var markers = ForSaleMarkers.Add(scene, refs, city, cityScenery, apartments);
            BuildingSites(scene, city, cityScenery, site);
            var purchases = count - city.FixedApartments.Count;
            apartments.SetCity(c, new ApartmentCity(
                ApartmentsBuilding: buildings,
                ApartmentsPoints: Points(scene, cityPoints, "Drop-off", city.Apartments.Select(l => l.DropOff)),
                ApartmentsCustomerPoints: Points(scene, cityPoints, "Door", city.Apartments.Select(l => l.CustomerPoint)),
                RandomPositionPoints: Points(scene, cityPoints, "Roaming point", city.RoamingPoints),
                ApartmentsUnlocked: new int[count],
                ApartmentsUnlockPossible: markers.Possible,
                ApartmentsUnlockNotPossible: markers.NotPossible,
                ApartmentsUnlockButton: markers.Buttons,
                ApartmentsPrice: Prices(c, purchases),
                LevelNeeded: Levels(c, purchases),
                ShopPoint: Point(scene, cityPoints, "Shop door", city.Shop.Door),
                ShopPoints: Points(scene, cityPoints, "Loading point", city.Shop.LoadingPoints),
                ShopInsidePoint: Point(scene, cityPoints, "Shop inside", city.Shop.InsidePoint),
                ShopPackagePoint: Point(scene, cityPoints, "Shop counter", city.Shop.PackagePoint),
                BuildingAnim: puffs));
            if (c == 0)
            {
                apartments.handTutorial_0 = markers.Hands;
            }
        }

        apartments.firstMotoPosition = Point(scene, points, "First moto", layout.FirstMotoPosition);
        apartments.canvas = refs.Managers?.GetComponent<PickupTextManager>()?.canvas;
        ApartmentPopups.Fill(refs, apartments);
        return apartments;
    }

    /// <summary>
    /// A sandy building site over the footprint of each lot for sale, under the bought city's scenery: it sinks away by
    /// its removal clip when the apartment is bought, and a building already standing shows none.
    /// </summary>
    private static void BuildingSites(Scene scene, CityLayout city, CityScenery scenery, (Material Sand, AnimatorController Clip) look)
    {
        foreach (var lot in city.Apartments.Where(l => !city.FixedApartments.Contains(l.Index)))
        {
            var centre = lot.Footprint.Center;
            var site = scene.CreateObject($"Building site {lot.Index}", scenery.Unlocked.Transform);
            site.Transform.Position = new Vector3(centre.X, lot.FrontGround + 0.06f, centre.Y);
            var slab = scene.CreateObject("Sand", site.Transform);
            // A little wider than the building, so the sand shows round the sign that stands over it.
            slab.Transform.LocalScale = new Vector3(lot.Footprint.Width * 1.2f, 0.1f, lot.Footprint.Depth * 1.2f);
            var renderer = slab.AddComponent<MeshRenderer>();
            (renderer.Mesh, renderer.SharedMaterial) = (Mesh.Primitive(PrimitiveShape.Cube), look.Sand);
            site.AddComponent<Animator>().Controller = look.Clip;
            site.AddComponent<BuildingRemove>();
            var clearance = site.AddComponent<BuildingSiteClearance>();
            (clearance.city, clearance.apartment) = (city.Index, lot.Index);
        }
    }

    /// <summary>The sites' sand and their removal clip: the site sinks and shrinks away, then hides itself.</summary>
    private static (Material Sand, AnimatorController Clip) SiteLook()
    {
        const float Seconds = 0.8f;
        var removal = new AnimationClip("site.remove", Seconds)
            .Scale("", new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(Seconds, new Vector3(0.2f, 0f, 0.2f), Ease.EaseIn))
            .Event(Seconds, nameof(BuildingRemove.removeBuilding));
        var layer = new AnimatorLayer("site");
        layer.AddState("standing");
        layer.AddState("removing", removal);
        layer.AddTransition("standing", "removing").WhenTrigger(BuildingSiteClearance.RemoveTrigger);
        var controller = new AnimatorController("Building site");
        controller.AddLayer(layer);
        return (new Material("Building site sand", Color.FromHex("#E3C58F")), controller);
    }

    /// <summary>
    /// An anchor on the middle of the building's roof that takes the building under it without moving it: showing
    /// or hiding the anchor shows or hides the building, and its position is where the building's markers float.
    /// </summary>
    private static GameObject Anchor(Scene scene, ApartmentLot lot, ApartmentScenery building)
    {
        var centre = lot.Footprint.Center;
        var parent = building.Building.Transform.Parent;
        var anchor = scene.CreateObject($"Apartment {lot.Index} anchor", parent);
        anchor.Transform.Position = new Vector3(centre.X, lot.Top, centre.Y);
        building.Building.Transform.SetParent(anchor.Transform, worldPositionStays: true);
        anchor.AddComponent<BuildingLights>().windows = [.. building.WindowLights];
        return anchor;
    }

    private static float[] Prices(int city, int purchases) =>
        [.. FleetNumbers.ApartmentPrices.Take(purchases).Select(p => p * FleetNumbers.CityPriceFactor(city))];

    private static int[] Levels(int city, int purchases) =>
        [.. FleetNumbers.ApartmentLevels.Take(purchases).Select(l => l + (city * FleetNumbers.CityLevelStep))];

    private static GameObject[] Points(Scene scene, Transform parent, string name, IEnumerable<Vector3> positions) =>
        [.. positions.Select((p, i) => Point(scene, parent, $"{name} {i}", p))];

    private static GameObject Point(Scene scene, Transform parent, string name, Vector3 position)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.Position = position;
        return o;
    }
}
