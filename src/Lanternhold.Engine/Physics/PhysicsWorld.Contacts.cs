using System.Numerics;

namespace Lanternhold.Engine;

public sealed partial class PhysicsWorld
{
    private const ulong TriggerBit = 1UL << 63;

    /// <summary>
    /// The live contacts in the order the last step found their pairs, with what the step writes of a contact every
    /// time it sees it (its key, its record's id and, for solids, where and how deep the pair touches). A step finds
    /// most pairs in the order the last one did, so each part of the pair search walks the last step's list beside
    /// the pairs it finds and meets each kept contact where it expects it, reading the keys in order; only a pair
    /// that is not there is looked up in <see cref="contacts"/> (<see cref="ListedPlace"/>). The step writes a new
    /// list as it merges the parts' findings and the two swap.
    /// A contact ended between steps leaves a hole (id -1, key 0) that the next step drops.
    /// </summary>
    private sealed class ContactList
    {
        public ulong[] key;
        public int[] id;
        public float[] separation;
        /// <summary>From a to b.</summary>
        public Vector2[] normal;
        public Vector2[] point;
        public int count;

        public ContactList(int capacity)
        {
            key = new ulong[capacity];
            id = new int[capacity];
            separation = new float[capacity];
            normal = new Vector2[capacity];
            point = new Vector2[capacity];
        }

        public void Grow() => Room(key.Length * 2);

        public void Room(int size)
        {
            if (key.Length >= size) return;
            Array.Resize(ref key, size);
            Array.Resize(ref id, size);
            Array.Resize(ref separation, size);
            Array.Resize(ref normal, size);
            Array.Resize(ref point, size);
        }
    }

    private const int InitialContacts = 256;
    /// <summary>
    /// The contacts a world makes room for per collider before it has them. A crowd packs tighter for minutes (a
    /// crowd of 500 holds 2.0 contacts per collider after 20 s, 2.7 after 75 s, each new peak a few more), so room
    /// grown only at new peaks is grown in the middle of a steady battle; made from the collider count, it is made
    /// while colliders come, at a battle's start.
    /// </summary>
    private const int ContactsPerCollider = 3;
    private ContactList listed = new(InitialContacts);
    /// <summary>The last step's list while the step walks it (between <see cref="OpenContacts"/> and <see cref="CollectEnded"/>).</summary>
    private ContactList previous = new(InitialContacts);
    /// <summary>Per place in <see cref="previous"/>, whether this step has seen that contact.</summary>
    private byte[] seen = new byte[InitialContacts];
    private bool walking;

    /// <summary>The live contacts' ids by pair key.</summary>
    private readonly ContactTable contacts = new();
    /// <summary>Every record the world made, by id; those not live wait at the ids in <see cref="freeIds"/>.</summary>
    private ContactRecord[] records = Array.Empty<ContactRecord>();
    /// <summary>
    /// By id, the place of a live contact in <see cref="listed"/>: while the pairs are searched, the place in the last
    /// step's list (then <see cref="previous"/>); once the step has seen the contact, its place in the new one.
    /// </summary>
    private int[] position = Array.Empty<int>();
    private int[] freeIds = Array.Empty<int>();
    private int freeCount;
    private int idCount;

    private readonly List<ContactRecord> ended = new();
    private readonly List<ContactRecord> leaving = new();
    /// <summary>The contacts made in this step, whose enter is yet to be told, in the order they were made.</summary>
    private readonly List<ContactRecord> entering = new();

    /// <summary>
    /// What the contacts and the solver read of a collider for each of its pairs, taken from the colliders' data in
    /// one pass in order: the many lookups per pair then read this small array instead of the large data.
    /// </summary>
    private struct ColliderBrief
    {
        public Vector2 rel;
        public float radius;
        public int body;
        public int id;
        public bool circle;
    }

    private ColliderBrief[] briefs = new ColliderBrief[64];

    /// <summary>Takes the briefs of the step's colliders and begins the step's walk of the last step's contacts.</summary>
    private void OpenContacts()
    {
        var count = snapshotCount;
        if (briefs.Length < count) briefs = new ColliderBrief[Math.Max(count, briefs.Length * 2)];
        var brief = briefs;
        for (var i = 0; i < count; i++)
        {
            ref var d = ref data[i];
            brief[i] = new ColliderBrief
            {
                rel = d.rel, radius = d.shape.radius, body = d.body, id = d.id, circle = d.shape.kind == ShapeKind.Circle,
            };
        }

        if (records.Length < ContactsPerCollider * count) GrowRecords(ContactsPerCollider * count);
        // The parts of the search read the table, so it grows now or once they are done (see TableMade).
        contacts.Reserve(records.Length);

        // A step cut short by an error left its walk open: what it did not see ends now.
        if (walking) CollectEnded();
        (previous, listed) = (listed, previous);
        listed.count = 0;
        var n = previous.count;
        if (seen.Length < records.Length) seen = new byte[records.Length];
        else Array.Clear(seen, 0, n);
        walking = true;
    }

