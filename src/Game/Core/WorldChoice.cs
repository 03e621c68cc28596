using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>One world as the worlds pop-up shows it: its launch name, title, one line on what it is, and its badge.</summary>
/// <param name="Id">The name the game scene is launched with ("airport").</param>
/// <param name="Name">The title on its row ("AIRPORT").</param>
/// <param name="Description">What the player does there, in a few words.</param>
/// <param name="Mark">The symbol on its round badge.</param>
/// <param name="Color">The badge's colour.</param>
public sealed record WorldChoice(string Id, string Name, string Description, string Mark, Color Color);
