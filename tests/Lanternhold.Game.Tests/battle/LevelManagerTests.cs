/*
 * Checks how level ids are sorted into types, how a level's skill library is put together, and
 * which skills a level-up or a chest may offer. The constructor only gives the level manager its
 * level data. Tests that need offers or start levels call LoadLevel themselves, and the offer
 * tests then start the battle. An offer is made in two steps: GetCandidateSkills gathers what is
 * allowed, with true for a chest, and RandomFrom draws from that.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle;

/// <summary>Level loading, the skill library and the level-up and chest offers.</summary>
public sealed class LevelManagerTests : GameTest
{
    private readonly BattleFixture fixture;
    private readonly LevelManager levels;
    private readonly BattleManager battle;


    public LevelManagerTests()
    {
        fixture = new BattleFixture(Host, "0", []);
        fixture.UseSystems(heroBuilder: new FixedHero(100f));
        levels = new GameObject("LevelManager").AddComponent<LevelManager>();
        levels.CurLevelData = fixture.Levels.CurLevelData;
        battle = BattleManager.Instance;
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Three-character ids go by their first digit: 0 gives 1, 1 gives 2, 2 and 3 both give 3, and
    /// 9 gives 9. The five-character id gives 0 although it also starts with 0, and so does an id
    /// that opens with a letter.
    /// </summary>
    [Theory]
    [InlineData("01001", 0)]
    [InlineData("005", 1)]
    [InlineData("105", 2)]
    [InlineData("205", 3)]
    [InlineData("305", 3)]
    [InlineData("905", 9)]
    [InlineData("x05", 0)]
    [InlineData("", 0)]
    public void Level_ids_are_classified_by_length_and_first_digit(string id, int type) => Assert.Equal(type, LevelManager.GetLevelType(id));

    [Theory]
    [InlineData("205", true)]
    [InlineData("2050", false)]
    [InlineData("105", false)]
    public void Mithril_levels_are_three_characters_starting_with_2(string id, bool mithril) => Assert.Equal(mithril, LevelManager.IsMithrilLevel(id));

    [Fact]
    public void The_library_holds_each_skill_once_the_heros_weight_first_and_leaves_out_weight_0()
    {
        var hero = DataManager.GetHeroData().GetDataById("1")!;
        var level = levels.CurLevelData!;
        // An entry of -1 stands for no skill, so it is dropped before the ids are compared with
        // the library.
        var baseSkills = hero.Data.BaseSkills.Select(int.Parse).Where(s => s != -1).ToList();
        // At least one base skill must also be a common skill of the level, or the test could not
        // show that a skill found in both lists is held once.
        Assert.Contains(level.commonSkillLibs, c => baseSkills.Contains(c.id));
        var zero = level.commonSkillLibs.First(c => !baseSkills.Contains(c.id));
        zero.weight = 0;

        var libs = levels.GetLevelSkillLibs();

        var commons = level.commonSkillLibs.Where(c => !baseSkills.Contains(c.id) && c.weight > 0).Select(c => c.id);
        // The order matters here: the hero's base skills come first in their own order, then the
        // level's common skills in table order without those already listed.
        Assert.Equal(baseSkills.Concat(commons), libs.Select(s => s.id));
        // A base skill takes its weight from the level's hero weights, and 10 where the level
        // names none.
        foreach (var s in libs.Take(baseSkills.Count))
            Assert.Equal(level.heroSkillWeights.TryGetValue(s.id, out var w) ? w.weight : 10, s.weight);
        Assert.DoesNotContain(libs, s => s.id == zero.id);
    }

    [Fact]
    public void A_thousand_offers_on_the_first_level_never_show_one_skill_twice()
    {
        levels.LoadLevel();
        battle.StartBattle(1);
        for (var round = 0; round < 1000; round++)
        {
            // Candidates are gathered anew for each draw, so no round depends on what an earlier
            // one took out.
            var offer = levels.RandomFrom(levels.GetCandidateSkills(false), false);
            Assert.Equal(3, offer.Count);
            Assert.Equal(3, offer.Distinct().Count());
        }
    }

    [Fact]
    public void Offers_are_distinct_at_most_three_and_never_a_skill_at_its_top_level()
    {
        levels.LoadLevel();
        battle.StartBattle(1);
        var top = levels.allLevelSkillLabs.First(s => SkillRows.MaxLevel(s.id) > 0);
        // A row id is the skill id times ten plus the level, so level 1 of skill 1001 would be row
        // 10011.
        battle.AddPlayerSkill(top.id * 10 + 1, true);

        for (var round = 0; round < 20; round++)
        {
            var offer = levels.RandomFrom(levels.GetCandidateSkills(false), false);
            Assert.InRange(offer.Count, 0, 3);
            Assert.Equal(offer.Count, offer.Distinct().Count());
            Assert.DoesNotContain(top.id.ToString(System.Globalization.CultureInfo.InvariantCulture), offer);
        }
    }

    [Fact]
    public void Only_a_chest_offers_the_step_from_level_four_and_offers_it_first()
    {
        levels.LoadLevel();
        battle.StartBattle(1);
        // The skill must have a level beyond the pool's limit, otherwise there would be no further
        // step for the chest to offer.
        var skill = levels.allLevelSkillLabs.Select(s => s.id).Distinct().First(id => SkillRows.MaxLevel(id) > LevelManager.MaxPoolLevel);
        // Rows of this skill are removed first, so the hero holds it just once, exactly at the
        // pool's limit.
        battle.playerSkill1.RemoveAll(r => r.skill == skill);
        battle.playerSkill1.Add(SkillRows.Get(skill * 10 + LevelManager.MaxPoolLevel)!);
        var text = skill.ToString(System.Globalization.CultureInfo.InvariantCulture);

        Assert.DoesNotContain(levels.GetCandidateSkills(false).maxDict.Keys, k => k.id == skill);
        // Position 0 is compared, not mere presence, because the chest must put this step ahead of
        // whatever else it draws.
        Assert.Equal(text, levels.RandomFrom(levels.GetCandidateSkills(true), true)[0]);
    }

    [Fact]
    public void Loading_the_level_grants_its_start_levels_as_level_points()
    {
        levels.CurLevelData!.Data.addLevel = 2;
        levels.LoadLevel();
        // The hero starts at level 1, so two added levels give level 3 and two points to spend.
        Assert.Equal((3, 2), (battle.playerLevel, battle.playerLevelPoint));
        levels.CurLevelData.Data.addLevel = 0;
    }
}
