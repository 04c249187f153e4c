using System.Numerics;

namespace Lanternhold.Engine;

public sealed partial class PhysicsWorld
{
    private void FindContacts()
    {
        if (!walking) OpenContacts();
        try { FindTouching(); }
        finally { TableMade(); }
    }

    /// <summary>
    /// Worlds of this many colliders or more split reading the colliders, the grid builds and the pair search into
    /// fixed parts that the shared helpers may run at once (<see cref="PhysicsWorkers"/>); the parts' findings are
    /// merged in part order, which is the order one pass over the whole grid finds them in, each part as soon as it
    /// is done, while the others are still searched. Below it, handing the parts out costs about what sharing the
    /// work saves.
    /// </summary>
    internal int partedFrom = 3000;

    /// <summary>The moving grid is searched in this many parts of about as many entries each, when parted.</summary>
    private const int SearchParts = 8;

    private PairPart[] pairParts = Array.Empty<PairPart>();
    private PairSearch? pairSearch;

    /// <summary>What one part of the pair search found, in the order found.</summary>
    private sealed class PairPart
    {
        public Touching[] found = new Touching[64];
        public int count;
        public readonly List<(int a, int b)> mutual = new();
        public readonly List<(int a, int b)> fixedPairs = new();
        /// <summary>A range of moving-grid buckets, or of quiet-grid entries for the quiet triggers' part.</summary>
        public int from, to;
        public bool quiet;
        /// <summary>
        /// Where in the last step's contact list this part expects its next pair's contact (see
        /// <see cref="ListedPlace"/>); it begins where the part's contacts began in that list.
        /// </summary>
        public int cursor;
        public int listedFrom;

        public void Add(in Touching t)
        {
            if (count == found.Length) Array.Resize(ref found, count * 2);
            found[count++] = t;
        }

        /// <summary>Room for <paramref name="pairs"/> pairs found, of either kind.</summary>
        public void Room(int pairs)
        {
            if (found.Length < pairs) Array.Resize(ref found, pairs);
            if (mutual.Capacity < pairs) mutual.Capacity = pairs;
            if (fixedPairs.Capacity < pairs) fixedPairs.Capacity = pairs;
        }

        public void Clear(int from, int to, bool quiet)
        {
            count = 0;
            mutual.Clear();
            fixedPairs.Clear();
            this.from = from;
            this.to = to;
            this.quiet = quiet;
            cursor = listedFrom;
        }
    }

    /// <summary>
    /// The parted pair search as runs of <see cref="PhysicsWorkers"/>: run 0 merges the parts in order, searching the
    /// next part not yet taken while the one it waits for is searched elsewhere; the other runs search parts until
    /// none is left. The parts are taken in order from <see cref="nextSearch"/>, so a part waited for has been taken
    /// and is being searched. Searching only reads what merging writes to in ways that change no part's findings
    /// (see <see cref="ListedPlace"/>), so the findings and their order do not depend on who runs what, or when.
    /// </summary>
    private sealed class PairSearch(PhysicsWorld world) : IPartedWork
    {
        public void RunPart(int part)
        {
            if (part == 0) world.SearchAndMerge();
            else while (world.SearchNext()) { }
        }
    }

    private int nextSearch;
    private int searchCount;
    /// <summary>Per part, the run stamp of the last search that finished it.</summary>
    private int[] searched = new int[SearchParts * 2 + 1];
    private int searchStamp;
    private volatile bool searchFailed;

    /// <summary>Searches the next part not taken yet; false when none is left.</summary>
    private bool SearchNext()
    {
        var p = Interlocked.Increment(ref nextSearch) - 1;
        if (p >= searchCount) return false;
        try { Search(pairParts[p]); }
        catch
        {
            searchFailed = true;
            throw;
        }
        finally { Volatile.Write(ref searched[p], searchStamp); }
        return true;
    }

    private void SearchAndMerge()
    {
        for (var p = 0; p < searchCount; p++)
        {
            var spin = new SpinWait();
            while (Volatile.Read(ref searched[p]) != searchStamp)
                if (!SearchNext()) spin.SpinOnce(-1);
            // A part that failed ends the step; its failure is thrown once every run is done.
            if (searchFailed) return;
            Merge(pairParts[p]);
        }
    }

