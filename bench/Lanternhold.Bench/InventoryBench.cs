using System.Diagnostics;
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Bench;

/// <summary>
/// The lobby's seventeen red-dot checks and the one-key equipment and gem merges on inventories of 100, 1,000 and
/// 10,000 pieces. Prints the median time of each and its growth from 100 to 1,000 pieces: the merge checks group
/// pieces by key, so ten times the pieces should cost about ten times as much, not a hundred.
/// </summary>
public static class InventoryBench
{
    private const int Runs = 21;
    private static readonly int[] Sizes = [100, 1000, 10000];

    private static readonly Action[] RedDots =
    [
        TaskUtils.CheckSignInIsComplete, TaskUtils.CheckQuestsIsComplete, TaskUtils.CheckAchieveIsComplete,
        TaskUtils.CheckTasksIsComplete, TaskUtils.CheckGiftIsComplete, TaskUtils.CheckDailyBonusIsComplete,
        TaskUtils.CheckShopIsComplete, TaskUtils.CheckHeroIsComplete, TaskUtils.CheckPetIsComplete,
        TaskUtils.CheckChallengeIsComplete, TaskUtils.CheckEquipIsComplete, TaskUtils.CheckTalentIsComplete,
        TaskUtils.CheckBankIsComplete, TaskUtils.CheckPatrolIsComplete, TaskUtils.CheckFirstChargeIsComplete,
        TaskUtils.CheckDungeonIsComplete, TaskUtils.CheckBattlePassIsComplete,
    ];

    public static void Run(string[] args)
    {
        using var host = new HeadlessHost();
        host.Runtime.MakeCurrent();
        ToolkitServices.Preferences = new MemoryPreferences();
        Lanternhold.Game.Shell.DebugTool.useLog = false;
        try
        {
            Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
            TableRegistration.RegisterAll();
            var manager = SaveDocManager.Instance;
            manager.Initialize();
            manager.LoadAll();
            DataPrefs.InitDataPref();
            foreach (var field in typeof(GameConfig).GetFields())
                if (field.FieldType == typeof(bool) && field.Name.StartsWith("Unlock", StringComparison.Ordinal)) field.SetValue(null, true);

            var results = new Dictionary<(string what, int size), double>();
            foreach (var size in Sizes)
            {
                Fill(size, seed: 1);
                results[("red dots", size)] = Median(() => { foreach (var check in RedDots) check(); });
                results[("merge candidates", size)] = Median(() => InventoryDoc.Doc.CheckMergeEquipmentList());
                results[("one-key candidates", size)] = Median(() => InventoryDoc.Doc.CheckAutoMergeEquipmentList());
                results[("one-key merge", size)] = Median(() => InventoryDoc.Doc.MergeBelowQuality(4), () => Fill(size, seed: 1));
                results[("one-key gem merge", size)] = Median(() => InventoryDoc.Doc.MergeGemBelowLevel(3), () => Fill(size, seed: 1));
            }

            foreach (var what in results.Keys.Select(k => k.what).Distinct())
            {
                var line = string.Join(", ", Sizes.Select(s => string.Create(CultureInfo.InvariantCulture, $"{s}: {results[(what, s)]:F3} ms")));
                var growth = results[(what, 1000)] / Math.Max(results[(what, 100)], 1e-6);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what,-20} {line}  (100 -> 1,000 pieces: x{growth:F1})"));
            }
        }
        finally
        {
            ToolkitServices.ResetAll();
            var folder = Application.persistentDataPath;
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// An inventory of <paramref name="pieces"/> pieces over every family and qualities 1 to 6, one in twenty worn,
    /// some with gems, and a few of every gem.
    /// </summary>
    private static void Fill(int pieces, int seed)
    {
        var inventory = InventoryDoc.Doc;
        inventory.Clear();
        inventory.Init();
        var random = new Random(seed);
        var families = Lanternhold.Game.Data.DataManager.GetItemData().weaponItems.Concat(Lanternhold.Game.Data.DataManager.GetItemData().equipItems)
            .Select(i => i.Data.Data.FatherID).Distinct().ToArray();
        for (var i = 0; i < pieces; i++)
        {
            var uid = inventory.AddEquipment(families[random.Next(families.Length)], 1 + random.Next(6), false);
            var piece = inventory.EquipmentList[uid];
            piece.Level = 1 + random.Next(10);
            if (random.Next(8) == 0) piece.Gems[0] = 50011 + 10 * random.Next(8);
            if (random.Next(20) == 0) inventory.Equip(piece);
        }
        foreach (var gem in Lanternhold.Game.Data.DataManager.GetItemData().gemItems) inventory.GemItems[gem.Id] = random.Next(12);
        PlayerState();
    }

    /// <summary>
    /// Nothing to pay for and the inlay closed, so the equipment check cannot stop at a worn piece and always runs
    /// both merge lists: the slowest path of the red dots.
    /// </summary>
    private static void PlayerState()
    {
        PlayerDoc.Doc.Gold = 0f;
        GameConfig.UnlockInlayFunction = false;
    }

    private static double Median(Action run, Action? before = null)
    {
        var times = new double[Runs];
        for (var i = 0; i < Runs; i++)
        {
            before?.Invoke();
            var watch = Stopwatch.StartNew();
            run();
            watch.Stop();
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return times[Runs / 2];
    }
}
