using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>Receives the end of the plane's departure clip and brings the next plane.</summary>
public sealed class AirplaneAnimator : Component
{
#pragma warning disable CA1822 // Bound by name from the plane's departure clip.
    public void setFalse()
    {
        ParkReport.Instance?.PlaneDeparted();
        AirlineBoarding.Instance?.newAirplane();
    }
#pragma warning restore CA1822
}
