using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Park;

/// <summary>The trigger before the doors: a passenger in it keeps them opening, one leaving it starts them closing.</summary>
public sealed class AirlineDoorsCollider : Component, ITriggerHandler
{
    public AirlineDoors? airlineDoors;

    void ITriggerHandler.OnTriggerStay(Collider other)
    {
        if (other.Tag == ParkTicket.PersonTag)
        {
            airlineDoors?.openDoors();
        }
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Tag == ParkTicket.PersonTag)
        {
            airlineDoors?.closeDoors();
        }
    }
}
