using System.Runtime.ExceptionServices;

namespace Lanternhold.Game.Battle;

/// <summary>
/// The live members of one kind, in a dense array (a leaving member's place takes the last one), and their step.
/// A step walks the members as they were when it began: one that joins during it waits for the next, one that
/// leaves during it is skipped, as the engine's own step lists do.
/// </summary>
internal sealed class CrowdList<T> where T : class, ICrowdMember
{
    private T?[] members = new T?[64];
    private T?[] pass = new T?[64];
    private int count;

    public int Count => count;

    public void Join(T m)
    {
        if (m.CrowdSlot >= 0) return;
        if (count == members.Length) Array.Resize(ref members, count * 2);
        members[count] = m;
        m.CrowdSlot = count++;
    }

    public void Leave(T m)
    {
        var i = m.CrowdSlot;
        if (i < 0 || i >= count || !ReferenceEquals(members[i], m)) return;
        var last = members[--count]!;
        members[i] = last;
        last.CrowdSlot = i;
        members[count] = null;
        m.CrowdSlot = -1;
    }

    /// <summary>Steps every member; one member's fault leaves the others stepped, and the first fault is thrown at the end.</summary>
    public void Step(float step)
    {
        var n = count;
        if (n == 0) return;
        if (pass.Length < n) pass = new T?[members.Length];
        Array.Copy(members, pass, n);
        ExceptionDispatchInfo? failure = null;
        for (var i = 0; i < n; i++)
        {
            var m = pass[i]!;
            pass[i] = null;
            if (m.CrowdSlot < 0 || !m.Started) continue;
            try { m.FixedStep(step); }
            catch (Exception e) { failure ??= ExceptionDispatchInfo.Capture(e); }
        }
        failure?.Throw();
    }
}
