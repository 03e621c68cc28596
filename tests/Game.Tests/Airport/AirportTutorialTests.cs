/*
 * Checks which tutorial tip an airport launch opens on and how play completes it. Each test fills
 * the store with "tipShown" keys before AirportWorld.Start, because the tip is chosen during
 * launch, then reads the result from Tips.
 */
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class AirportTutorialTests
{
    [Fact]
    public void A_fresh_save_opens_on_the_passenger_tip_with_its_bubble()
    {
        using var world = AirportWorld.Start();
        Assert.Equal((2, true), (world.Tips.currentTip, world.Tips.showingTip));
        // The bubble is found at index 0 although the tip's number is 2, so tip numbers cannot be
        // used as indexes here.
        var bubble = world.Tips.tipObject[0];
        Assert.True(bubble.ActiveSelf);
        Assert.Contains("PASSENGERS", bubble.GetComponentInChildren<Platform.UI.Text>(includeInactive: true)!.Value);
    }

    [Fact]
    public void On_a_fresh_save_the_free_gate_and_three_taps_get_the_first_airplane_away()
    {
        using var world = AirportWorld.Start();
        world.Gates.buyTerminal(0);
        for (var tap = 0; tap < 3; tap++)
        {
            world.Passengers.tapCreateUser();
        }

        // Checked before any frame is stepped: the third tap itself has to store tip 2 as done.
        Assert.Equal(1, world.Prefs.GetInt("tipShown2"));
        world.StepUntil(() => world.Airplanes.Departures == 1, "the first departure", 120f);
        world.Harness.AssertNoErrors();
    }

    /// <summary>
    /// Tip 1 depends on the first gate: with only tip 2 done, launch opens on 1 without the gate
    /// but on 3 with it. A done tip 5 does not hide an open tip 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, false, 1)]
    [InlineData(new[] { 2 }, true, 3)]
    [InlineData(new[] { 1, 2, 3 }, true, 4)]
    [InlineData(new[] { 1, 2, 3, 5 }, false, 4)]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, true, 6)]
    public void Each_launch_opens_on_the_first_tip_not_yet_done_that_the_airport_can_complete(int[] done, bool firstGateBought, int expected)
    {
        using var world = AirportWorld.Start(prefs =>
        {
            foreach (var tip in done)
            {
                prefs.SetInt("tipShown" + tip, 1);
            }

            if (firstGateBought)
            {
                AirportWorld.Bought(prefs, "Airplane", 0, 1);
            }
        });
        Assert.Equal(expected, world.Tips.currentTip);
        Assert.True(world.Tips.showingTip);
        // The VIP ticket flag goes with tip 6 alone.
        Assert.Equal(expected == 6, world.Tips.vipTicketTip);
    }

    [Fact]
    public void Once_every_tip_is_done_no_tip_shows()
    {
        using var world = AirportWorld.Start(prefs =>
        {
            for (var tip = 1; tip <= 6; tip++)
            {
                prefs.SetInt("tipShown" + tip, 1);
            }
        });
        Assert.False(world.Tips.showingTip);
        Assert.Null(world.Scene.FindFirst<AirportTutorial>()!.StartedTip);
    }
}
