using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The drone party's looks: a quadcopter about two and a half metres across with glowing rotor rings, the parcel it
/// carries under its belly, and the parcel on its little parachute once dropped.
/// </summary>
internal static class DroneMeshes
{
    private static readonly Color Frame = Color.FromHex("#F4F6FA");
    private static readonly Color Trim = Color.FromHex("#2F6FD6");
    private static readonly Color Dark = Color.FromHex("#2A2F3D");
    private static readonly Color Rotor = Color.FromHex("#9FD8FF");
    private static readonly Color Light = Color.FromHex("#FF5A5F");

    public static Mesh Drone()
    {
        var m = new SceneryMesh();
        m.Box(new Vector3(0f, 0f, 0f), new Vector3(0.9f, 0.3f, 1.1f), Frame);
        m.Box(new Vector3(0f, 0.17f, 0.05f), new Vector3(0.6f, 0.08f, 0.7f), Trim);
        m.Box(new Vector3(0f, 0.02f, 0.57f), new Vector3(0.3f, 0.14f, 0.06f), Dark);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            var tip = new Vector3(0.85f * x, 0.05f, 0.85f * z);
            m.Box(tip * 0.5f, new Vector3(0.12f, 0.08f, 1.25f), Dark, MathF.Atan2(x, z) * 180f / MathF.PI);
            m.Frustum(tip - new Vector3(0f, 0.05f, 0f), 0.1f, 0.1f, 0.22f, 6, Dark);
            m.Frustum(tip + new Vector3(0f, 0.17f, 0f), 0.55f, 0.55f, 0.04f, 10, Rotor);
            m.Gem(tip + new Vector3(0f, -0.08f, 0f), new Vector3(0.07f), Light);
        }

        return m.Build("Drone");
    }

    /// <summary>The parcel hanging under the drone, its top on the origin.</summary>
    public static Mesh Carried()
    {
        var m = new SceneryMesh();
        Parcel(m, new Vector3(0f, -0.35f, 0f));
        m.Box(new Vector3(0f, -0.05f, 0f), new Vector3(0.06f, 0.1f, 0.06f), Dark);
        return m.Build("Drone parcel");
    }

    /// <summary>A dropped parcel under a red and white canopy, the parcel's middle on the origin.</summary>
    public static Mesh Falling()
    {
        var m = new SceneryMesh();
        Parcel(m, Vector3.Zero);
        var red = Color.FromHex("#E2463C");
        m.Frustum(new Vector3(0f, 1.0f, 0f), 0.75f, 0.3f, 0.3f, 8, red);
        m.Frustum(new Vector3(0f, 1.3f, 0f), 0.3f, 0.05f, 0.12f, 8, Color.White);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            var top = new Vector3(0.5f * x, 1.0f, 0.5f * z);
            var bottom = new Vector3(0.25f * x, 0.3f, 0.25f * z);
            var mid = (top + bottom) / 2f;
            var along = Vector3.Normalize(top - bottom);
            var tilt = Rotations.FromToRotation(Vector3.UnitY, along);
            m.Box(mid, new Vector3(0.03f, Vector3.Distance(top, bottom), 0.03f), Frame, tilt);
        }

        return m.Build("Falling parcel");
    }

    private static void Parcel(SceneryMesh m, Vector3 centre)
    {
        m.Box(centre, new Vector3(0.6f, 0.5f, 0.6f), DeliveryPalette.Box);
        m.Box(centre + new Vector3(0f, 0.01f, 0f), new Vector3(0.62f, 0.5f, 0.14f), DeliveryPalette.BoxTape);
    }
}
