using System.Collections.Concurrent;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.State;

/// <summary>
/// The one background thread that writes document files. The main loop hands it finished texts, or copies of large
/// records whose text it makes first and passes to the copy's upload batch; it encrypts and writes them in the order given and counts each job down in <see cref="SaveDocManager.saving"/> when it ends,
/// written or not. Keys whose write failed are kept until the main loop takes them, so their documents can be
/// marked dirty again.
/// </summary>
internal static class DocFileWriter
{
    private static readonly BlockingCollection<Job> jobs = new();
    private static readonly ConcurrentQueue<string> failed = new();
    private static readonly Lock startLock = new();
    private static Thread? thread;
    private static volatile ManualResetEventSlim? hold;

    /// <summary>
    /// Holds the writer before its next job until <see cref="Release"/>, so tests can keep writes pending over
    /// several frames the way a slow disk would.
    /// </summary>
    internal static void Hold() => hold = new ManualResetEventSlim(false);

    internal static void Release()
    {
        var h = hold;
        hold = null;
        h?.Set();
    }

    private readonly record struct Job(string Folder, string Key, string? Text, DocCopy? Copy, DocUploadBatch? Batch, int Place, byte[] CipherKey, byte[] CipherIV);

    /// <summary>Queues one write; the caller has already counted it in <see cref="SaveDocManager.saving"/>.</summary>
    public static void Enqueue(string folder, string key, string text, byte[] cipherKey, byte[] cipherIV) =>
        Add(new Job(folder, key, text, null, null, 0, cipherKey, cipherIV));

    /// <summary>
    /// Queues the write of a text still to be made from <paramref name="copy"/>; the text goes to the place
    /// <paramref name="place"/> of <paramref name="batch"/> (none when it cannot be made) before the write is counted down.
    /// </summary>
    public static void Enqueue(string folder, string key, DocCopy copy, DocUploadBatch batch, int place, byte[] cipherKey, byte[] cipherIV) =>
        Add(new Job(folder, key, null, copy, batch, place, cipherKey, cipherIV));

    private static void Add(Job job)
    {
        EnsureStarted();
        jobs.Add(job);
    }

    /// <summary>Moves the keys of the writes that failed since the last call into <paramref name="keys"/>.</summary>
    public static void TakeFailed(List<string> keys)
    {
        while (failed.TryDequeue(out var key)) keys.Add(key);
    }

    /// <summary>Forgets failures not yet taken (tests start from nothing).</summary>
    public static void ForgetFailed() => failed.Clear();

    private static void EnsureStarted()
    {
        lock (startLock)
        {
            if (thread is not null) return;
            thread = new Thread(Run) { IsBackground = true, Name = "document writer" };
            thread.Start();
        }
    }

    private static void Run()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            hold?.Wait();
            try
            {
                var text = job.Text ?? Made(job);
                SaveDocManager.WriteFile(job.Folder, job.Key, text, job.CipherKey, job.CipherIV);
            }
            catch (Exception e)
            {
                failed.Enqueue(job.Key);
                Lanternhold.Engine.Log.Error($"write of document {job.Key} failed: {e.GetType().Name}: {e.Message}");
            }
            finally
            {
                SaveDocManager.WriteEnded();
            }
        }
    }

    private static string Made(Job job)
    {
        string? text = null;
        try
        {
            text = job.Copy!.Text();
            return text;
        }
        finally
        {
            job.Batch!.Arrived(job.Place, text);
        }
    }
}
