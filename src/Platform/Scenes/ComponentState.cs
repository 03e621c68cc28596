namespace IdleWorlds.Platform;

/// <summary>Where a component stands in its lifecycle; owned by the scene.</summary>
internal struct ComponentState
{
    public bool Awoken;
    public bool Started;
    public bool StartQueued;
    public bool EnabledCalled;
    public bool Destroyed;
}
