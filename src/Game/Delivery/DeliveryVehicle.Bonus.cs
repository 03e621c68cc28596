/*
 * Rolls the extras of a paid delivery. deliverOrder passes in the final payout, doublings
 * included, before it starts the next trip, so apartmentNumber still names the building just
 * served. Chance decides the bonus coin only once the stored first-tip flag is 1; until then the
 * state of the tips does.
 */
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Delivery;

/// <summary>What a paid delivery may bring besides its coins: a wheelie, a smile, a bonus coin over the building.</summary>
public sealed partial class DeliveryVehicle
{
    // Asked at every paid delivery: the key is made once.
    private static readonly string FirstTipShownKey = SaveKeys.Numbered(SaveKeys.TipShown, 1);

    private void BonusRoll(float pay)
    {
        var random = Scene.Random;
        var h = random.Range(0, 100);
        var night = SaturdayNightFever.IsActive(Scene);
        var rate = BusinessSpecialDelivery.rateForThisLevel(FoodCityKeys.Level(Scene.Prefs, FoodCityKeys.BusinessSpecialDelivery, cityFoodNumber));
        if (night)
        {
            rate += 20f;
        }

        if (Scene.Prefs.GetInt(FirstTipShownKey) == 1)
        {
            // h runs from 0 to 99 and a tie wins, so a rate of 5 succeeds on 0 to 5, six times in
            // 100, and at night, as 25, 26 times.
            if (rate >= h)
            {
                if (random.Range(0, 10) == 0)
                {
                    startHorse();
                }

                if (random.Range(0, 3) == 0)
                {
                    addSmile();
                }

                BonusCoinOverApartment(pay);
            }
            else
            {
                if (random.Range(0, 40) == 0)
                {
                    startHorse();
                }

                var m = random.Range(0, 10);
                // Groups as night && (m is 1 or 2): one smile in ten by day, three by night.
                if (m == 0 || (night && m is 1 or 2))
                {
                    addSmile();
                }
            }
        }
        else if (tips is { showBonusCoinTip: true, bonusCoinTipsActive: <= 0 })
        {
            addSmile();
            tips.showTip(1);
            BonusCoinOverApartment(pay * 3f);
        }
    }

    private void BonusCoinOverApartment(float moneyMade)
    {
        // With no building object to hang it on, the coin is silently skipped.
        if (apartments?.pickApartmentBuildingObject(cityFoodNumber, apartmentNumber) is { } building)
        {
            floatingTexts?.createBonusCoins(building, moneyMade);
        }
    }
}
