/*
 * Checks what happens to the pop-up roots, open flags, side buttons and particle bursts when the
 * main and side animators run. Some tests set a trigger or call Menus and then step frames, so the
 * animation's own events do the work; others call the MenusAnimator methods directly, which
 * separates an event's effect from its timing. Each test starts its own CoreFixture, so no flag or
 * root state passes from one to the next.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Tests.Core;

public sealed class MenusAnimatorTests
{
    /// <summary>
    /// Passes names rather than entries; the test finds the entry again with Single, which throws
    /// if two roots share a name.
    /// </summary>
    public static TheoryData<string> Roots => new(PopupCatalog.Roots.Select(r => r.Name));

    [Theory]
    [MemberData(nameof(Roots))]
    public void A_root_shows_as_its_opening_starts_and_hides_when_its_closing_ends(string name)
    {
        using var core = CoreFixture.Start();
        var entry = PopupCatalog.Roots.Single(r => r.Name == name);
        var popup = core.Refs.Popups[name];

        core.MainAnimator.SetTrigger(entry.OpenTrigger);
        // One frame is enough to start the opening, so the root must already be active while the
        // card is below full size.
        core.Harness.StepFrame();
        Assert.True(popup.Root.ActiveSelf);
        Assert.True(popup.Card.Transform.LocalScale.X < 1f, "the card should still be growing");

        core.Harness.StepSeconds(0.5f);
        Assert.Equal(Vector3.One, popup.Card.Transform.LocalScale);

        core.MainAnimator.SetTrigger(entry.CloseTrigger);
        // The closing has only begun after this frame, so the root must still show; hiding it here
        // would cut the animation short.
        core.Harness.StepFrame();
        Assert.True(popup.Root.ActiveSelf);

        core.Harness.StepSeconds(0.5f);
        Assert.False(popup.Root.ActiveSelf);
        core.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_cities_root_close_event_clears_the_open_flag_without_the_menus_close()
    {
        using var core = CoreFixture.Start();
        core.Menus.openCitiesMenu();
        core.Harness.StepSeconds(0.5f);
        Assert.True(core.Menus.citiesMenuOpen);

        // Called without Menus.closeCitiesMenu, so the cleared flag and the hidden root can come
        // only from this event.
        core.Refs.MenusAnimator!.closeCitiesMenu();

        Assert.False(core.Menus.citiesMenuOpen);
        Assert.False(core.Refs.Popups["citiesMenu"].Root.ActiveSelf);
    }

    [Fact]
    public void The_contamination_root_close_event_clears_its_open_flag()
    {
        using var core = CoreFixture.Start();
        core.Menus.contaminationMenuOpen = true;

        core.Refs.MenusAnimator!.closeContaminationMenu();

        Assert.False(core.Menus.contaminationMenuOpen);
    }

    [Fact]
    public void The_landmarks_root_refreshes_the_monuments_as_it_shows()
    {
        // Assigned inside the scene callback that Start runs, so it holds the recorder by the time
        // the event is called.
        WorldRecorder? world = null;
        using var core = CoreFixture.Start((scene, _) => world = CoreFixture.Add<WorldRecorder>(scene));

        core.Refs.MenusAnimator!.openLandmarksMenu();

        Assert.Equal(["updateMonuments"], world!.Calls);
    }

    [Theory]
    [InlineData(nameof(MenusAnimator.levelUpExplosion), -100f, 50f)]
    [InlineData(nameof(MenusAnimator.rewardCarExplosion), -500f, 1.6f)]
    public void An_explosion_bursts_under_the_animator_at_its_place_and_size(string operation, float z, float size)
    {
        using var core = CoreFixture.Start();
        var animator = core.Refs.MenusAnimator!;
        var before = core.Scene.FindAll<ParticleSystem>().Count;

        typeof(MenusAnimator).GetMethod(operation)!.Invoke(animator, null);
        core.Harness.StepFrame();

        // Skips the systems counted before the call, which relies on FindAll listing the new one
        // after them.
        var burst = Assert.Single(core.Scene.FindAll<ParticleSystem>().Skip(before));
        Assert.Same(animator.Transform, burst.Transform.Parent);
        Assert.Equal(new Vector3(0f, 0f, z), burst.Transform.LocalPosition);
        Assert.Equal(new Vector3(size), burst.Transform.LocalScale);
        Assert.Equal(Quaternion.Identity, burst.Transform.LocalRotation);
        Assert.True(burst.ParticleCount > 0);

        // Three seconds outlast the burst, and the count returning to its earlier value shows that
        // the burst removed itself.
        core.Harness.StepSeconds(3f);
        Assert.Equal(before, core.Scene.FindAll<ParticleSystem>().Count);
    }

    [Fact]
    public void The_level_up_pop_up_bursts_while_it_grows()
    {
        using var core = CoreFixture.Start();

        core.Menus.openLevelUpMenu();
        core.Harness.StepSeconds(0.4f);

        Assert.Single(core.Scene.FindAll<ParticleSystem>());
    }

    [Fact]
    public void The_side_button_settling_clears_both_side_buttons_animations()
    {
        using var core = CoreFixture.Start();
        var side = core.Menus.animator3!.GameObject.GetComponent<MenusAnimator2>()!;
        // One flag is set by hand and the other by openDoubleEarningsClick, so a single close
        // trigger has two flags to clear.
        core.Menus.saturdayNightDoingAnim = true;
        core.Menus.openDoubleEarningsClick();
        core.Harness.StepFrame();
        Assert.True(side.saturdayNightClickButton!.ActiveSelf);

        core.Menus.animator3.SetTrigger("saturdayNightFeverClose");
        core.Harness.StepSeconds(0.3f);

        Assert.False(side.saturdayNightClickButton.ActiveSelf);
        Assert.False(core.Menus.saturdayNightDoingAnim);
        Assert.False(core.Menus.doubleEarningsDoingAnim);
    }
}
