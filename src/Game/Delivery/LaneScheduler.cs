using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The lanes of one kind of bonus vehicle (boats, trains or the plane). A lane opens once its food city is bought;
/// then every 40 to 60 s a vehicle sets off from its start towards its end with a tap button over it, unless the
/// lane's last one is still out. Tapping a boat or a train offers a reward in the shared pop-up, which this
/// scheduler pays when the pop-up's dispatch hands it the collect.
/// </summary>
public abstract class LaneScheduler : Component
{
    /// <summary>Shortest wait between two vehicles of a lane, in seconds.</summary>
    public const float MinWait = 40f;

    /// <summary>Longest wait between two vehicles of a lane, in seconds.</summary>
    public const float MaxWait = 60f;

    /// <summary>Smallest multiplier of a pop-up reward.</summary>
    public const int MinMultiplier = 20;

    /// <summary>Largest multiplier of a pop-up reward.</summary>
    public const int MaxMultiplier = 39;

    public GameObject[] startPoint = [];
    public GameObject[] endPoint = [];
    public int[] cityNeeded = [];
    public float[] timerRandom = [];
    public float[] timeRandom = [];
    public Text[] rewardText = [];
    public float reward;

    private PickupTextManager? floatingTexts;

    // Set when a reward is chosen and cleared when it is paid, so each chosen reward pays once.
    private bool rewardUnpaid;

    /// <summary>How many lanes the scene gave: the shortest of the per-lane arrays.</summary>
    public int LaneCount => Math.Min(Math.Min(Math.Min(startPoint.Length, endPoint.Length), Math.Min(cityNeeded.Length, LaneOn.Length)),
        Math.Min(timerRandom.Length, timeRandom.Length));

    /// <summary>Vehicles sent down the lanes since the scene loaded.</summary>
    public int Sent { get; private set; }

    /// <summary>The vehicle template of this kind.</summary>
    protected abstract Template? VehicleTemplate { get; }

    /// <summary>The button template of this kind.</summary>
    protected abstract Template? ButtonTemplate { get; }

    /// <summary>Per lane: a vehicle of the lane is out.</summary>
    protected abstract bool[] LaneOn { get; }

    /// <summary>Restarts the lane's wait with a random length of 40 to 60 s.</summary>
    public void randomTime(int whichCity)
    {
        if (whichCity < 0 || whichCity >= timerRandom.Length || whichCity >= timeRandom.Length)
        {
            return;
        }

        timerRandom[whichCity] = 0f;
        timeRandom[whichCity] = Scene.Random.Range(MinWait, MaxWait);
    }

    /// <summary>The lane's vehicle is gone: the lane waits again before the next one.</summary>
    public void removeVehicle(int whichCity)
    {
        if (whichCity >= 0 && whichCity < LaneOn.Length)
        {
            LaneOn[whichCity] = false;
        }

        randomTime(whichCity);
    }

    /// <summary>Chooses the pop-up reward: 20 to 39 packages of every bought city. The argument is not used.</summary>
    public void chooseReward(int cityFoodNumber)
    {
        reward = BoughtCitiesIncome.Sum(Scene) * Scene.Random.Range(MinMultiplier, MaxMultiplier + 1);
        rewardUnpaid = true;
        BonusReward.Show(rewardText, reward);
        MarkPending(BonusVehicles.Instance);
    }

    /// <summary>Pays the chosen reward once and closes the pop-up with the coin burst.</summary>
    public void collectReward() => BonusReward.Collect(ref rewardUnpaid, reward);

    /// <summary>Pays three times the chosen reward once (its video was watched) and closes the pop-up.</summary>
    public void collectRewardVideo() => BonusReward.Collect(ref rewardUnpaid, 3f * reward);

    /// <summary>Marks this kind's reward as the one the shared pop-up holds.</summary>
    protected abstract void MarkPending(BonusVehicles? dispatch);

    /// <summary>Sends a vehicle down lane <paramref name="lane"/> with its button; the lane stays closed until it is removed.</summary>
    protected LaneVehicle? Spawn(int lane)
    {
        if (VehicleTemplate is not { } template || ButtonTemplate is not { } buttonTemplate || lane < 0 || lane >= LaneCount)
        {
            return null;
        }

        var start = startPoint[lane] is { } point ? point.Transform.Position : System.Numerics.Vector3.Zero;
        var vehicle = Scene.Instantiate(template, start, System.Numerics.Quaternion.Identity).GetComponent<LaneVehicle>();
        if (vehicle is null)
        {
            Log.LogError("The {Kind} template carries no lane vehicle", GetType().Name);
            return null;
        }

        vehicle.whichCity = lane;
        var button = Scene.Instantiate(buttonTemplate, floatingTexts?.canvasTransform);
        if (button.GetComponent<LaneVehicleButton>() is { } tap)
        {
            tap.objectToFollow = vehicle.GameObject;
            button.Transform.Position = start + tap.offset;
        }

        vehicle.ButtonObject = button;
        LaneOn[lane] = true;
        Sent++;
        randomTime(lane);
        return vehicle;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        floatingTexts = PickupTextManager.Instance;
        if (VehicleTemplate is null || ButtonTemplate is null)
        {
            Log.LogError("{Kind} has no vehicle or button template: its lanes stay empty", GetType().Name);
        }

        for (var lane = 0; lane < timerRandom.Length; lane++)
        {
            randomTime(lane);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        var prefs = Scene.Prefs;
        for (var lane = 0; lane < LaneCount; lane++)
        {
            // A lane whose city is not bought stands still, so its first vehicle comes a full wait after the purchase.
            if (!FoodCityKeys.IsCityBought(prefs, cityNeeded[lane]))
            {
                continue;
            }

            timerRandom[lane] += dt;
            if (timerRandom[lane] >= timeRandom[lane])
            {
                if (!LaneOn[lane])
                {
                    Spawn(lane);
                }

                randomTime(lane);
            }
        }
    }
}
