/*
 * Handles two side buttons in two stages: the Click methods start a button's animation and raise
 * its DoingAnim flag, and the pop-up methods then open or close the matching pop-up on the main
 * animator. Both buttons answer to the same trigger names, so only the choice of animator2 or
 * animator3 tells them apart.
 */
namespace IdleWorlds.Game.Core;

/// <summary>The night-fever and double-earnings side buttons and the pop-ups they lead to.</summary>
public sealed partial class Menus
{
    public void openSaturdayNightFeverClick()
    {
        // Without an animator the trigger is skipped, yet the flag below is still raised.
        animator2?.SetTrigger("saturdayNightFeverClick");
        saturdayNightDoingAnim = true;
    }

    public void clickedSaturdayNight()
    {
        animator2?.SetTrigger("saturdayNightFeverClose");
        saturdayNightDoingAnim = false;
    }

    public void openDoubleEarningsClick()
    {
        animator3?.SetTrigger("saturdayNightFeverClick");
        doubleEarningsDoingAnim = true;
    }

    public void clickedDoubleEarnings()
    {
        animator3?.SetTrigger("saturdayNightFeverClose");
        doubleEarningsDoingAnim = false;
    }

    public void openSaturdayNightFever()
    {
        Open("saturdayNightFeverAnim");
        saturdayNightPopUpOpen = true;
        // Opening the pop-up also settles its side button, clearing saturdayNightDoingAnim;
        // menuOpen stays true because this call touches only the button.
        clickedSaturdayNight();
    }

    public void closeSaturdayNightFever()
    {
        Close("saturdayNightFeverClose");
        saturdayNightPopUpOpen = false;
    }

    public void openDoubleEarnings()
    {
        Open("doubleEarningsAnim");
        doubleEarningsPopUpOpen = true;
        clickedDoubleEarnings();
    }

    public void closeDoubleEarnings()
    {
        Close("doubleEarningsClose");
        doubleEarningsPopUpOpen = false;
    }
}
