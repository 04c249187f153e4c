using System.Globalization;
using Lanternhold.Desktop.Sandbox;
using Lanternhold.Engine;

namespace Lanternhold.Bench;

/// <summary>
/// The cost of a frame of the sandbox crowd scene on the headless host (behaviours, physics with the crowd pressing
/// on the hero, bullets, effects; drawing aside), at the window's crowd size and larger, against the 30 fps budget.
/// </summary>
public static class SandboxBench
{
    private static readonly int[] Sizes = { SandboxScene.EnemyCount, 1000 };
    private const double BudgetMs = 1000.0 / 30.0;

    public static void Run(string[] args)
    {
        var results = new double[Sizes.Length];
        for (var i = 0; i < Sizes.Length; i++)
        {
            results[i] = Measure(Sizes[i]);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"sandbox: {Sizes[i],5} enemies  {results[i],8:0.000} ms/frame  {results[i] / BudgetMs * 100.0,5:0.0}% of a 30 fps frame"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"sandbox: ratio {Sizes[^1]}/{Sizes[0]} = {results[^1] / results[0]:0.00} (linear would be {Sizes[^1] / (double)Sizes[0]:0.00})"));
    }

    private static double Measure(int enemies)
    {
        using var host = new HeadlessHost();
        SandboxScene.Register(host.Runtime, seed: 1, enemyCount: enemies);
        host.Runtime.Scenes.LoadSceneNow(SandboxScene.BuildIndex);
        // Let the crowd close in first: the pressing crowd is the costly part.
        host.RunFrames(30 * 12);
        return FrameTimer.MedianMillisecondsPerFrame(() => host.Step());
    }
}
