using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.State;

/// <summary>
/// The single owner of the 22 save documents. It registers them in one fixed order, reads each from its own
/// encrypted file under "Doc/" in the data folder, and after every frame's updates runs a save pass: every dirty
/// document is serialized on the main loop (a large one only copied, its text made by the writer) and handed to the
/// one background writer, the version counter rises once in every pass that writes another document, and the
/// written texts are queued for the cloud, a pass's texts together once all of them are made.
/// Files are replaced atomically and the previous file is kept as the last good copy; an unreadable file is
/// logged and its document recovers from that copy or starts fresh, while loading goes on with the others. A
/// write that fails marks its document dirty again, and quitting, pausing or taking the manager down runs a final
/// pass that waits for its writes.
/// </summary>
public sealed partial class SaveDocManager : BaseMonoManager<SaveDocManager>
{
    public const string DocFolderName = "Doc";
    /// <summary>The file being written; renamed over the document's file once complete.</summary>
    public const string TempSuffix = ".tmp";
    /// <summary>The document's previous file, kept when a new one replaces it.</summary>
    public const string BackupSuffix = ".bak";
    /// <summary>An unreadable file is moved aside under this suffix instead of being overwritten.</summary>
    public const string UnreadableSuffix = ".unreadable";
    /// <summary>Real seconds before a document whose write failed is marked dirty again.</summary>
    public const float RetryPauseSeconds = 1f;
    /// <summary>How long the final pass of quitting or pausing waits for the writer.</summary>
    public static readonly TimeSpan FinalPassWait = TimeSpan.FromSeconds(10);

    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The uid of the logged-in backend account; absent until the login screen sets it.</summary>
    public string? player_uid;
    /// <summary>The sign-in platform of the account's first linked social account.</summary>
    public string? platform;

    public readonly VersionDoc Version = new();
    public readonly PlayerDoc Player = new();
    public readonly MissionDoc Mission = new();
    public readonly InventoryDoc Inventory = new();
    public readonly TalentDoc Talent = new();
    public readonly GuideDoc Guide = new();
    public readonly ShopDoc Shop = new();
    public readonly PurchaseDoc Purchase = new();
    public readonly MapDoc Map = new();
    public readonly BookDoc Book = new();
    public readonly LevelDoc Level = new();
    public readonly QuestDoc Quest = new();
    public readonly TaskDoc Task = new();
    public readonly AchieveDoc Achieve = new();
    public readonly BankDoc Bank = new();
    public readonly BonusTaskDoc BonusTask = new();
    public readonly ChallengeDoc Challenge = new();
    public readonly BuyEnergyDoc BuyEnergy = new();
    public readonly PatrolDoc Patrol = new();
    public readonly GiftPackDoc GiftPack = new();
    public readonly BuyAdsDoc BuyAds = new();
    public readonly BattlePassDoc BattlePass = new();

    /// <summary>The registry; every walk over the documents goes in its order.</summary>
    public readonly OrderedDictionary<string, ISaveDoc> AllDocs = new(StringComparer.Ordinal);
    /// <summary>The upload queue: the latest text of every document written since the queue was last taken.</summary>
    public readonly OrderedDictionary<string, string> toSync = new(StringComparer.Ordinal);
    /// <summary>Paces uploads to at most one a second of game time.</summary>
    public readonly IntervalRunner syncInterval = new(1f, 0f, false);

    private readonly Dictionary<string, float> retryAt = new(StringComparer.Ordinal);
    private readonly Action savePass;
    private readonly EventHandler newDay;
    private EngineRuntime? runtime;

    // ---------------------------------------------------------------- class-wide state

    private static int savingCount;
    private static string? _savePath;
    private static SaveDocSettings settings = new();
    private static byte[] encryptKey = settings.KeyBytes();
    private static byte[] encryptIV = settings.IVBytes();

    /// <summary>An upload is in flight.</summary>
    public static bool synchronizing { get; internal set; }

    /// <summary>The lock under which the writer lowers <see cref="saving"/>.</summary>
    public static readonly object lockObject = new();

    static SaveDocManager() => Tinloom.Singletons.Track(ResetClassState);

    public SaveDocManager()
    {
        savePass = RunSavePass;
        newDay = OnNewDay;
    }

