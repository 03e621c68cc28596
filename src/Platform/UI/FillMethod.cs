namespace IdleWorlds.Platform.UI;

/// <summary>How <see cref="Image.FillAmount"/> cuts an image.</summary>
public enum FillMethod
{
    /// <summary>The whole image is drawn; the fill amount is ignored.</summary>
    None,

    /// <summary>A bar growing from the left edge (or the right with <see cref="FillOrigin.Right"/>).</summary>
    Horizontal,

    /// <summary>A bar growing from the bottom edge (or the top with <see cref="FillOrigin.Top"/>).</summary>
    Vertical,

    /// <summary>A wedge sweeping round the centre, starting at the top.</summary>
    Radial360,
}
