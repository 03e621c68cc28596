/*
 * Checks that the built park's navigation lets people walk where the layout needs them to. Each
 * test starts a whole ParkWorld, asks its NavigationSystem for a path between layout points and
 * inspects the corners.
 */
using System.Numerics;
using IdleWorlds.Game.Park;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Tests.Park;

public sealed class ParkLayoutTests
{
    /// <summary>
    /// Ride-side points lie 4.6 from the carousel's centre, so these walks begin or end beside the
    /// ride and not inside it.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Walks => new()
    {
        { "entrance to queue", ParkLayout.ParkEntrance, ParkLayout.QueuePoint },
        { "queue to the far side of the ride", ParkLayout.QueuePoint, ParkLayout.CarouselCentre + new Vector3(0f, 0f, 4.6f) },
        { "the ride's east side to the exit", ParkLayout.CarouselCentre + new Vector3(4.6f, 0f, 0f), ParkLayout.ParkExit },
        { "gate start to the desk", ParkLayout.PassengerStart, ParkLayout.BoardingDesk },
        { "desk to the plane door", ParkLayout.BoardingDesk, ParkLayout.PlaneDoor },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Every_walk_of_the_park_and_the_gate_has_a_complete_path(string walk, Vector3 from, Vector3 to)
    {
        using var park = ParkWorld.Start();
        var path = new NavPath();

        var found = NavigationSystem.Of(park.Scene).CalculatePath(from, to, path, NavAgentSettings.DefaultAgentType, locateRadius: 0.5f);

        Assert.True(found && path.Status == NavPathStatus.Complete, walk);
        // A complete path must also finish within 0.3 of the requested point, so one that ends
        // somewhere nearby does not pass.
        Assert.True(Vector3.Distance(path.Corners[^1], to) < 0.3f, walk);
    }

    [Fact]
    public void Visitors_walk_round_the_ride_rather_than_through_its_middle()
    {
        using var park = ParkWorld.Start();
        var path = new NavPath();
        var west = ParkLayout.CarouselCentre - new Vector3(4.6f, 0f, 0f);
        var east = ParkLayout.CarouselCentre + new Vector3(4.6f, 0f, 0f);

        NavigationSystem.Of(park.Scene).CalculatePath(west, east, path, NavAgentSettings.DefaultAgentType);

        // A straight walk has just two corners, its start and its end. The length must also beat
        // the direct 9.2 by more than 0.2, which rules out a negligible bend.
        Assert.True(path.CornerCount > 2, "the path bends round the ride");
        Assert.True(path.Length > Vector3.Distance(west, east) + 0.2f);
    }
}
