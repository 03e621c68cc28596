/*
 * Tests the scene that AirportSceneBuilder puts together, launched as a whole airport. Some tests
 * check the wiring: button bindings, array lengths against AirportLayout, references and walkable
 * spots. Others let time run, to show that the built parts work together without errors and that a
 * gate's light ramps as it should.
 */
using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class AirportSceneBuilderTests
{
    [Fact]
    public void Every_button_binding_of_the_airport_resolves()
    {
        using var world = AirportWorld.Start();
        SceneChecks.AssertEveryButtonBindingResolves(world.Scene);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_per_lane_arrays_of_each_kind_have_one_entry_per_lane_and_every_point_is_set()
    {
        using var world = AirportWorld.Start();
        var b = world.Board;
        var lanes = world.Airplanes;
        // These arrays live in different managers but are indexed by the same gate number, so a
        // lane added to one must be added to all. The checks below do the same for helipads,
        // rocket pads and shuttle pads.
        Assert.All(new[] { b.airplaneCapacity.Length, b.airplanePassengers.Length, b.airplanePassengersOnBoard.Length, b.airplaneAvailable.Length, b.airPlaneLoadingBar.Length,
            b.airplaneFill.Length, b.airplaneCurrentFill.Length, b.refVelocityAirplane.Length, lanes.spotUnlocked.Length, lanes.spotAvailable.Length, lanes.waitingToLeave.Length,
            lanes.timerBetweenSameAirplane.Length, lanes.parkingPoint.Length, lanes.checkInPoint.Length, lanes.parkingPointExit.Length, world.Gates.LaneCount,
            world.Seats.airplaneCapacity.Length, world.Passengers.airplaneTerminalPoint.Length }, n => Assert.Equal(AirportLayout.Gates, n));
        Assert.All(new[] { b.helicopterFill.Length, world.Helicopters.startPoint.Length, world.Helicopters.helicopterLanded.Length, world.Passengers.helicopterTerminalPoint.Length,
            world.Seats.helicopterCapacity.Length }, n => Assert.Equal(AirportLayout.Helipads, n));
        Assert.All(new[] { b.rocketFill.Length, world.Rockets.startPoint.Length, world.Passengers.rocketTerminalPoint.Length }, n => Assert.Equal(AirportLayout.RocketPads, n));
        Assert.All(new[] { b.shuttleFill.Length, world.Shuttles.startPoint.Length, world.Passengers.shuttleTerminalPoint.Length, world.Shuttles.shuttleLanded.Length },
            n => Assert.Equal(AirportLayout.ShuttlePads, n));
        Assert.All(new object?[] { lanes.airplane, lanes.startPoint, lanes.landEndPoint, lanes.parkStartPoint, lanes.parkEndPoint, lanes.departureStartPoint, lanes.departingPoint,
            lanes.smallTerminal, world.Helicopters.waitSpot, world.Shuttles.waitSpot, world.Train.train, world.Train.startingPoint, world.Train.droppingPoint, world.Train.endPoint,
            world.Luggage.luggage, world.Luggage.luggageButton, world.Passengers.passenger, world.Passengers.buttonPassenger, world.Passengers.buttonPassengerMat,
            world.LaunchCamera.cam, world.LaunchCamera.cameraAnimInitialPos, world.LaunchCamera.cameraAnimMediumPos, world.LaunchCamera.cameraAnimFinalPos,
            world.Scene.Instance<IdleWorlds.Game.Core.PickupTextManager>()!.pickupVipTicket }, Assert.NotNull);
        // The length checks can't see an empty slot, so the entries themselves are checked here.
        Assert.All(lanes.checkInPoint.Concat(lanes.parkingPoint).Concat(lanes.parkingPointExit), Assert.NotNull);
        Assert.Equal(15, world.Scene.FindAll<AirportUpgradePanel>().Count);
        // No two panels may share a KeyWord: 15 panels must give 15 different ones.
        Assert.Equal(15, world.Scene.FindAll<AirportUpgradePanel>().Select(p => p.KeyWord).Distinct().Count());
    }

    [Fact]
    public void Every_desk_spot_entrance_and_train_door_stands_on_the_walkable_ground()
    {
        using var world = AirportWorld.Start();
        var p = world.Passengers;
        // Joins the places where passengers check in with those where they appear, on foot or by
        // train, since both ends of a walk must be on the ground.
        var spots = p.airplaneTerminalPoint.Concat(p.helicopterTerminalPoint).Concat(p.rocketTerminalPoint).Concat(p.shuttleTerminalPoint)
            .Concat(p.startingPoint).Concat(p.startingPointTrain).Select(o => o!.Transform.Position).ToArray();
        var nav = Platform.Navigation.NavigationSystem.Of(world.Scene);
        // A spot passes if walkable ground lies within 0.5 of it, so it need not be exactly on the
        // surface.
        Assert.All(spots, s => Assert.True(nav.TrySamplePosition(s, 0.5f, out _), $"{s} is off the walkable ground"));
    }

    [Fact]
    public void A_bought_airport_plays_by_itself_for_ten_minutes_without_errors()
    {
        // Lanes of all four kinds are bought, and the shuttle takes pad 1 while pad 0 stays empty,
        // so a gap in the lanes is played through too.
        using var world = AirportWorld.Start(prefs =>
        {
            AirportWorld.Save(gates: 2)(prefs);
            AirportWorld.Bought(prefs, "Helicopter", 0, 3);
            AirportWorld.Bought(prefs, "Rocket", 0, 1);
            AirportWorld.Bought(prefs, "Shuttle", 1, 1);
            prefs.SetInt("tipShown3", 1);
        });
        // Longer frames than the usual 0.02 s: ten minutes take 18,000 frames instead of 30,000.
        world.Harness.FrameSeconds = 1f / 30f;
        world.StepSeconds(600f);

        Assert.True(world.Airplanes.Departures >= 8, "airplane departures: " + world.Airplanes.Departures);
        Assert.True(world.Helicopters.Departures >= 8, "helicopter departures: " + world.Helicopters.Departures);
        Assert.True(world.Train.Trips >= 10, "train trips: " + world.Train.Trips);
        // Save starts the balance at 0 by default, so the whole sum was earned during the run.
        Assert.True(world.Balance > 50000f);
        // The upper bound catches passengers piling up because they never leave, the lower one an
        // airport that has run empty.
        Assert.InRange(world.Scene.FindAll<Passenger>().Count, 1, 80);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void A_bought_gates_light_ramps_from_dim_to_bright_and_starts_again()
    {
        using var world = AirportWorld.Start(AirportWorld.Save(gates: 1));
        var ramps = world.Scene.FindAll<MaterialLerp>();
        // The search skips inactive objects by default, so with one gate bought exactly one light
        // is found; the count of four below includes the hidden ones.
        var ramp = Assert.Single(ramps);
        Assert.True(ramp.GameObject.ActiveInHierarchy);
        Assert.Equal(4, world.Scene.FindAll<MaterialLerp>(includeInactive: true).Count);
        var shown = new List<float>();
        // 160 frames of 0.02 s are 3.2 s, long enough to reach the bright end and begin again.
        for (var step = 0; step < 160; step++)
        {
            world.StepFrame();
            shown.Add(ramp.rend!.Material!.Color.G);
        }

        var dim = ramp.matInitial!.Color.G;
        var bright = ramp.matEnd!.Color.G;
        // The peak may fall between two frames, so the highest sample can be up to 0.02 short of
        // bright. The last sample must be near dim again, which shows the ramp restarted and
        // didn't stop at the top.
        Assert.InRange(shown.Max(), bright - 0.02f, bright + 0.001f);
        Assert.InRange(shown[^1], dim - 0.001f, dim + 0.1f);
        // The ramp must colour a material other than matInitial; otherwise it would overwrite its
        // own starting colour, and the dim value read above would be wrong.
        Assert.NotSame(ramp.rend!.Material, ramp.matInitial);
    }
}
