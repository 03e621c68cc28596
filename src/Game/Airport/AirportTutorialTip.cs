using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>One tip of the airport's tutorial: its number, what the bubble says, and whether the scene can complete it now.</summary>
public sealed record AirportTutorialTip(int Tip, string Text, Func<Scene, bool> Available);
