using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>Receives the end of the plane's departure clip and brings the next plane.</summary>
public sealed class AirplaneAnimator : Component
{
    public void setFalse()
    {
        ParkReport.Instance?.PlaneDeparted();
        AirlineBoarding.Instance?.newAirplane();
    }
}
