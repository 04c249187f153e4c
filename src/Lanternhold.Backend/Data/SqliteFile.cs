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
        if (Directory.Exists(path)) throw new BackendStoreException($"a folder stands where the database file {path} belongs", path);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            if (isNew && !OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            using var cmd = connection.CreateCommand();
            cmd.CommandText = "PRAGMA journal_mode=WAL;\nPRAGMA synchronous=NORMAL;\n" + schema;
            cmd.ExecuteNonQuery();
            return connection;
        }
        catch (Exception e)
        {
            // The store never gets this connection, so nothing else would close the file.
            connection.Dispose();
            if (e is SqliteException sqlite)
                throw new BackendStoreException($"the database file {path} cannot be used ({sqlite.Message})", path, sqlite);
            throw;
        }
    }
}
