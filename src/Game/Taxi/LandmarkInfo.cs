/*
 * Shows one monument on its card and passes a press on to Landmarks. updateStatus copies price,
 * step and bonus out of the scene's Landmarks at index landmarkNumber each time it runs, so the
 * card's own fields are only a snapshot. A purchase goes the other way, through upgrade to
 * Landmarks.upgrade, which makes the cards run updateStatus again.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

#pragma warning disable CA1822 // The scene binds these by name on this component; they stay instance operations.

/// <summary>A monument's card in the landmarks pop-up: its bonus, its step, its price and its buy button.</summary>
public sealed class LandmarkInfo : Component, IUpgradeLevelSource
{
    public int landmarkNumber;
    public int currentPrice;
    public int currentStep;
    public Text[] stepText = [];
    public Text[] priceText = [];
    public GameObject[] monumentObject = [];
    public GameObject[] upgradeAvailable = [];
    public GameObject[] upgradeNotAvailable = [];
    public GameObject[] maxLevel = [];
    public Text[] rewardText = [];
    public Text[] title = [];
    public string[] titleString = [];

    public void updateStatus()
    {
        // With no Landmarks in the scene, or a number outside its steps, the card keeps the texts
        // and looks it had.
        if (Landmarks.Instance is not { } landmarks || landmarkNumber < 0 || landmarkNumber >= landmarks.currentSteps.Length)
        {
            return;
        }

        var n = landmarkNumber;
        currentPrice = landmarks.currentPrices[n];
        currentStep = landmarks.currentSteps[n];
        // This is what the next step will add, not the sum of the steps already built.
        UpgradePanelView.SetTexts(rewardText, "+" + landmarks.currentBonusValue[n] + " " + landmarks.BonusName(n));
        UpgradePanelView.SetTexts(stepText, "STEP " + currentStep + "/4");
        UpgradePanelView.SetTexts(priceText, "$" + displayPrice(currentPrice));
        UpgradePanelView.ShowOnly(monumentObject, n);
        // All three looks go off first, because the branches below only switch one on and would
        // leave the previous look showing.
        UpgradePanelView.SetActive(maxLevel, false);
        UpgradePanelView.SetActive(upgradeAvailable, false);
        UpgradePanelView.SetActive(upgradeNotAvailable, false);
        UpgradePanelView.SetTexts(title, n < titleString.Length ? titleString[n] : "");
        // A finished monument is tested before the balance, since its price entry still holds a
        // number (2074 for monument 0 in city 0) that a rich player could cover.
        if (currentStep > 3)
        {
            UpgradePanelView.SetActive(maxLevel, true);
        }
        else if (UpgradePurchase.Balance(Scene) >= currentPrice)
        {
            UpgradePanelView.SetActive(upgradeAvailable, true);
        }
        else
        {
            UpgradePanelView.SetActive(upgradeNotAvailable, true);
        }
    }

    public void upgrade() => Landmarks.Instance?.upgrade(landmarkNumber);

    string IUpgradeLevelSource.UpgradeLevelKey => TaxiKeys.MonumentStep(landmarkNumber, TaxiKeys.CityNumber(Scene.Prefs));

    public string displayPrice(int number) => TaxiPrices.Display(number);

    /// <inheritdoc />
    protected override void Start() => updateStatus();
}
