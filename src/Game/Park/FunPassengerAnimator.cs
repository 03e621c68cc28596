using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>Receives the end of a passenger's shrink clip and removes the passenger.</summary>
public sealed class FunPassengerAnimator : Component
{
    public FunPassenger? funPassenger;

    public void destroyFunPassenger() => funPassenger?.destroyPassenger();
}
