namespace IdleWorlds.Game.Core;

/// <summary>The contamination meters shown in the contamination pop-up.</summary>
public interface IContaminationMeters
{
    /// <summary>Recomputes the meters.</summary>
    void updateStatus();
}
