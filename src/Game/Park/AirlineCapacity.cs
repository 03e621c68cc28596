using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Park;

/// <summary>The gate's capacity: each level gives the next plane one more seat and the passive income 100 a second more.</summary>
public sealed class AirlineCapacity : AirlinePanel
{
    /// <summary>The price ladder of the gate's capacity level.</summary>
    public static readonly UpgradePanelPrice Ladder = new(5000f, [10000f, 30000f, 88000f, 144000f, 332000f], 1.46f);

    public Text[] carouselCapacityText = [];

    /// <summary>The scene's gate capacity panel, or null.</summary>
    public static AirlineCapacity? Instance => Scene.Current?.Instance<AirlineCapacity>();

    /// <summary>Sets the key, ladder, top level and refresh slot.</summary>
    public AirlineCapacity()
        : base(SaveKeys.AirlineCapacity, Ladder, 29, GatePanelKind.Capacity)
    {
    }

    /// <inheritdoc />
    protected override void WriteTexts()
    {
        base.WriteTexts();
        UpgradePanelView.SetTexts(carouselCapacityText, Digits(currentLevel + AirlineBoarding.BaseSeats));
    }
}
