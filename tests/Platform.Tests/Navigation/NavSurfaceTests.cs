/*
 * Tests surfaces inside a live scene: each fixture lays out roads and blocks, builds one or two
 * surfaces, and then queries the scene's NavigationSystem or the surface's own mesh. The obstacle
 * tests share a ring of roads with two ways round, and read from the path's corner count whether
 * the short way is open. The rest cover separate agent types, gathering from children, disabling a
 * surface and the debug lines.
 */
using System.Numerics;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.Tests.Support;
using static IdleWorlds.Platform.Tests.Navigation.NavFixtures;
using static IdleWorlds.Platform.Tests.Navigation.NavSceneFixtures;

namespace IdleWorlds.Platform.Tests.Navigation;

public sealed class NavSurfaceTests
{
    /// <summary>
    /// Both points lie on the z 0..4 side of the ring, on either side of the block that the tests
    /// put at x 9..11.
    /// </summary>
    private static readonly Vector3 RingStart = new(6, 0, 2);
    private static readonly Vector3 RingEnd = new(14, 0, 2);

    /// <summary>
    /// Four strips meet edge to edge around an open middle (4..16 on both axes). Closing one side
    /// therefore still leaves a complete path round the other three, which the status check in
    /// CornersAcrossTheRing depends on.
    /// </summary>
    private static void AddRing(Scene scene)
    {
        AddRoad(scene, 0, 0, 20, 4);
        AddRoad(scene, 0, 16, 20, 20);
        AddRoad(scene, 0, 4, 4, 16);
        AddRoad(scene, 16, 4, 20, 16);
    }

    /// <summary>
    /// Two corners are just the start and the end, so the straight way is open; more than two mean
    /// a detour round the ring. The status is asserted first so that a partial path can't be
    /// mistaken for either.
    /// </summary>
    private static int CornersAcrossTheRing(Scene scene)
    {
        var path = new NavPath();
        NavigationSystem.Of(scene).CalculatePath(RingStart, RingEnd, path, NavAgentSettings.DefaultAgentType);
        Assert.Equal(NavPathStatus.Complete, path.Status);
        return path.CornerCount;
    }

    [Fact]
    public void Hiding_and_showing_an_obstacle_object_opens_and_closes_the_road()
    {
        GameObject? block = null;
        var fixture = new SceneFixture(scene =>
        {
            AddRing(scene);
            // The block reaches from z = -1 to 5, past both edges of the road at 0 and 4, so no
            // strip is left to slip through beside it.
            block = AddBlock(scene, 9, -1, 11, 5);
            AddSurface(scene);
        });

        int shown = CornersAcrossTheRing(fixture.Scene);
        // Nothing calls BuildNavMesh after this point, so the switch alone has to reach the
        // navigation data.
        block!.SetActive(false);
        int hidden = CornersAcrossTheRing(fixture.Scene);
        block.SetActive(true);
        int shownAgain = CornersAcrossTheRing(fixture.Scene);

        Assert.True(shown > 2);
        Assert.Equal(2, hidden);
        Assert.Equal(shown, shownAgain);
    }

    [Fact]
    public void An_obstacle_hidden_when_the_surface_is_built_starts_blocking_once_shown()
    {
        GameObject? block = null;
        var fixture = new SceneFixture(scene =>
        {
            AddRing(scene);
            block = AddBlock(scene, 9, -1, 11, 5);
            // Hidden before AddSurface runs, so the surface is built while the block is inactive
            // and must still take notice of it later.
            block.SetActive(false);
            AddSurface(scene);
        });

        int hidden = CornersAcrossTheRing(fixture.Scene);
        block!.SetActive(true);

        Assert.Equal(2, hidden);
        Assert.True(CornersAcrossTheRing(fixture.Scene) > 2);
    }

    [Fact]
    public void A_destroyed_obstacle_stops_blocking()
    {
        GameObject? block = null;
        var fixture = new SceneFixture(scene =>
        {
            AddRing(scene);
            block = AddBlock(scene, 9, -1, 11, 5);
            AddSurface(scene);
        });

        fixture.Scene.Destroy(block!);
        // One step runs between Destroy and the query, so the test doesn't demand that the road
        // opens at the very moment of the call.
        fixture.Step();

        Assert.Equal(2, CornersAcrossTheRing(fixture.Scene));
    }

