using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>What tells one upgrade card from another: its title, a line saying what it does, and its icon.</summary>
internal sealed record UpgradeCardLook(string Title, string Caption, string Glyph, Color IconColor)
{
    /// <summary>Draws a parcel instead of a glyph (capacity and storage).</summary>
    public bool Parcel { get; init; }

    /// <summary>Shows the bare level number on the icon (the upgrade tab's cards do; the shop's do not).</summary>
    public bool LevelBubble { get; init; } = true;

    /// <summary>Shows which city the card sells (the upgrade tab's cards, which follow the city in view).</summary>
    public bool CityBadges { get; init; } = true;
}
