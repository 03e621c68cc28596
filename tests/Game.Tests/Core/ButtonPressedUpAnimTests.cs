/*
 * Checks a press animation that moves a button to a fixed height while narrowing it to 0.85, then
 * returns it to rest. The two rows rest below and above that height, so a lift measured from the
 * resting place would fail: from -30 the button rises by 35, from 40 it drops by 35.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;

namespace IdleWorlds.Game.Tests.Core;

public sealed class ButtonPressedUpAnimTests
{
    [Theory]
    [InlineData(-30f)]
    [InlineData(40f)]
    public void The_lift_goes_to_height_five_wherever_the_button_rests_then_back(float restingY)
    {
        ButtonPressedUpAnim? anim = null;
        using var game = GameHarness.Create(scene =>
        {
            var button = scene.CreateObject("Button");
            button.Transform.LocalPosition = new Vector3(12f, restingY, 3f);
            anim = button.AddComponent<ButtonPressedUpAnim>();
        });
        game.FrameSeconds = 0.02f;
        game.StepFrame();

        anim!.buttonPressed();
        game.StepSeconds(0.08f);
        var lifted = anim.Transform.LocalPosition;
        var narrowed = anim.Transform.LocalScale;
        game.StepSeconds(0.12f);

        // Only Y changes; X and Z keep their resting values.
        Assert.Equal(new Vector3(12f, ButtonPressedUpAnim.LiftHeight, 3f), lifted);
        Assert.Equal(new Vector3(0.85f, 1f, 1f), narrowed);
        Assert.Equal(new Vector3(12f, restingY, 3f), anim.Transform.LocalPosition);
        Assert.Equal(Vector3.One, anim.Transform.LocalScale);
    }
}
