namespace Lanternhold.Bench;

/// <summary>A benchmark written as a static entry point that prints to the console.</summary>
public sealed class NamedBenchmark(string name, string description, Action<string[]> run) : IBenchmark
{
    public string Name => name;
    public string Description => description;
    public void Run(TextWriter output) => run(Array.Empty<string>());
    public void Run(string[] args) => run(args);
}
