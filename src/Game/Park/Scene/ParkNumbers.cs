namespace IdleWorlds.Game.Park;

/// <summary>The numbers the park's scene chooses: carousel levels and models, ornament levels, spin speeds.</summary>
internal static class ParkNumbers
{
    /// <summary>Carousel capacity levels 0 to 13.</summary>
    public const int CarouselLevels = 14;

    /// <summary>Seat counts at which a bigger carousel model comes in: 2 (the first), 6 and 10.</summary>
    public static readonly int[] CarouselSwitchLevel = [2, 6, 10];

    /// <summary>Player levels from which each ornament can be bought: popcorn, shoot the target, balloon cart, ice cream.</summary>
    public static readonly int[] OrnamentLevels = [1, 2, 3, 4];

    /// <summary>Seats of carousel level <paramref name="level"/>.</summary>
    public static int Seats(int level) => level + 2;

    /// <summary>The model (0, 1, 2) shown at carousel level <paramref name="level"/>.</summary>
    public static int ModelOf(int level)
    {
        var model = -1;
        foreach (var seats in CarouselSwitchLevel)
        {
            if (Seats(level) >= seats)
            {
                model++;
            }
        }

        return Math.Max(model, 0);
    }
}
