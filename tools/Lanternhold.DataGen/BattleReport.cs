/*
 * Turns a DesignSet into one plain text for people to read. Write first indexes the tables by key,
 * then prints each chapter with its levels, the special levels, and the sorted model and sound
 * names. Each level line draws on helpers that put the coded lock, end and wave fields into words.
 * Numbers are formatted with the invariant culture and lines end in a bare newline, so the text
 * doesn't change with the machine's settings.
 */
using System.Globalization;
using System.Text;
using Lanternhold.DataGen.design;
using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen;

/// <summary>
/// The battle design at a glance: per level its map, wave rule, lock, end condition, boss and debuffs, and the
/// highest player level a run can reach; then the model and sound names the art and sound libraries must hold.
/// </summary>
public static class BattleReport
{
    public static string Write(DesignSet set)
    {
        // TryAdd lets the first row win when a key occurs twice, here and in the tables below, so
        // a duplicate doesn't stop the report.
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var t in set.Texts) texts.TryAdd(t.key, t.content);
        // A key without a text prints as itself, which keeps the gap visible in the report.
        string Text(string key) => texts.GetValueOrDefault(key, key);

        var enemies = new Dictionary<int, Enemy_Item>();
        foreach (var e in set.Enemies) enemies.TryAdd(e.id, e);
        var maths = new Dictionary<string, LevelMath_Item>(StringComparer.Ordinal);
        foreach (var m in set.LevelMaths) maths.TryAdd(m.ID, m);
        var buffs = new Dictionary<int, LevelBuff_Item>();
        foreach (var b in set.LevelBuffs) buffs.TryAdd(b.id, b);
        // Player rows whose mp isn't a whole number are left out, and the lookup passed to
        // MaxPlayerLevel then answers null for that level.
        var needs = new Dictionary<int, long>();
        foreach (var p in set.Players)
            if (long.TryParse(p.mp, NumberStyles.Integer, CultureInfo.InvariantCulture, out var mp)) needs.TryAdd(p.level, mp);

        var sb = new StringBuilder();
        void Level(Level_Item level)
        {
            // Five-character ids are read by position: two digits for the chapter, one for the
            // mode, two for the number. 02105 is chapter 2, hard, level 5, and the name text
            // receives 2 and 5 as {0} and {1}. A normal id with other characters in the number
            // places makes int.Parse throw.
            var normal = level.id.Length == 5;
            var name = normal
                ? string.Format(CultureInfo.InvariantCulture, Text(level.name), int.Parse(level.id[..2], CultureInfo.InvariantCulture),
                    int.Parse(level.id[3..], CultureInfo.InvariantCulture))
                : Text(level.name);
            var mode = normal ? (level.id[2] == '1' ? "hard" : "easy") : "special";
            var rule = level.WaveType switch { 2 => "dungeon rule", 1 => "tower rule", _ => "default rule" };
            // A debuff id without a row prints as ? and the id, such as ?12. A level with no math
            // row, or with an empty list, prints none.
            var debuffs = maths.TryGetValue(level.id, out var math) && math.HardDebuff.Length > 0
                ? string.Join(", ", math.HardDebuff.Select(d => buffs.TryGetValue(d, out var b) ? Text(b.title) : "?" + d))
                : "none";
            // The long value and null in the lambda make a nullable result, so a missing level is
            // told apart from a need of 0.
            var reach = Experience.MaxPlayerLevel(set, level, l => needs.TryGetValue(l, out var v) ? v : null);
            // math is null when the level has no LevelMath row; the foes part then says the
            // enemies' values apply as listed.
            sb.Append(level.id).Append(' ').Append(name)
                .Append(" | ").Append(mode)
                .Append(" | map ").Append(level.mapModel)
                .Append(" | ").Append(rule)
                .Append(" | opens: ").Append(Locks(level.locked))
                .Append(" | ends: ").Append(Ends(level.end))
                .Append(" | ").Append(Boss(set, level, enemies, Text))
                .Append(" | x").Append(level.modeParams)
                .Append(" | foes: ").Append(math is null ? "as listed" : Invariant($"hp x{math.LevelHp:0.0#}, attack x{math.LevelAttack:0.0#}"))
                .Append(" | debuffs: ").Append(debuffs)
                .Append(" | reach: player level ").Append(reach.ToString(CultureInfo.InvariantCulture))
                .Append('\n');
        }

        foreach (var map in set.Maps)
        {
            sb.Append("Chapter ").Append(map.id.ToString(CultureInfo.InvariantCulture)).Append(": ").Append(Text(map.name))
                .Append(" (opens: ").Append(Locks(map.locked)).Append(")\n");
            // Padded to two digits to match the start of a level id: chapter 2 looks for 02.
            // Levels keep the order they have in the design set.
            var prefix = map.id.ToString("00", CultureInfo.InvariantCulture);
            foreach (var level in set.Levels.Where(l => l.id.Length == 5 && l.id.StartsWith(prefix, StringComparison.Ordinal))) Level(level);
            sb.Append('\n');
        }
        sb.Append("Special levels\n");
        // The same length test as in Level, turned round, so a level printed here never has its id
        // read by position.
        foreach (var level in set.Levels.Where(l => l.id.Length != 5)) Level(level);
        sb.Append('\n');

