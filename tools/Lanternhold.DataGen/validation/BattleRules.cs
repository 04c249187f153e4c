/*
 * Tests whether the design tables can carry a battle through, reporting each fault by table, row
 * and column. Check first builds two look-ups, the first enemy row per id and the set of levels
 * per skill, and hands them to the passes that need them. The passes only read the tables and
 * append to the shared problem list, so their order decides nothing but the order of the report. A
 * row number is the list index plus one; row 0 marks a fault of the table as a whole, such as a
 * missing row.
 */
using Lanternhold.DataGen.design;
using Lanternhold.Game.Assets.Sounds;
using Lanternhold.Game.Data;
using static Lanternhold.DataGen.validation.TextRules;

namespace Lanternhold.DataGen.validation;

/// <summary>
/// What a battle needs of the tables to run from start to end: skills at every level they are used, the rows the
/// battle names by number, spawners that suit their level's wave rule and end rules, a boss behind a fence near the
/// end of every boss level, debuffs that have an effect, sounds the sound library holds, and player levels as far
/// as a battle can reach.
/// </summary>
public sealed class BattleRules : IDataRule
{
    /// <summary>Skill numbers the HUD shows as state icons.</summary>
    public static readonly int[] StateSkills = [2030, 2031, 2032, 2035, 2036, 2037, 2038, 2039, 2040, 2041, 2042, 2043, 2044, 2045, 2046];
    /// <summary>Debuff ids of the battle's catalogue that change something.</summary>
    public static readonly HashSet<int> Debuffs = [1, 2, 3, 4, 5, 6, 7, 8, 10, 11, 13, 14, 15, 16, 17, 18, 19, 20, 21, 27, 28, 29, 30, 31];
    /// <summary>Skill rows the debuffs give: 1 gives 30041 to bosses; 19, 21 and 27 give 99999.</summary>
    public static readonly Dictionary<int, int> DebuffSkillRows = new() { [1] = 30041, [19] = 99999, [21] = 99999, [27] = 99999 };
    /// <summary>The row a boss casts when its fire shield holds (its action "Fire").</summary>
    public const int FireShieldRow = 15461;
    /// <summary>
    /// EnemyRows asks for enemy 28 only when some level uses debuff 29, but for towers 80 and 81 in
    /// any case.
    /// </summary>
    public const int DebuffSpirit = 29, SpiritEnemy = 28, NormalTower = 80, OtherTower = 81;
    private static readonly HashSet<string> BossActions = ["Rush", "Jump", "Fire", "Curse"];
    /// <summary>
    /// Two codes bring a need of their own, tested in LevelsAndWaves: 11 takes a radius from
    /// PrecisePos and 20 takes x and y.
    /// </summary>
    private static readonly HashSet<int> PosCodes = [0, 1, 2, 3, 4, 5, 6, 7, 8, 11, 20, 30];
    private static readonly HashSet<int> DirCodes = [0, 1, 2, 3, 4, 11];
    private const int GoldPickup = 2;

    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        var enemies = new Dictionary<int, Enemy_Item>();
        // TryAdd keeps the first row of a repeated id, where ToDictionary would throw and end the
        // run before anything was reported.
        foreach (var e in set.Enemies) enemies.TryAdd(e.id, e);
        // Levels are gathered in a set, so skill rows with levels 1, 2, 2 and 3 give {1, 2, 3},
        // and a repeated level goes unnoticed here.
        var skillLevels = set.Skills.GroupBy(s => s.skill).ToDictionary(g => g.Key, g => g.Select(s => s.level).ToHashSet());

