using Lanternhold.Engine;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.State;

/// <summary>
/// The cloud mirror of the save documents: the texts written by the save passes wait here, one per document (a later
/// text replaces the earlier one in its place), and go to the account's text storage in one bulk update at most once
/// a second of game time. An upload that brings no reply puts its texts back (unless a newer text of that document
/// is already waiting) and the next try waits longer, from 1 s doubling to 60 s; an upload the backend answered is
/// done, also when the backend refused entries, so a bad text is never sent again and again. Texts written while an
/// upload is in flight wait for the next one instead of being dropped. Everything runs on the main loop.
/// </summary>
public sealed class DocUploadQueue
{
    public const float Interval = 1f;
    public const float LongestPause = 60f;

    private readonly Func<List<StorageInfo>, Task<StorageRes>> upload;
    private readonly OrderedDictionary<string, string> toSync = new(StringComparer.Ordinal);
    private readonly IntervalRunner syncInterval = new(Interval, 0f, false);
    private int failuresInARow;

    /// <param name="upload">Sends one bulk update; the default is the backend client's.</param>
    public DocUploadQueue(Func<List<StorageInfo>, Task<StorageRes>>? upload = null)
    {
        this.upload = upload ?? KestruneProxy.UpdateServerDoc;
    }

    /// <summary>An upload is in flight.</summary>
    public bool synchronizing { get; private set; }

    /// <summary>How many documents wait for the next upload.</summary>
    public int Count => toSync.Count;

    /// <summary>The waiting texts in the order their documents were first queued.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Pending => toSync.ToList();

    /// <summary>Game seconds the next upload waits for after the last one started or failed.</summary>
    public float CurrentPause => syncInterval.interval.BaseValue;

    /// <summary>Queues the text a save pass has just written for a document.</summary>
    public void Enqueue(string key, string text)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        toSync[key] = text ?? "";
    }

    /// <summary>Forgets every waiting text (a different account, or the local files were replaced).</summary>
    public void Clear() => toSync.Clear();

    /// <summary>
    /// The upload check at the end of a save pass: with an account logged in, time accrues every pass; once more
    /// than the current pause has passed and texts wait while no upload is in flight, the queue is taken and sent.
    /// Returns whether an upload started.
    /// </summary>
    public bool Check(string? playerUid)
    {
        if (string.IsNullOrEmpty(playerUid)) return false;
        var trigger = !synchronizing && toSync.Count > 0;
        if (!syncInterval.UpdateManually(trigger, int.MaxValue)) return false;
        synchronizing = true;
        _ = SyncDoc(Take());
        return true;
    }

    private List<StorageInfo> Take()
    {
        var list = new List<StorageInfo>(toSync.Count);
        foreach (var (key, text) in toSync) list.Add(new StorageInfo { content_key = key, content_value = text });
        toSync.Clear();
        return list;
    }

    private async Task SyncDoc(List<StorageInfo> sent)
    {
        try
        {
            var reply = await upload(sent);
            if (reply.error is { } error)
                Log.Warning($"cloud upload of {sent.Count} documents refused: {error.error_type}");
            failuresInARow = 0;
            syncInterval.interval.BaseValue = Interval;
        }
        catch (Exception e)
        {
            PutBack(sent);
            failuresInARow++;
            var pause = MathF.Min(LongestPause, Interval * MathF.Pow(2f, failuresInARow - 1));
            syncInterval.interval.BaseValue = pause;
            syncInterval.elapsed = 0f;
            Log.Warning($"cloud upload of {sent.Count} documents failed ({e.Message}); next try in {pause.ToString(System.Globalization.CultureInfo.InvariantCulture)} s");
        }
        finally
        {
            synchronizing = false;
        }
    }

    // The texts that failed go back first, in their old order; a document written again meanwhile keeps its newer text.
    private void PutBack(List<StorageInfo> sent)
    {
        var newer = toSync.ToList();
        toSync.Clear();
        foreach (var entry in sent)
        {
            var key = entry.content_key!;
            var text = newer.FirstOrDefault(p => p.Key == key).Value ?? entry.content_value ?? "";
            toSync[key] = text;
        }
        foreach (var (key, text) in newer) toSync.TryAdd(key, text);
    }
}
