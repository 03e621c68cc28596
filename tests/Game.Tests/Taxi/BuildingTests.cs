/*
 * Checks how a building hands out and takes back its pick-up points. A reserving draw writes 1 at
 * the point's index in pickUpAvailable, and spotAvailable writes 0 there again. Each test builds
 * its own two-point building, so no reservation carries over.
 */
using System.Numerics;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class BuildingTests
{
    [Fact]
    public void With_every_point_reserved_a_further_passenger_shares_a_point_and_reserves_nothing()
    {
        using var game = GameHarness.Create(_ => { });
        var building = TwoPoints(game.Scene);

        building.PickUpPoint(true, out var first);
        building.PickUpPoint(true, out var second);
        building.PickUpPoint(true, out var third);

        // Sorted because either point may be drawn first; what counts is that the two draws
        // differ.
        Assert.Equal([0, 1], new[] { first, second }.Order());
        Assert.Equal(Building.NoPoint, third);
        Assert.Equal([1, 1], building.pickUpAvailable);
        // Freeing a point that was never reserved is harmless, and freeing a real one makes it drawable again.
        building.spotAvailable(third);
        building.spotAvailable(first);
        Assert.Equal(0, building.pickUpAvailable[first]);
        // The other point is still reserved, so the freed one is the sole candidate and the result
        // is certain.
        building.PickUpPoint(true, out var again);
        Assert.Equal(first, again);
    }

    [Fact]
    public void A_draw_without_reserving_leaves_every_point_as_it_was()
    {
        using var game = GameHarness.Create(_ => { });
        var building = TwoPoints(game.Scene);

        for (var i = 0; i < 10; i++)
        {
            building.randomPickUpPoint(false);
        }

        Assert.Equal([0, 0], building.pickUpAvailable);
    }

    private static Building TwoPoints(Scene scene)
    {
        var o = scene.CreateObject("Building");
        var building = o.AddComponent<Building>();
        // Both arrays need the same length, since the number a draw gives is an index into
        // pickUpAvailable.
        building.pickUpPoints = [Point(scene, new Vector3(0f, 0f, 0f)), Point(scene, new Vector3(10f, 0f, 0f))];
        building.pickUpAvailable = new int[2];
        return building;
    }

    private static GameObject Point(Scene scene, Vector3 at)
    {
        var p = scene.CreateObject("Point");
        p.Transform.Position = at;
        return p;
    }
}
