using Lanternhold.Game.State;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Desktop.Tests;

/// <summary>
/// A data folder of one test's own under the temporary folder. Disposing waits for the save writer (a scene's
/// shutdown may still hand it a last pass) and lets go of the pooled database files before the folder is deleted.
/// </summary>
internal sealed class ScratchDataFolder(string prefix) : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        // A write that was handed over just as the scene shut down may still land; try again once it has.
        for (var attempt = 1; ; attempt++)
        {
            SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10));
            try
            {
                if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(50);
            }
        }
    }
}
