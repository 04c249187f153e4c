/*
 * Breaks the built design in one place at a time and expects the validator to name the broken
 * place, then checks the untouched design and its report. Faults holds the cases: a label, a
 * change to the tables and a piece of the expected message. The validator test builds a set,
 * proves it free of problems, applies the change and validates again. The other two tests read the
 * design directly, one for the skills of waves and random bosses, the other for the text that
 * BattleReport writes about each level.
 */
using Lanternhold.DataGen;
using Lanternhold.DataGen.design;
using Lanternhold.DataGen.validation;
using Xunit.Abstractions;

namespace Lanternhold.Game.Tests.data;

/// <summary>The validator's checks of what a battle needs of the tables, and the designer's report of the battles.</summary>
public sealed class BattleDesignTests(ITestOutputHelper output)
{
    /// <summary>
    /// Gives the row as the validator's messages count it, from 1. An unknown id gives 0, so a
    /// caller that subtracts 1 to index the list fails at once and does not change a wrong row.
    /// </summary>
    private static int LevelRow(DesignSet s, string id) => s.Levels.FindIndex(l => l.id == id) + 1;

    /// <summary>
    /// Removes one level of a skill, since the id is the skill's number times 10 plus the level:
    /// 20035 is level 5 of skill 2003, which then has 4 levels left.
    /// </summary>
    private static void RemoveSkillRow(DesignSet s, int id) => s.Skills.RemoveAll(r => r.id == id);

    /// <summary>
    /// Picks the last spawner of the wave that is of type 4 or whose target is a boss. The target
    /// column holds text, so enemy ids are turned into their decimal key before comparing. Last
    /// throws if the wave has no such row, so a fault cannot quietly change nothing.
    /// </summary>
    private static Game.Data.Waves_Item BossRow(DesignSet s, string wave) =>
        s.Waves.Last(w => w.level == wave && (w.type == 4 || s.Enemies.Any(e => e.EnemyType == Enemies.TypeBoss && Game.Data.DecimalKey.Of(e.id) == w.target)));

