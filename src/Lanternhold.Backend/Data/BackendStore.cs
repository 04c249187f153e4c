using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Backend.Data;

internal enum BindOutcome { Linked, PlatformAlreadyLinked, LinkedToAnother }

internal enum ClaimOutcome { Claimed, AlreadyClaimed, QuotaExhausted }

internal sealed record AccountRecord(string Uid, string? Name, string? Introduction, long CreateTime, IReadOnlyList<(string Platform, string Id)> Links);

internal sealed record StoredEntry(string Key, int Category, string Value, long CreatedMs, long UpdatedMs);

/// <summary>
/// Accounts, sessions, text storage and gift-card claims in one SQLite file of the data folder, so that everything,
/// sessions included, survives a restart. One connection serves all requests in turn: the server is local and small.
/// Session tokens are kept only as SHA-256 hashes.
/// </summary>
internal sealed class BackendStore : IDisposable
{
    public const string FileName = "backend.sqlite";

    private readonly SqliteConnection connection;
    private readonly object gate = new();

    public BackendStore(string dataDir)
    {
        connection = SqliteFile.Open(dataDir, FileName, """
            CREATE TABLE IF NOT EXISTS accounts(uid TEXT PRIMARY KEY, name TEXT, introduction TEXT, create_time INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS devices(device_id TEXT PRIMARY KEY, uid TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS social_links(platform TEXT NOT NULL, account_id TEXT NOT NULL, uid TEXT NOT NULL, PRIMARY KEY(platform, account_id));
            CREATE UNIQUE INDEX IF NOT EXISTS social_links_one_per_platform ON social_links(uid, platform);
            CREATE TABLE IF NOT EXISTS sessions(token_hash BLOB PRIMARY KEY, uid TEXT NOT NULL, expires_ms INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS storage(uid TEXT NOT NULL, content_key TEXT NOT NULL, category INTEGER NOT NULL,
                content_value TEXT NOT NULL, created_ms INTEGER NOT NULL, updated_ms INTEGER NOT NULL, PRIMARY KEY(uid, content_key));
            CREATE TABLE IF NOT EXISTS gift_claims(gift_id TEXT NOT NULL, uid TEXT NOT NULL, claimed_ms INTEGER NOT NULL, PRIMARY KEY(gift_id, uid));
            """);
    }

    public void Dispose()
    {
        lock (gate) connection.Dispose();
    }

    // ---------------------------------------------------------------- accounts

    /// <summary>The account of a device id, made on first sight: the same device always gets the same uid.</summary>
    public string AccountOfDevice(string deviceId, long nowMs, out bool isNew)
    {
        lock (gate)
        {
            using var tx = connection.BeginTransaction();
            var uid = Scalar<string>(tx, "SELECT uid FROM devices WHERE device_id = $d", ("$d", deviceId));
            isNew = uid is null;
            if (uid is null)
            {
                uid = CreateAccount(tx, nowMs);
                Execute(tx, "INSERT INTO devices(device_id, uid) VALUES($d, $u)", ("$d", deviceId), ("$u", uid));
            }
            tx.Commit();
            return uid;
        }
    }

    /// <summary>The account linked to a sign-in account, made (and linked) on first sight.</summary>
    public string AccountOfSocial(string platform, string accountId, long nowMs, out bool isNew)
    {
        lock (gate)
        {
            using var tx = connection.BeginTransaction();
            var uid = Scalar<string>(tx, "SELECT uid FROM social_links WHERE platform = $p AND account_id = $a", ("$p", platform), ("$a", accountId));
            isNew = uid is null;
            if (uid is null)
            {
                uid = CreateAccount(tx, nowMs);
                Execute(tx, "INSERT INTO social_links(platform, account_id, uid) VALUES($p, $a, $u)", ("$p", platform), ("$a", accountId), ("$u", uid));
            }
            tx.Commit();
            return uid;
        }
    }

    public AccountRecord? GetAccount(string uid)
    {
        lock (gate)
        {
            string? name = null, intro = null;
            long created;
            using (var cmd = Command(null, "SELECT name, introduction, create_time FROM accounts WHERE uid = $u", ("$u", uid)))
            using (var r = cmd.ExecuteReader())
            {
                if (!r.Read()) return null;
                if (!r.IsDBNull(0)) name = r.GetString(0);
                if (!r.IsDBNull(1)) intro = r.GetString(1);
                created = r.GetInt64(2);
            }
            var links = new List<(string, string)>();
            using (var cmd = Command(null, "SELECT platform, account_id FROM social_links WHERE uid = $u ORDER BY rowid", ("$u", uid)))
            using (var r = cmd.ExecuteReader())
                while (r.Read()) links.Add((r.GetString(0), r.GetString(1)));
            return new AccountRecord(uid, name, intro, created, links);
        }
    }

