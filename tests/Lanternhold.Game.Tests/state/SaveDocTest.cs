using Lanternhold.Engine;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.State;

/// <summary>
/// Base of the save tests: a headless game whose data folder is a fresh temporary folder, removed afterwards.
/// Pending writes are waited for before the folder goes.
/// </summary>
public abstract class SaveDocTest : GameTest, IDisposable
{
    protected SaveDocTest()
    {
        DataFolder = Application.persistentDataPath;
    }

    protected string DataFolder { get; }

    protected static string DocFolder => SaveDocManager.SavePath;

    protected static string DocFile(string key) => Path.Combine(SaveDocManager.SavePath, key);

    /// <summary>The manager as the loading and login screens leave it: made, initialised and loaded.</summary>
    protected static SaveDocManager Started(string? uid = null)
    {
        var manager = SaveDocManager.Instance;
        manager.Initialize();
        manager.player_uid = uid;
        manager.LoadAll();
        return manager;
    }

    /// <summary>Runs one frame and waits until the writes it started have ended.</summary>
    protected void Pass()
    {
        Host.Step();
        Assert.True(SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)), "the writer did not finish");
    }

    /// <summary>What a new process would find: the manager is dropped and a new one reads the same folder.</summary>
    protected static SaveDocManager Restarted(string? uid = null)
    {
        Assert.True(SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
        SaveDocManager.Instance.Destroy();
        return Started(uid);
    }

    public new void Dispose()
    {
        SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        base.Dispose();
        try { if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
