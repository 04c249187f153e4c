namespace Tinloom;

/// <summary>
/// Turns the bytes of one table file into its file model (a <see cref="LocalModel{T}"/> whose <c>root</c> holds
/// the rows in file order). The encoding belongs to the reader; bad text throws with the file and row it is in.
/// </summary>
public interface ITableReader
{
    T Read<T>(string fileName, byte[] data) where T : class, new();
}
