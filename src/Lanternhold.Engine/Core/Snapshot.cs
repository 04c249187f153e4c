using System.Buffers;
using System.Runtime.CompilerServices;

namespace Lanternhold.Engine;

/// <summary>
/// A copy of a list to walk while the list may change (callbacks add and remove components, children, queued
/// objects). Most such lists are short (an object's components and children), so up to
/// <see cref="ShortLength"/> items are copied into the snapshot itself, on the stack; a longer list goes into an
/// array borrowed from the shared pool and given back on dispose. Walking makes no garbage either way.
/// Walks may nest: each takes its own copy.
/// </summary>
internal ref struct Snapshot<T> where T : class
{
    public const int ShortLength = 8;

    private ShortItems shortItems;
    private readonly T[]? rented;
    public readonly int Count;

    private Snapshot(List<T> list)
    {
        Count = list.Count;
        if (Count <= ShortLength)
        {
            for (var i = 0; i < Count; i++) shortItems[i] = list[i];
            rented = null;
        }
        else
        {
            rented = ArrayPool<T>.Shared.Rent(Count);
            list.CopyTo(rented);
        }
    }

    public static Snapshot<T> Of(List<T> list) => new(list);

    public readonly T this[int index] => rented is null ? shortItems[index] : rented[index];

    public void Dispose()
    {
        if (rented is null) return;
        Array.Clear(rented, 0, Count);
        ArrayPool<T>.Shared.Return(rented);
    }

    [InlineArray(ShortLength)]
    private struct ShortItems
    {
        private T item;
    }
}
