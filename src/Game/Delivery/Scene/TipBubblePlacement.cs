using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Keeps the tip bubble off what it talks about. Over the town it stands above the dock; while an upgrade page of the
/// tab bar is open (whose rows a tip may be about) it moves up, between the top bar's side buttons and above the
/// page, and narrows to fit between them.
/// </summary>
internal sealed class TipBubblePlacement : Component
{
    /// <summary>Over the town: its foot above the dock, centred.</summary>
    public static readonly Vector2 TownPosition = new(0f, 360f);

    public static readonly Vector2 TownSize = new(760f, 150f);

    /// <summary>Over a page: its top under the top bar, between the daily gift and the cities button.</summary>
    public static readonly Vector2 PagePosition = new(0f, -270f);

    public static readonly Vector2 PageSize = new(640f, 150f);

    public RectTransform? bubble;
    public MenusBottom? tabs;

    private bool? overPage;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (bubble is null || tabs is null)
        {
            return;
        }

        var pageOpen = Array.Exists(tabs.menus, page => page.ActiveSelf);
        if (pageOpen == overPage)
        {
            return;
        }

        overPage = pageOpen;
        if (pageOpen)
        {
            bubble.Place(PopupWidgets.Top, PagePosition, PageSize);
        }
        else
        {
            bubble.Place(PopupWidgets.Bottom, TownPosition, TownSize);
        }
    }
}
