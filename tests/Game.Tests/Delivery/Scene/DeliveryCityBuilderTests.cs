/*
 * Checks the scenery that DeliveryCityBuilder makes from the default layout: batching limits, the
 * locked and unlocked looks, apartments, shops and navigation surfaces. Tests that just read the
 * scenery share one world through the class fixture, which xUnit creates once for the class. Tests
 * that need a fresh state or switch a city build their own scene, so they cannot disturb the
 * shared one. Keep to that split when adding a test that changes anything.
 */
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class DeliveryCityBuilderTests(DeliveryWorldFixture world) : IClassFixture<DeliveryWorldFixture>
{
    /// <summary>The largest mesh the desktop renderer can merge with other scenery (16-bit indices).</summary>
    private const int BatchVertexLimit = ushort.MaxValue + 1;

    [Fact]
    public void Every_scenery_renderer_is_static_and_small_enough_to_share_a_batch()
    {
        var renderers = world.Scenery.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        Assert.NotEmpty(renderers);
        Assert.All(renderers, r => Assert.True(r.IsStatic, $"{r.GameObject.Name} is not static"));
        // 16-bit indices run from 0 to 65535, so a mesh of exactly 65536 vertices still passes.
        Assert.All(renderers, r => Assert.True(r.Mesh!.Vertices.Length <= BatchVertexLimit, $"{r.GameObject.Name} has {r.Mesh!.Vertices.Length} vertices"));
    }

    [Fact]
    public void A_fresh_game_shows_city_zero_bought_and_the_others_for_sale()
    {
        var fresh = new Scene("Fresh", 1, new GameServices());
        var scenery = new DeliveryCityBuilder(DeliveryLayout.Default).Build(fresh);
        Assert.Equal([false, true, true, true, true], scenery.Cities.Select(c => c.IsLocked));
        // Exactly one of the two roots may be switched on: both on would draw the city twice over,
        // both off would leave a hole.
        Assert.All(scenery.Cities, c => Assert.NotEqual(c.Locked.ActiveSelf, c.Unlocked.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_a_city_shows_either_its_sale_look_or_its_buildings_but_never_both(bool locked)
    {
        var scene = new Scene("Switch", 1, new GameServices());
        var city = new DeliveryCityBuilder(DeliveryLayout.Default).Build(scene).Cities[2];
        // The opposite state is set first, so the second call has to make a real change whichever
        // state the city was built in.
        city.ShowLocked(!locked);
        city.ShowLocked(locked);
        Assert.Equal(locked, city.IsLocked);
        // The hierarchy state is checked, not just the object's own flag, so a parent left
        // switched off is caught too.
        Assert.Equal(locked, city.Locked.ActiveInHierarchy);
        Assert.Equal(!locked, city.Shop.ActiveInHierarchy);
        Assert.All(city.Apartments, a => Assert.Equal(!locked, a.Building.ActiveInHierarchy));
    }

    [Fact]
    public void Each_apartment_is_a_building_of_its_own_with_its_night_lights_off()
    {
        foreach (var city in world.Scenery.Cities)
        {
            Assert.Equal(world.Layout.Cities[city.Index].Apartments.Count, city.Apartments.Count);
            // Fewer distinct buildings than apartments would mean two apartments share an object,
            // and switching one would switch the other.
            Assert.Equal(city.Apartments.Count, city.Apartments.Select(a => a.Building).Distinct().Count());
            foreach (var apartment in city.Apartments)
            {
                Assert.NotEmpty(apartment.Building.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
                Assert.NotEmpty(apartment.WindowLights);
                // The light's own flag is read because its hierarchy state would also be false
                // under a switched-off city, hiding a light left on.
                Assert.All(apartment.WindowLights, l => Assert.False(l.ActiveSelf));
            }
        }
    }

    [Fact]
    public void Every_window_shares_one_material_so_the_night_can_light_them_together()
    {
        // Inactive objects are included so that windows in cities still for sale are held to the
        // same material.
        var windows = world.Scenery.Root.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Where(r => r.GameObject.Name == "Windows")
            .Select(r => r.SharedMaterial)
            .Distinct()
            .ToList();
        Assert.Single(windows);
        var lit = world.Scenery.Cities.SelectMany(c => c.Apartments).SelectMany(a => a.WindowLights)
            .Select(l => l.GetComponent<MeshRenderer>()!.SharedMaterial!)
            .Distinct()
            .ToList();
        Assert.Single(lit);
        // A black emission gives off no light, so the shared lit material must have some other
        // colour.
        Assert.NotEqual(Color.Black, lit[0].Emission);
    }

    [Fact]
    public void Each_shop_grows_through_four_looks_starting_from_the_smallest()
    {
        foreach (var city in world.Scenery.Cities)
        {
            Assert.Equal(4, city.ShopLooks.Count);
            Assert.Equal([true, false, false, false], city.ShopLooks.Select(l => l.ActiveSelf));
            // With the shop as their parent, the looks disappear together with it when the city is
            // locked, whichever look is switched on.
            Assert.All(city.ShopLooks, l => Assert.Same(city.Shop.Transform, l.Transform.Parent));
        }
    }

    [Fact]
    public void The_walkable_pieces_stand_under_one_surface_for_vehicles_and_one_for_walkers()
    {
        // This search leaves out inactive objects, so both surfaces must be live as well as
        // present.
        var surfaces = world.Scenery.Root.GetComponentsInChildren<NavSurface>();
        Assert.Equal(2, surfaces.Count);
        Assert.Equal(NavArea.Road, world.Scenery.VehicleSurface.Areas);
        Assert.Equal(DeliveryCityBuilder.VehicleAgentType, world.Scenery.VehicleSurface.AgentType);
        Assert.Equal(NavArea.Walkway, world.Scenery.WalkerSurface.Areas);
        Assert.Equal(DeliveryCityBuilder.WalkerAgentType, world.Scenery.WalkerSurface.AgentType);
        // Inactive pieces are fetched on purpose: without them a switched-off piece would be
        // skipped here instead of failing the check below.
        var pieces = world.Scenery.Root.GetComponentsInChildren<NavWalkable>(includeInactive: true);
        Assert.All(pieces, p => Assert.True(p.GameObject.ActiveInHierarchy, "a walkable piece under a switched-off city would be left out of the surfaces"));
    }
}
