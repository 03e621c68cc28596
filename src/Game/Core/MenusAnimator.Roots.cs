/*
 * Switches pop-up roots on and off in answer to clip events, so a root is visible from the start
 * of its opening clip to the end of its closing clip. The methods share names with operations of
 * Menus but do a different job: Menus sets the trigger and flags first, and the clip that follows
 * calls back here. Most only toggle a root, and an unassigned root is skipped. Landmarks also
 * refreshes its content, and two closings clear a flag on Menus.
 */
namespace IdleWorlds.Game.Core;

/// <summary>The root events: one pair per pop-up root, fired by its opening and closing clips.</summary>
public sealed partial class MenusAnimator
{
    public void openLandmarksMenu()
    {
        // The monuments are refreshed here, after the root is active, because
        // Menus.openLandmarksMenu only sets the trigger and menuOpen.
        Show(landmarksMenu);
        foreach (var landmarks in Scene.FindAll<ILandmarks>())
        {
            landmarks.updateMonuments();
        }
    }

    public void closeLandmarksMenu() => Hide(landmarksMenu);

    public void openCitiesMenu() => Show(citiesMenu);

    /// <summary>Hides the cities root and clears the open flag, even when the menus' own close was never called.</summary>
    public void closeCitiesMenu()
    {
        Hide(citiesMenu);
        // Without a current scene or a Menus in it, only the root is hidden. menuOpen is not
        // touched here; Menus.Close is what lowers it.
        if (Menus.Instance is { } menus)
        {
            menus.citiesMenuOpen = false;
        }
    }

    public void openLevelUpMenu() => Show(levelUpMenu);

    public void closeLevelUpMenu() => Hide(levelUpMenu);

    public void openSettingsMenu() => Show(settingsMenu);

    public void closeSettingsMenu() => Hide(settingsMenu);

    public void openOfflineEarningsMenu() => Show(offlineEarningsMenu);

    public void closeOfflineEarningsMenu() => Hide(offlineEarningsMenu);

    public void openDailyRewardMenu() => Show(dailyRewardMenu);

    public void closeDailyRewardMenu() => Hide(dailyRewardMenu);

    public void openSaturdayNightFeverMenu() => Show(saturdayNightFeverMenu);

    public void closeSaturdayNightFeverMenu() => Hide(saturdayNightFeverMenu);

    public void openDoubleEarningsMenu() => Show(doubleEarningsMenu);

    public void closeDoubleEarningsMenu() => Hide(doubleEarningsMenu);

    public void openRewardCarMenu() => Show(rewardCarMenu);

    public void closeRewardCarMenu() => Hide(rewardCarMenu);

    public void openApartmentMenu() => Show(apartmentMenu);

    /// <summary>
    /// Only hides the root: Menus.closeApartment has already cleared apartmentMenuOpen when the
    /// closing trigger was set, so the flag goes down before the pop-up disappears.
    /// </summary>
    public void closeApartmentMenu() => Hide(apartmentMenu);

    public void openVehicleLockedMenu() => Show(vehicleLockedMenu);

    /// <summary>
    /// Has its own root, although Menus tracks this pop-up with the apartment's flag.
    /// </summary>
    public void closeVehicleLockedMenu() => Hide(vehicleLockedMenu);

    public void openStoreMenu() => Show(storeMenu);

    public void closeStoreMenu() => Hide(storeMenu);

    public void openCityUnlockedMenu() => Show(cityUnlockedMenu);

    public void closeCityUnlockedMenu() => Hide(cityUnlockedMenu);

    public void openTerminalsMenu() => Show(terminalsMenu);

    public void closeTerminalsMenu() => Hide(terminalsMenu);

    public void openEnergyUpgradesMenu() => Show(energyUpgradesMenu);

    public void closeEnergyUpgradesMenu() => Hide(energyUpgradesMenu);

    public void openContaminationMenu() => Show(contaminationMenu);

    /// <summary>Hides the contamination root and clears its open flag, so the next opening is not refused.</summary>
    public void closeContaminationMenu()
    {
        Hide(contaminationMenu);
        if (Menus.Instance is { } menus)
        {
            menus.contaminationMenuOpen = false;
        }
    }

    public void openCityCareMenu() => Show(cityCareMenu);

    /// <summary>
    /// The panels' PlaceBought has already run from Menus.closeCityCareMenu, before the closing
    /// clip reaches its end and hides the root.
    /// </summary>
    public void closeCityCareMenu() => Hide(cityCareMenu);

    public void openGameOverMenu() => Show(gameOverMenu);

    /// <summary>
    /// Stunt reset and payout belong to Menus and happen when the close is requested, so they are
    /// done before this root is hidden.
    /// </summary>
    public void closeGameOverMenu() => Hide(gameOverMenu);

    public void openLevelCompletedMenu() => Show(levelCompletedMenu);

    public void closeLevelCompletedMenu() => Hide(levelCompletedMenu);

    public void openStartMenu() => Show(startMenu);

    public void closeStartMenu() => Hide(startMenu);

    public void openNewCarouselMenu() => Show(newCarouselMenu);

    public void closeNewCarouselMenu() => Hide(newCarouselMenu);

    /// <summary>
    /// This root can be visible while menuOpen is false, since Menus records this pop-up in
    /// ornamentsOpen alone.
    /// </summary>
    public void openOrnamentsMenu() => Show(ornamentsMenu);

    public void closeOrnamentsMenu() => Hide(ornamentsMenu);

    public void openTicketMenu() => Show(ticketUpgradeMenu);

    public void closeTicketMenu() => Hide(ticketUpgradeMenu);
}
