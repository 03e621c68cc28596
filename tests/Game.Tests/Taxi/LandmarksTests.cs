/*
 * Covers buying monument steps in the taxi city and what those steps do to the passenger limit,
 * the cards, the buttons and the saved progress. Tests either launch with steps already stored
 * under the landmarkNumber keys or buy them through upgrade, after setting a balance. Monuments
 * are indexed from 0, so the one called monument 3 is index 2 in the keys, arrays and calls. Cards
 * are refreshed by an explicit updateStatus before they are read.
 */
using IdleWorlds.Game.Taxi;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class LandmarksTests
{
    [Fact]
    public void A_fresh_save_prices_the_first_steps_and_keeps_the_passenger_limit_at_five()
    {
        using var world = TaxiWorld.Launch();
        var landmarks = world.Landmarks;

        // One price per monument, each for its first step. The limit of five below is the base
        // that monument rewards add to.
        Assert.Equal([1000, 5000, 15000, 83000, 184230], landmarks.currentPrices);
        Assert.Equal("X5", landmarks.customersExtraText!.Value);
        Assert.Equal(5, world.Passengers.costumersLimit);
        Assert.All(landmarks.buttonLandmark, b => Assert.True(b.ActiveSelf));
        Assert.All(landmarks.buttonOpen, b => Assert.False(b.ActiveSelf));
        Assert.False(landmarks.warningUpgrade!.ActiveSelf);
    }

    [Fact]
    public void Building_monument_3_to_step_2_adds_four_passengers_and_its_card_shows_the_next_step()
    {
        using var world = TaxiWorld.Launch();
        // Exactly the cost of two steps of index 2: 15000 for the first, as in the fresh price
        // list, leaving 22000 for the second. A balance of 0 afterwards proves both prices were
        // taken in full.
        world.SetBalance(37000f);
        var landmarks = world.Landmarks;

        landmarks.upgrade(2);
        landmarks.upgrade(2);

        Assert.Equal(0f, world.Balance);
        Assert.Equal(2, world.Prefs.GetInt("landmarkNumber2City0Step"));
        // The extra comes on top of the base of five, so 5 + 4 gives the limit of 9 and the label
        // X9.
        Assert.Equal(4, landmarks.customersExtra);
        Assert.Equal(9, world.Passengers.costumersLimit);
        Assert.Equal("X9", landmarks.customersExtraText!.Value);
        var card = world.Scene.FindAll<LandmarkInfo>(includeInactive: true).Single(c => c.landmarkNumber == 2);
        card.updateStatus();
        Assert.Equal("+3 customers", card.rewardText.Single().Value);
        Assert.Equal("STEP 2/4", card.stepText.Single().Value);
        Assert.All(card.priceText, t => Assert.Equal("$48.2K", t.Value));
        // The balance is now 0 and the next step costs 48.2K, so the card has to show its
        // unavailable state.
        Assert.True(card.upgradeNotAvailable.Single().ActiveSelf);
        Assert.Equal(2, world.Scene.FindAll<Monument>().Single(m => m.monumentNumber == 2).phase);
    }

    [Fact]
    public void A_step_the_balance_cannot_cover_and_a_fifth_step_are_refused()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("landmarkNumber0City0Step", 4));
        // Far more than a step costs in the fresh price list, so a refusal for monument 0 comes
        // from its four finished steps and not from a lack of money.
        world.SetBalance(999_999f);
        var landmarks = world.Landmarks;

        landmarks.upgrade(0);
        Assert.Equal(4, landmarks.currentSteps[0]);
        // Below the 5000 that the first step of monument 1 costs. The refused purchase must leave
        // both the step and the balance untouched.
        world.SetBalance(100f);
        landmarks.upgrade(1);

        Assert.Equal(0, landmarks.currentSteps[1]);
        Assert.Equal(100f, world.Balance);
    }

    [Fact]
    public void A_finished_monument_trades_its_build_button_for_an_open_button_that_bursts_confetti_once()
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("landmarkNumber1City0Step", 4));
        var landmarks = world.Landmarks;
        var card = world.Scene.FindAll<LandmarkInfo>(includeInactive: true).Single(c => c.landmarkNumber == 1);
        card.updateStatus();
        Assert.True(card.maxLevel.Single().ActiveSelf);
        Assert.False(landmarks.buttonLandmark[1].ActiveSelf);
        Assert.True(landmarks.buttonOpen[1].ActiveSelf);
        var button = world.Scene.FindAll<LandmarkButton>().Single(b => b.monumentNumber == 1);
        // Counted before opening, because the scene may already hold particle systems and only the
        // increase matters.
        var bursts = world.Scene.FindAll<ParticleSystem>().Count;

        button.openMonument();
        button.openMonument();

        // Each explosion point gets three bursts. The second openMonument adds none, otherwise the
        // increase would be six per point.
        Assert.Equal(bursts + (3 * button.explosionPoints.Length), world.Scene.FindAll<ParticleSystem>().Count);
        Assert.Equal(1, world.Prefs.GetInt("landmarkNumber1City0Open"));
        Assert.False(landmarks.buttonOpen[1].ActiveSelf);
    }

    /// <summary>
    /// Twenty steps give 55 extra, so the limit is 5 + 55 = 60. The taxi level plus one takes over
    /// only when it is larger: level 59 gives 60 and changes nothing, level 60 gives 61.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(59, 60)]
    [InlineData(60, 61)]
    [InlineData(75, 76)]
    public void With_all_twenty_steps_built_the_limit_is_60_until_the_taxi_level_carries_it(int taxiLevel, int limit)
    {
        using var world = TaxiWorld.Launch(p =>
        {
            for (var i = 0; i < 5; i++)
            {
                p.SetInt("landmarkNumber" + i + "City0Step", 4);
            }

            p.SetInt("currentLevelTaxis0", taxiLevel);
        });

        Assert.True(world.Landmarks.cityCompleted);
        Assert.Equal(55, world.Landmarks.customersExtra);
        Assert.Equal("X60", world.Landmarks.customersExtraText!.Value);
        Assert.Equal(limit, world.Passengers.costumersLimit);
    }

    [Fact]
    public void The_warning_shows_once_some_step_is_affordable()
    {
        using var world = TaxiWorld.Launch();
        // Exactly the cheapest first step, so a price equal to the balance has to count as
        // affordable.
        world.SetBalance(1000f);

        world.Landmarks.checkButtons();

        Assert.True(world.Landmarks.warningUpgrade!.ActiveSelf);
    }
}
