/*
 * Builds the scene objects for the monuments and wires them to one Landmarks component. Build
 * gives each plaza its model, its landmark button and two floating markers, then fills the pop-up
 * with cards if the core made one. The loop index is the shared key: the same number goes to the
 * Monument, the LandmarkButton, the marker arrays and, through Card, the LandmarkInfo. Nothing
 * here decides what is visible later; Landmarks.checkButtons switches the markers, and
 * LandmarkInfo.updateStatus fills the cards.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// The five monuments: their models on their plazas, a build button floating over each (and an open button once
/// finished, with confetti), and the landmarks pop-up with one card per monument and the passenger limit.
/// </summary>
internal static class LandmarksStep
{
    /// <summary>
    /// The height also sets the distance between cards, so a taller row moves the ones below it
    /// down.
    /// </summary>
    private static readonly Vector2 RowSize = new(860f, 160f);
    // On the plaza's near (south) half, so the monument rising from its centre shows above the plate.
    private static readonly Vector3 ButtonOffset = new(0f, 2f, -12f);

    public static Landmarks Build(Scene scene, CoreSceneRefs core, TaxiCity city)
    {
        var landmarks = scene.CreateObject("Landmarks").AddComponent<Landmarks>();
        // One burst template serves the landmark buttons of all plazas.
        var confetti = CostumerTemplates.Burst("Confetti", Color.FromHex("#FF6BD6"), 40, 10f);
        var count = city.MonumentPlazas.Length;
        // Both arrays follow the number of plazas. checkButtons tests its index against their
        // lengths, so with fewer plazas than monuments the rest simply have no markers.
        landmarks.buttonLandmark = new GameObject[count];
        landmarks.buttonOpen = new GameObject[count];
        for (var i = 0; i < count; i++)
        {
            var plaza = city.MonumentPlazas[i];
            var monument = plaza.GameObject.AddComponent<Monument>();
            monument.monumentNumber = i;
            // Monument.checkPhase uses the step count as index here, so entry 0 stands for a
            // monument with nothing built and entry 4 for a finished one. With fewer entries, the
            // last one stays for the higher steps.
            monument.phaseObject = MonumentModels.Phases(plaza, i, city.Materials);
            var button = plaza.GameObject.AddComponent<LandmarkButton>();
            button.monumentNumber = i;
            button.monument = plaza.GameObject;
            button.explosion = confetti;
            button.explosionPoints = [TaxiScenery.Point(plaza, "Confetti left", new Vector3(-8f, 10f, 0f)), TaxiScenery.Point(plaza, "Confetti right", new Vector3(8f, 10f, 0f))];
            landmarks.buttonLandmark[i] = Marker(core, plaza.GameObject, "Build " + i, "BUILD", PopupPalette.Purple, PopupPalette.PurpleLip, nameof(LandmarkButton.openLandmarksMenu));
            landmarks.buttonOpen[i] = Marker(core, plaza.GameObject, "Open " + i, "OPEN!", PopupPalette.Gold, PopupPalette.GoldLip, nameof(LandmarkButton.openMonument));
        }

        // Without the pop-up the city still gets its monuments and markers. customersExtraText
        // then stays null, which updateBonus allows for.
        if (core.Popups.TryGetValue(nameof(MenusAnimator.landmarksMenu), out var popup))
        {
            Cards(popup.Body.Transform, landmarks);
        }
        else
        {
            scene.Logs.CreateLogger(typeof(LandmarksStep).FullName!).LogError("The core built no landmarks pop-up");
        }

        return landmarks;
    }

    // A button on the world canvas over the plaza; its press goes to the plaza's landmark button.
    private static GameObject Marker(CoreSceneRefs core, GameObject plaza, string name, string caption, Color face, Color lip, string method)
    {
        var scene = plaza.Scene;
        // The world canvas must exist by now; a null one throws here.
        var marker = scene.CreateElement(name, core.WorldCanvas!.Transform).Place(PopupWidgets.Centre, Vector2.Zero, new Vector2(240f, 110f));
        var follow = marker.GameObject.AddComponent<Text3D>();
        follow.objectToFollow = plaza;
        follow.offset = ButtonOffset;
        // The press is bound by method name to the plaza object, so the plaza must carry the
        // LandmarkButton that has this method.
        PopupWidgets.ChunkyButton(marker.Transform, "Button", caption, Vector2.Zero, new Vector2(230f, 100f), face, lip, 44f).BindTo(plaza, method);
        // Sized for the zoom the city opens at when it first shows, so a plate reads the same in a grown city.
        var zoom = marker.GameObject.AddComponent<ScaleObjectWithCameraZoom>();
        zoom.obj = marker.GameObject;
        zoom.scale = 1f;
        // With scale at 1 this ratio is the largest scale itself: if the last city zoom were 1.5
        // times the first, the marker would go from 1 at zoom fraction 0 to 1.5 at fraction 1.
        zoom.maxSize = TaxiLayout.ZoomCity[^1] / TaxiLayout.ZoomCity[0];
        // Starts hidden, so neither marker shows until checkButtons has read the saved step and
        // picked one.
        marker.GameObject.SetActive(false);
        return marker.GameObject;
    }

    private static void Cards(Transform body, Landmarks landmarks)
    {
        // X5 matches what updateBonus writes with no customer manager and no steps built.
        landmarks.customersExtraText = PopupWidgets.Label(body, "Limit", "X5", new Vector2(120f, 430f), new Vector2(300f, 70f), 50f, PopupPalette.Green, outline: PopupPalette.GreenLip);
        PopupWidgets.Label(body, "Limit caption", "Passengers at once:", new Vector2(-170f, 430f), new Vector2(420f, 60f), 36f, PopupPalette.SoftInk);
        for (var i = 0; i < MonumentModels.Titles.Length; i++)
        {
            // Rows are 160 high with a gap of 12, so their centres go down by 172: 320, 148, -24,
            // -196, -368 for five cards.
            Card(body, i, new Vector2(0f, 320f - (i * (RowSize.Y + 12f))));
        }
    }

    private static void Card(Transform body, int n, Vector2 position)
    {
        var row = PopupWidgets.CentredShape(body, "Monument " + n, position, RowSize, PopupPalette.Well, radius: 30f);
        var t = row.Transform;
        var info = row.GameObject.AddComponent<LandmarkInfo>();
        info.landmarkNumber = n;
        // Each card gets the full title list, because updateStatus picks the entry by
        // landmarkNumber.
        info.titleString = MonumentModels.Titles;
        // Each card holds a picture for every tint, all on the same spot, and ShowOnly leaves the
        // one at landmarkNumber. A single picture per card would break that index for every card
        // but the first.
        info.monumentObject = [.. MonumentModels.Tints.Select((tint, k) => Picture(t, k, tint))];
        info.title = [PopupWidgets.Label(t, "Title", "", new Vector2(-120f, 40f), new Vector2(380f, 60f), 40f, PopupPalette.Ink)];
        info.rewardText = [PopupWidgets.Label(t, "Reward", "", new Vector2(-120f, -10f), new Vector2(380f, 50f), 32f, PopupPalette.Green)];
        info.stepText = [PopupWidgets.Label(t, "Step", "", new Vector2(-120f, -52f), new Vector2(380f, 44f), 30f, PopupPalette.SoftInk)];
        var holder = t.Scene.CreateElement("Buy", t).Place(PopupWidgets.Centre, new Vector2(280f, 0f), new Vector2(260f, 120f));
        holder.Pivot = PopupWidgets.Centre;
        // This button alone is bound to the purchase. It needs no condition for the grey look,
        // because Landmarks.upgrade checks balance and step itself.
        holder.GameObject.AddComponent<Button>().BindTo(row.GameObject, nameof(LandmarkInfo.upgrade));
        var green = PopupWidgets.ChunkyButton(holder.Transform, "Available", "", Vector2.Zero, new Vector2(250f, 110f), PopupPalette.Green, PopupPalette.GreenLip, 44f);
        // Green and grey are disabled as buttons and serve only as looks inside the holder;
        // updateStatus switches their objects on and off.
        green.Enabled = false;
        var grey = PopupWidgets.ChunkyButton(holder.Transform, "Not available", "", Vector2.Zero, new Vector2(250f, 110f), Color.FromHex("#A9A4B8"), Color.FromHex("#7B7690"), 44f);
        grey.Enabled = false;
        // A finished monument has nothing left to buy: a plain word, not a button that does nothing when pressed.
        var done = PopupWidgets.Label(holder.Transform, "Max", "BUILT!", Vector2.Zero, new Vector2(250f, 110f), 50f, PopupPalette.Green, outline: PopupPalette.GreenLip);
        info.upgradeAvailable = [green.GameObject];
        info.upgradeNotAvailable = [grey.GameObject];
        info.maxLevel = [done.GameObject];
        // The price is written to both captions, so it is right whichever look is showing.
        info.priceText = [Caption(green), Caption(grey)];
    }

    private static GameObject Picture(Transform row, int monument, Color tint)
    {
        var picture = PopupWidgets.CentredShape(row, "Picture " + monument, new Vector2(-360f, 0f), new Vector2(120f, 120f), tint, ImageShape.Circle);
        // The picture is decoration and takes no pointer hits.
        picture.RaycastTarget = false;
        // Players see monuments counted from 1, so index 0 is labelled 1.
        PopupWidgets.Label(picture.Transform, "Number", (monument + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero,
            new Vector2(120f, 120f), 64f, PopupPalette.White, outline: PopupPalette.Outline);
        picture.GameObject.SetActive(false);
        return picture.GameObject;
    }

    /// <summary>
    /// Relies on the child path that ChunkyButton builds; if Face or Caption is renamed there,
    /// building the cards fails with a null reference.
    /// </summary>
    private static Text Caption(Button look) => look.Transform.Find("Face/Caption")!.GameObject.GetComponent<Text>()!;
}
