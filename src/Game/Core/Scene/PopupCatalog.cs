/*
 * Lists the pop-ups as data, so that adding one means adding an entry and not new layout code.
 * PopupBuilder walks the list once, in order: each entry yields a root, a layer on the shared
 * animator controller and a record in a dictionary keyed by name, and its Assign callback stores
 * the root in the matching MenusAnimator field. Names must be unique, since a duplicate makes the
 * dictionary's Add throw. They are looked up as well: the settings entry has to exist, while
 * LevelBuilder silently skips its content if "levelUpMenu" is not found.
 */
using System.Numerics;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Every pop-up root of the game, in the menu animator's field order. The core fills the level-up, settings and
/// double-earnings cards; each world fills its own.
/// </summary>
internal static class PopupCatalog
{
    /// <summary>
    /// The strings run name, title, open trigger, close trigger, open event, close event, close
    /// operation. The name also forms animation paths, so "landmarksMenu" animates
    /// "landmarksMenu/Card". Events fire from the clips, while the close operation is bound by name
    /// on the menus' object, so the two can differ, as in "closeRewardCarMenu" and
    /// "closeRewardCar". A null operation gives the card no close button. Cards are 920 by 1100
    /// unless CardSize is set; the settings size, title and close operation count only when no
    /// ready-made settings root is adopted. An OpeningEffect fires 0.2 seconds into the 0.32-second
    /// opening.
    /// </summary>
    public static IReadOnlyList<PopupRootEntry> Roots { get; } =
    [
        new("landmarksMenu", "LANDMARKS", "landmarksMenuAnim", "landmarksMenuClose", "openLandmarksMenu", "closeLandmarksMenu", "closeLandmarksMenu", static (a, g) => a.landmarksMenu = g),
        new("levelUpMenu", "LEVEL UP!", "levelUpMenuAnim", "levelUpMenuClose", "openLevelUpMenu", "closeLevelUpMenu", null, static (a, g) => a.levelUpMenu = g)
        {
            CardSize = new Vector2(900f, 1040f),
            OpeningEffect = nameof(MenusAnimator.levelUpExplosion),
        },
        new("settingsMenu", "SETTINGS", "settingsMenuAnim", "settingsMenuClose", "openSettingsMenu", "closeSettingsMenu", "closeSettingsMenu", static (a, g) => a.settingsMenu = g)
        {
            CardSize = new Vector2(860f, 980f),
        },
        new("citiesMenu", "CITIES", "citiesMenuAnim", "citiesMenuClose", "openCitiesMenu", "closeCitiesMenu", "closeCitiesMenu", static (a, g) => a.citiesMenu = g),
        // The offline pop-up has its own triggers and is closed by its collect buttons.
        new("offlineEarningsMenu", "WELCOME BACK!", "offlineEarnings", "offlineEarningsCollect", "openOfflineEarningsMenu", "closeOfflineEarningsMenu", null, static (a, g) => a.offlineEarningsMenu = g),
        new("dailyRewardMenu", "DAILY REWARD", "dailyRewardAnim", "dailyRewardClose", "openDailyRewardMenu", "closeDailyRewardMenu", "closeDailyRewardMenu", static (a, g) => a.dailyRewardMenu = g),
        new("saturdayNightFeverMenu", "NIGHT FEVER", "saturdayNightFeverAnim", "saturdayNightFeverClose", "openSaturdayNightFeverMenu", "closeSaturdayNightFeverMenu", "closeSaturdayNightFever", static (a, g) => a.saturdayNightFeverMenu = g),
        new("doubleEarningsMenu", "DOUBLE EARNINGS", "doubleEarningsAnim", "doubleEarningsClose", "openDoubleEarningsMenu", "closeDoubleEarningsMenu", "closeDoubleEarnings", static (a, g) => a.doubleEarningsMenu = g)
        {
            CardSize = new Vector2(900f, 1080f),
        },
        new("rewardCarMenu", "REWARD!", "rewardCarAnim", "rewardCarClose", "openRewardCarMenu", "closeRewardCarMenu", "closeRewardCar", static (a, g) => a.rewardCarMenu = g)
        {
            OpeningEffect = nameof(MenusAnimator.rewardCarExplosion),
        },
        new("apartmentMenu", "APARTMENT", "apartmentMenuAnim", "apartmentMenuClose", "openApartmentMenu", "closeApartmentMenu", "closeApartment", static (a, g) => a.apartmentMenu = g),
        new("vehicleLockedMenu", "LOCKED", "vehicleLockedMenuAnim", "vehicleLockedMenuClose", "openVehicleLockedMenu", "closeVehicleLockedMenu", "closeVehicleLocked", static (a, g) => a.vehicleLockedMenu = g),
        new("storeMenu", "SHOP", "storeMenuAnim", "storeMenuClose", "openStoreMenu", "closeStoreMenu", "closeStoreMenu", static (a, g) => a.storeMenu = g),
        new("cityUnlockedMenu", "NEW CITY!", "cityUnlockedAnim", "cityUnlockedClose", "openCityUnlockedMenu", "closeCityUnlockedMenu", "closeCityUnlocked", static (a, g) => a.cityUnlockedMenu = g),
        new("terminalsMenu", "TERMINALS", "terminalsMenuAnim", "terminalsMenuClose", "openTerminalsMenu", "closeTerminalsMenu", "closeTerminalsMenu", static (a, g) => a.terminalsMenu = g),
        new("energyUpgradesMenu", "ENERGY", "energyUpgradesAnim", "energyUpgradesClose", "openEnergyUpgradesMenu", "closeEnergyUpgradesMenu", "closeEnergyUpgradesMenu", static (a, g) => a.energyUpgradesMenu = g),
        new("contaminationMenu", "CONTAMINATION", "contaminationMenuAnim", "contaminationMenuClose", "openContaminationMenu", "closeContaminationMenu", "closeContaminationMenu", static (a, g) => a.contaminationMenu = g),
        new("cityCareMenu", "CITY CARE", "cityCareAnim", "cityCareClose", "openCityCareMenu", "closeCityCareMenu", "closeCityCareMenu", static (a, g) => a.cityCareMenu = g),
        new("gameOverMenu", "GAME OVER", "gameOverAnim", "gameOverClose", "openGameOverMenu", "closeGameOverMenu", "closeGameOverMenu", static (a, g) => a.gameOverMenu = g),
        new("levelCompletedMenu", "TRACK COMPLETED!", "levelCompletedAnim", "levelCompletedClose", "openLevelCompletedMenu", "closeLevelCompletedMenu", "closeLevelCompletedMenu", static (a, g) => a.levelCompletedMenu = g),
        // The stunt screen's start card goes away with the run's start animation; the stunt world decides when it shows.
        new("startMenu", "TAP TO START", "startMenuAnim", "startGameAnim", "openStartMenu", "closeStartMenu", null, static (a, g) => a.startMenu = g),
        new("newCarouselMenu", "NEW RIDE!", "newCarouselAnim", "newCarouselClose", "openNewCarouselMenu", "closeNewCarouselMenu", "closeNewCarousel", static (a, g) => a.newCarouselMenu = g),
        new("ornamentsMenu", "ORNAMENTS", "ornamentsMenuAnim", "ornamentsMenuClose", "openOrnamentsMenu", "closeOrnamentsMenu", "closeOrnamentsMenu", static (a, g) => a.ornamentsMenu = g),
        new("ticketUpgradeMenu", "TICKET PRICE", "ticketMenuUpgradeAnim", "ticketMenuUpgradeClose", "openTicketMenu", "closeTicketMenu", "closeTicketMenu", static (a, g) => a.ticketUpgradeMenu = g),
    ];
}
