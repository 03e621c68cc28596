/*
 * Opens and closes the pop-ups of several worlds, mostly through Open and Close, which also keep
 * menuOpen in step. Where a world needs refreshing, that call follows the flags and precedes the
 * sound. The carousel, ornaments and ticket pop-ups set their triggers directly, so they leave
 * menuOpen alone and opening them does not make the city cameras ignore drags.
 */
namespace IdleWorlds.Game.Core;

/// <summary>The pop-ups of the food city, the taxi city and the park; some refresh their world through a small interface.</summary>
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
        // No flag of its own is kept for this pop-up; while it is open, only menuOpen shows it.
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
        // Shares apartmentMenuOpen with the apartment pop-up, so a reader of the flag sees it set
        // for either one and cannot tell which is showing.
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
        // Only the first store found is told, and a scene without one still opens the pop-up;
        // closedStore is the matching call on closing.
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
        // Unlike the store, all city button sets found are refreshed, and none being present is
        // simply an empty loop.
        foreach (var cities in Scene.FindAll<ICityButtons>())
        {
            cities.updateButtons();
        }

        Play(popSound);
    }

    public void closeCitiesMenu()
    {
        Close("citiesMenuClose");
        // MenusAnimator clears this flag again when the closing clip ends, which covers a close
        // that did not come through here.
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

    public void openNewCarousel() => SetTrigger(animator, "newCarouselAnim");

    public void closeNewCarousel() => SetTrigger(animator, "newCarouselClose");

    public void openOrnamentsMenu()
    {
        SetTrigger(animator, "ornamentsMenuAnim");
        ornamentsOpen = true;
        // Adds zero coins, so the balance stays as it is while the panels that follow it redraw
        // for the newly opened pop-up.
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
}
