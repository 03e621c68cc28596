/*
 * Fixes a tip coin's kind and amount once in Start, then sizes it, ages it and animates its squash
 * on every Update. The amount ends up in moneyMade, which costumerRate pays out on a tap. When the
 * clock runs out timeEnded decides whether the coin may go, using the tutorial number taken in
 * Start.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>The tip coin's start, its lifetime clock, its zoom size and its squash on a tap.</summary>
public sealed partial class FareCostumerRate
{
    private static bool TutorialTipShowing => Tips.Instance is { showingTip: true, currentTip: 1 };

    /// <inheritdoc />
    protected override void Start()
    {
        canCollect = true;
        img ??= GetComponentInChildrenOf<Image>();
        animator ??= GetComponent<Animator>();
        wait = true;
        timer = 0f;
        var tips = Tips.Instance;
        // Requested before TutorialTipShowing is read, so the coin that brings up the tip already
        // counts as a tutorial coin.
        tips?.showTip(1);
        if (TutorialTipShowing)
        {
            hand?.SetActive(true);
            if (CostumerManager.Instance is { } manager)
            {
                // Numbered from 0 before the count rises; timeEnded keeps coins 0 to 2 alive while
                // the tip shows.
                customerTipsActive = manager.customerTipsActive;
                manager.customerTipsActive += 1;
            }

            isBonusCoins = false;
        }
        else
        {
            hand?.SetActive(false);
            isBonusCoins = Scene.Random.Range(0, 12) == 0;
        }

        coinBonusImg?.SetActive(isBonusCoins);
        var m = costumer?.moneyMade ?? 0f;
        if (!isBonusCoins)
        {
            // A plain coin is worth 20 to 100 % of the fare, while a bonus coin keeps the full
            // fare and is tripled on payout.
            m *= Scene.Random.Range(0.2f, 1f);
        }

        // The bonus is a percentage: 20 with a fareBonus of 10 becomes 22.
        moneyMade = m + (m * (Landmarks.Instance?.fareBonus ?? 0) / 100f);
        Resize();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        Resize();
        if (TapMarker.LifeOver(wait, ref timer, time, Time.DeltaTime))
        {
            timeEnded();
        }

        TapMarker.StepSquash(Transform, Time.DeltaTime, timeScaleDown, timeScaleUp, initialScaleX, initialScaleY,
            ref scaleDown, ref scaleUp, ref timerScale);
    }

    private void Resize()
    {
        var s = CoinSize(CostumerManager.CurrentZoomFraction);
        if (coinImg is not null)
        {
            coinImg.SizeDelta = new Vector2(s, s);
        }

        if (coinImgBonus is not null)
        {
            coinImgBonus.SizeDelta = new Vector2(s, s);
        }
    }

    private T? GetComponentInChildrenOf<T>() where T : class => GameObject.GetComponentInChildren<T>();
}
