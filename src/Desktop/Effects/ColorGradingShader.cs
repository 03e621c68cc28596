/*
 * Holds the GLSL text that ColorGradingPass compiles on first use and runs when it copies the
 * off-screen picture to the window. The pass finds each uniform by its name at run time, so a
 * rename here must be matched there; the C# compiler cannot catch a mismatch.
 */
namespace IdleWorlds.Desktop.Effects;

/// <summary>The grading pass's fragment program (GLSL 330, as the lit shader): one full-screen read of the 3D picture.</summary>
internal static class ColorGradingShader
{
    /// <summary>
    /// Step order matters, since each step works on the last one's result and values are clamped to
    /// 0..1 only at the end. Blur averages 25 reads reaching blurRadius texels out; sharpening
    /// subtracts neighbours read from the unblurred picture. The hue turn needs a unit-length axis.
    /// Neutral values are brightness 0.5 (adds 0), exposure 0 (exp2 gives 1) and gamma 0 (skips the
    /// power). At a corner dot(d, d) is 0.5, so vignette 1 halves the colour there.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;

        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform vec4 tint;
        uniform float hueCos;
        uniform float hueSin;
        uniform vec4 hueAxis;
        uniform float contrast;
        uniform float brightness;
        uniform float saturation;
        uniform float exposure;
        uniform float gamma;
        uniform float centralFactor;
        uniform float sideFactor;
        uniform float blurRadius;
        uniform float vignette;
        uniform int useBlur;
        uniform int useSharpen;

        vec3 at(vec2 uv) { return texture(texture0, uv).rgb; }

        void main()
        {
            vec2 uv = fragTexCoord;
            vec3 c = at(uv);
            if (useBlur == 1)
            {
                vec3 sum = vec3(0.0);
                for (int x = -2; x <= 2; x++)
                    for (int y = -2; y <= 2; y++)
                        sum += at(uv + vec2(x, y) * texel * blurRadius * 0.5);
                c = sum / 25.0;
            }

            if (useSharpen == 1)
            {
                vec3 around = at(uv + vec2(texel.x, 0.0)) + at(uv - vec2(texel.x, 0.0))
                            + at(uv + vec2(0.0, texel.y)) + at(uv - vec2(0.0, texel.y));
                c = c * centralFactor - around * sideFactor;
            }

            c *= tint.rgb;
            // Hue turns round the axis the game gives (the grey diagonal).
            vec3 k = hueAxis.xyz;
            c = c * hueCos + cross(k, c) * hueSin + k * dot(k, c) * (1.0 - hueCos);
            c = (c - 0.5) * contrast + 0.5;
            c += brightness - 0.5;
            float grey = dot(c, vec3(0.299, 0.587, 0.114));
            c = mix(vec3(grey), c, saturation);
            c *= exp2(exposure);
            if (gamma > 0.0)
                c = pow(max(c, vec3(0.0)), vec3(1.0 / gamma));
            vec2 d = uv - 0.5;
            c *= 1.0 - vignette * dot(d, d);
            finalColor = vec4(clamp(c, 0.0, 1.0), 1.0);
        }
        """;
}
