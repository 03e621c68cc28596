/*
 * Tests how the colour grading settings are turned into the material values that the rendering
 * pass reads. Graded builds a scene whose camera carries the grading and a known material; a test
 * then changes settings, steps one frame so that they are transferred, and reads the material
 * back. Switching the component off is the exception, as it takes effect without a frame.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Tests.Core;

public sealed class ColorGradingTests
{
    [Fact]
    public void The_settings_reach_the_material_in_the_form_the_pass_reads()
    {
        using var game = Graded(out var grading, out var material);
        grading.Hue = 90f;
        grading.Contrast = 0.2f;
        grading.Brightness = 0.4f;
        grading.Saturation = -0.5f;
        grading.Exposure = 0.3f;
        grading.Gamma = 1.1f;
        grading.Vignette = 0.2f;
        grading.Sharpness = 0.5f;
        grading.Color = new Color(1f, 0.9f, 0.8f);

        game.StepFrame();

        // Hue is in degrees, so 90 gives cosine 0 and sine 1. The vector is the grey axis of
        // length one, 1/√3 in each channel.
        Assert.Equal(0f, material.GetFloat(ColorGradingEffect.HueCosProperty), 5);
        Assert.Equal(1f, material.GetFloat(ColorGradingEffect.HueSinProperty), 5);
        Assert.Equal(new Vector4(0.57735f, 0.57735f, 0.57735f, 0f), material.GetVector(ColorGradingEffect.HueVectorProperty));
        // Contrast and saturation are stored as 1 plus the setting, so 0.2 gives 1.2 and −0.5
        // gives 0.5, while exposure and gamma pass through unchanged.
        Assert.Equal(1.2f, material.GetFloat(ColorGradingEffect.ContrastProperty), 5);
        Assert.Equal(0.7f, material.GetFloat(ColorGradingEffect.BrightnessProperty), 5);
        Assert.Equal(0.5f, material.GetFloat(ColorGradingEffect.SaturationProperty), 5);
        Assert.Equal(0.3f, material.GetFloat(ColorGradingEffect.ExposureProperty), 5);
        Assert.Equal(1.1f, material.GetFloat(ColorGradingEffect.GammaProperty), 5);
        Assert.Equal(0.5f, material.GetFloat(ColorGradingEffect.VignetteProperty), 5);
        Assert.True(material.IsKeywordEnabled(ColorGradingEffect.SharpenKeyword));
        // The centre weight less four side weights is 2.6 − 4 × 0.4 = 1, so sharpening leaves
        // evenly coloured areas as they are.
        Assert.Equal(2.6f, material.GetFloat(ColorGradingEffect.CentralFactorProperty), 5);
        Assert.Equal(0.4f, material.GetFloat(ColorGradingEffect.SideFactorProperty), 5);
        Assert.Equal(new Color(1f, 0.9f, 0.8f), material.Color);
        var effect = ColorGradingEffect.Of(game.Scene);
        Assert.True(effect.IsActive);
        // The pass must use the very material that was assigned, not a copy.
        Assert.Same(material, effect.Material);
    }

    [Fact]
    public void Blur_and_sharpening_switch_off_at_zero_even_when_they_were_on()
    {
        using var game = Graded(out var grading, out var material);
        // Both are switched on first, because a keyword that was off from the start would prove
        // nothing about switching it off.
        grading.Blur = 2f;
        grading.Sharpness = 1f;
        game.StepFrame();
        Assert.True(material.IsKeywordEnabled(ColorGradingEffect.BlurKeyword));
        Assert.Equal(2f, material.GetFloat(ColorGradingEffect.BlurProperty));

        grading.Blur = 0f;
        grading.Sharpness = 0f;
        game.StepFrame();

        Assert.False(material.IsKeywordEnabled(ColorGradingEffect.BlurKeyword));
        Assert.False(material.IsKeywordEnabled(ColorGradingEffect.SharpenKeyword));
    }

    [Fact]
    public void Switching_the_grading_off_turns_the_pass_off()
    {
        using var game = Graded(out var grading, out _);

        grading.Enabled = false;

        Assert.False(ColorGradingEffect.Of(game.Scene).IsActive);
    }

    /// <summary>
    /// Builds the graded scene and steps one frame. The component goes through a local variable
    /// because a lambda cannot assign an out parameter; Create has to run the callback before it
    /// returns for made to be set. The caller disposes the harness.
    /// </summary>
    private static GameHarness Graded(out ColorGrading grading, out Material material)
    {
        ColorGrading? made = null;
        var shared = new Material("grading", Color.White);
        var game = GameHarness.Create(scene =>
        {
            var camera = scene.CreateObject("Main Camera");
            camera.AddComponent<Camera>();
            made = camera.AddComponent<ColorGrading>();
            made.material = shared;
        });
        game.StepFrame();
        grading = made!;
        material = shared;
        return game;
    }
}
