using Lanternhold.Engine;

namespace Tinloom;

/// <summary>Registers code-written templates under their resource paths, one tree per path.</summary>
public static class UiTemplates
{
    /// <summary>
    /// Registers <paramref name="tree"/> under <paramref name="path"/>; each instance gets a fresh tree, so
    /// templates are free to hold per-instance settings.
    /// </summary>
    public static Template Register(TemplateRegistry registry, string path, Func<UiNode> tree)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(tree);
        return registry.Register(path, parent => tree().Build(parent));
    }
}
