namespace IdleWorlds.Platform;

/// <summary>A colour stored as four 8-bit channels; interpolation works channel by channel on the bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Interpolates each 8-bit channel with t clamped to [0, 1], truncating towards zero.</summary>
    public static Color32 Lerp(Color32 a, Color32 b, float t)
    {
        t = GameMath.Clamp01(t);
        return new Color32(
            (byte)(a.R + (b.R - a.R) * t),
            (byte)(a.G + (b.G - a.G) * t),
            (byte)(a.B + (b.B - a.B) * t),
            (byte)(a.A + (b.A - a.A) * t));
    }

    /// <summary>Converts to float channels.</summary>
    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>Converts from float channels, clamping and rounding each to a byte.</summary>
    public static Color32 FromColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(GameMath.Clamp01(channel) * 255f);
}
