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
        Count(data, count, check, want);
        Fill(data, 0, TableSize);
    }

    /// <summary>
    /// <see cref="Count(ColliderData[], int, ColliderFlags, ColliderFlags)"/> from the grid and cells the step noted
    /// for each collider: those of grid <paramref name="want"/> go in, those of it marked too big (4 added) are listed
    /// as oversized.
    /// </summary>
    public void Count(byte[] gridOf, CellSpan[] cellsOf, int count, byte want)
    {
        StartCount(count);
        var taken = 0;
        var total = 0;
        for (var i = 0; i < count; i++)
        {
            var g = gridOf[i];
            if ((g & 3) != want) continue;
            if (g != want)
            {
                oversized.Add(i);
                continue;
            }
            var c = cellsOf[i];
            memberCells[taken] = c;
            members[taken++] = i;
            total += (c.cx1 - c.cx0 + 1) * (c.cy1 - c.cy0 + 1);
        }
        Tabulate(taken, total);
    }

    /// <summary>Forgets the last count's oversized colliders and makes room for <paramref name="count"/> members.</summary>
    private void StartCount(int count)
    {
        oversized.Clear();
        if (members.Length < count)
        {
            members = new int[Math.Max(count, members.Length * 2)];
            memberCells = new CellSpan[members.Length];
        }
    }

    /// <summary>
    /// The first half of <see cref="BuildPlaced"/>: takes the members and works out where each bucket's entries start.
    /// <see cref="Fill"/> then puts the entries in, all at once or in ranges of buckets at once.
    /// </summary>
    public void Count(ColliderData[] data, int count, ColliderFlags check, ColliderFlags want)
    {
        StartCount(count);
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
            // The cells side by side, so a fill of some buckets walks them without reading the colliders' data.
            memberCells[taken] = new CellSpan(d.cx0, d.cy0, d.cx1, d.cy1);
            members[taken++] = i;
            total += (d.cx1 - d.cx0 + 1) * (d.cy1 - d.cy0 + 1);
        }
        Tabulate(taken, total);
    }

    /// <summary>Sizes the table for the members taken and works out where each bucket ends.</summary>
    private void Tabulate(int taken, int total)
    {
        memberCount = taken;

        var tableSize = 16;
        while (tableSize < total * 2) tableSize <<= 1;
        mask = tableSize - 1;
        if (bucketStart.Length < tableSize + 1) bucketStart = new int[tableSize + 1];
        if (bucketLayers.Length < tableSize) bucketLayers = new int[tableSize];
        if (entryIndex.Length < total)
        {
            var n = Math.Max(total, entryIndex.Length * 2);
            entryIndex = new int[n];
            entryCx = new int[n];
            entryCy = new int[n];
            entryBox = new EntryBox[n];
        }
        Array.Clear(bucketStart, 0, tableSize + 1);

        // Each bucket's count, then where each ends: a fill puts its entries in from the end, and leaves where it starts.
        var cells = memberCells;
        for (var k = 0; k < taken; k++)
        {
            var c = cells[k];
            for (var cy = c.cy0; cy <= c.cy1; cy++)
                for (var cx = c.cx0; cx <= c.cx1; cx++)
                    bucketStart[Hash(cx, cy)]++;
        }
        for (var h = 1; h < tableSize; h++) bucketStart[h] += bucketStart[h - 1];
        bucketStart[tableSize] = total;
        entryCount = total;
        TableSize = tableSize;
    }

    /// <summary>
    /// Puts in the entries of buckets <paramref name="from"/> to <paramref name="to"/> (exclusive) after
    /// <see cref="Count"/>: each in the place a fill of the whole table gives it (in a bucket, by collider index), so
    /// fills of separate ranges may run at once and give the same grid.
    /// </summary>
    public void Fill(ColliderData[] data, int from, int to)
    {
        Array.Clear(bucketLayers, from, to - from);
        var whole = from == 0 && to == TableSize;
        var span = (uint)(to - from);
        var cells = memberCells;
        var starts = bucketStart;
        // Backwards through the colliders and their cells, each bucket filled from its end: in a bucket, the entries
        // come out by collider index and cell, and its start is where the count left its end.
        for (var k = memberCount - 1; k >= 0; k--)
        {
            var c = cells[k];
            var boxed = false;
            var box = default(EntryBox);
            var layerBit = 0;
            for (var cy = c.cy1; cy >= c.cy0; cy--)
                for (var cx = c.cx1; cx >= c.cx0; cx--)
                {
                    var h = Hash(cx, cy);
                    if (!whole && (uint)(h - from) >= span) continue;
                    var i = members[k];
                    if (!boxed)
                    {
                        // The collider's data is read only when it has a cell in this range.
                        ref var d = ref data[i];
                        box = new EntryBox
                        {
                            minX = d.minX, minY = d.minY, maxX = d.maxX, maxY = d.maxY, cx0 = d.cx0, cy0 = d.cy0, body = d.body,
                            quietTrigger = (d.listens & ContactEvent.AnyTrigger) == 0, inContact = d.inContact,
                            flags = d.flags, layer = (byte)d.layer, shape = d.shape, id = d.id, listens = d.listens,
                        };
                        layerBit = 1 << d.layer;
                        boxed = true;
                    }
                    bucketLayers[h] |= layerBit;
                    var e = --starts[h];
                    entryIndex[e] = i;
                    entryCx[e] = cx;
                    entryCy[e] = cy;
                    box.cx = cx;
                    box.cy = cy;
                    entryBox[e] = box;
                }
        }
    }

    /// <summary>The colliders put in cells by the last build, in the order of their data, and the cells each covers.</summary>
    private int[] members = new int[16];
    private CellSpan[] memberCells = new CellSpan[16];
    private int memberCount;

    internal readonly record struct CellSpan(int cx0, int cy0, int cx1, int cy1);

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
