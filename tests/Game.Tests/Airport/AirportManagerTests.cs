/*
 * Checks the board that hands out airport seats, lane by lane, for airplanes, helicopters, rockets
 * and shuttles. Board() builds the manager and its seat figure on one object, and Size gives both
 * matching arrays. A test opens a lane with a ReadyForCheckIn call, fills it with addPassenger
 * calls or setPassengersOnBoard, then reads the arrays directly. The random draw of seats and the
 * eased loading bar are covered too. The bar and the seat text only move when the fixture is
 * stepped, while lane flags change inside the call.
 */
using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class AirportManagerTests
{
    // A bare board with the seat figure: four gates, three helipads, three rocket pads, one shuttle pad.
    private static (CoreFixture Core, AirportManager Board, AirportCapacity Seats) Board(int seed = 1)
    {
        // Filled in by the scene callback, which has to run before Start returns; the
        // null-forgiving return below relies on that.
        AirportManager? board = null;
        AirportCapacity? seats = null;
        var core = CoreFixture.Start((scene, _) =>
        {
            var o = scene.CreateObject("Board");
            board = o.AddComponent<AirportManager>();
            seats = o.AddComponent<AirportCapacity>();
            Size(board, seats, 4, 3, 3, 1, scene);
        }, seed: seed);
        return (core, board!, seats!);
    }

    /// <summary>
    /// Every array of one kind must have the same length, in the board and in the seat figure,
    /// because one lane number indexes them all. Fresh arrays hold zeros and false, so each lane
    /// starts closed, with no vehicle and no seats.
    /// </summary>
    private static void Size(AirportManager b, AirportCapacity s, int gates, int helipads, int rockets, int shuttles, Scene scene)
    {
        (b.transportAirplane, b.airplaneCapacity, b.airplanePassengers, b.airplanePassengersOnBoard, b.airplaneAvailable) = (new GameObject?[gates], new int[gates], new int[gates], new int[gates], new bool[gates]);
        (b.transportHelicopter, b.helicopterCapacity, b.helicopterPassengers, b.helicopterPassengersOnBoard, b.helicopterAvailable) = (new GameObject?[helipads], new int[helipads], new int[helipads], new int[helipads], new bool[helipads]);
        (b.transportRocket, b.rocketCapacity, b.rocketPassengers, b.rocketPassengersOnBoard, b.rocketAvailable) = (new GameObject?[rockets], new int[rockets], new int[rockets], new int[rockets], new bool[rockets]);
        (b.transportShuttle, b.shuttleCapacity, b.shuttlePassengers, b.shuttlePassengersOnBoard, b.shuttleAvailable) = (new GameObject?[shuttles], new int[shuttles], new int[shuttles], new int[shuttles], new bool[shuttles]);
        // Only gates get a loading bar and a fill image here, one of each per gate, so the bar
        // test below has to use an airplane.
        b.airPlaneLoadingBar = [.. Enumerable.Range(0, gates).Select(i => scene.CreateObject("Bar " + i))];
        b.airplaneFill = [.. Enumerable.Range(0, gates).Select(i => scene.CreateObject("Fill " + i).AddComponent<Image>())];
        (b.airplaneCurrentFill, b.refVelocityAirplane) = (new float[gates], new float[gates]);
        (s.airplanePassengers, s.helicopterPassengers, s.rocketPassengers, s.shuttlePassengers) = (new int[gates], new int[helipads], new int[rockets], new int[shuttles]);
        (s.airplaneCapacity, s.helicopterCapacity, s.rocketCapacity, s.shuttleCapacity) = (new int[gates], new int[helipads], new int[rockets], new int[shuttles]);
    }

    [Fact]
    public void Handing_out_the_last_seat_closes_the_lane_in_the_same_call_and_leaving_clears_it()
    {
        var (core, board, seats) = Board();
        using var _ = core;
        var plane = core.Scene.CreateObject("Plane");
        // Opens gate 2 with three seats. The lane must stay open after two passengers and close on
        // the third, with no frame stepped in between, so that no later passenger can be given a
        // seat that is gone.
        board.airplaneReadyForCheckIn(2, plane, 3);
        Assert.True(board.airplaneAvailable[2]);
        Assert.Same(plane, board.transportAirplane[2]);

        board.addPassengerToAirplane(2);
        board.addPassengerToAirplane(2);
        Assert.True(board.airplaneAvailable[2]);
        board.addPassengerToAirplane(2);
        Assert.False(board.airplaneAvailable[2]);
        // The board passes its count on to the seat figure, so both hold 3 here and both must be
        // back at 0 after the airplane leaves.
        Assert.Equal(3, seats.airplanePassengers[2]);

        board.airplaneLeavingCheckIn(2);
        Assert.Equal((0, 0, 0), (board.airplaneCapacity[2], board.airplanePassengers[2], seats.airplanePassengers[2]));
    }

    [Fact]
    public void A_capacity_upgrade_reopens_a_full_lane()
    {
        var (core, board, _) = Board();
        using var __ = core;
        var heli = core.Scene.CreateObject("Heli");
        board.helicopterReadyForCheckIn(0, heli, 1);
        board.addPassengerToHelicopter(0);
        Assert.False(board.helicopterAvailable[0]);

        // Calling ready again for the same pad and helicopter is how a larger capacity reaches the
        // board: with one seat handed out and room now for two, the lane has to open again.
        board.helicopterReadyForCheckIn(0, heli, 2);
        Assert.True(board.helicopterAvailable[0]);
    }

    [Fact]
    public void A_vehicle_that_arrives_after_early_check_ins_shows_an_empty_bar_that_then_eases_up()
    {
        var (core, board, _) = Board();
        using var _ = core;
        board.airplaneReadyForCheckIn(0, core.Scene.CreateObject("Plane"), 4);
        // Three of four on board puts the fill's target at 0.75, so a value above 0.7 after 30
        // steps shows the bar has nearly settled.
        board.setPassengersOnBoard(TransportKind.Airplane, 0, 3);
        core.StepFixed(30);
        Assert.True(board.airplaneFill[0]!.FillAmount > 0.7f);

        // Arrival drops the on-board count and the fill to zero at once, without easing down, and
        // makes the bar visible.
        board.airplaneArrivedAtCheckIn(0);
        Assert.Equal(0, board.airplanePassengersOnBoard[0]);
        Assert.Equal(0f, board.airplaneFill[0]!.FillAmount);
        Assert.True(board.airPlaneLoadingBar[0]!.ActiveSelf);

        board.setPassengersOnBoard(TransportKind.Airplane, 0, 4);
        core.StepFixed(1);
        var early = board.airplaneFill[0]!.FillAmount;
        core.StepFixed(40);
        // One step after the count jumps to 4 of 4 the fill has moved but is at most 0.6. That
        // proves it eases rather than jumps; 40 steps later it reads 1 to two decimals.
        Assert.InRange(early, 0.001f, 0.6f);
        Assert.Equal(1f, board.airplaneFill[0]!.FillAmount, 2);
    }

    [Fact]
    public void With_free_seats_only_on_helicopters_every_seat_drawn_is_a_helipad()
    {
        var (core, board, _) = Board();
        using var _ = core;
        // Pad 1 is the only open lane, and its 100 seats outnumber the 50 draws.
        board.helicopterReadyForCheckIn(1, core.Scene.CreateObject("Heli"), 100);
        for (var i = 0; i < 50; i++)
        {
            var seat = board.DrawSeat()!.Value;
            Assert.Equal((TransportKind.Helicopter, 1), (seat.Kind, seat.Lane));
        }
    }

    [Fact]
    public void Each_kind_with_a_free_seat_is_drawn_equally_often_whatever_its_number_of_lanes()
    {
        var (core, board, _) = Board(seed: 7);
        using var _ = core;
        // Opens all four gates against one lane of each other kind, seven lanes in all. A draw
        // made evenly over lanes would give airplanes 4/7 of 4000, about 2286; a draw over kinds
        // first gives each about 1000.
        for (var g = 0; g < 4; g++)
        {
            board.airplaneReadyForCheckIn(g, core.Scene.CreateObject("Plane"), 1000);
        }

        board.helicopterReadyForCheckIn(0, core.Scene.CreateObject("Heli"), 1000);
        board.rocketReadyForCheckIn(2, core.Scene.CreateObject("Rocket"), 1000);
        board.shuttleReadyForCheckIn(0, core.Scene.CreateObject("Shuttle"), 1000);
        var counts = new int[4];
        const int draws = 4000;
        for (var i = 0; i < draws; i++)
        {
            // Uses the kind's numeric value as an index, so the four kinds must be numbered 0 to
            // 3.
            counts[(int)board.DrawSeat()!.Value.Kind]++;
        }

        // Allows 880 to 1120 draws a kind, wide enough for chance and far too narrow for a draw
        // weighted by lanes.
        Assert.All(counts, c => Assert.InRange(c, draws * 0.22, draws * 0.28));
    }

    [Fact]
    public void No_seat_is_drawn_when_no_lane_is_open_and_the_seat_figure_reads_nothing()
    {
        var (core, board, seats) = Board();
        using var _ = core;
        var figure = core.Scene.CreateObject("Figure").AddComponent<Text>();
        seats.capacityText = [figure];
        core.StepFixed(1);
        Assert.Null(board.DrawSeat());
        Assert.Equal("0/0", figure.Value);

        // The figure adds up its own capacity arrays, not the board's open lanes: the shuttle's 20
        // seats count although no shuttle lane was opened, so 5 + 20 gives the 25 in "2/25".
        seats.airplaneCapacity[0] = 5;
        seats.shuttleCapacity[0] = 20;
        board.airplaneReadyForCheckIn(0, core.Scene.CreateObject("Plane"), 5);
        board.addPassengerToAirplane(0);
        board.addPassengerToAirplane(0);
        core.StepFixed(1);
        Assert.Equal("2/25", figure.Value);
    }
}
