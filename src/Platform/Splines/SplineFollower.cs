using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Platform.Splines;

/// <summary>
/// Moves its object round a <see cref="Spline"/> at a steady speed while enabled; switching it off leaves the object
/// where it is, and switching it on again carries on from there. Without a rigid body the object moves every frame;
/// with one it moves every fixed step, a kinematic body sweeping along and a dynamic one carried at the path's
/// velocity (so its wheels roll).
/// </summary>
public sealed class SplineFollower : Component
{
    private Rigidbody? body;
    private float position;

    /// <summary>The spline to follow.</summary>
    public Spline? Spline { get; set; }

    /// <summary>Speed along the curve in units per second; negative runs backwards.</summary>
    public float Speed { get; set; } = 5f;

    /// <summary>Where on the spline the object is, 0 to 1.</summary>
    public float SplinePosition
    {
        get => position;
        set => position = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Start again at the other end after reaching one end of an open spline (closed ones always run round).</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Turn the object with the curve.</summary>
    public bool FollowRotation { get; set; } = true;

    /// <inheritdoc />
    protected internal override void OnEnable() => body = GetComponent<Rigidbody>();

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (body is null)
        {
            Advance(Time.DeltaTime);
        }
    }

    /// <inheritdoc />
    protected internal override void FixedUpdate()
    {
        if (body is not null)
        {
            Advance(Time.FixedDeltaTime);
        }
    }

    private void Advance(float dt)
    {
        if (Spline?.Curve is not { Length: > 0f } curve)
        {
            return;
        }

        float next = position + (Speed * dt / curve.Length);
        if (curve.Closed || Loop)
        {
            next -= MathF.Floor(next);
        }

        position = Math.Clamp(next, 0f, 1f);
        Transform.Position = Spline.EvaluateWorldPosition(position);
        if (FollowRotation)
        {
            Transform.Rotation = Spline.EvaluateWorldOrientation(position);
        }

        if (body is { IsKinematic: false })
        {
            body.Velocity = Spline.EvaluateWorldTangent(position) * Speed;
            body.AngularVelocity = System.Numerics.Vector3.Zero;
        }
    }
}