    public BindOutcome Bind(string uid, string platform, string accountId)
    {
        lock (gate)
        {
            using var tx = connection.BeginTransaction();
            var owner = Scalar<string>(tx, "SELECT uid FROM social_links WHERE platform = $p AND account_id = $a", ("$p", platform), ("$a", accountId));
            if (owner is not null && owner != uid) return BindOutcome.LinkedToAnother;
            var mine = Scalar<string>(tx, "SELECT account_id FROM social_links WHERE uid = $u AND platform = $p", ("$u", uid), ("$p", platform));
            if (mine is not null) return BindOutcome.PlatformAlreadyLinked;
            Execute(tx, "INSERT INTO social_links(platform, account_id, uid) VALUES($p, $a, $u)", ("$p", platform), ("$a", accountId), ("$u", uid));
            tx.Commit();
            return BindOutcome.Linked;
        }
    }

    public bool Unbind(string uid, string platform, string accountId)
    {
        lock (gate)
            return Execute(null, "DELETE FROM social_links WHERE uid = $u AND platform = $p AND account_id = $a",
                ("$u", uid), ("$p", platform), ("$a", accountId)) > 0;
    }

    public void UpdateProfile(string uid, string? name, string? introduction)
    {
        lock (gate)
            Execute(null, "UPDATE accounts SET name = $n, introduction = $i WHERE uid = $u", ("$n", name), ("$i", introduction), ("$u", uid));
    }

