using System.Diagnostics;
using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;

namespace Lanternhold.Bench;

/// <summary>
/// Loading the game's data as the loading screen does: the English text table, then all tables in the fixed order
/// from the committed files. Prints the first (cold) load and the median of the warm ones.
/// </summary>
public static class DataLoadBench
{
    private const int WarmRuns = 20;

    public static void Run(string[] args)
    {
        var cold = Time();
        var warm = new double[WarmRuns];
        for (var i = 0; i < WarmRuns; i++) warm[i] = Time();
        Array.Sort(warm);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"data load ({TableRegistration.Tables.Count} tables + texts): first {cold:F1} ms, warm median {warm[WarmRuns / 2]:F1} ms"));
    }

    private static double Time()
    {
        var watch = Stopwatch.StartNew();
        _ = new LocalizationModule(LanguageType.English);
        _ = TableRegistration.LoadAll();
        watch.Stop();
        return watch.Elapsed.TotalMilliseconds;
    }
}
