using System.Globalization;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The bonus vehicles' figures after a headless run: how many cars, boats, trains and planes came.</summary>
public sealed class BonusReport : Component, ISimulationReport
{
    /// <inheritdoc />
    public IEnumerable<(string Name, string Value)> Summarise()
    {
        var invariant = CultureInfo.InvariantCulture;
        yield return ("bonusCars", (Scene.Instance<BonusVehicles>()?.Sent ?? 0).ToString(invariant));
        yield return ("bonusBoats", (Scene.Instance<BoatManager>()?.Sent ?? 0).ToString(invariant));
        yield return ("bonusTrains", (Scene.Instance<BonusTrainManager>()?.Sent ?? 0).ToString(invariant));
        yield return ("bonusPlanes", (Scene.Instance<AirplaneManager>()?.Sent ?? 0).ToString(invariant));
    }
}
