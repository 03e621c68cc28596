using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The warning badges of the upgrade tab's three groups (business, vehicles, rentals): a badge shows while some
/// panel of its group can sell its next level. Panels write their entries whenever they compute their buy state;
/// the badges follow only when <see cref="checkUpgradePossible"/> runs.
/// </summary>
public sealed class CheckUpgrades : Component
{
    /// <summary>The scene's badge keeper, or null.</summary>
    public static CheckUpgrades? Instance => Scene.Current?.Instance<CheckUpgrades>();

    public int[] businessUpgrades = new int[4];
    public int[] vehicleUpgrades = new int[4];
    public int[] rentVehicleUpgrades = new int[4];
    public GameObject[] warningUpgrades = [];

    /// <summary>Shows each group's badge when one of its entries is 1 and hides it when none is.</summary>
    public void checkUpgradePossible()
    {
        SetBadge(0, businessUpgrades);
        SetBadge(1, vehicleUpgrades);
        SetBadge(2, rentVehicleUpgrades);
    }

    /// <inheritdoc />
    protected override void Start() => checkUpgradePossible();

    private void SetBadge(int badge, int[] group)
    {
        if (badge >= warningUpgrades.Length || warningUpgrades[badge] is not { } warning)
        {
            return;
        }

        // An empty group leaves its badge as the scene set it.
        foreach (var entry in group)
        {
            if (entry == 1)
            {
                warning.SetActive(true);
                return;
            }

            warning.SetActive(false);
        }
    }
}
