using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>Paint on the roads: dashed centre lines along the streets and zebra stripes over the crossings.</summary>
internal static class StreetMarkings
{
    private const float Lift = 0.015f;
    private const float DashLength = 1.2f;
    private const float DashGap = 1f;
    private const float DashWidth = 0.14f;
    private const float StripeWidth = 0.45f;
    private const float StripePitch = 0.9f;
    private const float MinDashedLength = 4f;

    /// <summary>A dashed line down the middle of a street piece running along x (or along z).</summary>
    public static void CentreDashes(SceneryMesh mesh, WalkablePiece piece, bool alongX, Color color)
    {
        var rect = piece.Rect;
        var length = alongX ? rect.Width : rect.Depth;
        if (length < MinDashedLength)
        {
            return;
        }

        var count = (int)((length + DashGap) / (DashLength + DashGap));
        var start = (length - ((count * (DashLength + DashGap)) - DashGap)) / 2f;
        for (var k = 0; k < count; k++)
        {
            var a = start + (k * (DashLength + DashGap));
            var dash = alongX
                ? new GroundRect(rect.X0 + a, rect.Center.Y - (DashWidth / 2f), rect.X0 + a + DashLength, rect.Center.Y + (DashWidth / 2f))
                : new GroundRect(rect.Center.X - (DashWidth / 2f), rect.Z0 + a, rect.Center.X + (DashWidth / 2f), rect.Z0 + a + DashLength);
            mesh.Top(dash, piece.HeightAt(dash.Z0) + Lift, piece.HeightAt(dash.Z1) + Lift, color);
        }
    }

    /// <summary>Zebra stripes over a crossing; the stripes run with the traffic, side by side across the road.</summary>
    public static void Zebra(SceneryMesh mesh, WalkablePiece crossing, Color color)
    {
        var rect = crossing.Rect;
        var trafficAlongX = rect.Depth > rect.Width;
        var across = trafficAlongX ? rect.Depth : rect.Width;
        var count = (int)(across / StripePitch);
        var start = (across - (count * StripePitch) + StripePitch - StripeWidth) / 2f;
        for (var k = 0; k < count; k++)
        {
            var a = start + (k * StripePitch);
            var stripe = trafficAlongX
                ? new GroundRect(rect.X0 + 0.15f, rect.Z0 + a, rect.X1 - 0.15f, rect.Z0 + a + StripeWidth)
                : new GroundRect(rect.X0 + a, rect.Z0 + 0.15f, rect.X0 + a + StripeWidth, rect.Z1 - 0.15f);
            mesh.Top(stripe, crossing.HeightAt(stripe.Z0) + Lift, crossing.HeightAt(stripe.Z1) + Lift, color);
        }
    }

    /// <summary>A point <paramref name="lift"/> above a piece's top.</summary>
    public static Vector3 Above(WalkablePiece piece, float x, float z, float lift) => new(x, piece.HeightAt(z) + lift, z);
}
