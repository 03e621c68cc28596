namespace IdleWorlds.Platform.Storage;

/// <summary>
/// Keeps other games off a save while it is open: an exclusive lock on a small file beside it (<c>save.db.lock</c>).
/// The lock belongs to the open file handle, so the system drops it when the game ends, even when it is killed; a
/// lock file left behind holds nothing.
/// </summary>
/// <remarks>
/// The lock is not taken on the save itself: the runtime's exclusive lock would also shut out anything in this process
/// that reads the file, and SQLite's own locks cover single transactions, not a whole session.
/// </remarks>
internal sealed class SaveLock : IDisposable
{
    // The error a second exclusive open reports: EWOULDBLOCK on Unix, a sharing or lock violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream stream;

    private SaveLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// Locks the save at <paramref name="savePath"/> for this game. Throws <see cref="SaveInUseException"/> when another
    /// game holds it; returns null when no lock file can be made (a read-only folder), since the save may still be read.
    /// </summary>
    public static SaveLock? Take(string savePath)
    {
        try
        {
            return new SaveLock(new FileStream(savePath + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation or LockViolation)
        {
            throw new SaveInUseException(savePath, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <inheritdoc />
    public void Dispose() => stream.Dispose();
}
