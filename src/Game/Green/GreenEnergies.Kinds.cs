/*
 * Gathers the parallel fields of the four energy kinds into one row per kind, so the same code can
 * handle each of them. Rows follow the order of KindWords, and a word must stay at the index of
 * its own arrays. Kinds builds new rows on each call, but they hold the component's own arrays:
 * writing an element through a row changes the component, while an array assigned later appears
 * only in the next call's rows.
 */
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Green;

public sealed partial class GreenEnergies
{
    /// <summary>The store words of the four kinds, in the order the buttons refresh.</summary>
    public static readonly IReadOnlyList<string> KindWords = ["windmill", "solarPanel", "tower", "dam"];

    // Read each time: the scene may hand in new arrays after the component was made.
    private KindArrays[] Kinds() =>
    [
        new(KindWords[0], windmillUnlocked, windmillPrice, windmillPriceText, windmillObject, windmillUnlockButton, windmillUnlockButton3D,
            windmillEnergyButton, windmillUpgradeButton, windmillCoinGrey, windmillTouchButton),
        new(KindWords[1], solarPanelUnlocked, solarPanelPrice, solarPanelPriceText, solarPanelObject, solarPanelUnlockButton, solarPanelUnlockButton3D,
            solarPanelEnergyButton, solarPanelUpgradeButton, solarPanelCoinGrey, solarPanelTouchButton),
        new(KindWords[2], towerUnlocked, towerPrice, towerPriceText, towerObject, towerUnlockButton, towerUnlockButton3D,
            towerEnergyButton, towerUpgradeButton, towerCoinGrey, towerTouchButton),
        new(KindWords[3], damUnlocked, damPrice, damPriceText, damObject, damUnlockButton, damUnlockButton3D,
            damEnergyButton, damUpgradeButton, damCoinGrey, damTouchButton),
    ];

    /// <summary>
    /// Seven parameters share the type GameObject[], so arguments passed in the wrong order still
    /// compile.
    /// </summary>
    private sealed record KindArrays(
        string Word,
        int[] Unlocked,
        float[] Price,
        Text[] PriceText,
        GameObject[] Object,
        GameObject[] UnlockButton,
        GameObject[] UnlockButton3D,
        GameObject[] EnergyButton,
        GameObject[] UpgradeButton,
        GameObject[] CoinGrey,
        GameObject[] TouchButton);
}
