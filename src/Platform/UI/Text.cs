using System.Numerics;

namespace IdleWorlds.Platform.UI;

/// <summary>
/// A line (or lines, split at '\n') of text placed in its rectangle by <see cref="Alignment"/>; it may overflow the
/// rectangle. Texts let presses through by default, so a label on a button leaves the press to the button.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>Creates a text that does not stop presses.</summary>
    public Text() => RaycastTarget = false;

    /// <summary>The string shown.</summary>
    public string Value { get; set; } = "";

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    /// <summary>Where the text sits in its rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Draw with the bold face.</summary>
    public bool Bold { get; set; }

    /// <summary>Colour of an outline round the glyphs, or null for none.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>Thickness of the outline in canvas units.</summary>
    public float OutlineWidth { get; set; } = 3f;

    /// <summary>Colour of a drop shadow, or null for none.</summary>
    public Color? ShadowColor { get; set; }

    /// <summary>Offset of the drop shadow in canvas units (y up, so a negative y drops it below).</summary>
    public Vector2 ShadowOffset { get; set; } = new(3f, -3f);
}
