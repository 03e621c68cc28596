using System.Numerics;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// What a <see cref="RoadPathFollower"/> asks of the vehicle it drives: how fast, how the model leans and pitches,
/// and what to do when a path cannot be found or its end is reached. Each kind of road vehicle answers with its own
/// rules; the follower's path, curve, motion and yaw stay the same for all.
/// </summary>
public interface IRoadTrip
{
    /// <summary>Units per second along the path, read every fixed step.</summary>
    float Speed { get; }

    /// <summary>Whether the model's pitch and roll are eased (otherwise both are held at 0 while driving).</summary>
    bool SmoothsModel { get; }

    /// <summary>Whether the model rolls into turns (the roll stays 0 otherwise).</summary>
    bool Leans { get; }

    /// <summary>The pitch in degrees the model eases towards on a segment of unit direction <paramref name="segment"/>.</summary>
    float PitchTarget(Vector3 segment);

    /// <summary>A path request gave fewer than two corners; <see cref="RoadPathFollower.numberOfTries"/> counts the failures so far.</summary>
    void PathFailed();

    /// <summary>The last corner of the path was reached.</summary>
    void Arrived();
}
