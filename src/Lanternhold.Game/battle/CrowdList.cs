namespace Lanternhold.Game.Battle;

/// <summary>
/// The live members of one kind, in a dense array (a leaving member's place takes the last one). A pass walks the
/// members as they were when it began: one that joins during it waits for the next, one that leaves during it is
/// skipped (its place reads -1), as the engine's own step lists do.
/// </summary>
internal sealed class CrowdList<T> where T : class, ICrowdMember
{
    private T?[] members = new T?[64];
    private T?[] pass = new T?[64];
    private int count;
    private int passCount;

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

    /// <summary>Begins a pass over the members as they are now: the array to walk, its first <paramref name="n"/>.</summary>
    public T?[] BeginPass(out int n)
    {
        n = count;
        if (pass.Length < n) pass = new T?[members.Length];
        Array.Copy(members, pass, n);
        passCount = n;
        return pass;
    }

    /// <summary>Ends the pass; it holds no member any more.</summary>
    public void EndPass()
    {
        Array.Clear(pass, 0, passCount);
        passCount = 0;
    }
}
