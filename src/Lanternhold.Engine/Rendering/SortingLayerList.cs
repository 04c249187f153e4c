namespace Lanternhold.Engine;

/// <summary>
/// The sorting layers in drawing order, back to front. "Default" always exists; a renderer naming a layer that
/// is not listed draws in "Default" (logged once per name).
/// </summary>
public sealed class SortingLayerList
{
    public const string Default = "Default";

    private readonly Dictionary<string, int> indices = new(StringComparer.Ordinal);
    private string[] names = { Default };

    internal SortingLayerList() => indices[Default] = 0;

    /// <summary>Rises whenever the order changes, so renderers know to look their layer up again.</summary>
    public int version { get; private set; }

    public IReadOnlyList<string> Names => names;

    /// <summary>Sets the layers back to front. "Default" is put first when it is not named.</summary>
    public void SetOrder(params string[] backToFront)
    {
        ArgumentNullException.ThrowIfNull(backToFront);
        var list = new List<string>();
        if (Array.IndexOf(backToFront, Default) < 0) list.Add(Default);
        foreach (var n in backToFront)
        {
            if (string.IsNullOrEmpty(n)) throw new ArgumentException("a sorting layer needs a name");
            if (list.Contains(n)) throw new ArgumentException($"sorting layer \"{n}\" is named twice");
            list.Add(n);
        }
        names = list.ToArray();
        indices.Clear();
        for (var i = 0; i < names.Length; i++) indices[names[i]] = i;
        version++;
    }

    /// <summary>The drawing position of a layer; unknown names answer the position of "Default".</summary>
    public int IndexOf(string? layerName)
    {
        if (layerName is not null && indices.TryGetValue(layerName, out var i)) return i;
        Log.WarningOnce("sorting-layer:" + layerName, $"unknown sorting layer \"{layerName}\"; drawing it in \"{Default}\"");
        return indices[Default];
    }
}