    /// <summary>File writes started and not yet finished.</summary>
    public static int saving => Volatile.Read(ref savingCount);

    /// <summary>The cipher settings; the composition root sets them before the first document is read.</summary>
    public static SaveDocSettings Settings
    {
        get => settings;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            value.Validate();
            settings = value;
            encryptKey = value.KeyBytes();
            encryptIV = value.IVBytes();
        }
    }

    public static byte[] EncryptKey => (byte[])encryptKey.Clone();
    public static byte[] EncryptIV => (byte[])encryptIV.Clone();

    /// <summary>The save folder: the data folder followed by "/Doc", computed on first use.</summary>
    public static string SavePath => _savePath ??= Path.Combine(Application.persistentDataPath, DocFolderName);

    // ---------------------------------------------------------------- lifecycle

    protected override void OnAwake()
    {
        runtime = EngineRuntime.Current;
        runtime.AddPhaseHandler(FramePhase.LateFrame, savePass);
    }

    protected override void OnDestroy() => runtime?.RemovePhaseHandler(FramePhase.LateFrame, savePass);

    /// <summary>Registers the documents in their fixed order, ensures the save folder and listens to the new day.</summary>
    protected override void OnInitialize()
    {
        if (File.Exists(SavePath)) throw new IOException($"a file stands where the save folder {SavePath} belongs");
        foreach (var key in DocumentKeys.All) AllDocs.Add(key, DocOf(key));
        if (!Directory.Exists(SavePath)) PrivateFiles.CreateDirectory(SavePath);
        EventDispatcher.Instance.AddListenerTrigger(EventName.NewDay, newDay);
    }

    protected override void _OnDestroy()
    {
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.NewDay, newDay);
        // Taken down on the way back to the login: a pass skipped while the writer was busy would otherwise take the
        // last changes with it, and the next login would load the files without them.
        FinalPass();
    }

    protected override void OnApplicationQuit() => FinalPass();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) FinalPass();
    }

    private ISaveDoc DocOf(string key) => key switch
    {
        "Version" => Version,
        "Player" => Player,
        "Mission" => Mission,
        "Inventory" => Inventory,
        "Talent" => Talent,
        "Guide" => Guide,
        "Shop" => Shop,
        "Purchase" => Purchase,
        "Map" => Map,
        "Book" => Book,
        "Level" => Level,
        "Quest" => Quest,
        "Task" => Task,
        "Achieve" => Achieve,
        "Bank" => Bank,
        "BonusTask" => BonusTask,
        "Challenge" => Challenge,
        "BuyEnergy" => BuyEnergy,
        "Patrol" => Patrol,
        "GiftPack" => GiftPack,
        "BuyAds" => BuyAds,
        "BattlePass" => BattlePass,
        _ => throw new ArgumentException($"no document has the key '{key}'", nameof(key)),
    };

    // ---------------------------------------------------------------- loading

    public void LoadAll()
    {
        foreach (var (key, doc) in AllDocs) Read(key, doc);
        loaded = true;
    }

    // Passes write only once the documents were loaded: a change made to a manager that has not loaded (the clock of a
    // scene that is going away touching the player after the way back to the login) would otherwise be written as a
    // fresh document over the account's file.
    private bool loaded;

    /// <summary>
    /// Loads one document from its file. Without a file the document starts from its new-player values, owned by
    /// the current account, and is marked dirty. A file that cannot be decrypted or parsed, that decrypts to no
    /// text at all, or a folder standing where the file should be, is moved aside and logged; the document then
    /// loads its last good copy (and is marked dirty so the file is written anew) or, without one, starts fresh
    /// like a missing file. The last good copy is never replaced by a fresh document. The version counter never
    /// reads lower than the highest version this folder has written.
    /// </summary>
    public void Read(string key, ISaveDoc saveDoc)
    {
        ReadCopies(key, saveDoc);
        if (saveDoc is VersionDoc version) KeepVersionAtMark(version);
    }

    private void ReadCopies(string key, ISaveDoc saveDoc)
    {
        var path = FilePath(key);
        var backup = path + BackupSuffix;
        SetAsideIfFolder(key, path);
        SetAsideIfFolder(key, backup);
        if (!File.Exists(path) && !File.Exists(backup))
        {
            StartFresh(saveDoc);
            return;
        }

        if (File.Exists(path))
        {
            if (TryLoad(key, path, saveDoc))
            {
                AdoptOwner(saveDoc);
                return;
            }
            SetAside(path);
        }

        if (File.Exists(backup) && TryLoad(key, backup, saveDoc))
        {
            Log.Warning($"document {key} was restored from its last good copy");
            AdoptOwner(saveDoc);
            saveDoc.Save();
            return;
        }

        Log.Error($"document {key} has no readable copy and starts fresh");
        StartFresh(saveDoc);
    }

    private void StartFresh(ISaveDoc saveDoc)
    {
        saveDoc.Init();
        saveDoc.player_uid = player_uid;
        saveDoc.Save();
    }

    private void AdoptOwner(ISaveDoc saveDoc)
    {
        if (string.IsNullOrEmpty(saveDoc.player_uid)) saveDoc.player_uid = player_uid;
    }

    private static bool TryLoad(string key, string path, ISaveDoc saveDoc)
    {
        try
        {
            var text = DecryptStringFromBytes_Aes(File.ReadAllBytes(path), encryptKey, encryptIV);
            if (text.Length == 0)
            {
                // A written document is never empty text (a fresh one is "{}"), so this is damage, not a new start.
                Log.Error($"document {key}: the file {Path.GetFileName(path)} decrypts to empty text");
                return false;
            }
            // The line holds a second copy of the document: made only when the debug log is on.
            if (DebugTool.useLog) DebugTool.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "read: {0} {1} {2}", key, text, text.Length));
            saveDoc.Deserialize(text);
            DebugTool.Log("Deserialize finish");
            return true;
        }
        catch (Exception e) when (e is CryptographicException or JsonException or DecoderFallbackException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"document {key}: the file {Path.GetFileName(path)} cannot be read ({e.GetType().Name}: {e.Message})");
            return false;
        }
    }

    private static void SetAside(string path)
    {
        try { File.Move(path, path + UnreadableSuffix, overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot move the unreadable file {Path.GetFileName(path)} aside: {e.Message}");
        }
    }

    /// <summary>A folder where a document file belongs would fail every later write; it is moved aside, never deleted.</summary>
    private static void SetAsideIfFolder(string key, string path)
    {
        if (!Directory.Exists(path)) return;
        var aside = path + UnreadableSuffix;
        for (var i = 1; File.Exists(aside) || Directory.Exists(aside); i++)
            aside = path + UnreadableSuffix + "." + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            Directory.Move(path, aside);
            Log.Error($"document {key}: a folder stood where the file {Path.GetFileName(path)} belongs; it was moved to {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"document {key}: a folder stands where the file {Path.GetFileName(path)} belongs and cannot be moved aside: {e.Message}");
        }
    }

    private static void KeepVersionAtMark(VersionDoc version)
    {
        var mark = VersionMark.Read(SavePath);
        if (mark <= version.Version) return;
        Log.Warning($"document Version read {version.Version} below the highest version written here ({mark}); it continues from {mark}");
        version.RaiseTo(mark);
    }

    /// <summary>The decrypted text of the document's file, or the empty text when there is no such file.</summary>
    public static string ReadFromFile(string key)
    {
        var path = FilePath(key);
        return File.Exists(path) ? DecryptStringFromBytes_Aes(File.ReadAllBytes(path), encryptKey, encryptIV) : "";
    }

    // ---------------------------------------------------------------- writing

    /// <summary>Every document dirty; the next pass writes all of them.</summary>
    public void SaveAll()
    {
        foreach (var doc in AllDocs.Values) doc.Save();
    }

    /// <summary>Gives every document the owner <paramref name="uid"/> and marks it dirty.</summary>
    public void LinkAll(string uid)
    {
        foreach (var doc in AllDocs.Values)
        {
            doc.player_uid = uid;
            doc.Save();
        }
    }

    /// <summary>Every document's JSON text by key (each is serialized, which clears its dirty mark).</summary>
    public string Dump()
    {
        var all = new Dictionary<string, string>();
        foreach (var (key, doc) in AllDocs) all[key] = doc.Serialize();
        return JsonSerializer.Serialize(all);
    }

    /// <summary>Encrypts the text and writes it as the document's file on the calling thread, replacing the file atomically.</summary>
    public static void Write(string key, string StrData) => WriteFile(SavePath, key, StrData, encryptKey, encryptIV);

    /// <summary>Counts one write and hands it to the background writer; returns at once.</summary>
    public static void WriteAsync(string key, string StrData)
    {
        Interlocked.Increment(ref savingCount);
        DocFileWriter.Enqueue(SavePath, key, StrData, encryptKey, encryptIV);
    }

    /// <summary>
    /// Writes the cipher text to a temporary file beside the document's file, flushes it to the disk and renames it
    /// over the old file, which is kept as the last good copy; a crash at any point leaves a complete old or new file.
    /// </summary>
    internal static void WriteFile(string folder, string key, string text, byte[] cipherKey, byte[] cipherIV)
    {
        if (!DocumentKeys.IsDocumentKey(key)) throw new ArgumentException($"'{key}' is not a document key", nameof(key));
        var path = Path.Combine(folder, key);
        var temp = path + TempSuffix;
        if (Directory.Exists(path)) throw new IOException($"a folder stands where the document file {key} belongs");
        var bytes = EncryptStringToBytes_Aes(text, cipherKey, cipherIV);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path)) File.Replace(temp, path, path + BackupSuffix);
        else File.Move(temp, path);
        if (key == "Version") VersionMark.Record(folder, text);
    }

    internal static void WriteEnded()
    {
        lock (lockObject)
        {
            savingCount--;
            Monitor.PulseAll(lockObject);
        }
    }

    /// <summary>Waits until every write handed to the writer has ended; false when <paramref name="timeout"/> ran out first.</summary>
    public static bool WaitForPendingWrites(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (lockObject)
        {
            while (savingCount > 0)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(lockObject, left)) return savingCount <= 0;
            }
        }
        return true;
    }

    public static byte[] EncryptStringToBytes_Aes(string plainText, byte[] Key, byte[] IV)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return aes.EncryptCbc(utf8.GetBytes(plainText), IV, PaddingMode.PKCS7);
    }

    public static string DecryptStringFromBytes_Aes(byte[] cipherText, byte[] Key, byte[] IV)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return utf8.GetString(aes.DecryptCbc(cipherText, IV, PaddingMode.PKCS7));
    }

    private static string FilePath(string key)
    {
        if (!DocumentKeys.IsDocumentKey(key)) throw new ArgumentException($"'{key}' is not a document key", nameof(key));
        return Path.Combine(SavePath, key);
    }

    // ---------------------------------------------------------------- the save pass

    private bool discarded;

    /// <summary>
    /// The account is gone: every document is cleared, the upload queue emptied, and this manager writes nothing
    /// more, also not in the passes left before it is destroyed.
    /// </summary>
    public void Discard()
    {
        discarded = true;
        ClearAll();
        ClearUploadQueue();
    }

    // Upload batches of past passes, oldest first, whose texts the writer is still making.
    private readonly Queue<DocUploadBatch> madeByWriter = new();

    /// <summary>Texts are waiting for an upload, or for the writer to make them before they join the queue.</summary>
    public bool UploadPending => toSync.Count > 0 || madeByWriter.Count > 0;

    /// <summary>Empties the upload queue, texts the writer is still making included.</summary>
    public void ClearUploadQueue()
    {
        toSync.Clear();
        madeByWriter.Clear();
    }

    private void Queue(DocUploadBatch batch)
    {
        if (!batch.IsEmpty) madeByWriter.Enqueue(batch);
        JoinMadeTexts();
    }

    /// <summary>Batches whose texts have all been made join the upload queue, in the order of their passes.</summary>
    private void JoinMadeTexts()
    {
        while (madeByWriter.TryPeek(out var oldest) && oldest.Complete) madeByWriter.Dequeue().AddTo(toSync);
    }

    private void RunSavePass()
    {
        if (AllDocs.Count == 0 || saving > 0 || discarded || !loaded) return;
        JoinMadeTexts();
        TakeFailedWrites(immediately: false);
        var synchronizingAtStart = WriteDirty(sync: false);
        UploadCheck(synchronizingAtStart);
    }

    /// <summary>
    /// The final pass of quitting or pausing: waits for running writes, then writes every dirty document on the
    /// calling thread; a document whose write fails stays dirty.
    /// </summary>
    public void FinalPass()
    {
        if (AllDocs.Count == 0 || discarded || !loaded) return;
        if (!WaitForPendingWrites(FinalPassWait)) Log.Error("the document writer did not finish before the final save pass");
        TakeFailedWrites(immediately: true);
        WriteDirty(sync: true);
    }

    private bool WriteDirty(bool sync)
    {
        var dirty = 0;
        foreach (var (key, doc) in AllDocs)
            if (!ReferenceEquals(doc, Version) && doc.IsNeedSave()) dirty++;
        if (dirty >= 1) Version.Update();

        var synchronizingAtStart = synchronizing;
        if (!sync)
        {
            var writes = dirty + (Version.IsNeedSave() ? 1 : 0);
            if (writes == 0) return synchronizingAtStart;
        }

        var batch = new DocUploadBatch(AllDocs.Count);
        foreach (var (key, doc) in AllDocs)
        {
            if (!doc.IsNeedSave()) continue;
            // The debug line shows the text, so with the log on every text is made here.
            if (!sync && !DebugTool.useLog && doc.TakeCopy() is { } copy)
            {
                Interlocked.Increment(ref savingCount);
                DocFileWriter.Enqueue(SavePath, key, copy, batch, batch.Expect(key), encryptKey, encryptIV);
                continue;
            }
            var text = doc.Serialize();
            if (DebugTool.useLog) DebugTool.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "write: {0} {1} {2}", key, text, text.Length));
            if (sync)
            {
                try { Write(key, text); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Error($"write of document {key} failed: {e.GetType().Name}: {e.Message}");
                    doc.Save();
                    WriteFailed();
                    continue;
                }
            }
            else
            {
                // Counted as it is handed over, so the count always matches the writes the writer will end.
                Interlocked.Increment(ref savingCount);
                DocFileWriter.Enqueue(SavePath, key, text, encryptKey, encryptIV);
            }
            batch.Add(key, text);
        }
        Queue(batch);
        return synchronizingAtStart;
    }

    /// <summary>Real seconds between two notices to the player while writes keep failing.</summary>
    public const float NotSavingNoticeSeconds = 30f;

    private float nextNotSavingNotice = float.NegativeInfinity;

    /// <summary>A write failed (a full or broken disk): the player is told, at most every <see cref="NotSavingNoticeSeconds"/>.</summary>
    private void WriteFailed()
    {
        var now = Time.realtimeSinceStartup;
        if (now < nextNotSavingNotice) return;
        nextNotSavingNotice = now + NotSavingNoticeSeconds;
        Log.Error("progress is not being saved: document writes fail");
        Tools.TipsView?.ShowTips(LocalizationId.savedoc_tips_notsaving, NoticeSeconds);
    }

    private const float NoticeSeconds = 3f;

    /// <summary>Documents whose write failed are marked dirty again after a pause, so a full disk is not hammered every frame.</summary>
    private readonly List<string> failedKeys = new();

    private void TakeFailedWrites(bool immediately)
    {
        var now = Time.realtimeSinceStartup;
        // One list for every pass: the main loop runs this each frame and almost always finds nothing.
        var failed = failedKeys;
        failed.Clear();
        DocFileWriter.TakeFailed(failed);
        if (failed.Count > 0) WriteFailed();
        foreach (var key in failed) retryAt[key] = now + RetryPauseSeconds;
        failed.Clear();
        if (retryAt.Count == 0) return;
        foreach (var (key, at) in retryAt.ToArray())
        {
            if (!immediately && at > now) continue;
            retryAt.Remove(key);
            if (AllDocs.TryGetValue(key, out var doc)) doc.Save();
        }
    }

    // ---------------------------------------------------------------- the daily reset

    /// <summary>Resets the daily allowances; the value of the event is not looked at.</summary>
    public void OnNewDay(object? value)
    {
        Challenge.OnNewDay();
        Shop.OnNewDay();
        Patrol.OnNewDay();
        BuyEnergy.OnNewDay();
        GiftPack.OnNewDay();
        Player.OnNewDay();
    }

    private static void ResetClassState()
    {
        DocFileWriter.Release();
        WaitForPendingWrites(FinalPassWait);
        DocFileWriter.ForgetFailed();
        synchronizing = false;
        _savePath = null;
        Settings = new SaveDocSettings();
    }
}
