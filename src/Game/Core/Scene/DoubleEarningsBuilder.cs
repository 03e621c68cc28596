/*
 * Builds the double-earnings feature into a scene: one DoubleEarnings component, a button on the
 * top bar and the contents of its pop-up. Build creates the component first, then passes four
 * shared lists through the two helpers, which add the texts and objects they create. Only
 * afterwards are the lists copied into the component's arrays, so one component holds the elements
 * of both places. The top bar, menus, pop-up and video requests are read from the refs, so
 * whatever sets them has to run earlier; a missing one skips its part without an error.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>Double earnings: its manager, the x2 button on the top bar with its countdown, and the pop-up's offers.</summary>
internal static class DoubleEarningsBuilder
{
    private const float ButtonSize = 110f;

    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var boost = CoreManagers.Of(scene, refs).AddComponent<DoubleEarnings>();
        boost.minutesBonus = CoreNumbers.DoubleEarningsMinutes;
        refs.DoubleEarnings = boost;

        var times = new List<Text>();
        var active = new List<GameObject>();
        var start = new List<GameObject>();
        var extend = new List<GameObject>();
        // Both are needed: the button stands on the bar, while its press and its animator are tied
        // to the menus object.
        if (refs.TopBar is { } topBar && refs.Menus is { } menus)
        {
            BuildTopBarButton(topBar, menus, boost, times, start);
        }

        if (refs.Popups.GetValueOrDefault("doubleEarningsMenu") is { } popup)
        {
            FillPopup(popup, refs.VideoRequests, times, active, start, extend);
        }

        // The spreads copy the lists as they are now, so an element added to a list after this
        // point would not reach the component.
        boost.timeText = [.. times];
        boost.rewardActive = [.. active];
        boost.rewardToActivate = [.. start];
        boost.rewardBonusToActivate = [.. extend];
    }

    private static void BuildTopBarButton(RectTransform topBar, GameObject menus, DoubleEarnings boost, List<Text> times, List<GameObject> start)
    {
        // The centre lies 59 units left of the free area's Y value: half the 110-wide button plus
        // a gap of 4.
        var block = topBar.Scene.CreateElement("Double earnings button", topBar.Transform)
            .Place(PopupWidgets.Centre, new Vector2(CoreLayout.TopBarFreeArea.Y - ButtonSize / 2f - 4f, 8f), new Vector2(ButtonSize, 200f));
        var button = PopupWidgets.ChunkyButton(block.Transform, "Button", "x2", new Vector2(0f, 26f), new Vector2(ButtonSize, ButtonSize),
            PopupPalette.Purple, PopupPalette.PurpleLip, 54f);
        // The round look needs both the button's own image and its "Face" child changed. The
        // lookups by path rely on the child names ChunkyButton gives, and a renamed child would
        // throw here.
        button.GameObject.GetComponent<Image>()!.Shape = ImageShape.Circle;
        button.Transform.Find("Face")!.GameObject.GetComponent<Image>()!.Shape = ImageShape.Circle;
        button.Transform.Find("Face/Shine")!.GameObject.SetActive(false);
        button.BindTo(menus, nameof(Menus.openDoubleEarnings));

        // The button spans -29 to 81 in height and this pill -85 to -39, which leaves 10 units
        // between them. The radius of 23 is half the height, so the ends are fully round.
        var pill = PopupWidgets.CentredShape(block.Transform, "Time pill", new Vector2(0f, -62f), new Vector2(ButtonSize, 46f), PopupPalette.BarBack, radius: 23f);
        pill.RaycastTarget = false;
        times.Add(PopupWidgets.Label(pill.Transform, "Time", "10:00", Vector2.Zero, new Vector2(ButtonSize, 46f), 32f, PopupPalette.White));

        var play = PopupWidgets.CentredShape(block.Transform, "Offer", new Vector2(ButtonSize / 2f - 22f, 68f), new Vector2(44f, 44f), PopupPalette.Video, ImageShape.Circle);
        // The mark overlaps the button's upper right corner, so its shape is kept from catching
        // presses meant for the button.
        play.RaycastTarget = false;
        PopupWidgets.Label(play.Transform, "Play", "▶", new Vector2(2f, 0f), new Vector2(44f, 44f), 22f, PopupPalette.White);
        start.Add(play.GameObject);

        // The button's call for attention: it pulses with a hint until the player opens the pop-up.
        var hint = PopupWidgets.Label(block.Transform, "Hint", "TAP!", new Vector2(0f, -120f), new Vector2(ButtonSize, 56f), 40f,
            PopupPalette.Gold, outline: PopupPalette.Outline);
        hint.GameObject.SetActive(false);
        block.GameObject.AddComponent<MenusAnimator2>().saturdayNightClickButton = hint.GameObject;
        var animator = block.GameObject.AddComponent<Animator>();
        // "Button" repeats the name of the child created above under the animator's object; keep
        // the two in step.
        animator.Controller = SideButtonClips.Controller("Double earnings button", "Button");
        menus.GetComponent<Menus>()!.animator3 = animator;
        var nudge = block.GameObject.AddComponent<SideButtonNudge>();
        // Read on each call, so the nudge sees the boost's current state and not its state at
        // build time.
        nudge.running = () => boost.active;
    }

    private static void FillPopup(CorePopup popup, GameObject? videos, List<Text> times, List<GameObject> active,
        List<GameObject> start, List<GameObject> extend)
    {
        var body = popup.Body.Transform;
        var glow = PopupWidgets.CentredShape(body, "Badge Glow", new Vector2(0f, 255f), new Vector2(280f, 280f), new Color(0.56f, 0.36f, 0.95f, 0.25f),
            ImageShape.Circle);
        var badge = PopupWidgets.CentredShape(glow.Transform, "Badge", Vector2.Zero, new Vector2(220f, 220f), PopupPalette.Purple, ImageShape.Circle);
        PopupWidgets.Label(badge.Transform, "x2", "x2", Vector2.Zero, new Vector2(220f, 220f), 120f, PopupPalette.White, outline: PopupPalette.PurpleLip);
        PopupWidgets.Label(body, "Text", "Everything earns twice as much!", new Vector2(0f, 80f), new Vector2(800f, 70f), 42f,
            PopupPalette.Ink, bold: false);

        var well = PopupWidgets.CentredShape(body, "Time Well", new Vector2(0f, -65f), new Vector2(520f, 160f), PopupPalette.Well, radius: 40f);
        PopupWidgets.Label(well.Transform, "Caption", "BOOST TIME", new Vector2(0f, 46f), new Vector2(500f, 50f), 36f, PopupPalette.SoftInk);
        times.Add(PopupWidgets.Label(well.Transform, "Time", "10:00", new Vector2(0f, -16f), new Vector2(500f, 100f), 88f,
            PopupPalette.Purple, outline: PopupPalette.White));

        var on = PopupWidgets.CentredShape(body, "Active", new Vector2(0f, -185f), new Vector2(280f, 64f), PopupPalette.Green, radius: 32f);
        PopupWidgets.Label(on.Transform, "Text", "✓ ACTIVE", Vector2.Zero, new Vector2(280f, 64f), 40f, PopupPalette.White);
        active.Add(on.GameObject);

        // Start and Extend share one position and size, so only one should show at a time;
        // separate lists let the component switch them independently.
        var startButton = PopupWidgets.ChunkyButton(body, "Start", "▶ START x2", new Vector2(0f, -310f), new Vector2(500f, 130f),
            PopupPalette.Video, PopupPalette.VideoLip);
        var extendButton = PopupWidgets.ChunkyButton(body, "Extend", "▶ +10 MIN", new Vector2(0f, -310f), new Vector2(500f, 130f),
            PopupPalette.Green, PopupPalette.GreenLip);
        // Without a video requests object both buttons are still built and listed, but pressing
        // them has nothing bound here.
        if (videos is not null)
        {
            startButton.BindTo(videos, nameof(VideoRequests.videoDoubleEarnings));
            extendButton.BindTo(videos, nameof(VideoRequests.videoDoubleEarningsBonus));
        }

        start.Add(startButton.GameObject);
        extend.Add(extendButton.GameObject);
    }
}
