using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>The colours of the core's interface: deep navy panels, gold coins, green income, white type.</summary>
public static class CorePalette
{
    /// <summary>The strip behind the top bar.</summary>
    public static readonly Color TopBarStrip = new(0.07f, 0.14f, 0.26f, 0.55f);

    /// <summary>The rounded pills of the top bar.</summary>
    public static readonly Color Pill = new(0.06f, 0.11f, 0.21f, 0.9f);

    /// <summary>A pill's lighter rim.</summary>
    public static readonly Color PillRim = new(0.35f, 0.55f, 0.85f, 0.55f);

    /// <summary>Coin body.</summary>
    public static readonly Color CoinGold = Color.FromHex("#F5B301");

    /// <summary>Coin face.</summary>
    public static readonly Color CoinFace = Color.FromHex("#FFD23F");

    /// <summary>Coin's dark edge and mark.</summary>
    public static readonly Color CoinDeep = Color.FromHex("#B87800");

    /// <summary>Income green.</summary>
    public static readonly Color Income = Color.FromHex("#2EBF5B");

    /// <summary>Soft blue of secondary numbers.</summary>
    public static readonly Color SoftInk = new(0.74f, 0.84f, 0.96f);

    /// <summary>Main type colour on dark panels.</summary>
    public static readonly Color Ink = Color.White;

    /// <summary>Dark type colour on light panels.</summary>
    public static readonly Color DarkInk = Color.FromHex("#22324A");

    /// <summary>Outline round floating texts so they read over any scenery.</summary>
    public static readonly Color TextOutline = new(0.12f, 0.08f, 0.02f, 0.9f);

    /// <summary>The round button of the top bar.</summary>
    public static readonly Color RoundButton = Color.FromHex("#2F6FD6");

    /// <summary>The darker ring round the round button.</summary>
    public static readonly Color RoundButtonRim = Color.FromHex("#1B4A99");

    /// <summary>The dimmed world behind a pop-up.</summary>
    public static readonly Color Backdrop = new(0.02f, 0.04f, 0.09f, 0.6f);

    /// <summary>Pop-up card.</summary>
    public static readonly Color Card = Color.FromHex("#F3F6FB");

    /// <summary>Pop-up header band.</summary>
    public static readonly Color CardHeader = Color.FromHex("#2F6FD6");

    /// <summary>A row inside a card.</summary>
    public static readonly Color CardRow = Color.FromHex("#E1E8F3");

    /// <summary>A switch that is on.</summary>
    public static readonly Color SwitchOn = Color.FromHex("#34C463");

    /// <summary>A switch that is off.</summary>
    public static readonly Color SwitchOff = Color.FromHex("#9AA6B8");

    /// <summary>Close buttons.</summary>
    public static readonly Color Close = Color.FromHex("#E5484D");

    /// <summary>The rate button.</summary>
    public static readonly Color Rate = Color.FromHex("#FFB020");

    /// <summary>The like button.</summary>
    public static readonly Color Like = Color.FromHex("#3B82F6");

    /// <summary>The follow button.</summary>
    public static readonly Color Follow = Color.FromHex("#14B8A6");

    /// <summary>The photo button.</summary>
    public static readonly Color Photos = Color.FromHex("#E0457B");

    /// <summary>Delivery money labels.</summary>
    public static readonly Color MoneyLabel = Color.FromHex("#FFE14D");

    /// <summary>Earnings labels.</summary>
    public static readonly Color EarningsLabel = Color.FromHex("#7CFF8A");

    /// <summary>The tap ripple.</summary>
    public static readonly Color Ripple = new(1f, 1f, 1f, 0.8f);
}
