using System.Globalization;
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Delivery;

/// <summary>The apartment pop-up: what the selected apartment costs, whether it can be bought, and the purchase.</summary>
public sealed partial class Apartments
{
    /// <summary>Shown in place of a price or level when the city has nothing left to sell.</summary>
    public const string NothingToSell = "-";

    /// <summary>The locked-vehicle line: how many apartments a rental still needs, "apartment" when it is one.</summary>
    public static string ApartmentsLeftLine(int needed) =>
        "Buy " + needed.ToString(CultureInfo.InvariantCulture) + (needed == 1 ? " apartment to unlock" : " apartments to unlock");

    /// <summary>The for-sale button of an apartment chose its city.</summary>
    public void chooseCity(int whichCity) => currentCitySelected = whichCity;

    /// <summary>Fills the pop-up for apartment <paramref name="whichApartment"/> of the selected city.</summary>
    public void chooseApartment(int whichApartment)
    {
        currentApartmentSelected = whichApartment;
        SelectWorkingSet();
        var n = apartmentsUnlockedNumber_General;
        var sellable = Sellable();
        var free = FreeTipShowing();
        Core.UpgradePanelView.SetTexts(levelNeededText, sellable ? "Level " + levelNeeded_General[n].ToString(CultureInfo.InvariantCulture) : NothingToSell);
        if (sellable)
        {
            Core.UpgradePanelView.SetPriceTexts(priceText, apartmentsPrice_General[n]);
        }
        else
        {
            Core.UpgradePanelView.SetTexts(priceText, NothingToSell);
        }

        Core.UpgradePanelView.SetTexts(apartmentsLeftText, ApartmentsLeftLine(apartmentsNeeded));
        SetAll(canBuyButton, false);
        SetAll(cannotBuyButton, false);
        SetAll(cannotBuyLevelButton, false);
        if (!sellable)
        {
            // Nothing left to buy here (or no price for it): the pop-up can only say no.
            SetAll(cannotBuyButton, true);
            return;
        }

        var level = PlayerLevel();
        if (free || Affordable(apartmentsPrice_General, levelNeeded_General, n, UpgradePurchase.Balance(Scene), level))
        {
            SetAll(canBuyButton, true);
        }
        else if (level < levelNeeded_General[n])
        {
            SetAll(cannotBuyLevelButton, true);
        }
        else
        {
            SetAll(cannotBuyButton, true);
        }

        if (free)
        {
            Core.UpgradePanelView.SetTexts(priceText, Core.UpgradePanelView.FreeText);
        }
    }

    /// <summary>The pop-up's buy button: pays the city's next price (or completes the free tutorial step) and raises the building.</summary>
    public void buyApartment()
    {
        SelectWorkingSet();
        var n = apartmentsUnlockedNumber_General;
        if (!Sellable())
        {
            return;
        }

        var free = FreeTipShowing();
        if (!free && !Affordable(apartmentsPrice_General, levelNeeded_General, n, UpgradePurchase.Balance(Scene), PlayerLevel()))
        {
            return;
        }

        if (free)
        {
            tips!.tipCompleted(tips.currentTip);
        }
        else
        {
            coinManager?.addCoins(-apartmentsPrice_General[n]);
        }

        if (n > 2)
        {
            tips?.showTip(12);
        }

        Scene.Prefs.SetInt(FoodCityKeys.ApartmentKey(SaveKeys.World(Scene.Prefs), currentApartmentSelected, currentCitySelected), Bought);
        if (currentApartmentSelected < buildingAnim_General.Length)
        {
            buildingAnim_General[currentApartmentSelected]?.startAnim();
        }

        menus?.closeApartment();
        getSavedStatus();
        updateApartmentsButtons();
        updateApartmentsBuildings();
        tips?.showUnlockCarsTip();
        coinManager?.addCoins(0f);
    }

    /// <summary>While the apartment pop-up is open, shows the selected apartment afresh.</summary>
    public void updateButton()
    {
        if (menus is { apartmentMenuOpen: true })
        {
            chooseApartment(currentApartmentSelected);
        }
    }

    /// <summary>
    /// A rental lacks <paramref name="apartmentsNeededToUnlock"/> apartments: the pop-up opens on the selected
    /// city's first apartment for sale (or the one already selected when none is).
    /// </summary>
    public void chooseRandomApartment(int apartmentsNeededToUnlock)
    {
        apartmentsNeeded = apartmentsNeededToUnlock;
        var first = Array.IndexOf(City(currentCitySelected).ApartmentsUnlocked, ForSale);
        if (first >= 0)
        {
            currentApartmentSelected = first;
        }

        chooseApartment(currentApartmentSelected);
    }

    private void SelectWorkingSet()
    {
        var city = City(currentCitySelected);
        apartmentsUnlocked_General = city.ApartmentsUnlocked;
        apartmentsPrice_General = city.ApartmentsPrice;
        levelNeeded_General = city.LevelNeeded;
        apartmentsUnlockedNumber_General = BoughtCount(currentCitySelected is >= 1 and <= 4 ? currentCitySelected : 0);
        buildingAnim_General = city.BuildingAnim;
    }

    /// <summary>
    /// Whether the selected apartment is for sale and the city lists a price and a level for its next purchase.
    /// </summary>
    private bool Sellable()
    {
        var n = apartmentsUnlockedNumber_General;
        var a = currentApartmentSelected;
        return a >= 0 && a < apartmentsUnlocked_General.Length && apartmentsUnlocked_General[a] == ForSale
            && n >= 0 && n < apartmentsPrice_General.Length && n < levelNeeded_General.Length;
    }

    /// <summary>Tutorial tips 6 and 7 give an apartment away.</summary>
    private bool FreeTipShowing() => tips is { showingTip: true, currentTip: 6 or 7 };
}
