namespace Lanternhold.Bench;

/// <summary>A named measurement run with "dotnet run -c Release --project bench/Lanternhold.Bench -- NAME".</summary>
public interface IBenchmark
{
    string Name { get; }
    string Description { get; }
    void Run(TextWriter output);
}
