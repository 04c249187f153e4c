using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Online;

/// <summary>
/// The event log's facts as the running game holds them: the uid of the loaded save documents, the level and battle
/// the game scene filed, and the player's gold, gems and item counts. Before the documents are loaded it answers
/// an empty uid and zero totals.
/// </summary>
public sealed class GameTidewellFacts : ITidewellFacts
{
    private static bool Loaded => SaveDocManager.HasInstance && SaveDocManager.Instance.AllDocs.Count > 0;

    public string PlayerUID => SaveDocManager.HasInstance ? SaveDocManager.Instance.player_uid ?? "" : "";
    public ILevelManager? LevelManager => BattleServices.LevelManager;
    public IBattleManager? BattleManager => BattleServices.Battle;
    public double Gold => Loaded ? PlayerDoc.Doc.Gold : 0d;
    public int Diamonds => Loaded ? PlayerDoc.Doc.Diamonds : 0;
    public int ItemCount(int itemId) => Loaded ? InventoryDoc.Doc.GetItemCount(itemId) : 0;
}
