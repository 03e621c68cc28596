using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Park;

/// <summary>The trigger in front of a gate passenger: another passenger's body in it makes this one wait.</summary>
public sealed class FunPassengerCollider : Component, ITriggerHandler
{
    public FunPassenger? funPerson;

    void ITriggerHandler.OnTriggerStay(Collider other)
    {
        if (other.Tag == ParkTicket.PersonTag)
        {
            funPerson?.onTriggerStayFunPerson();
        }
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Tag == ParkTicket.PersonTag)
        {
            funPerson?.onTriggerExitFunPerson();
        }
    }
}
