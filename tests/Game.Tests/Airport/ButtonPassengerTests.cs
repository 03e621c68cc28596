/*
 * Checks the two effects of pressing the passenger button: a swing of its angle and a flash of its
 * face colour. Button() puts both components and the image on one object. Each effect starts with
 * its own buttonPressed call and advances only as fixed steps run, so the step counts in the tests
 * fix the timing.
 */
using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class ButtonPassengerTests
{
    private static (CoreFixture Core, ButtonPassenger Swing, ButtonPassengerMat Flash, Image Face) Button()
    {
        ButtonPassenger? swing = null;
        ButtonPassengerMat? flash = null;
        Image? face = null;
        var core = CoreFixture.Start((scene, _) =>
        {
            var o = scene.CreateObject("Button");
            face = o.AddComponent<Image>();
            swing = o.AddComponent<ButtonPassenger>();
            flash = o.AddComponent<ButtonPassengerMat>();
            (flash.mat, flash.initialColor, flash.finalColor) = (face, new Color32(0, 0, 0), new Color32(250, 250, 250));
        });
        return (core, swing!, flash!, face!);
    }

    /// <summary>
    /// Turns an angle read as 0 to 360 into −180 to 180, so a slight swing past rest reads as −0.1
    /// and not 359.9.
    /// </summary>
    private static float Angle(ButtonPassenger swing)
    {
        var z = swing.Transform.LocalEulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    [Fact]
    public void A_press_swings_the_button_out_to_8_degrees_and_back_to_rest()
    {
        var (core, swing, _, _) = Button();
        using var _ = core;
        swing.buttonPressed();
        core.StepFixed(4);
        Assert.Equal(8f, Angle(swing), 0.01f);
        core.StepFixed(7);
        Assert.False(swing.scaleDown || swing.scaleUp);
        Assert.Equal(0f, Angle(swing), 0.01f);
    }

    /// <summary>
    /// Presses come after 2, 5 and 7 steps: the first finds the button swinging out, the second
    /// just turned back, and only the third restarts it. The rest angle must stay near 0, or
    /// repeated presses would leave the button tilted.
    /// </summary>
    [Fact]
    public void A_press_while_swinging_out_or_early_on_the_way_back_is_ignored_and_a_later_one_restarts_from_rest()
    {
        var (core, swing, _, _) = Button();
        using var _ = core;
        swing.buttonPressed();
        core.StepFixed(2);
        swing.buttonPressed();
        Assert.True(swing.scaleDown);
        core.StepFixed(3);
        swing.buttonPressed();
        Assert.True(swing.scaleUp);

        core.StepFixed(2);
        swing.buttonPressed();
        Assert.True(swing.scaleDown);
        Assert.InRange(swing.initialRotation, 0f, 0.05f);
        core.StepFixed(15);
        Assert.InRange(Angle(swing), -0.1f, 0.1f);
    }

    [Fact]
    public void A_press_flashes_the_face_toward_its_colour_and_eases_it_back_exactly()
    {
        var (core, _, flash, face) = Button();
        using var _ = core;
        flash.buttonPressed();
        core.StepFixed(7);
        Assert.True(flash.scaleUp);
        Assert.Equal(250f / 255f, face.Color.R, 0.02f);
        // The way back ends on the exact starting colour, so no tolerance is allowed.
        core.StepFixed(38);
        Assert.False(flash.scaleUp);
        Assert.Equal(0f, face.Color.R);
    }
}
