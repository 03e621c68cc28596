namespace IdleWorlds.Game.Core;

/// <summary>The landmarks whose monuments refresh when their pop-up's root appears.</summary>
public interface ILandmarks
{
    /// <summary>Refreshes the monuments shown in the pop-up.</summary>
    void updateMonuments();
}
