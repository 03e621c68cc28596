using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// A world's upgrade sheets: their size, the dock they stand on, the ribbon's height and the sheet's colours. The
/// ribbon's own colours are per sheet, so one look serves all of a world's tabs.
/// </summary>
internal sealed record UpgradeSheetLook(Vector2 Size, float DockHeight, float RibbonHeight, Color Edge, Color Face)
{
    /// <summary>A soft shadow under the sheet, or none.</summary>
    public Color? Shadow { get; init; }

    public float TitleSize { get; init; } = 60f;

    /// <summary>Whether the ribbon stands on a darker lip; without one the lip's colour still outlines the title.</summary>
    public bool RibbonLip { get; init; } = true;

    /// <summary>
    /// The height of the first card's centre, <paramref name="gap"/> below the ribbon, and of each next one
    /// <paramref name="spacing"/> below the last.
    /// </summary>
    public float CardY(int index, float cardHeight, float gap, float spacing) =>
        Size.Y / 2f - RibbonHeight - gap - cardHeight / 2f - index * (cardHeight + spacing);
}
