using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The airport's buttons over the field: the big passenger button (swing and flash on each tap), the launch button
/// that flies the camera in and grants the next rocket and shuttle launches (shown while a full one waits), the seat
/// figure under the top bar, and the tutorial on the core's tip bubble.
/// </summary>
internal static class AirportHudStep
{
    // Both buttons stand on the dock's top edge, over the grass and the railway rather than over the pads.
    private const float ButtonBase = 215f;
    private const float PassengerSize = 220f;

    public static void Build(Scene scene, CoreSceneRefs core, PassengersManager passengers)
    {
        if (core.MainCanvas is not { } canvas)
        {
            return;
        }

        var hud = scene.CreateElement("Airport buttons", canvas.Transform).StretchToParent();
        var h = hud.Transform;

        var swing = scene.CreateElement("Passenger button", h).Place(PopupWidgets.Bottom, new Vector2(405f, ButtonBase + PassengerSize / 2f), new Vector2(PassengerSize, PassengerSize));
        swing.Pivot = PopupWidgets.Centre;
        AirportWidgets.Shape(swing.Transform, "Lip", new Vector2(0f, -12f), new Vector2(PassengerSize - 10f, PassengerSize - 10f), AirportPalette.OrangeLip, (PassengerSize - 10f) / 2f);
        var face = AirportWidgets.Shape(swing.Transform, "Face", Vector2.Zero, new Vector2(PassengerSize - 10f, PassengerSize - 10f), AirportPalette.Orange, (PassengerSize - 10f) / 2f, blocks: true);
        face.GameObject.AddComponent<Button>().BindTo(passengers.GameObject, nameof(PassengersManager.tapCreateUser));
        AirportWidgets.Label(face.Transform, "Glyph", "+", new Vector2(0f, 26f), new Vector2(180f, 110f), 100f, PopupPalette.White, bold: true);
        AirportWidgets.Label(face.Transform, "Caption", "PASSENGERS", new Vector2(0f, -52f), new Vector2(200f, 46f), 28f, PopupPalette.White, bold: true);
        var buttonSwing = swing.GameObject.AddComponent<ButtonPassenger>();
        var flash = swing.GameObject.AddComponent<ButtonPassengerMat>();
        flash.mat = face;
        flash.initialColor = Color32.FromColor(AirportPalette.Orange);
        flash.finalColor = Color32.FromColor(AirportPalette.LightOn);
        passengers.buttonPassenger = buttonSwing;
        passengers.buttonPassengerMat = flash;

        if (scene.FindFirst<CameraVideo>() is { } video)
        {
            var launch = AirportWidgets.Chunky(h, "Launch", "LAUNCH!", Vector2.Zero, new Vector2(250f, 120f), AirportPalette.Purple, AirportPalette.PurpleLip, 46f,
                video.GameObject, nameof(CameraVideo.startAnim));
            launch.RectTransform.Place(PopupWidgets.Bottom, new Vector2(-390f, ButtonBase + 60f), new Vector2(250f, 120f));
            hud.GameObject.AddComponent<LaunchButton>().button = launch.GameObject;
        }

        // Wide enough for a late airport's figure, four digits on each side.
        var seats = AirportWidgets.Shape(h, "Seats", Vector2.Zero, new Vector2(400f, 80f), new Color(0f, 0f, 0f, 0.45f), 40f);
        seats.RectTransform.Place(PopupWidgets.Top, new Vector2(0f, -CoreLayout.TopBarHeight - 60f), new Vector2(400f, 80f));
        AirportWidgets.Label(seats.Transform, "Caption", "SEATS", new Vector2(-125f, 0f), new Vector2(120f, 60f), 30f, PopupPalette.White, bold: true);
        var figure = AirportWidgets.Label(seats.Transform, "Figure", "0/0", new Vector2(60f, 0f), new Vector2(250f, 60f), 40f, AirportPalette.Vip, bold: true);
        if (scene.FindFirst<AirportCapacity>() is { } capacity)
        {
            capacity.capacityText = [figure];
        }

        TutorialHandsStep.Build(scene, core);
        TutorialStep.Add<AirportTutorial>(scene, core, "Airport tutorial");
    }
}
