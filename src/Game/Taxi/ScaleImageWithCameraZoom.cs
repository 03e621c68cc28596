using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>A marker image that grows as the taxi camera zooms out, so it stays readable over the whole city.</summary>
public sealed class ScaleImageWithCameraZoom : Component
{
    public RectTransform? img;
    public float sizeX;
    public float sizeY;
    public float maxSize = 1.65f;
    public float multiplyInitialSize = 1f;

    /// <summary>The image's size at zoom fraction <paramref name="t"/>.</summary>
    public Vector2 SizeAt(float t)
    {
        var m = multiplyInitialSize;
        return new Vector2(GameMath.Lerp(sizeX * m, m * sizeX * maxSize, t), GameMath.Lerp(sizeY * m, m * sizeY * maxSize, t));
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (img is not null)
        {
            img.SizeDelta = SizeAt(CostumerManager.CurrentZoomFraction);
        }
    }
}
