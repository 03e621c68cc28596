using System.Globalization;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Core;

/// <summary>
/// How progress keys are formed: literal words and decimal integers run together with no separator and no leading
/// zeros ("coins0", "cityUnlocked2world0", "storePrice0cityFood3", "tipShown10"). Keys are part of the save format:
/// never rename one.
/// </summary>
public static class SaveKeys
{
    /// <summary>The world slot every world-qualified key carries; nothing ever writes it, so it reads 0.</summary>
    public const string CurrentWorld = "currentWorld";

    /// <summary>Balance of a world slot (float): "coins" + world.</summary>
    public const string Coins = "coins";

    /// <summary>
    /// What the 32-bit balance of a world slot could not hold yet (float): "coinsRemainder" + world. Under half a unit of
    /// the balance's last place; folded into the balance as soon as it shows.
    /// </summary>
    public const string CoinsRemainder = "coinsRemainder";

    /// <summary>Player level (int, no world part).</summary>
    public const string Level = "level";

    /// <summary>1 turns every haptic tick off.</summary>
    public const string Vibration = "vibration";

    /// <summary>1 turns the sound off.</summary>
    public const string Sound = "sound";

    /// <summary>Tutorial tip done: "tipShown" + tip number.</summary>
    public const string TipShown = "tipShown";

    /// <summary>Income factor of every store price (float, default 0.2).</summary>
    public const string MultiplierPrice = "multiplierPrice";

    /// <summary>Gate ticket-price level (int): "airlineTicketPrice" + world.</summary>
    public const string AirlineTicketPrice = "airlineTicketPrice";

    /// <summary>Gate speed level (int): "airlineSpeed" + world.</summary>
    public const string AirlineSpeed = "airlineSpeed";

    /// <summary>Gate capacity level (int): "airlineCapacity" + world.</summary>
    public const string AirlineCapacity = "airlineCapacity";

    /// <summary>1 once the player used the rate button.</summary>
    public const string Rate = "rate";

    /// <summary>1 once the player opened the social page.</summary>
    public const string Like = "like";

    /// <summary>1 once the player used the photo-sharing button.</summary>
    public const string Insta = "insta";

    /// <summary>Read with the other settings; nothing writes it and nothing depends on it.</summary>
    public const string Music = "music";

    /// <summary>The world slot read from the store (default 0).</summary>
    public static int World(Prefs prefs) => prefs.GetInt(CurrentWorld);

    /// <summary>Per world: word + world.</summary>
    public static string PerWorld(string word, int world) => word + Number(world);

    /// <summary>Per item of a world: word + item + "world" + world.</summary>
    public static string PerItem(string word, int item, int world) => word + Number(item) + "world" + Number(world);

    /// <summary>Per delivery city: word + world + "cityFood" + city.</summary>
    public static string PerFoodCity(string word, int world, int city) => word + Number(world) + "cityFood" + Number(city);

    /// <summary>Per numbered item without world: word + number.</summary>
    public static string Numbered(string word, int number) => word + Number(number);

    /// <summary>The balance key of the current world slot.</summary>
    public static string CoinsKey(Prefs prefs) => PerWorld(Coins, World(prefs));

    /// <summary>The remainder key of the current world slot's balance.</summary>
    public static string CoinsRemainderKey(Prefs prefs) => PerWorld(CoinsRemainder, World(prefs));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
