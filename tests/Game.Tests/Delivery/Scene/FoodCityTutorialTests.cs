/*
 * Runs the food city tutorial in a started delivery scene and checks which tip a launch opens on,
 * what finishes a tip and what the scene shows with it. The tests take tip numbers, texts and
 * sequence from FoodCityTutorial.Order instead of repeating them. Finished tips are seeded through
 * the callback of PowerUpWorld.Start, because the tip is chosen at launch. After that a test steps
 * the world and reads the tip state, the bubble, the hands and the stored tipShown keys.
 */
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class FoodCityTutorialTests
{
    /// <summary>
    /// TakeWhile stops at the first 4, so this holds the tips that come before happy hour in
    /// tutorial order, without tip 4 itself. Moving a tip across that point in Order changes the
    /// seed too.
    /// </summary>
    private static readonly int[] BeforeThePowerUps = [.. FoodCityTutorial.Order.Select(s => s.Tip).TakeWhile(t => t != 4)];

    [Fact]
    public void A_fresh_save_opens_on_the_tap_anywhere_tip_and_the_first_tap_moves_the_tutorial_on_at_the_next_launch()
    {
        using var world = PowerUpWorld.Start();

        Assert.Equal((0, true), (world.Tips.currentTip, world.Tips.showingTip));
        var bubble = world.Core.Tips!.tipObject[0];
        Assert.True(bubble.ActiveSelf);
        Assert.Equal(FoodCityTutorial.Order[0].Text, bubble.GetComponentInChildren<Platform.UI.Text>()!.Value);

        var hand = world.Scene.FindAll<DeliveryVehicleButton>().Single().hand!;
        Assert.True(hand.ActiveSelf, "the moto's button shows the tip's hand");

        // The tap goes in as raw input, so a step has to run before the stored flag and the hidden
        // bubble can be read.
        world.Harness.Input.Tap(new System.Numerics.Vector2(270f, 500f));
        world.Step(0.1f);
        Assert.Equal(1, world.Prefs.GetInt("tipShown0"));
        Assert.False(world.Tips.showingTip);
        Assert.False(hand.ActiveSelf, "the hand goes with the tip");
    }

    /// <summary>
    /// The finished list grows by one from row to row: with 4 and 10 done, the launch opens on 11
    /// and the offer is Saturday night.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 4, Bonuses.OfferHappyHour)]
    [InlineData(new[] { 4 }, 10, Bonuses.OfferDroneParty)]
    [InlineData(new[] { 4, 10 }, 11, Bonuses.OfferSaturdayNight)]
    [InlineData(new[] { 4, 10, 11 }, 12, Bonuses.OfferPowerSales)]
    public void Once_the_first_steps_are_done_each_launch_introduces_the_next_power_up_with_a_free_offer(int[] powerUpsDone, int tip, int offer)
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.TipsDone(prefs, [.. BeforeThePowerUps, .. powerUpsDone]));
        Assert.Equal((tip, true), (world.Tips.currentTip, world.Tips.showingTip));

        world.StepUntil(() => world.Offer.displayingBonus, "the free offer", 70f);

        Assert.Equal(offer, world.Offer.currentBonus);
        Assert.True(world.Offer.showingTip);
    }

    [Fact]
    public void With_every_food_city_tip_done_the_scene_opens_on_no_tip()
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.TipsDone(prefs, [.. FoodCityTutorial.Order.Select(s => s.Tip)]));

        Assert.False(world.Tips.showingTip);
        Assert.Null(world.Scene.Instance<FoodCityTutorial>()!.StartedTip);
        Assert.False(world.Core.Tips!.tipObject[0].ActiveSelf);
    }

    [Fact]
    public void The_tutorial_holds_each_food_city_tip_once_and_every_gate_of_the_food_city_among_them()
    {
        var tips = FoodCityTutorial.Order.Select(s => s.Tip).ToArray();

        Assert.Equal(tips.Length, tips.Distinct().Count());
        // Assert.Subset takes the superset first, so this asks that the six gate tips be among the
        // tutorial's own.
        Assert.Subset(tips.ToHashSet(), new HashSet<int> { 1, 4, 9, 10, 11, 12 });
        // IndexOf gives -1 for a missing tip, which would pass as "earlier"; the subset check
        // above rules that out.
        Assert.True(Array.IndexOf(tips, 4) < Array.IndexOf(tips, 10), "happy hour comes before the drone party");
        Assert.True(Array.IndexOf(tips, 10) < Array.IndexOf(tips, 11) && Array.IndexOf(tips, 11) < Array.IndexOf(tips, 12));
    }

    /// <summary>
    /// The hand stands on one lot, found by its ForSale state, and goes once that lot is bought,
    /// which also stores the tip as shown.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void An_apartment_tip_points_its_hand_at_the_first_lot_for_sale_until_the_free_apartment_is_bought(int tip)
    {
        var before = FoodCityTutorial.Order.Select(s => s.Tip).TakeWhile(t => t != tip).ToArray();
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.TipsDone(prefs, before));
        var apartments = world.Scene.Instance<Apartments>()!;
        Assert.Equal((tip, true), (world.Tips.currentTip, world.Tips.showingTip));
        world.Step(0.1f);

        var first = Array.IndexOf(apartments.apartmentsUnlocked_0, Apartments.ForSale);
        Assert.Equal([first], Enumerable.Range(0, apartments.handTutorial_0.Length).Where(a => apartments.handTutorial_0[a].ActiveSelf));

        // The purchase acts on the current selection, so the city and then the lot must be chosen
        // before buying.
        apartments.chooseCity(0);
        apartments.chooseApartment(first);
        apartments.buyApartment();
        world.Step(0.1f);

        Assert.DoesNotContain(apartments.handTutorial_0, hand => hand.ActiveSelf);
        Assert.Equal(1, world.Prefs.GetInt("tipShown" + tip));
    }

    [Fact]
    public void No_hand_stands_on_a_lot_while_another_tip_shows()
    {
        using var world = PowerUpWorld.Start();
        world.Step(0.1f);

        Assert.DoesNotContain(world.Scene.Instance<Apartments>()!.handTutorial_0, hand => hand.ActiveSelf);
    }
}
