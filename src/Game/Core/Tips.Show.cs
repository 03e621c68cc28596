namespace IdleWorlds.Game.Core;

#pragma warning disable CA1822 // Features and the scene call these by name on the scene's tips; they stay instance operations.

/// <summary>
/// The operations that would show a tip. They do nothing: the game ships only the tip the scene starts with, so the
/// features that ask for a tip simply go on.
/// </summary>
public sealed partial class Tips
{
    public void showTip(int n) => _ = n;

    public void showFirstTip() { }

    public void showSecondTip() { }

    public void showThirdTip() { }

    public void showForthTip() { }

    public void showUpgradeAirTrafficTip() { }

    public void showVipTicketTip() { }

    public void afterLevelUp() { }

    public void showBuyMotoTip() { }

    public void showUpgradeStoreTip() { }

    public void showBuyApartmentTip() { }

    public void showHappyHourTip() { }

    public void showBuyCarTip() { }

    public void showBonusVehicleTip() { }

    public void showDronePartyTip() { }

    public void showUnlockCarsTip() { }

    public void checkBuyNewTerminalTip() { }
}