        Skills(set, problems, skillLevels);
        References(set, index, problems, skillLevels);
        EnemyRows(set, problems, enemies);
        Sounds(set, problems);
        LevelsAndWaves(set, index, problems, enemies);
        PlayerLevels(set, problems);
    }

    /// <summary>
    /// Tells whether a skill has rows for each level from 1 to its highest. With levels {1, 3} max
    /// becomes 3, the loop stops at 2 and the result is false; max still holds 3 for the caller's
    /// message. An unknown skill gives false and max 0.
    /// </summary>
    private static bool Complete(Dictionary<int, HashSet<int>> skillLevels, int skill, out int max)
    {
        max = 0;
        if (!skillLevels.TryGetValue(skill, out var levels)) return false;
        max = levels.Max();
        for (var l = 1; l <= max; l++)
            if (!levels.Contains(l)) return false;
        return true;
    }

    private static void Skills(DesignSet set, Problems problems, Dictionary<int, HashSet<int>> skillLevels)
    {
        foreach (var (skill, _) in skillLevels)
        {
            // The skill came from these same rows, so FindIndex finds one; the fault is shown at
            // the skill's first row.
            var row = set.Skills.FindIndex(s => s.skill == skill) + 1;
            // The level count is compared only when there is no gap, so a skill gets one message
            // at most. Integer division picks hero skills: 2035 / 1000 is 2, while 15461 / 1000 is
            // 15. The design prefix is needed because plain Skills means this method.
            if (!Complete(skillLevels, skill, out var max))
                problems.Add("ns.bytes", row, "level", $"skill {skill} misses a level between 1 and {max}");
            else if (skill / 1000 is 1 or 2 && max != design.Skills.MaxLevel)
                problems.Add("ns.bytes", row, "level", $"hero skill {skill} has {max} levels; level-up offers expect {design.Skills.MaxLevel}");
        }
        Each(set.Skills, (r, n) =>
        {
            if (r.ActionAnim.Length > 0 && !BossActions.Contains(r.ActionAnim))
                problems.Add("ns.bytes", n, "ActionAnim", $"\"{r.ActionAnim}\" is no boss action (Rush, Jump, Fire, Curse)");
        });
        foreach (var state in StateSkills)
            if (!skillLevels.ContainsKey(state)) problems.Add("ns.bytes", 0, "skill", $"the HUD's state skill {state} has no rows");
    }

    /// <summary>Skills named by heroes, levels, waves, enemies, the boss pool and the debuffs.</summary>
    private static void References(DesignSet set, DesignIndex index, Problems problems, Dictionary<int, HashSet<int>> skillLevels)
    {
        // Takes a skill number and needs all its levels, since the skill can rise during a battle;
        // offered adds the demand that it is a hero skill.
        void Number(string file, int row, string column, int skill, bool offered)
        {
            if (!Complete(skillLevels, skill, out _))
                problems.Add(file, row, column, $"skill {skill} is not in the skill table at every level from 1");
            else if (offered && skill / 1000 is not (1 or 2))
                problems.Add(file, row, column, $"skill {skill} is no hero skill (1xxx or 2xxx) and cannot be offered");
        }
        // Takes the id of a single skill row, not a skill number, so no other level is looked at.
        void Row(string file, int row, string column, int id)
        {
            if (!index.SkillRowIds.Contains(id)) problems.Add(file, row, column, $"skill row {id} is not in the skill table");
        }

        Each(set.Heroes, (r, n) =>
        {
            // Entries that are not whole numbers are passed over without a message.
            foreach (var s in r.BaseSkills)
                if (Formats.IsInt(s, out var skill)) Number("ho.bytes", n, "BaseSkills", skill, offered: true);
        });
        Each(set.Levels, (r, n) =>
        {
            // Both columns hold entries joined by "|" whose first comma field is the skill:
            // "1001,5|1002,3" checks 1001 and 1002. The tuple carries the column name along so the
            // message points at the right cell.
            foreach (var column in new[] { ("heroSkillWeights", r.heroSkillWeights), ("commonSkillLibs", r.commonSkillLibs) })
                foreach (var entry in Formats.Entries(column.Item2, '|'))
                    if (Formats.IsInt(entry.Split(',')[0], out var skill)) Number("lvl.bytes", n, column.Item1, skill, offered: true);
        });
        // A wave names a skill by number and the row id is worked out from it: 1546 gives 1546 *
        // 10 + 1 = 15461.
        Each(set.Waves, (r, n) => { foreach (var skill in r.skill) Row("wvs.bytes", n, "skill", skill * 10 + 1); });
        // The shield row is demanded only if some skill has the action "Fire"; FindIndex gives -1
        // when none has.
        var fireAction = set.Skills.FindIndex(s => s.ActionAnim == "Fire");
        if (fireAction >= 0) Row("ns.bytes", fireAction + 1, "ActionAnim", FireShieldRow);
        // Only debuffs that some level really uses need their skill row, so a table without debuff
        // 1 may lack row 30041.
        var usedDebuffs = set.LevelMaths.SelectMany(m => m.HardDebuff).ToHashSet();
        foreach (var (debuff, row) in DebuffSkillRows)
            if (usedDebuffs.Contains(debuff)) Row("lm.bytes", 0, "HardDebuff", row);
    }

    private static void EnemyRows(DesignSet set, Problems problems, Dictionary<int, Enemy_Item> enemies)
    {
        Each(set.Enemies, (r, n) =>
        {
            if (r.EnemyType is < 1 or > 8) problems.Add("ey.bytes", n, "EnemyType", $"enemy type {r.EnemyType} has no AI (1 to 8)");
            if (r.modelName.Length == 0) problems.Add("ey.bytes", n, "modelName", "an enemy needs a model");
            // A summoned id that the enemy table lacks falls through this test silently; only a
            // boss calling another boss is reported.
            if (r.EnemyType == 3 && r.callEnemyNum > 0 && enemies.TryGetValue(r.callEnemyId, out var call) && call.EnemyType == 3)
                problems.Add("ey.bytes", n, "callEnemyId", "a boss must not summon bosses");
        });
        // All is true on an empty list, so an empty enemy table is reported once for each of the
        // eight types.
        foreach (var type in Enumerable.Range(1, 8))
            if (set.Enemies.All(e => e.EnemyType != type)) problems.Add("ey.bytes", 0, "EnemyType", $"no enemy of type {type}");
        foreach (var tower in new[] { NormalTower, OtherTower })
            if (!enemies.TryGetValue(tower, out var t) || t.EnemyType != 4)
                problems.Add("ey.bytes", 0, "id", $"enemy {tower} must be a tower (type 4): the result screens count its kills");
        if (set.LevelMaths.Any(m => m.HardDebuff.Contains(DebuffSpirit)) && !enemies.ContainsKey(SpiritEnemy))
            problems.Add("ey.bytes", 0, "id", $"debuff {DebuffSpirit} raises enemy {SpiritEnemy}, which the enemy table lacks");
        // Pool ids missing from the enemy table are not reported here, only those that lead to an
        // enemy of another type.
        Each(set.BossRandoms, (r, n) =>
        {
            if (enemies.TryGetValue(r.id, out var e) && e.EnemyType != 3)
                problems.Add("bsr.bytes", n, "id", $"enemy {r.id} of the boss pool is no boss (type 3)");
        });
    }

    private static void Sounds(DesignSet set, Problems problems)
    {
        // A cell may list several sounds joined by ";", and an empty cell names none and passes.
        void Names(string file, int row, string column, string text)
        {
            foreach (var name in Formats.Entries(text, ';'))
                if (!SoundRecipes.Contains(name)) problems.Add(file, row, column, $"sound \"{name}\" is not in the sound library");
        }
        Each(set.Enemies, (r, n) =>
        {
            Names("ey.bytes", n, "walkSound", r.walkSound);
            Names("ey.bytes", n, "attackSound", r.attackSound);
            Names("ey.bytes", n, "deadSound", r.deadSound);
        });
        Each(set.Skills, (r, n) => Names("ns.bytes", n, "sfx", r.sfx));
        Each(set.Heroes, (r, n) =>
        {
            Names("ho.bytes", n, "hurtSound", r.hurtSound);
            Names("ho.bytes", n, "deadSound", r.deadSound);
        });
        Each(set.Levels, (r, n) =>
        {
            // Music is a single name tested whole, not split like the other sound cells.
            if (!SoundRecipes.IsMusic(r.soundName)) problems.Add("lvl.bytes", n, "soundName", $"\"{r.soundName}\" is no music track");
        });
    }

    /// <summary>
    /// Splits "1,15;3" into (1, "15") and (3, ""). An unreadable type becomes -1, which matches no
    /// rule type yet still counts as something other than 0 in the test for a level without a
    /// usable end.
    /// </summary>
    private static (int type, string param)[] EndRules(Level_Item level) =>
        Formats.Entries(level.end, ';').Select(e => e.Split(','))
            .Select(f => (Formats.IsInt(f[0], out var t) ? t : -1, f.Length > 1 ? f[1] : "")).ToArray();

    private static void LevelsAndWaves(DesignSet set, DesignIndex index, Problems problems, Dictionary<int, Enemy_Item> enemies)
    {
        // Each wave row keeps its row number so that the level pass below can report at it. Lists
        // stay in table order, which the kill-the-boss test relies on when it reads the last row.
        var rowsByKey = new Dictionary<string, List<(Waves_Item row, int n)>>();
        Each(set.Waves, (r, n) =>
        {
            if (!rowsByKey.TryGetValue(r.level, out var list)) rowsByKey[r.level] = list = new();
            list.Add((r, n));
        });
        var usedKeys = set.Levels.Select(l => l.wave).ToHashSet();
        var levelsById = set.Levels.GroupBy(l => l.id).ToDictionary(g => g.Key, g => g.First());
        // A row brings a boss if it is a random boss (type 4) or a plain spawner (type 0) whose
        // target is an enemy of type 3.
        bool IsBoss(Waves_Item w) => w.type == 4 || (w.type == 0 && Formats.IsInt(w.target, out var id)
            && enemies.TryGetValue(id, out var e) && e.EnemyType == 3);

        Each(set.Waves, (r, n) =>
        {
            Cell At(string column) => problems.At("wvs.bytes", n, column);
            if (!usedKeys.Contains(r.level)) At("level").Error($"wave key \"{r.level}\" is used by no level");
            if (r.interval <= 0) At("interval").Error("a spawner needs an interval above 0");
            if (!PosCodes.Contains(r.pos)) At("pos").Error($"position code {r.pos} is not valid");
            if (!DirCodes.Contains(r.dir)) At("dir").Error($"direction code {r.dir} is not valid");
            if (r.pos == 11 && r.PrecisePos.Length < 1) At("PrecisePos").Error("a ring needs its radius");
            if (r.pos == 20 && r.PrecisePos.Length < 2) At("PrecisePos").Error("a fixed point needs x and y");
            if (r.type is 1 or 3 && r.target.Length == 0) At("target").Error("a tip or fence row names its template in target");
            if (r.type == 2 && (r.spawnNum < 1 || r.DropItem.Length == 0)) At("DropItem").Error("a drop row needs items and a count");
            if (r.type == 4 && set.BossRandoms.Count == 0) At("type").Error("a random boss needs a boss pool (bsr.bytes)");
            // Rows under a dungeon level's key may have a count below 1; the look-up through the
            // levels runs only for such rows.
            if (r.type is 0 or 4 && r.spawnNum < 1 && !IsDungeonKey(set, r.level)) At("spawnNum").Error("a spawner must spawn at least one enemy");
            // A boss's weakness factors replace its own per element (0 leaves an element only the caster's part, as the
            // mithril trials mean it); a negative factor would heal.
            if (r.Weakness.Length > 4 || r.Weakness.Any(w => !(w >= 0f && w <= 4f)))
                At("Weakness").Error("a boss takes between 0 and 4 times the skill part per element, for at most four elements");
            // Dropped ids that the item table lacks are skipped here; one gold pickup among the
            // drops is enough to need both amounts.
            var hasGold = r.DropItem.Any(id => index.Items.TryGetValue(id, out var item) && item.Type == 2 && item.PickupType == GoldPickup);
            if (hasGold && r.DropCoinNum.Length < 2)
                At("DropCoinNum").Error("a gold drop reads its amount by difficulty: give the easy and the hard amount first");
        });

        Each(set.Levels, (level, n) =>
        {
            Cell At(string column) => problems.At("lvl.bytes", n, column);
            // A wave key without rows gives an empty list, so the checks below still run and
            // report what is missing.
            var rows = rowsByKey.GetValueOrDefault(level.wave) ?? [];
            var ends = EndRules(level);
            // The earliest time limit in seconds: "1,15;1,10" gives 900 and 600, so 600.
            // Unreadable minutes are filtered out before int.Parse, and 0 means no time limit.
            var limit = ends.Where(e => e.type == 1 && Formats.IsInt(e.param, out _)).Select(e => int.Parse(e.param) * 60)
                .DefaultIfEmpty(0).Min();

            if (level.id.Length == 3 && !level.id.All(char.IsAsciiDigit)) At("id").Error($"special level \"{level.id}\" must be three digits");
            if (ends.Any(e => e.type == 4) && level.WaveType != 1) At("end").Error("a wave-count end needs the tower rule (WaveType 1)");
            if (ends.Any(e => e.type == 5) && level.WaveType != 2) At("end").Error("a clear-the-dungeon end needs the dungeon rule (WaveType 2)");
            // All also holds for an empty list, so a level with no end rule is caught along with
            // one that has only endless rules.
            if (ends.All(e => e.type == 0)) At("end").Error("a level needs an end rule that can hold");

            switch (level.WaveType)
            {
                case 2:
                    foreach (var (w, wn) in rows)
                    {
                        if (w.PrecisePos.Length < 8) problems.Add("wvs.bytes", wn, "PrecisePos", "a dungeon row needs four lane anchors (8 values)");
                        if (w.type != 0) problems.Add("wvs.bytes", wn, "type", "the dungeon rule spawns every row as enemies (type 0)");
                    }
                    break;
                case 1:
                    // Under the tower rule start is a wave number, not a time. An end of "4,3"
                    // needs spawners with start 1, 2 and 3, and the texts game_origin_des2 to
                    // game_origin_des4.
                    foreach (var wave in ends.Where(e => e.type == 4 && Formats.IsInt(e.param, out _)).Select(e => int.Parse(e.param)))
                        for (var i = 1; i <= wave; i++)
                        {
                            if (rows.All(r => r.row.start != i)) At("wave").Error($"wave {i} of the tower rule has no spawner");
                            // The wave bar leads the running wave's count with the text of the wave after it.
                            var bar = "game_origin_des" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                            if (set.Texts.All(t => t.key != bar)) At("wave").Error($"wave {i} of the tower rule shows text \"{bar}\", which does not exist");
                        }
                    break;
                default:
                    // Without a fence row this is int.MaxValue, so a boss is reported as coming
                    // too early. A fence with the same start as the boss passes.
                    var fenceAt = rows.Where(r => r.row.type == 3).Select(r => r.row.start).DefaultIfEmpty(int.MaxValue).Min();
                    foreach (var (w, wn) in rows.Where(r => IsBoss(r.row)))
                    {
                        if (fenceAt > w.start) problems.Add("wvs.bytes", wn, "start", "a boss comes out of the fence: build the fence first");
                        // Here start is in seconds. With a limit of 900 a boss may start from 780
                        // to 899; 779 and 900 are reported.
                        if (limit > 0 && (w.start >= limit || w.start < limit - 120))
                            problems.Add("wvs.bytes", wn, "start", $"the boss should come within the last two minutes before {limit} s");
                    }
                    // The last spawner is the last row in the table under this key, not the one
                    // with the latest start.
                    if (ends.Any(e => e.type == 3) && (rows.Count == 0 || !IsBoss(rows[^1].row)))
                        At("end").Error("a kill-the-boss end reads the last spawner, which must be the boss");
                    break;
            }

            // A survival lock must ask for no more minutes than the named level lasts.
            foreach (var entry in Formats.Entries(level.locked, ';'))
            {
                // For "1,10101&12" the named level must run at least 12 * 60 = 720 seconds;
                // exactly 720 passes. Other lock types, malformed entries and unknown levels are
                // skipped.
                var f = entry.Split(',');
                if (f[0] != "1" || f.Length < 2) continue;
                var p = f[1].Split('&');
                if (p.Length == 2 && levelsById.TryGetValue(p[0], out var named) && Formats.IsInt(p[1], out var minutes)
                    && minutes * 60 > Experience.RunSeconds(named))
                    At("locked").Error($"level \"{p[0]}\" lasts less than {minutes} minutes, so the lock never opens");
            }
        });

        var maths = set.LevelMaths.GroupBy(m => m.ID).ToDictionary(g => g.Key, g => g.First());
        Each(set.LevelMaths, (m, n) =>
        {
            foreach (var d in m.HardDebuff)
                if (!Debuffs.Contains(d)) problems.Add("lm.bytes", n, "HardDebuff", $"debuff {d} has no effect in the battle");
        });
        Each(set.Levels, (level, n) =>
        {
            // In five-character ids the third character sets the difficulty: "20104" is hard and
            // needs debuffs, "20004" is easy and must have none. The return only skips to the next
            // level, also when the level has no maths row.
            if (level.id.Length != 5 || !maths.TryGetValue(level.id, out var m)) return;
            if (level.id[2] == '1' && m.HardDebuff.Length == 0) problems.Add("lm.bytes", 0, "HardDebuff", $"hard level \"{level.id}\" has no debuff");
            if (level.id[2] == '0' && m.HardDebuff.Length > 0) problems.Add("lm.bytes", 0, "HardDebuff", $"easy level \"{level.id}\" has debuffs");
        });
    }

    /// <summary>
    /// One dungeon level using the key is enough, even if other levels share it.
    /// </summary>
    private static bool IsDungeonKey(DesignSet set, string key) => set.Levels.Any(l => l.wave == key && l.WaveType == 2);

    private static void PlayerLevels(DesignSet set, Problems problems)
    {
        // A level whose mp cannot be read is left out and so counts as a gap below.
        var needs = new Dictionary<int, long>();
        foreach (var p in set.Players)
            if (long.TryParse(p.mp, out var mp)) needs.TryAdd(p.level, mp);
        // Counts the unbroken run from level 1: with levels 1, 2 and 4 top is 2, because a battle
        // cannot climb past the missing 3.
        var top = 0;
        while (needs.ContainsKey(top + 1)) top++;
        Each(set.Levels, (level, n) =>
        {
            // The callback answers null for a level without a readable need, which tells
            // MaxPlayerLevel that the table has no figure there.
            var reached = Experience.MaxPlayerLevel(set, level, l => needs.TryGetValue(l, out var v) ? v : null);
            if (reached > top)
                problems.Add("plr.bytes", 0, "level", $"a battle of level \"{level.id}\" can reach player level {reached}, past the table's {top}");
        });
    }
}
