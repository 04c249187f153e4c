using System.Globalization;
using Lanternhold.Game.Data;
using Tinloom;

namespace Lanternhold.Game.State;

/// <summary>
/// What the progress rules and red dots read of a level: its place on the map (normal levels have five-character
/// ids: map, mode, stage), whether it is finished, and whether it is locked. The lock rules belong to the level
/// table; until it is wired in here, <see cref="IsLocked"/> treats a level as locked.
/// </summary>
public static class LevelFacts
{
    private static Func<LevelItemData, bool> isLocked = DefaultIsLocked;

    static LevelFacts() => Singletons.Track(() => isLocked = DefaultIsLocked);

    /// <summary>Whether the level is closed to the player; the level table's lock rules answer it.</summary>
    public static Func<LevelItemData, bool> IsLocked
    {
        get => isLocked;
        set => isLocked = value ?? DefaultIsLocked;
    }

    private static bool DefaultIsLocked(LevelItemData level) => true;

    public static bool IsNormalLevel(LevelItemData level) => level.Data.id.Length == 5;

    public static int MapId(LevelItemData level) => IsNormalLevel(level) ? Math.Abs(Number(level.Data.id[..2])) : 0;

    public static BattleMode Mode(LevelItemData level) => IsNormalLevel(level) ? (BattleMode)Number(level.Data.id[2..3]) : BattleMode.Easy;

    public static int StageId(LevelItemData level) => IsNormalLevel(level) ? Math.Abs(Number(level.Data.id[3..5])) : 0;

    /// <summary>The level document's flag; a level never played is not finished (and gets no record by asking).</summary>
    public static bool IsFinished(LevelItemData level) =>
        LevelDoc.Doc.Data.LevelDict.TryGetValue(level.Data.id, out var record) && record.IsFinished;

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
