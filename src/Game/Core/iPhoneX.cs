using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Layout data for screens with a notch, set in the scene and never changed while playing. Price texts and a few
/// panels and cameras pick their narrow variants by <see cref="isX"/>; the desktop window has no notch.
/// </summary>
public sealed class iPhoneX : Component
{
    /// <summary>The scene's notch layout, or null.</summary>
    public static iPhoneX? Instance => Scene.Current?.Instance<iPhoneX>();

    public bool isX;
    public int xOffset;
    public int yOffset;
    public GameObject[] iPhoneXObjects = [];
    public GameObject[] notiPhoneXObjects = [];
    public GameObject? topBar;
    public GameObject? topBarMenus;
    public GameObject? bottomBar;
    public GameObject? arrow;
    public GameObject? arrowTutorial;
    public GameObject? leftButton;
    public GameObject? middleButton;
    public GameObject? rightButton;
    public GameObject? leftObject;
    public GameObject? rightObject;
    public GameObject? leftObjectPos;
    public GameObject? rightObjectPos;
    public GameObject[] upgradeTexts = [];
    public Camera? camera;

    /// <summary>Called when the banner comes and goes; the layout does not move for it.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Called on the scene's instance by the ad pacing.")]
    public void changeBanner()
    {
    }

    /// <summary>Whether the scene's layout is the notch one; false when the scene holds none.</summary>
    public static bool NotchScreen => Instance?.isX ?? false;
}
