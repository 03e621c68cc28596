using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>One tip of the food city's tutorial: its number, what the bubble says, and whether a scene can complete it.</summary>
public sealed record TutorialTip(int Tip, string Text, Func<Scene, bool> Available);
