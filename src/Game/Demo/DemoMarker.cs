using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Demo;

/// <summary>Keeps a world-canvas marker over the object it follows.</summary>
public sealed class DemoMarker : Component
{
    public Transform? Target { get; set; }

    public Vector3 Offset { get; set; } = new(0f, 2.4f, 0f);

    protected override void LateUpdate()
    {
        if (Target is not null)
        {
            Transform.Position = Target.Position + Offset;
        }
    }
}
