namespace Lanternhold.Engine;

/// <summary>
/// An object template ("prefab"): a named builder that makes a fresh object tree. Instances are built while the
/// engine holds back lifecycle calls, so every component of the tree sees the finished tree in its Awake.
/// </summary>
public sealed class Template
{
    private readonly Func<Transform?, GameObject> build;

    public Template(string path, Func<Transform?, GameObject> build)
    {
        this.path = path;
        this.build = build;
    }

    /// <summary>A template whose builder makes its own root.</summary>
    public Template(string path, Func<GameObject> build) : this(path, _ => build()) { }

    public string path { get; }

    /// <summary>The last path segment, which is also the default name of instances.</summary>
    public string name => path[(path.LastIndexOf('/') + 1)..];

    internal GameObject Build(Transform? parent) => build(parent);

    public override string ToString() => path;
}
