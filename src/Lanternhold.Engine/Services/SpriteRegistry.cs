namespace Lanternhold.Engine;

/// <summary>
/// The sprites the game can draw, by atlas and name, handed out as shared <see cref="Sprite"/> handles. Names come
/// from table text, so a name that holds "/", "\" or ".." (or an atlas path that could climb out of the resources)
/// is refused unless it was registered; a safe unknown name still gets a handle, which draws as a placeholder.
/// </summary>
public sealed class SpriteRegistry
{
    private readonly Dictionary<(string atlas, string name), Sprite> handles = new();
    private readonly HashSet<(string atlas, string name)> registered = new();
    private readonly Dictionary<string, List<Sprite>> byAtlas = new(StringComparer.Ordinal);
    private readonly HashSet<(string atlas, string name)> refused = new();

    public int Count => registered.Count;

    /// <summary>Declares a sprite the art library can draw. Bad names are errors here, at load.</summary>
    public Sprite Register(string atlas, string name)
    {
        TemplateRegistry.ValidatePath(atlas);
        if (!IsSafeName(name)) throw new ArgumentException($"refused sprite name '{name}': it must be one plain name");
        var sprite = Handle(atlas, name);
        if (registered.Add((atlas, name)))
        {
            if (!byAtlas.TryGetValue(atlas, out var list)) byAtlas[atlas] = list = new List<Sprite>();
            list.Add(sprite);
        }
        return sprite;
    }

    public bool Contains(string atlas, string name) => registered.Contains((atlas, name));

    /// <summary>The handle of a sprite; null (and one error in the log) for a refused name.</summary>
    public Sprite? Get(string atlas, string name)
    {
        if (atlas is null || name is null) return null;
        if (handles.TryGetValue((atlas, name), out var known)) return known;
        if (!TemplateRegistry.IsSafePath(atlas) || !IsSafeName(name))
        {
            if (refused.Add((atlas, name))) Log.Error($"refused sprite '{name}' of atlas '{atlas}': not a plain name");
            return null;
        }
        return Handle(atlas, name);
    }

    /// <summary>The registered sprites of an atlas, in the order they were registered.</summary>
    public IReadOnlyList<Sprite> GetSprites(string atlas) =>
        atlas is not null && byAtlas.TryGetValue(atlas, out var list) ? list : Array.Empty<Sprite>();

    private Sprite Handle(string atlas, string name)
    {
        if (!handles.TryGetValue((atlas, name), out var s)) handles[(atlas, name)] = s = new Sprite(atlas, name);
        return s;
    }

    private static bool IsSafeName(string? name) =>
        !string.IsNullOrEmpty(name) && name.IndexOfAny(['/', '\\', ':']) < 0 && name != "." && !name.Contains("..");
}
