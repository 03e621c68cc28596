namespace IdleWorlds.Platform.UI;

/// <summary>How a host uses the interface, registered as a scene service; without one the interface is laid out every frame.</summary>
public sealed record InterfaceSettings
{
    /// <summary>
    /// Lay the interface out only when something reads it (a press to hand out, a hit test, the draw list) instead of
    /// after every frame: for a host that draws nothing, such as the headless runner, where the layout would be most
    /// of the frame's cost and seen by no one.
    /// </summary>
    public bool LayoutOnDemand { get; init; }
}
