using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>Switches the energy upgrades pop-up's root on and off when the pop-up's animation says so.</summary>
public sealed class EnergyUpgradesAnimator : Component
{
    public GameObject? energyUpgradesMenu;

    public void openEnergyUpgradesMenu() => energyUpgradesMenu?.SetActive(true);

    public void closeEnergyUpgradesMenu() => energyUpgradesMenu?.SetActive(false);
}
