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

    /// <summary>A resource rate of a level: amount per second of patrol.</summary>
    public sealed record ResBenefit(int type, float benefit);

    /// <summary>An equipment rate of a level: pieces of a rarity per second of patrol.</summary>
    public sealed record EquipBenefit(ItemRarity rarity, float benefit);

    /// <summary>The patrol rates of a level, read from its row: resources, weapons, armour and keys per second.</summary>
    public sealed record PatrolRates(IReadOnlyList<ResBenefit> resBenefits, IReadOnlyList<EquipBenefit> weaponBenefits,
        IReadOnlyList<EquipBenefit> armorBenefits, float KeyBenefit);

    /// <summary>
    /// The level's patrol rates: "type,benefit;…" for resources, "rarity,benefit;…" for weapons and armour, and a
    /// number of keys. An entry that cannot be read is logged and left out.
    /// </summary>
    public static PatrolRates Rates(LevelItemData level)
    {
        var row = level.Data;
        return new PatrolRates(
            Pairs(row.CoinBenefit, nameof(row.CoinBenefit), (a, b) => new ResBenefit(a, b)),
            Pairs(row.WeaponBenefit, nameof(row.WeaponBenefit), (a, b) => new EquipBenefit((ItemRarity)a, b)),
            Pairs(row.ArmorBenefit, nameof(row.ArmorBenefit), (a, b) => new EquipBenefit((ItemRarity)a, b)),
            string.IsNullOrEmpty(row.KeyBenefit) ? 0f : Decimal(row.KeyBenefit, nameof(row.KeyBenefit), row.id));
    }

    private static List<T> Pairs<T>(string text, string column, Func<int, float, T> make)
    {
        var result = new List<T>();
        if (string.IsNullOrEmpty(text)) return result;
        foreach (var entry in text.Split(';'))
        {
            var fields = entry.Split(',');
            if (fields.Length >= 2 &&
                int.TryParse(fields[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var first) &&
                float.TryParse(fields[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var rate))
                result.Add(make(first, rate));
            else
                Lanternhold.Engine.Log.Error($"level column {column}: \"{entry}\" is not \"number,rate\"");
        }
        return result;
    }

    private static float Decimal(string text, string column, string levelId)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        Lanternhold.Engine.Log.Error($"level {levelId} column {column}: \"{text}\" is not a number");
        return 0f;
    }

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
