using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Who the shared reward-car pop-up is open for. Several worlds offer vehicle rewards in that one pop-up (the food
/// city's bonus vehicles, the taxi city's reward car), and its triple video must pay the one that offered it: a world
/// opens the pop-up through <see cref="open"/>, and the approved video pays that world. A pop-up opened straight
/// through the menus pays the first offering world the scene holds (a scene holds one world, so that is the one).
/// </summary>
public sealed class RewardCarOffer : Component
{
    /// <summary>The scene's reward-car offer, or null.</summary>
    public static RewardCarOffer? Instance => Scene.Current?.Instance<RewardCarOffer>();

    /// <summary>The world the open pop-up was opened for, or null.</summary>
    public IRewardCarReward? source;

    /// <summary>Opens the reward-car pop-up for <paramref name="offeredBy"/>.</summary>
    public void open(IRewardCarReward offeredBy)
    {
        ArgumentNullException.ThrowIfNull(offeredBy);
        source = offeredBy;
        Menus.Instance?.openRewardCar();
    }

    /// <summary>The pop-up's video was approved: pays the world it was opened for, once.</summary>
    public void collectRewardVideo()
    {
        var payee = source is Component c && !c.IsAlive() ? null : source;
        payee ??= Scene.FindFirst<IRewardCarReward>();
        source = null;
        if (payee is null)
        {
            Log.LogWarning("A reward-car video was approved but no world offers a vehicle reward; nothing paid");
            return;
        }

        payee.collectRewardVideo();
    }
}
