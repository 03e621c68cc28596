using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The body shared by the offline and daily pop-ups: a line of text, a big coin, the amount in a well, and a
/// collect button beside a triple-reward video button.
/// </summary>
internal static class RewardPopupBody
{
    public static readonly Vector2 CollectPosition = new(-200f, -300f);
    public static readonly Vector2 VideoPosition = new(200f, -300f);
    public static readonly Vector2 ButtonSize = new(340f, 130f);

    /// <summary>Fills <paramref name="body"/>; returns the amount's text.</summary>
    public static Text Build(Transform body, string caption, string collectTarget, GameObject collectObject, GameObject ads, string videoRequest, VideoButtons videos)
    {
        PopupWidgets.Label(body, "Caption", caption, new Vector2(0f, 370f), new Vector2(800f, 60f), 40f, PopupPalette.SoftInk);
        var glow = PopupWidgets.CentredShape(body, "Coin Glow", new Vector2(0f, 190f), new Vector2(300f, 300f), new Color(1f, 0.86f, 0.35f, 0.35f), ImageShape.Circle);
        glow.RaycastTarget = false;
        CoreWidgets.Coin(glow.GameObject, "Coin", Vector2.Zero, 220f);

        var well = PopupWidgets.CentredShape(body, "Amount Well", new Vector2(0f, -60f), new Vector2(640f, 170f), PopupPalette.Well, radius: 40f);
        var amount = PopupWidgets.Label(well.Transform, "Amount", "+0", Vector2.Zero, new Vector2(620f, 130f), 96f, PopupPalette.Green, outline: PopupPalette.GreenLip);

        PopupWidgets.ChunkyButton(body, "Collect", "COLLECT", CollectPosition, ButtonSize, PopupPalette.Green, PopupPalette.GreenLip)
            .BindTo(collectObject, collectTarget)
            .Squash();
        videos.Add(body, "Collect x3", VideoPosition, ButtonSize, ads, videoRequest);
        return amount;
    }
}
