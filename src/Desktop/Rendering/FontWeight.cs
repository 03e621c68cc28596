namespace IdleWorlds.Desktop.Rendering;

/// <summary>The two faces the interface uses.</summary>
internal enum FontWeight
{
    /// <summary>Body text.</summary>
    Regular,

    /// <summary>Headlines, buttons and numbers that matter.</summary>
    Bold,
}
