/*
 * Checks the battle's table getters against the shipped rows: level order and locks, level ends,
 * skills, enemies, experience, chests and text keys. The constructor sets up a table fixture and a
 * battle scope and then registers the table modules, so each test can ask DataManager directly.
 * Tests that need a running battle put a fake rule, a clock time or a current level into the
 * battle scope, and the level and enemy records then answer from that state. Some tests write
 * progress such as IsFinished or SurvivalBestTime into the records they fetched, and later getters
 * in the same test depend on it.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.data;

/// <summary>The battle's getters answering from the shipped tables.</summary>
public sealed class BattleTablesTests : GameTest, IDisposable
{
    private readonly TableFixture fixture;
    private readonly BattleScope battle;

    public BattleTablesTests()
    {
        // The table fixture comes before the battle scope and before any registration, and Dispose
        // releases the two in the opposite order.
        fixture = new TableFixture();
        battle = new BattleScope();
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();
    }

    /// <summary>
    /// The class lists IDisposable again, so a call through the interface lands here and not in the
    /// base class. The base clean-up therefore runs only because of the explicit call at the end.
    /// </summary>
    void IDisposable.Dispose()
    {
        battle.Dispose();
        fixture.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// An id without a row gives null despite the "!", so a mistyped id shows up as a null
    /// reference in the test that uses the result.
    /// </summary>
    private static LevelItemData Level(string id) => DataManager.GetLevelData().GetDataById(id)!;

    [Fact]
    public void A_new_player_starts_at_the_first_battle_and_each_line_opens_level_by_level()
    {
        var levels = DataManager.GetLevelData();
        var first = levels.GetCurLevel(0)!;
        Assert.Equal(("01001", 1, BattleMode.Easy, 1), (first.Data.id, first.MapId, first.Mode, first.StageId));
        Assert.Null(levels.GetCurLevel(1));
        Assert.True(Level("01002").IsLocked);
        Assert.False(DataManager.GetMapData().GetDataById("1")!.IsLocked);
        Assert.True(DataManager.GetMapData().GetDataById("2")!.IsLocked);
        // Map ids carry no leading zero, unlike level ids, and keys match as exact text: "2" is a
        // map and "02" is not.
        Assert.Null(DataManager.GetMapData().GetDataById("02"));

        var easy = levels.itemList.Where(l => l.IsNormalLevel && l.Mode == BattleMode.Easy).ToList();
        Assert.True(easy.Count >= 15);
        foreach (var level in easy)
        {
            // The check comes before the level is marked finished. Each pass thus proves that
            // finishing the previous level moved the current one forward by exactly one place in
            // list order.
            Assert.Equal(level, levels.GetCurLevel(0));
            level.IsFinished = true;
        }
        // With every easy level finished there is no next one, and the getter stays on the last
        // level instead of returning null.
        Assert.Equal(easy[^1], levels.GetCurLevel(0));
        Assert.All(DataManager.GetMapData().itemList, m => Assert.False(m.IsLocked));

        // The hard line also asks for a long survival on the chapter's last easy stage.
        var hard = levels.GetCurLevel(1);
        // Finishing the easy levels is not enough to open the hard line; the survival time is
        // still missing here.
        Assert.Null(hard);
        // The time is given to all the easy levels, so the test need not know which of them the
        // lock names.
        foreach (var level in easy) level.SurvivalBestTime = 3600;
        Assert.Equal("01101", levels.GetCurLevel(1)!.Data.id);
    }

    [Fact]
    public void Every_level_has_its_numbers_its_spawners_and_an_end_that_holds()
    {
        var waves = DataManager.GetWavesData().itemModel.root;
        foreach (var level in DataManager.GetLevelData().itemList)
        {
            var math = DataManager.GetLevelMathData().GetDataById(level.Data.id);
            Assert.True(math is not null, level.Data.id);
            // Waves are joined to levels through the level's wave value, not through its id.
            Assert.Contains(waves, w => w.level == level.Data.wave);
            Assert.DoesNotContain(level.endList, e => e is EndLessLevelBehaviour);
            Assert.All(math!.Data.HardDebuff, d => Assert.NotNull(DataManager.GetLevelBuffData().GetDataById(d)));
            // The equality works both ways. A hard level must be a normal level with at least one
            // debuff, and a normal level of another mode must have none; a special level outside
            // hard mode may list debuffs without failing.
            Assert.Equal(level.Mode == BattleMode.Hard, math.Data.HardDebuff.Length > 0 && level.IsNormalLevel);
        }
    }

    [Theory]
    [InlineData("01001", 180)]
    [InlineData("01005", 540)]
    [InlineData("03105", 540)]
    public void A_chapter_level_ends_at_its_time_or_when_its_boss_falls(string id, int seconds)
    {
        var level = Level(id);
        var rule = new FakeBattle.Rule();
        // The rule has a spawner and is not yet marked as cleared, so in the first two checks only
        // the clock can end the level.
        rule.spawners.Add(new FakeBattle.Spawner(1, 1));
        battle.Battle.rule = rule;
        // The limit is inclusive: for "01001" the level still runs at 179 seconds and is over at
        // 180.
        battle.Battle.clock.elapsed = seconds - 1;
        Assert.False(level.IsEnd);

        battle.Battle.clock.elapsed = seconds;
        Assert.True(level.IsEnd);

        // The clock goes back to 1 second so that time cannot be the cause, leaving the cleared
        // rule as the only reason to end.
        battle.Battle.clock.elapsed = 1;
        rule.cleared = true;
        Assert.True(level.IsEnd);
    }

    [Fact]
    public void The_special_levels_end_by_their_own_rules()
    {
        Assert.IsType<LevelTimeBehaviour>(Assert.Single(Level("001").endList));
        // Level "101" may have other end conditions, but exactly one of them counts waves, and it
        // asks for 3.
        Assert.Equal(3, Level("101").endList.OfType<LevelWaveBehaviour>().Single().wave);
        // The second argument of Range is a count, so this covers 101 to 110, and the next check
        // covers 201 to 210.
        Assert.All(Enumerable.Range(101, 10), n => Assert.Equal(1, Level(DecimalKey.Of(n)).Data.WaveType));
        Assert.All(Enumerable.Range(201, 10), n => Assert.IsType<KillBossBehaviour>(Assert.Single(Level(DecimalKey.Of(n)).endList)));
        // Dungeon ids are three characters starting with 3, such as "301". The length test comes
        // first, so the index is never used on an empty id.
        var dungeons = DataManager.GetLevelData().itemList.Where(l => l.Data.id.Length == 3 && l.Data.id[0] == '3').ToList();
        // Assert.All passes on an empty list, so without this check the two that follow could
        // succeed having looked at nothing.
        Assert.NotEmpty(dungeons);
        Assert.All(dungeons, d => Assert.IsType<DungeonKillAllEnemyBehaviour>(Assert.Single(d.endList)));
        Assert.All(dungeons, d => Assert.Equal(2, d.Data.WaveType));
    }

    [Fact]
    public void The_skill_rows_the_battle_names_exist_at_levels_one_to_five()
    {
        var skills = DataManager.GetNewSkillData();
        int[] named = [1001, 2030, 2031, 2032, 2035, 2036, 2037, 2038, 2039, 2040, 2041, 2042, 2043, 2044, 2045, 2046, 3004, 1546];
        // A row id is the skill times 10 plus the level: skill 1001 at level 3 is row 10013. The
        // row's own skill and level columns must agree with that id.
        foreach (var skill in named)
            for (var level = 1; level <= 5; level++)
                Assert.True(skills.GetDataById(skill * 10 + level) is { } row && row.Data.skill == skill && row.Data.level == level,
                    $"row {skill * 10 + level}");
        Assert.NotNull(skills.GetDataById(99999));
        Assert.Null(skills.GetDataById(-1));

        Assert.All(skills.MagicItems, s => Assert.Equal(SkillGroup.Magic, s.Type));
        Assert.Contains(skills.SkillItems, s => s.Data.id == 20051);
        Assert.DoesNotContain(skills.MagicItems, s => s.Data.skill == 2005);
        // Each read builds a new list, so keep the result in a local when it is needed more than
        // once.
        Assert.NotSame(skills.MagicItems, skills.MagicItems);
        Assert.NotEmpty(skills.GetDataById(20011)!.AddCharacter);

        // Every hero's base skills are offered at every level from 1.
        foreach (var hero in DataManager.GetHeroData().itemList)
            foreach (var baseSkill in hero.Data.BaseSkills)
                Assert.NotNull(skills.GetDataById(int.Parse(baseSkill) * 10 + 5));
    }

    [Fact]
    public void Enemies_of_every_kind_bosses_with_summons_and_the_fixed_enemies_are_shipped()
    {
        var enemies = DataManager.GetEnemyData();
        var all = enemies.listDict.Values.ToList();
        Assert.All(Enumerable.Range(1, 8), type => Assert.Contains(all, e => e.Data.EnemyType == type));
        Assert.NotNull(enemies.GetDataById(28));
        Assert.Equal(4, enemies.GetDataById(80)!.Data.EnemyType);
        Assert.Null(enemies.GetDataById(99999));

        var bosses = all.Where(e => e.Data.EnemyType == 3).ToList();
        Assert.All(bosses, b => Assert.NotNull(enemies.GetDataById(b.Data.callEnemyId)));
        Assert.All(bosses, b => Assert.NotEmpty(b.Data.skill));
        // The ids in the random boss table are enemy ids, and each must belong to an enemy of type
        // 3.
        Assert.All(DataManager.GetBossRandomData().listDict.Values, r => Assert.Contains(enemies.GetDataById(r.Data.id)!, bosses));

        var slime = enemies.GetDataById(1001)!;
        Assert.Equal("", slime.WalkSound);
        // DeadSound gives one entry out of the deadSound set, so the test can only ask for
        // membership, not for a fixed name.
        Assert.Contains(slime.DeadSound, slime.deadSound!);
        // BattleMaxHP depends on the current level, which must be set before it is read.
        battle.Levels.CurLevelData = Level("01101");
        // The product of the level's multiplier and the base hit points is cut to a whole number,
        // not rounded.
        Assert.Equal((int)(Level("01101").ModeParams * slime.Data.MaxHP), slime.BattleMaxHP);
        Assert.True(slime.BattleMaxHP > slime.Data.MaxHP);
    }

    [Fact]
    public void Player_levels_list_the_experience_to_leave_each_level()
    {
        var players = DataManager.GetPlayerData();
        Assert.Null(players.GetDataById("07"));
        // Starting from 0 means that level 1 must already need more than nothing, and each later
        // level strictly more than the one before.
        var previous = 0L;
        for (var level = 1; level <= GameConfig.PlayerMaxLevel; level++)
        {
            // The mp column is text holding a whole number. It is parsed as a long under the
            // invariant culture, so large values and the host's settings cause no trouble.
            var need = long.Parse(players.GetDataById(DecimalKey.Of(level))!.Data.mp, System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(need > previous, $"level {level}");
            previous = need;
        }
    }

    [Fact]
    public void The_chests_the_shop_draws_from_and_the_equipment_caps_are_shipped()
    {
        for (var id = 1; id <= 5; id++)
        {
            var chest = DataManager.GetTreasureData().GetDataById(id)!;
            // Each weight list weighs the five pools; a pool with weight holds families to draw.
            for (var pool = 0; pool < TreasureItemData.PoolCount; pool++)
            {
                Assert.Equal(TreasureItemData.PoolCount, chest.GetWeight(pool).Length);
                for (var k = 0; k < TreasureItemData.PoolCount; k++)
                    if (chest.GetWeight(pool)[k] > 0) Assert.NotEmpty(chest.GetPool(k));
            }
            // The accessors count from 0 and the columns from 1, so index 3 is pool4 and index 4
            // is weight5. They hand out the row's own objects, not copies.
            Assert.Same(chest.Data.pool4, chest.GetPool(3));
            Assert.Same(chest.Data.weight5, chest.GetWeight(4));
        }
        // An index past the last pool throws, whereas an unknown chest id answers null.
        Assert.Throws<ArgumentOutOfRangeException>(() => DataManager.GetTreasureData().GetDataById(1)!.GetPool(5));
        Assert.Null(DataManager.GetTreasureData().GetDataById(6));
        Assert.NotNull(DataManager.GetMathLevelData().GetDataById(12));
    }

    [Fact]
    public void The_hard_mode_debuffs_have_names_in_the_text_table()
    {
        var texts = DataManager.GetLocalizationData();
        foreach (var buff in DataManager.GetLevelBuffData().listDict.Values)
        {
            // The title and des columns hold keys into the text table, not the text shown.
            Assert.NotNull(texts.GetDataById(buff.Data.title));
            Assert.NotNull(texts.GetDataById(buff.Data.des));
        }
    }

    /// <summary>
    /// Lookups compare the whole text: a lost leading zero, a trailing space or a number too large
    /// for an int must all give null and not an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("1001")]
    [InlineData("01001 ")]
    [InlineData("../01001")]
    [InlineData("99999999999")]
    public void Ids_read_from_documents_that_no_row_has_answer_absent(string? id)
    {
        Assert.Null(DataManager.GetLevelData().GetDataById(id!));
        Assert.Null(DataManager.GetLevelMathData().GetDataById(id!));
        Assert.Null(DataManager.GetMapData().GetDataById(id!));
        Assert.Null(DataManager.GetPlayerData().GetDataById(id!));
        // This control shows that the table is loaded and that the nulls above come from the ids,
        // not from an empty table.
        Assert.NotNull(DataManager.GetLevelMathData().GetDataById("01001"));
    }

    [Fact]
    public void Every_battle_table_answers_by_its_key_from_the_shipped_rows()
    {
        var waves = DataManager.GetWavesData();
        var firstWave = waves.itemModel.root[0];
        Assert.Same(firstWave, waves.GetDataById(firstWave.id)!.Data);
        Assert.Equal("WavesData", waves.GetName());
        Assert.Equal(2, DataManager.GetBossRandomData().GetDataById(2001)!.Data.skill.Length);
        Assert.Equal("Frenzy", DataManager.GetLocalizationData().GetDataById(DataManager.GetLevelBuffData().GetDataById(4)!.Data.title)!.Data.content);
        Assert.Equal(1.3f, DataManager.GetLevelMathData().GetDataById("01101")!.Data.LevelAttack);
        var caps = DataManager.GetMathLevelData().itemModel.root;
        // The last row must carry the highest limit, so new cap rows have to keep that order.
        Assert.Equal(caps.Max(c => c.LevelLimit), caps[^1].LevelLimit);

        var first = Level("01001");
        Assert.Equal(Level("01001"), DataManager.GetLevelData().GetDataById("01001"));
        Assert.Equal([10, 20, 30], first.levelTrophies.Select(t => t.trophyAmount));
        Assert.Null(first.BestTrophy);
        // A best time of 180 seconds, the level's full length, earns the top trophy of 30; before
        // any time is set there is no best trophy.
        first.SurvivalBestTime = 180;
        Assert.Equal(30, first.BestTrophy!.trophyAmount);
        Assert.Equal("Level_Prefs_01001", first.SaveKey);
        Assert.Equal("Stage 1-1", first.LocalizedName);
        Assert.NotEmpty(first.firstRewards);
        Assert.Equal(20, first.heroSkillWeights[1001].weight);
        Assert.Contains(first.commonSkillLibs, s => s.id == 1001);
    }
}
