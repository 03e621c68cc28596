/*
 * Answers to several world interfaces from one component. Method calls add a string to one shared
 * list in the order they arrive, while property setters overwrite a public mirror and leave no
 * entry there.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Support;

/// <summary>Stands in for the worlds that videos and the debug console reach: records each call and keeps each value set.</summary>
internal sealed class RewardWorldRecorder : Component, IHappyHour, IDroneParty, ISaturdayNight, IPowerSales, INewCityReward,
    IRewardCarReward, IStuntCameraVideo, IStuntTrackConsole, ILaunchCamera, IRocketPads, IShuttlePads
{
    public List<string> Calls { get; } = new();

    /// <summary>
    /// The mirrors start at -1, so a test can tell a value set to 0 from one never written.
    /// </summary>
    public float VideoStartPos { get; private set; } = -1f;

    public float VideoEndPos { get; private set; } = -1f;

    public float TimeToNormalPos { get; private set; } = -1f;

    public float RocketTimeFly { get; private set; } = -1f;

    public float ShuttleTimeFly { get; private set; } = -1f;

    float IStuntCameraVideo.videoStartPos { get => VideoStartPos; set => VideoStartPos = value; }

    float IStuntCameraVideo.videoEndPos { get => VideoEndPos; set => VideoEndPos = value; }

    float ILaunchCamera.timeToNormalPos { get => TimeToNormalPos; set => TimeToNormalPos = value; }

    /// <summary>
    /// Rocket and shuttle pads both declare timeFly; the explicit implementations keep them in
    /// separate mirrors, so setting one leaves the other at -1.
    /// </summary>
    float IRocketPads.timeFly { get => RocketTimeFly; set => RocketTimeFly = value; }

    float IShuttlePads.timeFly { get => ShuttleTimeFly; set => ShuttleTimeFly = value; }

    void IHappyHour.startHappyHour() => Calls.Add("startHappyHour");

    void IDroneParty.startDroneParty() => Calls.Add("startDroneParty");

    void ISaturdayNight.startSaturdayNight() => Calls.Add("startSaturdayNight");

    bool ISaturdayNight.active => false;

    void IPowerSales.startPowerSales() => Calls.Add("startPowerSales");

    void INewCityReward.collectRewardVideo() => Calls.Add("newCity.collectRewardVideo");

    /// <summary>
    /// Two interfaces declare collectRewardVideo, so the prefix tells the entries apart: a fixed
    /// newCity there, the game object's own name here.
    /// </summary>
    void IRewardCarReward.collectRewardVideo() => Calls.Add(GameObject.Name + ".collectRewardVideo");

    void IStuntTrackConsole.levelCompletedConsole() => Calls.Add("levelCompletedConsole");

    void IStuntCameraVideo.changeBool() => Calls.Add("changeBool");
}
