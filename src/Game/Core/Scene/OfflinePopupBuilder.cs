using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The offline earnings pop-up's content. It opens on "offlineEarnings" and closes on "offlineEarningsCollect" in its
/// layer of the main menu animator; once the card has grown in, the opening clip starts the amount's count-up.
/// </summary>
internal static class OfflinePopupBuilder
{
    public static void Build(CorePopup popup, OfflineEarnings offline, Animator? menuAnimator, GameObject ads, VideoButtons videos)
    {
        var amount = RewardPopupBody.Build(popup.Body.Transform, "While you were away your city earned", nameof(OfflineEarnings.collect),
            offline.GameObject, ads, nameof(Ads.videoOfflineEarnings), videos);
        offline.earningsText = amount;
        offline.coinsTextScale = [amount.GameObject];
        offline.coinsScaleWaitTime = 0.1f;
        offline.animator = menuAnimator;
        if (menuAnimator?.Controller is not { } controller)
        {
            return;
        }

        menuAnimator.GameObject.AddComponent<OfflineCountUpDriver>();
        foreach (var layer in controller.Layers)
        {
            if (layer.Name == popup.Name && layer.FindState(PopupAnimation.Opening)?.Clip is { } opening)
            {
                opening.Event(opening.Length, nameof(OfflineCountUpDriver.startCoinsAnimation));
            }
        }
    }
}
