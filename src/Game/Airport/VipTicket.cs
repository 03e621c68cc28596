using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// A short-lived ticket over a lane that pays its value on every tap while it lives, squashing a little each time.
/// It stays while the VIP-ticket hint is up, so the player can learn to tap it.
/// </summary>
public sealed class VipTicket : Component, IVipTicketMarker
{
    /// <summary>Taps that complete the VIP-ticket tip.</summary>
    public const int TipTaps = TapMarker.TapsToCompleteTip;

    public GameObject? objectToFollow;
    public float moneyMade;
    public Image? img;
    public Animator? animator;
    public bool wait;
    public float timer;
    public float time = 3.5f;
    public bool clicked;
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

    /// <inheritdoc />
    void IVipTicketMarker.setup(GameObject objectToFollow, float moneyMade)
    {
        this.objectToFollow = objectToFollow;
        this.moneyMade = moneyMade;
    }

    /// <summary>The tap: pays the ticket's value again, for as long as it lives.</summary>
    public void collectMoney()
    {
        if (!canCollect)
        {
            return;
        }

        CoinManager.Instance?.addCoins(moneyMade);
        var at = objectToFollow?.Transform.Position ?? Transform.Position;
        if (objectToFollow is not null)
        {
            PickupTextManager.Instance?.createMoneyText(objectToFollow, at, moneyMade, true, 0);
        }

        TapMarker.Burst(Scene, coinExplosion, at + new Vector3(-12f, 12f, 7.35f));
        TapMarker.BeginSquash(Transform, out initialScaleX, out initialScaleY, out scaleDown, out scaleUp, out timerScale);
        clicked = true;
        TapMarker.CountTap(this, Tips.Instance, ref timesTap, 6, hand);
    }

    /// <summary>Shows the hand exactly while the VIP-ticket hint is up.</summary>
    public void checkTip() => hand?.SetActive(Tips.Instance?.vipTicketTip == true);

    /// <summary>Ends the life, unless the hint keeps the ticket up or the end already began.</summary>
    public void timeEnded()
    {
        if (Tips.Instance?.vipTicketTip == true || destroyed)
        {
            return;
        }

        TapMarker.EndLife(this, animator, nameof(destroyCoin), out canCollect, out wait, out destroyed);
    }

    /// <summary>Hides the ticket's image, then removes it.</summary>
    public void destroyCoin()
    {
        if (img is not null)
        {
            img.Enabled = false;
        }

        removeCoin();
    }

    /// <summary>Hides the hand and the tutorial decoration and destroys the ticket.</summary>
    public void removeCoin()
    {
        hand?.SetActive(false);
        tutorial?.SetActive(false);
        Scene.Destroy(GameObject);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        img ??= GetComponent<Image>();
        animator ??= GetComponent<Animator>();
        canCollect = true;
        wait = true;
        timer = 0f;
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
}
