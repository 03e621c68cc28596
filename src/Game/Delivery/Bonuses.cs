using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The power-up offer: about once a minute a small timed panel offers happy hour, the drone party, the night or power
/// sales for a rewarded video. While the tutorial introduces a power-up the offer shows that one, with no video, and
/// starts it for free with a countdown.
/// </summary>
public sealed partial class Bonuses : Component
{
    /// <summary>Offer looks and countdown lengths, in this order.</summary>
    public const int OfferHappyHour = 0, OfferDroneParty = 1, OfferSaturdayNight = 2, OfferPowerSales = 3;

    /// <summary>The tutorial tips that introduce each power-up, by offer index.</summary>
    public static readonly IReadOnlyList<int> PowerUpTips = [4, 10, 11, 12];

    /// <summary>Seconds between closing the panel and its close animation.</summary>
    public const float CloseDelay = 0.25f;

    /// <summary>The scene's power-up offer, or null.</summary>
    public static Bonuses? Instance => Scene.Current?.Instance<Bonuses>();

    public bool active;
    public GameObject[] bonusTypeObjects = [];
    public bool happyHourBonus;
    public bool dronePartyBonus;
    public bool saturdayNightBonus;
    public bool powerSalesBonus;
    public int[] bonusTime = [];
    public float currentTime;
    public int currentBonus;
    public Text[] timeText = [];
    public GameObject[] bonusActive = [];
    public bool displayButtonToClick;
    public float timerToAppearButton;
    public float timeToAppearButton;
    public Image[] timeCircleImg = [];
    public float timerBonus;
    public float Bonus_timed_Display = 5f;
    public bool displayingBonus;
    public bool closed;
    public GameObject? ads;
    public bool showingTip;

    private Menus? menus;
    private Tips? tips;

    /// <summary>
    /// The countdown as the panel writes it: "00:" and the seconds left rounded to a whole number (halves to the
    /// even neighbour), two digits; "00:00" once nothing is left.
    /// </summary>
    public static string CountdownText(float secondsLeft) => secondsLeft <= 0f
        ? "00:00"
        : "00:" + GameMath.RoundHalfEven(secondsLeft).ToString("00", CultureInfo.InvariantCulture);

    /// <summary>The accept button: a free start during the tutorial, otherwise the offered power-up's video.</summary>
    public void videoClick()
    {
        if (TipDone(PowerUpTips[OfferHappyHour]) == 0 || showingTip)
        {
            startBonus();
        }
        else
        {
            RequestVideo();
        }

        if (!closed)
        {
            menus?.closeBonus();
            closed = true;
        }
    }

    /// <summary>Starts the offered power-up with its countdown, and completes the tip that introduces it.</summary>
    public void startBonus()
    {
        active = true;
        timerToAppearButton = 0f;
        currentTime = currentBonus >= 0 && currentBonus < bonusTime.Length ? bonusTime[currentBonus] : 0f;
        if (happyHourBonus)
        {
            StartPowerUp<CustomerManager>(m => m.startHappyHour(), OfferHappyHour);
        }
        else if (dronePartyBonus)
        {
            StartPowerUp<DroneParty>(p => p.startDroneParty(), OfferDroneParty);
        }
        else if (saturdayNightBonus)
        {
            StartPowerUp<SaturdayNightFever>(n => n.startSaturdayNight(), OfferSaturdayNight);
        }
        else if (powerSalesBonus)
        {
            StartPowerUp<PowerSales>(s => s.startPowerSales(), OfferPowerSales);
        }
    }

    /// <summary>Closes the panel through the menus.</summary>
    public void closeBonus() => menus?.closeBonus();

    /// <summary>The next offer comes after a whole number of seconds from 55 to 64.</summary>
    public void randomTimeToAppearButtonToClick() => timeToAppearButton = Scene.Random.Range(55, 65);

    /// <summary>Marks the offer as up and restarts its display time.</summary>
    public void displayBonus()
    {
        displayingBonus = true;
        timerBonus = 0f;
    }

    /// <summary>Clears the four power-up flags.</summary>
    public void setFalse()
    {
        happyHourBonus = false;
        dronePartyBonus = false;
        saturdayNightBonus = false;
        powerSalesBonus = false;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        menus = Menus.Instance;
        tips = Tips.Instance;
        if (menus is null)
        {
            Log.LogError("The power-up offer found no menus; its panel can never open");
        }

        randomTimeToAppearButtonToClick();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (active)
        {
            CountDown(dt);
        }

        if (displayingBonus)
        {
            Display(dt);
        }

        if (!active)
        {
            timerToAppearButton += dt;
            if (timerToAppearButton >= timeToAppearButton)
            {
                displayButtonToClick = true;
                PrepareOffer();
            }
        }
    }

    private void CountDown(float dt)
    {
        currentTime -= dt;
        var text = CountdownText(currentTime);
        foreach (var t in timeText)
        {
            t.Value = text;
        }

        if (currentTime <= 0f)
        {
            foreach (var o in bonusActive)
            {
                o.SetActive(false);
            }

            active = false;
            setFalse();
        }
    }

    private void Display(float dt)
    {
        timerBonus += dt;
        var fill = Bonus_timed_Display > 0f ? GameMath.Clamp01(1f - (timerBonus / Bonus_timed_Display)) : 0f;
        foreach (var image in timeCircleImg)
        {
            image.FillAmount = fill;
        }

        if (timerBonus < Bonus_timed_Display)
        {
            return;
        }

        // During a power-up's tutorial tip the panel waits for the player.
        displayingBonus = false;
        if (!closed && !PowerUpTipShowing())
        {
            Invoke(nameof(closeBonus), CloseDelay);
            closed = true;
        }
    }

    private void StartPowerUp<T>(Action<T> start, int offer)
        where T : class
    {
        if (Scene.Instance<T>() is { } powerUp)
        {
            start(powerUp);
        }
        else
        {
            Log.LogWarning("The offered power-up {PowerUp} is not in this scene", typeof(T).Name);
        }

        tips?.tipCompleted(PowerUpTips[offer]);
    }

    private void RequestVideo()
    {
        if (Core.Ads.Instance is not { } videos)
        {
            Log.LogInformation("No rewarded videos in this scene: the power-up video was not requested");
            return;
        }

        if (happyHourBonus)
        {
            videos.videoPowerUpHappyHour();
        }
        else if (dronePartyBonus)
        {
            videos.videoPowerUpDroneParty();
        }
        else if (saturdayNightBonus)
        {
            videos.videoPowerUpSaturdayNight();
        }
        else if (powerSalesBonus)
        {
            videos.videoPowerUpPowerSales();
        }
    }
}
