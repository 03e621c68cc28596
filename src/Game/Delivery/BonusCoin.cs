using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The big coin that pops up over a building after some deliveries. For a few seconds every tap pays the delivery's
/// amount again, with a squash-and-stretch pop, a burst and a rising money text. While the bonus-coin tip shows, the
/// first coin waits for the player and its third tap completes the tip.
/// </summary>
public sealed class BonusCoin : Component, IBonusCoinMarker
{
    /// <summary>The tutorial tip the bonus coin teaches.</summary>
    public const int TipNumber = 1;

    /// <summary>Taps after which every further tap completes the tip.</summary>
    public const int TapsToCompleteTip = TapMarker.TapsToCompleteTip;

    public GameObject? building;
    public float moneyMade;
    public Image? img;
    public Animator? animator;
    public bool wait;
    public float timer;
    public float time = 3.5f;
    public GameObject? hand;
    public GameObject? tutorial;
    public Template? coinExplosion;
    public bool scaleDown;
    public bool scaleUp;
    public float timerScale;
    public float timeScaleUp = 0.15f;
    public float timeScaleDown = 0.05f;
    public float initialScaleX;
    public float initialScaleY;
    public bool canCollect = true;
    public int timesTap;
    public bool destroyed;
    public int bonusCoinTipsActive;

    private Tips? tips;
    private CoinManager? coinManager;
    private PickupTextManager? floatingTexts;

    void IBonusCoinMarker.setup(GameObject building, float moneyMade)
    {
        this.building = building;
        this.moneyMade = moneyMade;
    }

    /// <summary>The tap: pays again, pops, bursts over the building; the third tap and after complete the tip.</summary>
    public void collectMoney()
    {
        if (!canCollect)
        {
            return;
        }

        coinManager?.addCoins(moneyMade);
        var at = building?.Transform.Position ?? Transform.Position;
        if (building is not null)
        {
            floatingTexts?.createTextDelivery(building, at, moneyMade, moreUp: true, critical: 0);
        }

        TapMarker.Burst(Scene, coinExplosion, at + new Vector3(0f, 3f, 0f));
        TapMarker.BeginSquash(Transform, out initialScaleX, out initialScaleY, out scaleDown, out scaleUp, out timerScale);
        TapMarker.CountTap(this, tips, ref timesTap, TipNumber, hand);
    }

    /// <summary>Shows the tutorial pointer while the bonus-coin tip shows, and counts this coin as carrying it.</summary>
    public void checkTip()
    {
        var showing = TipShowing();
        hand?.SetActive(showing);
        tutorial?.SetActive(showing);
        if (showing && tips is not null)
        {
            tips.bonusCoinTipsActive++;
        }
    }

    /// <summary>The coin's life is over: it shrinks away and goes, unless it is the tutorial's coin waiting for its taps.</summary>
    public void timeEnded()
    {
        if (destroyed || (TipShowing() && bonusCoinTipsActive <= 0))
        {
            return;
        }

        TapMarker.EndLife(this, animator, nameof(destroyCoin), out canCollect, out wait, out destroyed);
    }

    /// <summary>Hides the coin and removes it.</summary>
    public void destroyCoin()
    {
        if (img is not null)
        {
            img.GameObject.SetActive(false);
        }

        removeCoin();
    }

    /// <summary>Hides the pointer and caption and removes the coin.</summary>
    public void removeCoin()
    {
        hand?.SetActive(false);
        tutorial?.SetActive(false);
        Destroy(GameObject);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        tips = Tips.Instance;
        coinManager = CoinManager.Instance;
        floatingTexts = PickupTextManager.Instance;
        canCollect = true;
        wait = true;
        timer = 0f;
        bonusCoinTipsActive = tips?.bonusCoinTipsActive ?? 0;
        animator?.SetTrigger("scaleUp");
        checkTip();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (TapMarker.LifeOver(wait, ref timer, time, Time.DeltaTime))
        {
            timeEnded();
        }

        TapMarker.StepSquash(Transform, Time.DeltaTime, timeScaleDown, timeScaleUp, initialScaleX, initialScaleY,
            ref scaleDown, ref scaleUp, ref timerScale);
    }

    private bool TipShowing() => tips is { showingTip: true, currentTip: TipNumber };
}
