using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The earnings upgrade and the payout it scales: what a run pays from the progress it reached, paid once or three
/// times when the result pop-up closes, and the coins the spectators throw all the time, in the showroom as in a run.
/// </summary>
public sealed class StuntEarnings : StuntUpgradePanel, IStuntResult
{
    // A finished track pays this much more than its progress alone.
    private const float FinishBonus = 2.2f;

    public GameObject[] manCoin = [];
    public float minTime;
    public float maxTime;
    public float timer;
    public float time;
    public float moneyAmount;
    public float minMoneyTime;
    public float maxMoneyTime;
    public float moneyPerLevel;
    public Text[] moneyWonText = [];
    public float currentAmountWon;

    /// <summary>The scene's stunt payout, or null.</summary>
    public static StuntEarnings? Instance => Scene.Current?.Instance<StuntEarnings>();

    /// <summary>Coins the spectators have thrown since the scene loaded.</summary>
    public int CoinsThrown { get; private set; }

    /// <summary>Run payouts collected since the scene loaded, in coins.</summary>
    public float PayoutsCollected { get; private set; }

    /// <inheritdoc />
    protected override string KeyWord => "stuntEarnings";

    /// <summary>The payout of a run on track <paramref name="track"/> that reached <paramref name="progress"/>.</summary>
    public static float Payout(float moneyPerLevel, float progress, int track, bool completed)
    {
        var payout = (moneyPerLevel * progress) + ((100f * track) + 100f);
        return completed ? payout * FinishBonus : payout;
    }

    /// <summary>Prices the run just ended and shows it on the result pop-ups.</summary>
    public void updateEarningsValue(bool levelWasCompleted, float percentageLevelCompleted)
    {
        var track = StuntLevels.Instance?.level ?? 0;
        currentAmountWon = Payout(moneyPerLevel, percentageLevelCompleted, track, levelWasCompleted);
        UpgradePanelView.SetTexts(moneyWonText, "$" + Whole().ToString("F0", CultureInfo.InvariantCulture));
    }

    /// <summary>Pays the last run's payout, in whole coins.</summary>
    public void collectEarnings() => Pay(Whole());

    /// <summary>Pays the last run's payout three times, after a rewarded video.</summary>
    public void collectEarningsTriple() => Pay(3f * Whole());

    /// <summary>A spectator throws a coin; the next one comes after a fresh random interval.</summary>
    public void createCoin()
    {
        if (manCoin.Length > 0)
        {
            var thrower = manCoin[Scene.Random.Range(0, manCoin.Length)];
            PickupTextManager.Instance?.createStuntMoneyCoin(thrower)?.GetComponent<CoinStunt>()?.coinPos = thrower;
            CoinsThrown++;
        }

        resetTimer();
    }

    public void resetTimer()
    {
        timer = 0f;
        time = Scene.Random.Range(minMoneyTime, maxMoneyTime);
    }

    public float howMuchMoney() => moneyAmount;

    void IStuntResult.backToInitialPos()
    {
    }

    void IStuntResult.returnToInitialPos()
    {
    }

    void IStuntResult.collectEarnings() => collectEarnings();

    void IStuntResult.collectEarningsTriple() => collectEarningsTriple();

    /// <inheritdoc />
    protected override void ApplyLevel(int level)
    {
        moneyAmount = level + 10f;
        minMoneyTime = GameMath.Lerp(1f, 0.25f, level / 100f);
        maxMoneyTime = GameMath.Lerp(3f, 1f, level / 100f);
        moneyPerLevel = (10f * level) + 100f;
    }

    // The first interval is drawn before the saved level is read, from the bounds as they stand then.
    /// <inheritdoc />
    protected override void Start()
    {
        timer = 0f;
        minTime = minMoneyTime;
        maxTime = maxMoneyTime;
        time = Scene.Random.Range(minTime, maxTime);
        StartPanel();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        timer += Time.FixedDeltaTime;
        if (timer >= time)
        {
            createCoin();
        }
    }

    private float Whole() => MathF.Truncate(currentAmountWon);

    private void Pay(float amount)
    {
        CoinManager.Instance?.addCoins(amount);
        PayoutsCollected += amount;
    }
}
