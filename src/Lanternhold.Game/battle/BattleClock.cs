using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Battle;

/// <summary>The battle clock's timer as the shell and the table rules read it.</summary>
public sealed class BattleClock(IntervalRunner runner) : IBattleClock
{
    public float elapsed { get => runner.elapsed; set => runner.elapsed = value; }
    public int iElapsed => runner.iElapsed;
}
