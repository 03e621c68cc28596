/*
 * Assembles the boat, train, plane and parcel out of simple solids. Each public method starts its
 * own SceneryMesh, adds coloured parts to it and ends with Build, which turns the lot into one
 * named mesh. Train passes its SceneryMesh on to Locomotive and Carriage, and both call Bogies for
 * their wheels, so these helpers only add parts and leave Build to Train. Positions are fixed
 * numbers in the vehicle's own space, with +z forward and y up.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The low-poly bodies of the lane vehicles, each one mesh in vertex colours facing +z: a white motor boat with a
/// red stripe and a blue cabin, a red-and-cream train of a locomotive and three carriages, a yellow propeller plane
/// and the parcel it drops.
/// </summary>
internal static class LaneVehicleMeshes
{
    private static readonly Color White = Color.FromHex("#FFFFFF");
    private static readonly Color Red = Color.FromHex("#E84A3C");
    private static readonly Color Blue = Color.FromHex("#2E86C1");
    private static readonly Color Glass = Color.FromHex("#A9DCF5");
    private static readonly Color Dark = Color.FromHex("#2F3542");
    private static readonly Color Cream = Color.FromHex("#FFF1C9");
    private static readonly Color Yellow = Color.FromHex("#FFC93C");
    private static readonly Color Orange = Color.FromHex("#FF8A1F");
    private static readonly Color Cardboard = Color.FromHex("#C98B4F");

    /// <summary>Length of one train car, locomotive included.</summary>
    public const float TrainCarLength = 5.6f;

    /// <summary>Carriages behind the locomotive.</summary>
    public const int Carriages = 3;

    public static Mesh Boat()
    {
        var m = new SceneryMesh();
        m.Box(new Vector3(0f, 0.45f, -0.4f), new Vector3(2.2f, 0.9f, 4.6f), White);
        // The stripe is 0.05 wider and longer than the hull, so it stands 0.025 proud on each
        // side. At equal sizes the red and white faces would share a plane and flicker. The bow
        // below is a cube turned 45° about y: its diagonal, 1.56 × 1.414 ≈ 2.2, matches the hull's
        // width, so a new hull width needs a new bow size.
        m.Box(new Vector3(0f, 0.1f, -0.4f), new Vector3(2.25f, 0.3f, 4.65f), Red);
        // The bow: a four-sided cone laid forward.
        m.Shape(Mesh.Primitive(PrimitiveShape.Cube), new Vector3(0f, 0.45f, 2.05f), new Vector3(1.56f, 0.9f, 1.56f), White, Rotations.Euler(0f, 45f, 0f));
        m.Box(new Vector3(0f, 1.35f, -0.9f), new Vector3(1.7f, 0.9f, 1.9f), Blue);
        // The cabin ends at z = -0.9 + 0.95 = 0.05 and the windscreen reaches 0.13, so the glass
        // shows in front of the blue wall.
        m.Box(new Vector3(0f, 1.45f, 0.08f), new Vector3(1.5f, 0.5f, 0.1f), Glass);
        m.Box(new Vector3(0f, 1.85f, -0.9f), new Vector3(1.9f, 0.12f, 2.1f), White);
        m.Prism(new Vector3(0f, 1.9f, -1.5f), 0.07f, 1.2f, 5, Dark);
        m.Box(new Vector3(0f, 2.8f, -1.5f), new Vector3(0.05f, 0.4f, 0.6f), Red);
        return m.Build("Bonus boat");
    }

    public static Mesh Train()
    {
        var m = new SceneryMesh();
        // The locomotive leads at z = 0; the carriages follow behind it, a small gap apart.
        Locomotive(m);
        for (var k = 1; k <= Carriages; k++)
        {
            // Cars are 5.6 long with a gap of 0.4, which puts the carriage centres at z = -6, -12
            // and -18. The mesh origin therefore stays at the locomotive's centre, not the middle
            // of the train.
            Carriage(m, -k * (TrainCarLength + 0.4f));
        }

        return m.Build("Bonus train");
    }

    public static Mesh Plane()
    {
        var m = new SceneryMesh();
        var cylinder = Mesh.Primitive(PrimitiveShape.Cylinder);
        // A cylinder's length runs along its own y axis, so a quarter turn about x lays it along
        // z. The middle number of each scale below is thus a length, and the outer two are
        // diameters.
        var alongZ = Rotations.Euler(90f, 0f, 0f);
        m.Shape(cylinder, Vector3.Zero, new Vector3(1.5f, 6f, 1.5f), Yellow, alongZ);
        m.Shape(cylinder, new Vector3(0f, 0f, 3.2f), new Vector3(1.1f, 0.5f, 1.1f), Red, alongZ);
        m.Box(new Vector3(0f, 0.3f, 0.6f), new Vector3(9f, 0.22f, 1.6f), Red);
        m.Box(new Vector3(0f, 0.55f, 1.1f), new Vector3(0.9f, 0.5f, 1.1f), Glass);
        m.Box(new Vector3(0f, 0.15f, -2.8f), new Vector3(3.4f, 0.16f, 0.9f), Red);
        m.Box(new Vector3(0f, 0.95f, -2.8f), new Vector3(0.16f, 1.5f, 1f), Red);
        m.Box(new Vector3(0f, 0f, 3.5f), new Vector3(2.6f, 0.22f, 0.08f), Dark);
        m.Box(new Vector3(0f, 0f, 3.5f), new Vector3(0.22f, 2.6f, 0.08f), Dark);
        foreach (var x in new[] { -0.7f, 0.7f })
        {
            m.Box(new Vector3(x, -0.95f, 0.8f), new Vector3(0.12f, 0.7f, 0.12f), Dark);
            // The wheels turn about z instead, which points their axles along x, across the
            // direction of travel.
            m.Shape(cylinder, new Vector3(x, -1.3f, 0.8f), new Vector3(0.45f, 0.2f, 0.45f), Dark, Rotations.Euler(0f, 0f, 90f));
        }

        return m.Build("Bonus plane");
    }

    public static Mesh Package()
    {
        var m = new SceneryMesh();
        m.Box(Vector3.Zero, new Vector3(1.2f, 1f, 1.2f), Cardboard);
        // Both ribbons are 0.04 larger than the box, so they stand 0.02 proud of its faces instead
        // of sharing a plane with them.
        m.Box(Vector3.Zero, new Vector3(1.24f, 1.04f, 0.22f), Red);
        m.Box(Vector3.Zero, new Vector3(0.22f, 1.04f, 1.24f), Red);
        m.Blob(new Vector3(0f, 0.62f, 0f), new Vector3(0.3f, 0.2f, 0.3f), Red);
        // A small parachute over it, so it reads as dropped from the sky.
        m.Frustum(new Vector3(0f, 2.2f, 0f), 1.6f, 0.4f, 0.8f, 8, Orange);
        m.Cone(new Vector3(0f, 3f, 0f), 0.4f, 0.2f, 8, White);
        foreach (var (x, z) in new[] { (-0.55f, -0.55f), (0.55f, -0.55f), (-0.55f, 0.55f), (0.55f, 0.55f) })
        {
            // The cords stand at ±0.88 and run from y = 0.5, the top of the box, to about 2.2,
            // where the canopy starts. The signs of x and z tilt each one 11° (0.55 × 20) on both
            // axes, so the tops lean outwards under the rim.
            m.Box(new Vector3(x * 1.6f, 1.35f, z * 1.6f), new Vector3(0.04f, 1.7f, 0.04f), White, Rotations.Euler(z * 20f, 0f, -x * 20f));
        }

        return m.Build("Plane package");
    }

    private static void Locomotive(SceneryMesh m)
    {
        var cylinder = Mesh.Primitive(PrimitiveShape.Cylinder);
        Bogies(m, 0f);
        // Only the frame follows TrainCarLength here. The boiler, cab, chimney and front parts
        // have fixed positions, as do the wheels in Bogies, so a new length means moving those by
        // hand.
        m.Box(new Vector3(0f, 0.85f, 0f), new Vector3(2.2f, 0.35f, TrainCarLength), Dark);
        m.Shape(cylinder, new Vector3(0f, 1.75f, 0.8f), new Vector3(1.9f, 3.6f, 1.9f), Red, Rotations.Euler(90f, 0f, 0f));
        m.Box(new Vector3(0f, 2.1f, -1.7f), new Vector3(2.2f, 2.2f, 2f), Red);
        m.Box(new Vector3(0f, 2.5f, -0.69f), new Vector3(1.6f, 0.7f, 0.05f), Glass);
        m.Box(new Vector3(0f, 3.3f, -1.7f), new Vector3(2.5f, 0.2f, 2.3f), Dark);
        m.Prism(new Vector3(0f, 2.6f, 1.8f), 0.35f, 1.2f, 8, Dark);
        m.Box(new Vector3(0f, 1.75f, 2.66f), new Vector3(0.9f, 0.9f, 0.1f), Yellow);
        m.Box(new Vector3(0f, 0.65f, 2.9f), new Vector3(2f, 0.3f, 0.5f), Yellow);
    }

    /// <summary>
    /// Adds one carriage centred on z. Body, stripe and roof differ slightly in width and length so
    /// that no two colours lie in the same plane, and every z must include the offset or the part
    /// would land on the locomotive.
    /// </summary>
    private static void Carriage(SceneryMesh m, float z)
    {
        Bogies(m, z);
        m.Box(new Vector3(0f, 0.85f, z), new Vector3(2.2f, 0.35f, TrainCarLength), Dark);
        m.Box(new Vector3(0f, 2f, z), new Vector3(2.3f, 1.9f, TrainCarLength - 0.2f), Cream);
        m.Box(new Vector3(0f, 1.2f, z), new Vector3(2.34f, 0.35f, TrainCarLength - 0.15f), Red);
        m.Box(new Vector3(0f, 3.05f, z), new Vector3(2.4f, 0.22f, TrainCarLength), Red);
        for (var w = -1; w <= 1; w++)
        {
            foreach (var x in new[] { -1.17f, 1.17f })
            {
                // Three windows per side, 1.6 apart and 1.1 long, leave 0.5 of wall between them.
                // The panes reach x = 1.195, just outside the body's 1.15.
                m.Box(new Vector3(x, 2.2f, z + (w * 1.6f)), new Vector3(0.05f, 0.7f, 1.1f), Glass);
            }
        }
    }

    private static void Bogies(SceneryMesh m, float z)
    {
        var cylinder = Mesh.Primitive(PrimitiveShape.Cylinder);
        foreach (var dz in new[] { -1.8f, 1.8f })
        {
            foreach (var x in new[] { -0.75f, 0.75f })
            {
                // Wheels 0.8 across with centres at y = 0.4 touch y = 0, which makes that the rail
                // level of the whole train.
                m.Shape(cylinder, new Vector3(x, 0.4f, z + dz), new Vector3(0.8f, 0.25f, 0.8f), Dark, Rotations.Euler(0f, 0f, 90f));
            }
        }
    }
}
