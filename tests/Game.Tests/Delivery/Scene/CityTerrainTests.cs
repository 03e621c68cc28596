using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class CityTerrainTests
{
    private static readonly CityTerrain Hill = new([0f, 19f, 38f], roadWidth: 5f, risePerRow: 3.5f);

    [Theory]
    [InlineData(-10f, 0f)]
    [InlineData(2.5f, 0f)]
    [InlineData(9.5f, 1.75f)]
    [InlineData(16.5f, 3.5f)]
    [InlineData(19f, 3.5f)]
    [InlineData(21.5f, 3.5f)]
    [InlineData(30f, 5.625f)]
    [InlineData(60f, 7f)]
    public void Streets_lie_level_and_the_ground_between_them_slopes_evenly(float z, float height)
    {
        Assert.Equal(height, Hill.HeightAt(z), 3);
    }
}
