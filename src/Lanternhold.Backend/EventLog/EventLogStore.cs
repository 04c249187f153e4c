using Lanternhold.Backend.Data;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Backend.EventLog;

/// <summary>The accepted events in one SQLite file of the data folder, in the order they arrived.</summary>
internal sealed class EventLogStore : IDisposable
{
    public const string FileName = "eventlog.sqlite";

    private readonly SqliteConnection connection;
    private readonly object gate = new();

    public EventLogStore(string dataDir)
    {
        connection = SqliteFile.Open(dataDir, FileName, """
            CREATE TABLE IF NOT EXISTS events(seq INTEGER PRIMARY KEY AUTOINCREMENT, received_ms INTEGER NOT NULL,
                event_id TEXT NOT NULL, action TEXT NOT NULL, player_uid TEXT NOT NULL, country TEXT NOT NULL,
                user_segment INTEGER NOT NULL, events TEXT NOT NULL);
            """);
    }

    public void Add(EventEnvelope envelope, long receivedMs)
    {
        lock (gate)
        {
            using var cmd = connection.CreateCommand();
            cmd.CommandText = "INSERT INTO events(received_ms, event_id, action, player_uid, country, user_segment, events) VALUES($t, $i, $a, $u, $c, $s, $e)";
            cmd.Parameters.AddWithValue("$t", receivedMs);
            cmd.Parameters.AddWithValue("$i", envelope.EventId);
            cmd.Parameters.AddWithValue("$a", envelope.Action);
            cmd.Parameters.AddWithValue("$u", envelope.PlayerUid);
            cmd.Parameters.AddWithValue("$c", envelope.Country);
            cmd.Parameters.AddWithValue("$s", envelope.UserSegment);
            cmd.Parameters.AddWithValue("$e", envelope.EventsJson);
            cmd.ExecuteNonQuery();
        }
    }

    /// <summary>Every stored event, oldest first.</summary>
    public List<StoredEvent> All()
    {
        lock (gate)
        {
            var list = new List<StoredEvent>();
            using var cmd = connection.CreateCommand();
            cmd.CommandText = "SELECT seq, received_ms, event_id, action, player_uid, country, user_segment, events FROM events ORDER BY seq";
            using var r = cmd.ExecuteReader();
            while (r.Read())
                list.Add(new StoredEvent(r.GetInt64(0), r.GetInt64(1), r.GetString(2), r.GetString(3), r.GetString(4), r.GetString(5), r.GetInt32(6), r.GetString(7)));
            return list;
        }
    }

    public void Dispose()
    {
        lock (gate) connection.Dispose();
    }
}
