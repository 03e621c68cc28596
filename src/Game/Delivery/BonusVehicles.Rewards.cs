using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The reward side of the bonus cars and the pop-up's dispatch: at most one of the four "whose reward" flags is set,
/// and the pop-up's collect button and its approved tripling video go to the scheduler that set it.
/// </summary>
public sealed partial class BonusVehicles : IRewardCarReward
{
    /// <summary>Set once the first bonus-car reward ever has been chosen (int, 0 until then).</summary>
    public const string FirstTimeBonusVehicleKey = "firstTimeBonusVehicle";

    /// <summary>The multiplier of the very first bonus-car reward.</summary>
    public const int FirstTimeMultiplier = 20;

    /// <summary>Smallest multiplier of a later bonus-car reward.</summary>
    public const int MinMultiplier = 5;

    /// <summary>Largest multiplier of a later bonus-car reward.</summary>
    public const int MaxMultiplier = 19;

    // Set when a reward is chosen and cleared when it is paid, so each chosen reward pays once.
    private bool rewardUnpaid;

    /// <summary>Chooses the bonus-car reward: many deliveries of every bought city; the first one ever is worth 20.</summary>
    public void chooseReward(int cityFoodNumber)
    {
        var prefs = Scene.Prefs;
        var sum = BoughtCitiesIncome.Sum(Scene);
        int multiplier;
        if (prefs.GetInt(FirstTimeBonusVehicleKey) == 0)
        {
            prefs.SetInt(FirstTimeBonusVehicleKey, 1);
            multiplier = FirstTimeMultiplier;
        }
        else
        {
            multiplier = Scene.Random.Range(MinMultiplier, MaxMultiplier + 1);
        }

        reward = sum * multiplier;
        rewardUnpaid = true;
        BonusReward.Show(rewardText, reward);
        setBonusVehicle();
    }

    /// <summary>The pop-up's collect button: pays the pending reward once, wherever it came from.</summary>
    public void collectReward() => Collect(video: false);

    /// <summary>The pop-up's approved video: pays the pending reward three times, once.</summary>
    public void collectRewardVideo() => Collect(video: true);

    public void setBonusVehicle() => SetPending(vehicle: true);

    public void setBonusBoat() => SetPending(boat: true);

    public void setBonusTrain() => SetPending(train: true);

    public void setBonusAirplane() => SetPending(airplane: true);

    public void boolBonusFalse() => SetPending();

    void IRewardCarReward.collectRewardVideo() => collectRewardVideo();

    private void Collect(bool video)
    {
        LaneScheduler? lane = bonusRewardBoat ? Scene.Instance<BoatManager>()
            : bonusRewardTrain ? Scene.Instance<BonusTrainManager>()
            : bonusRewardAirplane ? Scene.Instance<AirplaneManager>()
            : null;
        if (lane is not null)
        {
            if (video)
            {
                lane.collectRewardVideo();
            }
            else
            {
                lane.collectReward();
            }
        }
        else if (!bonusRewardBoat && !bonusRewardTrain && !bonusRewardAirplane)
        {
            BonusReward.Collect(ref rewardUnpaid, video ? 3f * reward : reward);
        }

        CoinManager.Instance?.changeCoinsInstantly();
    }

    private void SetPending(bool vehicle = false, bool boat = false, bool train = false, bool airplane = false)
    {
        bonusRewardVehicle = vehicle;
        bonusRewardBoat = boat;
        bonusRewardTrain = train;
        bonusRewardAirplane = airplane;
    }
}
