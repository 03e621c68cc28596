namespace IdleWorlds.Game.Stunt;

/// <summary>
/// A corkscrew roll of a track: the road climbs onto a raised stretch, turns once round its own centre line from
/// <paramref name="X"/> over <paramref name="Length"/> units, and comes back down.
/// </summary>
internal readonly record struct StuntRoll(float X, float Length, float Height)
{
    /// <summary>How long the climb onto the raised stretch and the way down are.</summary>
    public const float Rise = 8f;

    /// <summary>Straight road on the raised stretch before and after the turn, so the car is level as it goes in and out.</summary>
    public const float RunIn = 3f;

    /// <summary>Where the turn ends.</summary>
    public float End => X - Length;
}
