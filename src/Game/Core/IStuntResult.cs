namespace IdleWorlds.Game.Core;

/// <summary>
/// The stunt track's reset after a result pop-up closes. The car, its camera and the payout each implement their own
/// step and leave the others empty; the pop-up calls every step on every implementer, one step after the other.
/// </summary>
public interface IStuntResult
{
    /// <summary>Puts the car back at the start of the track.</summary>
    void backToInitialPos();

    /// <summary>Puts the camera back behind the car at the start.</summary>
    void returnToInitialPos();

    /// <summary>Pays the run's earnings once.</summary>
    void collectEarnings();

    /// <summary>Pays the run's earnings three times.</summary>
    void collectEarningsTriple();
}
