using Microsoft.Data.Sqlite;

namespace Lanternhold.Backend.Data;

/// <summary>Opens the backend's SQLite files: one unpooled connection each, write-ahead logged, readable by the owner only.</summary>
internal static class SqliteFile
{
    /// <summary>Opens (making it when missing) <paramref name="fileName"/> in <paramref name="dataDir"/> and runs
    /// <paramref name="schema"/>, which should only make what is not there yet.</summary>
    public static SqliteConnection Open(string dataDir, string fileName, string schema)
    {
        var path = Path.Combine(dataDir, fileName);
        var isNew = !File.Exists(path);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        try
        {
            if (isNew && !OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            using var cmd = connection.CreateCommand();
            cmd.CommandText = "PRAGMA journal_mode=WAL;\nPRAGMA synchronous=NORMAL;\n" + schema;
            cmd.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            // The store never gets this connection, so nothing else would close the file.
            connection.Dispose();
            throw;
        }
    }
}
