/*
 * Runs the park as its builder makes it and checks both its play and its wiring. The two play
 * tests step simulated time until the park's report counts enough rides and departures, one on a
 * fresh store and one on a store seeded with high upgrade levels. The wiring test plays nothing:
 * it walks the panels, carousels, buttons and clips looking for empty or unresolved references.
 * The last test covers how the stored tip flag decides what is shown at the start.
 */
using System.Reflection;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Park;

public sealed class ParkSceneBuilderTests
{
    [Fact]
    public void On_a_fresh_save_the_park_earns_tickets_rides_its_carousel_and_sends_planes_off_by_itself()
    {
        using var park = ParkWorld.Start();

        park.StepUntil(() => park.Report.Departures >= 2 && park.Report.Rides >= 2, "two rides and two departures", 240f);

        Assert.True(park.Report.Tickets > 0);
        // A fresh save sells at level 0 without doubling or ornaments, so each ticket brings
        // exactly 200 and the total must be the count times 200.
        Assert.Equal(park.Report.Tickets * 200.0, park.Report.TicketEarnings, 3);
        Assert.True(park.Spawner.funPersonsInPark <= park.Spawner.maxCapacity);
        park.Harness.AssertNoErrors();
    }

    [Fact]
    public void At_the_top_levels_the_biggest_carousel_and_the_fullest_plane_still_run()
    {
        using var park = ParkWorld.Start(p =>
        {
            p.SetInt("carouselCapacity0", 13);
            p.SetInt("carouselSpeed0", 49);
            p.SetInt("queueUpgrade0", 20);
            p.SetInt("funPersonFrequencyUpgrade0", 20);
            p.SetInt("airlineCapacity0", 29);
            p.SetInt("airlineSpeed0", 49);
        });

        park.StepUntil(() => park.Report.Departures >= 1 && park.Report.Rides >= 1, "a ride and a departure", 240f);

        // These sizes follow from the seeded levels: airline capacity level 29 gives 32 places,
        // and carousel capacity level 13 gives 15.
        Assert.Equal(32, park.Gate.maxCapacity);
        Assert.Equal(15, park.Carousels.currentCarouselManager!.capacity);
        park.Harness.AssertNoErrors();
    }

    [Fact]
    public void Every_scene_set_reference_is_filled_and_every_binding_resolves()
    {
        using var park = ParkWorld.Start();
        var scene = park.Scene;

        var panels = scene.FindAll<Component>(includeInactive: true).Where(c => c is ParkLevelPanel or OrnamentPanel).ToArray();
        // Twelve matches the eight level panels and four ornaments listed in ParkPanelFixture. The
        // count also guards the loop below, which would pass on an empty list without checking
        // anything.
        Assert.Equal(12, panels.Length);
        foreach (var panel in panels)
        {
            foreach (var field in panel.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType.IsArray))
            {
                var value = (Array)field.GetValue(panel)!;
                Assert.True(value.Length > 0, $"{panel.GetType().Name}.{field.Name} is empty");
            }
        }

        var carousels = park.Carousels;
        // The four arrays run in parallel with one entry per carousel level, so a shorter one
        // would break lookups by that level.
        Assert.All(new Array[] { carousels.carouselManager, carousels.carouselObject, carousels.carouselChairs, carousels.carouselCapacity },
            a => Assert.Equal(ParkNumbers.CarouselLevels, a.Length));
        foreach (var level in carousels.carouselManager.Select(o => o.GetComponent<CarouselManager>()!))
        {
            // The swing arrays are parallel as well, with one entry per seat, so their length must
            // equal that carousel's capacity.
            Assert.All(new Array[] { level.swingAvailable, level.swingInUse, level.swingPosition, level.swingEnterPosition, level.swingParent },
                a => Assert.Equal(level.capacity, a.Length));
            SceneChecks.AssertSet(level, nameof(level.queuePoint), nameof(level.exitPos), nameof(level.worldParent), nameof(level.animator));
        }

        Assert.True(carousels.carouselSwitchLevel[0] <= 2);
        // Comparing the array with its sorted copy proves that the switch levels never decrease.
        Assert.Equal(carousels.carouselSwitchLevel.Order().ToArray(), carousels.carouselSwitchLevel);

        SceneChecks.AssertEveryButtonBindingResolves(scene);
        SceneChecks.AssertEveryClipEventResolves(scene);
        park.Harness.AssertNoErrors();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_first_tip_shows_only_on_a_save_that_has_not_had_it(int tipDone, bool showing)
    {
        using var park = ParkWorld.Start(p => p.SetInt("tipShown0", tipDone));
        var tips = park.Get<Tips>();

        Assert.Equal(showing, tips.showingTip);
        Assert.Equal(showing, tips.tipObject[0].ActiveSelf);
        if (showing)
        {
            Assert.Equal(0, tips.currentTip);
            // Completing tip 0 writes the same key that the seed sets above, so the tip stays away
            // on the next start.
            tips.tipCompleted(0);
            Assert.Equal(1, park.Prefs.GetInt("tipShown0"));
        }
    }
}
