using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The numbers the food city's scene chooses for its walkers and power-ups.</summary>
internal static class PowerUpNumbers
{
    /// <summary>
    /// Strolling pedestrians each city may have out at once, by city. Cities 0, 2, 3 and 4 share their spots, so many
    /// of their walkers are out along the promenade in a neighbouring city; they get a larger cap to keep their own
    /// streets lively.
    /// </summary>
    public static readonly int[] MaxStrollers = [16, 10, 16, 16, 16];

    /// <summary>Seconds before a happy hour's first burst of shoppers.</summary>
    public const float FirstShopperGap = 0.1f;

    /// <summary>Seconds before a drone party's first burst.</summary>
    public const float FirstDroneGap = 0.05f;

    /// <summary>Seconds before power sales throw their first box.</summary>
    public const float FirstBoxGap = 0.075f;

    /// <summary>The height band the drones fly in: clear above the tallest towers of every city.</summary>
    public const float DroneMinY = 28f;

    /// <summary>Top of the drones' height band.</summary>
    public const float DroneMaxY = 33f;

    /// <summary>How far beyond a city's south and north streets the drones come in and leave.</summary>
    public const float DroneApproach = 30f;

    /// <summary>Length of the night power-up in seconds.</summary>
    public const int NightSeconds = 60;

    /// <summary>Countdown of each power-up started free from the offer, in seconds: happy hour, drones, night, sales.</summary>
    public static readonly int[] BonusTime = [30, 25, NightSeconds, 20];

    /// <summary>The main light at night: a deep moonlit blue.</summary>
    public static readonly Color32 NightLight = new(24, 32, 74);

    /// <summary>The sky's ambient light at night.</summary>
    public static readonly Color NightAmbient = new(0.13f, 0.15f, 0.3f);

    /// <summary>The sky behind the world at night.</summary>
    public static readonly Color NightSky = Color.FromHex("#121A3A");
}
