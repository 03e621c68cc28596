namespace IdleWorlds.Platform;

/// <summary>The size of the drawing surface in pixels; the host updates it when the window is resized.</summary>
public sealed class ScreenInfo
{
    /// <summary>A portrait phone-like surface used when no host set one.</summary>
    public static ScreenInfo Default => new(540, 960);

    /// <summary>Creates a surface size.</summary>
    public ScreenInfo(int width, int height) => Resize(width, height);

    /// <summary>Width in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>Width divided by height.</summary>
    public float Aspect => Height == 0 ? 1f : (float)Width / Height;

    /// <summary>Sets a new size (at least one pixel each way).</summary>
    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
