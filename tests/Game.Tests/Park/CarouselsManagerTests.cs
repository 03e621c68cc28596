/*
 * Checks the carousel of a running park: which model stands, how many seats it has and whether it
 * takes visitors. The tests store a level under carouselCapacity0 before ParkWorld.Start, then
 * read park.Carousels either straight away or after buying levels through
 * CarouselCapacity.upgrade(). A purchase replaces currentCarouselManager, so a test fetches it
 * again afterwards. The simulated clock moves just when a test steps it, which makes asserts
 * placed right after upgrade() see the purchase's immediate effect.
 */
using IdleWorlds.Game.Park;

namespace IdleWorlds.Game.Tests.Park;

public sealed class CarouselsManagerTests
{
    /// <summary>
    /// Models change at levels 4 and 8, and progress is the share of the four-level span already
    /// climbed: level 7 is 3 of 4, so 0.75 on model 1. From level 8 the last model stands and
    /// progress stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(3, 0, 0.75f)]
    [InlineData(4, 1, 0f)]
    [InlineData(5, 1, 0.25f)]
    [InlineData(7, 1, 0.75f)]
    [InlineData(8, 2, 1f)]
    [InlineData(13, 2, 1f)]
    public void Stored_level_shows_its_model_and_the_progress_towards_the_next(int level, int model, float progress)
    {
        using var park = ParkWorld.Start(p => p.SetInt("carouselCapacity0", level));
        var carousels = park.Carousels;

        Assert.Equal(level, carousels.currentCarousel);
        Assert.Equal(level + 2, carousels.currentCarouselCapacity);
        // whichCarousel counts from one, while the model column of the data counts from zero.
        Assert.Equal(model + 1, carousels.whichCarousel);
        Assert.Equal(progress, carousels.progressToNextCarousel, 4);
        for (var i = 0; i < carousels.carouselManager.Length; i++)
        {
            Assert.Equal(i == level, carousels.carouselManager[i].ActiveSelf);
            Assert.Equal(i == level, carousels.carouselChairs[i].ActiveSelf);
        }

        // Several levels share one model object, so the array repeats references; without Distinct
        // the active object would be counted once per level that uses it.
        Assert.Single(carousels.carouselObject.Distinct(), o => o.ActiveSelf);
        Assert.True(carousels.carouselObject[level].ActiveSelf);
        var capacity = park.Get<CarouselCapacity>();
        Assert.Equal(capacity.scaleSize * progress, capacity.currentScale, 2);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(7, true)]
    public void Buying_the_level_that_brings_a_new_model_opens_the_new_carousel_popup(int from, bool newModel)
    {
        using var park = ParkWorld.Start(p =>
        {
            p.SetInt("carouselCapacity0", from);
            p.SetFloat("coins0", 1e7f);
        });
        // Taken before the purchase, because the last assert on it needs the object of the old
        // level: it stays active from 4 to 5 (same model) and goes dark from 3 to 4.
        var before = park.Carousels.carouselObject[from];

        park.Get<CarouselCapacity>().upgrade();
        park.StepSeconds(0.1f);

        var carousels = park.Carousels;
        Assert.Equal(from + 1, carousels.currentCarousel);
        // Either sign counts as an opened popup: its animation state running on its own layer, or
        // its root being active.
        Assert.Equal(newModel, park.Core.MainAnimator.IsInState("newCarouselAnim", LayerOf(park, "newCarouselMenu")) ||
            park.Core.Refs.Popups["newCarouselMenu"].Root.ActiveSelf);
        Assert.Equal(!newModel, before.ActiveSelf);
        Assert.True(carousels.currentCarouselManager!.carouselOpen);
        Assert.Single(carousels.carouselChairs, c => c.ActiveSelf);
    }

    [Fact]
    public void A_level_beyond_the_carousels_shows_the_last_one_instead_of_failing()
    {
        using var park = ParkWorld.Start(p => p.SetInt("carouselCapacity0", 40));

        Assert.Equal(ParkNumbers.CarouselLevels - 1, park.Carousels.currentCarousel);
        Assert.NotNull(park.Carousels.currentCarouselManager);
        park.Harness.AssertNoErrors();
    }

    /// <summary>
    /// Falls back to layer 0 when no layer carries the popup's name.
    /// </summary>
    private static int LayerOf(ParkWorld park, string popup)
    {
        var layers = park.Core.MainAnimator.Controller!.Layers;
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].Name == popup)
            {
                return i;
            }
        }

        return 0;
    }

    [Fact]
    public void A_second_purchase_during_one_ride_keeps_the_seats_closed_until_the_ride_ends()
    {
        using var park = ParkWorld.Start(p =>
        {
            p.SetInt("carouselCapacity0", 4);
            p.SetFloat("coins0", 1e7f);
        });
        park.StepUntil(() => park.Carousels.currentCarouselManager!.carouselPlaying, "the first ride", 120f);
        // ToArray freezes the riders now; a lazy query would be evaluated again after the ride,
        // when hadFun no longer matches.
        var riders = park.Scene.FindAll<FunPerson>().Where(v => v.onSeat && !v.hadFun).ToArray();
        var capacity = park.Get<CarouselCapacity>();

        capacity.upgrade();
        capacity.upgrade();

        // Two levels above 4 is level 6, which seats 6 + 2 = 8.
        var level = park.Carousels.currentCarouselManager!;
        Assert.Equal(8, level.capacity);
        Assert.True(level.carouselPlaying, "the new level carries the running ride");
        Assert.False(level.carouselOpen);
        park.StepSeconds(0.5f);
        Assert.DoesNotContain(park.Scene.FindAll<FunPerson>(), v => v.goingToSeat && !v.hadFun);
        // The count is read first so that the wait ends at the next finished ride, not at an
        // earlier one.
        var rides = park.Report.Rides;
        park.StepUntil(() => park.Report.Rides > rides, "the ride to end", 20f);
        Assert.All(riders, r => Assert.True(r.hadFun));
        Assert.True(level.carouselOpen);
        Assert.False(level.carouselPlaying);
    }
}
