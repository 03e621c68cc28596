using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Park;

/// <summary>
/// More carousel seats: each level adds a seat, and some levels bring a bigger carousel. Its bar shows how far the
/// seats have grown towards the next model.
/// </summary>
public sealed class CarouselCapacity : ParkLevelPanel
{
    /// <summary>The price ladder of the capacity level.</summary>
    public static readonly UpgradePanelPrice Ladder = new(500f, [2000f, 4000f, 8800f, 14400f, 33200f], 1.46f);

    public Text[] carouselCapacityText = [];
    public RectTransform? scale;
    public float scaleSize = 267f;
    public float scaleY;
    public RectTransform? scaleWidth;
    public float lerp;
    public float currentScale;

    /// <summary>The scene's carousel-capacity panel, or null.</summary>
    public static CarouselCapacity? Instance => Scene.Current?.Instance<CarouselCapacity>();

    /// <summary>Sets the key, ladder and top level.</summary>
    public CarouselCapacity()
        : base(CarouselsManager.CapacityKey, Ladder, 13)
    {
    }

    /// <summary>Redraws the bar from the carousels' progress towards the next model.</summary>
    public void checkScale()
    {
        lerp = MathF.Min(CarouselsManager.Instance?.progressToNextCarousel ?? 0f, 1f);
        currentScale = scaleSize * GameMath.Clamp01(lerp);
        if (scale is not null)
        {
            scale.SizeDelta = new Vector2(currentScale, scaleY);
        }
    }

    /// <summary>Only redraws the bar; for the scene to call.</summary>
    public void updateStatus() => checkScale();

    /// <inheritdoc />
    protected override void BeforeStart()
    {
        if (scaleWidth is not null)
        {
            scaleSize = scaleWidth.IsLaidOut ? scaleWidth.Rect.Width : scaleWidth.SizeDelta.X;
        }

        scaleY = 5f;
    }

    /// <inheritdoc />
    protected override void AfterLoad() => checkScale();

    /// <inheritdoc />
    protected override void AfterPurchase()
    {
        checkScale();
        checkPrice();
        CarouselsManager.Instance?.upgradeCarousel();
    }

    /// <inheritdoc />
    protected override void WriteTexts()
    {
        base.WriteTexts();
        UpgradePanelView.SetTexts(carouselCapacityText, Digits(currentLevel + 2));
    }
}
