using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>One line of the navigation debug drawing, in world space.</summary>
/// <param name="From">Where the line starts.</param>
/// <param name="To">Where the line ends.</param>
/// <param name="Kind">What the line shows.</param>
public readonly record struct NavDebugSegment(Vector3 From, Vector3 To, NavDebugKind Kind);
