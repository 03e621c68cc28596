using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>Buying a city, its one-time reward, and the panels told when the city in view changes.</summary>
public sealed partial class CityFood
{
    /// <summary>The analytics event of a bought city, followed by its number ("unlockworld_2").</summary>
    public const string UnlockEventPrefix = "unlockworld_";

    /// <summary>The bottom menu's nudge on a city change.</summary>
    public const string BottomMenuTrigger = "anim";

    // Found at the moment of the change: a panel the scene does not hold (yet) is not told.
    private static readonly Action<Scene>[] CityPanels =
    [
        static s => s.Instance<BusinessPrice>()?.changedCity(),
        static s => s.Instance<BusinessTip>()?.changedCity(),
        static s => s.Instance<BusinessOrders>()?.changedCity(),
        static s => s.Instance<BusinessSpecialDelivery>()?.changedCity(),
        static s => s.Instance<VehicleSpeed>()?.changedCity(),
        static s => s.Instance<VehicleCapacity>()?.changedCity(),
        static s => s.Instance<VehicleTurbo>()?.changedCity(),
        static s => s.Instance<VehicleLoadingSpeed>()?.changedCity(),
        static s => s.Instance<VehicleTypeMoto>()?.changedCity(),
        static s => s.Instance<VehicleTypeCar>()?.changedCity(),
        static s => s.Instance<VehicleTypeTruck>()?.changedCity(),
        static s => s.Instance<VehicleTypeVan>()?.changedCity(),
    ];

    private ISocialSdk? social;

    // The reward of the city just bought is still to be collected. It is paid once: a second collect (a second tap
    // while the pop-up shrinks away, or a video approved after the plain collect) finds nothing left to pay.
    private bool rewardPending;

    /// <summary>
    /// The buy button of city <paramref name="whichCity"/>: it buys only a city not yet bought whose level gate and
    /// price the player meets and whose previous city is bought. The purchase pays, saves, closes the cities pop-up,
    /// opens the new-city pop-up with the city's reward, widens the camera's reach, puts the city's free moto on the road and glides there.
    /// </summary>
    public void buyCity(int whichCity)
    {
        if (whichCity < 1 || whichCity >= cityUnlocked.Length || whichCity >= price.Length || whichCity >= levelNeeded.Length)
        {
            Log.LogWarning("There is no food city {City} to buy", whichCity);
            return;
        }

        if (cityUnlocked[whichCity] != 0 || PlayerLevel() < levelNeeded[whichCity]
            || UpgradePurchase.Balance(Scene) < price[whichCity] || cityUnlocked[whichCity - 1] != 1)
        {
            return;
        }

        coinManager?.addCoins(-price[whichCity]);
        var prefs = Scene.Prefs;
        prefs.SetInt(SaveKeys.PerItem(FoodCityKeys.CityUnlocked, whichCity, SaveKeys.World(prefs)), 1);
        getSavedStatus();

        // The cities pop-up makes way, so the glide to the new city shows behind the new-city pop-up and nothing
        // is left open once its reward is collected.
        menus?.closeCitiesMenu();
        menus?.openCityUnlocked();
        UpgradePanelView.ShowOnly(cityBuildingIcon, whichCity);
        UpgradePanelView.ShowOnly(cityText, whichCity);
        currentReward = At(reward, whichCity);
        rewardPending = true;
        UpgradePanelView.SetTexts(rewardText, CoinManager.displayPrice(currentReward));

        updateBounds();
        updateButtons();
        Scene.Instance<VehicleManager>()?.checkVehicles();
        moveToCity(whichCity);
        social?.LogAppEvent(UnlockEventPrefix + whichCity.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The new-city pop-up's collect button: closes it and pays the reward once.</summary>
    public void collectReward() => Collect(1f);

    /// <summary>After a watched video: closes the new-city pop-up and pays the reward three times.</summary>
    public void collectRewardVideo() => Collect(3f);

    /// <summary>
    /// The camera has stored a new city in view: every upgrade and rental panel re-reads its levels and prices for
    /// it, then the bottom menu gives a nudge. The shop panels follow the shop tapped instead.
    /// </summary>
    public void changeCity()
    {
        currentCityFood = FoodCityKeys.CurrentCity(Scene.Prefs);
        foreach (var changed in CityPanels)
        {
            changed(Scene);
        }

        menuBottomAnimator?.SetTrigger(BottomMenuTrigger);
    }

    private void Collect(float times)
    {
        if (!rewardPending)
        {
            Log.LogInformation("The new-city reward was already collected; nothing more to pay");
            return;
        }

        rewardPending = false;
        menus?.closeCityUnlocked();
        coinManager?.addCoins(currentReward * times);
        menusAnimator?.coinAnim();
    }
}
