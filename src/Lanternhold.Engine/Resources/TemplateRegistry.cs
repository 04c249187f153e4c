namespace Lanternhold.Engine;

/// <summary>
/// Maps resource paths such as "Prefab/UI/UIView/MainView" to templates. Paths come from table text at times,
/// so a path that could climb out of the resource tree is refused rather than looked up.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    public int Count => templates.Count;
    public IEnumerable<string> Paths => templates.Keys;

    public Template Register(string path, Func<GameObject> build) => Register(new Template(ValidatePath(path), build));

    public Template Register(string path, Func<Transform?, GameObject> build) => Register(new Template(ValidatePath(path), build));

    public Template Register(Template template)
    {
        ValidatePath(template.path);
        templates[template.path] = template;
        return template;
    }

    public bool Contains(string path) => IsSafePath(path) && templates.ContainsKey(path);

    /// <summary>Forgets the template at <paramref name="path"/>; false when there was none.</summary>
    public bool Remove(string path) => IsSafePath(path) && templates.Remove(path);

    public bool TryGet(string path, out Template template)
    {
        template = null!;
        return IsSafePath(path) && templates.TryGetValue(path, out template!);
    }

    /// <summary>The template at <paramref name="path"/>; a refused or unknown path is an error that names it.</summary>
    public Template Get(string path)
    {
        ValidatePath(path);
        return templates.TryGetValue(path, out var t) ? t : throw new KeyNotFoundException($"no template at '{path}'");
    }

    public static bool IsSafePath(string? path) =>
        !string.IsNullOrEmpty(path) && path[0] != '/' && !path.Contains('\\') && !path.Contains(':') &&
        !path.Split('/').Any(seg => seg == ".." || seg == ".");

    public static string ValidatePath(string? path)
    {
        if (!IsSafePath(path)) throw new ArgumentException($"refused resource path '{path}': it must be relative, use '/' and hold no '..'");
        return path!;
    }
}
