using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Online;

/// <summary>
/// What the event log reads of the game: the player's uid from the save documents, the level and battle of the
/// moment, and the player's totals. The composition root supplies it; tests hand in a fixed set.
/// </summary>
public interface ITidewellFacts
{
    /// <summary>The save documents' player uid; empty before they are loaded.</summary>
    string PlayerUID { get; }
    ILevelManager? LevelManager { get; }
    IBattleManager? BattleManager { get; }
    /// <summary>The player's gold (a fractional amount).</summary>
    double Gold { get; }
    int Diamonds { get; }
    /// <summary>The inventory count of a stackable item.</summary>
    int ItemCount(int itemId);
}
