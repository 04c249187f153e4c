using Lanternhold.Game.State;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Engine.Tests.Smoke;

/// <summary>
/// A data folder of one test's own under the temporary folder. Disposing waits for the save writer (a scene's
/// shutdown may still hand it a last pass) and lets go of the pooled database files before the folder is deleted.
/// </summary>
internal sealed class ScratchDataFolder(string prefix) : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        SqliteConnection.ClearAllPools();
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
