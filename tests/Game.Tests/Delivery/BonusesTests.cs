/*
 * Checks the timed power-up offer in two ways: the choice of offer and the countdown text as plain
 * functions, and the rest in a running world with simulated time and taps. The world tests follow
 * an offer from its drawn wait, through the card's few seconds on screen, to its closing or its
 * acceptance, free or after a video. Time steps must come in that order, since a new wait replaces
 * the old one once an offer has fallen due. The helpers at the end find and tap the card, and read
 * or clear the state of the four power-ups.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class BonusesTests
{
    /// <summary>
    /// For an even draw between two, the standard deviation of a share over 20,000 draws is about
    /// 0.0035, so the 0.02 tolerance used below leaves wide room for chance.
    /// </summary>
    private const int Draws = 20_000;

    /// <summary>
    /// The tips form a chain that stops at the first one not done. With tips 4, 11 and 12 done but
    /// not 10, only offer 0 is drawn. With 4, 10 and 12 done but not 11, the draw is between 0 and
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "0")]
    [InlineData(1, 0, 1, 1, "0")]
    [InlineData(1, 1, 0, 0, "0,1")]
    [InlineData(1, 1, 0, 1, "0,1")]
    [InlineData(1, 1, 1, 0, "0,1,2")]
    [InlineData(1, 1, 1, 1, "0,1,2,3")]
    public void Each_tip_done_adds_the_next_power_up_to_an_even_draw(int t4, int t10, int t11, int t12, string offered)
    {
        var done = new Dictionary<int, int> { [4] = t4, [10] = t10, [11] = t11, [12] = t12 };
        var random = new GameRandom(7);
        var counts = new int[4];

        for (var i = 0; i < Draws; i++)
        {
            // The draw and the tip lookup are passed in as functions, so the rule runs without a
            // scene. The offer is free only as long as tip 4 is not done.
            var (offer, free) = Bonuses.ChooseOffer(4, n => random.Range(0, n), tip => done[tip], tipShowing: null);
            counts[offer]++;
            Assert.Equal(t4 == 0, free);
        }

        var expected = offered.Split(',').Select(int.Parse).ToArray();
        for (var k = 0; k < 4; k++)
        {
            var share = counts[k] / (float)Draws;
            // Offers outside the expected list must have a share of zero, the others an equal one,
            // such as a third each when three are open.
            Assert.Equal(expected.Contains(k) ? 1f / expected.Length : 0f, share, 0.02f);
        }
    }

    [Theory]
    [InlineData(4, Bonuses.OfferHappyHour)]
    [InlineData(10, Bonuses.OfferDroneParty)]
    [InlineData(11, Bonuses.OfferSaturdayNight)]
    [InlineData(12, Bonuses.OfferPowerSales)]
    public void While_a_power_ups_tip_shows_the_offer_is_that_power_up_for_free(int tip, int offer)
    {
        // Apart from tip 4 in its own case, the tips count as done here, so the free offer has to
        // come from the tip that is showing and not from an undone entry.
        var done = new Dictionary<int, int> { [4] = tip == 4 ? 0 : 1, [10] = 1, [11] = 1, [12] = 1 };
        var random = new GameRandom(3);

        // Fifty repeats tell a fixed choice from a lucky draw among four.
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal((offer, true), Bonuses.ChooseOffer(4, n => random.Range(0, n), t => done[t], tip));
        }
    }

    /// <summary>
    /// Halves round to the even second: 9.5 reads 10 but 8.5 reads 8. A last frame slightly below
    /// zero still reads 00:00, without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(10f, "00:10")]
    [InlineData(9.5f, "00:10")]
    [InlineData(9.49f, "00:09")]
    [InlineData(8.5f, "00:08")]
    [InlineData(7f, "00:07")]
    [InlineData(0.4f, "00:00")]
    [InlineData(0f, "00:00")]
    [InlineData(-0.3f, "00:00")]
    public void The_countdown_reads_the_seconds_left_rounded_in_two_digits(float secondsLeft, string text)
    {
        Assert.Equal(text, Bonuses.CountdownText(secondsLeft));
    }

    [Fact]
    public void Once_happy_hours_tip_is_done_an_offer_comes_after_55_to_64_s_shows_for_5_s_with_its_ring_running_down_and_closes()
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.TipsDone(prefs, 4));
        var offer = world.Offer;
        // Keep the wait now, because the field holds a newly drawn one by the time the card has
        // closed.
        var wait = offer.timeToAppearButton;
        Assert.InRange(wait, 55f, 64f);
        // The wait is drawn in whole seconds.
        Assert.Equal(MathF.Floor(wait), wait);

        world.StepUntil(() => offer.displayingBonus, "the first offer", 70f);
        Assert.InRange(world.Scene.Time.ScaledTime, wait, wait + 0.1f);
        world.Step(0.5f);
        Assert.True(Panel(offer).ActiveInHierarchy, "the offer card shows");
        Assert.True(offer.happyHourBonus, "before the drone party's tip, every offer is happy hour");
        Assert.True(offer.ads!.ActiveSelf, "it asks for a video");

        // With the half second above, 2.5 of the 5 seconds have passed, so the ring is half full.
        // The next 2.6 bring the total to 5.1, just past the end.
        world.Step(2f);
        Assert.Equal(0.5f, offer.timeCircleImg[0].FillAmount, 0.02f);
        world.Step(2.6f);
        Assert.False(offer.displayingBonus);
        world.Step(0.5f);
        Assert.False(Panel(offer).ActiveInHierarchy, "the card closed on its own");
        Assert.InRange(offer.timeToAppearButton, 55f, 64f);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void An_offer_that_falls_due_while_no_video_is_ready_is_skipped_and_tried_again_after_a_new_wait()
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.TipsDone(prefs, 4),
            services: s => ((StandInAdNetwork)s.Get<IAdNetwork>()!).Settings = new StandInAdSettings { Mode = AdStandInMode.NeverReady });
        var offer = world.Offer;
        var first = offer.timeToAppearButton;

        // Nothing appears on screen when this offer falls due. It shows only in the timer, which
        // is back near zero although the clock has passed the first wait.
        world.StepUntil(() => offer.timerToAppearButton < 1f && world.Scene.Time.ScaledTime > first, "the first offer to fall due", 70f);

        Assert.False(offer.displayingBonus);
        Assert.False(Panel(offer).ActiveInHierarchy);
        Assert.InRange(offer.timeToAppearButton, 55f, 64f);
    }

    [Fact]
    public void On_a_fresh_save_no_offer_shows_unless_a_power_ups_tip_is_showing()
    {
        using var world = PowerUpWorld.Start();
        world.Tips.showingTip = false;

        // Two of the longest waits make 128 seconds, so at least two offers would have fallen due
        // by now.
        world.Step(130f);

        Assert.False(Panel(world.Offer).ActiveInHierarchy);
        Assert.Equal(0, world.Walkers.totalCustomers[0]);
    }

    [Fact]
    public void The_free_night_of_the_tutorial_waits_for_the_player_starts_on_accept_completes_its_tip_and_counts_its_own_length_down()
    {
        // Tips 4 and 10 are done and tip 11 is set as showing, which makes the offer the Saturday
        // night, for free.
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.TipsDone(prefs, 4, 10));
        (world.Tips.currentTip, world.Tips.showingTip) = (11, true);
        var offer = world.Offer;
        world.StepUntil(() => offer.displayingBonus, "the free offer", 70f);
        world.Step(8f);
        Assert.True(Panel(offer).ActiveInHierarchy, "during the tip the card stays up past its five seconds");
        Assert.True(offer.saturdayNightBonus);
        Assert.False(offer.ads!.ActiveSelf, "a free offer has no video mark");

        Tap(world, Accept(offer));
        world.Step(0.1f);

        Assert.True(world.Night.active);
        Assert.Equal(1, world.Prefs.GetInt("tipShown11"));
        Assert.True(offer.active);
        Assert.True(offer.bonusActive[0].ActiveSelf);
        // About 30 seconds left after 30 played puts the night's length near 60, so the further 31
        // seconds below run past its end.
        world.Step(30f);
        Assert.Equal(Bonuses.CountdownText(offer.currentTime), offer.timeText[0].Value);
        Assert.InRange(offer.currentTime, 29f, 31f);
        world.Step(31f);
        Assert.False(offer.active);
        Assert.False(offer.bonusActive[0].ActiveSelf);
        Assert.False(offer.saturdayNightBonus);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void Every_power_up_can_be_started_from_the_offer_through_a_watched_video()
    {
        // With tips 4, 10, 11 and 12 among those done, all four power-ups are in the draw.
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.TipsDone(prefs, 0, 1, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12));
        var offer = world.Offer;
        var started = new HashSet<int>();

        // The power-up is random in each round, so the loop goes on until all four have started.
        // Forty even draws would miss one only about once in 25,000 runs.
        for (var round = 0; round < 40 && started.Count < 4; round++)
        {
            // The flag stays up while the last card shows. Without this wait the next line could
            // return at once with the old offer.
            world.StepUntil(() => !offer.displayingBonus, "the last offer's display to end", 10f);
            world.StepUntil(() => offer.displayingBonus, "the next offer", 70f);
            var offered = offer.currentBonus;
            Settle(world);
            world.Step(0.5f);
            Tap(world, Accept(offer));
            // The video stops the scene by setting the time scale to 0 and gives it back at 1. The
            // stop must be seen first, because the scale is also 1 before the video begins.
            world.StepUntil(() => world.Scene.Time.TimeScale == 0f, $"the video of round {round} (power-up {offered}) to start", 5f);
            world.StepUntil(() => world.Scene.Time.TimeScale == 1f, "the video to end", 15f);
            Assert.True(Running(world, offered), $"power-up {offered} started once its video was watched");
            started.Add(offered);
        }

        Assert.Equal([0, 1, 2, 3], started.Order());
        world.Harness.AssertNoErrors();
    }

    private static GameObject Panel(Bonuses offer) => offer.bonusTypeObjects[0].Transform.Parent!.GameObject;

    private static RectTransform Accept(Bonuses offer) => Panel(offer).Transform.Find("Accept")!.GameObject.GetComponent<RectTransform>()!;

    /// <summary>
    /// The tap goes through the simulated input at the button's place on screen, not through a
    /// direct call to its handler.
    /// </summary>
    private static void Tap(PowerUpWorld world, RectTransform button) => world.Harness.Input.Tap(button.ScreenCenter);

    /// <summary>
    /// A power-up counts as running if its flag is up or it has already created something, so one
    /// that has quickly finished is still seen. This holds only if the counts were cleared first,
    /// as Settle does.
    /// </summary>
    private static bool Running(PowerUpWorld world, int offer) => offer switch
    {
        Bonuses.OfferHappyHour => world.Walkers.happyHour[0] || world.Walkers.customersCreated[0] > 0,
        Bonuses.OfferDroneParty => world.Drones.droneParty[0] || world.Drones.dronesCreated[0] > 0,
        Bonuses.OfferSaturdayNight => world.Night.active,
        _ => world.Sales.powerSales[0] || world.Sales.packagesCreated[0] > 0,
    };

    /// <summary>Ends what earlier rounds started, so a round sees only what its own video starts.</summary>
    private static void Settle(PowerUpWorld world)
    {
        Array.Fill(world.Walkers.happyHour, false);
        Array.Fill(world.Walkers.customersCreated, 0);
        Array.Fill(world.Drones.droneParty, false);
        Array.Fill(world.Drones.dronesCreated, 0);
        Array.Fill(world.Sales.powerSales, false);
        Array.Fill(world.Sales.packagesCreated, 0);
        if (world.Night.active)
        {
            // The night is ended through its own method, where the others only have their flags
            // and counts reset.
            world.Night.endTime();
        }
    }
}
