/*
 * Tests overlap and ray queries against one small scene with a ground, a solid sphere and a
 * trigger box, each on its own layer. Layered builds that scene and hands out its physics world;
 * each test steps once and then queries by mask, trigger setting, radius or length.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Physics;

public sealed class PhysicsQueryTests
{
    /// <summary>
    /// The ground is on layer 8, the wall on 9 and the zone on 10, so one mask bit selects one
    /// object.
    /// </summary>
    private static SceneFixture Layered(out PhysicsWorld world)
    {
        var fixture = new SceneFixture(scene =>
        {
            PhysicsObjects.Ground(scene, layer: 8);
            var wall = scene.CreateObject("wall");
            wall.Layer = 9;
            // With radius 0.3 and its centre at z = 0.3, the sphere's near side lies exactly at z
            // = 0, which gives the ray test a round distance.
            wall.Transform.Position = new Vector3(0f, 0.9f, 0.3f);
            wall.AddComponent<SphereCollider>().Radius = 0.3f;
            var zone = PhysicsObjects.Trigger<BoxCollider>(scene, "zone", new Vector3(0f, 0.5f, 0f), new Vector3(1f), tag: "Zone");
            zone.GameObject.Layer = 10;
        });
        world = PhysicsWorld.Of(fixture.Scene);
        return fixture;
    }

    [Theory]
    [InlineData(1 << 8, "ground")]
    [InlineData(1 << 9, "wall")]
    [InlineData(1 << 10, "zone")]
    [InlineData((1 << 8) | (1 << 10), "ground,zone")]
    [InlineData(1 << 11, "")]
    [InlineData(PhysicsWorld.AllLayers, "ground,wall,zone")]
    public void Sphere_overlap_finds_only_colliders_on_masked_layers(int mask, string expected)
    {
        var fixture = Layered(out var world);
        fixture.Step(1, PhysicsObjects.Step);

        // The query sphere touches all three: it reaches down to y = -0.2, its centre is inside
        // the zone, and the wall's centre is about 0.67 away, less than the two radii together
        // (0.8).
        var found = world.OverlapSphere(new Vector3(0f, 0.3f, 0f), 0.5f, mask);

        // Names are sorted because the order of the results is not part of what is tested.
        Assert.Equal(expected, string.Join(",", found.Select(c => c.GameObject.Name).Order()));
        Assert.Equal(expected.Length > 0, world.CheckSphere(new Vector3(0f, 0.3f, 0f), 0.5f, mask));
    }

    [Fact]
    public void Sphere_overlap_can_leave_triggers_out_and_misses_what_is_beyond_its_radius()
    {
        var fixture = Layered(out var world);
        fixture.Step(1, PhysicsObjects.Step);

        var solids = world.OverlapSphere(new Vector3(0f, 0.3f, 0f), 0.5f, includeTriggers: false);
        // This sphere ends at y = 2.5, while the wall, the tallest object, ends at 1.2.
        var above = world.OverlapSphere(new Vector3(0f, 3f, 0f), 0.5f);

        Assert.Equal(["ground", "wall"], solids.Select(c => c.GameObject.Name).Order());
        Assert.Empty(above);
    }

    [Fact]
    public void A_ray_reports_the_nearest_solid_hit_with_point_normal_distance_and_object()
    {
        var fixture = Layered(out var world);
        fixture.Step(1, PhysicsObjects.Step);

        Assert.True(world.Raycast(new Vector3(2f, 5f, 0f), -Vector3.UnitY, out var down));
        // The ray passes through the zone on its way, but the mask admits only layer 9. It meets
        // the wall at z = 0 after 5 units, with the normal facing back along the ray.
        Assert.True(world.Raycast(new Vector3(0f, 0.9f, -5f), Vector3.UnitZ, out var ahead, 20f, 1 << 9));

        Assert.Equal("ground", down.GameObject.Name);
        Assert.Equal(5f, down.Distance, 1e-3f);
        Assert.True(Vector3.Distance(new Vector3(2f, 0f, 0f), down.Point) < 1e-3f);
        Assert.True(down.Normal.Y > 0.999f);
        Assert.Equal("wall", ahead.GameObject.Name);
        Assert.Equal(5f, ahead.Distance, 1e-3f);
        Assert.True(ahead.Normal.Z < -0.999f);
    }

    /// <summary>
    /// The ground is 5 below the start. The first row is long enough but masks it out; the second
    /// admits its layer but stops after 2.
    /// </summary>
    [Theory]
    [InlineData(1 << 9, 10f)]
    [InlineData(1 << 8, 2f)]
    public void A_ray_misses_layers_outside_its_mask_and_hits_beyond_its_length(int mask, float length)
    {
        var fixture = Layered(out var world);
        fixture.Step(1, PhysicsObjects.Step);

        Assert.False(world.Raycast(new Vector3(3f, 5f, 0f), -Vector3.UnitY, out _, length, mask));
    }
}
