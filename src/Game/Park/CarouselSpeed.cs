using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>How fast visitors walk: to the queue and out of the park, and faster on the way to a seat.</summary>
public sealed class CarouselSpeed : ParkLevelPanel
{
    /// <summary>The price ladder of the speed level.</summary>
    public static readonly UpgradePanelPrice Ladder = new(100f, [200f, 500f, 1100f, 1800f, 2200f], 1.2f);

    public float minSpeed = 1.5f;
    public float maxSpeed = 1.5f;
    public float minFunSpeed = 2.75f;
    public float maxFunSpeed = 3.5f;

    /// <summary>The scene's visitor-speed panel, or null.</summary>
    public static CarouselSpeed? Instance => Scene.Current?.Instance<CarouselSpeed>();

    /// <summary>Sets the key, ladder and top level.</summary>
    public CarouselSpeed()
        : base("carouselSpeed", Ladder, 49)
    {
    }

    /// <summary>Recomputes the walking speed bounds from the level.</summary>
    public void updateStatus()
    {
        var t = LevelFraction;
        minSpeed = ParkWalk.Lerp(1.5f, 2.75f, t);
        maxSpeed = minSpeed;
        minFunSpeed = ParkWalk.Lerp(2.75f, 4.5f, t);
        maxFunSpeed = ParkWalk.Lerp(3.5f, 5.5f, t);
    }

    /// <inheritdoc />
    protected override void AfterLoad() => updateStatus();

    /// <inheritdoc />
    protected override void AfterPurchase()
    {
        updateStatus();
        checkPrice();
    }
}