    /// <summary>
    /// The place in the last step's list of the contact of a pair found touching, or -1 when it has none; each part
    /// of the search walks the list from where it expects its next pair. It reads the last step's list, the table,
    /// the places and the counts, which merging the parts found before changes only in ways that change no answer:
    /// the table takes this step's contacts once every part is searched (<see cref="TableMade"/>), a count only
    /// grows (a collider with none has no contact of the last step either way), and a contact's place is written
    /// only by the merge of the one part that finds its pair.
    /// </summary>
    private int ListedPlace(PairPart part, ulong key, int i, int j)
    {
        var old = previous;
        var c = part.cursor;
        int o;
        // Where the last step's order puts it, or one further on (the contact before it ended).
        if (c < old.count && old.key[c] == key) o = c;
        else if (c + 1 < old.count && old.key[c + 1] == key) o = c + 1;
        else
        {
            // A collider with no contact of the pair's kind has no record to find.
            var kind = (int)(key >> 63);
            var held = contactsAt;
            if (held[2 * i + kind] == 0 || held[2 * j + kind] == 0) return -1;
            var found = contacts.Find(key);
            if (found < 0) return -1;
            o = position[found];
        }
        part.cursor = o + 1;
        return o;
    }

    /// <summary>
    /// Makes or keeps the contact of a pair found touching, in the order the pairs were found. The search finds each
    /// pair once a step.
    /// </summary>
    private void Keep(ref Touching t)
    {
        var o = t.old;
        if (o < 0)
        {
            Make(ref t);
            return;
        }
        if (seen[o] != 0) return;
        seen[o] = 1;
        var id = previous.id[o];
        if (t.newTarget)
        {
            var rec = records[id];
            rec.targetA = data[t.i].target;
            rec.targetB = data[t.j].target;
        }
        List(t.key, id, ref t);
    }

    /// <summary>Writes a contact seen in this step to the new list.</summary>
    private void List(ulong key, int id, ref Touching t)
    {
        var l = listed;
        var n = l.count;
        if (n == l.key.Length) l.Grow();
        l.key[n] = key;
        l.id[n] = id;
        position[id] = n;
        // Where and how deep two triggers touch is told to no one (their callbacks get the other collider only).
        if ((key & TriggerBit) == 0)
        {
            l.separation[n] = t.separation;
            l.normal[n] = t.normal;
            l.point[n] = t.point;
        }
        l.count = n + 1;
    }

    /// <summary>
    /// The contact of a pair that begins to overlap and that some behaviour of either side hears (the pair search
    /// hands over no other pair without a contact).
    /// </summary>
    private void Make(ref Touching t)
    {
        var trigger = (t.key & TriggerBit) != 0;
        ref var x = ref data[t.i];
        ref var y = ref data[t.j];
        var rec = NewRecord();
        rec.key = t.key;
        rec.a = snapshot[t.i];
        rec.b = snapshot[t.j];
        rec.trigger = trigger;
        rec.alive = true;
        rec.entered = false;
        rec.targetA = x.target;
        rec.targetB = y.target;
        rec.made = ++contactsMade;
        entering.Add(rec);
        List(t.key, rec.id, ref t);
        rec.a.AddContact(rec);
        rec.b.AddContact(rec);
        var kind = trigger ? 1 : 0;
        contactsAt[2 * t.i + kind]++;
        contactsAt[2 * t.j + kind]++;
    }

    private ContactRecord NewRecord()
    {
        int id;
        if (freeCount > 0) id = freeIds[--freeCount];
        else
        {
            if (idCount == records.Length) GrowRecords(idCount + 1);
            id = idCount++;
        }
        return records[id];
    }

