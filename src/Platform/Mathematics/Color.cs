using System.Globalization;

namespace IdleWorlds.Platform;

/// <summary>A colour with float channels in [0, 1] (not clamped, so intensities above 1 are allowed for lights).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white.</summary>
    public static Color White => new(1f, 1f, 1f);

    /// <summary>Opaque black.</summary>
    public static Color Black => new(0f, 0f, 0f);

    /// <summary>Fully transparent black.</summary>
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>Interpolates every channel with t clamped to [0, 1].</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = GameMath.Clamp01(t);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        var digits = hex.TrimStart('#');
        if (digits.Length is not (6 or 8))
        {
            throw new FormatException($"'{hex}' is not a #RRGGBB or #RRGGBBAA colour.");
        }

        byte Channel(int i) => byte.Parse(digits.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Color32(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : (byte)255).ToColor();
    }

    /// <summary>Multiplies the colour channels (not alpha) by a factor.</summary>
    public Color Scaled(float factor) => new(R * factor, G * factor, B * factor, A);
}
