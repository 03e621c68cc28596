using System.Numerics;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// One continuous skid mark in world space: a ribbon of quads along the points a wheel left, each point fading out
/// <see cref="SkidMarkSettings.FadeTime"/> seconds after it was laid. Its <see cref="Mesh"/> (vertex colours carry
/// the fade) is rebuilt as it grows and fades, for the renderer to draw.
/// </summary>
public sealed class SkidStrip
{
    private readonly SkidMarkSettings settings;
    private readonly List<(Vector3 Left, Vector3 Right, Vector3 Normal, Vector3 Centre, float Time)> points = new();
    private readonly Action build;
    private float builtTime;

    /// <summary>Creates an open, empty strip.</summary>
    public SkidStrip(SkidMarkSettings settings)
    {
        this.settings = settings ?? throw new ArgumentNullException(nameof(settings));
        Mesh = new Mesh("SkidStrip", [], []);
        build = () => Build(builtTime);
    }

    /// <summary>The strip's geometry (world space), replaced as the strip changes.</summary>
    public Mesh Mesh { get; }

    /// <summary>True until the mark is ended; an open strip takes new points.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>Points still visible.</summary>
    public int PointCount => points.Count;

    /// <summary>True once the strip is closed and every point has faded away: it can be dropped.</summary>
    public bool IsFaded => !IsOpen && points.Count == 0;

    /// <summary>Lays a point where the tyre touches, unless the last one is nearer than the point spacing.</summary>
    /// <param name="contact">Ground point under the tyre.</param>
    /// <param name="normal">Ground normal there.</param>
    /// <param name="forward">Direction the wheel rolls in.</param>
    /// <param name="time">Scaled time now, in seconds.</param>
    public void AddPoint(Vector3 contact, Vector3 normal, Vector3 forward, float time)
    {
        if (!IsOpen || (points.Count > 0 && Vector3.DistanceSquared(points[^1].Centre, contact) < settings.PointSpacing * settings.PointSpacing))
        {
            return;
        }

        Vector3 right = Vector3.Cross(normal, forward);
        right = right.LengthSquared() > 1e-10f ? Vector3.Normalize(right) * (settings.Width * 0.5f) : Vector3.Zero;
        Vector3 centre = contact + (normal * settings.Lift);
        points.Add((centre - right, centre + right, normal, contact, time));
        if (points.Count > settings.MaxPoints)
        {
            points.RemoveAt(0);
        }

        Rebuild(time);
    }

    /// <summary>Ends the mark: it takes no more points and fades away.</summary>
    public void Close() => IsOpen = false;

    /// <summary>Drops the points that have faded by <paramref name="time"/> and refreshes the fade of the rest.</summary>
    public void Advance(float time)
    {
        int expired = 0;
        while (expired < points.Count && time - points[expired].Time >= settings.FadeTime)
        {
            expired++;
        }

        points.RemoveRange(0, expired);
        Rebuild(time);
    }

    // The fade changes every frame, but only a drawing reads the geometry: it is built when the mesh is next read,
    // from the points and the time of the last change.
    private void Rebuild(float time)
    {
        builtTime = time;
        Mesh.SetGeometryWhenRead(build);
    }

    private void Build(float time)
    {
        if (points.Count < 2)
        {
            Mesh.SetGeometry([], [], [], []);
            return;
        }

        var vertices = new Vector3[points.Count * 2];
        var normals = new Vector3[vertices.Length];
        var colors = new Color[vertices.Length];
        var indices = new int[(points.Count - 1) * 6];
        float fade = Math.Max(settings.FadeTime, 1e-3f);
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i];
            vertices[2 * i] = p.Left;
            vertices[(2 * i) + 1] = p.Right;
            normals[2 * i] = normals[(2 * i) + 1] = p.Normal;
            var color = settings.Color.WithAlpha(settings.Color.A * Math.Clamp(1f - ((time - p.Time) / fade), 0f, 1f));
            colors[2 * i] = colors[(2 * i) + 1] = color;
        }

        for (int i = 0, k = 0; i < points.Count - 1; i++)
        {
            int a = 2 * i;
            // Left, right, next right and next left: clockwise seen from above the ground.
            bool flip = Vector3.Dot(Vector3.Cross(vertices[a + 1] - vertices[a], vertices[a + 3] - vertices[a]), normals[a]) < 0f;
            int b = flip ? a + 2 : a + 1;
            int d = flip ? a + 1 : a + 2;
            indices[k++] = a;
            indices[k++] = b;
            indices[k++] = a + 3;
            indices[k++] = a;
            indices[k++] = a + 3;
            indices[k++] = d;
        }

        Mesh.SetGeometry(vertices, indices, normals, colors);
    }
}