    private PairPart Part(int k)
    {
        if (pairParts.Length <= k)
        {
            var grown = new PairPart[Math.Max(k + 1, SearchParts * 2 + 1)];
            Array.Copy(pairParts, grown, pairParts.Length);
            for (var i = pairParts.Length; i < grown.Length; i++) grown[i] = new PairPart();
            pairParts = grown;
        }
        return pairParts[k];
    }

    private void FindTouching()
    {
        solidMutual.Clear();
        solidFixed.Clear();
        var n = snapshotCount;
        if (broadPhase == BroadPhaseMode.AllPairs)
        {
            var all = Part(0);
            all.Clear(0, 0, false);
            for (var i = 0; i < n; i++)
                for (var j = i + 1; j < n; j++) TestPair(all, i, j);
            Merge(all);
            return;
        }

        // Parts of about as many moving entries each, then the quiet triggers' lookups, then the oversized colliders.
        var moving = movingGrid;
        var parted = n >= partedFrom;
        var searchParts = parted ? SearchParts : 1;
        var parts = 0;
        var from = 0;
        // The moving grid's parts find about as many pairs each; they and the solver's lists have room for as many as
        // the world has for contacts (see ContactsPerCollider), so a crowd packing tighter does not grow them.
        var room = records.Length;
        if (solidMutual.Capacity < room) solidMutual.Capacity = room;
        if (solidFixed.Capacity < room) solidFixed.Capacity = room;
        for (var p = 1; p <= searchParts; p++)
        {
            var to = p == searchParts ? moving.TableSize : FirstBucketFrom(moving, (int)((long)moving.entryCount * p / searchParts));
            var part = Part(parts++);
            part.Room(room / searchParts);
            part.Clear(from, to, false);
            from = to;
        }
        // The quiet triggers against resting colliders, when any of those is heard.
        if (restingHeard)
        {
            var quietParts = parted ? SearchParts / 2 : 1;
            var entries = quietGrid.entryCount;
            for (var p = 0; p < quietParts; p++)
                Part(parts++).Clear((int)((long)entries * p / quietParts), (int)((long)entries * (p + 1) / quietParts), true);
        }
        if (searched.Length < parts) searched = new int[parts];
        searchCount = parts;
        nextSearch = 0;
        searchFailed = false;
        searchStamp++;
        if (parted)
        {
            pairSearch ??= new PairSearch(this);
            PhysicsWorkers.Run(pairSearch, PhysicsWorkers.Helpers + 1);
        }
        else SearchAndMerge();

        var big = Part(parts);
        big.Clear(0, 0, false);
        for (var pass = 0; pass < 3; pass++)
        {
            var list = pass switch { 0 => moving.oversized, 1 => quietGrid.oversized, _ => restingGrid.oversized };
            for (var k = 0; k < list.Count; k++)
            {
                var o = list[k];
                for (var j = 0; j < n; j++)
                {
                    if (j == o) continue;
                    // Two oversized colliders meet once, from the one listed first.
                    if ((data[j].flags & ColliderFlags.Oversized) != 0 && j < o) continue;
                    TestPair(big, o, j);
                }
            }
        }
        Merge(big);
    }

