namespace IdleWorlds.Platform.Storage;

/// <summary>The type a preference key holds; the numbers are what the save file stores.</summary>
internal enum PrefType
{
    Int = 0,
    Float = 1,
}
