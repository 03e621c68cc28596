using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The night power-up, on the scene's night component when another step already put one in: the sun becomes its
/// main light (its day colour and intensity chosen so the day looks as it did), the apartments' lit windows (each
/// anchor's own) join the night, the sky darkens with the light, and the interface gets the night's side button and
/// pop-up.
/// </summary>
internal static class NightStep
{
    /// <summary>
    /// Navy also paints the shadow disc in Crescent, so whatever a crescent is placed on has to be
    /// this colour.
    /// </summary>
    private static readonly Color Navy = Color.FromHex("#1E2A5A");
    private static readonly Color NavyLip = Color.FromHex("#121A3A");
    private static readonly Color Moon = Color.FromHex("#FFD54A");

    public static SaturdayNightFever Build(Scene scene, CoreSceneRefs core, DeliveryScenery scenery)
    {
        var holder = scene.CreateObject("Night");
        var night = scene.FindFirst<SaturdayNightFever>() ?? holder.AddComponent<SaturdayNightFever>();
        night.secondsBonus = PowerUpNumbers.NightSeconds;
        night.NightLight = PowerUpNumbers.NightLight;
        if (scenery.Root.Transform.Find("Sun")?.GameObject.GetComponent<Light>() is { } sun)
        {
            // The night works the light's intensity between 1.75 and 1.25; by day it rests at 1.25, so the day colour
            // carries the rest of the sun's brightness.
            night.DayLight = Color32.FromColor(sun.Color.Scaled(sun.Intensity / SaturdayNightFever.DayIntensity));
            sun.Color = night.DayLight.ToColor();
            sun.Intensity = SaturdayNightFever.DayIntensity;
            night.gameLight = sun;
        }

        var sky = holder.AddComponent<NightSky>();
        (sky.night, sky.dayAmbient, sky.daySky) = (night, scene.Render.AmbientColor, scene.Render.BackgroundColor);
        (sky.nightAmbient, sky.nightSky) = (PowerUpNumbers.NightAmbient, PowerUpNumbers.NightSky);
        sky.grading = Camera.FindMain(scene)?.GetComponent<ColorGrading>();

        var panel = holder.AddComponent<NightFeverPanel>();
        panel.night = night;
        if (core.MainCanvas is { } canvas && core.Menus is { } menus)
        {
            SideButton(canvas.Transform, menus, panel, night);
        }

        if (core.Popups.GetValueOrDefault(nameof(MenusAnimator.saturdayNightFeverMenu)) is { } popup && core.Ads is { } ads && core.Menus is { } m)
        {
            FillPopup(popup, ads, m, panel);
        }

        return night;
    }

    /// <summary>
    /// Where the night button's block is centred, from the screen's top left: on the left edge below the daily gift
    /// button (which ends 460 units down), so the two side buttons never lie over each other, and between the rows of
    /// for-sale signs that the first city shows at that edge when the game opens.
    /// </summary>
    internal static readonly Vector2 ButtonPosition = new(110f, -810f);

    /// <summary>A round moon button on the left, under the daily gift: it opens the night's pop-up and counts the night down.</summary>
    private static void SideButton(Transform canvas, GameObject menus, NightFeverPanel panel, SaturdayNightFever night)
    {
        const float Size = 150f;
        var block = canvas.Scene.CreateElement("Night button", canvas).Place(PopupWidgets.TopLeft, ButtonPosition, new Vector2(Size, 230f));
        block.Pivot = PopupWidgets.Centre;
        var button = PopupWidgets.ChunkyButton(block.Transform, "Button", "", new Vector2(0f, 30f), new Vector2(Size, Size), Navy, NavyLip);
        button.GameObject.GetComponent<Image>()!.Shape = ImageShape.Circle;
        var face = button.Transform.Find("Face")!;
        face.GameObject.GetComponent<Image>()!.Shape = ImageShape.Circle;
        face.Find("Shine")!.GameObject.SetActive(false);
        Crescent(face, new Vector2(-6f, 4f), 80f);
        button.BindTo(menus, nameof(Menus.openSaturdayNightFever));

        var pill = PopupWidgets.CentredShape(block.Transform, "Time pill", new Vector2(0f, -78f), new Vector2(Size + 10f, 52f), PopupPalette.BarBack, radius: 26f);
        pill.RaycastTarget = false;
        var label = PopupWidgets.Label(pill.Transform, "Label", "x2 NIGHT", Vector2.Zero, new Vector2(Size + 10f, 52f), 30f, PopupPalette.White);
        var time = PopupWidgets.Label(pill.Transform, "Time", "01:00", Vector2.Zero, new Vector2(Size + 10f, 52f), 34f, Moon);
        panel.dayOnly = [.. panel.dayOnly, label.GameObject];
        panel.nightOnly = [.. panel.nightOnly, time.GameObject];
        panel.timeTexts = [.. panel.timeTexts, time];

        // The button's call for attention, started now and then by its nudge; it comes between the double-earnings
        // button's calls, so the two never pulse at once. The hint stands beside the button, not above it, where the
        // daily gift is.
        var hint = PopupWidgets.Label(block.Transform, "Hint", "TAP!", new Vector2(Size / 2f + 60f, 30f), new Vector2(Size, 56f), 40f, PopupPalette.Gold,
            outline: PopupPalette.Outline);
        hint.GameObject.SetActive(false);
        block.GameObject.AddComponent<MenusAnimator2>().saturdayNightClickButton = hint.GameObject;
        var animator = block.GameObject.AddComponent<Animator>();
        animator.Controller = SideButtonClips.Controller("Night button", "Button");
        menus.GetComponent<Menus>()!.animator2 = animator;
        var nudge = block.GameObject.AddComponent<SideButtonNudge>();
        (nudge.night, nudge.firstSeconds, nudge.running) = (true, 42f, () => night.active);
    }

