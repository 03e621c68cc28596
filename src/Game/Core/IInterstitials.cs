namespace IdleWorlds.Game.Core;

/// <summary>The ads component's interstitial side, as the level-up pop-up asks for one when it is due.</summary>
public interface IInterstitials
{
    /// <summary>Shows an interstitial now.</summary>
    void ShowInterstitialAd();
}
