using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>One talent page of "tltp.bytes" and the rule that opens it.</summary>
public sealed class TalentPageItemData : ItemDataBase
{
    public TalentPage_Item Data { get; }

    public TalentPageItemData(TalentPage_Item data) => Data = data;

    /// <summary>
    /// Whether a level is finished, as its wrapper in the level table says. A lock naming a level the table lacks
    /// counts as not finished and is logged.
    /// </summary>
    public static bool IsLevelFinished(string levelId)
    {
        if (DataManager.GetLevelData().GetDataById(levelId) is { } level) return level.IsFinished;
        Log.WarningOnce("talentpage-level:" + levelId, $"talent page lock names level \"{levelId}\", which the level table lacks");
        return false;
    }

    /// <summary>Open without a lock; otherwise once the named level is finished and every talent of the page before is complete.</summary>
    public bool IsUnlock => string.IsNullOrEmpty(Data.locked) || IsLevelFinished(Data.locked) && UnlockAllPreItems;

    /// <summary>Every talent on the page with the id just below this one is at its top level (true when there is none to ask).</summary>
    public bool UnlockAllPreItems
    {
        get
        {
            if (DataManager.GetTalentPageData().GetDataById(Data.id - 1) is not { } previous) return true;
            var talents = DataManager.GetTalentData();
            foreach (var id in previous.Data.talentFatherId)
                if (talents.GetDataById(id) is not { IsMaxLevel: true }) return false;
            return true;
        }
    }

    public override string ToString() => Data.ToString();
}
