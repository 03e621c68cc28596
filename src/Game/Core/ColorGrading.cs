using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The camera's colour grading: each frame, just before the picture is drawn, it writes its settings into the grading
/// material in the form the grading pass reads, and has the scene's full-screen colour effect draw through it.
/// </summary>
public sealed class ColorGrading : Component
{
    private const float DegreesToRadians = 0.017453292f;

    // The grey axis (1, 1, 1) normalised: hue turns colours about it.
    private static readonly Vector4 HueAxis = new(0.57735f, 0.57735f, 0.57735f, 0f);

    public Color Color = Color.White;
    public float Hue;
    public float Contrast;
    public float Brightness;
    public float Saturation;
    public float Exposure;
    public float Gamma;
    public float Sharpness;
    public float Blur;

    /// <summary>Name of the image that limits the blur, or null for none (the blur covers the whole screen).</summary>
    public string? BlurMask;
    public float Vignette;
    public Material? material;

    /// <summary>Writes the settings into <see cref="material"/>; the pass reads them when it draws.</summary>
    public void applyToMaterial()
    {
        if (material is not { } m)
        {
            return;
        }

        m.Color = Color;
        m.SetFloat(ColorGradingEffect.HueCosProperty, MathF.Cos(Hue * DegreesToRadians));
        m.SetFloat(ColorGradingEffect.HueSinProperty, MathF.Sin(Hue * DegreesToRadians));
        m.SetVector(ColorGradingEffect.HueVectorProperty, HueAxis);
        m.SetFloat(ColorGradingEffect.ContrastProperty, Contrast + 1f);
        m.SetFloat(ColorGradingEffect.BrightnessProperty, Brightness * 0.5f + 0.5f);
        m.SetFloat(ColorGradingEffect.SaturationProperty, Saturation + 1f);
        m.SetFloat(ColorGradingEffect.ExposureProperty, Exposure);
        m.SetFloat(ColorGradingEffect.GammaProperty, Gamma);
        m.SetFloat(ColorGradingEffect.VignetteProperty, Vignette * 2.5f);
        if (Blur > 0f)
        {
            m.EnableKeyword(ColorGradingEffect.BlurKeyword);
            m.SetFloat(ColorGradingEffect.BlurProperty, Blur);
        }
        else
        {
            m.DisableKeyword(ColorGradingEffect.BlurKeyword);
        }

        if (Sharpness > 0f)
        {
            m.EnableKeyword(ColorGradingEffect.SharpenKeyword);
            m.SetFloat(ColorGradingEffect.CentralFactorProperty, Sharpness * 3.2f + 1f);
            m.SetFloat(ColorGradingEffect.SideFactorProperty, Sharpness * 0.8f);
        }
        else
        {
            m.DisableKeyword(ColorGradingEffect.SharpenKeyword);
        }
    }

    /// <inheritdoc />
    protected override void Start() => ColorGradingEffect.Of(Scene).MaskTexture = BlurMask;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        var effect = ColorGradingEffect.Of(Scene);
        effect.Material = material;
        effect.Enabled = true;
    }

    /// <inheritdoc />
    protected override void OnDisable() => ColorGradingEffect.Of(Scene).Enabled = false;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        ColorGradingEffect.Of(Scene).Material = material;
        applyToMaterial();
    }
}
