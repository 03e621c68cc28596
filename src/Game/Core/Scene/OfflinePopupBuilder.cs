using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The offline earnings pop-up: the amount earned while away, counting up, a collect button and a triple-reward
/// video. Its own animator opens it on "offlineEarnings" and closes it on "offlineEarningsCollect"; the clips show
/// and hide the root through the menu animator's events and start the count-up once the panel has grown in.
/// </summary>
internal static class OfflinePopupBuilder
{
    private const float OpenSeconds = 0.3f;

    public static void Build(GameObject root, OfflineEarnings offline, GameObject ads, VideoButtons videos)
    {
        var rect = root.GetComponent<RectTransform>() ?? root.AddComponent<RectTransform>();
        RewardLooks.Rounded(rect.CreateElement("Backdrop").StretchToParent(-2000f), RewardLooks.Dim, 0f);
        var panel = rect.CreateElement("Panel").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(860f, 980f));
        RewardLooks.Rounded(panel, RewardLooks.Cream, 60f);

        var heading = RewardLooks.Label(panel.CreateElement("Heading").Place(new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(800f, 110f)), "Welcome back!", 78f, RewardLooks.Orange);
        heading.OutlineColor = Color.White;
        RewardLooks.Label(panel.CreateElement("Subtitle").Place(new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(800f, 60f)), "While you were away your city earned", 38f, RewardLooks.SoftInk, bold: false);
        RewardLooks.Coin(panel, "Coin", new Vector2(0f, 130f), 210f);

        var amount = panel.CreateElement("Amount").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(760f, 120f));
        var amountText = RewardLooks.Label(amount, "+0", 100f, RewardLooks.Ink);
        amountText.OutlineColor = Color.White;

        var collect = RewardLooks.Button(panel, "Collect", new Vector2(0.5f, 0f), new Vector2(0f, 220f), new Vector2(560f, 140f), RewardLooks.Green, "COLLECT", offline.GameObject, nameof(OfflineEarnings.collect));
        collect.Squash();
        var video = videos.Add(panel, "Video", new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(560f, 130f), ads, nameof(Ads.videoOfflineEarnings), "COLLECT \u00D73");
        video.Squash();

        offline.earningsText = amountText;
        offline.coinsTextScale = [amount.GameObject];
        offline.coinsScaleWaitTime = 0.15f;
        offline.animator = AddAnimator(root);
        root.SetActive(false);
    }

    // The animator lives on the root's parent, which stays active while the root is hidden.
    private static Animator AddAnimator(GameObject root)
    {
        var host = root.Transform.Parent!.GameObject;
        if (host.GetComponent<MenusAnimator>() is null)
        {
            host.AddComponent<OfflinePopupEvents>().root = root;
        }

        host.AddComponent<OfflineCountUpDriver>();
        var animator = host.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.Unscaled;
        animator.Controller = PopupAnimation.BuildController("Offline earnings", new PopupAnimationSettings(OfflineEarnings.OpenTrigger, OfflineEarnings.CollectTrigger)
        {
            LayerName = "offlineEarnings",
            TargetPath = root.Name,
            OpenEvent = nameof(MenusAnimator.openOfflineEarningsMenu),
            CloseEvent = nameof(MenusAnimator.closeOfflineEarningsMenu),
            OpenSeconds = OpenSeconds,
            OpeningEvents = [new AnimationEvent(OpenSeconds, nameof(OfflineCountUpDriver.startCoinsAnimation), null)],
        });
        return animator;
    }
}
