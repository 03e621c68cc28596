using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Taxi;

/// <summary>Keeps one taxi more than the taxi-count level on the road, each with the tap button that floats over it.</summary>
public sealed class TaxiManager : Component
{
    /// <summary>A new taxi is put on the road when the road passes this close to its drawn point.</summary>
    public const float PlacementRadius = 2.5f;

    public static TaxiManager? Instance => Scene.Current?.Instance<TaxiManager>();

    public int taxisOnTheRoad;
    public Template? taxi;
    public Template? taxiButton;

    public void checkTaxis()
    {
        var level = TaxiKeys.TaxiLevel(Scene.Prefs);
        while (taxisOnTheRoad < level + 1)
        {
            if (addTaxi() is null)
            {
                return;
            }
        }
    }

    /// <summary>Puts one more taxi on the road; null when the scene lacks what a taxi needs.</summary>
    public Taxi? addTaxi()
    {
        if (taxi is null || CostumerManager.Instance is not { } costumers)
        {
            Log.LogError("The taxi fleet has no taxi template or no passenger manager to place taxis by");
            return null;
        }

        var p = costumers.taxiRandomPosition();
        if (NavigationSystem.Of(Scene).TrySamplePosition(p, PlacementRadius, out var onRoad))
        {
            p = onRoad;
        }

        var created = Scene.Instantiate(taxi, p, Quaternion.Identity);
        if (taxiButton is not null)
        {
            var button = Scene.Instantiate(taxiButton, PickupTextManager.Instance?.canvasTransform);
            if (button.GetComponent<TaxiButton>() is { } follow)
            {
                follow.objectToFollow = created;
            }
        }

        taxisOnTheRoad += 1;
        return created.GetComponent<Taxi>();
    }

    /// <inheritdoc />
    protected override void Start() => checkTaxis();
}
