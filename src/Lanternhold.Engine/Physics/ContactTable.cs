using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// The live contacts of the step by pair key: an open-addressing table (linear probing, each key beside its record,
/// so a lookup touches one cache line), looked up for every pair the step tests. Key 0 marks a free slot; pair keys are never 0, since collider
/// ids start at 1. Removal shifts the following entries back, so lookups never meet tombstones.
/// </summary>
internal sealed class ContactTable
{
    private struct Entry
    {
        public ulong key;
        public ContactRecord? rec;
    }

    private Entry[] entries = new Entry[64];
    private int mask = 63;
    private int shift = 58;

    public int Count { get; private set; }

    private int Home(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> shift);

    public bool TryGetValue(ulong key, out ContactRecord rec)
    {
        var table = entries;
        for (var i = Home(key); ; i = (i + 1) & mask)
        {
            ref var e = ref table[i];
            var k = e.key;
            if (k == key)
            {
                rec = e.rec!;
                return true;
            }
            if (k == 0UL)
            {
                rec = null!;
                return false;
            }
        }
    }

    /// <summary>Adds a key that is not in the table.</summary>
    public void Add(ulong key, ContactRecord rec)
    {
        if ((Count + 1) * 2 > entries.Length) Grow();
        Insert(key, rec);
        Count++;
    }

    private void Insert(ulong key, ContactRecord rec)
    {
        var i = Home(key);
        while (entries[i].key != 0UL) i = (i + 1) & mask;
        entries[i].key = key;
        entries[i].rec = rec;
    }

    public bool Remove(ulong key)
    {
        var i = Home(key);
        while (true)
        {
            var k = entries[i].key;
            if (k == 0UL) return false;
            if (k == key) break;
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

    private void Grow()
    {
        var old = entries;
        var size = old.Length * 2;
        entries = new Entry[size];
        mask = size - 1;
        shift = 64 - BitOperations.Log2((uint)size);
        foreach (var e in old)
            if (e.key != 0UL) Insert(e.key, e.rec!);
    }
}
