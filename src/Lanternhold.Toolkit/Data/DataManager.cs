using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// The data-module registry: every table module filed under its name. Registering a name again replaces the
/// module (the start scene registers a fresh localisation module after a return to the login screen).
/// </summary>
public sealed class DataManager : Singleton<DataManager>
{
    private readonly Dictionary<string, DataModule> modules = new(StringComparer.Ordinal);

    public int Count => modules.Count;
    public IEnumerable<string> Names => modules.Keys;

    public void RegisterData(DataModule module)
    {
        ArgumentNullException.ThrowIfNull(module);
        var name = module.GetName();
        if (string.IsNullOrEmpty(name)) throw new ArgumentException($"{module.GetType().Name} has no data name");
        if (modules.ContainsKey(name)) Log.Info($"data module '{name}' registered again; the new one replaces it");
        modules[name] = module;
    }

    public bool HasData(string name) => modules.ContainsKey(name);

    /// <summary>The module filed under <paramref name="name"/>; asking for one that is not there, or as the wrong type, throws.</summary>
    public T GetData<T>(string name) where T : DataModule
    {
        if (!modules.TryGetValue(name, out var module))
            throw new KeyNotFoundException($"no data module is registered as '{name}'");
        return module as T ?? throw new InvalidCastException($"data module '{name}' is a {module.GetType().Name}, not a {typeof(T).Name}");
    }
}
