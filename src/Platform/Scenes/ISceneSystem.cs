namespace IdleWorlds.Platform;

/// <summary>
/// A per-scene engine system (physics, triggers, animation, navigation agents). A system implements one or more of
/// <see cref="IFixedStepSystem"/>, <see cref="IFrameSystem"/> and <see cref="ILateFrameSystem"/>; within a phase,
/// systems run by ascending <see cref="Order"/>.
/// </summary>
public interface ISceneSystem
{
    /// <summary>Position within each phase; lower runs first.</summary>
    int Order { get; }
}
