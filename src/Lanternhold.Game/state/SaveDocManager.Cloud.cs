using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Game.State;

/// <summary>
/// Ownership of the documents by one backend account, the two clearing operations and the paced upload of the
/// written texts into the account's cloud storage.
/// </summary>
public sealed partial class SaveDocManager
{
    /// <summary>Real seconds before the first upload retry; each further failure doubles the pause up to <see cref="MaxUploadRetrySeconds"/>.</summary>
    public const float FirstUploadRetrySeconds = 2f;
    public const float MaxUploadRetrySeconds = 60f;

    private int uploadFailures;
    private float uploadHoldUntil;

    /// <summary>
    /// Loads every document in registry order and compares its owner with <see cref="player_uid"/>; at the first
    /// document of another account the save folder is moved aside (never deleted: a lost guest identity must not
    /// lose the progress with it) and an empty one takes its place. Every document ends fresh and clean in memory.
    /// </summary>
    public void CheckBelonging()
    {
        foreach (var (key, doc) in AllDocs)
        {
            Read(key, doc);
            if (!string.Equals(doc.player_uid, player_uid, StringComparison.Ordinal))
            {
                var aside = MoveDocFolderAside(doc.player_uid);
                Log.Warning($"login: the documents belong to account {doc.player_uid} and this login is account {player_uid}; "
                    + $"they were moved aside to '{aside}' and the account starts from its own copy");
                break;
            }
        }
        ClearAll();
    }

    /// <summary>The prefix of a save folder set aside for another account: "Doc.previous-UID-TIME".</summary>
    public const string PreviousFolderPrefix = DocFolderName + ".previous-";

    /// <summary>
    /// Renames the save folder to "Doc.previous-OWNER-TIME" beside it (the time in UTC) and creates an empty one.
    /// Running writes are waited for first. Answers the folder the documents went to.
    /// </summary>
    public static string MoveDocFolderAside(string? owner)
    {
        if (!WaitForPendingWrites(FinalPassWait)) Log.Error("the document writer did not finish before the save folder was moved aside");
        var parent = Path.GetDirectoryName(Path.GetFullPath(SavePath))!;
        var safeOwner = new string((owner ?? "none").Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_').Take(64).ToArray());
        var stamp = DocClock.Device.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var aside = Path.Combine(parent, PreviousFolderPrefix + safeOwner + "-" + stamp);
        for (var i = 1; Directory.Exists(aside) || File.Exists(aside); i++)
            aside = Path.Combine(parent, PreviousFolderPrefix + safeOwner + "-" + stamp + "-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Directory.Move(SavePath, aside);
        PrivateFiles.CreateDirectory(SavePath);
        return aside;
    }

    /// <summary>Every document holds a fresh record (no owner) and is clean.</summary>
    public void ClearAll()
    {
        foreach (var doc in AllDocs.Values) doc.Clear();
    }

    /// <summary>
    /// Deletes the save folder with everything in it and creates it again empty. Running writes are waited for
    /// first, so no file of the old state appears in the emptied folder afterwards.
    /// </summary>
    public static void ClearAllDockFile()
    {
        if (!WaitForPendingWrites(FinalPassWait)) Log.Error("the document writer did not finish before the save folder was emptied");
        Directory.Delete(SavePath, recursive: true);
        PrivateFiles.CreateDirectory(SavePath);
    }

    /// <summary>Starts an upload of the queue at most once a second of game time, while none is in flight and the queue holds texts.</summary>
    /// <summary>While set, no upload starts (the account's deletion holds them, so no text reaches the cloud after it).</summary>
    public bool uploadsHeld;

    private void UploadCheck(bool synchronizingAtStart)
    {
        if (string.IsNullOrEmpty(player_uid) || uploadsHeld) return;
        var trigger = !synchronizingAtStart && toSync.Count > 0 && Time.realtimeSinceStartup >= uploadHoldUntil;
        if (!syncInterval.UpdateManually(trigger, int.MaxValue)) return;
        synchronizing = true;
        _ = SyncDoc(toSync);
    }

    /// <summary>
    /// Uploads one queue in one bulk update. The queue is taken and emptied before the request goes out, so texts
    /// written meanwhile are queued for the next upload. An upload that fails or is refused puts its texts back,
    /// unless a newer text of the same document has been queued since, and the next try waits a growing pause.
    /// </summary>
    public async Task SyncDoc(OrderedDictionary<string, string> syncData)
    {
        var list = new List<StorageInfo>(syncData.Count);
        foreach (var (key, text) in syncData) list.Add(new StorageInfo { content_key = key, content_value = text });
        syncData.Clear();
        try
        {
            var reply = await KestruneProxy.UpdateServerDoc(list);
            if (reply.error is null) uploadFailures = 0;
            else UploadFailed(syncData, list, $"refused: {reply.error.error_type}");
        }
        catch (Exception e)
        {
            UploadFailed(syncData, list, $"{e.GetType().Name}: {e.Message}");
        }
        finally
        {
            synchronizing = false;
        }
    }

    private void UploadFailed(OrderedDictionary<string, string> queue, List<StorageInfo> sent, string why)
    {
        var index = 0;
        foreach (var entry in sent)
        {
            if (entry.content_key is not { } key || queue.ContainsKey(key)) continue;
            queue.Insert(index++, key, entry.content_value ?? "");
        }
        uploadFailures++;
        var pause = Math.Min(MaxUploadRetrySeconds, FirstUploadRetrySeconds * MathF.Pow(2, Math.Min(uploadFailures - 1, 8)));
        uploadHoldUntil = Time.realtimeSinceStartup + pause;
        Log.Warning($"document upload of {sent.Count} entries failed ({why}); retrying in {pause.ToString(System.Globalization.CultureInfo.InvariantCulture)} s");
    }
}
