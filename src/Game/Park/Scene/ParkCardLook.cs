using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>What tells one card from another: its title, a line saying what it does, and its icon's glyph and colour.</summary>
internal sealed record ParkCardLook(string Title, string Caption, string Glyph, Color IconColor);
