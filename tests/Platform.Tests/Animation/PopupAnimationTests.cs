/*
 * Follows a pop-up through opening, collecting and closing, driven either by animator triggers or
 * by taps on the test canvas. Build gives each test a closed pop-up; the host's journal records
 * the open and close events in order, and its Paid count shows how many collect presses were
 * accepted. Inputs are queued first and act only while the fixture steps, so each press is
 * followed by enough time for the animation to finish.
 */
using System.Numerics;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Tests.Animation;

public sealed class PopupAnimationTests
{
    /// <summary>
    /// Screen positions of the two buttons, worked out from canvas coordinates so that taps and
    /// raycasts hit them.
    /// </summary>
    private static readonly Vector2 OpenButton = TestCanvas.Screen(0f, -700f);
    private static readonly Vector2 CollectButton = TestCanvas.Screen(0f, -250f);

    [Fact]
    public void Opening_grows_the_pop_up_past_full_size_and_settles_with_the_open_event_fired_at_the_start()
    {
        var (fixture, ui) = Build();

        ui.Animator.SetTrigger(TestCanvas.OpenTrigger);
        fixture.Step();
        Assert.Equal(["open"], ui.Host.Journal);
        Assert.True(ui.Popup.ActiveSelf);

        var largest = 0f;
        // Samples the scale on every frame, because the overshoot is gone once the pop-up settles.
        // The peak must lie between 1.02 and 1.15, and the final scale must be exactly 1.
        for (var i = 0; i < 30; i++)
        {
            fixture.Step();
            largest = MathF.Max(largest, ui.Popup.Transform.LocalScale.X);
        }

        Assert.InRange(largest, 1.02f, 1.15f);
        Assert.Equal(Vector3.One, ui.Popup.Transform.LocalScale);
        Assert.Equal(PopupAnimation.Open, ui.Animator.GetCurrentStateName());
        Assert.Equal(["open"], ui.Host.Journal);
    }

    [Fact]
    public void The_pop_up_ends_fully_closed_with_its_close_event()
    {
        var (fixture, ui) = Build();
        ui.Animator.SetTrigger(TestCanvas.OpenTrigger);
        fixture.StepSeconds(1f);

        ui.Animator.SetTrigger(TestCanvas.CloseTrigger);
        fixture.StepSeconds(1f);

        Assert.Equal(["open", "close"], ui.Host.Journal);
        Assert.Equal(PopupAnimation.Closed, ui.Animator.GetCurrentStateName());
        // A closed pop-up is both scaled to zero and inactive.
        Assert.Equal(Vector3.Zero, ui.Popup.Transform.LocalScale);
        Assert.False(ui.Popup.ActiveSelf);
    }

    [Fact]
    public void A_closing_pop_up_ignores_a_second_press_on_its_collect_button()
    {
        var (fixture, ui) = Build();
        fixture.Input.Tap(OpenButton);
        fixture.StepSeconds(1f);
        Assert.True(ui.Popup.ActiveSelf);

        // The second tap arrives when the first has already begun the closing, so it must neither
        // pay nor close again.
        fixture.Input.Tap(CollectButton).Tap(CollectButton);
        fixture.StepSeconds(1f);

        Assert.Equal(1, ui.Host.Paid);
        Assert.Equal(["open", "close"], ui.Host.Journal);
    }

    [Fact]
    public void A_collect_pressed_while_the_pop_up_still_opens_pays_once_and_closes_it_after_the_opening()
    {
        var (fixture, ui) = Build();
        ui.Animator.SetTrigger(TestCanvas.OpenTrigger);
        fixture.Step(12); // the pop-up is large enough to hit but still growing

        fixture.Input.Tap(CollectButton).Tap(CollectButton).Tap(CollectButton);
        // The close has to wait for the opening to end, so the time covers the rest of the opening
        // and the whole closing.
        fixture.StepSeconds(1.5f);

        Assert.Equal(1, ui.Host.Paid);
        Assert.Equal(["open", "close"], ui.Host.Journal);
        Assert.False(ui.Popup.ActiveSelf);
    }

    [Fact]
    public void A_reopened_pop_up_takes_presses_again()
    {
        var (fixture, ui) = Build();
        fixture.Input.Tap(OpenButton);
        fixture.StepSeconds(1f);
        fixture.Input.Tap(CollectButton);
        fixture.StepSeconds(1f);

        // The block on further presses lasts for one opening only, so a second round must pay
        // again.
        fixture.Input.Tap(OpenButton);
        fixture.StepSeconds(1f);
        fixture.Input.Tap(CollectButton);
        fixture.StepSeconds(1f);

        Assert.Equal(2, ui.Host.Paid);
        Assert.Equal(["open", "close", "open", "close"], ui.Host.Journal);
    }

    [Fact]
    public void A_stray_close_while_closed_does_not_shut_the_next_opening()
    {
        var (fixture, ui) = Build();
        // Set while closed, this trigger has nothing to close. If it stayed waiting, as triggers
        // otherwise do, it would shut the pop-up straight after the next opening.
        ui.Animator.SetTrigger(TestCanvas.CloseTrigger);
        fixture.Step();

        ui.Animator.SetTrigger(TestCanvas.OpenTrigger);
        fixture.StepSeconds(1f);

        Assert.Equal(PopupAnimation.Open, ui.Animator.GetCurrentStateName());
        Assert.Equal(["open"], ui.Host.Journal);
        // A working collect shows that the stray close did not leave the pop-up deaf to presses.
        fixture.Input.Tap(CollectButton);
        fixture.StepSeconds(1f);
        Assert.Equal(1, ui.Host.Paid);
    }

    [Fact]
    public void The_pop_up_runs_while_the_game_stands_still_for_a_video()
    {
        var (fixture, ui) = Build();
        // Scaled time stands still from here on, so the pop-up can reach full size only on
        // unscaled time.
        fixture.Scene.Time.TimeScale = 0f;

        ui.Animator.SetTrigger(TestCanvas.OpenTrigger);
        fixture.StepSeconds(1f);

        Assert.Equal(Vector3.One, ui.Popup.Transform.LocalScale);
        Assert.Empty(ui.Animator.BindingErrors);
    }

    private static (SceneFixture Fixture, TestCanvas Ui) Build()
    {
        TestCanvas? ui = null;
        var fixture = new SceneFixture(scene => ui = TestCanvas.Build(scene));
        // One step lets the scene start before the raycast checks the closed state.
        fixture.Step();
        Assert.Null(InterfaceSystem.Of(fixture.Scene).Raycast(CollectButton)); // closed: nothing to press
        return (fixture, ui!);
    }
}
