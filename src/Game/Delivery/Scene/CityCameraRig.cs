using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The city camera's rig worked out from the layout: a root, a parent sliding along the row, and the camera sliding
/// across it. The cities further on lie at lower rail positions, so the root is turned round: its local x runs west
/// while the cities run east. The parent is turned so that the camera's local x runs north, across the row.
/// <para>
/// The rig is built at two and a half times the world's scale. The pan aims a fixed distance ahead per drag step, in
/// rig units, and its smoothing covers only part of each aim before the next replaces it: an unhurried full-screen
/// drag ends about 20 rig units on, a quick flick about 55. At this scale the unhurried drag moves the view about two
/// thirds of the screen, and a flick carries it on towards the next city. Every rail position below is in rig units.
/// </para>
/// </summary>
internal sealed record CityCameraRig
{
    /// <summary>World units per rig unit.</summary>
    public const float Scale = 2.5f;

    /// <summary>How far past its east edge the view may look once a city is the last one bought: a peek at the next.</summary>
    public const float PeekPastLastCity = 10f;

    /// <summary>How far west of city 0's middle the view may look.</summary>
    public const float WestReach = 15f;

    /// <summary>The ground the view may show across the row, south and north edges: the promenade to the deepest city's back street.</summary>
    public static readonly (float South, float North) SideGround = (-8f, 82f);

    public required Vector3 RootPosition { get; init; }

    /// <summary>The root's rotation: turned round, so the rail runs west.</summary>
    public static Quaternion RootRotation => Rotations.Euler(0f, 180f, 0f);

    /// <summary>The parent's world rotation: its local x, along which the camera slides, points north.</summary>
    public static Quaternion ParentRotation => Rotations.Euler(0f, 270f, 0f);

    /// <summary>The camera's fixed local height in the parent.</summary>
    public required float CamY { get; init; }

    /// <summary>The parent's rail position that centres the view on each city.</summary>
    public required float[] CityCenter { get; init; }

    /// <summary>The rail position below which each city is the one in view.</summary>
    public required float[] BoundsZChangeCity { get; init; }

    /// <summary>The parent's lower clamp while each city is the last one bought.</summary>
    public required float[] BoundsZCities { get; init; }

    /// <summary>The parent's clamp before any purchase widens it (the lower end is city 0's).</summary>
    public required float[] BoundsZ { get; init; }

    /// <summary>The lower end of the side range fully zoomed in and fully zoomed out.</summary>
    public required float[] BoundsXMin { get; init; }

    /// <summary>The upper end of the side range fully zoomed in and fully zoomed out.</summary>
    public required float[] BoundsXMax { get; init; }

    /// <summary>Smallest and largest orthographic size.</summary>
    public required float[] ZoomBounds { get; init; }

    /// <summary>The rig for <paramref name="layout"/>, with side ranges fitted to a screen of width over height <paramref name="aspect"/>.</summary>
    public static CityCameraRig For(DeliveryLayout layout, float aspect)
    {
        ArgumentNullException.ThrowIfNull(layout);
        var rail = layout.Camera;
        var focus0 = rail.Focus[0];
        var height = rail.PositionFor(focus0).Y;
        var cot = 1f / MathF.Tan(rail.Pitch * MathF.PI / 180f);
        // The camera's world x that looks at ground x at height y, and the rail position that puts it there.
        float RailAt(float x, float y = 0f) => (focus0.X - x - (y * cot)) / Scale;
        // The camera's local x that looks at ground z; the resting -1 looks at city 0's middle.
        float SideAt(float z) => (z - focus0.Z) / Scale - 1f;

        var (minZoom, maxZoom) = rail.ZoomRange;
        float[] Ends(float size) => [SideAt(SideGround.South + size * aspect), SideAt(SideGround.North - size * aspect)];
        var zoomedIn = Ends(minZoom);
        var zoomedOut = Ends(maxZoom);
        var lower = layout.Cities.Select(c => RailAt(c.Bounds.X1 + PeekPastLastCity)).ToArray();
        return new CityCameraRig
        {
            RootPosition = new Vector3(focus0.X - (height * cot), 0f, focus0.Z + Scale),
            CamY = height / Scale,
            CityCenter = [.. rail.Focus.Select(f => RailAt(f.X, f.Y))],
            BoundsZChangeCity = [.. rail.CityStartsAtX.Select(x => RailAt(x))],
            BoundsZCities = lower,
            BoundsZ = [lower[0], RailAt(focus0.X - WestReach)],
            BoundsXMin = [zoomedIn[0], zoomedOut[0]],
            BoundsXMax = [zoomedIn[1], zoomedOut[1]],
            ZoomBounds = [minZoom, maxZoom],
        };
    }
}
