using System.Diagnostics;
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Bench;

/// <summary>
/// The main-loop cost of the save pass with a large inventory: a frame in which nothing is dirty, one in which the
/// inventory (hundreds of pieces of equipment and item counts) is dirty, and one in which all 22 documents are. Only
/// the frame is timed; the background writer's time for the same pass is printed beside it, since the main loop
/// does not pay it. As in a release start the debug log is off, so the inventory's text is made by the writer from a
/// copy the pass takes.
/// </summary>
public static class SavePassBench
{
    private const int Rounds = 201;

    public static void Run(string[] args)
    {
        var folder = Path.Combine(Path.GetTempPath(), "lanternhold-bench-" + Guid.NewGuid().ToString("N"));
        var host = new HeadlessHost(EngineServices.CreateInMemory(folder));
        try
        {
            host.Runtime.MakeCurrent();
            // As in a release start: the "read:" and "write:" lines are debug output.
            DebugTool.useLog = false;
            var manager = SaveDocManager.Instance;
            manager.Initialize();
            // No account is logged in, so no upload is started: the pass alone is measured.
            manager.LoadAll();
            foreach (var pieces in new[] { 100, 500, 5000 })
            {
                Fill(manager, pieces);
                Step(host);
                var text = manager.Inventory.Serialize().Length;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"save pass, inventory of {pieces} pieces ({text / 1024.0:F0} KB of JSON):"));
                Report("nothing dirty", Measure(host, () => { }));
                Report("inventory dirty", Measure(host, () => manager.Inventory.SetEquipSortIndex(manager.Inventory.GetEquipSortIndex() ^ 1)));
                Report("all 22 dirty", Measure(host, manager.SaveAll));
            }
            manager.Destroy();
        }
        finally
        {
            SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(30));
            host.Dispose();
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    private static void Fill(SaveDocManager manager, int pieces)
    {
        var inventory = manager.Inventory;
        for (var i = inventory.EquipmentList.Count; i < pieces; i++)
        {
            var uid = inventory.AddEquipment(301 + i % 10, 1 + i % 12, true);
            inventory.EquipmentList[uid].Level = 1 + i % 40;
            inventory.EquipmentList[uid].Gems = [i % 3 == 0 ? 50011 : 0, 0, 0, 0];
        }
        for (var id = 20000; id < 20000 + pieces / 2; id++) inventory.AddCommonItem(id, id % 97);
    }

    private static (double main, double writer) Measure(HeadlessHost host, Action change)
    {
        var main = new double[Rounds];
        var writer = new double[Rounds];
        var watch = new Stopwatch();
        for (var i = 0; i < Rounds; i++)
        {
            change();
            watch.Restart();
            host.Step();
            main[i] = watch.Elapsed.TotalMilliseconds;
            watch.Restart();
            SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(30));
            writer[i] = watch.Elapsed.TotalMilliseconds;
        }
        // The first rounds run before the JIT has optimised the pass; the median leaves them and stray noise out.
        Array.Sort(main);
        Array.Sort(writer);
        return (main[Rounds / 2], writer[Rounds / 2]);
    }

    private static void Step(HeadlessHost host)
    {
        host.Step();
        SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(30));
    }

    private static void Report(string what, (double main, double writer) t) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {what,-16} main loop {t.main,8:F3} ms per frame, writer afterwards {t.writer,8:F3} ms"));
}
