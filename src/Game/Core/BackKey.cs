using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The back key (Escape on the desktop): closes the pop-up on top as its close button would, or, with no pop-up open,
/// the upgrade page that is; with neither it does nothing (the game saves as it goes, so there is nothing to leave).
/// A pop-up without a close button (one closed by collecting its reward) stays until the player collects.
/// </summary>
public sealed class BackKey : Component
{
    /// <summary>The key's name as the host reports it.</summary>
    public const string KeyName = "Escape";

    /// <summary>The pop-up roots, in draw order (the last open one is on top).</summary>
    public GameObject[] popups = [];

    /// <summary>Each pop-up's close button, parallel to <see cref="popups"/>; null where a collect closes it.</summary>
    public Button?[] closeButtons = [];

    private MenusBottom? tabs;

    /// <summary>What the key does when pressed.</summary>
    public void back()
    {
        for (var i = Math.Min(popups.Length, closeButtons.Length) - 1; i >= 0; i--)
        {
            var root = popups[i];
            if (!root.ActiveInHierarchy || IsClosing(root))
            {
                continue;
            }

            if (closeButtons[i] is { Interactable: true } close && close.IsActiveAndEnabled)
            {
                close.Click();
            }

            return;
        }

        if (tabs is not null && Array.Exists(tabs.menus, page => page.ActiveSelf))
        {
            tabs.closeMenus();
        }
    }

    /// <inheritdoc />
    protected override void Start() => tabs = MenusBottom.Instance;

    /// <inheritdoc />
    protected override void Update()
    {
        if (Scene.Input.GetKeyDown(KeyName))
        {
            back();
        }
    }

    // A pop-up whose close has begun is on its way out already; the key goes to what lies under it.
    private static bool IsClosing(GameObject root) =>
        root.Transform.Find("Card")?.GameObject.GetComponent<PopupGuard>() is { Enabled: true, IsClosing: true };
}
