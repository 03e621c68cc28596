using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The tutorial state the worlds consult. Feature code reports the player's actions with <see cref="tipCompleted"/>;
/// the tip showing is then stored as done, its panels and hands go away, and some tips schedule a follow-up. Nothing
/// here starts a tip: one shows only when the scene starts with <see cref="showingTip"/> and <see cref="currentTip"/> set.
/// </summary>
public sealed partial class Tips : Component
{
    private const int VipTicketTipEntry = 6;

    /// <summary>Number of the tip being shown.</summary>
    public int currentTip;

    /// <summary>The tip panel's animator (triggers "appear" and "disappear").</summary>
    public Animator? animator;

    /// <summary>The tip panels; entry 6 is the VIP ticket hint.</summary>
    public GameObject[] tipObject = [];

    public GameObject[] handBuildTerminal = [];
    public GameObject[] handTapPassenger = [];
    public GameObject[] handUpgrades = [];
    public GameObject[] handExpandTerminal = [];
    public GameObject[] handUpgradeAirTraffic = [];

    /// <summary>Shown when tip 1 is done.</summary>
    public GameObject? buildTerminalExplosion;

    /// <summary>The hand of tip 2.</summary>
    public Animator? handTapPassengerAnimator;

    /// <summary>A tip is showing.</summary>
    public bool showingTip;

    public bool taxiTip;
    public bool rewardCarTip;

    /// <summary>Bonus hints on screen.</summary>
    public int bonusCoinTipsActive;

    /// <summary>The next bonus coin or VIP ticket shows its hint.</summary>
    public bool showBonusCoinTip;

    /// <summary>Upgrade panels refuse purchases while set; tip 4 clears it.</summary>
    public bool blockUpgrades;

    /// <summary>The VIP ticket hint is active; tip 6 clears it.</summary>
    public bool vipTicketTip;

    /// <summary>VIP tickets shown so far.</summary>
    public int vipTicketNumber;

    /// <summary>The scene's tips, or null.</summary>
    public static Tips? Instance => Scene.Current?.Instance<Tips>();

    /// <summary>The player did the action of tip <paramref name="n"/>; counts only for the tip showing.</summary>
    public void tipCompleted(int n)
    {
        if (n != currentTip || !showingTip)
        {
            return;
        }

        showingTip = false;
        Scene.Prefs.SetInt(SaveKeys.Numbered(SaveKeys.TipShown, n), 1);
        switch (n)
        {
            case 1:
                setFalse();
                buildTerminalExplosion?.SetActive(true);
                Invoke(nameof(showThirdTip), 2f);
                break;
            case 2:
                animator?.SetTrigger("disappear");
                handTapPassengerAnimator?.SetTrigger("disappear");
                Invoke(nameof(showVipTicketTip), 120f);
                break;
            case 3:
                animator?.SetTrigger("disappear");
                break;
            case 4:
                animator?.SetTrigger("disappear");
                blockUpgrades = false;
                Invoke(nameof(showUpgradeAirTrafficTip), 2f);
                SetAll(handExpandTerminal, false);
                break;
            case 5:
                animator?.SetTrigger("disappear");
                Invoke(nameof(showVipTicketTip), 120f);
                break;
            case 6:
                vipTicketTip = false;
                animator?.SetTrigger("disappear");
                break;
            default:
                setFalse();
                break;
        }
    }

    /// <summary>Hides tip <paramref name="n"/> without marking it done.</summary>
    public void removeTip(int n)
    {
        if (n != currentTip || !showingTip)
        {
            return;
        }

        SetAll(tipObject, false);
        showingTip = false;
    }

    /// <summary>Hides the tip panels and the current tip's hands.</summary>
    public void setFalse()
    {
        SetAll(tipObject, false);
        var hands = currentTip switch
        {
            1 => handBuildTerminal,
            2 => handTapPassenger,
            3 => handUpgrades,
            4 => handExpandTerminal,
            5 => handUpgradeAirTraffic,
            _ => [],
        };
        SetAll(hands, false);
    }

    /// <summary>The airplane shows a VIP ticket: count it and show its hint.</summary>
    public void vipTicketStartTip()
    {
        vipTicketNumber += 1;
        if (VipTicketTipEntry < tipObject.Length)
        {
            tipObject[VipTicketTipEntry].SetActive(true);
        }

        animator?.SetTrigger("appear");
    }

    public void showFirstProfitTip() => Invoke(nameof(showForthTip), 1.25f);

    public void showLevelUpTip() => Scene.Instance<Level>()?.checkLevelUpTip();

    /// <inheritdoc />
    protected override void Update()
    {
        // Tip 0 is "tap anywhere to continue".
        if (Scene.Input.GetMouseButtonDown(0) && showingTip && currentTip == 0)
        {
            tipCompleted(0);
        }
    }

    private static void SetAll(GameObject[] objects, bool active)
    {
        foreach (var o in objects)
        {
            o.SetActive(active);
        }
    }
}
