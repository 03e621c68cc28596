namespace IdleWorlds.Platform.Effects;

/// <summary>
/// A ribbon left behind its object: while emitting, a point is laid each time the object has moved
/// <see cref="MinVertexDistance"/>; points older than <see cref="Lifetime"/> seconds are dropped. The renderer draws the
/// ribbon from the oldest point to the object, narrowing from <see cref="StartWidth"/> to <see cref="EndWidth"/>.
/// </summary>
public sealed class TrailRenderer : Component
{
    private readonly List<TrailPoint> points = new();

    /// <summary>Seconds a point stays.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Width at the object, in world units.</summary>
    public float StartWidth { get; set; } = 0.3f;

    /// <summary>Width at the oldest point.</summary>
    public float EndWidth { get; set; }

    /// <summary>Colour at the object.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the oldest point.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Whether new points are laid; the points laid stay until they age out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Distance the object moves before the next point is laid.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>Whether the ribbon faces the camera (a flying trail) or lies flat on the ground (a skid mark).</summary>
    public bool LiesFlat { get; set; }

    /// <summary>The points, oldest first.</summary>
    public IReadOnlyList<TrailPoint> Points => points;

    /// <summary>The scaled time of the last update, against which point ages are measured.</summary>
    public float Now { get; private set; }

    /// <summary>Drops every point.</summary>
    public void Clear() => points.Clear();

    /// <summary>How far through its life a point is: 0 just laid, 1 about to go.</summary>
    public float AgeFraction(TrailPoint point) => Lifetime <= 0f ? 1f : GameMath.Clamp01((Now - point.Time) / Lifetime);

    /// <summary>Lays and drops points for the current scaled time (the effects system calls this after LateUpdate).</summary>
    internal void Tick(float now)
    {
        Now = now;
        var expired = 0;
        while (expired < points.Count && now - points[expired].Time >= Lifetime)
        {
            expired++;
        }

        points.RemoveRange(0, expired);
        if (!Emitting)
        {
            return;
        }

        var position = Transform.Position;
        if (points.Count == 0 || System.Numerics.Vector3.Distance(points[^1].Position, position) >= MinVertexDistance)
        {
            points.Add(new TrailPoint(position, now));
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => EffectsSystem.Of(Scene).Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Scene.GetSystem<EffectsSystem>()?.Remove(this);
}