    /// <summary>
    /// Room for at least <paramref name="count"/> contacts: the records, and the lists that hold as many at most
    /// (the table grows with them before the pairs are searched or after; see <see cref="TableMade"/>).
    /// </summary>
    private void GrowRecords(int count)
    {
        var had = records.Length;
        // Past the room made from the collider count, by half as many again: a crowd spawned in a heap overlaps
        // for a few steps at a peak it never reaches again.
        var size = Math.Max(count, Math.Max(InitialContacts, had + had / 2));
        Array.Resize(ref records, size);
        Array.Resize(ref position, size);
        Array.Resize(ref freeIds, size);
        listed.Room(size);
        previous.Room(size);
        // Made and ended in a step: a few in a hundred of the live ones, in bursts.
        if (entering.Capacity < size / 4) entering.Capacity = size / 4;
        if (ended.Capacity < size / 4) ended.Capacity = size / 4;
        // Made in one go (the table makes room for all of them as the step's contacts join it), so a crowd gathering
        // in a battle's first seconds allocates at a few peaks instead of in every step.
        for (var i = had; i < size; i++) records[i] = new ContactRecord { id = i, world = this };
    }

    /// <summary>How many of <see cref="entering"/> the table holds.</summary>
    private int tabled;

    /// <summary>
    /// Puts the contacts made in this step into the table, once the pairs are searched (the search's parts read the
    /// table while earlier parts are merged). Room for every record is made at once.
    /// </summary>
    private void TableMade()
    {
        if (tabled == entering.Count) return;
        contacts.Reserve(records.Length);
        for (var k = tabled; k < entering.Count; k++) contacts.Add(entering[k].key, entering[k].id);
        tabled = entering.Count;
    }

    /// <summary>Where and how deep a live solid contact touched when the step last saw it.</summary>
    internal void ContactGeometry(int id, out Vector2 at, out Vector2 towardB, out float depth)
    {
        var p = position[id];
        var l = listed;
        at = l.point[p];
        towardB = l.normal[p];
        depth = l.separation[p];
    }

    private static uint PairSeed(int idA, int idB) => (uint)idA * 2654435761u + (uint)idB;
    // ---------------------------------------------------------------- contact events

    /// <summary>
    /// Ends the step's walk: the contacts of the last step that this one did not see end, but for pairs of two
    /// unchanged triggers, which are not tested again and touch as they did.
    /// </summary>
    private void CollectEnded()
    {
        ended.Clear();
        if (!walking) OpenContacts();
        var old = previous;
        for (var o = 0; o < old.count; o++)
        {
            if (seen[o] != 0) continue;
            var id = old.id[o];
            if (id < 0) continue;
            var rec = records[id];
            if (rec.trigger && Unchanged(rec.a) && Unchanged(rec.b))
            {
                var l = listed;
                var n = l.count;
                if (n == l.key.Length) l.Grow();
                l.key[n] = old.key[o];
                l.id[n] = id;
                position[id] = n;
                l.count = n + 1;
                continue;
            }
            rec.alive = false;
            rec.KeepGeometry(old.point[o], old.normal[o], old.separation[o]);
            Unlink(rec);
            ended.Add(rec);
        }
        old.count = 0;
        walking = false;
    }

    private bool Unchanged(Collider2D c) =>
        c.registered && c.slot < snapshotCount && ReferenceEquals(snapshot[c.slot], c) &&
        (data[c.slot].flags & (ColliderFlags.Unchanged | ColliderFlags.HasIgnores)) == ColliderFlags.Unchanged;

    /// <summary>Ends a live contact between steps (a collider leaves): its place in the list becomes a hole.</summary>
    private void RemoveRecord(ContactRecord rec)
    {
        rec.alive = false;
        var p = position[rec.id];
        var l = listed;
        rec.KeepGeometry(l.point[p], l.normal[p], l.separation[p]);
        l.key[p] = 0UL;
        l.id[p] = -1;
        Unlink(rec);
    }

    /// <summary>
    /// Per collider place, how many solid (2 i) and trigger (2 i + 1) contacts the collider there has, so a pair
    /// whose collider has none of its kind is known to have no record without a lookup.
    /// </summary>
    private int[] contactsAt = new int[128];

    private void Unlink(ContactRecord rec)
    {
        var kind = rec.trigger ? 1 : 0;
        // A collider that leaves the world has given up its place (and its counts) already.
        if (rec.a.slot >= 0) contactsAt[2 * rec.a.slot + kind]--;
        if (rec.b.slot >= 0) contactsAt[2 * rec.b.slot + kind]--;
        contacts.Remove(rec.key);
        rec.a.RemoveContact(rec);
        rec.b.RemoveContact(rec);
    }

    private void Recycle(ContactRecord rec)
    {
        rec.a = null!;
        rec.b = null!;
        rec.targetA = null!;
        rec.targetB = null!;
        freeIds[freeCount++] = rec.id;
    }

