using System.Numerics;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Receives the pop-up clips' events: the start of an opening clip shows the pop-up's root, the end of a closing clip
/// hides it. It lives on the main menu animator's object, apart from <see cref="Menus"/>, whose operations share
/// these names. It also plays the level-up and reward-car explosions and the reward coin burst.
/// </summary>
public sealed partial class MenusAnimator : Component
{
    public GameObject? landmarksMenu;
    public GameObject? levelUpMenu;
    public GameObject? settingsMenu;
    public GameObject? citiesMenu;
    public GameObject? offlineEarningsMenu;
    public GameObject? dailyRewardMenu;
    public GameObject? saturdayNightFeverMenu;
    public GameObject? doubleEarningsMenu;
    public GameObject? rewardCarMenu;
    public GameObject? apartmentMenu;
    public GameObject? vehicleLockedMenu;
    public GameObject? storeMenu;
    public GameObject? cityUnlockedMenu;
    public GameObject? terminalsMenu;
    public GameObject? energyUpgradesMenu;
    public GameObject? contaminationMenu;
    public GameObject? cityCareMenu;
    public GameObject? gameOverMenu;
    public GameObject? levelCompletedMenu;
    public GameObject? startMenu;
    public GameObject? newCarouselMenu;
    public GameObject? ornamentsMenu;
    public GameObject? ticketUpgradeMenu;

    /// <summary>Burst played over the level-up pop-up.</summary>
    public Template? explosionLevelUp;

    /// <summary>Burst played over the reward-car pop-up.</summary>
    public Template? explosionRewardCar;

    /// <summary>The reward coins that fly to the top bar after a reward is collected.</summary>
    public CoinAnim[] coinObject = [];

    /// <summary>The scene's menu animator, or null.</summary>
    public static MenusAnimator? Instance => Scene.Current?.Instance<MenusAnimator>();

    public void levelUpExplosion() => Explode(explosionLevelUp, new Vector3(0f, 0f, -100f), new Vector3(50f));

    public void rewardCarExplosion() => Explode(explosionRewardCar, new Vector3(0f, 0f, -500f), new Vector3(1.6f));

    /// <summary>Starts every reward coin again, in array order.</summary>
    public void coinAnim()
    {
        foreach (var coin in coinObject)
        {
            coin.startAgain();
        }
    }

    private void Explode(Template? effect, Vector3 localPosition, Vector3 localScale)
    {
        if (effect is null)
        {
            Log.LogWarning("MenusAnimator has no explosion template to play");
            return;
        }

        var burst = Instantiate(effect, Transform);
        burst.Transform.LocalPosition = localPosition;
        burst.Transform.LocalScale = localScale;
        burst.Transform.LocalRotation = Quaternion.Identity;
    }

    private static void Show(GameObject? root) => root?.SetActive(true);

    private static void Hide(GameObject? root) => root?.SetActive(false);
}
