/*
 * Checks that the stored speed level reaches both the panel's label and the taxis on the road, at
 * launch and at the moment of purchase. A boost doubles whatever the normal speed is, so buying a
 * level has to update boosted and unboosted taxis alike.
 */
using IdleWorlds.Game.Taxi;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class SpeedTests
{
    /// <summary>
    /// Level n gives 25 × (1 + 0.02n): level 49 is 1.98 × 25 = 49.5. The label keeps two decimals,
    /// as in X1.20, but a whole factor shows none.
    /// </summary>
    [Theory]
    [InlineData(0, "X1", 25f)]
    [InlineData(1, "X1.02", 25.5f)]
    [InlineData(10, "X1.20", 30f)]
    [InlineData(49, "X1.98", 49.5f)]
    [InlineData(50, "X2", 50f)]
    public void Each_level_adds_2_percent_to_every_taxis_speed_and_the_label_drops_decimals_on_whole_numbers(int level, string label, float taxiSpeed)
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelSpeed0", level));
        world.Harness.StepFrame();
        var panel = world.Scene.Instance<Speed>()!;

        Assert.Equal(label, panel.currentMultiplierText.Single().Value);
        Assert.Equal(taxiSpeed, world.Taxis.Single().normalSpeed, 3);
        Assert.Equal(taxiSpeed, world.Taxis.Single().speed, 3);
    }

    [Fact]
    public void Buying_speed_speeds_every_taxi_up_at_once_and_a_boosted_one_stays_twice_as_fast()
    {
        // Taxi level 1 puts two taxis on the road, one to boost and one to compare with.
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelTaxis0", 1));
        world.SetBalance(1000f);
        var taxis = world.Taxis;
        taxis[0].speedUpTaxi(false);

        world.Scene.Instance<Speed>()!.upgrade();

        Assert.Equal(1, world.Prefs.GetInt("currentLevelSpeed0"));
        // The first speed level costs 80, so 1000 leaves 920. No frame is stepped before these
        // checks, so upgrade itself must change the speeds.
        Assert.Equal(920f, world.Balance, 2);
        Assert.Equal(2f * 25.5f, taxis[0].speed, 3);
        Assert.Equal(25.5f, taxis[1].speed, 3);
    }
}
