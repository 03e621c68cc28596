/*
 * Checks the camera that glides between the power plant and the city when the player swipes. Rig
 * builds the camera with its two positions, button groups and animators on top of GreenFixture,
 * and Swipe plays a short drag through the input. A swipe has to be long enough, mostly horizontal
 * and towards the other view, and no glide or energy upgrade pop-up may be in the way. whichPos
 * holds the view, 0 for the plant and 1 for the city, and changes when the glide starts, not when
 * it ends.
 */
using System.Numerics;
using IdleWorlds.Game.Green;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>The two-view camera: which swipes move it, the glide, and what a change of view switches.</summary>
public sealed class CameraGreenEnergyTests
{
    private static readonly Vector3 Plant = new(0f, 30f, -40f);
    private static readonly Vector3 City = new(200f, 30f, -40f);
    private static readonly Vector2 Middle = new(540f, 960f);

    [Theory]
    [InlineData(155f, 1)]
    [InlineData(154f, 0)]
    public void On_a_screen_1080_wide_a_swipe_must_travel_more_than_a_seventh_of_it(float travel, int view)
    {
        using var rig = Rig.Start();

        // 1080 / 7 is about 154.3, so 155 passes and 154 falls just short.
        rig.Swipe(new Vector2(-travel, 0f));

        Assert.Equal(view, rig.Camera.whichPos);
        Assert.Equal(view == 1, rig.Camera.moving);
    }

    [Fact]
    public void A_swipe_left_glides_to_the_city_in_a_second_and_swaps_the_buttons()
    {
        using var rig = Rig.Start();

        rig.Swipe(new Vector2(-400f, 0f));

        Assert.True(rig.Layout.IsTriggerSet("anim"));
        Assert.True(rig.Bottom.IsTriggerSet("anim"));
        Assert.False(rig.Camera.buttonsPowerPlant[0].ActiveSelf);
        Assert.True(rig.Camera.buttonsCity[0].ActiveSelf);
        // Half a second in, the camera is still on its way; after 1.1 seconds it must stand
        // exactly on the target.
        rig.Fixture.StepSeconds(0.5f);
        Assert.True(rig.Camera.moving);
        rig.Fixture.StepSeconds(0.6f);
        Assert.False(rig.Camera.moving);
        Assert.Equal(City, rig.Camera.Transform.Position);
    }

    [Theory]
    [InlineData(0, 400f)]
    [InlineData(1, -400f)]
    public void A_swipe_away_from_the_other_view_does_nothing(int startView, float dx)
    {
        using var rig = Rig.Start();
        // The city view is reached by a real swipe, and the wait lets the glide finish so that the
        // next swipe is not swallowed by it.
        if (startView == 1)
        {
            rig.Swipe(new Vector2(-400f, 0f));
            rig.Fixture.StepSeconds(1.2f);
            // Clears the trigger left by the first swipe; otherwise the check below could not tell
            // whether the second one set it.
            rig.Layout.ResetTrigger("anim");
        }

        var buttons = rig.Camera.buttonsCity[0].ActiveSelf;
        rig.Swipe(new Vector2(dx, 0f));

        Assert.Equal(startView, rig.Camera.whichPos);
        Assert.False(rig.Camera.moving);
        Assert.False(rig.Layout.IsTriggerSet("anim"));
        Assert.Equal(buttons, rig.Camera.buttonsCity[0].ActiveSelf);
    }

    [Theory]
    [InlineData(-300f, 300f)]
    [InlineData(-300f, -300f)]
    [InlineData(0f, -500f)]
    public void A_diagonal_or_vertical_travel_is_no_horizontal_swipe(float dx, float dy)
    {
        using var rig = Rig.Start();

        // Each travel is longer than the 154.3 needed, so direction alone decides. The 300 by 300
        // cases show that a tie between the axes does not count as horizontal.
        rig.Swipe(new Vector2(dx, dy));

        Assert.Equal(0, rig.Camera.whichPos);
        Assert.False(rig.Camera.moving);
    }