    /// <summary>
    /// Fills the pop-up's body from badge to button. Offer and "On" tag share one place, as do the
    /// two captions, and the panel's arrays decide which of each pair is visible.
    /// </summary>
    private static void FillPopup(CorePopup popup, Ads ads, GameObject menus, NightFeverPanel panel)
    {
        var body = popup.Body.Transform;
        var glow = PopupWidgets.CentredShape(body, "Badge Glow", new Vector2(0f, 255f), new Vector2(290f, 290f), new Color(0.2f, 0.3f, 0.8f, 0.25f), ImageShape.Circle);
        var badge = PopupWidgets.CentredShape(glow.Transform, "Badge", Vector2.Zero, new Vector2(230f, 230f), Navy, ImageShape.Circle);
        Crescent(badge.Transform, new Vector2(-10f, 6f), 130f);
        foreach (var (x, y, size) in new[] { (62f, 58f, 46f), (80f, -30f, 32f), (-70f, -72f, 28f) })
        {
            PopupWidgets.Label(badge.Transform, "Star", "\u2605", new Vector2(x, y), new Vector2(size, size), size, PopupPalette.White);
        }

        PopupWidgets.Label(body, "Text", "The city parties all night long!", new Vector2(0f, 85f), new Vector2(800f, 64f), 42f, PopupPalette.Ink, bold: false);
        PopupWidgets.Label(body, "Perks", "x2 on every delivery  \u2022  boosted vehicles", new Vector2(0f, 28f), new Vector2(800f, 56f), 36f,
            PopupPalette.Purple);

        var well = PopupWidgets.CentredShape(body, "Time Well", new Vector2(0f, -95f), new Vector2(520f, 150f), PopupPalette.Well, radius: 40f);
        var caption = PopupWidgets.Label(well.Transform, "Caption", "NIGHT LENGTH", new Vector2(0f, 42f), new Vector2(500f, 50f), 34f, PopupPalette.SoftInk);
        var ends = PopupWidgets.Label(well.Transform, "Caption (night)", "NIGHT ENDS IN", new Vector2(0f, 42f), new Vector2(500f, 50f), 34f, PopupPalette.SoftInk);
        var time = PopupWidgets.Label(well.Transform, "Time", "01:00", new Vector2(0f, -18f), new Vector2(500f, 90f), 80f, Navy, outline: PopupPalette.White);

        var offer = popup.Body.Scene.CreateElement("Offer", body).Place(PopupWidgets.Centre, new Vector2(0f, -300f), new Vector2(560f, 140f));
        offer.Pivot = PopupWidgets.Centre;
        var videos = new VideoButtons();
        // The button is tied to the ad by method name, its caption is then replaced, and BindTo
        // ties it to closing the pop-up. ApplyTo comes last because it passes on the buttons that
        // Add has collected.
        var start = videos.Add(offer.Transform, "Start night", Vector2.Zero, new Vector2(540f, 130f), ads.GameObject, nameof(Ads.videoSaturdayNight));
        start.Transform.Find("Face/Caption")!.GameObject.GetComponent<Text>()!.Value = "\u25B6 START NIGHT";
        start.BindTo(menus, nameof(Menus.closeSaturdayNightFever));
        videos.ApplyTo(ads);

        var on = PopupWidgets.CentredShape(body, "On", new Vector2(0f, -300f), new Vector2(380f, 90f), PopupPalette.Green, radius: 45f);
        PopupWidgets.Label(on.Transform, "Text", "\u2713 NIGHT IS ON", Vector2.Zero, new Vector2(380f, 90f), 44f, PopupPalette.White);

        panel.dayOnly = [.. panel.dayOnly, offer.GameObject, caption.GameObject];
        panel.nightOnly = [.. panel.nightOnly, on.GameObject, ends.GameObject];
        // This time goes only into timeTexts, so it stays visible day and night: the panel writes
        // the night's length by day and the time left at night.
        panel.timeTexts = [.. panel.timeTexts, time];
    }

    /// <summary>A crescent moon: a gold disc with a disc of the background's colour over its upper right.</summary>
    private static void Crescent(Transform parent, Vector2 at, float size)
    {
        // The moon must be created before its shadow so that the shadow draws over it. At size 80
        // the shadow is 65.6 across and shifted by (24, 16), leaving a gold crescent up to about
        // 36 thick at the lower left. Neither disc is a raycast target, so taps on the moon still
        // reach the button beneath.
        PopupWidgets.CentredShape(parent, "Moon", at, new Vector2(size, size), Moon, ImageShape.Circle).RaycastTarget = false;
        PopupWidgets.CentredShape(parent, "Moon Shadow", at + new Vector2(size * 0.3f, size * 0.2f), new Vector2(size * 0.82f, size * 0.82f), Navy,
            ImageShape.Circle).RaycastTarget = false;
    }
}
