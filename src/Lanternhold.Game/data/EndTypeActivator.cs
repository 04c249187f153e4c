using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The end rules of levels by their type number.</summary>
public static class EndTypeActivator
{
    public static readonly Type[] endTypes =
    [
        typeof(EndLessLevelBehaviour),
        typeof(LevelTimeBehaviour),
        typeof(PlayerPropertyBehaviour),
        typeof(KillBossBehaviour),
        typeof(LevelWaveBehaviour),
        typeof(DungeonKillAllEnemyBehaviour),
    ];

    private static readonly Func<ItemDataBase, string?, LevelEndBehaviour>[] factories =
    [
        (d, p) => new EndLessLevelBehaviour(d, p),
        (d, p) => new LevelTimeBehaviour(d, p),
        (d, p) => new PlayerPropertyBehaviour(d, p),
        (d, p) => new KillBossBehaviour(d, p),
        (d, p) => new LevelWaveBehaviour(d, p),
        (d, p) => new DungeonKillAllEnemyBehaviour(d, p),
    ];

    /// <summary>A new end rule of the class at <paramref name="type"/>; none for a type outside the table.</summary>
    public static LevelEndBehaviour? CreateEndBehaviour(int type, ItemDataBase data, string? param) =>
        type >= 0 && type < factories.Length ? factories[type](data, param) : null;

    /// <summary>
    /// The rules of an <c>end</c> column: one type-0 rule when empty, else one per ";" entry "type[,param]".
    /// </summary>
    public static List<LevelEndBehaviour> Build(string end, ItemDataBase data)
    {
        var list = new List<LevelEndBehaviour>();
        if (string.IsNullOrEmpty(end))
        {
            list.Add(new EndLessLevelBehaviour(data, null));
            return list;
        }
        foreach (var entry in end.Split(';'))
        {
            var fields = entry.Split(',');
            var type = RowText.Int(fields[0], "end", "end type");
            var rule = CreateEndBehaviour(type, data, fields.Length >= 2 ? fields[1] : null)
                ?? throw new RowDataException("end", $"end type {type} is outside 0 to {factories.Length - 1}");
            list.Add(rule);
        }
        return list;
    }
}
