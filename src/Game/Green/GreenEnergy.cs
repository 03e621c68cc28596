using System.Numerics;
using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Green;

/// <summary>
/// One energy source of the power plant. Once bought it fills its bar in a cycle and pays its revenue each time the
/// bar is full; a tap pays a seventh of that at once. Levels are bought in small steps; a level raises the revenue
/// and shortens the cycle, and the three energy upgrades scale both for every source.
/// </summary>
public sealed partial class GreenEnergy : Component, IEnergySource, IUpgradeLevelSource, IAffordableLook
{
    /// <summary>A tap pays this share of one cycle's revenue.</summary>
    public const float TouchShare = 7f;

    /// <summary>The dimming of the level-up button while its step cannot be bought.</summary>
    public const float DimmedAlpha = 0.4f;

    /// <summary>
    /// Least seconds between two money texts of one source. A fast source pays every frame; a text for each payment
    /// would pile into a smear and cost a frame's worth of drawing, so what it pays in between goes into the next
    /// text, which then reads as what the source earned in that second.
    /// </summary>
    public const float MoneyTextGap = 1f;

    /// <summary>What the step price reads at the top level.</summary>
    public const string MaxText = "MAX";

    public bool active;
    public int number;
    public int level;
    public int midLevel;
    public int maxLevel = 49;
    public int howManyMidLevels = 5;
    public bool windmill;
    public bool solarPanel;
    public bool tower;
    public bool dam;
    public CanvasGroup? canvasGroupButton;
    public Text[] priceText = [];
    public Text[] levelText = [];
    public RectTransform? midLevelScale;
    public float initialPrice = 100f;
    public float priceIncreaseMidLevels = 1.03f;
    public float priceIncreaseLevel = 1.2f;
    public float priceIncreaseFirstXLevels = 2f;
    public int xLevelsPriceIncrease = 5;
    public float initialRevenue = 50f;
    public float finalRevenue = 10000f;
    public float initialTimeSpeed = 5f;
    public float finalTimeSpeed = 0.2f;
    public float currentPrice;
    public float currentRevenue;
    public float currentTime;
    public float timer;
    public float time = 2f;
    public bool filling;
    public Image? fillImage;
    public Text? percentageText;
    public Animator? animator;
    public float lerpWidthMidLevel;
    public float currentLerpWidthMidLevel;
    public float velocity;
    public float smoothTimeBar = 0.15f;
    public bool leveldUp;
    public float width = 75f;

    /// <summary>How high over the source's foot its money texts start (scene), so they rise clear of its buttons.</summary>
    public float moneyTextHeight;

    /// <summary>The arrow, coin and price of the next step on the level-up button; hidden at the top level.</summary>
    public GameObject[] stepCost = [];

    /// <summary>Shown on the level-up button in place of the step's cost at the top level, as every maxed panel shows.</summary>
    public GameObject[] maxed = [];

    private CoinManager? coinManager;
    private int shownPercent = -1;
    private float sinceMoneyText = MoneyTextGap;
    private float unshownPay;

    /// <summary>
    /// The word the level keys carry: the first set flag of dam, tower, solar panel, windmill; a source with no flag
    /// set counts as a windmill.
    /// </summary>
    public string KindWord => dam ? "dam" : tower ? "tower" : solarPanel ? "solarPanel" : "windmill";

    /// <summary>Coins paid since the scene started, cycles and taps together.</summary>
    public float Earned { get; private set; }

    /// <summary>Full cycles paid since the scene started.</summary>
    public int Cycles { get; private set; }

    string IUpgradeLevelSource.UpgradeLevelKey => GreenKeys.SourceLevel(KindWord, number, SaveKeys.World(Scene.Prefs));

    // Only the level-up button's dimming: the full status refresh would also restart the source's cycle.
    void IAffordableLook.refreshAffordable()
    {
        if (canvasGroupButton is not null)
        {
            canvasGroupButton.Alpha = UpgradePurchase.Balance(Scene) >= currentPrice && level < maxLevel ? 1f : DimmedAlpha;
        }
    }

    /// <summary>Money texts shown since the scene started.</summary>
    public int MoneyTexts { get; private set; }

    /// <summary>
    /// Restores the level and the steps towards the next one, each within what a purchase can reach: a damaged save's
    /// far-out level would otherwise drive the price loop for billions of rounds.
    /// </summary>
    public void getSavedStatus()
    {
        var world = SaveKeys.World(Scene.Prefs);
        level = Math.Clamp(Scene.Prefs.GetInt(GreenKeys.SourceLevel(KindWord, number, world)), 0, Math.Max(maxLevel, 0));
        midLevel = Math.Clamp(Scene.Prefs.GetInt(GreenKeys.SourceMidLevel(KindWord, number, world)), 0, Math.Max(howManyMidLevels - 1, 0));
        if (level >= maxLevel)
        {
            midLevel = 0;
        }
    }

