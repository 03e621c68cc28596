using System.Globalization;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Keeps the night's button and pop-up in step with the night: by day they offer the night and show its length; at
/// night the offer gives way to an "on" tag and the texts count the night down.
/// </summary>
public sealed class NightFeverPanel : Component
{
    public SaturdayNightFever? night;
    public GameObject[] dayOnly = [];
    public GameObject[] nightOnly = [];
    public Text[] timeTexts = [];

    private bool? shownActive;
    private int? shownWhole;

    /// <summary>Minutes and seconds, the seconds rounded up so the last second still reads 00:01.</summary>
    public static string Clock(float seconds)
    {
        var whole = (int)MathF.Ceiling(Math.Max(0f, seconds));
        return (whole / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (whole % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (night is null)
        {
            return;
        }

        var active = night.active;
        if (shownActive != active)
        {
            shownActive = active;
            foreach (var o in dayOnly)
            {
                o.SetActive(!active);
            }

            foreach (var o in nightOnly)
            {
                o.SetActive(active);
            }
        }

        // The clock reads whole seconds: its text is made again only when the second it shows changes.
        var seconds = active ? night.secondsTimeLeft : night.secondsBonus;
        var whole = (int)MathF.Ceiling(Math.Max(0f, seconds));
        if (shownWhole == whole)
        {
            return;
        }

        shownWhole = whole;
        var text = Clock(seconds);
        foreach (var t in timeTexts)
        {
            t.Value = text;
        }
    }
}
