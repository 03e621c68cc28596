using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The airport's store keys. The airport keeps every key under world slot 0, whatever world the save last showed,
/// so a lane bought once stays bought.
/// </summary>
public static class AirportKeys
{
    /// <summary>The world slot of every airport key.</summary>
    public const int World = 0;

    /// <summary>The tip whose completion lets airplanes leave and the train bring passengers.</summary>
    public const int DepartureTip = 2;

    /// <summary>"word" + lane + "world" + 0.</summary>
    public static string Lane(string word, int lane) => SaveKeys.PerItem(word, lane, World);

    /// <summary>"word" + 0, the key of an airport-wide level.</summary>
    public static string Panel(string word) => SaveKeys.PerWorld(word, World);

    /// <summary>"tipShown" + n.</summary>
    public static string Tip(int n) => SaveKeys.Numbered(SaveKeys.TipShown, n);
}
