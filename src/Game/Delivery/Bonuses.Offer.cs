using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Delivery;

/// <summary>Which power-up the next offer shows, and whether it shows at all.</summary>
public sealed partial class Bonuses
{
    /// <summary>
    /// The power-up an offer shows, from the tips done and the tip showing: during a power-up's tip, that power-up
    /// (free); before happy hour's tip is done, happy hour; afterwards each tip done adds the next power-up to an
    /// even draw. <paramref name="draw"/> gives a whole number below its argument.
    /// </summary>
    public static (int Offer, bool Free) ChooseOffer(int offers, Func<int, int> draw, Func<int, int> tipShown, int? tipShowing)
    {
        ArgumentNullException.ThrowIfNull(draw);
        ArgumentNullException.ThrowIfNull(tipShown);
        var free = false;
        var k = draw(offers);
        if (tipShown(PowerUpTips[OfferHappyHour]) == 0)
        {
            free = true;
            k = OfferHappyHour;
        }

        if (tipShowing == PowerUpTips[OfferDroneParty])
        {
            (k, free) = (OfferDroneParty, true);
        }
        else if (tipShowing == PowerUpTips[OfferSaturdayNight])
        {
            (k, free) = (OfferSaturdayNight, true);
        }
        else if (tipShowing == PowerUpTips[OfferPowerSales])
        {
            (k, free) = (OfferPowerSales, true);
        }
        else if (tipShown(PowerUpTips[OfferDroneParty]) != 0)
        {
            if (tipShown(PowerUpTips[OfferSaturdayNight]) == 0)
            {
                k = draw(2);
            }
            else if (tipShown(PowerUpTips[OfferPowerSales]) == 0)
            {
                k = draw(3);
            }
        }
        else
        {
            k = OfferHappyHour;
        }

        return (k, free);
    }

    private void PrepareOffer()
    {
        randomTimeToAppearButtonToClick();
        timerToAppearButton = 0f;
        setFalse();
        showingTip = false;

        var random = Scene.Random;
        var (k, free) = ChooseOffer(Math.Max(1, bonusTypeObjects.Length), n => random.Range(0, n), TipDone, ShowingTipNumber());
        showingTip = free;
        SetFlag(k);
        currentBonus = k;
        for (var i = 0; i < bonusTypeObjects.Length; i++)
        {
            bonusTypeObjects[i].SetActive(i == k);
        }

        ads?.SetActive(!showingTip);

        var videoReady = Core.Ads.Instance is { videoAvailable: true };
        if ((TipDone(PowerUpTips[OfferHappyHour]) == 1 && !showingTip && videoReady) || PowerUpTipShowing())
        {
            foreach (var image in timeCircleImg)
            {
                image.FillAmount = 1f;
            }

            menus?.openBonus();
            displayingBonus = true;
            closed = false;
            timerBonus = 0f;
        }
    }

    private void SetFlag(int k)
    {
        happyHourBonus = k == OfferHappyHour;
        dronePartyBonus = k == OfferDroneParty;
        saturdayNightBonus = k == OfferSaturdayNight;
        powerSalesBonus = k == OfferPowerSales;
    }

    private int TipDone(int tip) => Scene.Prefs.GetInt(SaveKeys.Numbered(SaveKeys.TipShown, tip));

    private int? ShowingTipNumber() => tips is { showingTip: true } t ? t.currentTip : null;

    private bool PowerUpTipShowing() => ShowingTipNumber() is { } tip && PowerUpTips.Contains(tip);
}
