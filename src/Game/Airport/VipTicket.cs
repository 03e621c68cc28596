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
    public const int TipTaps = 3;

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

        if (coinExplosion is not null)
        {
            Scene.Instantiate(coinExplosion, at + new Vector3(-12f, 12f, 7.35f), Rotations.Euler(-90f, 0f, 0f));
        }

        initialScaleX = Transform.LocalScale.X;
        initialScaleY = Transform.LocalScale.Y;
        timerScale = 0f;
        scaleDown = true;
        scaleUp = false;
        clicked = true;
        timesTap += 1;
        if (timesTap >= TipTaps)
        {
            Tips.Instance?.tipCompleted(6);
        }

        hand?.SetActive(false);
        GameHaptics.Light(Scene);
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

        canCollect = false;
        wait = false;
        animator?.SetTrigger("scaleDown");
        Invoke(nameof(destroyCoin), 0.2f);
        destroyed = true;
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
        if (wait)
        {
            timer += Time.DeltaTime;
            if (timer >= time)
            {
                timeEnded();
            }
        }

        Squash(Time.DeltaTime);
    }

    private void Squash(float dt)
    {
        if (scaleDown)
        {
            timerScale += dt;
            var f = timerScale / timeScaleDown;
            Transform.LocalScale = new Vector3(GameMath.Lerp(initialScaleX, 1.1f, f), GameMath.Lerp(initialScaleY, 0.7f, f), 1f);
            if (timerScale >= timeScaleDown)
            {
                scaleDown = false;
                scaleUp = true;
                timerScale = 0f;
            }
        }
        else if (scaleUp)
        {
            timerScale += dt;
            var f = timerScale / timeScaleUp;
            Transform.LocalScale = new Vector3(GameMath.Lerp(1.1f, 1f, f), GameMath.Lerp(0.7f, 1f, f), 1f);
            if (timerScale >= timeScaleUp)
            {
                scaleUp = false;
                timerScale = 0f;
            }
        }
    }
}
