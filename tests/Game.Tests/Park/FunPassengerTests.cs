/*
 * Checks how a passenger stopped behind another starts walking again, by calling the trigger
 * handlers directly instead of arranging a collision.
 */
using IdleWorlds.Game.Park;

namespace IdleWorlds.Game.Tests.Park;

public sealed class FunPassengerTests
{
    [Theory]
    [InlineData(false, 0.02f)]
    [InlineData(true, 0.1f)]
    public void A_passenger_stopped_behind_another_moves_on_the_next_frame_or_a_tenth_later_when_waiting(bool waiting, float delay)
    {
        using var park = ParkWorld.Start();
        park.StepSeconds(1f);
        var passenger = park.Scene.FindAll<FunPassenger>().First();
        passenger.onTriggerStayFunPerson();
        Assert.True(passenger.agent!.IsStopped);
        passenger.onlyWaiting = waiting;

        passenger.onTriggerExitFunPerson();
        // Stops just short of the delay: 0.08 s for a waiting passenger and no time at all for the
        // other. The 0.04 s below then carries both past it.
        park.StepSeconds(delay - 0.02f);
        if (waiting)
        {
            Assert.True(passenger.agent.IsStopped);
        }

        park.StepSeconds(0.04f);
        Assert.False(passenger.agent.IsStopped);
        Assert.False(passenger.onQueue);
    }
}
