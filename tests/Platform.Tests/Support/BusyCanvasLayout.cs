namespace IdleWorlds.Platform.Tests.Support;

/// <summary>How the crowded canvas lays out its panels.</summary>
public enum BusyCanvasLayout
{
    /// <summary>Four see-through panels over each other: every pixel of the page drawn four times.</summary>
    Stacked,

    /// <summary>Four panels tiling the screen two by two at half size, as a real page would.</summary>
    Grid,
}