    [Fact]
    public void A_swipe_during_a_glide_is_used_up_without_changing_the_view()
    {
        using var rig = Rig.Start();
        rig.Swipe(new Vector2(-400f, 0f));

        rig.Swipe(new Vector2(400f, 0f));

        Assert.Equal(1, rig.Camera.whichPos);
        // Equal finger points mean that no travel is left over, so the ignored swipe cannot take
        // effect once the glide ends.
        Assert.Equal(rig.Camera.fingerDown, rig.Camera.fingerUp);
        rig.Fixture.StepSeconds(1.2f);
        Assert.Equal(City, rig.Camera.Transform.Position);
    }

    [Fact]
    public void While_the_energy_upgrades_are_open_the_view_stays()
    {
        using var rig = Rig.Start();
        rig.Fixture.Menus.openEnergyUpgradesMenu();

        rig.Swipe(new Vector2(-400f, 0f));

        Assert.Equal(0, rig.Camera.whichPos);
        Assert.False(rig.Camera.moving);
    }

    [Fact]
    public void Leaving_the_city_closes_the_contamination_pop_up_and_entering_it_does_not()
    {
        using var rig = Rig.Start();
        rig.Fixture.Menus.openContaminationMenu();

        rig.Swipe(new Vector2(-400f, 0f));
        // Without this wait the swipe back would fall into the glide and be ignored, leaving the
        // pop-up open.
        rig.Fixture.StepSeconds(1.2f);
        Assert.True(rig.Fixture.Menus.contaminationMenuOpen);

        rig.Swipe(new Vector2(400f, 0f));
        Assert.False(rig.Fixture.Menus.contaminationMenuOpen);
        Assert.Equal(0, rig.Camera.whichPos);
    }

    [Fact]
    public void With_swipes_judged_on_release_a_long_drag_switches_only_when_the_finger_lifts()
    {
        using var rig = Rig.Start(releaseOnly: true);

        rig.Fixture.Harness.Input.Drag(Middle, Middle - new Vector2(500f, 0f), 10);
        // After 11 steps the finger has moved 500, far beyond the threshold, but is still down;
        // the twelfth step brings the release and with it the change of view.
        rig.Fixture.StepFixed(11);
        Assert.Equal(0, rig.Camera.whichPos);

        rig.Fixture.StepFixed(1);
        Assert.Equal(1, rig.Camera.whichPos);
    }

    private sealed class Rig : IDisposable
    {
        private Rig(GreenFixture fixture) => Fixture = fixture;

        public GreenFixture Fixture { get; }

        public CameraGreenEnergy Camera => Fixture.Get<CameraGreenEnergy>();

        public Animator Layout => Camera.layoutAnimator!;

        public Animator Bottom => Camera.bottomUpgradesAnimator!;

        public static Rig Start(bool releaseOnly = false) => new(GreenFixture.Start(adjust: scene =>
        {
            // The swipe threshold depends on the screen width, so the size is fixed here; Middle
            // is the centre of this 1080 by 1920 screen.
            scene.Screen.Resize(1080, 1920);
            var plant = scene.CreateObject("Plant view");
            plant.Transform.Position = Plant;
            var city = scene.CreateObject("City view");
            city.Transform.Position = City;
            var cameraObject = scene.CreateObject("Green camera");
            cameraObject.Transform.Position = Plant;
            var camera = cameraObject.AddComponent<CameraGreenEnergy>();
            camera.positions = [plant, city];
            camera.buttonsPowerPlant = [scene.CreateObject("Plant buttons")];
            var cityButtons = scene.CreateObject("City buttons");
            // The camera starts at the plant, so the city buttons begin hidden and a change of
            // view has something to switch.
            cityButtons.SetActive(false);
            camera.buttonsCity = [cityButtons];
            camera.layoutAnimator = scene.CreateObject("Layout").AddComponent<Animator>();
            camera.bottomUpgradesAnimator = scene.CreateObject("Bottom").AddComponent<Animator>();
            camera.detectSwipeOnlyAfterRelease = releaseOnly;
        }));

        /// <summary>A one-frame drag by <paramref name="travel"/> from the middle of the screen, then its release.</summary>
        public void Swipe(Vector2 travel)
        {
            Fixture.Harness.Input.Drag(Middle, Middle + travel, 1);
            // Three steps cover press, move and release but only a small part of the one-second
            // glide, so tests that need the camera at rest step further themselves.
            Fixture.StepFixed(3);
        }

        public void Dispose() => Fixture.Dispose();
    }
}
