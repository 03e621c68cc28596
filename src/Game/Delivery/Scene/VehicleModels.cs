/*
 * Builds each vehicle type from primitives in one local frame: the ground at y = 0, the front
 * towards +z, sizes in metres before the template's scale. A type's method makes a group under the
 * given parent, fills it through Part, Wheel, Lights and CityVariants, and returns the group with
 * its points, load and city part as TypeParts. Whatever shows the load hangs under a group of its
 * own, so it can be switched without touching the body. VehicleTemplates calls all four methods
 * with one set of materials.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The four low-poly delivery vehicles, each a handful of lit primitives under one group: a moto with its rider and
/// top box (about 1.3 m long), a hatchback car, a box truck and a tall van. Each type also gets the points where its
/// coin burst appears and its packages land, the packages shown on it while it carries a load, and one part in the
/// colour of the city it serves (the moto's helmet, the others' roof), one variant per city.
/// </summary>
internal static class VehicleModels
{
    /// <summary>
    /// A quarter turn about z, which lays the cylinder's upright axis along x, across the vehicle,
    /// so the wheel faces sideways and can roll along z.
    /// </summary>
    private static readonly Quaternion Axle = Rotations.Euler(0f, 0f, 90f);

    /// <summary>One vehicle type's parts: the group to show, the burst and package points, the packages on board.</summary>
    public sealed record TypeParts(GameObject Group, GameObject CoinPoint, GameObject PackagePoint, GameObject Packages, CityObject CityPart);

    /// <summary>
    /// The wheels set the length: centres at 0.45 and -0.45 with a radius of 0.22 reach from 0.67
    /// to -0.67, about 1.34 in all.
    /// </summary>
    public static TypeParts Moto(Transform parent, VehicleMaterials m)
    {
        var group = Group(parent, "Moto");
        var t = group.Transform;
        // A wheel's height is half its diameter, here 0.44 / 2 = 0.22, so it just touches the
        // ground. The other types keep the same rule, and a new diameter needs a new height.
        Wheel(t, new Vector3(0f, 0.22f, 0.45f), 0.44f, 0.14f, m);
        Wheel(t, new Vector3(0f, 0.22f, -0.45f), 0.44f, 0.14f, m);
        Part(t, "Frame", PrimitiveShape.Cube, new Vector3(0f, 0.42f, 0f), new Vector3(0.3f, 0.26f, 0.9f), m.Paint);
        Part(t, "Seat", PrimitiveShape.Cube, new Vector3(0f, 0.6f, -0.12f), new Vector3(0.28f, 0.1f, 0.45f), m.Tyre);
        Part(t, "Shield", PrimitiveShape.Cube, new Vector3(0f, 0.72f, 0.42f), new Vector3(0.34f, 0.38f, 0.08f), m.Paint);
        Part(t, "Bars", PrimitiveShape.Cube, new Vector3(0f, 0.95f, 0.38f), new Vector3(0.62f, 0.05f, 0.05f), m.Metal);
        Part(t, "Light", PrimitiveShape.Sphere, new Vector3(0f, 0.78f, 0.48f), new Vector3(0.14f, 0.14f, 0.06f), m.Light);
        Part(t, "Rider", PrimitiveShape.Capsule, new Vector3(0f, 0.95f, -0.05f), new Vector3(0.34f, 0.36f, 0.28f), m.Jacket);
        var helmet = CityVariants(t, "Helmet", PrimitiveShape.Sphere, new Vector3(0f, 1.38f, 0f), new Vector3(0.3f, 0.3f, 0.32f), m);
        // The box and lid form the load, so they sit in their own group. The box ends at 0.86 +
        // 0.2 = 1.06 and the lid starts at 1.055, a slight overlap that leaves no gap between
        // them.
        var packages = Group(t, "Top box");
        Part(packages.Transform, "Box", PrimitiveShape.Cube, new Vector3(0f, 0.86f, -0.45f), new Vector3(0.46f, 0.4f, 0.42f), m.Box);
        Part(packages.Transform, "Lid", PrimitiveShape.Cube, new Vector3(0f, 1.08f, -0.45f), new Vector3(0.5f, 0.05f, 0.46f), m.BoxTrim);
        // The points hang on the vehicle's group, not on the load's, so they stay in place and
        // active while the packages are hidden.
        return new TypeParts(group, Point(t, "Coin point", new Vector3(0f, 1.8f, 0f)), Point(t, "Package point", new Vector3(0f, 0.95f, -0.45f)), packages, helmet);
    }

    public static TypeParts Car(Transform parent, VehicleMaterials m)
    {
        var group = Group(parent, "Car");
        var t = group.Transform;
        // The order of the pairs does not matter: the wheels are alike and nothing refers to one
        // of them later.
        foreach (var (x, z) in new[] { (-0.5f, 0.62f), (0.5f, 0.62f), (-0.5f, -0.62f), (0.5f, -0.62f) })
        {
            Wheel(t, new Vector3(x, 0.22f, z), 0.44f, 0.16f, m);
        }

        Part(t, "Body", PrimitiveShape.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(1.04f, 0.44f, 2f), m.Paint);
        Part(t, "Cabin", PrimitiveShape.Cube, new Vector3(0f, 0.86f, -0.15f), new Vector3(0.9f, 0.4f, 1.05f), m.Glass);
        // Runs from 1.05 to 1.11 and is a little wider and longer than the cabin, whose top is at
        // 1.06, so the city colour shows from every side as well as from above.
        var roof = CityVariants(t, "Roof", PrimitiveShape.Cube, new Vector3(0f, 1.08f, -0.15f), new Vector3(0.94f, 0.06f, 1.1f), m);
        Lights(t, 0.3f, 0.5f, 1.0f, m);
        var packages = Group(t, "Roof sign");
        // Its underside is at 1.28 - 0.17 = 1.11, exactly the top of the roof; moving the roof
        // means moving the sign.
        Part(packages.Transform, "Sign", PrimitiveShape.Cube, new Vector3(0f, 1.28f, -0.15f), new Vector3(0.6f, 0.34f, 0.5f), m.Box);
        return new TypeParts(group, Point(t, "Coin point", new Vector3(0f, 2f, 0f)), Point(t, "Package point", new Vector3(0f, 1.3f, -0.15f)), packages, roof);
    }

    public static TypeParts Truck(Transform parent, VehicleMaterials m)
    {
        var group = Group(parent, "Truck");
        var t = group.Transform;
        foreach (var (x, z) in new[] { (-0.6f, 1.05f), (0.6f, 1.05f), (-0.6f, -0.5f), (0.6f, -0.5f), (-0.6f, -1.05f), (0.6f, -1.05f) })
        {
            Wheel(t, new Vector3(x, 0.28f, z), 0.56f, 0.2f, m);
        }

        Part(t, "Chassis", PrimitiveShape.Cube, new Vector3(0f, 0.42f, 0f), new Vector3(1.2f, 0.22f, 3f), m.Metal);
        Part(t, "Cab", PrimitiveShape.Cube, new Vector3(0f, 0.95f, 1.05f), new Vector3(1.24f, 0.95f, 0.9f), m.Paint);
        // The cab's front is at 1.05 + 0.45 = 1.5 and the glass reaches 1.53, so it stands out
        // from the paint instead of being buried in it.
        Part(t, "Windscreen", PrimitiveShape.Cube, new Vector3(0f, 1.15f, 1.51f), new Vector3(1.04f, 0.4f, 0.04f), m.Glass);
        var cabRoof = CityVariants(t, "Cab roof", PrimitiveShape.Cube, new Vector3(0f, 1.45f, 1.05f), new Vector3(1.26f, 0.07f, 0.92f), m);
        Lights(t, 0.42f, 0.65f, 1.52f, m);
        var packages = Group(t, "Cargo");
        Part(packages.Transform, "Cargo box", PrimitiveShape.Cube, new Vector3(0f, 1.2f, -0.45f), new Vector3(1.34f, 1.3f, 2.05f), m.Box);
        // Each side stands 0.01 outside the cargo box (1.36 against 1.34 across, 2.07 against 2.05
        // along). Equal sizes would put two surfaces in one plane, and they would flicker.
        Part(packages.Transform, "Stripe", PrimitiveShape.Cube, new Vector3(0f, 1.2f, -0.45f), new Vector3(1.36f, 0.22f, 2.07f), m.BoxTrim);
        // Belongs to the truck and not to the cargo group, so an unloaded truck still has a floor
        // behind the cab. It is narrower and shorter than the cargo box, which hides its sides
        // when loaded.
        Part(t, "Empty bed", PrimitiveShape.Cube, new Vector3(0f, 0.6f, -0.45f), new Vector3(1.3f, 0.14f, 2f), m.Metal);
        return new TypeParts(group, Point(t, "Coin point", new Vector3(0f, 2.6f, 0f)), Point(t, "Package point", new Vector3(0f, 1.6f, -0.45f)), packages, cabRoof);
    }

    public static TypeParts Van(Transform parent, VehicleMaterials m)
    {
        var group = Group(parent, "Van");
        var t = group.Transform;
        foreach (var (x, z) in new[] { (-0.55f, 0.85f), (0.55f, 0.85f), (-0.55f, -0.85f), (0.55f, -0.85f) })
        {
            Wheel(t, new Vector3(x, 0.24f, z), 0.48f, 0.18f, m);
        }

        // The body ends at z = -0.1 + 1.15 = 1.05; the windscreen at 1.06 and the bonnet, which
        // starts at 0.95, are placed against that face.
        Part(t, "Body", PrimitiveShape.Cube, new Vector3(0f, 0.95f, -0.1f), new Vector3(1.16f, 1.3f, 2.3f), m.Paint);
        var vanRoof = CityVariants(t, "Roof", PrimitiveShape.Cube, new Vector3(0f, 1.63f, -0.1f), new Vector3(1.18f, 0.07f, 2.32f), m);
        Part(t, "Bonnet", PrimitiveShape.Cube, new Vector3(0f, 0.55f, 1.2f), new Vector3(1.12f, 0.5f, 0.5f), m.Paint);
        Part(t, "Windscreen", PrimitiveShape.Cube, new Vector3(0f, 1.2f, 1.06f), new Vector3(1.0f, 0.5f, 0.06f), m.Glass);
        Lights(t, 0.38f, 0.55f, 1.46f, m);
        var packages = Group(t, "Side boxes");
        // One cube makes the panels on both sides: at 1.18 wide against the body's 1.16 it shows
        // 0.01 on each side, and the rest is hidden inside the van.
        Part(packages.Transform, "Logo", PrimitiveShape.Cube, new Vector3(0f, 1.05f, -0.25f), new Vector3(1.18f, 0.5f, 1.2f), m.Box);
        return new TypeParts(group, Point(t, "Coin point", new Vector3(0f, 2.4f, 0f)), Point(t, "Package point", new Vector3(0f, 1.7f, -0.2f)), packages, vanRoof);
    }

    /// <summary>A renderer of a primitive at a local pose; vehicles move, so nothing here is static.</summary>
    public static GameObject Part(Transform parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Material material, Quaternion? rotation = null)
    {
        // The object is a child of the given parent, so its pose and scale are local and any scale
        // above it multiplies them.
        var o = parent.Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        // Without a rotation the part stays aligned with its parent; of the callers here, Wheel
        // passes one.
        o.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(shape);
        // The material is shared, not made for this part, so a change to it shows on every part
        // that uses it.
        renderer.SharedMaterial = material;
        return o;
    }

    private static GameObject Group(Transform parent, string name) => parent.Scene.CreateObject(name, parent);

    /// <summary>
    /// One part drawn in each city's paint, as the variants of a <see cref="CityObject"/>; the vehicle shows the one of
    /// its city when it starts. City 0's shows until then.
    /// </summary>
    private static CityObject CityVariants(Transform parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, VehicleMaterials m)
    {
        // The holder stays at its parent's origin without scale; each variant carries the full
        // pose itself.
        var holder = Group(parent, name);
        var decoration = holder.AddComponent<CityObject>();
        // Variants follow the order of m.City, which is that of DeliveryPalette.Cities, so a
        // city's number is its index in the array. They share one pose and would overlap if more
        // than one were shown.
        decoration.cityObjects = [.. m.City.Select((paint, city) => Part(holder.Transform, name + " city " + city, shape, position, scale, paint))];
        // The array is filled first, because this call chooses among its entries.
        decoration.changeCityObject(0);
        return decoration;
    }

    /// <summary>
    /// An empty object with no renderer: it marks a place that moves along with the vehicle.
    /// </summary>
    private static GameObject Point(Transform parent, string name, Vector3 position)
    {
        var o = parent.Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        return o;
    }

    /// <summary>
    /// The scale applies along the cylinder's own axes before the turn, so the width goes in the
    /// middle, on the axis that Axle lays sideways.
    /// </summary>
    private static void Wheel(Transform parent, Vector3 position, float diameter, float width, VehicleMaterials m) =>
        Part(parent, "Wheel", PrimitiveShape.Cylinder, position, new Vector3(diameter, width, diameter), m.Tyre, Axle);

    /// <summary>
    /// Places a pair mirrored about the middle. The callers choose z so that the lamps reach past
    /// the front: on the car the body ends at 1.0 and the lamps at 1.02.
    /// </summary>
    private static void Lights(Transform parent, float x, float y, float z, VehicleMaterials m)
    {
        Part(parent, "Headlight", PrimitiveShape.Cube, new Vector3(-x, y, z), new Vector3(0.2f, 0.12f, 0.04f), m.Light);
        Part(parent, "Headlight", PrimitiveShape.Cube, new Vector3(x, y, z), new Vector3(0.2f, 0.12f, 0.04f), m.Light);
    }
}
