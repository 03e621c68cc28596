using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Makes a side button call for attention now and then: after <see cref="firstSeconds"/>, and then every
/// <see cref="everySeconds"/>, it starts the button's pulse and "TAP!" hint through the menus, and settles it again
/// after <see cref="pulseSeconds"/> if the player has not opened the pop-up (which settles it at once). It keeps quiet
/// while a pop-up is open and while what the button offers is already running.
/// </summary>
public sealed class SideButtonNudge : Component
{
    /// <summary>True for the night-fever button (animator 2), false for the double-earnings button (animator 3).</summary>
    public bool night;

    public float firstSeconds = 20f;
    public float everySeconds = 45f;
    public float pulseSeconds = 8f;

    /// <summary>Whether what the button offers is running now (then there is nothing to call the player to).</summary>
    public Func<bool>? running;

    private Menus? menus;
    private float timer;
    private bool pulsing;

    /// <inheritdoc />
    protected override void Start()
    {
        menus = Menus.Instance;
        timer = everySeconds - firstSeconds;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (menus is null)
        {
            return;
        }

        timer += Time.DeltaTime;
        if (pulsing)
        {
            // Opening the pop-up has settled the button already, through the menus.
            if (PopUpOpen(menus))
            {
                pulsing = false;
                timer = 0f;
            }
            else if (timer >= pulseSeconds || running?.Invoke() == true)
            {
                Settle(menus);
                pulsing = false;
                timer = 0f;
            }

            return;
        }

        if (timer < everySeconds)
        {
            return;
        }

        timer = 0f;
        if (menus.menuOpen || PopUpOpen(menus) || running?.Invoke() == true)
        {
            return;
        }

        if (night)
        {
            menus.openSaturdayNightFeverClick();
        }
        else
        {
            menus.openDoubleEarningsClick();
        }

        pulsing = true;
    }

    private bool PopUpOpen(Menus m) => night ? m.saturdayNightPopUpOpen : m.doubleEarningsPopUpOpen;

    private void Settle(Menus m)
    {
        if (night)
        {
            m.clickedSaturdayNight();
        }
        else
        {
            m.clickedDoubleEarnings();
        }
    }
}
