/*
 * Builds the world pop-up once for a scene: its own canvas, one holder object carrying both the
 * Animator and the WorldPicker, a card with a row for each entry of the world list, and the
 * top-bar button. The buttons made here hold no logic; they are bound by method name to the
 * WorldPicker on the holder, which has the world switch, the animator and the pop-up's root. The
 * animator's controller is made last, from the finished pop-up. The back key and the top bar come
 * from the scene refs and are skipped when absent, so they must be in place before the build runs.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The way from one world to another: a WORLDS button in the top bar's lower row, between the passive-rate tag and the
/// double-earnings timer, and the pop-up it opens with one row per world (badge, title, what it is), the world being
/// played marked PLAYING.
/// </summary>
internal static class WorldPickerStep
{
    /// <summary>Above the core's pop-ups, below the reward coins and the video overlay.</summary>
    public const int CanvasOrder = 30;

    public static readonly Vector2 ButtonPosition = new(40f, -84f);
    public static readonly Vector2 ButtonSize = new(230f, 62f);

    /// <summary>
    /// Given to both the card and its animation entry, so the two keep naming the same root.
    /// </summary>
    private const string RootName = "worldsMenu";
    private static readonly Vector2 CardSize = new(960f, 1560f);
    private static readonly Vector2 RowSize = new(860f, 200f);
    /// <summary>
    /// Row height plus a gap: 200 + 24. It is not derived from RowSize, so a change of row height
    /// needs a matching change here.
    /// </summary>
    private const float RowPitch = 224f;
    private const float BadgeSize = 150f;
    private static readonly Color ButtonFace = Color.FromHex("#17A2B8");
    private static readonly Color ButtonLip = Color.FromHex("#0E6877");
    private static readonly Color CurrentRow = Color.FromHex("#D9F2D0");

    public static void Build(Scene scene, CoreSceneRefs refs, IWorldSwitch worlds)
    {
        var canvas = scene.CreateCanvas("Worlds", sortOrder: CanvasOrder);
        var holder = scene.CreateElement("Worlds Animator", canvas.Transform).StretchToParent();
        var animator = holder.GameObject.AddComponent<Animator>();
        var picker = holder.GameObject.AddComponent<WorldPicker>();
        picker.worlds = worlds;
        picker.animator = animator;

        var popup = PopupBuilder.BuildCard(holder.Transform, RootName, "WORLDS", CardSize);
        var close = PopupWidgets.CloseButton(popup.Card.Transform, CardSize).BindTo(holder.GameObject, nameof(WorldPicker.Close));
        picker.root = popup.Root;
        // Esc closes it like the other pop-ups; it is drawn over them, so it comes last in the back key's list.
        if (refs.MenusAnimator?.GetComponent<BackKey>() is { } back)
        {
            // Both arrays grow together, so the root and its close button each land at the end of
            // their own list.
            back.popups = [.. back.popups, popup.Root];
            back.closeButtons = [.. back.closeButtons, close];
        }

        // Centre of the first row, its upper edge level with the body's. With a body 1200 high
        // this gives 600 - 100 = 500, and the next rows sit at 276 and 52.
        var top = popup.Body.SizeDelta.Y / 2f - RowSize.Y / 2f;
        for (var i = 0; i < worlds.Worlds.Count; i++)
        {
            // The row keeps only its list index, so the order of the world list must not change
            // after the build. The PLAYING mark is also settled here, by comparing ids; if no id
            // matches, every row gets the arrow.
            Row(popup.Body.Transform, holder.GameObject, worlds.Worlds[i], i, new Vector2(0f, top - i * RowPitch), worlds.Worlds[i].Id == worlds.Current);
        }

        // The triggers and the show and hide method names come from WorldPicker itself, so a
        // rename there carries through to the animation layer.
        var entry = new PopupRootEntry(RootName, "WORLDS", WorldPicker.OpenTrigger, WorldPicker.CloseTrigger,
            nameof(WorldPicker.Show), nameof(WorldPicker.Hide), null, static (_, _) => { });
        var controller = new AnimatorController("Worlds");
        controller.AddLayer(PopupBuilder.BuildLayer(entry, popup));
        animator.Controller = controller;

        if (refs.TopBar is { } bar)
        {
            TopBarButton(bar.GameObject, holder.GameObject);
        }
    }

    private static void TopBarButton(GameObject bar, GameObject picker)
    {
        // Made before the button and 6 units lower, so only its bottom edge shows beneath the
        // face. Half the height as corner radius (31) rounds the ends fully.
        CoreWidgets.Panel(bar, "Worlds button lip", ButtonPosition + new Vector2(0f, -6f), ButtonSize, ButtonLip, cornerRadius: ButtonSize.Y / 2f)
            .RaycastTarget = false;
        var button = CoreWidgets.Button(bar, "Worlds button", ButtonPosition, ButtonSize, ButtonFace, picker, nameof(WorldPicker.Open),
            cornerRadius: ButtonSize.Y / 2f);
        var caption = CoreWidgets.Label(button.GameObject, "Caption", Vector2.Zero, ButtonSize, "\u25B6 WORLDS", 34f, CorePalette.Ink, bold: true);
        caption.ShadowColor = new Color(0f, 0f, 0f, 0.3f);
    }

    private static void Row(Transform body, GameObject picker, WorldChoice world, int index, Vector2 position, bool current)
    {
        var row = PopupWidgets.CentredShape(body, "World " + world.Id, position, RowSize, current ? CurrentRow : PopupPalette.Well, radius: 44f);
        // The whole row is the button: the row's own shape takes the press, and the badge and end
        // shapes turn theirs off so as not to catch it.
        row.GameObject.AddComponent<Button>().BindTo(picker, nameof(WorldPicker.Choose), index);

        // Badge centre, 24 in from the row's left edge: -430 + 75 + 24 = -331.
        var badgeX = -RowSize.X / 2f + BadgeSize / 2f + 24f;
        var lip = PopupWidgets.CentredShape(row.Transform, "Badge lip", new Vector2(badgeX, -6f), new Vector2(BadgeSize, BadgeSize),
            Color.Lerp(world.Color, Color.Black, 0.3f), ImageShape.Circle);
        lip.RaycastTarget = false;
        var badge = PopupWidgets.CentredShape(row.Transform, "Badge", new Vector2(badgeX, 0f), new Vector2(BadgeSize, BadgeSize), world.Color, ImageShape.Circle);
        badge.RaycastTarget = false;
        // A symbol fills the badge; a word is set small enough to fit across it.
        var markSize = world.Mark.Length > 1 ? 150f / world.Mark.Length : 88f;
        PopupWidgets.Label(badge.Transform, "Mark", world.Mark, Vector2.Zero, new Vector2(BadgeSize, BadgeSize), markSize, PopupPalette.White,
            outline: Color.Lerp(world.Color, Color.Black, 0.4f));

        // Labels are placed by their centre, so half their 480 width is added after the 24 gap:
        // -331 + 75 + 24 + 240 = 8, which starts the text at -232.
        var textX = badgeX + BadgeSize / 2f + 24f + 240f;
        var name = PopupWidgets.Label(row.Transform, "Name", world.Name, new Vector2(textX, 36f), new Vector2(480f, 76f), 56f, PopupPalette.Ink);
        name.Alignment = TextAlignment.MiddleLeft;
        var description = PopupWidgets.Label(row.Transform, "Description", world.Description, new Vector2(textX, -40f), new Vector2(480f, 60f), 30f,
            PopupPalette.SoftInk, bold: false);
        description.Alignment = TextAlignment.MiddleLeft;

        // Centre of the end mark, 90 in from the right edge: 430 - 90 = 340. The wider PLAYING
        // pill is shifted 10 left, so it ends at 415, inside the row.
        var endX = RowSize.X / 2f - 90f;
        if (current)
        {
            PopupWidgets.CentredShape(row.Transform, "Playing", new Vector2(endX - 10f, 0f), new Vector2(170f, 64f), PopupPalette.Green, radius: 32f)
                .RaycastTarget = false;
            PopupWidgets.Label(row.Transform, "Playing caption", "PLAYING", new Vector2(endX - 10f, 0f), new Vector2(170f, 64f), 30f, PopupPalette.White);
        }
        else
        {
            PopupWidgets.CentredShape(row.Transform, "Go", new Vector2(endX, 0f), new Vector2(100f, 100f), PopupPalette.Ribbon, ImageShape.Circle)
                .RaycastTarget = false;
            PopupWidgets.Label(row.Transform, "Go caption", "\u25B6", new Vector2(endX + 4f, 0f), new Vector2(100f, 100f), 48f, PopupPalette.White);
        }
    }
}
