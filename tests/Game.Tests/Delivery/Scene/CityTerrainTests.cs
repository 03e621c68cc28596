/*
 * Checks CityTerrain's height profile along Z.
 */
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class CityTerrainTests
{
    /// <summary>
    /// Streets reach 2.5 either side of each row, so slopes are 14 wide: at 9.5, (9.5 - 2.5) / 14 *
    /// 3.5 = 1.75.
    /// </summary>
    private static readonly CityTerrain Hill = new([0f, 19f, 38f], roadWidth: 5f, risePerRow: 3.5f);

    [Theory]
    [InlineData(-10f, 0f)]
    [InlineData(2.5f, 0f)]
    [InlineData(9.5f, 1.75f)]
    [InlineData(16.5f, 3.5f)]
    [InlineData(19f, 3.5f)]
    [InlineData(21.5f, 3.5f)]
    [InlineData(30f, 5.625f)]
    [InlineData(40.5f, 7f)]
    [InlineData(52.5f, 3.5f)]
    [InlineData(80f, 0f)]
    public void Streets_lie_level_the_ground_between_them_slopes_evenly_and_the_hill_falls_away_beyond_the_top(float z, float height)
    {
        Assert.Equal(height, Hill.HeightAt(z), 3);
    }
}
