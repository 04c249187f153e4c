namespace Lanternhold.Engine;

/// <summary>Refuses resource paths that could leave the resource folder, logging each refused path once.</summary>
internal sealed class ResourcePathCheck
{
    private readonly HashSet<string> refused = new(StringComparer.Ordinal);

    public bool Allows(string? path)
    {
        if (TemplateRegistry.IsSafePath(path)) return true;
        var shown = path ?? "(null)";
        bool first;
        lock (refused) first = refused.Add(shown);
        if (first) Log.Error($"refused resource path '{shown}': it must be relative, use '/' and hold no '..'");
        return false;
    }
}