    private string CreateAccount(SqliteTransaction tx, long nowMs)
    {
        while (true)
        {
            var uid = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8));
            if (Scalar<string>(tx, "SELECT uid FROM accounts WHERE uid = $u", ("$u", uid)) is not null) continue;
            Execute(tx, "INSERT INTO accounts(uid, create_time) VALUES($u, $t)", ("$u", uid), ("$t", nowMs));
            return uid;
        }
    }

    // ---------------------------------------------------------------- sessions

    /// <summary>Starts a session and answers its token; only the token's hash is stored.</summary>
    public string CreateSession(string uid, long expiresMs)
    {
        var token = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        lock (gate)
            Execute(null, "INSERT INTO sessions(token_hash, uid, expires_ms) VALUES($h, $u, $e)", ("$h", Hash(token)), ("$u", uid), ("$e", expiresMs));
        return token;
    }

    /// <summary>The uid of a live session; null for an unknown or expired token.</summary>
    public string? SessionOwner(string token, long nowMs)
    {
        lock (gate)
            return Scalar<string>(null, "SELECT uid FROM sessions WHERE token_hash = $h AND expires_ms > $n", ("$h", Hash(token)), ("$n", nowMs));
    }

    public void DropExpiredSessions(long nowMs)
    {
        lock (gate) Execute(null, "DELETE FROM sessions WHERE expires_ms <= $n", ("$n", nowMs));
    }

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    // ---------------------------------------------------------------- text storage

    /// <summary>
    /// Writes entries in order: with <paramref name="onlyMissing"/> an entry whose key the account holds is skipped,
    /// otherwise it is replaced. Answers the entries written, or null (and writes nothing) when the account would
    /// hold more than <paramref name="maxPerAccount"/> entries.
    /// </summary>
    public List<StoredEntry>? WriteEntries(string uid, IReadOnlyList<(string Key, string Value)> entries, bool onlyMissing, int category, long nowMs, int maxPerAccount)
    {
        lock (gate)
        {
            using var tx = connection.BeginTransaction();
            var written = new List<StoredEntry>();
            var sql = onlyMissing
                ? "INSERT INTO storage(uid, content_key, category, content_value, created_ms, updated_ms) VALUES($u, $k, $c, $v, $t, $t) ON CONFLICT(uid, content_key) DO NOTHING"
                : "INSERT INTO storage(uid, content_key, category, content_value, created_ms, updated_ms) VALUES($u, $k, $c, $v, $t, $t) " +
                  "ON CONFLICT(uid, content_key) DO UPDATE SET content_value = excluded.content_value, category = excluded.category, updated_ms = excluded.updated_ms";
            using var cmd = Command(tx, sql, ("$u", uid), ("$k", ""), ("$c", category), ("$v", ""), ("$t", nowMs));
            foreach (var (key, value) in entries)
            {
                cmd.Parameters["$k"].Value = key;
                cmd.Parameters["$v"].Value = value;
                if (cmd.ExecuteNonQuery() > 0)
                {
                    written.RemoveAll(e => e.Key == key);
                    written.Add(new StoredEntry(key, category, value, nowMs, nowMs));
                }
            }
            var count = Scalar<long>(tx, "SELECT COUNT(*) FROM storage WHERE uid = $u", ("$u", uid));
            if (count > maxPerAccount) return null; // rolled back by the disposal
            tx.Commit();
            for (var i = 0; i < written.Count; i++)
            {
                var created = Scalar<long>(null, "SELECT created_ms FROM storage WHERE uid = $u AND content_key = $k", ("$u", uid), ("$k", written[i].Key));
                written[i] = written[i] with { CreatedMs = created };
            }
            return written;
        }
    }

    /// <summary>One page of the account's entries in the order they were first stored, and the total count.</summary>
    public (List<StoredEntry> Page, int Total) ListEntries(string uid, int? category, int page, int perPage)
    {
        lock (gate)
        {
            var filter = category is null ? "" : " AND category = $c";
            var total = (int)Scalar<long>(null, "SELECT COUNT(*) FROM storage WHERE uid = $u" + filter, ("$u", uid), ("$c", category ?? 0));
            var list = new List<StoredEntry>();
            using var cmd = Command(null,
                "SELECT content_key, category, content_value, created_ms, updated_ms FROM storage WHERE uid = $u" + filter +
                " ORDER BY rowid LIMIT $l OFFSET $o", ("$u", uid), ("$c", category ?? 0), ("$l", perPage), ("$o", (long)(page - 1) * perPage));
            using var r = cmd.ExecuteReader();
            while (r.Read()) list.Add(new StoredEntry(r.GetString(0), r.GetInt32(1), r.GetString(2), r.GetInt64(3), r.GetInt64(4)));
            return (list, total);
        }
    }

    public StoredEntry? GetEntry(string uid, string key)
    {
        lock (gate)
        {
            using var cmd = Command(null, "SELECT content_key, category, content_value, created_ms, updated_ms FROM storage WHERE uid = $u AND content_key = $k",
                ("$u", uid), ("$k", key));
            using var r = cmd.ExecuteReader();
            return r.Read() ? new StoredEntry(r.GetString(0), r.GetInt32(1), r.GetString(2), r.GetInt64(3), r.GetInt64(4)) : null;
        }
    }

    public int DeleteStorage(string uid)
    {
        lock (gate) return Execute(null, "DELETE FROM storage WHERE uid = $u", ("$u", uid));
    }

    // ---------------------------------------------------------------- gift cards

    /// <summary>Records a claim unless the account has claimed the card or the card's quota is used up.</summary>
    public ClaimOutcome Claim(string uid, string giftId, long quota, long nowMs)
    {
        lock (gate)
        {
            using var tx = connection.BeginTransaction();
            if (Scalar<string>(tx, "SELECT uid FROM gift_claims WHERE gift_id = $g AND uid = $u", ("$g", giftId), ("$u", uid)) is not null)
                return ClaimOutcome.AlreadyClaimed;
            if (Scalar<long>(tx, "SELECT COUNT(*) FROM gift_claims WHERE gift_id = $g", ("$g", giftId)) >= quota)
                return ClaimOutcome.QuotaExhausted;
            Execute(tx, "INSERT INTO gift_claims(gift_id, uid, claimed_ms) VALUES($g, $u, $t)", ("$g", giftId), ("$u", uid), ("$t", nowMs));
            tx.Commit();
            return ClaimOutcome.Claimed;
        }
    }

    /// <summary>The cards an account has claimed, oldest first.</summary>
    public List<string> ClaimedBy(string uid)
    {
        lock (gate)
        {
            var list = new List<string>();
            using var cmd = Command(null, "SELECT gift_id FROM gift_claims WHERE uid = $u ORDER BY claimed_ms, rowid", ("$u", uid));
            using var r = cmd.ExecuteReader();
            while (r.Read()) list.Add(r.GetString(0));
            return list;
        }
    }

    public long ClaimCount(string giftId)
    {
        lock (gate) return Scalar<long>(null, "SELECT COUNT(*) FROM gift_claims WHERE gift_id = $g", ("$g", giftId));
    }

    // ---------------------------------------------------------------- plumbing (callers hold the gate)

    private SqliteCommand Command(SqliteTransaction? tx, string sql, params (string Name, object? Value)[] args)
    {
        var cmd = connection.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = sql;
        foreach (var (name, value) in args) cmd.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return cmd;
    }

    private int Execute(SqliteTransaction? tx, string sql, params (string Name, object? Value)[] args)
    {
        using var cmd = Command(tx, sql, args);
        return cmd.ExecuteNonQuery();
    }

    private T? Scalar<T>(SqliteTransaction? tx, string sql, params (string Name, object? Value)[] args)
    {
        using var cmd = Command(tx, sql, args);
        var value = cmd.ExecuteScalar();
        if (value is null or DBNull) return default;
        return (T)Convert.ChangeType(value, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T), System.Globalization.CultureInfo.InvariantCulture);
    }
}
