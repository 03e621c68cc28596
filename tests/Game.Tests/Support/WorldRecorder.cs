/*
 * Test double that answers many game interfaces by writing the name of each call to a list through
 * Record. Calls can be replaced, so several recorders can share one list and a test can check the
 * order of calls between them. Label then tells their entries apart, and must be set before the
 * calls it is to mark.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Support;

/// <summary>Stands in for every world and service the core calls back into, writing each call to one shared log.</summary>
internal sealed class WorldRecorder : Component, IStoreMenu, ICityButtons, IEnergySource, IContaminationMeters, IDailyRewardChoice,
    ILandmarks, IInterstitials, IInterstitialPacing, IRewardedVideos, IStuntResult
{
    public List<string> Calls { get; set; } = new();

    public string Label { get; set; } = "world";

    public bool FirstInterstitial { get; set; }

    void IStoreMenu.openedStore() => Record("openedStore");

    void IStoreMenu.closedStore() => Record("closedStore");

    void ICityButtons.updateButtons() => Record("cities.updateButtons");

    /// <summary>
    /// Energy and meters both declare updateStatus, so each entry carries a prefix of its own.
    /// </summary>
    void IEnergySource.updateStatus() => Record("energy.updateStatus");

    void IContaminationMeters.updateStatus() => Record("meters.updateStatus");

    void IDailyRewardChoice.chooseReward() => Record("chooseReward");

    void ILandmarks.updateMonuments() => Record("updateMonuments");

    void IInterstitials.ShowInterstitialAd() => Record("ShowInterstitialAd");

    void IRewardedVideos.videoLevelUp() => Record("videoLevelUp");

    void IRewardedVideos.videoDoubleEarnings() => Record("videoDoubleEarnings");

    void IRewardedVideos.videoDoubleEarningsBonus() => Record("videoDoubleEarningsBonus");

    void IStuntResult.backToInitialPos() => Record("backToInitialPos");

    void IStuntResult.returnToInitialPos() => Record("returnToInitialPos");

    void IStuntResult.collectEarnings() => Record("collectEarnings");

    void IStuntResult.collectEarningsTriple() => Record("collectEarningsTriple");

    /// <summary>
    /// The default label adds nothing: openedStore is logged as "openedStore", but as
    /// "shop.openedStore" when Label is "shop".
    /// </summary>
    private void Record(string call) => Calls.Add(Label == "world" ? call : Label + "." + call);
}
