using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>Roofs and rooftop dressing: gables, hips, and flat roofs with parapets and plant.</summary>
internal static class RoofMeshes
{
    private const float Overhang = 0.3f;

    /// <summary>A gable roof over <paramref name="fp"/> from <paramref name="eaves"/>, its ridge running east-west, gable ends in wall colour.</summary>
    public static void Gable(SceneryMesh mesh, GroundRect fp, float eaves, float rise, Color roof, Color wall)
    {
        var r = fp.Inset(-Overhang);
        var ridge = eaves + rise;
        var cz = fp.Center.Y;
        mesh.Quad(P(r.X0, eaves, r.Z0), P(r.X1, eaves, r.Z0), P(r.X1, ridge, cz), P(r.X0, ridge, cz), new Vector3(0f, 1f, -1f), roof);
        mesh.Quad(P(r.X0, eaves, r.Z1), P(r.X1, eaves, r.Z1), P(r.X1, ridge, cz), P(r.X0, ridge, cz), new Vector3(0f, 1f, 1f), roof);
        mesh.Quad(P(r.X0, eaves, r.Z0), P(r.X1, eaves, r.Z0), P(r.X1, eaves, r.Z1), P(r.X0, eaves, r.Z1), -Vector3.UnitY, roof);
        mesh.Triangle(P(fp.X0, eaves, fp.Z0), P(fp.X0, eaves, fp.Z1), P(fp.X0, ridge, cz), -Vector3.UnitX, wall);
        mesh.Triangle(P(fp.X1, eaves, fp.Z0), P(fp.X1, eaves, fp.Z1), P(fp.X1, ridge, cz), Vector3.UnitX, wall);
    }

    /// <summary>A hipped roof over <paramref name="fp"/>: four slopes meeting at a short east-west ridge (a pyramid on a square).</summary>
    public static void Hip(SceneryMesh mesh, GroundRect fp, float eaves, float rise, Color roof)
    {
        var r = fp.Inset(-Overhang);
        var half = MathF.Min(r.Width, r.Depth) / 2f;
        var ridge = eaves + rise;
        var c = r.Center;
        var west = P(r.X0 + half, ridge, c.Y);
        var east = P(r.X1 - half, ridge, c.Y);
        mesh.Quad(P(r.X0, eaves, r.Z0), P(r.X1, eaves, r.Z0), east, west, new Vector3(0f, 1f, -1f), roof);
        mesh.Quad(P(r.X0, eaves, r.Z1), P(r.X1, eaves, r.Z1), east, west, new Vector3(0f, 1f, 1f), roof);
        mesh.Triangle(P(r.X0, eaves, r.Z0), P(r.X0, eaves, r.Z1), west, new Vector3(-1f, 1f, 0f), roof);
        mesh.Triangle(P(r.X1, eaves, r.Z0), P(r.X1, eaves, r.Z1), east, new Vector3(1f, 1f, 0f), roof);
        mesh.Quad(P(r.X0, eaves, r.Z0), P(r.X1, eaves, r.Z0), P(r.X1, eaves, r.Z1), P(r.X0, eaves, r.Z1), -Vector3.UnitY, roof);
    }

    /// <summary>A flat roof: a slab in roof colour with a low parapet round it in trim colour.</summary>
    public static void Flat(SceneryMesh mesh, GroundRect fp, float top, Color roof, Color parapet, float parapetHeight = 0.4f)
    {
        mesh.Top(fp, top + 0.01f, top + 0.01f, roof);
        const float T = 0.22f;
        var y = top + (parapetHeight / 2f);
        mesh.Box(new Vector3(fp.Center.X, y, fp.Z0 + (T / 2f)), new Vector3(fp.Width, parapetHeight, T), parapet);
        mesh.Box(new Vector3(fp.Center.X, y, fp.Z1 - (T / 2f)), new Vector3(fp.Width, parapetHeight, T), parapet);
        mesh.Box(new Vector3(fp.X0 + (T / 2f), y, fp.Center.Y), new Vector3(T, parapetHeight, fp.Depth - (2f * T)), parapet);
        mesh.Box(new Vector3(fp.X1 - (T / 2f), y, fp.Center.Y), new Vector3(T, parapetHeight, fp.Depth - (2f * T)), parapet);
    }

    /// <summary>Rooftop plant of a tower: a lift housing, a water tank on legs and an aerial.</summary>
    public static void TowerPlant(SceneryMesh mesh, GroundRect fp, float top, Color housing, Color metal, int variant)
    {
        var c = fp.Center;
        var sx = variant % 2 == 0 ? -1f : 1f;
        mesh.Box(new Vector3(c.X + (sx * fp.Width * 0.18f), top + 0.8f, c.Y + (fp.Depth * 0.15f)), new Vector3(fp.Width * 0.35f, 1.6f, fp.Depth * 0.3f), housing);
        var tank = new Vector3(c.X - (sx * fp.Width * 0.2f), top, c.Y - (fp.Depth * 0.15f));
        mesh.Prism(tank + new Vector3(0f, 0.6f, 0f), 0.6f, 1.1f, 8, metal);
        mesh.Cone(tank + new Vector3(0f, 1.7f, 0f), 0.65f, 0.45f, 8, housing);
        mesh.Box(tank + new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 0.6f, 0.9f), housing.Scaled(0.7f));
        mesh.Prism(new Vector3(c.X, top, c.Y), 0.05f, 2.6f + (variant % 3), 4, metal);
    }

    /// <summary>A chimney standing on the south slope of a gable roof.</summary>
    public static void Chimney(SceneryMesh mesh, GroundRect fp, float eaves, float rise, Color brick, int variant)
    {
        var x = variant % 2 == 0 ? fp.X0 + (fp.Width * 0.25f) : fp.X1 - (fp.Width * 0.25f);
        var z = fp.Center.Y - (fp.Depth * 0.18f);
        mesh.Box(new Vector3(x, eaves + (rise * 0.75f), z), new Vector3(0.45f, rise * 1.1f, 0.45f), brick);
    }

    private static Vector3 P(float x, float y, float z) => new(x, y, z);
}
