using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Keeps the tip bubble off what it talks about. Over the town it stands above the dock; it moves up, between the top
/// bar's side buttons, and narrows to fit between them, while an upgrade page of the tab bar is open (whose rows a tip
/// may be about) and while an apartment tip shows (the lots it points at stand as low as the bubble's town spot).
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
    public Tips? tips;

    /// <summary>The tips that talk about the town's lower half, where the bubble would stand over the town.</summary>
    public int[] upTips = [6, 7];

    private bool? overPage;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        // A tip that is done keeps its place while it goes, so it does not jump on its way out.
        if (bubble is null || tabs is null || tips is { showingTip: false })
        {
            return;
        }

        var up = Array.Exists(tabs.menus, page => page.ActiveSelf) || (tips is { showingTip: true } && Array.IndexOf(upTips, tips.currentTip) >= 0);
        if (up == overPage)
        {
            return;
        }

        overPage = up;
        if (up)
        {
            bubble.Place(PopupWidgets.Top, PagePosition, PageSize);
        }
        else
        {
            bubble.Place(PopupWidgets.Bottom, TownPosition, TownSize);
        }
    }
}
