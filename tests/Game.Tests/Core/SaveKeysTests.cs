using IdleWorlds.Game.Core;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Core;

public sealed class SaveKeysTests
{
    [Theory]
    [InlineData("coins0", "coins", -1, 0, -1)]
    [InlineData("cityUnlocked2world0", "cityUnlocked", 2, 0, -1)]
    [InlineData("storePrice0cityFood3", "storePrice", -1, 0, 3)]
    public void Keys_run_words_and_numbers_together(string expected, string word, int item, int world, int city)
    {
        var key = city >= 0 ? SaveKeys.PerFoodCity(word, world, city)
            : item >= 0 ? SaveKeys.PerItem(word, item, world)
            : SaveKeys.PerWorld(word, world);

        Assert.Equal(expected, key);
    }

    [Theory]
    [InlineData(0, "tipShown0")]
    [InlineData(10, "tipShown10")]
    public void Tip_keys_carry_the_tip_number(int tip, string expected) =>
        Assert.Equal(expected, SaveKeys.Numbered(SaveKeys.TipShown, tip));

    [Fact]
    public void A_fresh_store_puts_every_world_key_in_slot_zero()
    {
        using var prefs = Prefs.InMemory();

        Assert.Equal(0, SaveKeys.World(prefs));
        Assert.Equal("coins0", SaveKeys.CoinsKey(prefs));
        Assert.Equal(0f, prefs.GetFloat(SaveKeys.CoinsKey(prefs)));
        Assert.Equal(0, prefs.GetInt(SaveKeys.Level));
    }
}
