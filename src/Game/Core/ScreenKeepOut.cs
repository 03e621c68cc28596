using System.Numerics;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Keeps something drawn over the world (a tap marker, a money label) clear of the places the interface covers and
/// inside the screen: a point under a covered place moves the shortest way out of it that stays on screen.
/// </summary>
public static class ScreenKeepOut
{
    /// <summary>
    /// Where a thing of half size <paramref name="half"/> centred on <paramref name="point"/> shows whole, clear of
    /// every rectangle of <paramref name="covered"/> where it can be, and inside <paramref name="screen"/> (origin at
    /// the bottom left, y up, in the units of the rectangles).
    /// </summary>
    public static Vector2 Clear(Vector2 point, Vector2 half, IReadOnlyList<Rect> covered, Vector2 screen)
    {
        ArgumentNullException.ThrowIfNull(covered);
        var p = Inside(point, half, screen);
        // A few rounds settle a point pushed from one covered place into a neighbouring one.
        for (var round = 0; round < 4; round++)
        {
            var moved = false;
            // An index loop: a foreach over the interface would allocate an enumerator for every marker every frame.
            for (var i = 0; i < covered.Count; i++)
            {
                var rect = covered[i];
                var grown = Rect.FromMinMax(rect.Min - half, rect.Max + half);
                if (!Strictly(grown, p))
                {
                    continue;
                }

                p = ShortestWayOut(p, grown, half, screen);
                moved = true;
            }

            if (!moved)
            {
                break;
            }
        }

        return p;
    }

    /// <summary>The point moved just enough for a thing of half size <paramref name="half"/> to lie inside the screen.</summary>
    public static Vector2 Inside(Vector2 point, Vector2 half, Vector2 screen) => new(
        half.X * 2f >= screen.X ? screen.X * 0.5f : Math.Clamp(point.X, half.X, screen.X - half.X),
        half.Y * 2f >= screen.Y ? screen.Y * 0.5f : Math.Clamp(point.Y, half.Y, screen.Y - half.Y));

    private static bool Strictly(Rect r, Vector2 p) => p.X > r.X && p.X < r.XMax && p.Y > r.Y && p.Y < r.YMax;

    private static Vector2 ShortestWayOut(Vector2 p, Rect grown, Vector2 half, Vector2 screen)
    {
        Span<Vector2> ways =
        [
            new(p.X, grown.Y), new(p.X, grown.YMax), new(grown.X, p.Y), new(grown.XMax, p.Y),
        ];
        var best = p;
        var bestDistance = float.PositiveInfinity;
        foreach (var way in ways)
        {
            if (Inside(way, half, screen) != way)
            {
                continue;
            }

            var distance = Vector2.DistanceSquared(way, p);
            if (distance < bestDistance)
            {
                best = way;
                bestDistance = distance;
            }
        }

        return best;
    }
}
