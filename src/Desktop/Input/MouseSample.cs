using System.Numerics;

namespace IdleWorlds.Desktop.Input;

/// <summary>The mouse as the window reported it this frame.</summary>
/// <param name="Position">Pointer position in window pixels, origin at the top left, y down.</param>
/// <param name="Left">Left button held.</param>
/// <param name="Right">Right button held.</param>
/// <param name="Middle">Middle button held.</param>
/// <param name="Wheel">Wheel notches turned this frame (positive away from the player).</param>
internal readonly record struct MouseSample(Vector2 Position, bool Left = false, bool Right = false, bool Middle = false, float Wheel = 0f);
