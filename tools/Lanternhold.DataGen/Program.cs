/*
 * Parses the arguments, builds the design rows in memory and validates them before anything else,
 * so the report, the check and the write all start from rows that passed. The exit code carries
 * the result: 0 for success, 1 for invalid data or differing tables, 2 for bad arguments. With
 * both --report and --check, the report wins and nothing is compared.
 */
using Lanternhold.DataGen;
using Lanternhold.DataGen.validation;

// Writes src/Lanternhold.Game/Resources/Data/*.bytes from the design code. With --check it only reports whether the
// committed files match; with --report it prints the battle design per level. Invalid design data is never written.
var check = false;
var report = false;
string? folder = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--check": check = true; break;
        case "--report": report = true; break;
        // The guard keeps args[++i] in range: a trailing --out without a folder falls through to
        // the usage message and exit code 2.
        case "--out" when i + 1 < args.Length: folder = args[++i]; break;
        default:
            Console.Error.WriteLine("usage: Lanternhold.DataGen [--out FOLDER] [--check] [--report]");
            return 2;
    }
}
folder ??= File.Exists(Path.Combine(Directory.GetCurrentDirectory(), "Lanternhold.sln"))
    ? Generator.DefaultDataFolder(Directory.GetCurrentDirectory())
    : Generator.DefaultDataFolder(AppContext.BaseDirectory);

var set = Design.Build();
var problems = DataValidator.Validate(set);
if (problems.Count > 0)
{
    foreach (var problem in problems) Console.Error.WriteLine(problem);
    Console.Error.WriteLine($"{problems.Count} problems in the design data; nothing written.");
    return 1;
}

if (report)
{
    Console.Write(BattleReport.Write(set));
    return 0;
}

if (check)
{
    var differences = Generator.Differences(set, folder);
    foreach (var difference in differences) Console.Error.WriteLine(difference);
    Console.WriteLine(differences.Count == 0 ? $"Tables in {folder} match the design." : "Run the generator to update the tables.");
    return differences.Count == 0 ? 0 : 1;
}

var written = Generator.Write(set, folder);
Console.WriteLine(written.Count == 0 ? $"Tables in {folder} are up to date." : $"Wrote {string.Join(", ", written)} to {folder}.");
return 0;
