using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The objects the core's scene steps create and later steps (and the world builders) hang their parts on.
/// Filled step by step while the scene is built; read-only to worlds in spirit.
/// </summary>
public sealed class CoreSceneRefs
{
    /// <summary>The object that carries every core manager (coins, menus, level, tips, ads and the rest).</summary>
    public GameObject? Managers { get; set; }

    /// <summary>The main screen canvas (1080 x 1920 reference): top bar, buttons and pop-ups.</summary>
    public Canvas? MainCanvas { get; set; }

    /// <summary>The world-space canvas that markers over objects and tap ripples are placed under.</summary>
    public Canvas? WorldCanvas { get; set; }

    /// <summary>The top bar; its free stretch for the level bar and double earnings is <see cref="CoreLayout.TopBarFreeArea"/>.</summary>
    public RectTransform? TopBar { get; set; }

    /// <summary>
    /// Root of the settings pop-up (backdrop and "Card"), built by the settings step; the pop-up step then takes it
    /// under the menu animator, whose clips show and hide it.
    /// </summary>
    public GameObject? SettingsMenu { get; set; }

    /// <summary>The coins of the reward burst, in the order they are started.</summary>
    public IReadOnlyList<CoinAnim> RewardCoins { get; set; } = [];

    /// <summary>The object carrying <see cref="Core.Menus"/> (the managers' object): bind pop-up buttons here ("openStoreMenu").</summary>
    public GameObject? Menus { get; set; }

    /// <summary>The object carrying the video buttons' forwarding (<see cref="VideoRequests"/>).</summary>
    public GameObject? VideoRequests { get; set; }

    /// <summary>The main menu animator's event receiver; its object holds every pop-up root.</summary>
    public MenusAnimator? MenusAnimator { get; set; }

    /// <summary>Every pop-up root by its name in <see cref="Core.MenusAnimator"/> ("storeMenu", "gameOverMenu", ...).</summary>
    public IReadOnlyDictionary<string, CorePopup> Popups { get; set; } = new Dictionary<string, CorePopup>();

    /// <summary>The player level.</summary>
    public Level? Level { get; set; }

    /// <summary>Double earnings.</summary>
    public DoubleEarnings? DoubleEarnings { get; set; }

    /// <summary>The tutorial tips.</summary>
    public Tips? Tips { get; set; }

    /// <summary>The bottom tab bar; its pages and buttons come from the world that uses it.</summary>
    public MenusBottom? TabBar { get; set; }

    /// <summary>The game scene's ads: video requests and rewards (bind watch-video buttons to its "video…" operations).</summary>
    public Ads? Ads { get; set; }
}