    private void Deliver()
    {
        // With no stay listened to anywhere, only the contacts made in this step have something to tell, so the
        // rest are not walked; they go out in the order of the full walk, which is the order of the list. No
        // contact comes or goes while callbacks run (leaving waits for them), so both are walked as they are.
        if (runtime.HasStayListeners(true) || runtime.HasStayListeners(false))
        {
            var l = listed;
            for (var k = 0; k < l.count; k++)
            {
                var id = l.id[k];
                if (id >= 0) Tell(records[id]);
            }
        }
        else
        {
            for (var k = 0; k < entering.Count; k++) Tell(entering[k]);
        }
        entering.Clear();
        tabled = 0;
        foreach (var rec in ended)
        {
            if (rec.entered) Dispatch(rec, rec.trigger ? ContactEvent.TriggerExit : ContactEvent.CollisionExit);
            Recycle(rec);
        }
        ended.Clear();
    }

    /// <summary>Tells a live contact's enter, or its stay while some behaviour anywhere takes stays.</summary>
    private void Tell(ContactRecord rec)
    {
        if (!rec.alive || rec.a.removalPending || rec.b.removalPending) return;
        var first = !rec.entered;
        rec.entered = true;
        if (!first && !runtime.HasStayListeners(rec.trigger)) return;
        if (rec.trigger) Dispatch(rec, first ? ContactEvent.TriggerEnter : ContactEvent.TriggerStay);
        else Dispatch(rec, first ? ContactEvent.CollisionEnter : ContactEvent.CollisionStay);
    }

    // One delegate for every step (a comparer object would be wrapped in a new delegate at each sort).
    private static readonly Comparison<ContactRecord> MadeOrder = (x, y) => x.made.CompareTo(y.made);
    private long contactsMade;

    /// <summary>Ends every contact of a collider that leaves the world, telling both sides.</summary>
    private void EndContacts(Collider2D c)
    {
        if (c.firstContact is null) return;
        leaving.Clear();
        for (var rec = c.firstContact; rec is not null; rec = rec.Next(c)) leaving.Add(rec);
        // Exits go out in the order the contacts were made, whatever order removals left the list in.
        if (leaving.Count > 1) leaving.Sort(MadeOrder);
        foreach (var rec in leaving) if (rec.alive) RemoveRecord(rec);
        foreach (var rec in leaving)
        {
            if (rec.entered) Dispatch(rec, rec.trigger ? ContactEvent.TriggerExit : ContactEvent.CollisionExit);
            Recycle(rec);
        }
        leaving.Clear();
    }

    private void Dispatch(ContactRecord rec, ContactEvent ev)
    {
        var a = rec.a;
        var b = rec.b;
        var ta = rec.targetA;
        var tb = rec.targetB;
        if (rec.trigger)
        {
            Send(ta, ev, b, null);
            Send(tb, ev, a, null);
        }
        else
        {
            Send(ta, ev, b, rec.ForA());
            Send(tb, ev, a, rec.ForB());
        }
    }

    /// <summary>
    /// Calls the contact callback on the woken behaviours of <paramref name="target"/> that take it, enabled or not,
    /// so that an object being switched off still hears the exits of its own colliders whatever its component order.
    /// The object keeps its listeners (see <see cref="GameObject.ContactListeners"/>), so its other components are
    /// not looked at.
    /// </summary>
    private void Send(GameObject target, ContactEvent ev, Collider2D other, Collision2D? collision)
    {
        if (target.IsDestroyed || (target.ContactReceivers & ev) == 0) return;
        var listeners = target.ContactListeners;
        var kinds = target.ContactListenerEvents;
        for (var i = 0; i < listeners.Length; i++)
        {
            var bh = listeners[i];
            if ((kinds[i] & ev) == 0 || bh.IsDestroyed) continue;
            try
            {
                switch (ev)
                {
                    case ContactEvent.TriggerEnter: bh.OnTriggerEnter2D(other); break;
                    case ContactEvent.TriggerStay: bh.OnTriggerStay2D(other); break;
                    case ContactEvent.TriggerExit: bh.OnTriggerExit2D(other); break;
                    case ContactEvent.CollisionEnter: bh.OnCollisionEnter2D(collision!); break;
                    case ContactEvent.CollisionStay: bh.OnCollisionStay2D(collision!); break;
                    case ContactEvent.CollisionExit: bh.OnCollisionExit2D(collision!); break;
                }
            }
            catch (Exception e) { runtime.ReportCallbackError(e, $"{bh.GetType().Name}.{ev} on '{target.name}'"); }
        }
    }
}
