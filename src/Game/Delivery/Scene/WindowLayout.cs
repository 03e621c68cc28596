using System.Numerics;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Where the windows of a building go: rows of them on every facade, one row per storey, in bays evenly spread along
/// the wall, leaving the door's bay free on the ground floor of the front (fronts face west or east, the door
/// in the middle).
/// </summary>
internal static class WindowLayout
{
    /// <summary>One window: the middle of its pane, the way it faces, its width and height.</summary>
    public readonly record struct Pane(Vector3 Center, Vector3 Normal, float Width, float Height);

    /// <summary>How far the pane stands out of the wall, so it never flickers against it.</summary>
    public const float Standoff = 0.03f;

    public static IEnumerable<Pane> Panes(ApartmentLot lot, float bayWidth, float paneWidth, float paneHeight)
    {
        var fp = lot.Footprint;
        var ground = lot.Top - (lot.Floors * FloorHeight);
        var c = fp.Center;
        (Vector3 Normal, float Length, Func<float, float, Vector3> At)[] facades =
        [
            (-Vector3.UnitZ, fp.Width, (u, y) => new Vector3(fp.X0 + u, y, fp.Z0 - Standoff)),
            (Vector3.UnitZ, fp.Width, (u, y) => new Vector3(fp.X0 + u, y, fp.Z1 + Standoff)),
            (-Vector3.UnitX, fp.Depth, (u, y) => new Vector3(fp.X0 - Standoff, y, fp.Z0 + u)),
            (Vector3.UnitX, fp.Depth, (u, y) => new Vector3(fp.X1 + Standoff, y, fp.Z0 + u)),
        ];
        foreach (var (normal, length, at) in facades)
        {
            var bays = Math.Max(1, (int)(length / bayWidth));
            var bay = length / bays;
            var isFront = Vector3.Dot(normal, lot.Facing) > 0.5f;
            for (var f = 0; f < lot.Floors; f++)
            {
                var y = ground + (f * FloorHeight) + 0.9f + (paneHeight / 2f);
                for (var b = 0; b < bays; b++)
                {
                    var u = (b + 0.5f) * bay;
                    var p = at(u, y);
                    if (f == 0 && isFront && MathF.Abs(p.Z - c.Y) < bay * 0.6f)
                    {
                        continue;
                    }

                    yield return new Pane(p, normal, MathF.Min(paneWidth, bay * 0.7f), paneHeight);
                }
            }
        }
    }

    /// <summary>The four corners of a pane round its edge, pushed <paramref name="extra"/> further out of the wall.</summary>
    public static (Vector3, Vector3, Vector3, Vector3) Corners(Pane pane, float extra = 0f)
    {
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, pane.Normal)) * (pane.Width / 2f);
        var up = Vector3.UnitY * (pane.Height / 2f);
        var c = pane.Center + (pane.Normal * extra);
        return (c - side - up, c + side - up, c + side + up, c - side + up);
    }
}
