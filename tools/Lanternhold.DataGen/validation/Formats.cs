using System.Globalization;
using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.validation;

/// <summary>
/// Checks of the text formats found inside cells. Each check reports what it finds wrong at the given cell and
/// carries on, so one run lists every fault.
/// </summary>
public static class Formats
{
    public static bool IsInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    public static bool IsFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static int? Int(string text, Cell at, string what)
    {
        if (IsInt(text, out var value)) return value;
        at.Error($"{what} \"{text}\" is not a whole number");
        return null;
    }

    public static float? Float(string text, Cell at, string what)
    {
        if (IsFloat(text, out var value)) return value;
        at.Error($"{what} \"{text}\" is not a number");
        return null;
    }

    /// <summary>Entries of a list text; an empty text has none.</summary>
    public static string[] Entries(string text, char separator) => text.Length == 0 ? [] : text.Split(separator);

    /// <summary>Rewards "type,param" joined by ";" (type 0 gold, 1 gems, 2 item "id&amp;amount", 3 hero, 4 research points, 5 energy).</summary>
    public static int Rewards(string text, Cell at, DesignIndex index)
    {
        var count = 0;
        foreach (var entry in Entries(text, ';'))
        {
            count++;
            var fields = entry.Split(',');
            if (fields.Length != 2)
            {
                at.Error($"reward \"{entry}\" must be \"type,param\"");
                continue;
            }
            var type = Int(fields[0], at, "reward type");
            var param = fields[1];
            switch (type)
            {
                case null: break;
                case 0 or 1 or 4 or 5:
                    if (Int(param, at, "reward amount") is < 0) at.Error($"reward \"{entry}\" has a negative amount");
                    break;
                case 2:
                    ItemReward(entry, param, at, index);
                    break;
                case 3:
                    if (Int(param, at, "hero id") is { } hero && !index.HeroIds.Contains(hero))
                        at.Error($"reward \"{entry}\" names hero {hero}, which the hero table lacks");
                    break;
                default:
                    at.Error($"reward \"{entry}\" has type {type}, which is no reward type");
                    break;
            }
        }
        return count;
    }

    private static void ItemReward(string entry, string param, Cell at, DesignIndex index)
    {
        var parts = param.Split('&');
        if (parts.Length > 2)
        {
            at.Error($"item reward \"{entry}\" must be \"2,id&amount\"");
            return;
        }
        if (Int(parts[0], at, "item id") is not { } id) return;
        if (!index.Items.TryGetValue(id, out var item))
        {
            at.Error($"reward \"{entry}\" names item {id}, which the item table lacks");
            return;
        }
        // Equipment and gems grant one piece whatever the amount; every other item needs one.
        var onePiece = item.Type is (int)ItemType.Weapon or (int)ItemType.Equip or (int)ItemType.Gem;
        if (parts.Length == 1)
        {
            if (!onePiece) at.Error($"reward \"{entry}\" needs an amount (\"id&amount\")");
            return;
        }
        if (Int(parts[1], at, "item amount") is <= 0) at.Error($"reward \"{entry}\" must give at least one");
    }

    /// <summary>Character stats: entries "HeroId,PropId,PropType,Value" joined by ";".</summary>
    public static void CharacterStats(string text, Cell at)
    {
        foreach (var entry in Entries(text, ';'))
        {
            var fields = entry.Split(',');
            if (fields.Length != 4)
            {
                at.Error($"character stat \"{entry}\" must have four fields");
                continue;
            }
            Int(fields[0], at, "hero id");
            Int(fields[1], at, "property id");
            Int(fields[2], at, "property type");
            Float(fields[3], at, "stat value");
        }
    }

    /// <summary>Character stat groups joined by "|".</summary>
    public static void CharacterStatGroups(string text, Cell at)
    {
        foreach (var group in Entries(text, '|')) CharacterStats(group, at);
    }

    /// <summary>Skill stats: entries of numbers joined by ",", entries joined by ";".</summary>
    public static void SkillStats(string text, Cell at)
    {
        foreach (var entry in Entries(text, ';'))
            foreach (var field in entry.Split(','))
                Float(field, at, "skill stat value");
    }

