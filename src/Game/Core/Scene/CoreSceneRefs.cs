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

    /// <summary>The top bar of the screen: balance, level bar, double-earnings button.</summary>
    public RectTransform? TopBar { get; set; }

    /// <summary>The object carrying <see cref="Core.Menus"/> (the managers' object): bind pop-up buttons here ("openStoreMenu").</summary>
    public GameObject? Menus { get; set; }

    /// <summary>The object carrying the video buttons' forwarding (<see cref="VideoRequests"/>).</summary>
    public GameObject? VideoRequests { get; set; }

    /// <summary>The main menu animator's event receiver; its object holds every pop-up root.</summary>
    public MenusAnimator? MenusAnimator { get; set; }

    /// <summary>Every pop-up root by its name in <see cref="Core.MenusAnimator"/> ("storeMenu", "gameOverMenu", ...).</summary>
    public IReadOnlyDictionary<string, CorePopup> Popups { get; set; } = new Dictionary<string, CorePopup>();

    /// <summary>
    /// Root of the settings pop-up. The settings step builds it (backdrop, "Card" and toggles); the pop-up step then
    /// takes it under the menu animator. Without it the pop-up step builds an empty one.
    /// </summary>
    public GameObject? SettingsMenu { get; set; }

    /// <summary>The player level.</summary>
    public Level? Level { get; set; }

    /// <summary>Double earnings.</summary>
    public DoubleEarnings? DoubleEarnings { get; set; }

    /// <summary>The tutorial tips.</summary>
    public Tips? Tips { get; set; }

    /// <summary>The bottom tab bar; its pages and buttons come from the world that uses it.</summary>
    public MenusBottom? TabBar { get; set; }
}
