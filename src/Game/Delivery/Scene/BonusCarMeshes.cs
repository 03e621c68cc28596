/*
 * Assembles each car look from coloured boxes and cylinders in a SceneryMesh, then bakes it into
 * one mesh. Police and TaxiCar start from the shared Car body and add their own markings, while
 * Bus sets out its own body; all of them use Wheels and Lamps. The ground is at y = 0 and the
 * front at +z. Details stand a few hundredths proud of the surface beneath, since faces in the
 * same plane would flicker. Nothing is cached, so each call builds a new mesh.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The three looks of a bonus car, each one mesh in vertex colours facing +z, so they read apart at a glance: a
/// black-and-white police car with its red and blue light bar, a yellow taxi with its roof sign and checker band,
/// and a long orange city bus with a row of windows.
/// </summary>
internal static class BonusCarMeshes
{
    private static readonly Color White = Color.FromHex("#FFFFFF");
    private static readonly Color Black = Color.FromHex("#23262E");
    private static readonly Color Glass = Color.FromHex("#9FD6F2");
    private static readonly Color Siren = Color.FromHex("#E83B3B");
    private static readonly Color SirenBlue = Color.FromHex("#2F6BFF");
    private static readonly Color Taxi = Color.FromHex("#FFC21A");
    private static readonly Color BusBody = Color.FromHex("#FF7A2E");
    private static readonly Color BusStripe = Color.FromHex("#FFF1C9");
    private static readonly Color Lamp = Color.FromHex("#FFF6B0");

    /// <summary>Height of the roof of a car look, where the tap button floats above.</summary>
    public const float CarRoof = 1.5f;

    public static Mesh Police()
    {
        var m = new SceneryMesh();
        Car(m, White, Black);
        // At 1.36 wide this band reaches 0.02 past the 1.32 door panel on each side, so it is the
        // band that shows there.
        m.Box(new Vector3(0f, 0.62f, 0f), new Vector3(1.36f, 0.3f, 1.1f), Black);
        // Adding half the bar's height, 0.08, puts its underside exactly at CarRoof.
        m.Box(new Vector3(-0.25f, CarRoof + 0.08f, -0.1f), new Vector3(0.45f, 0.16f, 0.3f), Siren);
        m.Box(new Vector3(0.25f, CarRoof + 0.08f, -0.1f), new Vector3(0.45f, 0.16f, 0.3f), SirenBlue);
        return m.Build("Police car");
    }

    public static Mesh TaxiCar()
    {
        var m = new SceneryMesh();
        Car(m, Taxi, Taxi);
        for (var k = 0; k < 6; k++)
        {
            // The blocks sit 0.3 apart but are 0.15 long, so yellow shows between them. They run
            // from -0.75 (black) to 0.75 (white), and each spans the full width, marking both
            // sides at once.
            var z = -0.75f + (k * 0.3f);
            m.Box(new Vector3(0f, 0.66f, z), new Vector3(1.36f, 0.12f, 0.15f), k % 2 == 0 ? Black : White);
        }

        m.Box(new Vector3(0f, CarRoof + 0.14f, -0.1f), new Vector3(0.7f, 0.28f, 0.3f), White);
        // Narrower and lower than the white sign but 0.02 deeper, so black shows only on its front
        // and back, by 0.01 each.
        m.Box(new Vector3(0f, CarRoof + 0.14f, -0.1f), new Vector3(0.5f, 0.14f, 0.32f), Black);
        return m.Build("Taxi");
    }

    public static Mesh Bus()
    {
        var m = new SceneryMesh();
        Wheels(m, 0.75f, 1.35f, 0.38f);
        m.Box(new Vector3(0f, 1.2f, 0f), new Vector3(1.6f, 1.9f, 4.4f), BusBody);
        m.Box(new Vector3(0f, 0.55f, 0f), new Vector3(1.64f, 0.3f, 4.44f), BusStripe);
        for (var k = 0; k < 5; k++)
        {
            // Five panes centred from -1.7 to 1.5, each 0.6 long, leave posts of 0.2 between them
            // and stay within the body's ends at -2.2 and 2.2.
            var z = -1.7f + (k * 0.8f);
            foreach (var x in new[] { -0.81f, 0.81f })
            {
                m.Box(new Vector3(x, 1.5f, z), new Vector3(0.04f, 0.6f, 0.6f), Glass);
            }
        }

        m.Box(new Vector3(0f, 1.45f, 2.21f), new Vector3(1.4f, 0.8f, 0.04f), Glass);
        m.Box(new Vector3(0f, 2.2f, 2.21f), new Vector3(1.2f, 0.22f, 0.05f), Black);
        m.Box(new Vector3(0f, 2.22f, -0.3f), new Vector3(1.1f, 0.16f, 2f), BusStripe);
        Lamps(m, 2.22f, 0.55f);
        return m.Build("Bus");
    }

    /// <summary>
    /// Passing the same colour twice hides the door panel, as the taxi does. The cabin spans z from
    /// -0.75 to 0.45, and the panes at -0.77 and 0.47 rest on those ends, so moving the cabin means
    /// moving its glass too.
    /// </summary>
    private static void Car(SceneryMesh m, Color body, Color doors)
    {
        Wheels(m, 0.62f, 0.7f, 0.3f);
        m.Box(new Vector3(0f, 0.55f, 0f), new Vector3(1.3f, 0.55f, 2.3f), body);
        m.Box(new Vector3(0f, 0.6f, 0f), new Vector3(1.32f, 0.36f, 1.0f), doors);
        m.Box(new Vector3(0f, 1.12f, -0.15f), new Vector3(1.1f, 0.6f, 1.2f), body);
        m.Box(new Vector3(0f, 1.12f, 0.47f), new Vector3(0.95f, 0.45f, 0.04f), Glass);
        m.Box(new Vector3(0f, 1.12f, -0.77f), new Vector3(0.95f, 0.45f, 0.04f), Glass);
        foreach (var x in new[] { -0.56f, 0.56f })
        {
            m.Box(new Vector3(x, 1.12f, -0.15f), new Vector3(0.02f, 0.42f, 0.9f), Glass);
        }

        Lamps(m, 1.16f, 0.55f);
    }

    private static void Wheels(SceneryMesh m, float halfTrack, float halfBase, float radius)
    {
        var cylinder = Mesh.Primitive(PrimitiveShape.Cylinder);
        foreach (var z in new[] { -halfBase, halfBase })
        {
            foreach (var x in new[] { -halfTrack, halfTrack })
            {
                // The centre is one radius up, so the wheel touches the ground. The cylinder
                // stands along y, and the quarter turn about z lays it along the axle.
                m.Shape(cylinder, new Vector3(x, radius, z), new Vector3(radius * 2f, 0.26f, radius * 2f), Black, Rotations.Euler(0f, 0f, 90f));
            }
        }
    }

    /// <summary>
    /// The front value is the lamp's centre, slightly ahead of the bodywork: 1.16 for a car whose
    /// body ends at 1.15.
    /// </summary>
    private static void Lamps(SceneryMesh m, float front, float height)
    {
        foreach (var x in new[] { -0.42f, 0.42f })
        {
            m.Box(new Vector3(x, height, front), new Vector3(0.26f, 0.14f, 0.06f), Lamp);
        }
    }
}
