using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using Raylib_cs;

namespace IdleWorlds.Desktop.Effects;

/// <summary>
/// The full-screen colour effect: while the scene's effect is active, the cameras draw into an off-screen picture,
/// which is then copied to the window through the grading program with the material's values. The interface is drawn
/// afterwards, ungraded. Absent properties read as "no change".
/// </summary>
internal sealed class ColorGradingPass : IDisposable
{
    private Shader shader;
    private bool shaderLoaded;
    private RenderTexture2D target;
    private Dictionary<string, int> locations = new();

    /// <summary>Starts drawing into the off-screen picture when the scene's effect is on; false when it is off.</summary>
    public bool Begin(Scene scene, int width, int height)
    {
        if (scene.GetSystem<EffectsSystem>()?.ColorGrading is not { IsActive: true })
        {
            return false;
        }

        EnsureResources(width, height);
        Raylib.BeginTextureMode(target);
        return true;
    }

    /// <summary>Ends the off-screen picture and copies it to the window through the grading program.</summary>
    public void End(Scene scene)
    {
        Raylib.EndTextureMode();
        var material = scene.GetSystem<EffectsSystem>()!.ColorGrading.Material!;
        var texture = target.Texture;
        Set("texel", new Vector2(1f / texture.Width, 1f / texture.Height));
        var tint = material.Color;
        Set("tint", new Vector4(tint.R, tint.G, tint.B, tint.A));
        Set("hueCos", material.GetFloat(ColorGradingEffect.HueCosProperty, 1f));
        Set("hueSin", material.GetFloat(ColorGradingEffect.HueSinProperty, 0f));
        Set("hueAxis", material.GetVector(ColorGradingEffect.HueVectorProperty, new Vector4(0.57735f, 0.57735f, 0.57735f, 0f)));
        Set("contrast", material.GetFloat(ColorGradingEffect.ContrastProperty, 1f));
        Set("brightness", material.GetFloat(ColorGradingEffect.BrightnessProperty, 0.5f));
        Set("saturation", material.GetFloat(ColorGradingEffect.SaturationProperty, 1f));
        Set("exposure", material.GetFloat(ColorGradingEffect.ExposureProperty, 0f));
        Set("gamma", material.GetFloat(ColorGradingEffect.GammaProperty, 0f));
        Set("centralFactor", material.GetFloat(ColorGradingEffect.CentralFactorProperty, 1f));
        Set("sideFactor", material.GetFloat(ColorGradingEffect.SideFactorProperty, 0f));
        Set("blurRadius", material.GetFloat(ColorGradingEffect.BlurProperty, 0f));
        Set("vignette", material.GetFloat(ColorGradingEffect.VignetteProperty, 0f));
        SetFlag("useBlur", material.IsKeywordEnabled(ColorGradingEffect.BlurKeyword));
        SetFlag("useSharpen", material.IsKeywordEnabled(ColorGradingEffect.SharpenKeyword));

        Raylib.BeginShaderMode(shader);
        // The off-screen picture is stored upside down; a negative height reads it the right way up.
        Raylib.DrawTextureRec(texture, new Rectangle(0f, 0f, texture.Width, -texture.Height), Vector2.Zero, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
        }

        if (shaderLoaded)
        {
            Raylib.UnloadShader(shader);
        }
    }

    private void EnsureResources(int width, int height)
    {
        if (!shaderLoaded)
        {
            shader = Raylib.LoadShaderFromMemory(null, ColorGradingShader.Fragment);
            shaderLoaded = true;
            locations = new Dictionary<string, int>(StringComparer.Ordinal);
        }

        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (target.Id != 0)
            {
                Raylib.UnloadRenderTexture(target);
            }

            target = Raylib.LoadRenderTexture(width, height);
        }
    }

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            location = Raylib.GetShaderLocation(shader, name);
            locations[name] = location;
        }

        return location;
    }

    private void Set(string name, float value) => Raylib.SetShaderValue(shader, Location(name), value, ShaderUniformDataType.Float);

    private void Set(string name, Vector2 value) => Raylib.SetShaderValue(shader, Location(name), value, ShaderUniformDataType.Vec2);

    private void Set(string name, Vector4 value) => Raylib.SetShaderValue(shader, Location(name), value, ShaderUniformDataType.Vec4);

    private void SetFlag(string name, bool on) => Raylib.SetShaderValue(shader, Location(name), on ? 1 : 0, ShaderUniformDataType.Int);
}
