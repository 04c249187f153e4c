using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// The live contacts of the step by pair key, each mapped to its contact's id: an open-addressing table (linear
/// probing) of keys and ids only, sixteen bytes a slot, so a lookup reads one small slot. The step looks a pair up
/// here only when the pair is not where the last step's order puts it (see <see cref="PhysicsWorld"/>'s contact
/// list). Key 0 marks a free slot; pair keys are never 0, since collider ids start at 1. Removal shifts the following
/// entries back, so lookups never meet tombstones.
/// </summary>
internal sealed class ContactTable
{
    private struct Entry
    {
        public ulong key;
        public int value;
    }

    private Entry[] entries = new Entry[64];
    private int mask = 63;
    private int shift = 58;

    public int Count { get; private set; }

    private int Home(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> shift);

    /// <summary>The value of a key, or -1.</summary>
    public int Find(ulong key)
    {
        var table = entries;
        for (var i = Home(key); ; i = (i + 1) & mask)
        {
            ref var e = ref table[i];
            if (e.key == key) return e.value;
            if (e.key == 0UL) return -1;
        }
    }

    /// <summary>Adds a key that is not in the table.</summary>
    public void Add(ulong key, int value)
    {
        if ((Count + 1) * 2 > entries.Length) Resize(entries.Length * 2);
        Count++;
        var i = Home(key);
        while (entries[i].key != 0UL) i = (i + 1) & mask;
        entries[i] = new Entry { key = key, value = value };
    }

    /// <summary>Makes room for <paramref name="count"/> keys at once, so the table does not grow while they arrive.</summary>
    public void Reserve(int count)
    {
        var size = entries.Length;
        while (count * 2 > size) size *= 2;
        if (size != entries.Length) Resize(size);
    }

    public bool Remove(ulong key)
    {
        var i = Home(key);
        while (true)
        {
            var k = entries[i].key;
            if (k == key) break;
            if (k == 0UL) return false;
            i = (i + 1) & mask;
        }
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
        return true;
    }

    private void Resize(int size)
    {
        var old = entries;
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
