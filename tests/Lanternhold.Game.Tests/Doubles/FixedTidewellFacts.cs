using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>Game facts for the event log that a test sets by hand.</summary>
public sealed class FixedTidewellFacts : ITidewellFacts
{
    public string PlayerUID { get; set; } = "u1";
    public ILevelManager? LevelManager { get; set; }
    public IBattleManager? BattleManager { get; set; }
    public double Gold { get; set; }
    public int Diamonds { get; set; }
    public Dictionary<int, int> Items { get; } = new();
    public int ItemCount(int itemId) => Items.GetValueOrDefault(itemId);
}
