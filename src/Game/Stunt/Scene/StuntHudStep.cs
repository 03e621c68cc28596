/*
 * Creates the in-game gauges and texts and the bodies of the two result pop-ups, then stores the
 * changeable ones in fields of the car, the levels, the earnings and the menus. Nothing is updated
 * here: those components hold the references, so this runs once, after they exist and after the
 * core has built its menus, ads and pop-ups. Gauge makes both bars, ResultPopups fills the two
 * bodies, and Tutorial adds the first tip.
 */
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

    /// <summary>
    /// Gauge sizes are read from the car and the levels, so both need their scaleSize and scaleY
    /// set before this call. Later changes to those fields don't resize the bars built here.
    /// </summary>
    public static void Build(Scene scene, CoreSceneRefs core, StuntCar car, StuntLevels levels, StuntEarnings earnings)
    {
        var canvas = scene.CreateCanvas("Stunt HUD", sortOrder: 5);
        var hud = scene.CreateElement("HUD", canvas.Transform).StretchToParent();
        // Offsets from the top anchor are negative downwards, so this puts the gauges 70 units
        // below the bar's height, and the text row goes another 70 lower.
        var top = -CoreLayout.TopBarHeight - 70f;
        // The car takes the bar's Image while the levels take its RectTransform, so Gauge returns
        // the RectTransform and the Image is fetched from the same object.
        car.fuelScale = Gauge(hud.Transform, "Fuel", "FUEL", new Vector2(-260f, top), car.scaleSize, car.scaleY, StuntPalette.FuelBar).GameObject.GetComponent<Image>();
        levels.scale = Gauge(hud.Transform, "Progress", "", new Vector2(260f, top), levels.scaleSize, levels.scaleY, StuntPalette.ProgressBar);
        var level = PopupWidgets.Label(hud.Transform, "Level", StuntLevels.LevelLine(0), new Vector2(260f, top - 70f), new Vector2(400f, 60f), 44f, PopupPalette.White,
            outline: PopupPalette.Ink);
        // Both anchors move to the top, as for the gauges, so that the offset of top - 70 counts
        // from the same edge. The speed and unit labels get the same treatment below.
        level.GetComponent<RectTransform>()!.AnchorMin = PopupWidgets.Top;
        level.GetComponent<RectTransform>()!.AnchorMax = PopupWidgets.Top;
        levels.levelText = [level];
        var speed = PopupWidgets.Label(hud.Transform, "Speed", "0.00", new Vector2(-300f, top - 70f), new Vector2(200f, 50f), 34f, PopupPalette.White, outline: PopupPalette.Ink);
        // The number is right-aligned and its unit left-aligned, so they meet in the middle and
        // the gap between them stays put as the number gains digits.
        speed.Alignment = TextAlignment.MiddleRight;
        var unit = PopupWidgets.Label(hud.Transform, "Speed Unit", "km/h", new Vector2(-130f, top - 70f), new Vector2(100f, 50f), 28f, PopupPalette.White, outline: PopupPalette.Ink);
        unit.Alignment = TextAlignment.MiddleLeft;
        unit.GetComponent<RectTransform>()!.AnchorMin = PopupWidgets.Top;
        unit.GetComponent<RectTransform>()!.AnchorMax = PopupWidgets.Top;
        speed.GetComponent<RectTransform>()!.AnchorMin = PopupWidgets.Top;
        speed.GetComponent<RectTransform>()!.AnchorMax = PopupWidgets.Top;
        car.speedText = speed;
        ResultPopups(core, earnings);
        Tutorial(scene, core);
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

    private static void Tutorial(Scene scene, CoreSceneRefs core) =>
        TutorialStep.Add<StuntTutorial>(scene, core, "Stunt Tutorial");
}
