using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The daily reward: a gift button at the left edge of the screen that opens the daily pop-up, and the pop-up's
/// content (today's amount, a collect button and a triple-reward video).
/// </summary>
internal static class DailyRewardBuilder
{
    /// <summary>The gift button's top-left corner, from the screen's top-left, below the top bar.</summary>
    public static readonly Vector2 ButtonPosition = new(26f, -CoreLayout.TopBarHeight - 60f);

    public const float ButtonSize = 170f;

    public static void BuildButton(Transform canvas, DailyReward daily, GameObject menus)
    {
        var button = canvas.Scene.CreateElement("Daily reward button", canvas).Place(new Vector2(0f, 1f), ButtonPosition, new Vector2(ButtonSize, ButtonSize));
        var rim = button.GameObject.AddComponent<Image>();
        rim.Shape = ImageShape.Circle;
        rim.Color = PopupPalette.VideoLip;
        var face = PopupWidgets.CentredShape(button.Transform, "Face", new Vector2(0f, 5f), new Vector2(ButtonSize - 14f, ButtonSize - 14f), PopupPalette.Video, ImageShape.Circle);
        face.RaycastTarget = false;
        var box = PopupWidgets.CentredShape(face.Transform, "Gift", new Vector2(0f, 14f), new Vector2(84f, 70f), PopupPalette.Gold, radius: 10f);
        box.RaycastTarget = false;
        PopupWidgets.CentredShape(box.Transform, "Ribbon", Vector2.Zero, new Vector2(18f, 70f), PopupPalette.Close, radius: 4f).RaycastTarget = false;
        PopupWidgets.CentredShape(box.Transform, "Lid", new Vector2(0f, 30f), new Vector2(96f, 20f), PopupPalette.GoldLip, radius: 6f).RaycastTarget = false;
        PopupWidgets.Label(face.Transform, "Caption", "DAILY", new Vector2(0f, -46f), new Vector2(ButtonSize, 44f), 34f, PopupPalette.White, outline: PopupPalette.VideoLip);
        button.GameObject.AddComponent<Button>().BindTo(menus, nameof(Menus.openDailyRewardMenu)).Squash();
        daily.rewardObject = button.GameObject;
    }

    public static void BuildPopup(CorePopup popup, DailyReward daily, GameObject ads, VideoButtons videos)
    {
        var amount = RewardPopupBody.Build(popup.Body.Transform, "A gift for coming back today", nameof(DailyReward.collectReward),
            daily.GameObject, ads, nameof(Ads.videoDailyReward), videos);
        amount.Value = "$0";
        daily.rewardText = [amount];
    }
}
