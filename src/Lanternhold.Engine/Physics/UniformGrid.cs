using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// A uniform grid over the colliders of a step, stored as one counting sort of (collider, cell) entries into a hash
/// table of buckets: building is linear and allocation-free once the arrays have grown. Cells of different
/// coordinates may share a bucket, so every entry keeps its cell.
/// </summary>
internal sealed class UniformGrid
{
    public const int MaxCellsPerCollider = 256;

    private float inverse = 1f / 1.5f;
    public int mask;
    public int[] bucketStart = new int[17];
    private int[] fill = new int[16];
    public int[] entryIndex = new int[16];
    public int[] entryCx = new int[16];
    public int[] entryCy = new int[16];
    /// <summary>
    /// Per entry, its collider's box and first cell, side by side with the other entries of its bucket, so the pair
    /// walk can reject the many pairs of a crowded cell that do not touch without reading the colliders' data.
    /// </summary>
    public EntryBox[] entryBox = new EntryBox[16];
    /// <summary>Per bucket, the layers of its entries as bits, so a lookup can skip a bucket of layers it never meets.</summary>
    public int[] bucketLayers = new int[16];
    public int entryCount;
    public readonly List<int> oversized = new();

    public float CellSize
    {
        set => inverse = 1f / value;
    }

    public int Cell(float v) => (int)MathF.Floor(Math.Clamp(v * inverse, -1e8f, 1e8f));

    public int Hash(int cx, int cy) => (int)(((uint)cx * 73856093u) ^ ((uint)cy * 19349663u)) & mask;

    /// <summary>Puts in every collider, working out the cells of each from its box first.</summary>
    public void Build(ColliderData[] data, int count)
    {
        for (var i = 0; i < count; i++) Place(ref data[i]);
        BuildPlaced(data, count, ColliderFlags.None, ColliderFlags.None);
    }

    /// <summary>Works out the cells a collider's box covers, and whether they are too many to put it in cells.</summary>
    public void Place(ref ColliderData d)
    {
        d.cx0 = Cell(d.minX);
        d.cy0 = Cell(d.minY);
        d.cx1 = Cell(d.maxX);
        d.cy1 = Cell(d.maxY);
        if ((long)(d.cx1 - d.cx0 + 1) * (d.cy1 - d.cy0 + 1) > MaxCellsPerCollider) d.flags |= ColliderFlags.Oversized;
        else d.flags &= ~ColliderFlags.Oversized;
    }

    /// <summary>
    /// Puts in the colliders whose flags of <paramref name="check"/> are <paramref name="want"/>, their cells as
    /// <see cref="Place"/> left them. It only reads the colliders' data, so grids of one step may be built at once.
    /// </summary>
    public void BuildPlaced(ColliderData[] data, int count, ColliderFlags check, ColliderFlags want)
    {
        oversized.Clear();
        if (members.Length < count) members = new int[Math.Max(count, members.Length * 2)];
        var taken = 0;
        var total = 0;
        for (var i = 0; i < count; i++)
        {
            ref var d = ref data[i];
            if ((d.flags & check) != want) continue;
            if ((d.flags & ColliderFlags.Oversized) != 0)
            {
                oversized.Add(i);
                continue;
            }
            members[taken++] = i;
            total += (d.cx1 - d.cx0 + 1) * (d.cy1 - d.cy0 + 1);
        }

        var tableSize = 16;
        while (tableSize < total * 2) tableSize <<= 1;
        mask = tableSize - 1;
        if (bucketStart.Length < tableSize + 1) bucketStart = new int[tableSize + 1];
        if (fill.Length < tableSize) fill = new int[tableSize];
        if (bucketLayers.Length < tableSize) bucketLayers = new int[tableSize];
        Array.Clear(bucketLayers, 0, tableSize);
        if (entryIndex.Length < total)
        {
            var n = Math.Max(total, entryIndex.Length * 2);
            entryIndex = new int[n];
            entryCx = new int[n];
            entryCy = new int[n];
            entryBox = new EntryBox[n];
        }
        Array.Clear(bucketStart, 0, tableSize + 1);

        for (var k = 0; k < taken; k++)
        {
            ref var d = ref data[members[k]];
            for (var cy = d.cy0; cy <= d.cy1; cy++)
                for (var cx = d.cx0; cx <= d.cx1; cx++)
                    bucketStart[Hash(cx, cy) + 1]++;
        }
        for (var h = 0; h < tableSize; h++)
        {
            bucketStart[h + 1] += bucketStart[h];
            fill[h] = bucketStart[h];
        }
        for (var k = 0; k < taken; k++)
        {
            var i = members[k];
            ref var d = ref data[i];
            var box = new EntryBox
            {
                minX = d.minX, minY = d.minY, maxX = d.maxX, maxY = d.maxY, cx0 = d.cx0, cy0 = d.cy0, body = d.body,
                quietTrigger = (d.listens & ContactEvent.AnyTrigger) == 0, inContact = d.inContact,
                flags = d.flags, layer = (byte)d.layer, shape = d.shape, id = d.id, listens = d.listens,
            };
            for (var cy = d.cy0; cy <= d.cy1; cy++)
                for (var cx = d.cx0; cx <= d.cx1; cx++)
                {
                    var h = Hash(cx, cy);
                    bucketLayers[h] |= 1 << d.layer;
                    var e = fill[h]++;
                    entryIndex[e] = i;
                    entryCx[e] = cx;
                    entryCy[e] = cy;
                    box.cx = cx;
                    box.cy = cy;
                    entryBox[e] = box;
                }
        }
        entryCount = total;
        TableSize = tableSize;
    }

    /// <summary>The colliders put in cells by the last build, in the order of their data.</summary>
    private int[] members = new int[16];

    public int TableSize { get; private set; }

    /// <summary>The cells a rectangle covers, or false when they are too many to be worth walking.</summary>
    public bool CellRange(Vector2 min, Vector2 max, out int cx0, out int cy0, out int cx1, out int cy1)
    {
        cx0 = Cell(min.X);
        cy0 = Cell(min.Y);
        cx1 = Cell(max.X);
        cy1 = Cell(max.Y);
        return (long)(cx1 - cx0 + 1) * (cy1 - cy0 + 1) <= 4096;
    }
}

/// <summary>
/// A grid entry's copy of what the pair walk needs of its collider: padded box, first cell, body, flags, layer, shape,
/// id and the callbacks its object takes. The entries of a cell lie side by side, so walking the pairs of a crowded
/// cell reads no collider's data.
/// </summary>
internal struct EntryBox
{
    public Shape2D shape;
    public float minX, minY, maxX, maxY;
    public int cx, cy, cx0, cy0;
    public int body;
    public ColliderFlags flags;
    public byte layer;
    public int id;
    public ContactEvent listens;
    /// <summary>Its object takes no trigger callback.</summary>
    public bool quietTrigger;
    public bool inContact;

    public readonly bool trigger => (flags & ColliderFlags.Trigger) != 0;
}
