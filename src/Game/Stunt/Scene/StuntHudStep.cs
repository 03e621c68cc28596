using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// What the stunt screen shows over the arena: the fuel gauge, the track progress with its level text and the
/// speed, the two result pop-ups' bodies, and the first tip.
/// </summary>
internal static class StuntHudStep
{
    private static readonly Vector2 GaugeWell = new(300f, 64f);

    // The gauges stand in from the edges, clear of the core's side buttons down the left.
    private const float GaugeX = 190f;

    /// <summary>Where the start banner sits, from the screen's middle: over the arena, above the waiting car.</summary>
    private static readonly Vector2 StartCardPosition = new(0f, 360f);

    public static void Build(Scene scene, CoreSceneRefs core, StuntCar car, StuntLevels levels, StuntEarnings earnings)
    {
        var canvas = scene.CreateCanvas("Stunt HUD", sortOrder: 5);
        var hud = scene.CreateElement("HUD", canvas.Transform).StretchToParent();
        var top = -CoreLayout.TopBarHeight - 70f;
        car.fuelScale = Gauge(hud.Transform, "Fuel", "FUEL", new Vector2(-GaugeX, top), car.scaleSize, car.scaleY, StuntPalette.FuelBar).GameObject.GetComponent<Image>();
        levels.scale = Gauge(hud.Transform, "Progress", "", new Vector2(GaugeX, top), levels.scaleSize, levels.scaleY, StuntPalette.ProgressBar);
        levels.levelText = [TrackLevel(hud.Transform, new Vector2(GaugeX, top - 108f))];
        var speed = PopupWidgets.Label(hud.Transform, "Speed", "0.00", new Vector2(-GaugeX - 40f, top - 70f), new Vector2(200f, 50f), 34f, PopupPalette.White, outline: PopupPalette.Ink);
        speed.Alignment = TextAlignment.MiddleRight;
        var unit = PopupWidgets.Label(hud.Transform, "Speed Unit", "km/h", new Vector2(-GaugeX + 130f, top - 70f), new Vector2(100f, 50f), 28f, PopupPalette.White, outline: PopupPalette.Ink);
        unit.Alignment = TextAlignment.MiddleLeft;
        unit.GetComponent<RectTransform>()!.AnchorMin = PopupWidgets.Top;
        unit.GetComponent<RectTransform>()!.AnchorMax = PopupWidgets.Top;
        speed.GetComponent<RectTransform>()!.AnchorMin = PopupWidgets.Top;
        speed.GetComponent<RectTransform>()!.AnchorMax = PopupWidgets.Top;
        car.speedText = speed;
        ResultPopups(core, earnings);
        StartCard(scene, core, car);
        Tutorial(scene, core);
    }

    // The track's level sits in a pill of its own, named as the track's, so it is not read as the player's level
    // shown in the top bar.
    private static Text TrackLevel(Transform hud, Vector2 position)
    {
        var pill = PopupWidgets.Shape(hud, "Track Level", PopupWidgets.Top, position, new Vector2(330f, 64f), StuntPalette.BarWell, radius: 30f);
        pill.RaycastTarget = false;
        pill.RectTransform.Pivot = PopupWidgets.Centre;
        var caption = PopupWidgets.Label(pill.Transform, "Caption", "TRACK", new Vector2(-92f, 0f), new Vector2(130f, 56f), 30f, StuntPalette.Star, outline: PopupPalette.Ink);
        caption.RaycastTarget = false;
        var level = PopupWidgets.Label(pill.Transform, "Level", StuntLevels.LevelLine(0), new Vector2(58f, 0f), new Vector2(200f, 56f), 38f, PopupPalette.White,
            outline: PopupPalette.Ink);
        level.RaycastTarget = false;
        return level;
    }

