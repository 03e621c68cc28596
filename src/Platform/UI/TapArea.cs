namespace IdleWorlds.Platform.UI;

/// <summary>
/// Marks a top-level element of a world canvas that stands for the world object under it (an invisible area to tap a
/// source, a building): a press on it is a press on the world, so every other element that takes presses, on any
/// canvas, goes before it wherever the two overlap. A button standing in front of such an object keeps its presses.
/// </summary>
public sealed class TapArea : Component
{
}
