using System.Buffers.Binary;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace IdleWorlds.Platform.Storage;

/// <summary>
/// The layout of the save file and the checks that tell our file from anything else at the path.
/// </summary>
/// <remarks>
/// The file is marked twice: <c>application_id</c> says the file is ours, <c>user_version</c>
/// says which layout it has. Both are set in the same transaction that creates the table, before
/// the file is switched to WAL, so the marker is in the main file from the first commit on and a
/// file without it was never a finished save of ours.
/// </remarks>
internal static class SqlitePrefsSchema
{
    /// <summary>Our <c>PRAGMA application_id</c>: "IWLD" in ASCII.</summary>
    public const int ApplicationId = 0x49574C44;

    /// <summary>Our <c>PRAGMA user_version</c>: the layout of the <c>prefs</c> table.</summary>
    public const int Version = 1;

    private const int HeaderLength = 100;
    private const int ApplicationIdOffset = 68;
    private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

    /// <summary>
    /// Looks at the database header without handing the file to SQLite, so a file that is not ours
    /// is left byte for byte as it was (SQLite would happily switch a foreign file to WAL or
    /// checkpoint its journal). Returns why the file is unusable, or null when it carries our marker.
    /// </summary>
    public static string? CheckHeader(string path)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        int read;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            read = stream.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        }

        if (read < HeaderLength || !header[..Magic.Length].SequenceEqual(Magic))
        {
            return "not an SQLite database";
        }

        int applicationId = BinaryPrimitives.ReadInt32BigEndian(header[ApplicationIdOffset..]);
        return applicationId == ApplicationId
            ? null
            : string.Create(CultureInfo.InvariantCulture, $"an SQLite database of another program (application id {applicationId:X8})");
    }

    /// <summary>Creates the table and the marker in an empty database, in one transaction.</summary>
    public static void Create(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = string.Create(
            CultureInfo.InvariantCulture,
            $"""
            CREATE TABLE prefs(key TEXT PRIMARY KEY, type INTEGER NOT NULL, value);
            PRAGMA application_id = {ApplicationId};
            PRAGMA user_version = {Version};
            """);
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    /// <summary>
    /// Checks an opened save of ours: the layout version we know and a readable structure. Returns
    /// why it is unusable, or null.
    /// </summary>
    public static string? CheckOpened(SqliteConnection connection)
    {
        long version = Scalar<long>(connection, "PRAGMA user_version");
        if (version != Version)
        {
            return string.Create(CultureInfo.InvariantCulture, $"unknown save layout version {version}");
        }

        if (Scalar<long>(connection, "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'prefs'") != 1)
        {
            return "the prefs table is missing";
        }

        // Walks every page of the (small) file once, so damage shows now rather than as a failed
        // write in the middle of play.
        string check = Scalar<string>(connection, "PRAGMA quick_check");
        return check == "ok" ? null : $"damaged: {check}";
    }

    private static T Scalar<T>(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return (T)Convert.ChangeType(command.ExecuteScalar()!, typeof(T), CultureInfo.InvariantCulture);
    }
}
