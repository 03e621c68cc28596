using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>A world marker scaled once, when it appears, to the taxi camera's zoom.</summary>
public sealed class ScaleObjectWithCameraZoom : Component
{
    public GameObject? obj;
    public float scale = 5f;
    public float maxSize = 2f;

    /// <summary>The uniform scale at zoom fraction <paramref name="t"/>.</summary>
    public float ScaleAt(float t) => GameMath.Lerp(scale, scale * maxSize, t);

    /// <inheritdoc />
    protected override void Start()
    {
        if (obj is not null)
        {
            obj.Transform.LocalScale = new Vector3(ScaleAt(CostumerManager.CurrentZoomFraction));
        }
    }
}
