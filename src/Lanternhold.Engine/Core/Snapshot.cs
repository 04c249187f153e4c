using System.Buffers;

namespace Lanternhold.Engine;

/// <summary>
/// A copy of a list to walk while the list may change (callbacks add and remove components, children, queued
/// objects), in an array borrowed from the shared pool and given back on dispose, so walking makes no garbage.
/// Walks may nest: each takes its own array.
/// </summary>
internal readonly struct Snapshot<T> : IDisposable where T : class
{
    private readonly T[] items;
    public readonly int Count;

    private Snapshot(List<T> list)
    {
        Count = list.Count;
        items = Count == 0 ? Array.Empty<T>() : ArrayPool<T>.Shared.Rent(Count);
        list.CopyTo(items);
    }

    public static Snapshot<T> Of(List<T> list) => new(list);

    public T this[int index] => items[index];

    public ReadOnlySpan<T> Span => new(items, 0, Count);

    public void Dispose()
    {
        if (items.Length == 0) return;
        Array.Clear(items, 0, Count);
        ArrayPool<T>.Shared.Return(items);
    }
}
