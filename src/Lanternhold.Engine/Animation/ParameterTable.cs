namespace Lanternhold.Engine;

/// <summary>
/// An animator's parameters of one kind by name (ordinal). A model has a handful, set and read every frame by
/// thousands of animators, so they sit in one short array searched by reference first (names are mostly the same
/// literals) and then by value: one object per lookup instead of a hash table's three. A null name throws, as a
/// dictionary's key does. A mutable struct: keep it in a field and never copy it.
/// </summary>
internal struct ParameterTable<T>
{
    private struct Entry
    {
        public string name;
        public T value;
    }

    private Entry[]? entries;
    private int count;

    private readonly int IndexOf(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var e = entries;
        if (e is null) return -1;
        for (var i = 0; i < count; i++)
            if (ReferenceEquals(e[i].name, name)) return i;
        for (var i = 0; i < count; i++)
            if (string.Equals(e[i].name, name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>Sets a parameter; false when it held an equal value already (a test on it reads the same).</summary>
    public bool Set(string name, T value)
    {
        var i = IndexOf(name);
        var changed = true;
        if (i < 0)
        {
            if (entries is null) entries = new Entry[4];
            else if (count == entries.Length) Array.Resize(ref entries, count * 2);
            i = count++;
            entries[i].name = name;
        }
        else changed = !EqualityComparer<T>.Default.Equals(entries![i].value, value);
        entries![i].value = value;
        return changed;
    }

    public readonly bool TryGetValue(string name, out T value)
    {
        var i = IndexOf(name);
        if (i < 0)
        {
            value = default!;
            return false;
        }
        value = entries![i].value;
        return true;
    }

    public readonly bool Contains(string name) => IndexOf(name) >= 0;

    public bool Remove(string name)
    {
        var i = IndexOf(name);
        if (i < 0) return false;
        // Order means nothing here: the last entry takes the place of the removed one.
        var last = --count;
        entries![i] = entries[last];
        entries[last] = default;
        return true;
    }

    public void Clear()
    {
        if (entries is not null) Array.Clear(entries, 0, count);
        count = 0;
    }
}
