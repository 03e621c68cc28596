namespace IdleWorlds.StoreWriter;

/// <summary>The purchase rule of the buy loop, shared by the writer and the test that checks its save.</summary>
public static class BuyLoop
{
    public const string CoinsKey = "coins0";
    public const string LevelKey = "level";

    /// <summary>The balance of a fresh save: whole coins below 2^24, so every balance on the way is exact in a float.</summary>
    public const float StartCoins = 16_000_000f;

    /// <summary>What the next level costs at <paramref name="level"/>.</summary>
    public static int Price(int level) => 1 + level % 7;

    /// <summary>The balance once <paramref name="level"/> levels have been bought from a fresh save.</summary>
    public static float CoinsAt(int level)
    {
        long spent = 0;
        for (int l = 0; l < level; l++)
        {
            spent += Price(l);
        }

        return StartCoins - spent;
    }
}
