namespace IdleWorlds.Platform.Effects;

/// <summary>
/// The scene's full-screen colour effect: when enabled with a material, the desktop renderer draws the finished 3D
/// picture through a grading pass that reads the material's colour, float properties and keywords by the names below.
/// The game's grading component fills the material each frame; absent properties read as "no change".
/// </summary>
public sealed class ColorGradingEffect
{
    /// <summary>Tint multiplied into the picture (the material's colour).</summary>
    public const string ColorProperty = "_Color";

    /// <summary>Cosine of the hue rotation.</summary>
    public const string HueCosProperty = "_HueCos";

    /// <summary>Sine of the hue rotation.</summary>
    public const string HueSinProperty = "_HueSin";

    /// <summary>Contrast factor (1 unchanged).</summary>
    public const string ContrastProperty = "_Contrast";

    /// <summary>Brightness (0.5 unchanged).</summary>
    public const string BrightnessProperty = "_Brightness";

    /// <summary>Saturation factor (1 unchanged, 0 grey).</summary>
    public const string SaturationProperty = "_Saturation";

    /// <summary>Exposure in stops (0 unchanged).</summary>
    public const string ExposureProperty = "_Exposure";

    /// <summary>Gamma (0 or 1 unchanged).</summary>
    public const string GammaProperty = "_Gamma";

    /// <summary>Weight of the centre pixel when sharpening.</summary>
    public const string CentralFactorProperty = "_CentralFactor";

    /// <summary>Weight of each neighbour when sharpening.</summary>
    public const string SideFactorProperty = "_SideFactor";

    /// <summary>Blur radius in pixels.</summary>
    public const string BlurProperty = "_Blur";

    /// <summary>Darkening towards the corners (0 none).</summary>
    public const string VignetteProperty = "_Vignette";

    /// <summary>Axis the hue rotation turns colours about.</summary>
    public const string HueVectorProperty = "_HueVector";

    /// <summary>Name of the blur mask read by the pass.</summary>
    public const string MaskTextureProperty = "_MaskTex";

    /// <summary>Keyword that turns the blur on.</summary>
    public const string BlurKeyword = "BLUR";

    /// <summary>Keyword that turns sharpening on.</summary>
    public const string SharpenKeyword = "SHARPEN";

    /// <summary>Whether the pass runs.</summary>
    public bool Enabled { get; set; }

    /// <summary>The grading material read by the pass, or null (the pass is skipped).</summary>
    public Material? Material { get; set; }

    /// <summary>The image that limits the blur to parts of the screen (white blurs everywhere), or null for plain white.</summary>
    public string? MaskTexture { get; set; }

    /// <summary>True when the pass has something to do.</summary>
    public bool IsActive => Enabled && Material is not null;

    /// <summary>The scene's colour effect.</summary>
    public static ColorGradingEffect Of(Scene scene) => EffectsSystem.Of(scene).ColorGrading;
}
