/*
 * Fills the city-care pop-up, which must already be in core.Popups, with cards for the care panels
 * found in the scene. The panels are looked up by type, so they have to be created before Build
 * runs. The table's order sets the order of the cards from top to bottom, and Wire joins a card to
 * its panel.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Green;

/// <summary>The city-care pop-up: eight compact cards, the three stat upgrades first, then the five scenery upgrades.</summary>
internal static class CityCarePopupStep
{
    private static readonly Vector2 CardSize = new(830f, 100f);

    public static void Build(Scene scene, CoreSceneRefs core)
    {
        if (!core.Popups.TryGetValue("cityCareMenu", out var popup))
        {
            scene.Logs.CreateLogger(typeof(CityCarePopupStep).FullName!).LogError("The core built no city-care pop-up; the city-care panels have no cards");
            return;
        }

        (GreenUpgradePanel? Panel, string Title, string Glyph, Color Color)[] rows =
        [
            (scene.FindFirst<AirQuality>(), "Air quality", "AIR", PopupPalette.Ribbon),
            (scene.FindFirst<WaterQuality>(), "Water quality", "H2O", GreenPalette.River),
            (scene.FindFirst<GreenTransportation>(), "Green transport", "EV", PopupPalette.Green),
            (scene.FindFirst<OrnamentTrees>(), "Trees", "TREE", GreenPalette.Leaf),
            (scene.FindFirst<OrnamentWaterCleaning>(), "Water cleaning", "REED", GreenPalette.Willow),
            (scene.FindFirst<OrnamentBuildings>(), "Green buildings", "⌂", GreenPalette.Glass),
            (scene.FindFirst<OrnamentRenewableEnergy>(), "Renewables", "SUN", GreenPalette.Energy),
            (scene.FindFirst<OrnamentGardens>(), "Gardens", "♥", GreenPalette.Flower),
        ];
        // Centre of the first card, half a card below the body's top edge. Cards follow every 110
        // units: in a body 900 high they sit at 400, 290 and so on down to −370.
        var top = popup.Body.SizeDelta.Y / 2f - CardSize.Y / 2f;
        for (var i = 0; i < rows.Length; i++)
        {
            var (panel, title, glyph, color) = rows[i];
            if (panel is null)
            {
                // The row index still counts a missing panel, so its place stays empty and the
                // cards below keep theirs.
                continue;
            }

            var card = GreenCardBuilder.Build(popup.Body.Transform, title, "", glyph, color, new Vector2(0f, top - i * (CardSize.Y + 10f)), CardSize);
            card.Wire(panel);
            if (panel is OrnamentGardens gardens)
            {
                gardens.locked = [card.Locked];
            }
        }
    }
}
