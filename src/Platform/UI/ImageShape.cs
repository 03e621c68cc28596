namespace IdleWorlds.Platform.UI;

/// <summary>The shape an image fills; the interface is drawn from shapes, without sprites.</summary>
public enum ImageShape
{
    /// <summary>A plain rectangle.</summary>
    Rectangle,

    /// <summary>A rectangle with rounded corners of <see cref="Image.CornerRadius"/>.</summary>
    RoundedPanel,

    /// <summary>An ellipse inscribed in the rectangle (a circle when it is square).</summary>
    Circle,
}
