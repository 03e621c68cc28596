/*
 * Checks the apartments of the delivery world: which stand, what the next one costs, and when a
 * purchase goes through. Statuses live in the preference store per apartment, world slot and city,
 * and are loaded when the fixture starts, so tests seed the store first. A purchase then runs in
 * order: chooseCity, chooseApartment, which fills the pop-up, and buyApartment, which pays and
 * stores the new status. The price and needed level depend on how many apartments have been
 * bought, not on which one is picked.
 */
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class ApartmentsTests
{
    /// <summary>
    /// City 0's apartments that are not fixed; 4, 6 and 7 make up the rest of its eight.
    /// </summary>
    private static readonly int[] FiveBought = [0, 1, 2, 3, 5];

    [Fact]
    public void A_fresh_start_writes_the_fixed_apartments_of_every_city_and_stands_only_city_zeros_four_six_and_seven()
    {
        using var fleet = FleetFixture.Start(withFleet: false);

        foreach (var (city, fixedOnes) in new[] { (0, new[] { 4, 6, 7 }), (1, new[] { 0, 1, 2, 3, 4 }), (2, new[] { 0, 1, 2 }), (3, new[] { 0, 1, 2, 3, 4, 5 }), (4, new[] { 0, 1, 2, 3, 4 }) })
        {
            foreach (var a in fixedOnes)
            {
                Assert.Equal(Apartments.Fixed, fleet.Prefs.GetInt($"apartmentsUnlocked{a}world0cityFood{city}"));
            }
        }

        var apartments = fleet.Apartments;
        // Status 0 is for sale and shows the unlock button, 2 is fixed and shows the building;
        // fixed ones leave the bought count at 0.
        Assert.Equal([0, 0, 0, 0, 2, 0, 2, 2], apartments.apartmentsUnlocked_0);
        Assert.Equal([false, false, false, false, true, false, true, true], apartments.apartmentsBuilding_0.Select(b => b.ActiveSelf));
        Assert.Equal(0, apartments.apartmentsUnlockedNumber_0);
        Assert.Equal(0, fleet.Prefs.GetInt("apartmentsUnlockedNumber0cityFood0"));
        Assert.Equal([true, true, true, true, false, true, false, false], apartments.apartmentsUnlockButton_0.Select(b => b.ActiveSelf));
    }

    [Fact]
    public void A_status_saved_as_fixed_elsewhere_stands_but_is_not_counted_as_bought()
    {
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs =>
        {
            prefs.SetInt("apartmentsUnlocked1world0cityFood0", Apartments.Fixed);
            prefs.SetInt("apartmentsUnlocked2world0cityFood0", Apartments.Bought);
        });

        // No count is seeded, so the 1 must be worked out from the statuses: apartment 2 counts,
        // apartment 1 and the city's own fixed ones do not.
        Assert.Equal(1, fleet.Apartments.apartmentsUnlockedNumber_0);
        Assert.True(fleet.Apartments.apartmentsBuilding_0[1].ActiveSelf);
        Assert.True(fleet.Apartments.apartmentsBuilding_0[2].ActiveSelf);
    }

    [Fact]
    public void Picking_an_apartment_never_gives_one_for_sale_and_reaches_every_standing_one()
    {
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs => prefs.SetInt("apartmentsUnlocked0world0cityFood0", Apartments.Bought));
        var picked = new HashSet<int>();

        for (var i = 0; i < 400; i++)
        {
            picked.Add(fleet.Apartments.pickApartment(0));
        }

        // Equality checks both directions: no index for sale was drawn, and all four standing ones
        // came up within the 400 draws. Sorting removes the draw order.
        Assert.Equal([0, 4, 6, 7], picked.Order());
    }

    [Fact]
    public void A_city_with_nothing_standing_has_no_apartment_to_pick()
    {
        // Under world slot 1 nothing is fixed: every status reads as for sale.
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs => prefs.SetInt("currentWorld", 1));

        // There is no valid index to give here, so callers must be ready for NoApartment before
        // indexing with the result.
        Assert.Equal(Apartments.NoApartment, fleet.Apartments.pickApartment(0));
    }

    /// <summary>
    /// The first purchase costs 100 and needs level 0, so the balance decides: exactly 100 buys, 99
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, "cannot")]
    [InlineData(100f, 0, "buy")]
    [InlineData(99f, 0, "cannot")]
    public void The_pop_up_shows_one_button_by_the_balance_and_level_of_the_next_purchase(float coins, int level, string shown)
    {
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs =>
        {
            prefs.SetFloat("coins0", coins);
            prefs.SetInt("level", level);
        });
        var apartments = fleet.Apartments;
        apartments.chooseCity(0);

        apartments.chooseApartment(2);

        Assert.Equal(shown == "buy", apartments.canBuyButton[0].ActiveSelf);
        Assert.Equal(shown == "cannot", apartments.cannotBuyButton[0].ActiveSelf);
        Assert.False(apartments.cannotBuyLevelButton[0].ActiveSelf);
        Assert.Equal("Level 0", apartments.levelNeededText[0].Value);
        Assert.Equal("100", apartments.priceText[0].Value);
    }

    [Fact]
    public void Buying_pays_the_next_price_raises_the_building_and_moves_every_sign_to_the_next_price()
    {
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs => prefs.SetFloat("coins0", 1_000f));
        var apartments = fleet.Apartments;
        apartments.chooseCity(0);
        apartments.chooseApartment(2);

        apartments.buyApartment();
        fleet.Core.StepFixed(1);

        Assert.Equal(900f, fleet.Balance);
        Assert.Equal(Apartments.Bought, fleet.Prefs.GetInt("apartmentsUnlocked2world0cityFood0"));
        Assert.Equal(1, fleet.Prefs.GetInt("apartmentsUnlockedNumber0cityFood0"));
        Assert.True(apartments.apartmentsBuilding_0[2].ActiveSelf);
        Assert.False(apartments.apartmentsUnlockButton_0[2].ActiveSelf);
        apartments.chooseApartment(3);
        // One purchase has been made, so apartment 3 now shows the second price, 200, where
        // apartment 2 cost 100.
        Assert.Equal("200", apartments.priceText[0].Value);
    }

    [Fact]
    public void A_level_below_the_next_purchase_shows_the_level_button_and_refuses_the_purchase()
    {
        // Two seeded purchases make this the third, which needs level 1 while no level is stored.
        // The 10,000 coins rule out a shortage of money as the cause.
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs =>
        {
            prefs.SetFloat("coins0", 10_000f);
            prefs.SetInt("apartmentsUnlocked0world0cityFood0", Apartments.Bought);
            prefs.SetInt("apartmentsUnlocked1world0cityFood0", Apartments.Bought);
        });
        var apartments = fleet.Apartments;
        apartments.chooseCity(0);
        apartments.chooseApartment(2);

        Assert.True(apartments.cannotBuyLevelButton[0].ActiveSelf);
        Assert.Equal("Level 1", apartments.levelNeededText[0].Value);
        apartments.buyApartment();
        Assert.Equal(10_000f, fleet.Balance);
    }

    [Theory]
    [InlineData("no price left")]
    [InlineData("already standing")]
    public void With_nothing_to_sell_the_pop_up_can_only_say_no_and_the_purchase_is_refused(string why)
    {
        // Ample coins and level 50 leave the lack of anything to sell as the cause of the refusal.
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs =>
        {
            prefs.SetFloat("coins0", 1_000_000f);
            prefs.SetInt("level", 50);
            if (why == "no price left")
            {
                // Five purchases made: the city's price list has no sixth entry.
                foreach (var a in FiveBought)
                {
                    prefs.SetInt($"apartmentsUnlocked{a}world0cityFood0", Apartments.Bought);
                }
            }
        });
        var apartments = fleet.Apartments;
        var tips = fleet.Tips;
        // Tip 6 otherwise makes an apartment free; having it show here proves that the free offer
        // does not override the refusal.
        tips.currentTip = 6;
        tips.showingTip = true;
        apartments.chooseCity(0);

        // Apartment 5 is one of the five seeded as bought and apartment 4 is fixed, so the chosen
        // one stands in both cases.
        apartments.chooseApartment(why == "no price left" ? 5 : 4);
        apartments.buyApartment();

        Assert.True(apartments.cannotBuyButton[0].ActiveSelf);
        Assert.False(apartments.canBuyButton[0].ActiveSelf);
        Assert.Equal(Apartments.NothingToSell, apartments.priceText[0].Value);
        Assert.Equal(1_000_000f, fleet.Balance);
        Assert.True(tips.showingTip, "a refused purchase completes no tip");
        // A refused purchase must not overwrite the fixed status with the bought one, or apartment
        // 4 would begin to count towards the next price.
        Assert.Equal(Apartments.Fixed, fleet.Prefs.GetInt("apartmentsUnlocked4world0cityFood0"));
    }

    [Fact]
    public void While_tip_six_shows_the_apartment_is_free_and_buying_completes_the_tip_without_paying()
    {
        using var fleet = FleetFixture.Start(withFleet: false);
        var apartments = fleet.Apartments;
        // The tip has to be showing before chooseApartment, which sets the price text. With no
        // coins seeded, the purchase can succeed only by being free.
        fleet.Tips.currentTip = 6;
        fleet.Tips.showingTip = true;
        apartments.chooseCity(0);

        apartments.chooseApartment(1);
        Assert.Equal("FREE", apartments.priceText[0].Value);
        Assert.True(apartments.canBuyButton[0].ActiveSelf);
        apartments.buyApartment();

        Assert.Equal(1, fleet.Prefs.GetInt("tipShown6"));
        Assert.Equal(Apartments.Bought, fleet.Prefs.GetInt("apartmentsUnlocked1world0cityFood0"));
        Assert.Equal(0f, fleet.Balance);
    }

    [Fact]
    public void A_rental_short_of_apartments_opens_the_pop_up_on_the_first_for_sale_with_the_count_missing()
    {
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs => prefs.SetInt("apartmentsUnlocked0world0cityFood0", Apartments.Bought));
        var apartments = fleet.Apartments;
        apartments.currentCitySelected = 0;

        // The argument is the number still missing. The choice is predictable here: apartment 0 is
        // bought, so 1 is the lowest for sale.
        apartments.chooseRandomApartment(2);

        Assert.Equal(1, apartments.currentApartmentSelected);
        Assert.Equal("Buy 2 apartments to unlock", apartments.apartmentsLeftText[0].Value);
    }
}
