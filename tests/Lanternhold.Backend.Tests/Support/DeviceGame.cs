using Lanternhold.Engine;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Backend.Tests.Support;

/// <summary>
/// One simulated device: a headless game with its own data folder and save manager. Only one device runs at a time
/// (the manager is a single instance); a device made again on the same folder is the same phone started anew.
/// </summary>
internal sealed class DeviceGame : IDisposable
{
    public DeviceGame(string dataDir)
    {
        DataDir = dataDir;
        ToolkitServices.ResetAll();
        Host = new HeadlessHost(EngineServices.CreateInMemory(dataDir));
        Host.Runtime.MakeCurrent();
        Manager = SaveDocManager.Instance;
        Manager.Initialize();
    }

    public string DataDir { get; }
    public HeadlessHost Host { get; }
    public SaveDocManager Manager { get; }
    public string DocFolder => Path.Combine(DataDir, SaveDocManager.DocFolderName);

    /// <summary>The login's document steps, run on the main loop while frames go on.</summary>
    public DocLoginOutcome Login(string uid)
    {
        Task<DocLoginOutcome>? flow = null;
        Host.Runtime.MainLoop.Post(() => flow = Manager.RestoreAtLogin(uid));
        RunUntil(() => flow is { IsCompleted: true });
        return flow!.GetAwaiter().GetResult();
    }

    /// <summary>Steps frames until the condition holds; between frames it waits briefly for socket work to reach the loop.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames = 600) =>
        Host.RunUntil(() =>
        {
            if (condition()) return true;
            SpinWait.SpinUntil(() => Host.Runtime.MainLoop.PendingCount > 0, TimeSpan.FromMilliseconds(50));
            return condition();
        }, maxFrames);

    /// <summary>Runs until everything changed is written and uploaded.</summary>
    public void Settle() =>
        Host.RunUntil(() =>
        {
            SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10));
            // An upload in flight is waited for, however long the server takes on a busy machine: its reply is
            // on the next frame, so the frame bound counts frames, not the server's speed.
            if (SaveDocManager.synchronizing) Host.Runtime.Outside.WaitForAll(TimeSpan.FromSeconds(1));
            return SaveDocManager.saving == 0 && !SaveDocManager.synchronizing && !Manager.UploadPending
                && Manager.AllDocs.Values.All(d => !d.IsNeedSave());
        }, maxFrames: 2000);

    /// <summary>Every file under the data folder, by path relative to it, with its bytes.</summary>
    public SortedDictionary<string, byte[]> Files()
    {
        SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var path in Directory.EnumerateFiles(DataDir, "*", SearchOption.AllDirectories))
            files[Path.GetRelativePath(DataDir, path)] = File.ReadAllBytes(path);
        return files;
    }

    public void Dispose()
    {
        SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        Manager.Destroy();
        Host.Dispose();
        ToolkitServices.ResetAll();
    }
}
