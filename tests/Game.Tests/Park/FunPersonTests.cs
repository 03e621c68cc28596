/*
 * Follows visitors through queue, seat and ride, and checks the counters that must agree with
 * them: funPersonsInPark, maxCapacity and the seat numbers. Most tests step the park until
 * visitors reach a wanted state, take a snapshot, then trigger one change, such as a carousel
 * purchase, and compare. Carousel purchases matter most here, because a new model clears the
 * riders away while a larger version of the same model carries them over. StepUntil takes a
 * description and a time limit in seconds for the state it waits on.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Park;

namespace IdleWorlds.Game.Tests.Park;

public sealed class FunPersonTests
{
    /// <summary>
    /// The base ticket at level 0 is 200; doubling gives 400, and two ornaments at +10% multiply it
    /// by 1.1 twice: 400 × 1.1 × 1.1 = 484. The bonuses therefore compound; adding them up to 20%
    /// would give 480.
    /// </summary>
    [Fact]
    public void With_double_earnings_and_both_ticket_ornaments_every_ticket_pays_484()
    {
        using var park = ParkWorld.Start(p =>
        {
            p.SetInt("ornamentShootTheTarget0", 1);
            p.SetInt("ornamentIceCream0", 1);
        });
        park.Get<DoubleEarnings>().setBonusTime();
        var before = park.Prefs.GetFloat("coins0");

        park.StepUntil(() => park.Report.Tickets >= 3, "three tickets", 60f);

        // Uses the reported ticket count, not 3, since the step that ends the wait may sell more
        // than one ticket.
        Assert.Equal(park.Report.Tickets * 484.0, park.Report.TicketEarnings, 1);
        Assert.True(park.Prefs.GetFloat("coins0") - before >= 3 * 484f);
    }

    [Fact]
    public void Visitors_walking_to_a_full_queue_stop_behind_the_visitor_ahead()
    {
        using var park = ParkWorld.Start(p => p.SetInt("queueUpgrade0", 6));

        // The pattern on agent also rejects a visitor without one. Holding a queue place while
        // still walking and being stopped is what marks someone as held up by the visitor ahead.
        park.StepUntil(
            () => park.Scene.FindAll<FunPerson>().Count(v => v.onQueue && v.goingToQueue && v.agent is { IsStopped: true }) >= 2,
            "two visitors waiting behind others on their way to the queue",
            180f);
    }

    [Fact]
    public void A_new_model_during_a_ride_removes_riders_and_queue_standers_and_lowers_the_count()
    {
        using var park = ParkWorld.Start(p =>
        {
            p.SetInt("carouselCapacity0", 3);
            p.SetFloat("coins0", 1e7f);
        });
        park.StepUntil(() => park.Carousels.currentCarouselManager!.carouselPlaying, "the first ride", 120f);
        var visitors = park.Scene.FindAll<FunPerson>();
        // Must be collected before the purchase, which changes these states. It takes those who
        // have not ridden yet and are seated, jumping to a seat, or walking to neither queue nor
        // seat, meaning they stand in the queue. Visitors still on their way are left out.
        var leaving = visitors.Where(v => !v.hadFun && (v.onSeat || v.jumpToSeat || (!v.goingToQueue && !v.goingToSeat))).ToArray();
        Assert.NotEmpty(leaving);
        var inPark = park.Spawner.funPersonsInPark;

        park.Get<CarouselCapacity>().upgrade();

        // Destruction is only pending at this point because no frame has been stepped since the
        // purchase; the park count, however, must already be lower.
        Assert.All(leaving, v => Assert.True(v.GameObject.IsDestroyPending));
        Assert.Equal(inPark - leaving.Length, park.Spawner.funPersonsInPark);
        // Level 3 to 4 swaps the model, so no ride is carried over and the new carousel can take
        // visitors at once.
        Assert.True(park.Carousels.currentCarouselManager!.carouselOpen);
        Assert.False(park.Carousels.currentCarouselManager.carouselPlaying);
    }

    [Fact]
    public void Riders_keep_their_seat_numbers_when_the_same_model_grows_and_the_new_level_ends_their_ride()
    {
        using var park = ParkWorld.Start(p =>
        {
            p.SetInt("carouselCapacity0", 4);
            p.SetFloat("coins0", 1e7f);
        });
        park.StepUntil(() => park.Carousels.currentCarouselManager!.carouselPlaying, "the first ride", 120f);
        var riders = park.Scene.FindAll<FunPerson>().Where(v => v.onSeat && !v.hadFun).ToArray();
        // Level 4 has 4 + 2 seats and a ride starts full, so six riders are expected.
        Assert.Equal(6, riders.Length);

        park.Get<CarouselCapacity>().upgrade();

        var level = park.Carousels.currentCarouselManager!;
        Assert.Equal(7, level.capacity);
        Assert.False(level.carouselOpen);
        // A rider's number indexes the seats of the new level as well, so the transform must hang
        // under the seat with the same number there.
        Assert.All(riders, r => Assert.Same(level.swingParent[r.number].Transform, r.Transform.Parent));
        // The carried riders do not count towards the new level's next ride, even though they are
        // still seated.
        Assert.Equal(0, level.funPersonsInCarousel);
        var rides = park.Report.Rides;
        park.StepUntil(() => park.Report.Rides > rides, "the ride to end", 20f);
        Assert.All(riders, r => Assert.True(r.hadFun));
        Assert.True(level.carouselOpen);
        park.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_speed_burst_hurries_walking_visitors_for_a_second_and_a_half()
    {
        using var park = ParkWorld.Start();
        park.StepSeconds(4f);
        // The pattern guarantees a non-null agent, which the later agent accesses rely on.
        var walker = park.Scene.FindAll<FunPerson>().First(v => v.agent is { Enabled: true });

        park.Spawner.speedFunPersons();
        park.StepSeconds(0.1f);
        Assert.Equal(walker.normalSpeed * 2.25f, walker.agent!.Speed, 3);

        // Together with the 0.1 s above this makes 1.6 s, just past the end of the 1.5 s burst.
        park.StepSeconds(1.5f);
        Assert.False(park.Spawner.funPersonSpeeding);
        Assert.Equal(walker.normalSpeed, walker.agent.Speed, 3);
    }

    [Fact]
    public void A_full_park_lets_no_one_in_but_still_draws_the_next_interval()
    {
        using var park = ParkWorld.Start();
        park.StepSeconds(3f);
        var spawner = park.Spawner;
        spawner.createFunPersons(spawner.funPersonsInPark);
        var count = park.Scene.FindAll<FunPerson>().Count;
        // A value far from zero, so that the reset checked below is visible even though nobody was
        // let in.
        spawner.timer = 9f;

        spawner.createFunPerson();

        Assert.Equal(count, park.Scene.FindAll<FunPerson>().Count);
        Assert.Equal(0f, spawner.timer);
        // These bounds are the shortest and longest interval at frequency level 0.
        Assert.InRange(spawner.time, 1.55f, 2.5f);
    }

    [Fact]
    public void Of_two_visitors_heading_for_one_seat_number_the_later_keeps_it_and_the_other_leaves_the_count_once()
    {
        using var park = ParkWorld.Start();
        park.StepUntil(() => park.Scene.FindAll<FunPerson>().Count(v => !v.hadFun) >= 3, "three visitors", 30f);
        var (first, second) = (park.Scene.FindAll<FunPerson>()[0], park.Scene.FindAll<FunPerson>()[1]);
        // Puts both visitors in the same state by hand: heading for seat 0 and not yet ridden.
        foreach (var visitor in new[] { first, second })
        {
            visitor.number = 0;
            visitor.goingToSeat = true;
            visitor.goingToHaveFun = true;
            visitor.hadFun = false;
        }

        park.Carousels.currentCarouselManager!.swingAvailable[0] = 1;
        var inPark = park.Spawner.funPersonsInPark;

        second.updateSeat();
        // The two calls may both try to take the first visitor out; the count must drop by one in
        // total, not by one per call.
        first.removeFunPerson();

        Assert.True(first.GameObject.IsDestroyPending);
        Assert.False(second.GameObject.IsDestroyPending);
        Assert.Equal(inPark - 1, park.Spawner.funPersonsInPark);
    }

    [Fact]
    public void The_visitor_cap_stays_the_sum_of_seats_and_queue_places_when_a_new_carousel_level_appears()
    {
        using var park = ParkWorld.Start(p =>
        {
            p.SetInt("queueUpgrade0", 4);
            p.SetInt("ornamentPopcorn0", 1);
            p.SetFloat("coins0", 1e7f);
        });
        park.StepSeconds(0.5f);
        Assert.Equal(1 + 2 + 4 + 2, park.Spawner.maxCapacity); // popcorn, two seats, four queue places, two more

        park.Get<CarouselCapacity>().upgrade();
        park.StepSeconds(0.5f);

        // The extra carousel seat raises the cap from 9 to 10; the other three terms stay as they
        // were.
        Assert.Equal(1 + 3 + 4 + 2, park.Spawner.maxCapacity);
    }

    [Fact]
    public void A_visitor_in_mid_jump_when_the_seats_grow_is_counted_once_so_the_next_ride_starts_with_every_seat_filled()
    {
        using var park = ParkWorld.Start(p =>
        {
            p.SetInt("carouselCapacity0", 1);
            p.SetFloat("coins0", 1e7f);
        });
        // Catches the short moment between leaving the queue and sitting down, with no ride
        // running, since that visitor could be counted both by the purchase and again on landing.
        park.StepUntil(
            () => !park.Carousels.currentCarouselManager!.carouselPlaying && park.Scene.FindAll<FunPerson>().Any(v => v.jumpToSeat && !v.onSeat),
            "a visitor jumping onto a seat before the ride", 60f);

        park.Get<CarouselCapacity>().upgrade();
        var level = park.Carousels.currentCarouselManager!;
        Assert.Equal(4, level.capacity);
        park.StepUntil(() => level.carouselPlaying, "the ride on four seats", 60f);

        // A visitor counted twice would let the ride start with a seat empty, leaving three riders
        // for the four seats of level 2.
        var riders = park.Scene.FindAll<FunPerson>().Count(v => v.onSeat && !v.hadFun);
        Assert.Equal(level.capacity, riders);
    }
}
