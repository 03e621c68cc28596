namespace IdleWorlds.Game.Core;

/// <summary>
/// The price ladder every upgrade panel of the game shares: a base price for the first level, a short table of
/// hand-picked prices for the next few, then a steady growth factor per level and, far up the ladder, a gentler
/// late factor. Walked level by level in 32-bit floats so that every price matches the one the balance was tuned on.
/// </summary>
public sealed class UpgradePanelPrice
{
    private readonly float[] table;

    /// <summary>A ladder whose growth eases to <paramref name="lateGrowth"/> from step <paramref name="lateFrom"/> on.</summary>
    public UpgradePanelPrice(float basePrice, IReadOnlyList<float> table, float growth, float lateGrowth, int lateFrom)
    {
        ArgumentNullException.ThrowIfNull(table);
        BasePrice = basePrice;
        this.table = [.. table];
        Growth = growth;
        LateGrowth = lateGrowth;
        LateFrom = Math.Max(lateFrom, this.table.Length);
    }

    /// <summary>A ladder that keeps one growth factor for every level past the table.</summary>
    public UpgradePanelPrice(float basePrice, IReadOnlyList<float> table, float growth)
        : this(basePrice, table, growth, growth, int.MaxValue)
    {
    }

    /// <summary>The ladder of the food city's panels: 10, then 20, 30, 50, 80, 120, then × 1.2 and × 1.1 from step 81.</summary>
    public static UpgradePanelPrice Standard { get; } = new(10f, [20f, 30f, 50f, 80f, 120f], 1.2f, 1.1f, 81);

    /// <summary>Price asked at level 0.</summary>
    public float BasePrice { get; }

    /// <summary>Prices set outright by the first steps.</summary>
    public IReadOnlyList<float> Table => table;

    /// <summary>Factor of every step past the table.</summary>
    public float Growth { get; }

    /// <summary>Factor of every step from <see cref="LateFrom"/> on.</summary>
    public float LateGrowth { get; }

    /// <summary>First step that uses <see cref="LateGrowth"/>.</summary>
    public int LateFrom { get; }

    /// <summary>The price of the next level when <paramref name="level"/> levels are owned (the base for 0 or below).</summary>
    public float PriceAt(int level)
    {
        var price = BasePrice;
        for (var i = 0; i < level; i++)
        {
            if (i < table.Length)
            {
                price = table[i];
            }
            else if (float.IsInfinity(price) || price == 0f)
            {
                // Nothing further changes it; a corrupted level of millions must not stall the frame.
                break;
            }
            else
            {
                price *= i < LateFrom ? Growth : LateGrowth;
            }
        }

        return price;
    }
}
