using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// What the core pop-ups' video buttons are bound to: each forwards to the scene's rewarded videos, found at the
/// moment of the press. A scene without ads shows no video and grants nothing.
/// </summary>
public sealed class VideoRequests : Component
{
    public void videoLevelUp() => Request("level-up")?.videoLevelUp();

    public void videoDoubleEarnings() => Request("double earnings")?.videoDoubleEarnings();

    public void videoDoubleEarningsBonus() => Request("double earnings extension")?.videoDoubleEarningsBonus();

    private IRewardedVideos? Request(string reward)
    {
        var videos = Scene.FindFirst<IRewardedVideos>();
        if (videos is null)
        {
            Log.LogInformation("No rewarded videos in this scene: the {Reward} video was not requested", reward);
        }

        return videos;
    }
}
