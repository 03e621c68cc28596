namespace IdleWorlds.Platform.Storage;

/// <summary>
/// The save is already open in another running game. Two games on one save would each keep their own progress in
/// memory and overwrite the other's, so the second one must not start.
/// </summary>
public sealed class SaveInUseException : IOException
{
    /// <summary>Creates the exception for the save at <paramref name="path"/>.</summary>
    public SaveInUseException(string path, Exception? innerException = null)
        : base($"The save {path} is already open in another game.", innerException)
    {
        SavePath = path;
    }

    /// <summary>The save that is in use.</summary>
    public string SavePath { get; }
}
