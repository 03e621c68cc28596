using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Delivery;

/// <summary>A walker's step: while its agent moves, the body bobs and sways a little in time with its pace.</summary>
public sealed class WalkerBob : Component
{
    public NavAgent? agent;
    public Transform? body;

    private float phase;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (agent is null || body is null)
        {
            return;
        }

        var pace = agent.Enabled ? agent.Velocity.Length() : 0f;
        if (pace < 0.05f)
        {
            body.LocalPosition = Vector3.Zero;
            body.LocalRotation = Quaternion.Identity;
            return;
        }

        // About two steps a second at a stroll, faster when hurrying to the shop.
        phase += Time.DeltaTime * pace * 7f;
        var sine = MathF.Sin(phase);
        body.LocalPosition = new Vector3(0f, MathF.Abs(sine) * 0.09f, 0f);
        body.LocalRotation = Rotations.Euler(0f, 0f, sine * 4f);
    }
}
