using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// The live contacts of the step by pair key: an open-addressing table (linear probing), looked up for every pair the
/// step tests. Each entry holds, beside its key and record, what the step writes of a contact every time it sees
/// it (its place in the active list and, for solids, where and how deep the pair touches), so a contact that goes on
/// touches this table and no record. Key 0 marks a free slot; pair keys are never 0, since collider ids start at 1.
/// Removal shifts the following entries back, so lookups never meet tombstones.
/// </summary>
internal sealed class ContactTable
{
    internal struct Entry
    {
        public ulong key;
        public ContactRecord? rec;
        /// <summary>The record's place in the step's active list.</summary>
        public int slot;
        public float separation;
        /// <summary>From a to b.</summary>
        public Vector2 normal;
        public Vector2 point;
    }

    private Entry[] entries = new Entry[64];
    private int mask = 63;
    private int shift = 58;

    public int Count { get; private set; }

    private int Home(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> shift);

    /// <summary>The entry of a key, or -1; valid until the next add or removal.</summary>
    public int Find(ulong key)
    {
        var table = entries;
        for (var i = Home(key); ; i = (i + 1) & mask)
        {
            var k = table[i].key;
            if (k == key) return i;
            if (k == 0UL) return -1;
        }
    }

    public ref Entry At(int index) => ref entries[index];

    /// <summary>The key in a key's home slot: a read that brings the slot into the cache ahead of <see cref="Find"/>.</summary>
    public ulong HomeKey(ulong key) => entries[Home(key)].key;

    public bool TryGetValue(ulong key, out ContactRecord rec)
    {
        var i = Find(key);
        rec = i >= 0 ? entries[i].rec! : null!;
        return i >= 0;
    }

    /// <summary>Adds a key that is not in the table and answers its entry.</summary>
    public int Add(ulong key, ContactRecord rec)
    {
        if ((Count + 1) * 2 > entries.Length) Grow();
        Count++;
        var i = Home(key);
        while (entries[i].key != 0UL) i = (i + 1) & mask;
        entries[i] = new Entry { key = key, rec = rec };
        return i;
    }

    public bool Remove(ulong key)
    {
        var i = Find(key);
        if (i < 0) return false;
        RemoveAt(i);
        return true;
    }

    /// <summary>Removes the entry at <paramref name="i"/> (from <see cref="Find"/>).</summary>
    public void RemoveAt(int i)
    {
        // Backward shift: each later entry of the run moves into the hole when its home does not lie between the
        // hole and itself.
        var hole = i;
        for (var j = (i + 1) & mask; entries[j].key != 0UL; j = (j + 1) & mask)
        {
            var home = Home(entries[j].key);
            var stays = hole <= j ? hole < home && home <= j : hole < home || home <= j;
            if (stays) continue;
            entries[hole] = entries[j];
            hole = j;
        }
        entries[hole] = default;
        Count--;
    }

    private void Grow()
    {
        var old = entries;
        var size = old.Length * 2;
        entries = new Entry[size];
        mask = size - 1;
        shift = 64 - BitOperations.Log2((uint)size);
        foreach (var e in old)
        {
            if (e.key == 0UL) continue;
            var i = Home(e.key);
            while (entries[i].key != 0UL) i = (i + 1) & mask;
            entries[i] = e;
        }
    }
}
