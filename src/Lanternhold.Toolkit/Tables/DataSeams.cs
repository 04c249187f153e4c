using System.Text;

namespace Tinloom;

/// <summary>Base of every table row record. It has no fields: a row's columns are its own public fields.</summary>
public abstract class LocalBean {}

/// <summary>The rows of one table file, in file order.</summary>
public class LocalModel<T> where T : LocalBean
{
    public List<T> root = new();

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(GetType().Name).Append(" (").Append(root.Count).Append(" rows)");
        foreach (var row in root) text.Append('\n').Append(row);
        return text.ToString();
    }
}

/// <summary>Base of the wrappers that tables build around their rows.</summary>
public abstract class ItemDataBase {}

/// <summary>Base of every table module: a module reads its file once and is filed in the registry under its name.</summary>
public abstract class DataModule
{
    public abstract string GetName();

    protected T ReadFile<T>(string fileName) where T : class, new() => DataReaderTool.Read<T>(fileName);
}

/// <summary>The registry of table modules, filed by data name.</summary>
public sealed class DataManager
{
    public static DataManager Instance { get; } = new();

    private readonly Dictionary<string, DataModule> modules = new();

    public void RegisterData(DataModule module) => modules[module.GetName()] = module;

    public T? GetData<T>(string dataName) where T : DataModule =>
        modules.TryGetValue(dataName, out var module) ? module as T : null;
}
