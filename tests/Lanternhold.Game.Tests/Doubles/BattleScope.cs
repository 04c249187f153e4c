using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>Files a fake battle and level manager where the rules look for them, and clears them when disposed.</summary>
public sealed class BattleScope : IDisposable
{
    public FakeBattle Battle { get; } = new();
    public FakeLevelManager Levels { get; } = new();

    public BattleScope()
    {
        BattleServices.Battle = Battle;
        BattleServices.LevelManager = Levels;
    }

    public void Dispose()
    {
        BattleServices.Battle = null;
        BattleServices.LevelManager = null;
    }
}
