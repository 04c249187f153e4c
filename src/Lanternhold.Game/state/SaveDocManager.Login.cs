using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Game.State;

/// <summary>
/// The document steps of a login, after the backend login succeeded: ownership check, the first cloud set, the
/// version comparison with the cloud copy and, when the cloud is newer, the restore of the cloud copy as the local
/// files; then loading and a full save. Local files are replaced only after the whole download arrived and every
/// entry parsed as its document.
/// </summary>
public sealed partial class SaveDocManager
{
    /// <summary>
    /// Runs the login's document steps for the account <paramref name="uid"/>. On <see cref="DocLoginOutcome.Failed"/>
    /// and <see cref="DocLoginOutcome.SessionInvalid"/> the documents are left cleared and unloaded and the local files
    /// as they were (another account's files aside, which the ownership check removes).
    /// </summary>
    /// <summary>The step the last <see cref="RestoreAtLogin"/> was at when it ended; on a failure, the step that failed.</summary>
    public DocLoginStep loginStep { get; private set; }

    public async Task<DocLoginOutcome> RestoreAtLogin(string uid, string? platform = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(uid);
        if (AllDocs.Count == 0) throw new InvalidOperationException("the document manager must be initialised before the login");
        player_uid = uid;
        this.platform = platform;
        // The last writes of the session before (a way back to the login a moment after a save) may still be on the
        // writer: read before they land, the files would give the older state, which the full save below would then
        // write over the newer one.
        if (!WaitForPendingWrites(FinalPassWait)) Log.Error("login: the document writer did not finish before the documents were read");
        CheckBelonging();
        // Texts queued before the login may belong to no account or another one; the full save below queues all anew.
        ClearUploadQueue();

        var outcome = await CompareAndRestore();
        if (outcome is DocLoginOutcome.Failed or DocLoginOutcome.SessionInvalid) return outcome;
        LoadAll();
        SaveAll();
        return outcome;
    }

    /// <summary>The first cloud set: every document's starting values, which the backend adds only where the account has no entry.</summary>
    public List<StorageInfo> FirstCloudSet()
    {
        var set = new List<StorageInfo>(AllDocs.Count);
        foreach (var (key, doc) in AllDocs)
        {
            doc.Init();
            set.Add(new StorageInfo { content_key = key, content_value = doc.Serialize() });
        }
        ClearAll();
        return set;
    }

    private async Task<DocLoginOutcome> CompareAndRestore()
    {
        try
        {
            loginStep = DocLoginStep.CreateCloudSet;
            var created = await KestruneProxy.CreateServerDoc(FirstCloudSet());
            if (Refused(created, "the first cloud set") is { } createRefused) return createRefused;

            loginStep = DocLoginStep.ReadCloudVersion;
            var cloudVersionReply = await KestruneProxy.DownloadDoc("Version");
            if (Refused(cloudVersionReply, "the cloud version") is { } versionRefused) return versionRefused;
            var cloudVersion = new VersionDoc();
            if (!TryParse(cloudVersion, cloudVersionReply.storage?.content_value))
            {
                Log.Error("login: the cloud copy's version cannot be read; the local files are kept");
                return DocLoginOutcome.LocalKept;
            }
            var localVersion = new VersionDoc();
            Read("Version", localVersion);
            if (cloudVersion.Version <= localVersion.Version) return DocLoginOutcome.LocalKept;

            loginStep = DocLoginStep.DownloadCloudCopy;
            var all = await KestruneProxy.DownloadDoc();
            if (Refused(all, "the cloud copy") is { } listRefused) return listRefused;
            var skipped = new List<string>();
            if (CheckedCloudCopy(all, skipped) is not { } texts) return DocLoginOutcome.Failed;

            // A skipped entry keeps its local document: its text is taken out before the folder is emptied.
            var kept = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var key in skipped)
                if (LocalText(key) is { } local) kept[key] = local;
            ClearAllDockFile();
            // The version goes last: should a write fail on the way, the local version stays below the cloud's and
            // the next login restores again instead of taking a half-written copy as current.
            foreach (var (key, text) in kept) Write(key, text);
            foreach (var (key, text) in texts.OrderBy(t => t.Key == "Version" ? 1 : 0)) Write(key, text);
            Log.Info($"login: the cloud copy (version {cloudVersion.Version}) replaced the local files (version {localVersion.Version})");
            return DocLoginOutcome.CloudRestored;
        }
        catch (KestruneException e)
        {
            Log.Error($"login: a storage request failed ({e.ErrorType}: {e.Message}); the local files are kept");
            return e.ErrorType == KestruneErrors.InvalidSession ? DocLoginOutcome.SessionInvalid : DocLoginOutcome.Failed;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"login: the cloud copy could not be written ({e.GetType().Name}: {e.Message})");
            return DocLoginOutcome.Failed;
        }
    }

    private static DocLoginOutcome? Refused(KSResBase reply, string what)
    {
        if (reply.error is not { } error) return null;
        Log.Error($"login: the backend refused {what} ({error.error_type}); the local files are kept");
        return error.error_type == KestruneErrors.InvalidSession ? DocLoginOutcome.SessionInvalid : DocLoginOutcome.Failed;
    }

    /// <summary>
    /// The listed entries by key, when the version is among them and parses; else none. An entry that does not parse
    /// as its document is left out and named in <paramref name="skipped"/>, so one bad entry cannot lock the player
    /// out while the rest of the copy is sound.
    /// </summary>
    private Dictionary<string, string>? CheckedCloudCopy(StorageRes all, List<string> skipped)
    {
        if (all.storages is not { } entries)
        {
            Log.Error("login: the cloud listing holds no entries; the local files are kept");
            return null;
        }
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            // The client has already dropped keys that are not document keys.
            var key = entry.content_key!;
            var probe = (ISaveDoc)Activator.CreateInstance(AllDocs[key].GetType())!;
            if (!TryParse(probe, entry.content_value))
            {
                if (key == "Version")
                {
                    Log.Error("login: the cloud entry Version cannot be read; the local files are kept");
                    return null;
                }
                Log.Error($"login: the cloud entry {key} cannot be read; it is skipped and the local {key} is kept");
                skipped.Add(key);
                continue;
            }
            texts[key] = entry.content_value!;
        }
        if (!texts.ContainsKey("Version"))
        {
            Log.Error("login: the cloud listing lacks the version; the local files are kept");
            return null;
        }
        return texts;
    }

    /// <summary>The decrypted text of a local document (its last good copy when the file itself is damaged), or none.</summary>
    private static string? LocalText(string key)
    {
        foreach (var path in new[] { FilePath(key), FilePath(key) + BackupSuffix })
        {
            try
            {
                if (!File.Exists(path)) continue;
                var text = DecryptStringFromBytes_Aes(File.ReadAllBytes(path), encryptKey, encryptIV);
                if (text.Length > 0) return text;
            }
            catch (Exception e) when (e is System.Security.Cryptography.CryptographicException or System.Text.DecoderFallbackException or IOException or UnauthorizedAccessException) { }
        }
        return null;
    }

    private static bool TryParse(ISaveDoc doc, string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return false;
        try
        {
            doc.Deserialize(text);
            return true;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or NotSupportedException)
        {
            return false;
        }
    }
}
