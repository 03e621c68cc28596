/*
 * Checks that Prefs keeps int and float values under string keys, with each value tied to the type
 * it was written as. StoreUnderTest creates the store for the kind a test names, and its Reopen
 * returns the Prefs to read from afterwards. Reads pass a default that differs from the written
 * value wherever a missing key could otherwise look like a correct result.
 */
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Platform.Tests.Storage;

// Every behaviour runs on both stores; for the file store each test reopens the save between
// writing and reading, so what is checked is what came back from disk.
public sealed class PrefsTests
{
    /// <summary>
    /// Each row holds a store kind, a label that also serves as the key, and the float's bits as an
    /// int. Bits are used because NaN is not equal to itself under == and -0 compares equal to 0,
    /// so float values could not tell these cases apart.
    /// </summary>
    public static TheoryData<string, string, int> FloatPatterns
    {
        get
        {
            var rows = new TheoryData<string, string, int>();
            (string Name, int Bits)[] patterns =
            [
                ("NaN", BitConverter.SingleToInt32Bits(float.NaN)),
                ("quiet NaN with a payload", 0x7FC0_1234),
                ("signalling NaN", 0x7F80_0001),
                ("+infinity", BitConverter.SingleToInt32Bits(float.PositiveInfinity)),
                ("-infinity", BitConverter.SingleToInt32Bits(float.NegativeInfinity)),
                ("-0", BitConverter.SingleToInt32Bits(-0f)),
                ("0.1", BitConverter.SingleToInt32Bits(0.1f)),
                ("float.MaxValue", BitConverter.SingleToInt32Bits(float.MaxValue)),
                ("float.Epsilon", BitConverter.SingleToInt32Bits(float.Epsilon)),
            ];
            // Pairs both stores with all nine patterns, giving 18 rows.
            foreach (string store in new[] { "memory", "file" })
            {
                foreach ((string name, int bits) in patterns)
                {
                    rows.Add(store, name, bits);
                }
            }

            return rows;
        }
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Absent_keys_read_the_default_the_reader_passes(string kind)
    {
        using var store = StoreUnderTest.Create(kind);
        Prefs prefs = store.Prefs;

        Assert.False(prefs.HasKey("lastDay"));
        // Without a default argument an absent key reads as 0, while the next line shows that a
        // default passed by the caller wins.
        Assert.Equal(0, prefs.GetInt("lastDay"));
        Assert.Equal(-1, prefs.GetInt("lastDay", -1));
        Assert.Equal(0f, prefs.GetFloat("multiplierPrice"));
        Assert.Equal(0.2f, prefs.GetFloat("multiplierPrice", 0.2f));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Written_values_are_read_back_after_reopening(string kind)
    {
        // The keys probe how they are stored: an empty key, one with quotes and SQL text that must
        // stay plain data, one outside ASCII, and two that differ only in case.
        using var store = StoreUnderTest.Create(kind);
        (string Key, int Value)[] ints =
        [
            ("level", 7), ("min", int.MinValue), ("max", int.MaxValue), ("zero", 0), ("", -5),
            ("it's \"quoted\"; DROP TABLE prefs; --", 11), ("ключ", 12), ("Level", 13),
        ];
        foreach ((string key, int value) in ints)
        {
            store.Prefs.SetInt(key, value);
        }

        store.Prefs.SetFloat("coins0", 1234.5f);
        // Writes level a second time, after its first value of 7, so the later value must be the
        // one that survives.
        store.Prefs.SetInt("level", 8);

        Prefs reopened = store.Reopen();

        foreach ((string key, int value) in ints)
        {
            Assert.True(reopened.HasKey(key), key);
            // The default of -99 is not among the written values, so a lost key cannot pass as a
            // match.
            Assert.Equal(key == "level" ? 8 : value, reopened.GetInt(key, -99));
        }

        Assert.Equal(1234.5f, reopened.GetFloat("coins0"));
        // Both "level" and "Level" exist, yet this third spelling does not: keys are compared with
        // case.
        Assert.False(reopened.HasKey("LEVEL"));
    }

    [Theory]
    [MemberData(nameof(FloatPatterns))]
    public void Floats_come_back_bit_for_bit(string kind, string name, int bits)
    {
        using var store = StoreUnderTest.Create(kind);
        store.Prefs.SetFloat(name, BitConverter.Int32BitsToSingle(bits));

        // None of the patterns equals 42, so a key that went missing shows up as a wrong bit
        // pattern.
        float read = store.Reopen().GetFloat(name, 42f);

        // Comparing the bits as hex text keeps NaN payloads and the sign of zero significant, and
        // a failure prints the two patterns in readable form.
        Assert.Equal(bits.ToString("X8"), BitConverter.SingleToInt32Bits(read).ToString("X8"));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void A_key_read_with_the_other_type_gives_the_readers_default(string kind)
    {
        using var store = StoreUnderTest.Create(kind);
        // 0x3F800000 is the bit pattern of 1f: an int must never be reinterpreted as a float.
        store.Prefs.SetInt("shared", 0x3F80_0000);
        store.Prefs.SetFloat("coins0", 2.5f);

        Prefs prefs = store.Reopen();

        // Read as a float, the stored bits would give 1, so getting the default back shows that
        // the type is checked. The next read does the same with the implicit default of 0.
        Assert.Equal(-1f, prefs.GetFloat("shared", -1f));
        Assert.Equal(0f, prefs.GetFloat("shared"));
        Assert.Equal(7, prefs.GetInt("coins0", 7));
        // The mismatched reads above must leave the stored value untouched, so both keys still
        // answer to their own type.
        Assert.Equal(0x3F80_0000, prefs.GetInt("shared"));
        Assert.Equal(2.5f, prefs.GetFloat("coins0"));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Writing_a_key_with_the_other_type_replaces_it(string kind)
    {
        using var store = StoreUnderTest.Create(kind);
        // Each key is written twice, once per type, in both directions, because a replacement
        // could work one way and fail the other.
        store.Prefs.SetInt("toFloat", 3);
        store.Prefs.SetFloat("toFloat", 0.5f);
        store.Prefs.SetFloat("toInt", 0.5f);
        store.Prefs.SetInt("toInt", 4);

        Prefs prefs = store.Reopen();

        // The int must be gone, not hidden behind the float: a key holds one value of one type at
        // a time.
        Assert.Equal(-1, prefs.GetInt("toFloat", -1));
        Assert.Equal(0.5f, prefs.GetFloat("toFloat", -1f));
        Assert.Equal(4, prefs.GetInt("toInt", -1));
        Assert.Equal(-1f, prefs.GetFloat("toInt", -1f));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Delete_all_leaves_every_key_at_its_default_and_the_store_writable(string kind)
    {
        using var store = StoreUnderTest.Create(kind);
        store.Prefs.SetInt("level", 5);
        store.Prefs.SetFloat("coins0", 100f);
        store.Prefs.SetInt("tipShown4", 1);

        store.Prefs.DeleteAll();
        // Checked on the open store first and again after reopening, so the deletion has to reach
        // both the live state and what is saved.
        Assert.False(store.Prefs.HasKey("level"));
        Assert.Equal(-1, store.Prefs.GetInt("tipShown4", -1));

        Prefs prefs = store.Reopen();
        Assert.False(prefs.HasKey("level"));
        Assert.False(prefs.HasKey("coins0"));
        Assert.Equal(-1, prefs.GetInt("level", -1));
        Assert.Equal(0f, prefs.GetFloat("coins0"));

        // Written through the reopened store and read after another reopening, which shows that
        // clearing the store did not stop later writes from being kept.
        prefs.SetFloat("coins0", 20f);
        Assert.Equal(20f, store.Reopen().GetFloat("coins0"));
    }
}
