namespace Tinloom;

/// <summary>
/// Base of every table module. A module reads its file once, in its constructor, with <see cref="ReadFile{T}"/>,
/// and is filed in the registry under <see cref="GetName"/>.
/// </summary>
public abstract class DataModule
{
    /// <summary>The name under which <see cref="DataManager.RegisterData"/> files the module.</summary>
    public virtual string GetName() => GetType().Name;

    /// <summary>Reads the table file <paramref name="fileName"/> (such as "lvl.bytes") into a new file model.</summary>
    public static T ReadFile<T>(string fileName) where T : class, new() => DataReaderTool.ReadFile<T>(fileName);
}
