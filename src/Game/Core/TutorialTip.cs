using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>One tip of a world's tutorial: its number, what the bubble says, and whether a scene can complete it now.</summary>
public sealed record TutorialTip(int Tip, string Text, Func<Scene, bool> Available);