    /// <summary>Recomputes the step price, texts, bar target, revenue, cycle length and the level-up button's dimming.</summary>
    public void updateStatus()
    {
        currentPrice = StepPrice();
        var levelShown = level.ToString(CultureInfo.InvariantCulture);
        UpgradePanelView.SetTexts(levelText, levelShown);
        var atTop = level >= maxLevel;
        UpgradePanelView.SetTexts(priceText, atTop ? MaxText : CoinManager.displayPrice(currentPrice));
        UpgradePanelView.SetActive(stepCost, !atTop);
        UpgradePanelView.SetActive(maxed, atTop);

        lerpWidthMidLevel = howManyMidLevels > 0 ? width * midLevel / howManyMidLevels : 0f;
        if (leveldUp)
        {
            leveldUp = false;
            lerpWidthMidLevel = width;
        }

        var progress = maxLevel > 0 ? (float)level / maxLevel : 1f;
        currentRevenue = GameMath.Lerp(initialRevenue, finalRevenue, progress);
        var factor = (EnergyPrice.Instance?.priceMultiplier ?? 0f) * (EnergyEfficiency.Instance?.priceMultiplier ?? 0f);
        if (factor >= 1f)
        {
            currentRevenue *= factor;
        }

        if (DoubleEarnings.Instance is { active: true })
        {
            currentRevenue *= 2f;
        }

        currentTime = GameMath.Lerp(initialTimeSpeed, finalTimeSpeed, progress);
        var speed = EnergySpeed.Instance?.speed ?? 0f;
        if (speed >= 1f)
        {
            currentTime /= speed;
        }

        time = currentTime;
        if (canvasGroupButton is not null)
        {
            var canBuy = UpgradePurchase.Balance(Scene) >= currentPrice && level < maxLevel;
            canvasGroupButton.Alpha = canBuy ? 1f : DimmedAlpha;
        }
    }

    /// <summary>Buys the next step; the last step of a level raises the level.</summary>
    public void upgrade()
    {
        if (coinManager is not null && UpgradePurchase.Balance(Scene) >= currentPrice && level < maxLevel)
        {
            coinManager.addCoins(-currentPrice);
            midLevel++;
            if (midLevel >= howManyMidLevels)
            {
                level++;
                midLevel = 0;
                leveldUp = true;
            }

            var world = SaveKeys.World(Scene.Prefs);
            Scene.Prefs.SetInt(GreenKeys.SourceLevel(KindWord, number, world), level);
            Scene.Prefs.SetInt(GreenKeys.SourceMidLevel(KindWord, number, world), midLevel);
        }

        updateStatus();
    }

    /// <summary>The tap bonus: a seventh of a cycle's revenue at once, without touching the cycle.</summary>
    public void touch()
    {
        Log.LogInformation("Touched");
        if (!active)
        {
            return;
        }

        Pay(currentRevenue / TouchShare);
    }

    /// <summary>The price of the next step: the level ladder, then the per-step factor for the steps already bought.</summary>
    public float StepPrice()
    {
        var price = initialPrice;
        for (var i = 0; i < level; i++)
        {
            price *= i < xLevelsPriceIncrease ? priceIncreaseFirstXLevels : priceIncreaseLevel;
        }

        for (var m = 0; m < midLevel; m++)
        {
            price *= priceIncreaseMidLevels;
        }

        return price;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        if (coinManager is null)
        {
            Log.LogError("Energy source {Kind} {Number} found no coin manager; it cannot pay", KindWord, number);
        }

        getSavedStatus();
        filling = true;
        updateStatus();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!active)
        {
            return;
        }

        sinceMoneyText += Time.DeltaTime;
        if (filling)
        {
            Fill(Time.DeltaTime);
        }

        if (unshownPay > 0f && sinceMoneyText >= MoneyTextGap)
        {
            ShowMoneyText();
        }

        MoveMidLevelBar(Time.DeltaTime);
    }

    private void Pay(float amount)
    {
        coinManager?.addCoins(amount);
        Earned += amount;
        if (!dam)
        {
            animator?.SetTrigger("work");
        }

        unshownPay += amount;
        if (sinceMoneyText >= MoneyTextGap)
        {
            ShowMoneyText();
        }
    }

    private void ShowMoneyText()
    {
        PickupTextManager.Instance?.createMoneyText(GameObject, Transform.Position + new Vector3(0f, moneyTextHeight, 0f), unshownPay, false, 0);
        MoneyTexts++;
        unshownPay = 0f;
        sinceMoneyText = 0f;
    }
}
