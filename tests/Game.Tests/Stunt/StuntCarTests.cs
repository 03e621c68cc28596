/*
 * Tests a stunt run from the showroom to the reset: how touch or mouse starts it and gives
 * throttle, how it ends by fuel, crash or finish, and what it pays. StuntWorld builds the scene
 * and supplies taps, holds and fixed steps, while some tests call the car's trigger handler
 * directly to skip the drive. Input arrives per frame but the car acts on it in fixed steps, so
 * several tests place a press or release in frames that have no fixed step. Those use
 * BetweenFixedSteps, followed by one fixed step in which the car must react.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Stunt;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntCarTests
{
    [Fact]
    public void A_run_driven_from_the_first_touch_ends_on_an_empty_tank_and_its_result_pays_when_closed()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        // Drifting without racing is the showroom state, which the car must be in again once the
        // result is closed.
        Assert.True(car is { drifting: true, racing: false });

        world.StartRun();
        Assert.Equal(2f, car.currentFuel, 2);
        world.HoldUntil(() => car.gameEnded, "the run to end", 30f);

        Assert.True(car.noMoreFuel);
        Assert.False(car.racing);
        Assert.True(world.Levels.lerp > 0f, "the car got somewhere before the tank ran dry");
        Assert.True(world.Menus.gameEndedFuel[0].ActiveSelf);
        Assert.False(world.Menus.gameEndedCrash[0].ActiveSelf);
        // The pop-up is only scheduled at the end of the run, so it is looked for after another
        // 2.5 s.
        Assert.True(car.IsInvoking(nameof(StuntCar.openGameOverMenu)));
        world.Harness.StepSeconds(2.5f);
        Assert.True(world.Core.Refs.Popups["gameOverMenu"].Root.ActiveInHierarchy, "the game-over pop-up opened two seconds after the end");

        var before = world.Core.StoredCoins;
        // The payout is cut to whole coins and read before the menu closes, since closing pays it
        // and resets the car.
        var payout = MathF.Truncate(world.Earnings.currentAmountWon);
        world.Menus.closeGameOverMenu();
        Assert.Equal(before + payout, world.Core.StoredCoins, 0);
        Assert.True(car is { drifting: true, racing: false, gameEnded: false });
        Assert.Equal(car.maxFuel, car.currentFuel);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void After_a_finish_and_the_reset_the_next_run_starts_on_the_next_track_and_can_be_driven_again()
    {
        using var world = StuntWorld.Start(p => p.SetInt("stuntFuel0", 6));
        var car = world.Car;
        world.StartRun();
        // Hands the car the finish line's collider directly, which ends the run as a finish
        // without driving the track.
        car.OnTriggerEnter(world.Scene.FindAll<CheckPoint>().First(c => c.Tag == StuntCar.FinishLineTag).GetComponent<IdleWorlds.Platform.Physics.Collider>()!);
        world.Harness.StepSeconds(2.5f);
        world.Menus.closeLevelCompletedMenu();
        Assert.Same(car.parentCar, car.Transform.Parent?.GameObject);
        Assert.True(world.Levels.levelTrack[1].ActiveSelf);

        // The camera is still on its way back, so the first tap does nothing.
        world.Tap();
        Assert.False(car.racing);
        world.Harness.StepUntil(() => !world.Camera.goToInitialPos, "the camera to return", 2f);
        world.StartRun();
        Assert.Same(world.Levels.splineParentTrack[1], car.CurrentTrack);
        Assert.Equal(car.maxFuel, car.currentFuel);
        world.HoldUntil(() => car.gameEnded, "the second run to end", 30f);
        Assert.True(world.Levels.lerp > 0.05f, $"the second run got down its track ({world.Levels.lerp:F2})");
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void Holding_from_a_standstill_ends_the_run_as_a_crash_after_the_stuck_limit()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        world.StartRun();
        // The car cannot move: its wheels are braked hard, as if wedged.
        car.rigid!.IsKinematic = true;
        // 80 steps are 1.6 s of throttle without movement, enough to pass the stuck limit.
        world.Hold(80);
        Assert.True(car.gameEnded);
        Assert.True(world.Menus.gameEndedCrash[0].ActiveSelf);
        Assert.False(car.noMoreFuel);
    }

    [Fact]
    public void Releasing_and_pressing_again_gives_a_fresh_stuck_allowance()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        world.StartRun();
        car.rigid!.IsKinematic = true;
        // Two holds of 50 steps make 2 s in all, longer than the single hold that ends a run as
        // stuck. The run survives only because the timer starts again with the second press.
        world.Hold(50);
        world.Hold(50);
        Assert.False(car.gameEnded);
        Assert.True(car.speedingTimer < car.speedingTimeLimit);
    }

    [Fact]
    public void With_a_mouse_a_click_starts_the_run_and_holding_the_button_gives_throttle_until_it_is_let_go()
    {
        using var world = StuntWorld.Start(p => p.SetInt("stuntFuel0", 10), touchSupported: false);
        var car = world.Car;
        var input = world.Harness.Input;
        input.Then(f => { f.MousePosition = StuntWorld.OpenGround; f.MouseHeld[0] = true; }).Then(f => f.MouseHeld[0] = false);
        world.Core.StepFixed(2);
        Assert.True(car.racing);
        world.Harness.StepUntil(() => !car.goingToPosition, "the car to reach the start line", 15f);

        // One queued change is enough for a mouse, as the button stays held until another change
        // lets it go.
        input.Then(f => f.MouseHeld[0] = true);
        world.Core.StepFixed(30);
        Assert.True(car.speeding);
        Assert.True(car.currentSpeed > 0f);
        input.Then(f => f.MouseHeld[0] = false);
        world.Core.StepFixed(1);
        Assert.False(car.speeding);
        Assert.False(car.speedingStarted);
    }

    /// <summary>
    /// The whole tap is over before the car gets a fixed step, so the press has to be remembered:
    /// the run has not started after the short frames, and starts on the next fixed step.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_pressed_and_let_go_between_two_fixed_steps_still_starts_the_run(bool touch)
    {
        using var world = StuntWorld.Start(touchSupported: touch);
        var input = world.Harness.Input;
        if (touch)
        {
            input.Tap(StuntWorld.OpenGround);
        }
        else
        {
            input.Then(f => { f.MousePosition = StuntWorld.OpenGround; f.MouseHeld[0] = true; }).Then(f => f.MouseHeld[0] = false);
        }

        BetweenFixedSteps(world, frames: 2);
        Assert.False(world.Car.racing);
        world.Core.StepFixed(1);
        Assert.True(world.Car.racing);
    }

    [Fact]
    public void A_finger_lifted_in_a_frame_without_a_fixed_step_takes_the_throttle_off()
    {
        using var world = StuntWorld.Start(p => p.SetInt("stuntFuel0", 10));
        var car = world.Car;
        world.StartRun();
        var input = world.Harness.Input;
        var p = StuntWorld.OpenGround;
        input.Then(f => f.Touches.Add(new Touch(0, p, System.Numerics.Vector2.Zero, TouchPhase.Began)));
        // Unlike the mouse button, a touch is given again for each frame: one frame of Began and
        // ten of Stationary cover the 11 steps below.
        for (var i = 0; i < 10; i++)
        {
            input.Then(f => f.Touches.Add(new Touch(0, p, System.Numerics.Vector2.Zero, TouchPhase.Stationary)));
        }

        world.Core.StepFixed(11);
        Assert.True(car.speeding);
        // The lift is seen only in a frame without a fixed step; the next fixed step must still
        // take the throttle off.
        input.Then(f => f.Touches.Add(new Touch(0, p, System.Numerics.Vector2.Zero, TouchPhase.Ended)));
        BetweenFixedSteps(world, frames: 1);
        world.Core.StepFixed(1);
        Assert.False(car.speeding);
        Assert.False(car.speedingStarted);
    }

    [Fact]
    public void A_mouse_let_go_and_pressed_again_between_two_fixed_steps_gives_a_fresh_stuck_allowance()
    {
        using var world = StuntWorld.Start(touchSupported: false);
        var car = world.Car;
        world.StartRun();
        car.rigid!.IsKinematic = true;
        var input = world.Harness.Input;
        input.Then(f => { f.MousePosition = StuntWorld.OpenGround; f.MouseHeld[0] = true; });
        world.Core.StepFixed(50);
        // 50 steps are 1 s, so the old hold has used up much of its allowance before the button is
        // let go.
        Assert.True(car.speedingTimer > 0.9f);
        // At the next fixed step the button is down just as it was at the last one, so comparing
        // the two would miss the release. The timer shows whether it was noticed: one step of a
        // new hold is 0.02 s, well under the 0.05 allowed.
        input.Then(f => f.MouseHeld[0] = false).Then(f => f.MouseHeld[0] = true);
        BetweenFixedSteps(world, frames: 2);
        world.Core.StepFixed(1);
        Assert.True(car.speeding);
        Assert.True(car.speedingTimer < 0.05f, $"the new hold starts its own allowance ({car.speedingTimer:F2} s)");
    }

    [Fact]
    public void A_touch_over_a_button_neither_starts_a_run_nor_gives_throttle()
    {
        using var world = StuntWorld.Start();
        // The middle of a button on the fuel panel, so the tap falls on the interface and not on
        // open ground.
        var button = world.Fuel.upgradeNotPossible[0].GetComponent<IdleWorlds.Platform.UI.RectTransform>()!.ScreenCenter;
        world.Tap(button);
        Assert.False(world.Car.racing);
        Assert.True(world.Car.drifting);
    }

    [Fact]
    public void No_run_starts_while_the_camera_is_still_returning()
    {
        using var world = StuntWorld.Start();
        // The flag is set by hand to stand for a camera on its way back. The start is refused
        // while it is set, and an ordinary tap works once it is cleared.
        world.Camera.goToInitialPos = true;
        world.Car.startGame();
        Assert.False(world.Car.racing);

        world.Camera.goToInitialPos = false;
        world.Tap();
        Assert.True(world.Car.racing);
    }

    [Fact]
    public void A_crash_zone_in_the_showroom_changes_nothing()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        var crash = world.Scene.CreateObject("crash");
        crash.Tag = StuntCar.CrashTag;
        var zone = crash.AddComponent<IdleWorlds.Platform.Physics.BoxCollider>();
        zone.IsTrigger = true;
        // No run has been started, so the crash must neither end the game nor schedule the result
        // pop-up.
        car.OnTriggerEnter(zone);
        Assert.False(car.gameEnded);
        Assert.False(car.IsInvoking(nameof(StuntCar.openGameOverMenu)));
    }

    [Fact]
    public void A_finish_pays_on_the_new_track_number_and_glides_short_of_the_end()
    {
        using var world = StuntWorld.Start();
        var car = world.Car;
        world.StartRun();
        var before = world.Core.StoredCoins;
        car.OnTriggerEnter(FinishLine(world));
        Assert.Equal(1, world.Levels.level);
        Assert.Equal(1, world.Prefs.GetInt("levelTrack0"));
        // The prize is reckoned with the level already moved on to 1. Closing with the triple
        // button then pays 3 times 660, which is 1980.
        Assert.Equal(660f, world.Earnings.currentAmountWon, 2);
        Assert.Equal("$660", world.Earnings.moneyWonText[0].Value);
        var end = world.Levels.endPoint[0].Transform.Position;
        Assert.Equal(end.X - 5f, car.endGamePosition.X, 3);
        Assert.True(world.Camera.winningCam);

        world.Menus.closeLevelCompletedMenuTriple();
        Assert.Equal(before + 1980f, world.Core.StoredCoins, 0);
    }

    [Fact]
    public void Boxes_knocked_over_during_a_run_stand_frozen_and_switched_on_after_the_reset()
    {
        using var world = StuntWorld.Start();
        var box = world.Scene.FindAll<Boxes>()[0];
        var start = box.Transform.Position;
        box.activateGravity();
        world.Core.StepFixed(30);
        // Switched off as well as moved, so the reset has to bring back the box's visibility, its
        // frozen body and its place.
        box.GameObject.SetActive(false);
        Assert.NotEqual(start, box.Transform.Position);

        world.Car.backToInitialPos();
        Assert.True(box.GameObject.ActiveSelf);
        Assert.True(box.rigid!.IsKinematic);
        Assert.Equal(start, box.Transform.Position);
    }

    // Short frames that add up to less than one fixed step, so no fixed step runs in them.
    private static void BetweenFixedSteps(StuntWorld world, int frames)
    {
        // Two frames of 0.004 s add 0.008 s, less than a step of 0.02 s. The fixed clock is
        // compared at the end, so if time left over from earlier frames did set off a step, the
        // test fails here instead of checking the wrong case.
        var fixedTime = world.Scene.Time.FixedTime;
        for (var i = 0; i < frames; i++)
        {
            world.Harness.Loop.Step(0.004f);
        }

        Assert.Equal(fixedTime, world.Scene.Time.FixedTime);
    }

    /// <summary>
    /// Chosen by tag because the rings are CheckPoint components too.
    /// </summary>
    private static IdleWorlds.Platform.Physics.Collider FinishLine(StuntWorld world) =>
        world.Scene.FindAll<CheckPoint>().First(c => c.Tag == StuntCar.FinishLineTag).GetComponent<IdleWorlds.Platform.Physics.Collider>()!;
}
