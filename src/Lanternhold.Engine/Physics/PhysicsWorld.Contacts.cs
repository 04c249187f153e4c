using System.Numerics;

namespace Lanternhold.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The pairs found touching and not yet looked up in the contact table. They are looked up in batches, in the
    /// order they were found, after a first pass that only reads each one's place in the table: those reads do not
    /// wait on each other, so a crowd's many lookups, each likely to miss the cache, overlap instead of queueing.
    /// </summary>
    private readonly Touching[] touching = new Touching[64];
    private int touchingCount;
    internal ulong touchingWarm;

    private void FlushTouching()
    {
        var n = touchingCount;
        touchingCount = 0;
        var warm = 0UL;
        for (var k = 0; k < n; k++) warm ^= contacts.HomeKey(touching[k].key);
        touchingWarm = warm;
        for (var k = 0; k < n; k++) Keep(ref touching[k]);
    }

    /// <summary>Makes or keeps the contact of a pair found touching.</summary>
    private void Keep(ref Touching t)
    {
        var key = t.key;
        var i = t.i;
        var j = t.j;
        var trigger = (key & (1UL << 63)) != 0;
        var found = contacts.Find(key);
        if (found < 0)
        {
            if (t.separation > 0f) return;
            var rec = recordPool.Count > 0 ? recordPool.Pop() : new ContactRecord();
            rec.key = key;
            rec.table = contacts;
            rec.a = snapshot[i];
            rec.b = snapshot[j];
            rec.trigger = trigger;
            rec.alive = true;
            rec.entered = false;
            rec.targetA = data[i].target;
            rec.targetB = data[j].target;
            rec.activeSlot = active.Count;
            active.Add(rec);
            if (activeSeen.Length < active.Count) Array.Resize(ref activeSeen, activeSeen.Length * 2);
            entering.Add(rec);
            found = contacts.Add(key, rec);
            contacts.At(found).slot = rec.activeSlot;
            rec.made = ++contactsMade;
            rec.a.AddContact(rec);
            rec.b.AddContact(rec);
        }
        else if (t.newTarget)
        {
            var rec = contacts.At(found).rec!;
            rec.targetA = data[i].target;
            rec.targetB = data[j].target;
        }
        // A contact that goes on is written to its table entry only: the record stays untouched.
        ref var entry = ref contacts.At(found);
        activeSeen[entry.slot] = stepCount;
        // Where and how deep two triggers touch is told to no one (their callbacks get the other collider only).
        if (trigger) return;
        entry.separation = t.separation;
        entry.normal = t.normal;
        entry.point = t.point;
    }

    private static uint PairSeed(int idA, int idB) => (uint)idA * 2654435761u + (uint)idB;
    // ---------------------------------------------------------------- contact events

    private void CollectEnded()
    {
        ended.Clear();
        var seen = activeSeen;
        for (var k = active.Count - 1; k >= 0; k--)
        {
            if (seen[k] == stepCount) continue;
            var rec = active[k];
            if (rec.trigger && Unchanged(rec.a) && Unchanged(rec.b))
            {
                seen[k] = stepCount;
                continue;
            }
            RemoveRecord(rec);
            ended.Add(rec);
        }
    }

    private bool Unchanged(Collider2D c) =>
        c.registered && c.slot < snapshotCount && ReferenceEquals(snapshot[c.slot], c) &&
        (data[c.slot].flags & (ColliderFlags.Unchanged | ColliderFlags.HasIgnores)) == ColliderFlags.Unchanged;

    private void RemoveRecord(ContactRecord rec)
    {
        rec.alive = false;
        var found = contacts.Find(rec.key);
        rec.KeepGeometry(contacts.At(found));
        contacts.RemoveAt(found);
        var last = active.Count - 1;
        if (rec.activeSlot != last)
        {
            var moved = active[last];
            active[rec.activeSlot] = moved;
            moved.activeSlot = rec.activeSlot;
            activeSeen[rec.activeSlot] = activeSeen[last];
            contacts.At(contacts.Find(moved.key)).slot = rec.activeSlot;
        }
        active.RemoveAt(last);
        rec.a.RemoveContact(rec);
        rec.b.RemoveContact(rec);
    }

    private void Recycle(ContactRecord rec)
    {
        rec.a = null!;
        rec.b = null!;
        rec.targetA = null!;
        rec.targetB = null!;
        recordPool.Push(rec);
    }

    private void Deliver()
    {
        // With no stay listened to anywhere, only the contacts made in this step have something to tell, so the
        // rest are not walked; they go out in the order of the full walk, which is the order of the active list.
        var all = runtime.HasStayListeners(true) || runtime.HasStayListeners(false);
        var source = all ? active : entering;
        var n = source.Count;
        if (deliverBuffer.Length < n) deliverBuffer = new ContactRecord[Math.Max(n, deliverBuffer.Length * 2)];
        source.CopyTo(deliverBuffer);
        entering.Clear();
        if (!all && n > 1) deliverBuffer.AsSpan(0, n).Sort(ActiveOrder);
        for (var k = 0; k < n; k++)
        {
            var rec = deliverBuffer[k];
            deliverBuffer[k] = null!;
            if (!rec.alive || rec.a.removalPending || rec.b.removalPending) continue;
            var first = !rec.entered;
            rec.entered = true;
            // A stay goes out only while some behaviour anywhere takes it.
            if (!first && !runtime.HasStayListeners(rec.trigger)) continue;
            if (rec.trigger) Dispatch(rec, first ? ContactEvent.TriggerEnter : ContactEvent.TriggerStay);
            else Dispatch(rec, first ? ContactEvent.CollisionEnter : ContactEvent.CollisionStay);
        }
        foreach (var rec in ended)
        {
            if (rec.entered) Dispatch(rec, rec.trigger ? ContactEvent.TriggerExit : ContactEvent.CollisionExit);
            Recycle(rec);
        }
        ended.Clear();
    }

    // One delegate for every step (a comparer object would be wrapped in a new delegate at each sort).
    private static readonly Comparison<ContactRecord> MadeOrder = (x, y) => x.made.CompareTo(y.made);
    private long contactsMade;
    private static readonly Comparison<ContactRecord> ActiveOrder = (x, y) => x.activeSlot.CompareTo(y.activeSlot);

    /// <summary>Ends every contact of a collider that leaves the world, telling both sides.</summary>
    private void EndContacts(Collider2D c)
    {
        var list = c.contacts;
        if (list is null || list.Count == 0) return;
        leaving.Clear();
        leaving.AddRange(list);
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

    private Component[][] sendBuffers = { new Component[8] };
    private int sendDepth;

    /// <summary>
    /// Calls the contact callback on the woken behaviours of <paramref name="target"/>, enabled or not, so that an
    /// object being switched off still hears the exits of its own colliders whatever its component order.
    /// </summary>
    private void Send(GameObject target, ContactEvent ev, Collider2D other, Collision2D? collision)
    {
        if (target.IsDestroyed) return;
        var comps = target.Components;
        if ((target.ContactReceivers & ev) == 0) return;
        var n = comps.Count;
        if (sendDepth == sendBuffers.Length) Array.Resize(ref sendBuffers, sendBuffers.Length + 1);
        ref var buffer = ref sendBuffers[sendDepth];
        if (buffer is null || buffer.Length < n) buffer = new Component[Math.Max(n, 8)];
        var local = buffer;
        for (var i = 0; i < n; i++) local[i] = comps[i];
        sendDepth++;
        try
        {
            for (var i = 0; i < n; i++)
            {
                if (local[i] is not Behaviour bh || bh is Collider2D || !bh.awakened || bh.IsDestroyed) continue;
                if ((ContactHandlers.Of(bh.GetType()) & ev) == 0) continue;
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
        finally
        {
            sendDepth--;
            Array.Clear(local, 0, n);
        }
    }
}
