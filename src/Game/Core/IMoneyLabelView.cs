using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// A world component that owns the canvas and camera its delivery money labels are placed through (the buildings
/// that are paid). When the scene holds none, the labels use the floating-text factory's canvas and camera.
/// </summary>
public interface IMoneyLabelView
{
    /// <summary>The screen canvas object the labels go under.</summary>
    GameObject? canvas { get; }

    /// <summary>The camera that projects the paid object onto that canvas.</summary>
    Camera? cam { get; }
}
