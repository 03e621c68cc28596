/*
 * Steps a simulated park frame by frame to check the boarding gate: places per plane, passengers
 * who must wait, the percentage text and the lamps. The gate tests start a ParkWorld, step until a
 * counter on the gate or in the park's report reaches a given value, and then read the gate's
 * fields. The order matters, because a purchase or a lamp change shows only after a certain pass
 * or departure. The door test needs no park and builds two doors in a bare GameHarness scene.
 */
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Park;

public sealed class AirlineBoardingTests
{
    [Fact]
    public void At_level_zero_a_plane_takes_three_and_the_fourth_to_sixth_passengers_come_as_waiting_ones()
    {
        using var park = ParkWorld.Start();
        var gate = park.Gate;

        // Waiting on the creation counter ensures that passengers four to six exist although the
        // plane has only three places.
        park.StepUntil(() => gate.funPassengersCreated == 6, "six passengers", 30f);

        Assert.Equal(3, gate.maxCapacity);
        var passengers = park.Scene.FindAll<FunPassenger>();
        Assert.Equal(6, passengers.Count);
        // Six created minus three places leaves three marked as waiting.
        Assert.Equal(3, passengers.Count(p => p.onlyWaiting));
        park.StepSeconds(4f);
        // Only an upper bound: the number may fall within these four seconds, but no seventh
        // passenger may be present.
        Assert.True(park.Scene.FindAll<FunPassenger>().Count <= 6);
    }

    [Fact]
    public void A_capacity_bought_while_boarding_takes_effect_with_the_next_plane()
    {
        using var park = ParkWorld.Start(p => p.SetFloat("coins0", 1e6f));
        park.StepSeconds(1f);

        park.Get<AirlineCapacity>().upgrade();

        // The purchase must not touch the plane that is already boarding, so the gate still reads
        // three here.
        Assert.Equal(3, park.Gate.maxCapacity);
        park.StepUntil(() => park.Report.Departures >= 1, "the first plane to leave", 120f);
        // One level adds one place, 3 + 1 = 4, and it arrives with the departure, along with an
        // empty passenger count.
        Assert.Equal(4, park.Gate.maxCapacity);
        Assert.Equal(4, park.Gate.maxCapacityWaitlineNewAirplane);
        Assert.Equal(0, park.Gate.currentPassengersOnBoard);
    }

    [Fact]
    public void A_passenger_arriving_after_the_last_pass_waits_at_the_desk_and_checks_in_when_the_next_plane_comes()
    {
        using var park = ParkWorld.Start();
        FunPassenger? waiter = null;
        // The condition assigns waiter as it searches, so the passenger that ends the wait is
        // still at hand for the checks below.
        park.StepUntil(() => (waiter = park.Scene.FindAll<FunPassenger>().FirstOrDefault(p => p.boardingPassChecked && p.onlyWaiting)) is not null,
            "a passenger waiting at the desk", 120f);
        // Read only after the waiter is found, so that the next wait ends on a later departure and
        // not on an earlier one.
        var departures = park.Report.Departures;

        park.StepUntil(() => park.Report.Departures > departures, "the next plane", 120f);
        park.StepSeconds(0.2f);

        Assert.False(waiter!.onlyWaiting);
        // Either state is accepted, since 0.2 s may already have taken the passenger from check-in
        // to the walk to the plane.
        Assert.True(waiter.inBoardingPass || waiter.goingToAirplane);
    }

    [Theory]
    [InlineData(97, "Boarding... 97%")]
    [InlineData(98, "Boarding... 98%")]
    [InlineData(99, "Boarding... 100%")]
    [InlineData(100, "Boarding... 100%")]
    public void The_boarding_text_skips_99(int onBoard, string shown)
    {
        using var park = ParkWorld.Start();
        var gate = park.Gate;
        // With 100 places the number on board equals the percentage, so 99 on board is the 99%
        // that must read as 100%.
        gate.maxCapacity = 100;
        gate.currentPassengersOnBoard = onBoard;
        // The smoothed share starts on its target with no velocity, for example 97 / 100 = 0.97;
        // otherwise the text would show a value still on its way there.
        gate.lerpSmooth = onBoard / 100f;
        gate.refVelocity = 0f;

        park.StepSeconds(0.02f);

        Assert.Equal(shown, gate.boardingPercentageText[0].Value);
    }

    [Fact]
    public void The_lamps_turn_red_a_second_after_the_last_pass_and_green_a_second_after_the_next_planes_first()
    {
        using var park = ParkWorld.Start();
        var gate = park.Gate;
        // Index 1 holds the lit material and index 0 the unlit one; in the lamp's SharedMaterials,
        // slot 1 is red and slot 2 is green.
        var red = gate.redLightMat[1];
        var green = gate.greenLightMat[1];

        park.StepUntil(() => gate.passengersPassedBoarding == 3, "the last pass", 120f);
        // Steps just past the one-second delay between the last pass and the lamp change.
        park.StepSeconds(1.1f);
        Assert.Same(red, gate.lights!.SharedMaterials[1]);
        Assert.Same(gate.greenLightMat[0], gate.lights.SharedMaterials[2]);

        park.StepUntil(() => park.Report.Departures >= 1, "the plane to leave", 120f);
        // Departure alone does not switch the lamps back; red stays until the next plane's first
        // pass.
        Assert.Same(red, gate.lights.SharedMaterials[1]);
        // The counter stood at three, so reaching one means it was reset for the new plane.
        park.StepUntil(() => gate.passengersPassedBoarding == 1, "the next plane's first pass", 60f);
        park.StepSeconds(1.1f);
        Assert.Same(green, gate.lights.SharedMaterials[2]);
        Assert.Same(gate.redLightMat[0], gate.lights.SharedMaterials[1]);
    }

    [Fact]
    public void Doors_open_in_045_s_and_a_close_that_interrupts_starts_from_where_they_are()
    {
        AirlineDoors? doors = null;
        using var harness = GameHarness.Create(scene =>
        {
            var frame = scene.CreateObject("Doors");
            doors = frame.AddComponent<AirlineDoors>();
            doors.rightDoor = scene.CreateObject("Right", frame.Transform);
            doors.leftDoor = scene.CreateObject("Left", frame.Transform);
            doors.rightDoorOpenPos = new System.Numerics.Vector3(0f, 0f, -2f);
            doors.leftDoorOpenPos = new System.Numerics.Vector3(0f, 0f, 2f);
        });
        harness.FrameSeconds = 0.02f;
        harness.StepFrame();

        doors!.openDoors();
        harness.StepSeconds(0.46f);
        Assert.False(doors.openingDoors);
        // Exact equality holds only if the doors end precisely on the open position instead of
        // merely coming near it.
        Assert.Equal(-2f, doors.rightDoor!.Transform.LocalPosition.Z);

        doors.closeDoors();
        harness.StepSeconds(0.3f);
        var halfway = doors.leftDoor!.Transform.LocalPosition.Z;
        Assert.InRange(halfway, 1f, 1.6f);
        doors.openDoors();
        // No frame has run since openDoors, so the call itself must record the current position as
        // the start; starting from the closed position would make the door jump.
        Assert.Equal(halfway, doors.leftDoorStartingPos.Z);
        harness.StepSeconds(0.46f);
        Assert.Equal(2f, doors.leftDoor.Transform.LocalPosition.Z);
    }
}
