namespace Tinloom;

/// <summary>The toolkit's table encoding (see <see cref="TableReader"/>) as the registered table reader.</summary>
public sealed class JsonTableReader : ITableReader
{
    public T Read<T>(string fileName, byte[] data) where T : class, new() => TableReader.ReadModel<T>(fileName, data);
}
