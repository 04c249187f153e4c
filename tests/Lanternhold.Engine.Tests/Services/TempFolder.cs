namespace Lanternhold.Engine.Tests.Services;

/// <summary>A fresh folder under the temporary folder, removed with everything in it afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => path = Path.Combine(Path.GetTempPath(), "lanternhold-test-" + Guid.NewGuid().ToString("N"));

    public string path { get; }

    public string File(string relative) => Path.Combine(path, relative);

    public void Dispose()
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }
}
