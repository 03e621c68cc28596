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
    public static void BuildButton(RectTransform hud, DailyReward daily, GameObject menus)
    {
        var button = hud.CreateElement("Daily reward button").Place(new Vector2(0f, 0.5f), new Vector2(24f, 380f), new Vector2(190f, 190f));
        RewardLooks.Circle(button, RewardLooks.Orange);
        var gift = button.CreateElement("Gift").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 18f), new Vector2(90f, 80f));
        RewardLooks.Rounded(gift, RewardLooks.Gold, 12f).RaycastTarget = false;
        RewardLooks.Rounded(gift.CreateElement("Ribbon").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(18f, 80f)), Color.FromHex("#D93B3B"), 4f).RaycastTarget = false;
        var caption = RewardLooks.Label(button.CreateElement("Caption").Place(new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(190f, 44f)), "DAILY", 36f, Color.White);
        caption.OutlineColor = new Color(0.5f, 0.22f, 0.05f);
        button.GameObject.AddComponent<Button>().BindTo(menus, nameof(Menus.openDailyRewardMenu)).Squash();
        daily.rewardObject = button.GameObject;
    }

    public static void BuildPopup(GameObject root, DailyReward daily, GameObject ads, VideoButtons videos)
    {
        var rect = root.GetComponent<RectTransform>() ?? root.AddComponent<RectTransform>();
        RewardLooks.Rounded(rect.CreateElement("Backdrop").StretchToParent(-2000f), RewardLooks.Dim, 0f);
        var panel = rect.CreateElement("Panel").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(860f, 980f));
        RewardLooks.Rounded(panel, RewardLooks.Cream, 60f);
        var heading = RewardLooks.Label(panel.CreateElement("Heading").Place(new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(800f, 110f)), "Daily reward", 78f, RewardLooks.Orange);
        heading.OutlineColor = Color.White;
        RewardLooks.Label(panel.CreateElement("Subtitle").Place(new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(800f, 60f)), "A gift for coming back today", 38f, RewardLooks.SoftInk, bold: false);
        RewardLooks.Coin(panel, "Coin", new Vector2(0f, 130f), 210f);
        var amount = RewardLooks.Label(panel.CreateElement("Amount").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(760f, 120f)), "$0", 100f, RewardLooks.Ink);
        amount.OutlineColor = Color.White;

        var collect = RewardLooks.Button(panel, "Collect", new Vector2(0.5f, 0f), new Vector2(0f, 220f), new Vector2(560f, 140f), RewardLooks.Green, "COLLECT", daily.GameObject, nameof(DailyReward.collectReward));
        collect.Squash();
        var video = videos.Add(panel, "Video", new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(560f, 130f), ads, nameof(Ads.videoDailyReward), "COLLECT \u00D73");
        video.Squash();
        daily.rewardText = [amount];
    }
}