    [Fact]
    public void Vehicles_and_walkers_use_their_own_surfaces_while_sampling_sees_both()
    {
        // A road straight across, and a walkway that goes the long way round beside it.
        var fixture = new SceneFixture(scene =>
        {
            // The walkway touches the road along z = 4, so only the area filter of each surface
            // keeps the two networks apart.
            AddRoad(scene, 0, 0, 20, 4, NavArea.Road);
            AddRoad(scene, 0, 4, 2, 10, NavArea.Walkway);
            AddRoad(scene, 0, 10, 20, 12, NavArea.Walkway);
            AddRoad(scene, 18, 4, 20, 10, NavArea.Walkway);
            AddSurface(scene, "Vehicle", NavArea.Road);
            AddSurface(scene, "Walker", NavArea.Walkway);
        });
        var navigation = NavigationSystem.Of(fixture.Scene);
        var byCar = new NavPath();
        var onFoot = new NavPath();

        navigation.CalculatePath(new Vector3(1, 0, 2), new Vector3(19, 0, 2), byCar, "Vehicle");
        navigation.CalculatePath(new Vector3(1, 0, 5), new Vector3(19, 0, 5), onFoot, "Walker");

        Assert.Equal(2, byCar.CornerCount);
        // At z = 5 there is no walkway between x = 2 and x = 18, so the walker must go up to the
        // strip that starts at z = 10. A shortcut over the road would have no corner that far up.
        Assert.Contains(CornersOf(onFoot), c => c.Z >= 10f);
        Assert.True(navigation.TrySamplePosition(new Vector3(10, 0, 11), 0.5f, out _));
        Assert.True(navigation.TrySamplePosition(new Vector3(10, 0, 2), 0.5f, out _));
        // Without an agent type both surfaces are searched, and each of the two points above is
        // found. Limited to vehicles, the nearest road to z = 11 ends at z = 4, which is 7 away
        // and far outside the 0.5 reach.
        Assert.False(navigation.TrySamplePosition(new Vector3(10, 0, 11), 0.5f, out _, agentType: "Vehicle"));
    }

    [Fact]
    public void A_surface_gathering_children_only_ignores_pieces_elsewhere()
    {
        NavSurface? surface = null;
        var fixture = new SceneFixture(scene =>
        {
            var city = scene.CreateObject("city");
            // Only this road is put under the city object that carries the surface; the one at x
            // 30..40 stays outside and must be left out of the mesh.
            AddRoad(scene, 0, 0, 10, 4).Transform.SetParent(city.Transform);
            AddRoad(scene, 30, 0, 40, 4);
            surface = city.AddComponent<NavSurface>();
            surface.Collect = NavCollect.Children;
            surface.BuildNavMesh();
        });

        Assert.True(surface!.Mesh!.TrySamplePosition(new Vector3(5, 0, 2), 0.1f, out _));
        Assert.False(surface.Mesh.TrySamplePosition(new Vector3(35, 0, 2), 0.1f, out _));
    }

    [Fact]
    public void A_disabled_surface_answers_no_queries_until_enabled_again()
    {
        NavSurface? surface = null;
        var fixture = new SceneFixture(scene =>
        {
            AddRoad(scene, 0, 0, 10, 4);
            surface = AddSurface(scene);
        });
        var navigation = NavigationSystem.Of(fixture.Scene);

        surface!.Enabled = false;
        bool whileDisabled = navigation.TrySamplePosition(new Vector3(5, 0, 2), 0.1f, out _);
        // Enabling is enough to bring the answers back; the test makes no second call to
        // BuildNavMesh.
        surface.Enabled = true;

        Assert.False(whileDisabled);
        Assert.True(navigation.TrySamplePosition(new Vector3(5, 0, 2), 0.1f, out _));
    }

    [Fact]
    public void Debug_lines_show_the_polygons_and_the_last_computed_path()
    {
        var fixture = new SceneFixture(scene =>
        {
            AddLRoad(scene);
            AddSurface(scene);
        });
        var navigation = NavigationSystem.Of(fixture.Scene);
        navigation.CalculatePath(new Vector3(2, 0, 2), new Vector3(18, 0, 18), new NavPath(), NavAgentSettings.DefaultAgentType);
        var lines = new List<NavDebugSegment>();

        navigation.CollectDebugSegments(lines);

        // The two roads share a single edge, x 16..20 at z = 4, hence one portal. The path bends
        // once, at the inner corner (16, 0, 4), which gives two segments.
        Assert.Single(lines, l => l.Kind == NavDebugKind.Portal);
        Assert.Equal(2, lines.Count(l => l.Kind == NavDebugKind.Path));
        Assert.Contains(lines, l => l.Kind == NavDebugKind.Path && Vector3.Distance(l.To, new Vector3(16, 0, 4)) < 1e-3f);
        // The outline of the L has six sides, but the side at x = 20 is made of edges from both
        // roads, so the count is only bounded from below.
        Assert.True(lines.Count(l => l.Kind == NavDebugKind.Border) >= 6);
    }
}