        sb.Append("Models: ").AppendJoin(", ", Models(set)).Append('\n');
        sb.Append("Sounds: ").AppendJoin(", ", Sounds(set)).Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// Puts a lock field into words. Entries are split by semicolons and must all hold, hence the
    /// and; each is a kind, a comma and a parameter. For example, 1,01001&amp;5;3,01002 reads as 5
    /// min survived on 01001 and 01002 cleared.
    /// </summary>
    private static string Locks(string locked)
    {
        if (locked.Length == 0) return "always";
        return string.Join(" and ", locked.Split(';').Select(entry =>
        {
            var f = entry.Split(',');
            // Kinds such as 0 may come without a parameter, so a missing one becomes empty text
            // instead of an index error.
            var param = f.Length > 1 ? f[1] : "";
            // An unknown kind, or kind 1 without exactly two parts around its ampersands, falls
            // through to the raw entry, so odd data shows up as it was written.
            return f[0] switch
            {
                "0" => "always",
                "1" when param.Split('&') is [var level, var minutes] => $"{minutes} min survived on {level}",
                "3" => $"{param} cleared",
                _ => entry,
            };
        }));
    }

    /// <summary>
    /// Reads the same entry format as Locks, but any one entry ends the level, hence the or. For
    /// example, 1,15;2,2&amp;500 reads as 15 min or 500 kills.
    /// </summary>
    private static string Ends(string end)
    {
        if (end.Length == 0) return "never";
        return string.Join(" or ", end.Split(';').Select(entry =>
        {
            var f = entry.Split(',');
            var param = f.Length > 1 ? f[1] : "";
            // Kind 2 holds a property and its target. An unknown property reads as never, while a
            // parameter that doesn't split into two parts prints the raw entry.
            return f[0] switch
            {
                "0" => "never",
                "1" => $"{param} min",
                "2" when param.Split('&') is [var prop, var target] => prop switch
                {
                    "1" => $"{target} gold",
                    "2" => $"{target} kills",
                    "3" => $"player level {target}",
                    "4" => $"skill {target} at its top level",
                    _ => "never",
                },
                "3" => "boss killed",
                "4" => $"wave {param} passed",
                "5" => "dungeon cleared",
                _ => entry,
            };
        }));
    }

    /// <summary>
    /// Minutes aren't carried into hours: 125 gives 2:05 and 3725 gives 62:05.
    /// </summary>
    private static string Clock(int seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60}:{seconds % 60:00}");

    private static string Boss(DesignSet set, Level_Item level, Dictionary<int, Enemy_Item> enemies, Func<string, string> text)
    {
        // Gives the boss name for a wave row, or null when the row brings none. A random boss has
        // no fixed enemy to look up; a spawn row counts only if its target is the id of a known
        // enemy of the boss type.
        string? Name(Waves_Item w)
        {
            if (w.type == Waves.RandomBoss) return "a random boss";
            return w.type == Waves.Spawn && int.TryParse(w.target, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                && enemies.TryGetValue(id, out var e) && e.EnemyType == Enemies.TypeBoss ? text(e.name) : null;
        }
        // Rows are matched by the level's wave value and not its id, so levels with the same wave
        // value share their rows.
        var rows = set.Waves.Where(w => w.level == level.wave).ToList();
        var bosses = rows.Select(w => (row: w, name: Name(w))).Where(b => b.name is not null).ToList();
        if (bosses.Count == 0) return "no boss";
        // The meaning of start depends on the wave type: seconds on the clock for 0, the wave
        // number for 1. For other types it isn't printed.
        var parts = bosses.Select(b => level.WaveType switch
        {
            0 => $"boss at {Clock(b.row.start)} ({b.name})",
            1 => $"boss in wave {b.row.start} ({b.name})",
            _ => $"boss batch ({b.name})",
        });
        var fence = rows.FirstOrDefault(w => w.type == Waves.Fence);
        var text2 = string.Join(", ", parts);
        // The fence time is shown for wave type 0 only, where start is a time, and it comes from
        // the first fence row.
        return fence is null || level.WaveType != 0 ? text2 : $"{text2}, fence at {Clock(fence.start)}";
    }

    /// <summary>
    /// Gathers names from five tables into one set, which drops repeats and sorts by character
    /// code, so the list doesn't depend on row order or culture.
    /// </summary>
    private static IEnumerable<string> Models(DesignSet set)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        void Add(string name)
        {
            // Empty fields are common to skip here, as an empty name would print as a stray comma.
            if (name.Length > 0) names.Add(name);
        }
        foreach (var e in set.Enemies)
        {
            Add(e.modelName);
            Add(e.iconName);
        }
        foreach (var s in set.Skills)
        {
            foreach (var m in s.model) Add(m);
            Add(s.hit);
            Add(s.icon);
            Add(s.bufficon);
            Add(s.alertvfx);
        }
        foreach (var h in set.Heroes)
        {
            Add(h.modelName);
            Add(h.iconName);
        }
        foreach (var l in set.Levels)
        {
            Add(l.mapModel);
            Add(l.iconName);
        }
        // For tips and fence rows the target is a name to be listed; for a spawn row it is an
        // enemy id, so those rows are left out.
        foreach (var w in set.Waves.Where(w => w.type is Waves.Tips or Waves.Fence)) Add(w.target);
        return names;
    }

    /// <summary>
    /// Built like Models, except that a field may hold several names split by semicolons: a;;b adds
    /// a and b, and an empty field adds nothing.
    /// </summary>
    private static IEnumerable<string> Sounds(DesignSet set)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        void Add(string list)
        {
            foreach (var n in list.Split(';', StringSplitOptions.RemoveEmptyEntries)) names.Add(n);
        }
        foreach (var e in set.Enemies)
        {
            Add(e.walkSound);
            Add(e.attackSound);
            Add(e.deadSound);
        }
        foreach (var s in set.Skills) Add(s.sfx);
        foreach (var h in set.Heroes)
        {
            Add(h.hurtSound);
            Add(h.deadSound);
        }
        foreach (var l in set.Levels) Add(l.soundName);
        return names;
    }
}
