namespace IdleWorlds.Game.Core;

/// <summary>The interstitial pacing, told when the level-up pop-up has consumed its first due mark of the run.</summary>
public interface IInterstitialPacing
{
    /// <summary>Whether the first interstitial of this run has been consumed; from then on the shorter frequency applies.</summary>
    bool FirstInterstitial { get; set; }
}
