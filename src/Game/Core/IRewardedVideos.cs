namespace IdleWorlds.Game.Core;

/// <summary>The rewarded-video requests the core's own pop-ups make; the ads component grants the reward when the video was watched.</summary>
public interface IRewardedVideos
{
    /// <summary>A video whose approval pays the level-up reward three times.</summary>
    void videoLevelUp();

    /// <summary>A video that starts double earnings.</summary>
    void videoDoubleEarnings();

    /// <summary>A video that extends running double earnings.</summary>
    void videoDoubleEarningsBonus();
}
