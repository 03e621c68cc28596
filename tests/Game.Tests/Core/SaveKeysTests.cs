/*
 * Pins the exact text of the keys under which progress and settings are stored. Per-world keys are
 * built from a word and numbers, while shared settings use the bare constant. The expected strings
 * are written out in full, because a changed key would no longer find the values a player has
 * already saved.
 */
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
        // In the test data -1 means the key has no such part. The city is tested first because its
        // row also has item -1; with neither part, only the world number follows the word.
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

    [Theory]
    [InlineData(SaveKeys.AirlineTicketPrice, "airlineTicketPrice0")]
    [InlineData(SaveKeys.AirlineSpeed, "airlineSpeed0")]
    [InlineData(SaveKeys.AirlineCapacity, "airlineCapacity0")]
    public void The_gate_levels_that_set_the_passive_rate_are_kept_per_world(string word, string expected) =>
        Assert.Equal(expected, SaveKeys.PerWorld(word, 0));

    [Theory]
    [InlineData(SaveKeys.Sound, "sound")]
    [InlineData(SaveKeys.Vibration, "vibration")]
    [InlineData(SaveKeys.Rate, "rate")]
    [InlineData(SaveKeys.Like, "like")]
    [InlineData(SaveKeys.Insta, "insta")]
    [InlineData(SaveKeys.Music, "music")]
    [InlineData(SaveKeys.CurrentWorld, "currentWorld")]
    public void The_shared_setting_keys_keep_their_saved_names(string key, string expected) => Assert.Equal(expected, key);

    [Fact]
    public void A_fresh_store_puts_every_world_key_in_slot_zero()
    {
        // An empty store has no current world saved, so World falls back to 0 and the coins key
        // becomes "coins0". Values never saved read as zero.
        using var prefs = Prefs.InMemory();

        Assert.Equal(0, SaveKeys.World(prefs));
        Assert.Equal("coins0", SaveKeys.CoinsKey(prefs));
        Assert.Equal(0f, prefs.GetFloat(SaveKeys.CoinsKey(prefs)));
        Assert.Equal(0, prefs.GetInt(SaveKeys.Level));
    }
}
