namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Lays skid marks under a <see cref="WheelCollider"/> between <see cref="Begin"/> and <see cref="End"/>. While the
/// wheel is off the ground the current strip ends and the next touch-down starts another, so no mark bridges a jump.
/// Strips fade point by point and are dropped once faded; each is drawn by a renderer object of its own at the scene
/// root, since the mark stays on the road while the car drives on.
/// </summary>
public sealed class SkidMarks : Component
{
    private readonly List<SkidStrip> strips = new();
    private readonly Dictionary<SkidStrip, GameObject> drawn = new();

    /// <summary>The wheel whose ground contact is marked; the one on the same object when not set.</summary>
    public WheelCollider? Wheel { get; set; }

    /// <summary>Width, fade and colour of the marks.</summary>
    public SkidMarkSettings Settings { get; set; } = new();

    /// <summary>Material the strips are drawn with; a transparent one of the settings' colour when not set.</summary>
    public Material? Material { get; set; }

    /// <summary>True between <see cref="Begin"/> and <see cref="End"/>.</summary>
    public bool IsLaying { get; private set; }

    /// <summary>The strips still visible, oldest first.</summary>
    public IReadOnlyList<SkidStrip> Strips => strips;

    /// <summary>Starts laying a mark (from the next frame the wheel touches the ground).</summary>
    public void Begin() => IsLaying = true;

    /// <summary>Stops laying; the current strip fades away.</summary>
    public void End()
    {
        IsLaying = false;
        CloseCurrent();
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Wheel ??= GetComponent<WheelCollider>();

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (IsLaying && Wheel is not null)
        {
            if (Wheel.GetGroundHit(out var hit))
            {
                Current().AddPoint(hit.Point, hit.Normal, hit.ForwardDirection, Time.ScaledTime);
            }
            else
            {
                CloseCurrent();
            }
        }

        for (int i = strips.Count - 1; i >= 0; i--)
        {
            var strip = strips[i];
            strip.Advance(Time.ScaledTime);
            if (strip.IsFaded)
            {
                strips.RemoveAt(i);
                if (drawn.Remove(strip, out var holder))
                {
                    Scene.Destroy(holder);
                }
            }
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => End();

    /// <inheritdoc />
    protected internal override void OnDestroy()
    {
        foreach (var holder in drawn.Values)
        {
            Scene.Destroy(holder);
        }

        drawn.Clear();
        strips.Clear();
    }

    private SkidStrip Current()
    {
        if (strips.Count > 0 && strips[^1].IsOpen)
        {
            return strips[^1];
        }

        var strip = new SkidStrip(Settings);
        strips.Add(strip);
        Material ??= new Material("SkidMarks", Settings.Color.WithAlpha(1f)) { Transparent = true };
        var holder = Scene.CreateObject($"{GameObject.Name} skid");
        var renderer = holder.AddComponent<MeshRenderer>();
        renderer.Mesh = strip.Mesh;
        renderer.SharedMaterial = Material;
        drawn[strip] = holder;
        return strip;
    }

    private void CloseCurrent()
    {
        if (strips.Count > 0 && strips[^1].IsOpen)
        {
            strips[^1].Close();
        }
    }
}
