using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// The tip coin over a dropped passenger: it pays on every tap for 3.5 s, one coin in twelve pays three times as
/// much, and it grows with the camera's zoom so it stays easy to hit.
/// </summary>
public sealed partial class FareCostumerRate : Component, ICostumerRateMarker
{
    public Costumer? costumer;
    public float moneyMade;
    public Image? img;
    public Animator? animator;
    public bool wait;
    public float timer;
    public float time = 3.5f;
    public bool clicked;
    public GameObject? hand;
    public Template? coinExplosion;
    public Template? coinExplosionBonus;
    public GameObject? coinBonusImg;
    public bool isBonusCoins;
    public bool scaleDown;
    public bool scaleUp;
    public float timerScale;
    public float timeScaleUp = 0.15f;
    public float timeScaleDown = 0.05f;
    public float initialScaleX;
    public float initialScaleY;
    public RectTransform? coinImg;
    public RectTransform? coinImgBonus;
    public bool canCollect = true;
    public int timesTap;
    public bool destroyed;
    public int customerTipsActive;

    /// <summary>The coin's side at zoom fraction <paramref name="t"/>.</summary>
    public static float CoinSize(float t) => GameMath.Lerp(17f, 25f, t);

    /// <summary>How high over the passenger a tap's burst starts at zoom fraction <paramref name="t"/>.</summary>
    public static float BurstHeight(float t) => GameMath.Lerp(3.5f, 4.25f, t);

    void ICostumerRateMarker.setCostumer(ICostumerAlerts costumer) => this.costumer = costumer as Costumer;

    public void costumerRate()
    {
        if (!canCollect)
        {
            return;
        }

        var a = isBonusCoins ? 3f * moneyMade : moneyMade;
        CoinManager.Instance?.addCoins(a);
        TaxiCityReport.Instance?.TipPaid(a);
        var at = costumer.IsAlive() ? costumer!.Transform.Position : Transform.Position;
        if (costumer.IsAlive())
        {
            PickupTextManager.Instance?.createText(costumer!, at, a, true, 0);
        }

        var burst = isBonusCoins ? coinExplosionBonus : coinExplosion;
        TapMarker.Burst(Scene, burst, at + new Vector3(0.5f, BurstHeight(CostumerManager.CurrentZoomFraction), -0.5f));
        TapMarker.BeginSquash(Transform, out initialScaleX, out initialScaleY, out scaleDown, out scaleUp, out timerScale);
        clicked = true;
        TapMarker.CountTap(this, Tips.Instance, ref timesTap, 1, hand);
    }

    public void timeEnded()
    {
        if (destroyed || (TutorialTipShowing && customerTipsActive < 3))
        {
            return;
        }

        TapMarker.EndLife(this, animator, nameof(destroyCoin), out canCollect, out wait, out destroyed);
    }

    public void destroyCoin()
    {
        if (img is not null)
        {
            img.Enabled = false;
        }

        removeCostumer();
    }

    public void removeCostumer()
    {
        hand?.SetActive(false);
        if (costumer.IsAlive())
        {
            costumer!.removeCostumer();
        }

        Destroy(GameObject);
    }
}