    /// <summary>The first bucket of the grid whose entries start at or after entry <paramref name="entry"/>.</summary>
    private static int FirstBucketFrom(UniformGrid g, int entry)
    {
        var starts = g.bucketStart;
        int lo = 0, hi = g.TableSize;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (starts[mid] < entry) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    /// <summary>Hands what a part found to the contact bookkeeping and the solver; parts are merged in order.</summary>
    private void Merge(PairPart part)
    {
        solidMutual.AddRange(part.mutual);
        solidFixed.AddRange(part.fixedPairs);
        part.listedFrom = listed.count;
        var found = part.found;
        for (var k = 0; k < part.count; k++) Keep(ref found[k]);
    }

    /// <summary>
    /// One part of the pair search. It reads the grids and writes only to its part, so parts may run at once.
    /// </summary>
    private void Search(PairPart part)
    {
        if (part.quiet)
        {
            var quiet = quietGrid;
            for (var e = part.from; e < part.to; e++)
            {
                ref var q = ref quiet.entryBox[e];
                TestIn(part, restingGrid, quiet.entryIndex[e], ref q, layerMatrix[q.layer]);
            }
            return;
        }

        // Pairs where both sides rest are never tested, so resting colliders (pickups lying in heaps, fences) are
        // kept in a grid of their own and only looked up from the cells of moving ones.
        var moving = movingGrid;
        var starts = moving.bucketStart;
        var index = moving.entryIndex;
        var boxes = moving.entryBox;
        for (var h = part.from; h < part.to; h++)
        {
            var end = starts[h + 1];
            for (var e = starts[h]; e < end; e++)
            {
                var i = index[e];
                ref var a = ref boxes[e];
                var cx = a.cx;
                var cy = a.cy;
                var meets = layerMatrix[a.layer];
                for (var f = e + 1; f < end; f++)
                {
                    ref var b = ref boxes[f];
                    if (b.cx != cx || b.cy != cy) continue;
                    // A pair that shares several cells is tested only in the first cell of its overlap. The pairs
                    // TestPair would drop at once are dropped here, from the entries alone, without reading both
                    // colliders' data; so are triggers that no one hears and that had no contact.
                    if (Math.Max(a.cx0, b.cx0) != cx || Math.Max(a.cy0, b.cy0) != cy) continue;
                    if (!MayMeet(a, b, meets)) continue;
                    if ((a.trigger || b.trigger) && a.quietTrigger && b.quietTrigger && !(a.inContact && b.inContact)) continue;
                    TestEntries(part, i, index[f], a, b);
                }
                TestIn(part, restingGrid, i, ref a, meets);
                if (!a.quietTrigger) TestIn(part, quietGrid, i, ref a, meets);
            }
        }
    }

    /// <summary>
    /// The colliders of <paramref name="rest"/> in the cell of moving collider i's entry <paramref name="a"/> against
    /// it, each pair in the first cell they share.
    /// </summary>
    private void TestIn(PairPart part, UniformGrid rest, int i, ref EntryBox a, int meets)
    {
        var cx = a.cx;
        var cy = a.cy;
        var h = rest.Hash(cx, cy);
        if ((meets & rest.bucketLayers[h]) == 0) return;
        var end = rest.bucketStart[h + 1];
        var boxes = rest.entryBox;
        for (var f = rest.bucketStart[h]; f < end; f++)
        {
            ref var b = ref boxes[f];
            if (b.cx != cx || b.cy != cy) continue;
            if (Math.Max(a.cx0, b.cx0) != cx || Math.Max(a.cy0, b.cy0) != cy) continue;
            if (!MayMeet(a, b, meets)) continue;
            TestEntries(part, i, rest.entryIndex[f], a, b);
        }
    }

    /// <summary>
    /// The first filters of <see cref="TestPair"/>, from two grid entries alone (<paramref name="meets"/> is the
    /// layer mask of a's layer): false for a pair it would drop before reading either collider's data.
    /// </summary>
    private static bool MayMeet(in EntryBox a, in EntryBox b, int meets)
    {
        var both = a.flags | b.flags;
        if ((both & ColliderFlags.Moving) == 0 || (meets & (1 << b.layer)) == 0) return false;
        var trigger = (both & ColliderFlags.Trigger) != 0;
        if (!trigger && (both & ColliderFlags.Dynamic) == 0) return false;
        if (a.body >= 0 && a.body == b.body) return false;
        if (a.maxX < b.minX || b.maxX < a.minX || a.maxY < b.minY || b.maxY < a.minY) return false;
        return !(trigger && (a.flags & b.flags & ColliderFlags.Unchanged) != 0 && (both & ColliderFlags.HasIgnores) == 0);
    }

    private void TestPair(PairPart part, int i, int j)
    {
        ref var a = ref data[i];
        ref var b = ref data[j];
        // The cheap filters first: most pairs a grid cell offers are of layers that never meet, or both at rest.
        var both = a.flags | b.flags;
        if ((both & ColliderFlags.Moving) == 0) return;
        if ((layerMatrix[a.layer] & (1 << b.layer)) == 0) return;
        var trigger = (both & ColliderFlags.Trigger) != 0;
        if (!trigger && (both & ColliderFlags.Dynamic) == 0) return;
        if (a.body >= 0 && a.body == b.body) return;
        if (a.maxX < b.minX || b.maxX < a.minX || a.maxY < b.minY || b.maxY < a.minY) return;
        // Two unchanged triggers touch as they did (their contact, if any, is kept in CollectEnded).
        if (trigger && (a.flags & b.flags & ColliderFlags.Unchanged) != 0 && (both & ColliderFlags.HasIgnores) == 0) return;
        if ((both & ColliderFlags.HasIgnores) != 0 && GetIgnoreCollision(snapshot[i], snapshot[j])) return;
        if (a.id < b.id) Meet(part, i, j, a.shape, b.shape, a.id, b.id, a.flags, b.flags, a.listens | b.listens, a.inContact && b.inContact);
        else Meet(part, j, i, b.shape, a.shape, b.id, a.id, b.flags, a.flags, a.listens | b.listens, a.inContact && b.inContact);
    }

    /// <summary>
    /// <see cref="TestPair"/> for a pair of grid entries that passed <see cref="MayMeet"/>: the rest from the entries,
    /// so a pair that goes on touching reads neither collider's data.
    /// </summary>
    private void TestEntries(PairPart part, int i, int j, in EntryBox a, in EntryBox b)
    {
        if (((a.flags | b.flags) & ColliderFlags.HasIgnores) != 0 && GetIgnoreCollision(snapshot[i], snapshot[j])) return;
        if (a.id < b.id) Meet(part, i, j, a.shape, b.shape, a.id, b.id, a.flags, b.flags, a.listens | b.listens, a.inContact && b.inContact);
        else Meet(part, j, i, b.shape, a.shape, b.id, a.id, b.flags, a.flags, a.listens | b.listens, a.inContact && b.inContact);
    }

    /// <summary>
    /// A pair that passed the filters, x (collider i) having the smaller id: queued for the solver when solid, then
    /// its contact made, kept or left to end.
    /// </summary>
    private void Meet(PairPart part, int i, int j, in Shape2D xShape, in Shape2D yShape, int xId, int yId, ColliderFlags xFlags, ColliderFlags yFlags,
        ContactEvent listens, bool bothInContact)
    {
        var trigger = ((xFlags | yFlags) & ColliderFlags.Trigger) != 0;
        if (!trigger)
        {
            if ((xFlags & yFlags & ColliderFlags.Dynamic) != 0) part.mutual.Add((i, j));
            else part.fixedPairs.Add((i, j));
        }
        // A contact no behaviour of either side takes is not tracked (a crowd's own triggers touching each other):
        // unless the pair has a record from before, which is kept until it ends. Should a side start listening,
        // the pair's next step makes its contact and tells its enter.
        if ((listens & (trigger ? ContactEvent.AnyTrigger : ContactEvent.AnyCollision)) == 0 && !bothInContact) return;
        var sep = Narrow.Separation(xShape, yShape, PairSeed(xId, yId), out var normal);
        if (sep > marginValue) return;

        var key = ((ulong)(uint)xId << 32) | (uint)yId | (trigger ? 1UL << 63 : 0UL);
        var old = ListedPlace(part, key, i, j);
        // A pair with no contact from before makes one only when it overlaps and someone hears it.
        if (old < 0 && (sep > 0f || (listens & (trigger ? ContactEvent.AnyTrigger : ContactEvent.AnyCollision)) == 0)) return;
        part.Add(new Touching
        {
            key = key, i = i, j = j, old = old, separation = sep, normal = normal,
            newTarget = ((xFlags | yFlags) & ColliderFlags.NewTarget) != 0,
            point = trigger ? default : Narrow.ContactPoint(xShape, yShape, sep, normal),
        });
    }

    /// <summary>A pair found touching, waiting in its part for its contact to be made or kept.</summary>
    private struct Touching
    {
        public ulong key;
        public int i, j;
        /// <summary>The place of its contact in the last step's list, or -1 when it had none.</summary>
        public int old;
        public float separation;
        public Vector2 normal, point;
        public bool newTarget;
    }
}
