using System.Globalization;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Demo;

/// <summary>
/// The demo's coins, shown in its bottom panel: a delivery bar fills every few seconds and pays, the coin over the car
/// pays when tapped, and a welcome reward pop-up opens shortly after the start and pays once when collected.
/// </summary>
public sealed class DemoWallet : Component, ISimulationReport
{
    /// <summary>Trigger that opens the reward pop-up.</summary>
    public const string OpenTrigger = "rewardAnim";

    /// <summary>Trigger that closes it.</summary>
    public const string CloseTrigger = "rewardClose";

    /// <summary>Seconds one delivery takes to fill the bar.</summary>
    public float DeliverySeconds { get; set; } = 4f;

    /// <summary>Coins a delivery pays.</summary>
    public float DeliveryPay { get; set; } = 150f;

    /// <summary>Coins the welcome reward pays.</summary>
    public float Reward { get; set; } = 1500f;

    /// <summary>Coins a tap on the car's coin pays.</summary>
    public float TapPay { get; set; } = 50f;

    /// <summary>The balance.</summary>
    public float Coins { get; private set; } = 1000f;

    public Text? CoinsText { get; set; }

    public Image? DeliveryBar { get; set; }

    public GameObject? Popup { get; set; }

    public Animator? Animator { get; set; }

    private float delivery;

    /// <summary>Opens the reward pop-up (the bonus button, and once after the start).</summary>
    public void offerReward() => Animator?.SetTrigger(OpenTrigger);

    /// <summary>The pop-up's collect button: pays, then closes the pop-up.</summary>
    public void collectReward()
    {
        Pay(Reward);
        Animator?.SetTrigger(CloseTrigger);
    }

    /// <summary>The coin over the car.</summary>
    public void tapCar() => Pay(TapPay);

    /// <summary>Event at the start of the opening clip.</summary>
    public void openRewardMenu() => Popup?.SetActive(true);

    /// <summary>Event at the end of the closing clip.</summary>
    public void closeRewardMenu() => Popup?.SetActive(false);

    /// <inheritdoc />
    public IEnumerable<(string Name, string Value)> Summarise()
    {
        yield return ("demoCoins", Coins.ToString("F0", CultureInfo.InvariantCulture));
    }

    protected override void Start()
    {
        Refresh();
        Invoke(nameof(offerReward), 0.25f);
    }

    protected override void Update()
    {
        delivery += Time.DeltaTime;
        if (delivery >= DeliverySeconds)
        {
            delivery -= DeliverySeconds;
            Pay(DeliveryPay);
        }

        if (DeliveryBar is not null)
        {
            DeliveryBar.FillAmount = delivery / DeliverySeconds;
        }
    }

    private void Pay(float amount)
    {
        Coins += amount;
        Refresh();
    }

    private void Refresh()
    {
        if (CoinsText is not null)
        {
            CoinsText.Value = Coins.ToString("#,0", CultureInfo.InvariantCulture);
        }
    }
}
