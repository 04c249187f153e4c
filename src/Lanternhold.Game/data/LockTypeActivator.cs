using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The lock rules of levels and maps by their type number.</summary>
public static class LockTypeActivator
{
    public static readonly Type[] lockTypes =
    [
        typeof(UnLockLevelBehaviour),
        typeof(MapSurvivalTimeLevelLocked),
        typeof(ProficiencyLevelLocked),
        typeof(LevelFinishedLevelLocked),
    ];

    private static readonly Func<ItemDataBase, string?, LevelLockBehaviour>?[] factories =
    [
        (d, p) => new UnLockLevelBehaviour(d, p),
        (d, p) => new MapSurvivalTimeLevelLocked(d, p),
        null,
        (d, p) => new LevelFinishedLevelLocked(d, p),
    ];

    /// <summary>
    /// A new rule of the class at <paramref name="type"/>; none for a type outside the table or a class that has no
    /// rule to make. A parameter the rule cannot read raises a <see cref="RowDataException"/>.
    /// </summary>
    public static LevelLockBehaviour? CreateLockBehaviour(int type, ItemDataBase data, string? param) =>
        type >= 0 && type < factories.Length ? factories[type]?.Invoke(data, param) : null;

    /// <summary>
    /// The rules of a <c>locked</c> column: one type-0 rule when empty, else one per ";" entry "type,param" (the
    /// parameter must be present; empty means none). A type that makes no rule is a data error.
    /// </summary>
    public static List<LevelLockBehaviour> Build(string locked, ItemDataBase data)
    {
        var list = new List<LevelLockBehaviour>();
        if (string.IsNullOrEmpty(locked))
        {
            list.Add(new UnLockLevelBehaviour(data, null));
            return list;
        }
        foreach (var entry in locked.Split(';'))
        {
            var fields = RowText.Fields(entry, ',', 2, "locked", "type,parameter");
            var type = RowText.Int(fields[0], "locked", "lock type");
            var rule = CreateLockBehaviour(type, data, fields[1].Length == 0 ? null : fields[1])
                ?? throw new RowDataException("locked", $"lock type {type} makes no usable rule");
            list.Add(rule);
        }
        return list;
    }

    /// <summary>The open/locked answer shared by levels and maps.</summary>
    public static bool IsLocked(List<LevelLockBehaviour> lockList)
    {
        if (Lanternhold.Game.Shell.Config.GameConfig.DebugMap) return false;
        if (lockList.Count > 0 && lockList[0].GetType() == typeof(UnLockLevelBehaviour)) return false;
        var locked = false;
        // Every rule is asked, in order, even after one has locked.
        for (var i = 0; i < lockList.Count; i++) locked |= lockList[i].Lock();
        return locked;
    }

    /// <summary>The first rule whose exact class is <paramref name="t"/>.</summary>
    public static T? First<T>(List<T> list, Type t) where T : class
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i].GetType() == t) return list[i];
        return null;
    }
}
