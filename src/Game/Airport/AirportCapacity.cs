using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The airport-wide seat figure: seats handed out to passengers (walking or checked in) against the seats of every
/// bought lane at its level, whether or not a vehicle stands at its desk.
/// </summary>
public sealed class AirportCapacity : Component
{
    public Text[] capacityText = [];
    public int totalCapacity;
    public int totalPassengers;
    public int[] airplaneCapacity = [];
    public int[] helicopterCapacity = [];
    public int[] rocketCapacity = [];
    public int[] shuttleCapacity = [];
    public int[] airplanePassengers = [];
    public int[] helicopterPassengers = [];
    public int[] rocketPassengers = [];
    public int[] shuttlePassengers = [];

    // The figure last written, so the texts are rewritten only when it changes.
    private int shownPassengers = -1;
    private int shownCapacity = -1;
    private int shownTexts = -1;

    /// <summary>The scene's seat figure, or null.</summary>
    public static AirportCapacity? Instance => Scene.Current?.Instance<AirportCapacity>();

    /// <summary>The capacity array of one kind, which the lane panels fill.</summary>
    public int[] CapacityOf(TransportKind kind) => kind switch
    {
        TransportKind.Airplane => airplaneCapacity,
        TransportKind.Helicopter => helicopterCapacity,
        TransportKind.Rocket => rocketCapacity,
        _ => shuttleCapacity,
    };

    /// <inheritdoc />
    protected override void Update()
    {
        totalCapacity = Sum(airplaneCapacity) + Sum(helicopterCapacity) + Sum(rocketCapacity) + Sum(shuttleCapacity);
        totalPassengers = Sum(airplanePassengers) + Sum(helicopterPassengers) + Sum(rocketPassengers) + Sum(shuttlePassengers);
        if (totalPassengers == shownPassengers && totalCapacity == shownCapacity && capacityText.Length == shownTexts)
        {
            return;
        }

        (shownPassengers, shownCapacity, shownTexts) = (totalPassengers, totalCapacity, capacityText.Length);
        var figure = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{totalPassengers}/{totalCapacity}");
        foreach (var text in capacityText)
        {
            text.Value = figure;
        }
    }

    private static int Sum(int[] values)
    {
        var sum = 0;
        foreach (var v in values)
        {
            sum += v;
        }

        return sum;
    }
}
