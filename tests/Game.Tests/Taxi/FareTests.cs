/*
 * Checks the fare curve as a pure calculation and then through a launched taxi world, where the
 * level is read from the stored key currentLevelFare0. The card test stores the level during
 * launch and the last test stores it afterwards. Both step one frame before they read the Fare
 * panel, since the new level is only required to show within a frame.
 */
using IdleWorlds.Game.Taxi;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class FareTests
{
    /// <summary>
    /// From 15, ten levels add 3 each and reach 45. Levels 11 to 18 multiply by 1.1, so 45 × 1.1^8
    /// is 96.46, and from level 19 the factor is 1.05.
    /// </summary>
    [Theory]
    [InlineData(0, 15f)]
    [InlineData(1, 18f)]
    [InlineData(10, 45f)]
    [InlineData(11, 49.5f)]
    [InlineData(18, 96.46f)]
    [InlineData(19, 101.28f)]
    [InlineData(40, 282.17f)]
    public void The_base_fare_grows_linearly_to_level_10_then_by_ten_then_five_percent_a_level(int level, float fare) =>
        Assert.Equal(fare, Fare.FareAt(15f, level), 2);

    [Theory]
    [InlineData(0, "X1", "Level 1", "$50")]
    [InlineData(1, "X1.2", "Level 2", "$62")]
    [InlineData(5, "X2", "Level 6", "$150")]
    [InlineData(11, "X3.2", "Level 12", "$566")]
    public void The_card_shows_the_fare_label_the_next_level_and_the_price(int level, string label, string levelText, string price)
    {
        using var world = TaxiWorld.Launch(p => p.SetInt("currentLevelFare0", level));
        world.Harness.StepFrame();
        var fare = world.Scene.Instance<Fare>()!;

        Assert.Equal(label, fare.currentMultiplierText.Single().Value);
        Assert.Equal(levelText, fare.levelText.Single().Value);
        Assert.All(fare.priceText, t => Assert.Equal(price, t.Value));
    }

    [Fact]
    public void A_level_written_to_the_store_is_used_by_the_next_trip_within_a_frame()
    {
        using var world = TaxiWorld.Launch();
        world.Prefs.SetInt("currentLevelFare0", 10);
        world.Harness.StepFrame();

        Assert.Equal(45f, world.Scene.Instance<Fare>()!.currentFare);
    }
}
