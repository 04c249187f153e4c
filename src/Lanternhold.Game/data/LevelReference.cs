using Lanternhold.Engine;

namespace Lanternhold.Game.Data;

/// <summary>
/// Finds the level a rule names. A level the table lacks (a data fault, or an id that came from outside) answers
/// none and is logged once per id, so the rule can treat it as not reached.
/// </summary>
internal static class LevelReference
{
    public static LevelItemData? Find(string id, string rule)
    {
        var level = DataManager.GetLevelData().GetDataById(id);
        if (level is null) Log.WarningOnce("level-ref:" + id, $"{rule}: level \"{id}\" is not in the level table; it counts as locked.");
        return level;
    }
}
