using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Park;

/// <summary>The trigger in front of a visitor: another visitor's body in it makes a queueing visitor wait.</summary>
public sealed class FunPersonCollider : Component, ITriggerHandler
{
    public FunPerson? funPerson;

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
