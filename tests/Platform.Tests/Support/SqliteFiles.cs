using Microsoft.Data.Sqlite;

namespace IdleWorlds.Platform.Tests.Support;

/// <summary>Direct access to SQLite files, to look at a save from outside the store or to forge one.</summary>
internal static class SqliteFiles
{
    /// <summary>An open, unpooled connection (a pooled one would keep the file open after the test).</summary>
    public static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    public static void Execute(string path, string sql)
    {
        using SqliteConnection connection = Connect(path);
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
