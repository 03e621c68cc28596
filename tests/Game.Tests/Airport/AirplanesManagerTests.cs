/*
 * Checks how the airport scheduler hands gates and runway to airplanes by playing a simulated
 * world step by step. Each test starts a world from a prepared save, most of them quiet the
 * passengers, and SendOff or a gate purchase then creates the situation under test. The tests read
 * the scheduler's live flags and per-gate arrays rather than events, so a moment is caught by
 * stepping until a flag turns true and then reading the scaled time. Timing checks therefore carry
 * a small tolerance.
 */
using IdleWorlds.Game.Airport;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class AirplanesManagerTests
{
    // Sends the gate's airplane off full and returns the time its departure started.
    private static float SendOff(AirportWorld world, int gate)
    {
        // Taken before the departure because the gate's entry changes hands: after SendOff,
        // GateAirplane for the same gate gives the next airplane.
        var airplane = world.GateAirplane(gate);
        world.StepUntil(() => airplane.alreadyArrived, "an airplane at gate " + gate, 60f);
        // Filling every seat is what lets the airplane go; the wait below fails the test if
        // departures are held back.
        AirportWorld.CheckIn(airplane, airplane.capacity);
        world.StepUntil(() => airplane.leavingCheckInPosition, "gate " + gate + " airplane leaving", 30f);
        return world.Scene.Time.ScaledTime;
    }

    /// <summary>
    /// Two limits apply to the next landing, the gate's own wait and a clear runway, and the later
    /// one decides.
    /// </summary>
    [Fact]
    public void After_an_airplane_leaves_the_next_one_lands_only_once_the_same_gate_wait_is_over()
    {
        using var world = AirportWorld.Start(AirportWorld.Save());
        world.QuietPassengers();
        world.StepSeconds(10f);
        var left = SendOff(world, 0);
        var next = world.GateAirplane(0);
        // Despite its name, 0 marks a gate with no airplane on it and 1 a gate that is taken. It
        // turns to 1 as soon as the landing starts.
        Assert.Equal(0, world.Airplanes.spotAvailable[0]);

        // Backing out keeps the runway closed to landings; the same-gate wait runs meanwhile.
        world.StepUntil(() => !world.Airplanes.laneFreeInUse, "the departing airplane clear of the gates", 30f);
        var clear = world.Scene.Time.ScaledTime;
        world.StepUntil(() => next.landing, "the next airplane landing", 30f);
        var landed = world.Scene.Time.ScaledTime;
        // Only gate 0 is bought, so the same-gate wait is the early ladder's 6 s at air traffic 0.
        Assert.True(landed - left >= 6f, $"landed {landed - left} s after the departure");
        // With a departure at 20 s and the runway clear at 24 s, the landing is due at 26 s; clear
        // at 28 s, it is due at 28 s. Up to 0.05 s late is accepted.
        Assert.InRange(landed - Math.Max(clear, left + 6f), 0f, 0.05f);
        Assert.Equal(1, world.Airplanes.spotAvailable[0]);
    }

    [Fact]
    public void Of_two_gates_waiting_to_land_the_lower_lands_first_and_the_other_after_the_airport_wide_wait()
    {
        // At the top air-traffic level both gates' own waits (4 s) are over by the time the taxiway is free.
        using var world = AirportWorld.Start(prefs =>
        {
            // The save is applied first so that the air-traffic level written after it is the one
            // that counts.
            AirportWorld.Save(gates: 2)(prefs);
            prefs.SetInt("airportAirTraffic0", 199);
        });
        world.QuietPassengers();
        // Gate 1 leaves first and so has waited longer; gate 0 landing first then shows that the
        // gate number decides, not the order of departure.
        SendOff(world, 1);
        SendOff(world, 0);
        var zero = world.GateAirplane(0);
        var one = world.GateAirplane(1);

        // Stops at whichever landing comes first, so a wrong order is reported by the next check
        // instead of running into the time limit.
        world.StepUntil(() => zero.landing || one.landing, "a landing", 60f);
        Assert.True(zero.landing, $"gate 1 landed first at {world.Scene.Time.ScaledTime}; gate 0 same-gate timer {world.Airplanes.timerBetweenSameAirplane[0]}");
        var first = world.Scene.Time.ScaledTime;
        world.StepUntil(() => one.landing, "the second landing", 60f);
        // The required gap is read from the running world, so it follows the air-traffic level set
        // above. Just the lower bound is checked.
        Assert.True(world.Scene.Time.ScaledTime - first >= world.Scene.Instance<AirportAirTraffic>()!.timeBetweenTransports - 0.05f);
    }

    [Fact]
    public void While_a_full_airplane_waits_for_its_slot_nothing_lands_even_at_an_empty_gate()
    {
        // With departures closed in the save, the tipShown2 entry works as the switch: 1 lets gate
        // 1's airplane go, and 0 afterwards holds gate 0's full airplane at its desk.
        using var world = AirportWorld.Start(AirportWorld.Save(gates: 2, departuresOpen: false));
        world.QuietPassengers();
        world.Prefs.SetInt("tipShown2", 1);
        SendOff(world, 1);
        world.Prefs.SetInt("tipShown2", 0);
        var waiting = world.GateAirplane(0);
        // Checked in directly, since SendOff would wait for a departure that must not happen here.
        AirportWorld.CheckIn(waiting, waiting.capacity);
        var incoming = world.GateAirplane(1);

        // The test proves that something does not happen, so it has to run long enough for a
        // landing to have come due.
        world.StepSeconds(60f);

        Assert.True(world.Airplanes.waitingToLeave[0]);
        Assert.False(incoming.landing);
        Assert.True(incoming.starting);
        Assert.Equal(0, world.Airplanes.spotAvailable[1]);
    }

    [Fact]
    public void Buying_gate_3_hides_the_small_terminal_and_shows_the_buildings_of_every_bought_gate()
    {
        // Gates 0 and 1 are owned and gate 2 is skipped, so its buildings must stay hidden. The
        // 2,000,000 coins cover gate 3's price of 1,000,000.
        using var world = AirportWorld.Start(AirportWorld.Save(gates: 2, coins: 2e6f));
        var lanes = world.Airplanes;
        Assert.True(lanes.smallTerminal!.ActiveSelf);
        Assert.All(lanes.terminalObjects_0, o => Assert.True(o.ActiveSelf));
        Assert.All(lanes.terminalObjects_3, o => Assert.False(o.ActiveSelf));

        // Nothing is stepped after this call, so the buildings have to switch within the purchase
        // itself.
        world.Gates.buyTerminal(3);

        Assert.False(lanes.smallTerminal.ActiveSelf);
        Assert.All(lanes.terminalObjects_1.Concat(lanes.terminalObjects_3), o => Assert.True(o.ActiveSelf));
        Assert.All(lanes.terminalObjects_2, o => Assert.False(o.ActiveSelf));
        Assert.Equal(0, lanes.spotAvailable[3]);
    }

    [Fact]
    public void A_gate_bought_later_gets_its_first_airplane_from_the_scheduler()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(coins: 20000f));
        world.QuietPassengers();
        world.StepSeconds(1f);
        world.Gates.buyTerminal(1);
        // 20,000 less the price of 10,000; the 41 coins above that leave room for income during
        // the first second.
        Assert.InRange(world.Balance, 10000f, 10041f);
        Assert.Null(world.Airplanes.transportAirplane[1]);

        // The pattern is false for a null entry too, so the wait covers both the airplane's
        // creation and the start of its landing.
        world.StepUntil(() => world.Airplanes.transportAirplane[1] is { landing: true }, "the new gate's first landing", 30f);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void Buying_the_free_first_gate_after_another_puts_an_airplane_only_at_the_first_gate()
    {
        // Gate 1 is owned while gate 0 is not, an order that could tempt the free first purchase
        // to fill both gates.
        using var world = AirportWorld.Start(prefs =>
        {
            AirportWorld.Save(gates: 0)(prefs);
            AirportWorld.Bought(prefs, "Airplane", 1, 1);
        });
        world.QuietPassengers();
        var serving = world.GateAirplane(1);

        world.Gates.buyTerminal(0);

        // Single fails on none as well as on two, so this catches both a lost and a duplicated
        // airplane at gate 1.
        Assert.Single(world.AllAirplanes, a => a.terminalNumber == 1);
        Assert.Same(serving, world.GateAirplane(1));
        Assert.Same(serving.GameObject, world.Board.transportAirplane[1]);
        Assert.Single(world.AllAirplanes, a => a.terminalNumber == 0);
        // True without a single step: the first gate's airplane is placed at the desk, unlike a
        // later gate's, which has to land.
        Assert.True(world.GateAirplane(0).alreadyArrived);
    }
}
