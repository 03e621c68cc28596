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

    /// <summary>Root of the settings pop-up, hidden until its opening animation shows it.</summary>
    public GameObject? SettingsMenu { get; set; }

    /// <summary>The coins of the reward burst, in the order they are started.</summary>
    public IReadOnlyList<CoinAnim> RewardCoins { get; set; } = [];
}
