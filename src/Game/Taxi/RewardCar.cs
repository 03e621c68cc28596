using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Taxi;

#pragma warning disable CA1822 // The scene binds these by name on this component; they stay instance operations.

/// <summary>
/// Sends a reward car round the city every one to three minutes, from player level 2 on. Catching it opens the
/// reward pop-up, which offers a share of what the three taxi upgrades cost next, once or three times after a video.
/// </summary>
public sealed class RewardCar : Component, IRewardCarReward
{
    /// <summary>A new car is placed on the road when the road passes this close to its drawn point.</summary>
    public const float PlacementRadius = 5f;

    public static RewardCar? Instance => Scene.Current?.Instance<RewardCar>();

    public bool carOn;
    public Template? car;
    public Template? carButton;
    public Text[] rewardText = [];
    public float reward;
    public float timerToAppear;
    public float timeToAppear;

    /// <summary>
    /// Where the car's button goes: a marker canvas drawn over the tip coins and alerts, so the prize is never
    /// buried under them; the shared marker canvas when the scene sets none.
    /// </summary>
    public Transform? buttonCanvas;

    /// <summary>Reward cars sent out so far.</summary>
    public int CarsSent { get; private set; }

    /// <summary>The reward for the stored taxi, speed and fare levels and a share drawn from 0.05 to 0.5.</summary>
    public static float RewardFor(int taxisLevel, int speedLevel, int fareLevel, float share) =>
        (TaxiPrices.Taxis(taxisLevel) + TaxiPrices.Speed(speedLevel) + (float)TaxiPrices.Fare(fareLevel)) / 3f * share;

    public void randomTime()
    {
        timerToAppear = 0f;
        timeToAppear = Scene.Random.Range(60, 180);
    }

    public void addCar()
    {
        if (!carOn && Scene.Prefs.GetInt(SaveKeys.Level) >= 2 && Menus.Instance?.rewardCarPopUpOpen != true && car is not null)
        {
            carOn = true;
            Tips.Instance?.showTip(4);
            var p = CostumerManager.Instance?.taxiRandomPosition() ?? Transform.Position;
            if (NavigationSystem.Of(Scene).TrySamplePosition(p, PlacementRadius, out var onRoad))
            {
                p = onRoad;
            }

            var created = Scene.Instantiate(car, p, Quaternion.Identity);
            if (carButton is not null)
            {
                var button = Scene.Instantiate(carButton, buttonCanvas ?? PickupTextManager.Instance?.canvasTransform);
                if (button.GetComponent<RewardCarButton>() is { } follow)
                {
                    follow.objectToFollow = created;
                }
            }

            CarsSent += 1;
        }

        // A car held back is tried again after the next wait.
        randomTime();
    }

    public void chooseReward()
    {
        Log.LogInformation("CHOOSE REWARD RewardCar");
        var prefs = Scene.Prefs;
        reward = RewardFor(TaxiKeys.Level(prefs, TaxiKeys.TaxisLevel), TaxiKeys.Level(prefs, TaxiKeys.SpeedLevel),
            TaxiKeys.Level(prefs, TaxiKeys.FareLevel), Scene.Random.Range(0.05f, 0.5f));
        Log.LogInformation("FINISH CHOOSE REWARD RewardCar");
        UpgradePanelView.SetTexts(rewardText, "$" + displayCoins(reward));
        Log.LogInformation("DISPLAY COINS RewardCar");
    }

    public string displayCoins(float number) => TaxiPrices.DisplayCoins(number);

    public void collectReward()
    {
        CoinManager.Instance?.addCoins(reward);
        Menus.Instance?.closeRewardCar();
    }

    public void collectRewardVideo()
    {
        CoinManager.Instance?.addCoins(3f * reward);
        Menus.Instance?.closeRewardCar();
    }

    void IRewardCarReward.collectRewardVideo() => collectRewardVideo();

    /// <summary>Opens the reward pop-up for this car with a freshly drawn reward.</summary>
    public void openReward()
    {
        chooseReward();
        if (RewardCarOffer.Instance is { } offer)
        {
            offer.open(this);
        }
        else
        {
            Menus.Instance?.openRewardCar();
        }
    }

    /// <inheritdoc />
    protected override void Start() => randomTime();

    /// <inheritdoc />
    protected override void Update()
    {
        timerToAppear += Time.DeltaTime;
        if (timerToAppear >= timeToAppear)
        {
            addCar();
        }
    }
}
