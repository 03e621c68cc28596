using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Park;

/// <summary>The visitor's contacts: keeping its place in the queue behind another visitor, and paying at the ticket trigger.</summary>
public sealed partial class FunPerson
{
    /// <summary>Another visitor stands in the front trigger: one walking to the queue stops behind it.</summary>
    public void onTriggerStayFunPerson()
    {
        if (!onQueue && !goingToHaveFun && agent is not null)
        {
            agent.IsStopped = true;
        }

        onQueue = true;
    }

    /// <summary>The visitor ahead moved on: one that stopped behind it walks up to the queue point again.</summary>
    public void onTriggerExitFunPerson()
    {
        if (!goingToQueue)
        {
            return;
        }

        if (onQueue && !goingToHaveFun && Current is { } current)
        {
            EnableAgent();
            destination = current.queuePoint?.Transform.Position ?? destination;
            ParkWalk.WalkTo(agent, destination);
        }

        onQueue = false;
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Tag == ParkTicket.TicketTag)
        {
            ParkTicket.Pay(this, coinBlast);
        }
    }
}
