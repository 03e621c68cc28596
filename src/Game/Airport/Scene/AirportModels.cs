/*
 * Builds vehicle models out of primitives, returning an unplaced AirportMesh that the caller puts
 * into a scene. The four tiered methods share one recipe: take the livery from
 * AirportPalette.Tiers, work out a scale s from the tier, then add coloured parts. A tier must be
 * an index of that seven-colour array, 0 to 6, or the lookup throws. Flames and Part take no tier
 * and return meshes of fixed colour.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>The low-poly vehicle models, one merged mesh per model tier: the livery colour changes and the model grows with the tier.</summary>
internal static class AirportModels
{
    /// <summary>
    /// Nose points along +Z and the tail sits at -Z. Tier 0 gives s = 1.1 and tier 6 gives 1.1 +
    /// 0.36 = 1.46; offsets and sizes are both multiplied by s, so the parts stay joined as the
    /// plane grows.
    /// </summary>
    public static AirportMesh Airplane(int tier)
    {
        var livery = AirportPalette.Tiers[tier];
        var s = 1.1f + 0.06f * tier;
        var m = new AirportMesh();
        // AirportMesh scales before it rotates, so the 2.4 stretch on Y is turned by 90 degrees
        // about X and becomes the length along Z.
        m.Add(PrimitiveShape.Capsule, new Vector3(0f, 0.9f * s, 0f), new Vector3(1.1f, 2.4f, 1.1f) * s, AirportPalette.AirplaneBody, Rotations.Euler(90f, 0f, 0f));
        m.Box(new Vector3(0f, 0.85f * s, 0.2f * s), new Vector3(5.6f, 0.14f, 1.2f) * s, livery);
        m.Box(new Vector3(0f, 1.05f * s, -2f * s), new Vector3(2f, 0.12f, 0.6f) * s, livery);
        m.Box(new Vector3(0f, 1.6f * s, -2.05f * s), new Vector3(0.14f, 1.2f, 0.7f) * s, livery);
        m.Box(new Vector3(0f, 1.15f * s, 1.75f * s), new Vector3(0.9f, 0.3f, 0.5f) * s, AirportPalette.TrainWindow);
        // At 1.16 against the fuselage's 1.1 this stripe stands slightly proud of the body, so it
        // is not buried inside it.
        m.Box(new Vector3(0f, 0.62f * s, 0f), new Vector3(1.16f, 0.18f, 3.4f) * s, livery);
        // Runs twice, with side -1 and then 1, to mirror the part across the centre line.
        for (var side = -1; side <= 1; side += 2)
        {
            m.Cylinder(new Vector3(side * 1.45f * s, 0.55f * s, 0.55f * s), new Vector3(0.5f, 0.9f, 0.5f) * s, AirportPalette.Concrete);
        }

        return m;
    }

    public static AirportMesh Helicopter(int tier)
    {
        var livery = AirportPalette.Tiers[tier];
        var s = 1.2f + 0.06f * tier;
        var m = new AirportMesh();
        m.Sphere(new Vector3(0f, 1.2f * s, 0.2f * s), new Vector3(1.7f, 1.5f, 2.3f) * s, livery);
        m.Sphere(new Vector3(0f, 1.35f * s, 0.9f * s), new Vector3(1.2f, 0.9f, 1f) * s, AirportPalette.Glass);
        m.Box(new Vector3(0f, 1.35f * s, -1.6f * s), new Vector3(0.3f, 0.3f, 2.2f) * s, livery);
        m.Box(new Vector3(0f, 1.8f * s, -2.6f * s), new Vector3(0.12f, 0.9f, 0.5f) * s, livery);
        // The two crossed rotor blades are merged into the same mesh as the body, so they cannot
        // turn apart from it.
        m.Box(new Vector3(0f, 2.15f * s, 0f), new Vector3(5f, 0.08f, 0.35f) * s, AirportPalette.Ink);
        m.Box(new Vector3(0f, 2.15f * s, 0f), new Vector3(0.35f, 0.08f, 5f) * s, AirportPalette.Ink);
        for (var side = -1; side <= 1; side += 2)
        {
            // The height of 0.15 is not multiplied by s, so the skids' centres stay at the same
            // level on all tiers.
            m.Box(new Vector3(side * 0.75f * s, 0.15f, 0.2f * s), new Vector3(0.12f, 0.12f, 2.2f) * s, AirportPalette.Ink);
        }

        return m;
    }

    public static AirportMesh Rocket(int tier)
    {
        var livery = AirportPalette.Tiers[tier];
        var s = 0.85f + 0.07f * tier;
        var m = new AirportMesh();
        m.Cylinder(new Vector3(0f, 3.2f * s, 0f), new Vector3(1.3f, 5.6f, 1.3f) * s, AirportPalette.AirplaneBody);
        // The band is 1.34 wide on a 1.3 hull, so its surface lies outside the hull instead of
        // coinciding with it.
        m.Cylinder(new Vector3(0f, 4.4f * s, 0f), new Vector3(1.34f, 0.7f, 1.34f) * s, livery);
        m.Sphere(new Vector3(0f, 6.1f * s, 0f), new Vector3(1.3f, 2f, 1.3f) * s, livery);
        for (var fin = 0; fin < 3; fin++)
        {
            var yaw = fin * 120f;
            // Fins stand at 0, 120 and 240 degrees. The same yaw sets the direction outwards and
            // turns the box, so its 0.9 depth points away from the hull; fin 0 at tier 0 is
            // centred at z = 0.8 * 0.85 = 0.68.
            var dir = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0f, yaw, 0f));
            m.Box(new Vector3(0f, 0.9f * s, 0f) + dir * 0.8f * s, new Vector3(0.12f, 1.6f, 0.9f) * s, livery, yaw);
        }

        return m;
    }

    /// <summary>
    /// The white body and its wings sit 1.1 * s behind the orange one, on the -Z side, and use the
    /// same tier scale as the rocket.
    /// </summary>
    public static AirportMesh Shuttle(int tier)
    {
        var livery = AirportPalette.Tiers[tier];
        var s = 0.85f + 0.07f * tier;
        var m = new AirportMesh();
        m.Cylinder(new Vector3(0f, 3.4f * s, 0f), new Vector3(1.4f, 6.4f, 1.4f) * s, AirportPalette.Orange);
        m.Sphere(new Vector3(0f, 6.6f * s, 0f), new Vector3(1.4f, 1.6f, 1.4f) * s, AirportPalette.Orange);
        m.Box(new Vector3(0f, 3f * s, -1.1f * s), new Vector3(0.9f, 5f, 0.9f) * s, AirportPalette.AirplaneBody);
        m.Sphere(new Vector3(0f, 5.5f * s, -1.1f * s), new Vector3(0.9f, 1.4f, 0.9f) * s, AirportPalette.AirplaneBody);
        m.Box(new Vector3(0f, 1.6f * s, -1.1f * s), new Vector3(3.2f, 1.6f, 0.18f) * s, livery);
        m.Box(new Vector3(0f, 4.6f * s, -1.6f * s), new Vector3(0.14f, 1.2f, 0.2f) * s, livery);
        return m;
    }

    /// <summary>Engine flames under a rocket or shuttle.</summary>
    public static AirportMesh Flames() =>
        new AirportMesh().Sphere(new Vector3(0f, -0.4f, 0f), new Vector3(0.9f, 2.2f, 0.9f), AirportPalette.Flame)
            .Sphere(new Vector3(0f, -0.2f, 0f), new Vector3(0.5f, 1.2f, 0.5f), AirportPalette.LightOn);

    /// <summary>A traveller: legs, body, head, hair and a bag, each part its own renderer so clothes can be drawn at random.</summary>
    public static AirportMesh Part(PrimitiveShape shape, Vector3 centre, Vector3 size) => new AirportMesh().Add(shape, centre, size, Color.White, 0f);
}
