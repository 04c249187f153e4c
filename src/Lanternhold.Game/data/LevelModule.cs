namespace Lanternhold.Game.Data;

/// <summary>The table "lvl.bytes", indexed by a list in file order.</summary>
public sealed class LevelModule : ListTableModule<Level_Item, Level_ItemModel, LevelItemData>
{
    private readonly Dictionary<string, LevelItemData> firstById = new(StringComparer.Ordinal);
    private readonly Dictionary<int, List<LevelItemData>> normalByMode = new();

    public LevelModule()
    {
        LoadFile();
        foreach (var level in itemList)
        {
            firstById.TryAdd(level.Data.id, level);
            if (!level.IsNormalLevel) continue;
            if (!normalByMode.TryGetValue((int)level.Mode, out var line)) normalByMode[(int)level.Mode] = line = new();
            line.Add(level);
        }
    }

    public override string GetName() => DataName.LevelData;

    protected override string FileName => "lvl.bytes";

    protected override LevelItemData CreateData(Level_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c> equals <paramref name="id"/> (ordinal comparison); none for an unknown id.</summary>
    public LevelItemData? GetDataById(string id) => id is null ? null : firstById.GetValueOrDefault(id);

    /// <summary>
    /// The level to play next on one line: the first normal level of that mode, in file order, that is neither
    /// locked nor finished; when there is none, the last easy level (the easy line is done) or none for other lines.
    /// </summary>
    public LevelItemData? GetCurLevel(int battlemode)
    {
        if (!normalByMode.TryGetValue(battlemode, out var line) || line.Count == 0) return null;
        foreach (var level in line)
            if (!level.IsLocked && !level.IsFinished) return level;
        return battlemode == (int)BattleMode.Easy ? line[^1] : null;
    }
}
