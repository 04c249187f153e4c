namespace Lanternhold.Game.State;

/// <summary>
/// The texts one save pass queues for the cloud, in the order written. A text the writer makes from a
/// <see cref="DocCopy"/> arrives later, from the writer's thread; the batch joins the upload queue only once every
/// text has arrived (or failed to), so an upload never holds a pass's version without the documents it counted, and
/// batches join in the order of their passes, so an older text never replaces a newer one. The places are fixed
/// when the batch is made, so the writer never fills a slot the main loop is moving.
/// </summary>
internal sealed class DocUploadBatch(int capacity)
{
    private readonly string[] keys = new string[capacity];
    private readonly string?[] texts = new string?[capacity];
    private int count;
    private int waiting;

    public bool IsEmpty => count == 0;

    /// <summary>Every text made by the writer has arrived.</summary>
    public bool Complete => Volatile.Read(ref waiting) == 0;

    public void Add(string key, string text)
    {
        keys[count] = key;
        texts[count++] = text;
    }

    /// <summary>A text the writer will make; answers its place, which <see cref="Arrived"/> fills.</summary>
    public int Expect(string key)
    {
        keys[count] = key;
        Interlocked.Increment(ref waiting);
        return count++;
    }

    /// <summary>The writer's text for the place <paramref name="index"/>, or none when it could not be made.</summary>
    public void Arrived(int index, string? text)
    {
        Volatile.Write(ref texts[index], text);
        Interlocked.Decrement(ref waiting);
    }

    /// <summary>Puts the texts into <paramref name="queue"/>, each replacing an older text of its document.</summary>
    public void AddTo(OrderedDictionary<string, string> queue)
    {
        for (var i = 0; i < count; i++)
            if (Volatile.Read(ref texts[i]) is { } text) queue[keys[i]] = text;
    }
}
