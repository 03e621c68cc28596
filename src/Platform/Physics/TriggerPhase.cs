namespace IdleWorlds.Platform.Physics;

/// <summary>Which trigger call to make.</summary>
internal enum TriggerPhase
{
    Exit,
    Enter,
    Stay,
}
