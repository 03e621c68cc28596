using System.Numerics;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Where the core's interface sits, in canvas units of the 1080 x 1920 portrait layout. Top-bar positions are
/// measured from the top bar's centre, so a wider window only adds margin at the sides.
/// </summary>
public static class CoreLayout
{
    /// <summary>The size the interface is designed for.</summary>
    public static readonly Vector2 ReferenceResolution = new(1080f, 1920f);

    /// <summary>Height of the top bar, from the top edge of the screen.</summary>
    public const float TopBarHeight = 230f;

    /// <summary>The coin pill: balance and coin icon.</summary>
    public static readonly Vector2 CoinPillPosition = new(-268f, 24f);

    /// <summary>Size of the coin pill.</summary>
    public static readonly Vector2 CoinPillSize = new(460f, 124f);

    /// <summary>The top-bar coin icon, relative to the pill's centre, at its left end and a little taller than it.</summary>
    public static readonly Vector2 CoinIconPosition = new(-152f, 0f);

    /// <summary>Diameter of the top-bar coin icon.</summary>
    public const float CoinIconSize = 144f;

    /// <summary>The passive-rate tag under the coin pill.</summary>
    public static readonly Vector2 RateTagPosition = new(-290f, -84f);

    /// <summary>Size of the passive-rate tag.</summary>
    public static readonly Vector2 RateTagSize = new(250f, 58f);

    /// <summary>The settings button at the right end of the top bar.</summary>
    public static readonly Vector2 SettingsButtonPosition = new(452f, 22f);

    /// <summary>Diameter of the settings button.</summary>
    public const float SettingsButtonSize = 124f;

    /// <summary>
    /// The stretch of the top bar left for the level bar and the double-earnings button (x from, x to), between
    /// the coin pill and the settings button.
    /// </summary>
    public static readonly Vector2 TopBarFreeArea = new(-20f, 370f);

    /// <summary>Where reward coins pop out, measured from the top bar's centre: about the middle of the screen.</summary>
    public static readonly Vector2 CoinBurstPosition = new(0f, -840f);

    /// <summary>How many coins a reward burst has.</summary>
    public const int RewardCoinCount = 12;

    /// <summary>Diameter of a reward coin.</summary>
    public const float RewardCoinSize = 96f;

    /// <summary>The settings card.</summary>
    public static readonly Vector2 SettingsCardSize = new(860f, 1280f);
}
