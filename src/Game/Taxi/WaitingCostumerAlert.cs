using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>The waiting alert's icon, which grows as the camera zooms out so it stays readable.</summary>
public sealed class WaitingCostumerAlert : Component
{
    public RectTransform? img;
    public float sizeX = 9.9f;
    public float sizeY = 11.4f;
    public float maxSize = 1.55f;

    /// <summary>The icon's size at zoom fraction <paramref name="t"/>.</summary>
    public Vector2 SizeAt(float t) =>
        new(GameMath.Lerp(1.2f * sizeX, 1.2f * sizeX * maxSize, t), GameMath.Lerp(1.2f * sizeY, 1.2f * sizeY * maxSize, t));

    /// <inheritdoc />
    protected override void Update()
    {
        if (img is not null)
        {
            img.SizeDelta = SizeAt(CostumerManager.CurrentZoomFraction);
        }
    }
}
