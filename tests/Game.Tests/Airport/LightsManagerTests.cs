/*
 * Checks the looping fade of the airport lights by running a fixed number of steps and comparing
 * the shared material's red channel with a blend of the bright and dim looks.
 */
using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class LightsManagerTests
{
    private static readonly Color Bright = new(1f, 1f, 0.5f);
    private static readonly Color Dim = new(0.2f, 0.2f, 0.1f);

    /// <summary>
    /// The fade takes 0.55 seconds and the return 0.75, so 2.3 seconds gives 1 − 0.3 / 0.55 =
    /// 0.4545. The last row lies in the second bright hold.
    /// </summary>
    [Theory]
    [InlineData(1.98f, 1f)]
    [InlineData(2.3f, 0.4545f)]
    [InlineData(2.56f, 0f)]
    [InlineData(2.94f, 0.4933f)]
    [InlineData(3.32f, 1f)]
    [InlineData(5.3f, 1f)]
    public void The_lights_hold_bright_for_two_seconds_fade_dim_and_brighten_back_every_3_3_seconds(float seconds, float brightness)
    {
        var mat = new Material("Lights", Bright);
        using var core = CoreFixture.Start((scene, _) =>
        {
            var lights = scene.CreateObject("Lights").AddComponent<LightsManager>();
            (lights.lightsMat, lights.lightsInitial, lights.lightsEnd) = (mat, new Material("Bright", Bright), new Material("Dim", Dim));
        });
        core.StepFixed((int)MathF.Round(seconds / CoreFixture.OneFixedStep) - 1);

        // Brightness 1 is the bright look, 0 the dim one.
        Assert.Equal(Dim.R + (Bright.R - Dim.R) * brightness, mat.Color.R, 0.03f);
    }
}