    /// <summary>
    /// Upgrade texts: ";" entries whose first field is the kind: 0 a skill stat (numbers), 1 a character stat
    /// (four fields), 2 an added skill (a skill row id); other kinds are ignored by the game.
    /// </summary>
    public static void Upgrade(string text, Cell at, DesignIndex index)
    {
        foreach (var entry in Entries(text, ';'))
        {
            var fields = entry.Split(',');
            switch (Int(fields[0], at, "upgrade kind"))
            {
                case 0:
                    if (fields.Length < 2) at.Error($"skill bonus \"{entry}\" has no values");
                    foreach (var field in fields.Skip(1)) Float(field, at, "skill stat value");
                    break;
                case 1:
                    if (fields.Length != 5) at.Error($"character bonus \"{entry}\" must have four fields after its kind");
                    else CharacterStats(string.Join(',', fields.Skip(1)), at);
                    break;
                case 2:
                    if (fields.Length != 2) at.Error($"added skill \"{entry}\" must be \"2,skill row id\"");
                    else if (Int(fields[1], at, "skill row id") is { } skill && !index.SkillRowIds.Contains(skill))
                        at.Error($"added skill {skill} is no row of the skill table");
                    break;
            }
        }
    }

    /// <summary>
    /// Level and map lock rules: ";" entries "type,param". Types: 0 open, 1 "level id&amp;minutes" of survival
    /// (the level looked up by its id as an integer, so without a leading zero), 3 a level to finish. Type 2 has no
    /// usable rule.
    /// </summary>
    public static void LevelLocks(string text, Cell at, DesignIndex index)
    {
        foreach (var entry in Entries(text, ';'))
        {
            var fields = entry.Split(',');
            if (fields.Length < 2)
            {
                at.Error($"lock \"{entry}\" must be \"type,param\"");
                continue;
            }
            var param = fields[1];
            switch (Int(fields[0], at, "lock type"))
            {
                case null: break;
                case 0: break;
                case 1:
                    var pieces = param.Split('&');
                    if (pieces.Length != 2) { at.Error($"lock \"{entry}\" must give \"level id&minutes\""); break; }
                    // The level is looked up by its id as written, leading zeros included.
                    if (Int(pieces[0], at, "level id") is not null && !index.LevelIds.Contains(pieces[0]))
                        at.Error($"lock \"{entry}\" names level \"{pieces[0]}\", which the level table lacks");
                    Int(pieces[1], at, "minutes");
                    break;
                case 3:
                    if (!index.LevelIds.Contains(param)) at.Error($"lock \"{entry}\" names level \"{param}\", which the level table lacks");
                    break;
                case 2: at.Error($"lock type 2 in \"{entry}\" has no usable rule"); break;
                case var type: at.Error($"lock type {type} in \"{entry}\" is outside the lock table (0 to 3)"); break;
            }
        }
    }

    /// <summary>
    /// End rules: ";" entries "type" or "type,param". Types: 0 endless, 1 minutes, 2 "property&amp;target",
    /// 3 boss killed, 4 wave number, 5 every enemy cleared.
    /// </summary>
    public static void EndRules(string text, Cell at)
    {
        foreach (var entry in Entries(text, ';'))
        {
            var fields = entry.Split(',');
            var param = fields.Length > 1 ? fields[1] : "";
            switch (Int(fields[0], at, "end type"))
            {
                case null: break;
                case 0 or 3 or 5: break;
                case 1: Int(param, at, "minutes"); break;
                case 4: Int(param, at, "wave number"); break;
                case 2:
                    var pieces = param.Split('&');
                    if (pieces.Length != 2) { at.Error($"end rule \"{entry}\" must give \"property&target\""); break; }
                    Int(pieces[0], at, "property type");
                    Int(pieces[1], at, "target");
                    break;
                case var type: at.Error($"end type {type} in \"{entry}\" is outside the end table (0 to 5)"); break;
            }
        }
    }

    /// <summary>Pairs "a,b" joined by <paramref name="separator"/>, each checked by the given callbacks.</summary>
    public static List<(string first, string second)> Pairs(string text, char separator, Cell at, string what)
    {
        var pairs = new List<(string, string)>();
        foreach (var entry in Entries(text, separator))
        {
            var fields = entry.Split(',');
            if (fields.Length != 2) at.Error($"{what} \"{entry}\" must be two fields joined by \",\"");
            else pairs.Add((fields[0], fields[1]));
        }
        return pairs;
    }
}
