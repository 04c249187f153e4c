namespace Lanternhold.Engine;

/// <summary>
/// A loaded scene: an ordered list of root objects. Objects come and go at the root all the time (effects are
/// played there and put back under their pool), so each root knows its slot: adding and removing cost the same
/// however many roots there are; a removed root leaves a hole that is closed up, in order, once holes abound.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject?> slots = new();
    private int holes;

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }
    /// <summary>The registered index; -1 for the engine's own scenes (the start-up and the kept-alive scene).</summary>
    public int buildIndex { get; }
    public bool isLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> GetRootGameObjects() => RootArray();
    public int rootCount => slots.Count - holes;

    /// <summary>The roots in order, as a copy to walk while roots change.</summary>
    internal GameObject[] RootArray()
    {
        Compact();
        var copy = new GameObject[slots.Count];
        for (var i = 0; i < copy.Length; i++) copy[i] = slots[i]!;
        return copy;
    }

    internal void AddRoot(GameObject go)
    {
        if (go.rootOf == this) return;
        go.rootOf = this;
        go.rootSlot = slots.Count;
        slots.Add(go);
    }

    internal void RemoveRoot(GameObject go)
    {
        if (go.rootOf != this) return;
        slots[go.rootSlot] = null;
        go.rootOf = null;
        go.rootSlot = -1;
        holes++;
        if (holes > 32 && holes > slots.Count / 2) Compact();
    }

    internal int RootIndex(GameObject go)
    {
        if (go.rootOf != this) return -1;
        Compact();
        return go.rootSlot;
    }

    internal void MoveRoot(GameObject go, int index)
    {
        if (go.rootOf != this) return;
        Compact();
        slots.RemoveAt(go.rootSlot);
        slots.Insert(Math.Clamp(index, 0, slots.Count), go);
        Renumber();
    }

    private void Compact()
    {
        if (holes == 0) return;
        var n = 0;
        for (var i = 0; i < slots.Count; i++)
            if (slots[i] is { } root) slots[n++] = root;
        slots.RemoveRange(n, slots.Count - n);
        holes = 0;
        Renumber();
    }

    private void Renumber()
    {
        for (var i = 0; i < slots.Count; i++) slots[i]!.rootSlot = i;
    }

    public override string ToString() => $"{name} ({buildIndex})";
}
