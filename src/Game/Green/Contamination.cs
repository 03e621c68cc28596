using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The four contamination meters of the green city (air, CO2, water, soil): each from 100 % with nothing done to
/// 0 % with every city-care upgrade at its top, as a weighted share of their levels. Refreshed only when asked, so a
/// meter keeps its last value while levels are bought with its pop-up closed.
/// </summary>
public sealed class Contamination : Component, IContaminationMeters
{
    public float airContamination;
    public float co2Contamination;
    public float waterContamination;
    public float soilContamination;
    public Color32 red;
    public Color32 orange;
    public Color32 yellow;
    public Color32 green;
    public Image? airImg;
    public Image? co2Img;
    public Image? waterImg;
    public Image? soilImg;
    public Text? airText;
    public Text? co2Text;
    public Text? waterText;
    public Text? soilText;

    /// <summary>The scene's contamination meters, or null.</summary>
    public static Contamination? Instance => Scene.Current?.Instance<Contamination>();

    /// <summary>Recomputes the four meters from the city-care panels' levels and shows them.</summary>
    public void updateStatus()
    {
        var aq = Levels(AirQuality.Instance);
        var wq = Levels(WaterQuality.Instance);
        var gt = Levels(GreenTransportation.Instance);
        var tr = Levels(OrnamentTrees.Instance);
        var wc = Levels(OrnamentWaterCleaning.Instance);
        var bu = Levels(OrnamentBuildings.Instance);
        var re = Levels(OrnamentRenewableEnergy.Instance);
        var ga = Levels(OrnamentGardens.Instance);

        airContamination = Meter(l => l(tr) + 5 * l(aq) + l(ga) + 2 * (l(gt) + l(re)));
        Show(airContamination, airText, airImg);
        co2Contamination = Meter(l => l(aq) + l(tr) + 2 * l(ga) + 3 * l(re) + 4 * (l(gt) + l(bu)));
        Show(co2Contamination, co2Text, co2Img);
        waterContamination = Meter(l => 5 * l(wq) + 10 * l(wc));
        Show(waterContamination, waterText, waterImg);
        soilContamination = Meter(l => 3 * (l(wc) + l(tr)) + 5 * l(wq) + 2 * l(ga));
        Show(soilContamination, soilText, soilImg);
    }

    /// <summary>A meter's text: one decimal and "%", or none for an even whole value (100%, 99.0%, 98%).</summary>
    public static string MeterText(float value)
    {
        var text = value.ToString("F1", CultureInfo.InvariantCulture) + "%";
        if (value % 2f == 0f)
        {
            text = value.ToString("F0", CultureInfo.InvariantCulture) + "%";
        }

        return text;
    }

    /// <summary>A meter's colour: green through yellow and orange to red as the value climbs.</summary>
    public Color32 MeterColor(float value) => value switch
    {
        >= 66f => Color32.Lerp(orange, red, (value - 66f) / 34f),
        >= 33f => Color32.Lerp(yellow, orange, (value - 33f) / 33f),
        _ => Color32.Lerp(green, yellow, value / 33f),
    };

    // With no city-care panel at all nothing can be done yet, so the meter stays full rather than dividing by zero.
    private static float Meter(Func<Func<(int Level, int Max), int>, int> weighted)
    {
        var done = weighted(static p => p.Level);
        var top = weighted(static p => p.Max);
        return top > 0 ? GameMath.Lerp(100f, 0f, (float)done / top) : 100f;
    }

    private static (int Level, int Max) Levels(GreenUpgradePanel? panel) => panel is null ? (0, 0) : (panel.currentLevel, panel.maxLevel);

    private void Show(float value, Text? text, Image? image)
    {
        if (text is not null)
        {
            text.Value = MeterText(value);
        }

        if (image is not null)
        {
            image.Color = MeterColor(value).ToColor();
        }
    }
}
