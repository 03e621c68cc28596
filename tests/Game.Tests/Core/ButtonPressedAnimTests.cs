/*
 * Checks the press animation of a button, which runs as a squash (scaleDown) and then a release
 * (scaleUp) back to rest. The helper builds a scene with one button, sets the frame length and
 * steps once before handing the component over. The tests then press, step a known time and read
 * the scale, the flags and the timer.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;

namespace IdleWorlds.Game.Tests.Core;

public sealed class ButtonPressedAnimTests
{
    [Fact]
    public void A_press_squashes_the_button_then_returns_it_to_its_resting_size()
    {
        using var game = Button(out var anim, scale: 2f);

        anim.buttonPressed();
        game.StepSeconds(0.08f);
        var squashed = anim.Transform.LocalScale;
        game.StepSeconds(0.12f);

        // The factors apply to the resting scale: 2 becomes 2.15 wide and 1.75 high, while Z stays
        // at 1.
        Assert.Equal(new Vector3(2f * 1.075f, 2f * 0.875f, 1f), squashed);
        Assert.Equal(new Vector3(2f, 2f, 1f), anim.Transform.LocalScale);
        Assert.False(anim.scaleDown || anim.scaleUp);
    }

    [Fact]
    public void A_press_early_in_the_release_is_ignored_and_a_later_one_restarts_from_the_current_scale()
    {
        using var game = Button(out var anim, scale: 1f);
        anim.buttonPressed();
        // Ends the squash, so the steps that follow fall in the release, where 0.02 s is 20 % of
        // its 0.1 s.
        game.StepSeconds(0.08f);

        game.StepSeconds(0.02f); // 20 % of the release
        anim.buttonPressed();
        Assert.True(anim.scaleUp);

        game.StepSeconds(0.04f); // 60 % of the release
        var current = anim.Transform.LocalScale;
        anim.buttonPressed();

        Assert.True(anim.scaleDown);
        // The new squash starts from the scale reached so far, not from the resting size, so the
        // button does not jump.
        Assert.Equal(current.X, anim.initialScaleX);
        Assert.Equal(current.Y, anim.initialScaleY);
        Assert.True(current.X < 1.075f && current.X > 1f);
    }

    [Fact]
    public void A_press_during_the_squash_is_ignored()
    {
        using var game = Button(out var anim, scale: 1f);
        anim.buttonPressed();
        game.StepSeconds(0.04f);
        var timer = anim.timer;

        anim.buttonPressed();

        // A restarted squash would have reset the timer.
        Assert.Equal(timer, anim.timer);
    }

    private static GameHarness Button(out ButtonPressedAnim anim, float scale)
    {
        ButtonPressedAnim? made = null;
        var game = GameHarness.Create(scene =>
        {
            var button = scene.CreateObject("Button");
            button.Transform.LocalScale = new Vector3(scale, scale, 1f);
            made = button.AddComponent<ButtonPressedAnim>();
        });
        game.FrameSeconds = 0.02f; // one fixed step a frame
        game.StepFrame();
        anim = made!;
        return game;
    }
}
