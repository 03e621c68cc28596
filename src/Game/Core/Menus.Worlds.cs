using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>The pop-ups that belong to the worlds: each refreshes or resets its world through a small interface.</summary>
public sealed partial class Menus
{
    public void openRewardCar()
    {
        Open("rewardCarAnim");
        rewardCarPopUpOpen = true;
        Play(popSound);
    }

    public void closeRewardCar()
    {
        Close("rewardCarClose");
        rewardCarPopUpOpen = false;
        Play(coinSound);
    }

    public void openRewardSpecialVehicle()
    {
        Open("rewardSpecialVehicleAnim");
        Play(popSound);
    }

    public void closeRewardSpecialVehicle()
    {
        Close("rewardSpecialVehicleClose");
        Play(coinSound);
    }

    public void openApartment()
    {
        Open("apartmentMenuAnim");
        apartmentMenuOpen = true;
        Play(popSound);
    }

    public void closeApartment()
    {
        Close("apartmentMenuClose");
        apartmentMenuOpen = false;
        Play(popSound);
    }

    public void openVehicleLocked()
    {
        Open("vehicleLockedMenuAnim");
        apartmentMenuOpen = true;
        Play(popSound);
    }

    public void closeVehicleLocked()
    {
        Close("vehicleLockedMenuClose");
        apartmentMenuOpen = false;
        Play(popSound);
    }

    public void openStoreMenu()
    {
        Open("storeMenuAnim");
        storeMenuOpen = true;
        Scene.FindFirst<IStoreMenu>()?.openedStore();
        Play(popSound);
    }

    public void closeStoreMenu()
    {
        Close("storeMenuClose");
        storeMenuOpen = false;
        Scene.FindFirst<IStoreMenu>()?.closedStore();
        Play(popSound);
    }

    public void openCitiesMenu()
    {
        Open("citiesMenuAnim");
        citiesMenuOpen = true;
        foreach (var cities in Scene.FindAll<ICityButtons>())
        {
            cities.updateButtons();
        }

        Play(popSound);
    }

    public void closeCitiesMenu()
    {
        Close("citiesMenuClose");
        citiesMenuOpen = false;
        Play(popSound);
    }

    public void openCityUnlocked()
    {
        Open("cityUnlockedAnim");
        Play(popSound);
    }

    public void closeCityUnlocked()
    {
        Close("cityUnlockedClose");
        Play(coinSound);
    }

    public void openEnergyUpgradesMenu()
    {
        SetTrigger(animator, "energyUpgradesAnim");
        SetTrigger(animatorEnergyUpgrades, "energyUpgradesAnim");
        menuOpen = true;
        energyUpgradesOpen = true;
        foreach (var source in Scene.FindAll<IEnergySource>())
        {
            source.updateStatus();
        }
    }

    public void closeEnergyUpgradesMenu()
    {
        SetTrigger(animator, "energyUpgradesClose");
        SetTrigger(animatorEnergyUpgrades, "energyUpgradesClose");
        menuOpen = false;
        energyUpgradesOpen = false;
    }

    /// <summary>Opening an open contamination pop-up does nothing, so its trigger cannot queue a second opening.</summary>
    public void openContaminationMenu()
    {
        if (contaminationMenuOpen)
        {
            return;
        }

        Open("contaminationMenuAnim");
        contaminationMenuOpen = true;
        UpdateMeters();
    }

    public void closeContaminationMenu()
    {
        Close("contaminationMenuClose");
        contaminationMenuOpen = false;
    }

    public void openCityCareMenu()
    {
        Open("cityCareAnim");
        cityCareOpen = true;
        Log.LogInformation("openCityCare");
        foreach (var panel in CityCarePanels())
        {
            panel.updateButtons();
        }
    }

    public void closeCityCareMenu()
    {
        Close("cityCareClose");
        cityCareOpen = false;
        foreach (var panel in CityCarePanels())
        {
            panel.PlaceBought();
        }

        if (contaminationMenuOpen)
        {
            UpdateMeters();
        }
    }

    public void openGameOverMenu()
    {
        SetTrigger(animator, "gameOverAnim");
        LogAppEvent(LevelAchievedEvent);
    }

    public void closeGameOverMenu()
    {
        SetTrigger(animator, "gameOverClose");
        ResetStunt(triple: false);
    }

    public void closeGameOverMenuTriple()
    {
        SetTrigger(animator, "gameOverClose");
        ResetStunt(triple: true);
    }

    public void openLevelCompletedMenu()
    {
        SetTrigger(animator, "levelCompletedAnim");
        LogAppEvent(LevelAchievedEvent);
    }

    public void closeLevelCompletedMenu()
    {
        SetTrigger(animator, "levelCompletedClose");
        ResetStunt(triple: false);
    }

    public void closeLevelCompletedMenuTriple()
    {
        SetTrigger(animator, "levelCompletedClose");
        ResetStunt(triple: true);
    }

    public void openNewCarousel() => SetTrigger(animator, "newCarouselAnim");

    public void closeNewCarousel() => SetTrigger(animator, "newCarouselClose");

    public void openOrnamentsMenu()
    {
        SetTrigger(animator, "ornamentsMenuAnim");
        ornamentsOpen = true;
        RefreshCoins();
    }

    public void closeOrnamentsMenu()
    {
        SetTrigger(animator, "ornamentsMenuClose");
        ornamentsOpen = false;
    }

    public void openTicketMenu()
    {
        SetTrigger(animator, "ticketMenuUpgradeAnim");
        ticketMenuOpen = true;
        RefreshCoins();
    }

    public void closeTicketMenu()
    {
        SetTrigger(animator, "ticketMenuUpgradeClose");
        ticketMenuOpen = false;
    }

    /// <summary>The start animation of the stunt screen.</summary>
    public void startGame() => SetTrigger(animator, "startGameAnim");

    private void UpdateMeters()
    {
        foreach (var meters in Scene.FindAll<IContaminationMeters>())
        {
            meters.updateStatus();
        }
    }

    private List<ICityCarePanel> CityCarePanels()
    {
        var panels = Scene.FindAll<ICityCarePanel>();
        panels.Sort(static (a, b) => a.CareOrder.CompareTo(b.CareOrder));
        return panels;
    }

    /// <summary>Every step on every part of the stunt track, one step after the other: car, camera, payout.</summary>
    private void ResetStunt(bool triple)
    {
        var parts = Scene.FindAll<IStuntResult>();
        foreach (var part in parts)
        {
            part.backToInitialPos();
        }

        foreach (var part in parts)
        {
            part.returnToInitialPos();
        }

        foreach (var part in parts)
        {
            if (triple)
            {
                part.collectEarningsTriple();
            }
            else
            {
                part.collectEarnings();
            }
        }
    }
}