    /// <summary>
    /// The start card is a banner over the arena, not a pop-up: no dim and nothing that takes a press, so the tap that
    /// starts the run goes through it and the upgrade cards stay in reach.
    /// </summary>
    private static void StartCard(Scene scene, CoreSceneRefs core, StuntCar car)
    {
        var popup = core.Popups["startMenu"];
        foreach (var part in new[] { "Shadow", "Edge", "Face" })
        {
            popup.Card.Transform.Find(part)?.GameObject.SetActive(false);
        }

        foreach (var part in new[] { "Ribbon Lip", "Ribbon", "Title" })
        {
            if (popup.Card.Transform.Find(part)?.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = new Vector2(0f, part == "Ribbon Lip" ? -10f : 0f);
            }
        }

        var hint = PopupWidgets.Label(popup.Card.Transform, "Hint", "Hold to drive, let go to brake", new Vector2(0f, -120f), new Vector2(840f, 70f), 40f, PopupPalette.White,
            outline: PopupPalette.Ink);
        hint.RaycastTarget = false;
        popup.Card.AnchoredPosition = StartCardPosition;
        foreach (var image in popup.Root.GetComponentsInChildren<Image>(includeInactive: true))
        {
            image.RaycastTarget = false;
        }

        foreach (var text in popup.Root.GetComponentsInChildren<Text>(includeInactive: true))
        {
            text.RaycastTarget = false;
        }

        if (popup.Root.Transform.Find("Dim")?.GetComponent<Image>() is { } dim)
        {
            dim.Color = Color.Clear;
        }

        var prompt = scene.CreateObject("Stunt Start Prompt").AddComponent<StuntStartPrompt>();
        prompt.car = car;
        prompt.cameraFollow = scene.Instance<CameraFollow>();
        prompt.root = popup.Root;
    }

    private static RectTransform Gauge(Transform parent, string name, string caption, Vector2 position, float width, float height, Color color)
    {
        var well = PopupWidgets.Shape(parent, name + " Gauge", PopupWidgets.Top, position, GaugeWell, StuntPalette.BarWell, radius: 30f);
        well.RaycastTarget = false;
        // The inset centres the full bar in the well: a width of 280 in the 300 wide well gives
        // (300 - 280) / 2 = 10 units on either side.
        var bar = PopupWidgets.Shape(well.Transform, name + " Bar", new Vector2(0f, 0.5f), new Vector2((GaugeWell.X - width) / 2f, 0f), new Vector2(width, height), color,
            radius: 18f);
        bar.RaycastTarget = false;
        var rect = bar.GetComponent<RectTransform>()!;
        // With the pivot on the left edge, a change of width or horizontal scale moves the right
        // end and leaves the left end in place.
        rect.Pivot = new Vector2(0f, 0.5f);
        if (caption.Length > 0)
        {
            PopupWidgets.Label(well.Transform, name + " Caption", caption, new Vector2(0f, 0f), GaugeWell, 30f, PopupPalette.White, outline: PopupPalette.Ink).RaycastTarget = false;
        }

        return rect;
    }

    private static void ResultPopups(CoreSceneRefs core, StuntEarnings earnings)
    {
        var videos = new VideoButtons();
        var menus = core.Menus!;
        var ads = core.Ads!.GameObject;
        var over = core.Popups["gameOverMenu"].Body.Transform;
        var crash = PopupWidgets.Label(over, "Crash", "CRASH!", new Vector2(0f, 370f), new Vector2(800f, 90f), 70f, StuntPalette.Power, outline: PopupPalette.Ink);
        var fuel = PopupWidgets.Label(over, "Out Of Fuel", "OUT OF FUEL!", new Vector2(0f, 370f), new Vector2(800f, 90f), 70f, StuntPalette.Fuel, outline: PopupPalette.Ink);
        // Both headings occupy the same spot, so one has to start hidden. Menus receives each in
        // its own array and can show the one that fits the ending.
        fuel.GameObject.SetActive(false);
        var menusComponent = menus.GetComponent<Menus>()!;
        menusComponent.gameEndedCrash = [crash.GameObject];
        menusComponent.gameEndedFuel = [fuel.GameObject];
        var overAmount = RewardPopupBody.Build(over, "", nameof(Menus.closeGameOverMenu), menus, ads, nameof(Ads.videoGameOverReward), videos);
        var done = core.Popups["levelCompletedMenu"].Body.Transform;
        var doneAmount = RewardPopupBody.Build(done, "You beat the track!", nameof(Menus.closeLevelCompletedMenu), menus, ads, nameof(Ads.videoLevelCompletedReward), videos);
        // Both amount texts go to the same earnings component, game over first and level completed
        // second.
        earnings.moneyWonText = [overAmount, doneAmount];
        // One collection is passed to both pop-up bodies, so it is applied to the ads component
        // only after the second body has been built.
        videos.ApplyTo(core.Ads);
    }

    // The tip tells the player to tap and hold anywhere, so it sits over the arena, clear of the upgrade cards below it.
    private static void Tutorial(Scene scene, CoreSceneRefs core)
    {
        var tutorial = TutorialStep.Add<StuntTutorial>(scene, core, "Stunt Tutorial");
        foreach (var bubble in tutorial.bubble)
        {
            if (bubble.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, StuntPanelsStep.CardsTop + 24f);
            }
        }
    }
}
