/*
 * Builds the rows of the contamination pop-up and gives their parts to a Contamination component.
 * Build first creates that component and sets its four colours, then looks up the pop-up body that
 * the core made, and Row returns each gauge with its value text for the component to keep. The
 * core must therefore have filled Popups before Build runs.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Green;

/// <summary>The contamination pop-up: four meters (air, CO2, water, soil), each a coloured gauge with its percentage.</summary>
internal static class ContaminationPopupStep
{
    private static readonly Vector2 RowSize = new(820f, 190f);

    public static void Build(Scene scene, CoreSceneRefs core)
    {
        // Created before the lookup, so the component and its colours exist even when the pop-up
        // is missing; its image and text fields are then left unassigned.
        var meters = scene.CreateObject("Contamination").AddComponent<Contamination>();
        (meters.red, meters.orange, meters.yellow, meters.green) = (GreenPalette.MeterRed, GreenPalette.MeterOrange, GreenPalette.MeterYellow, GreenPalette.MeterGreen);
        if (!core.Popups.TryGetValue("contaminationMenu", out var popup))
        {
            scene.Logs.CreateLogger(typeof(ContaminationPopupStep).FullName!).LogError("The core built no contamination pop-up; the meters have nowhere to show");
            return;
        }

        // Centre of the first row, 10 units below the body's upper edge. Rows step down by 210
        // (190 high plus a gap of 20): a body 1000 high gives 395, 185, -25 and -235.
        var top = popup.Body.SizeDelta.Y / 2f - RowSize.Y / 2f - 10f;
        (meters.airImg, meters.airText) = Row(popup.Body.Transform, "AIR", "AIR", top);
        (meters.co2Img, meters.co2Text) = Row(popup.Body.Transform, "CO2", "CO2", top - (RowSize.Y + 20f));
        (meters.waterImg, meters.waterText) = Row(popup.Body.Transform, "WATER", "H2O", top - 2f * (RowSize.Y + 20f));
        (meters.soilImg, meters.soilText) = Row(popup.Body.Transform, "SOIL", "SOIL", top - 3f * (RowSize.Y + 20f));
    }

    private static (Image Gauge, Text Value) Row(Transform body, string name, string glyph, float y)
    {
        var row = body.Scene.CreateElement(name, body).Place(PopupWidgets.Centre, new Vector2(0f, y), RowSize);
        row.Pivot = PopupWidgets.Centre;
        var t = row.Transform;
        PopupWidgets.CentredShape(t, "Edge", Vector2.Zero, RowSize, PopupPalette.CardEdge, radius: 28f).RaycastTarget = false;
        // 8 smaller than the edge and raised by 2, so the edge shows 4 at the sides, 2 above and 6
        // below, like a thick lower rim.
        PopupWidgets.CentredShape(t, "Face", new Vector2(0f, 2f), RowSize - new Vector2(8f, 8f), PopupPalette.White, radius: 26f).RaycastTarget = false;
        var gauge = PopupWidgets.CentredShape(t, "Gauge", new Vector2(-RowSize.X / 2f + 100f, 0f), new Vector2(150f, 150f), GreenPalette.MeterRed.ToColor(), ImageShape.Circle);
        gauge.RaycastTarget = false;
        PopupWidgets.Label(gauge.Transform, "Glyph", glyph, Vector2.Zero, new Vector2(150f, 150f), glyph.Length > 1 ? 46f : 72f, PopupPalette.White, outline: PopupPalette.Outline);
        var title = PopupWidgets.Label(t, "Name", name + " POLLUTION", new Vector2(90f, 40f), new Vector2(560f, 60f), 44f, PopupPalette.Ink);
        title.Alignment = TextAlignment.MiddleLeft;
        // Red gauge and "100%" are only the starting look, shown until the returned parts are
        // changed.
        var value = PopupWidgets.Label(t, "Value", "100%", new Vector2(90f, -36f), new Vector2(560f, 80f), 64f, PopupPalette.Ink, outline: PopupPalette.White);
        value.Alignment = TextAlignment.MiddleLeft;
        return (gauge, value);
    }
}
