namespace Lanternhold.Bench;

/// <summary>
/// Runs named benchmarks: "dotnet run -c Release --project bench/Lanternhold.Bench -- frames". With no name it runs
/// them all; "list" names them; words after a name are its arguments. Add a case by adding an <see cref="IBenchmark"/> to <see cref="All"/>.
/// </summary>
public static class Program
{
    public static readonly IBenchmark[] All =
    {
        new FrameBenchmark(),
        new NamedBenchmark("physics", "physics step, grid against all-pairs, 200 to 5,000 bodies", PhysicsBench.Run),
        new NamedBenchmark("toolkit", "events raised and interval timers stepped 100,000 times, with allocations", a => ToolkitBench.Run(a)),
        new NamedBenchmark("sandbox", "frame cost of the sandbox crowd scene, 300 and 1,000 enemies, drawing aside", SandboxBench.Run),
        new NamedBenchmark("battle", "frame cost of a running battle on the game's templates, 100 and 1,000 chasing enemies", BattleBench.Run),
        new NamedBenchmark("data", "all tables and the English texts loaded from the committed files", DataLoadBench.Run),
        new NamedBenchmark("inventory", "red-dot checks and one-key merges with 100, 1,000 and 10,000 pieces", InventoryBench.Run),
        new NamedBenchmark("save", "main-loop cost of a save pass with an inventory of hundreds of pieces", SavePassBench.Run),
        new NamedBenchmark("startup", "computation from the start to the lobby, headless, with and without saves", StartupBench.Run),
        new NamedBenchmark("backend", "signed storage writes per second against the local backend", BackendBench.Run),
    };

    public static int Main(string[] args)
    {
        if (args.Length == 1 && args[0] == "list")
        {
            foreach (var b in All) Console.WriteLine($"{b.Name,-12} {b.Description}");
            return 0;
        }
        // A name starts a benchmark; the words after it, up to the next name, are its arguments ("battle 2000 2000").
        var chosen = new List<(IBenchmark bench, List<string> args)>();
        foreach (var word in args)
        {
            var b = Array.Find(All, x => x.Name == word);
            if (b is not null)
            {
                chosen.Add((b, new List<string>()));
                continue;
            }
            if (chosen.Count == 0)
            {
                Console.Error.WriteLine($"unknown benchmark \"{word}\"; known: {string.Join(", ", All.Select(x => x.Name))}");
                return 2;
            }
            chosen[^1].args.Add(word);
        }
        if (chosen.Count == 0) chosen.AddRange(All.Select(b => (b, new List<string>())));
#if DEBUG
        Console.WriteLine("note: a Debug build; run with -c Release for numbers worth comparing");
#endif
        foreach (var (b, words) in chosen)
        {
            if (b is NamedBenchmark named) named.Run(words.ToArray());
            else if (words.Count > 0)
            {
                Console.Error.WriteLine($"benchmark \"{b.Name}\" takes no arguments");
                return 2;
            }
            else b.Run(Console.Out);
        }
        return 0;
    }
}
