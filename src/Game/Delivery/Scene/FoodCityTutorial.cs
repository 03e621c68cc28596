using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The food city's tutorial: the scene opens on the first of its tips, in the order below, that is not yet done
/// and that this scene can complete, with the tip bubble saying what to do. One tip shows per launch, so on a fresh
/// save the gated features (bonus coins, bonus cars, the power-up offer and each further power-up) open in turn.
/// A tip whose feature this scene lacks waits until a scene has it.
/// </summary>
public sealed class FoodCityTutorial : TutorialStart
{
    /// <summary>The food city's tips in the order the tutorial shows them, with the bubble's text.</summary>
    /// <remarks>
    /// The moto delivers from the start on its own; the first tip asks for the tap that boosts it, so the tap and the
    /// tip agree. Long texts break into two lines, so each fits its bubble over the town and over a page.
    /// </remarks>
    public static readonly IReadOnlyList<TutorialTip> Order =
    [
        new TutorialTip(0, "Your moto delivers by itself:\ntap it to speed it up!", _ => true),
        new TutorialTip(3, "Rent your first moto:\nit's FREE!", scene => HasRental(scene, 3)),
        new TutorialTip(5, "Raise your shop's price:\nit's FREE!", scene => scene.FindFirst<StorePrice>() is not null),
        new TutorialTip(6, "Buy an apartment: it's FREE!", CanBuyApartments),
        new TutorialTip(1, "Tap the bonus coins\nover the houses!", scene => scene.FindFirst<VehicleManager>() is not null),
        new TutorialTip(8, "Rent a car: it's FREE!", scene => HasRental(scene, 8)),
        new TutorialTip(7, "Buy one more apartment: FREE!", CanBuyApartments),
        new TutorialTip(BonusVehicles.TipNumber, "Tap the bonus car\nfor a big reward!", HasBonusCars),
        new TutorialTip(4, "A power-up is coming: tap it\nfor a FREE happy hour!", HasOffer),
        new TutorialTip(10, "Next power-up:\na FREE drone party!", HasOffer),
        new TutorialTip(11, "Next power-up:\na FREE night fever!", HasOffer),
        new TutorialTip(12, "Next power-up:\nFREE power sales!", HasOffer),
    ];

    /// <inheritdoc />
    protected override IReadOnlyList<TutorialTip> Steps => Order;

    /// <summary>The first tip of <see cref="Order"/> not yet done whose feature the scene has, or null.</summary>
    public static TutorialTip? FirstOpen(Scene scene) => FirstOpen(Order, scene);

    private Tips? tips;
    private Apartments? apartments;
    private bool handShown;
    private bool vehicleHands;

    // The bonus-coin tip's hint rides on the next bonus coin.
    /// <inheritdoc />
    protected override void TipStarted(Tips tips, int tip) => tips.showBonusCoinTip = tip == 1;

    /// <inheritdoc />
    protected override void Start()
    {
        tips = Tips.Instance;
        if (StartedTip is 6 or 7)
        {
            apartments = Apartments.Instance;
        }

        vehicleHands = StartedTip == 0;
    }

    // The apartment tips point a hand at the lot to buy. The hand goes up once every component has started (the
    // apartments know which lots are for sale by then) and comes down when the tip is done or taken away. The first
    // tip's hands stand on the vehicles' buttons, which show them as they start; they come down with the tip too.
    /// <inheritdoc />
    protected override void Update()
    {
        if (vehicleHands && tips is { showingTip: false })
        {
            // Once, when the tip goes: the buttons are looked up at that moment, not every frame.
            vehicleHands = false;
            foreach (var button in Scene.FindAll<DeliveryVehicleButton>())
            {
                button.hand?.SetActive(false);
            }
        }

        if (apartments is null || tips is null)
        {
            return;
        }

        var showing = tips is { showingTip: true } && tips.currentTip == StartedTip;
        if (showing && !handShown)
        {
            apartments.addTutorialHand();
            handShown = true;
        }
        else if (!showing)
        {
            apartments.removeTutorialHand();
            apartments = null;
        }
    }

    private static bool HasRental(Scene scene, int tip) => scene.FindAll<VehicleRentalPanel>().Any(p => p.FreeTip == tip);

    private static bool CanBuyApartments(Scene scene) => scene.FindFirst<Apartments>() is { canBuyButton.Length: > 0 };

    private static bool HasBonusCars(Scene scene) => scene.FindFirst<BonusVehicles>() is not null;

    private static bool HasOffer(Scene scene) => scene.FindFirst<Bonuses>() is not null;
}
