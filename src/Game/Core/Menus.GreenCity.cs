/*
 * Runs the green city's three pop-ups: a call sets the animator trigger, then the open flags, then
 * refreshes the scene components it finds through small interfaces. Energy upgrades drives two
 * animators, while contamination and city care go through Open and Close. City care can close
 * while contamination is still open, so its close also refreshes the meters then.
 */
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>The green city's pop-ups: energy upgrades, contamination and city care, which refresh their panels and meters.</summary>
public sealed partial class Menus
{
    public void openEnergyUpgradesMenu()
    {
        // Two animators take part, so the triggers are set directly and menuOpen is written by
        // hand here, as Open serves only the main animator.
        SetTrigger(animator, "energyUpgradesAnim");
        SetTrigger(animatorEnergyUpgrades, "energyUpgradesAnim");
        menuOpen = true;
        energyUpgradesOpen = true;
        foreach (var source in Scene.FindAll<IEnergySource>())
        {
            source.updateStatus();
        }
    }

    public void closeEnergyUpgradesMenu()
    {
        SetTrigger(animator, "energyUpgradesClose");
        SetTrigger(animatorEnergyUpgrades, "energyUpgradesClose");
        menuOpen = false;
        energyUpgradesOpen = false;
    }

    /// <summary>Opening an open contamination pop-up does nothing, so its trigger cannot queue a second opening.</summary>
    public void openContaminationMenu()
    {
        if (contaminationMenuOpen)
        {
            return;
        }

        Open("contaminationMenuAnim");
        contaminationMenuOpen = true;
        UpdateMeters();
    }

    public void closeContaminationMenu()
    {
        Close("contaminationMenuClose");
        contaminationMenuOpen = false;
    }

    public void openCityCareMenu()
    {
        Open("cityCareAnim");
        cityCareOpen = true;
        Log.LogInformation("openCityCare");
        foreach (var panel in CityCarePanels())
        {
            panel.updateButtons();
        }
    }

    public void closeCityCareMenu()
    {
        Close("cityCareClose");
        cityCareOpen = false;
        foreach (var panel in CityCarePanels())
        {
            panel.PlaceBought();
        }

        // Comes after PlaceBought has run on all panels, so the meters refresh last; a closed
        // contamination pop-up is skipped because its next opening refreshes them anyway.
        if (contaminationMenuOpen)
        {
            UpdateMeters();
        }
    }

    private void UpdateMeters()
    {
        foreach (var meters in Scene.FindAll<IContaminationMeters>())
        {
            meters.updateStatus();
        }
    }

    private List<ICityCarePanel> CityCarePanels()
    {
        var panels = Scene.FindAll<ICityCarePanel>();
        // Ascending, so orders 3, 1, 2 are visited as 1, 2, 3; List.Sort is unstable, so panels
        // with equal CareOrder have no guaranteed sequence.
        panels.Sort(static (a, b) => a.CareOrder.CompareTo(b.CareOrder));
        return panels;
    }
}
