/*
 * Checks seat claims and the ride cycle of a CarouselManager set up by hand with three seats.
 * Claiming the last seat closes the carousel, the third addFunPerson starts the ride, and
 * carouselEnded frees the seats and opens it again. In both seat arrays 1 means taken and 0 free.
 */
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Tests.Park;

public sealed class CarouselManagerTests
{
    /// <summary>
    /// The caller owns the returned harness and must dispose it, which the tests do with a using on
    /// the discarded name.
    /// </summary>
    private static (GameHarness Harness, CarouselManager Manager) ThreeSeats()
    {
        CarouselManager? manager = null;
        var harness = GameHarness.Create(scene =>
        {
            var o = scene.CreateObject("Level");
            manager = o.AddComponent<CarouselManager>();
            // The capacity and the lengths of both seat arrays must agree.
            manager.capacity = 3;
            manager.swingAvailable = new int[3];
            manager.swingInUse = new int[3];
            manager.animator = o.AddComponent<Animator>();
            manager.carouselOpen = true;
        });
        harness.StepFrame();
        return (harness, manager!);
    }

    [Fact]
    public void Seats_go_out_lowest_first_and_the_carousel_closes_when_the_last_is_claimed()
    {
        var (harness, manager) = ThreeSeats();
        using var _ = harness;

        Assert.Equal(0, manager.whichSeat());
        Assert.Equal(1, manager.whichSeat());
        Assert.True(manager.carouselOpen);
        Assert.Equal(2, manager.whichSeat());

        Assert.False(manager.carouselOpen);
        Assert.False(manager.checkFreeSeat());
        // With no seat free the answer is 0, which is also a valid seat number, so only
        // checkFreeSeat tells a refusal from a claim.
        Assert.Equal(0, manager.whichSeat());
        Assert.Equal([1, 1, 1], manager.swingAvailable);
    }

    [Fact]
    public void The_third_rider_of_three_starts_the_ride_and_its_end_frees_every_seat_at_once()
    {
        var (harness, manager) = ThreeSeats();
        using var _ = harness;
        for (var i = 0; i < 3; i++)
        {
            manager.whichSeat();
            // No visitors exist in this scene, so the test marks the seats as in use itself.
            manager.swingInUse[i] = 1;
        }

        manager.addFunPerson();
        manager.addFunPerson();
        Assert.False(manager.carouselPlaying);
        manager.addFunPerson();

        Assert.True(manager.carouselPlaying);
        // The rider count returns to zero when the ride starts, not when it ends.
        Assert.Equal(0, manager.funPersonsInCarousel);
        Assert.True(manager.animator!.IsTriggerSet("anim"));

        manager.carouselEnded();

        Assert.False(manager.carouselPlaying);
        Assert.True(manager.carouselOpen);
        Assert.Equal([0, 0, 0], manager.swingAvailable);
        Assert.Equal([0, 0, 0], manager.swingInUse);
    }
}