    /// <summary>
    /// Row numbers in the expected texts start at 1, so a change to element 0 is reported as row 1.
    /// Changes find their rows by position, id or property, and those using First or Single throw
    /// if the design no longer has such a row. The patrol cases are worked per second: five hours
    /// are 18000 seconds, and at 0.5 a second that makes the 9000 in the message. When the design
    /// or a message changes, the matching entry here has to follow.
    /// </summary>
    public static TheoryData<string, Action<DesignSet>, string> Faults => new()
    {
        { "level whose wave key names no spawner", s => s.Waves.RemoveAll(w => w.level == s.Levels[0].wave), "lvl.bytes, row 1, column 'wave'" },
        { "spawner whose key no level uses", s => s.Waves[0].level = "nowhere", "wvs.bytes, row 1, column 'level'" },
        { "base skill missing a level", s => RemoveSkillRow(s, 10013), "ho.bytes, row 1, column 'BaseSkills'" },
        { "offered skill missing a level", s => RemoveSkillRow(s, 20043), "column 'commonSkillLibs': skill 2004 is not in the skill table at every level" },
        { "hero skill short of five levels", s => RemoveSkillRow(s, 20035), "hero skill 2003 has 4 levels" },
        { "enemy skill row missing", s => s.Enemies.First(e => e.skill.Length > 0).skill = [30099], "ey.bytes" },
        { "boss pool skill row missing", s => s.BossRandoms[0].skill = [30019], "bsr.bytes, row 1, column 'skill'" },
        { "spawner skill row missing", s => s.Waves[0].skill = [77771], "wvs.bytes, row 1, column 'skill'" },
        { "debuff skill row missing", s => s.Skills.RemoveAll(r => r.skill == DataGen.design.Skills.Rage), "skill row 30041 is not in the skill table" },
        { "fire shield row missing", s => s.Skills.RemoveAll(r => r.skill == DataGen.design.Skills.BossFirestorm), "skill row 15461 is not in the skill table" },
        { "HUD state skill missing", s => s.Skills.RemoveAll(r => r.skill == 2044), "state skill 2044 has no rows" },
        { "player levels short of a battle's reach", s => s.Players.RemoveAll(p => p.level > 10), "plr.bytes, column 'level': a battle of level" },
        { "no enemy of a kind", s => s.Enemies.FindAll(e => e.EnemyType == 7).ForEach(e => e.EnemyType = 6), "no enemy of type 7" },
        { "enemy kind without AI", s => s.Enemies[0].EnemyType = 9, "ey.bytes, row 1, column 'EnemyType'" },
        { "tower 80 that is no tower", s => s.Enemies.Single(e => e.id == 80).EnemyType = 1, "enemy 80 must be a tower" },
        { "boss pool enemy that is no boss", s => s.BossRandoms[0].id = Enemies.Slime, "bsr.bytes, row 1, column 'id'" },
        { "sound the library lacks", s => s.Enemies[0].deadSound = "no_such_sound", "ey.bytes, row 1, column 'deadSound'" },
        { "hero sound the library lacks", s => s.Heroes[1].hurtSound = "hero_hurt_1;hero_moan", "ho.bytes, row 2, column 'hurtSound'" },
        { "boss long before the end", s => BossRow(s, s.Levels[0].wave).start = 5, "the boss should come within the last two minutes" },
        { "boss healed by an element", s => BossRow(s, s.Levels[0].wave).Weakness = [1.5f, -1f, 1f, 1f], "column 'Weakness': a boss takes between 0 and 4" },
        { "boss before its fence", s => s.Waves.Last(w => w.level == s.Levels[0].wave && w.type == 3).start = 179, "build the fence first" },
        { "kill-the-boss end after a spawner", s => s.Waves.Add(new() { id = 9999, level = s.Levels[0].wave, start = 1, end = 2, interval = 1,
            type = 1, target = "TipsBoss1", tip = "wave_tip_boss" }), "a kill-the-boss end reads the last spawner" },
        { "wave-count end outside the tower rule", s => s.Levels[0].end = "4,3", "a wave-count end needs the tower rule" },
        { "tower wave without spawner", s => s.Levels[LevelRow(s, "101") - 1].end = "4,9", "wave 4 of the tower rule has no spawner" },
        { "dungeon row without anchors", s => s.Waves.First(w => w.level == "dungeon_301").PrecisePos = [1f, 2f], "four lane anchors" },
        { "level that never ends", s => s.Levels[0].end = "", "a level needs an end rule that can hold" },
        { "skill row whose template has no kind", s => s.Skills[0].template = 1035, "ns.bytes, row 1, column 'template': template 1035 has no skill kind" },
        { "offer library entry that is never drawn", s => s.Levels[0].commonSkillLibs = "1001,0|" + s.Levels[0].commonSkillLibs,
            "lvl.bytes, row 1, column 'commonSkillLibs': a weight must be above 0" },
        { "patrol paying thousands of pieces", s => s.Levels[0].WeaponBenefit = "3,0.5", "lvl.bytes, row 1, column 'WeaponBenefit': a five-hour patrol would pay 9000 pieces" },
        { "patrol paying thousands of keys", s => s.Levels[0].KeyBenefit = "0.5", "column 'KeyBenefit': a five-hour patrol would pay 9000 keys" },
        { "debuffs on an easy level", s => s.LevelMaths[0].HardDebuff = [4], "easy level \"01001\" has debuffs" },
        { "hard level without debuffs", s => s.LevelMaths.Single(m => m.ID == "01101").HardDebuff = [], "hard level \"01101\" has no debuff" },
        { "debuff without effect", s => s.LevelMaths.Single(m => m.ID == "01101").HardDebuff = [12], "debuff 12" },
        { "survival lock longer than its level", s => s.Levels[LevelRow(s, "01101") - 1].locked = "1,01005&30",
            "level \"01005\" lasts less than 30 minutes" },
        { "survival lock naming a level by its integer", s => s.Levels[1].locked = "1,1001&1", "names level \"1001\"" },
        { "enemy model without a picture", s => s.Enemies[0].modelName = "enemy_nowhere", "\"enemy_nowhere\" has no picture" },
        { "skill model without a picture", s => s.Skills.First(r => r.model.Length > 0).model = ["fx_nowhere"], "\"fx_nowhere\" has no picture" },
        { "pet without a picture", s => s.Items.First(i => i.Type == 6).iconName = "pet_nowhere", "\"pet_nowhere\" has no picture" },
        { "map without a ground", s => s.Levels[0].mapModel = "map_nowhere", "map map_nowhere has no ground" },
        { "melee reach inside the body", s => s.Enemies.First(e => e.id == 1001).AttackRadius = 0.4f, "its blows would never land" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_validator_names_each_battle_fault(string fault, Action<DesignSet> breakIt, string expected)
    {
        // Each case builds its own set, because the change alters the tables in place and would
        // otherwise reach the next case.
        var set = Design.Build();
        // The design must be free of problems before the change, or a problem that was there
        // already could pass for the one expected.
        Assert.Empty(DataValidator.Validate(set));

        breakIt(set);
        var problems = DataValidator.Validate(set);

        // One matching problem is enough, as a single change may upset several checks. The label
        // serves only the failure message, which lists what the validator did report.
        Assert.True(problems.Any(p => p.Contains(expected)), $"{fault}: expected a problem with {expected}, got:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void Every_wave_gives_its_enemies_their_skills_bosses_their_moves_after_the_guide_battle_and_every_random_boss_set_names_skills_with_a_level_1_row()
    {
        var set = Design.Build();
        var bosses = set.Enemies.Where(e => e.EnemyType == Enemies.TypeBoss).Select(e => e.id).ToHashSet();
        // The skills that have an action animation are what counts as a boss's moves here.
        var actions = set.Skills.Where(s => s.ActionAnim.Length > 0).Select(s => s.skill).ToHashSet();
        var guide = set.Levels.Single(l => l.id == "01001").wave;
        // A target need not be a number, as in the kill-the-boss end that names a text; such rows
        // fail to parse and are passed over.
        var bossWaves = set.Waves.Where(w => int.TryParse(w.target, out var id) && bosses.Contains(id)).ToList();
        // Without this an empty list would satisfy the check below and prove nothing.
        Assert.NotEmpty(bossWaves);
        // At least one of the wave's skills must be a move; others may stand beside it.
        Assert.All(bossWaves.Where(w => w.level != guide), w => Assert.Contains(w.skill, actions.Contains));
        // Single also demands that the guide battle has exactly one boss spawner.
        Assert.Empty(bossWaves.Single(w => w.level == guide).skill);
        // Casters and towers shoot: every other wave gives its enemies the skills of their row.
        var rows = set.Enemies.ToDictionary(e => e.id);
        var others = set.Waves.Where(w => int.TryParse(w.target, out var id) && rows.ContainsKey(id) && !bosses.Contains(id)).ToList();
        Assert.Contains(others, w => w.skill.Length > 0);
        // Enemy rows name skill rows, waves name skills, so the level digit is dropped: 10013 / 10
        // = 1001. Order and number must match too, and an enemy without skills needs a wave
        // without skills.
        Assert.All(others, w => Assert.Equal(rows[int.Parse(w.target)].skill.Select(r => r / 10), w.skill));
        // The other way round: the boss sets name skills, and the row of level 1 is found by
        // adding the digit, as in 2004 * 10 + 1 = 20041.
        Assert.All(set.BossRandoms.SelectMany(b => b.skill), s => Assert.Contains(set.Skills, r => r.id == s * 10 + 1));
    }

    [Fact]
    public void The_battle_report_reads_as_three_chapters_with_their_special_levels()
    {
        var set = Design.Build();
        var report = BattleReport.Write(set);
        // Puts the whole report into the test's output, where it can be read after a run.
        output.WriteLine(report);
        var lines = report.Split('\n');

        // The space after the id ends the match, so "101 " does not accept a longer id that starts
        // the same way. Single demands one line for each level, neither missing nor repeated.
        foreach (var level in set.Levels) Assert.Single(lines, l => l.StartsWith(level.id + " ", StringComparison.Ordinal));
        var first = lines.Single(l => l.StartsWith("01001 ", StringComparison.Ordinal));
        Assert.Contains("map_01", first);
        Assert.Contains("ends: 3 min or boss killed", first);
        // In a battle of 3 minutes, 2:02 leaves 58 seconds, inside the last two minutes that the
        // validator asks for.
        Assert.Contains("boss at 2:02", first);
        // The guide battle's foes strike softer than the rest of the chapter's, whose blows grow to full strength at 1-4.
        Assert.Contains("foes: hp x1.0, attack x0.4", first);
        Assert.Contains("foes: hp x1.0, attack x0.7", lines.Single(l => l.StartsWith("01002 ", StringComparison.Ordinal)));
        Assert.Contains("foes: hp x1.0, attack x1.0", lines.Single(l => l.StartsWith("01004 ", StringComparison.Ordinal)));
        Assert.Contains("debuffs: Frenzy", lines.Single(l => l.StartsWith("01101 ", StringComparison.Ordinal)));
        Assert.Contains("tower rule", lines.Single(l => l.StartsWith("101 ", StringComparison.Ordinal)));
        Assert.Contains("dungeon rule", lines.Single(l => l.StartsWith("301 ", StringComparison.Ordinal)));
        // The report also lists models and sounds in lines of their own, outside the levels; one
        // known name in each shows that the tables' references were gathered.
        Assert.Contains(lines, l => l.StartsWith("Models:", StringComparison.Ordinal) && l.Contains("enemy_2001"));
        Assert.Contains(lines, l => l.StartsWith("Sounds:", StringComparison.Ordinal) && l.Contains("boss_dead"));
    }
}
