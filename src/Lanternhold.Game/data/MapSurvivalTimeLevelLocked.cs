using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// Lock type 1, parameter "level id&amp;minutes": locked while the named level's best survival time is below the
/// minutes. The level is looked up by its id as written (map level ids start with "0"), and a level the table
/// lacks keeps the lock shut.
/// </summary>
public sealed class MapSurvivalTimeLevelLocked : LevelLockBehaviour
{
    /// <summary>The referenced level's id as written in the parameter.</summary>
    public readonly string LevelId;

    public MapSurvivalTimeLevelLocked(ItemDataBase data, string? param) : base(data, param)
    {
        var fields = (param ?? throw new RowDataException("locked", "a survival-time lock needs \"level id&minutes\""))
            .Split('&');
        if (fields.Length < 2 || fields[0].Length == 0)
            throw new RowDataException("locked", $"survival-time lock \"{param}\" must read \"level id&minutes\"");
        LevelId = fields[0];
        MapId = RowText.Int(fields[0], "locked", "level id");
        SurvivalTime = RowText.Int(fields[1], "locked", "minutes");
    }

    /// <summary>The integer before "&amp;", which is a level id.</summary>
    public int MapId { get; }

    /// <summary>The minutes after "&amp;".</summary>
    public int SurvivalTime { get; }

    public override bool Lock()
    {
        var level = LevelReference.Find(LevelId, "survival-time lock");
        return level is null || level.SurvivalBestTime < SurvivalTime * 60;
    }

    public override string? Description()
    {
        var level = DataManager.GetLevelData().GetDataById(LevelId);
        var name = level is null ? LevelId : level.LocalizedName;
        return Tools.FormatDataItemDes(Tools.LocalText(nameof(LocalizationId.mapview_lock_time)),
            [DecimalKey.Of(SurvivalTime), name]);
    }
}
