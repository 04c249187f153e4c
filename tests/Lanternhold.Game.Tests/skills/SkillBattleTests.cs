/*
 * Runs whole battles on the game scene and checks what the player would notice: skills that hurt
 * or raise a stat, the pet, the chest, pause, giving up and the state icons. Start brings the game
 * from the lobby into a running battle with the chosen hero and level. Tests then reach the battle
 * and its hero through BattleManager, the screens through ViewManager, and press buttons with
 * pointer taps. Nothing moves unless the host runs frames, so waits are given as frame limits,
 * counted at 30 to the second.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Skills.Kinds;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Tests.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Game.Tests.skills;

/// <summary>Battles of the first level on the real game scene, started from the lobby as a player starts them.</summary>
public sealed class SkillBattleTests : GameSceneTest
{
    private const string FirstLevel = "01001";

    /// <summary>
    /// The steps depend on each other: the scene must have finished its set-up before
    /// GameManager.Instance is used, and hero and level must be set before StartGame reads them.
    /// StartGame does not start the fight at once, so the battle is awaited until it is running.
    /// Hero 1 needs no unlocking.
    /// </summary>
    private BattleManager Start(int hero, string level = FirstLevel)
    {
        FinishGuideLevel();
        if (hero > 1) Player.UnlockHero(hero);
        GameScene.Register(Host.Runtime);
        Host.Runtime.Scenes.LoadSceneNow(GameScene.BuildIndex);
        Host.RunUntil(() => GameManager.IsInitFinished, 60);
        var root = GameManager.Instance!;
        root.BattleHeroId = hero;
        BattleServices.LevelManager!.CurLevelData = DataManager.GetLevelData().GetDataById(level);
        root.StartGame();
        var battle = BattleManager.Instance;
        Host.RunUntil(() => battle.running, 300);
        Assert.True(battle.running);
        // The hero is kept alive: these battles test what skills do, not whether the hero survives.
        BattleManager.player!.attributes.invincible = 1;
        return battle;
    }

    /// <summary>A sturdy enemy that stands still two units right of the hero.</summary>
    private static NewActor Dummy(BattleManager battle)
    {
        var p = BattleManager.player!.transform.position;
        var e = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, p.X + 2f, p.Y, null, null).actor;
        // The huge hp keeps the enemy alive through any number of hits, and since it starts full,
        // a single hit shows as hp below the maximum.
        e.InitProperty(1e7f, 0f, 0f);
        e.ignoreControll = true;
        return e;
    }

    /// <summary>
    /// Reads the one value each stat skill raises. Pick range and experience gain live on the
    /// player controller, not on the actor. A number outside the five throws, so callers check
    /// skill / 1000 == 2 first.
    /// </summary>
    private static float Stat(NewActor hero, int skill) => skill switch
    {
        Design.Vigour => hero.maxHp.Value,
        Design.Haste => hero.attributes.speed.Value,
        Design.Might => hero.dmg.Value,
        Design.Magnetism => BattleManager.Instance.playerController!.itemPickRange.Value,
        Design.Wisdom => BattleManager.Instance.playerController!.expIncrease.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(skill)),
    };

    /// <summary>The skill numbers of the design this test names.</summary>
    private static class Design
    {
        public const int Vigour = 2001, Haste = 2002, Might = 2003, Magnetism = 2004, Wisdom = 2005;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Each_heros_base_skill_hurts_an_enemy_or_raises_a_stat(int heroId)
    {
        var battle = Start(heroId);
        var hero = BattleManager.player!;
        var baseSkill = int.Parse(DataManager.GetHeroData().GetDataById(heroId.ToString())!.Data.BaseSkills[0]);
        Assert.Contains(battle.playerSkill1, r => r.skill == baseSkill);

        // Skills numbered 2xxx raise a stat and have no hit to wait for; the others are judged by
        // damage.
        if (baseSkill / 1000 == 2)
        {
            // The base skill is active from the battle's start, so there is no earlier value to
            // compare with. The stat is read with the skill on, then the cast is stopped and the
            // stat must fall.
            var cast = Assert.Single(SkillManager.Instance.allSkillEntity.Values.OfType<ChangePropertySkill>(), c => c.SkillData.skill == baseSkill);
            Host.Step();
            Assert.Equal(1, cast.Stacks);
            var with = Stat(hero, baseSkill);
            cast.ForceStop();
            Host.RunFrames(2);
            Assert.True(with > Stat(hero, baseSkill), $"skill {baseSkill} raised its stat");
            return;
        }
        var dummy = Dummy(battle);
        // Waits at most 300 frames, ten seconds, for the first hit.
        Host.RunUntil(() => dummy.hp < dummy.maxHp.Value, 30 * 10);
        Assert.True(dummy.hp < dummy.maxHp.Value, $"skill {baseSkill} hurt the enemy beside the hero");
    }

    [Theory]
    [InlineData(1001)]
    [InlineData(1002)]
    [InlineData(1003)]
    [InlineData(1004)]
    [InlineData(1005)]
    [InlineData(1006)]
    [InlineData(Design.Vigour)]
    [InlineData(Design.Haste)]
    [InlineData(Design.Might)]
    [InlineData(Design.Magnetism)]
    [InlineData(Design.Wisdom)]
    public void Each_level_up_card_of_the_first_level_changes_the_battle_when_picked(int skill)
    {
        var battle = Start(1);
        var hero = BattleManager.player!;
        // The card must be among those the level can offer, or the rest would test a skill the
        // player never meets there.
        Assert.Contains(BattleServices.LevelManager is LevelManager l ? l.allLevelSkillLabs : [], s => s.id == skill);
        // Only the picked card acts: the hero's own skill is taken away first.
        SkillManager.Instance.RemoveSkill(hero);
        // The battle keeps its own list of learnt rows beside the skill container, so both have to
        // be emptied.
        battle.playerSkill1.Clear();
        var dummy = Dummy(battle);
        var before = skill / 1000 == 2 ? Stat(hero, skill) : 0f;

        // A row id is the skill number with one more digit: skill 1003 is learnt through row
        // 10031.
        battle.PlayerLearnSkill(skill * 10 + 1);

        if (skill / 1000 == 2)
        {
            Host.RunFrames(2);
            Assert.True(Stat(hero, skill) > before, $"card {skill} raised its stat");
            return;
        }
        Host.RunUntil(() => dummy.hp < dummy.maxHp.Value, 30 * 10);
        Assert.True(dummy.hp < dummy.maxHp.Value, $"card {skill} hurt the enemy beside the hero");
    }

    [Fact]
    public void The_chosen_pet_follows_the_hero_into_battle_and_its_skill_hurts_an_enemy()
    {
        // The pet is read when the battle is built, so it is chosen before Start.
        Player.CurPetId = 60002;
        var battle = Start(1);
        var hero = BattleManager.player!;
        var pet = Assert.IsType<GameObject>(battle.pet);
        // Row 10011 is taken from the hero so that the damage checked below cannot come from it.
        SkillManager.Instance.GetSkillContainer(hero).RemoveSkill(SkillRows.Get(10011)!);
        // For a pet item, Points holds the id of its skill, and the hero's container carries that
        // skill.
        var petSkill = DataManager.GetItemData().listDict[60002].Points;
        Assert.NotNull(SkillManager.Instance.GetSkillContainer(hero).GetSkillData(petSkill));

        // The hero jumps three units and the pet gets 30 frames to come within 1.5.
        hero.transform.position += new Vector3(3f, 0f, 0f);
        Host.RunFrames(30);
        Assert.True(Vector3.Distance(pet.transform.position, hero.transform.position) < 1.5f, "the pet keeps up with the hero");
        var dummy = Dummy(battle);
        Host.RunUntil(() => dummy.hp < dummy.maxHp.Value, 30 * 10);
        Assert.True(dummy.hp < dummy.maxHp.Value);
    }

    [Fact]
    public void A_chest_picked_up_opens_its_screen_once_its_skills_are_learnt_and_collecting_resumes_the_battle()
    {
        var battle = Start(1);
        var hero = BattleManager.player!;
        var chest = DataManager.GetItemData().listDict.Values.First(i => i.PickType == (int)PickupType.SkillChest);
        var gold = battle.battleDetail.getGold;
        // Dropped at the hero's feet, the chest is picked up without any movement.
        battle.DropItem(hero.transform.position, chest);

        Host.RunUntil(() => ViewManager.Instance.IsOpen(ViewName.BattleChestView), 30 * 3);
        var view = ViewManager.Instance.GetView<BattleChestView>(ViewName.BattleChestView)!;
        // By the time the screen is open, the chest point is used up, the game stands still, and
        // both skills and the gold are already given. The cards only reveal what was granted.
        Assert.Equal(0, battle.battleChestPoint);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(2, view.granted.Count);
        foreach (var id in view.granted) Assert.Contains(battle.playerSkill1, r => r.id == id);
        Assert.True(battle.battleDetail.getGold > gold);

        // This tap comes too early on purpose: with cards still unturned the screen must stay
        // open.
        Lanternhold.Game.Tests.Doubles.Pointer.TapWhenClear(Host, view.btnReceive!.gameObject);
        Assert.True(ViewManager.Instance.IsOpen(ViewName.BattleChestView), "collecting waits for every card to be turned");
        // The cards are tapped in two full rounds, after which remain must be 0; only then does
        // the receive button close the screen.
        foreach (var card in view.items) Lanternhold.Game.Tests.Doubles.Pointer.Tap(Host, card.btnCard!.gameObject);
        foreach (var card in view.items) Lanternhold.Game.Tests.Doubles.Pointer.Tap(Host, card.btnCard!.gameObject);
        Assert.Equal(0, view.remain);
        Lanternhold.Game.Tests.Doubles.Pointer.Tap(Host, view.btnReceive.gameObject);
        Host.RunFrames(2);

        Assert.False(ViewManager.Instance.IsOpen(ViewName.BattleChestView));
        Assert.True(Time.timeScale > 0f);
        Assert.Equal(0, battle.battleChestPoint);
    }

    [Fact]
    public void Pausing_from_the_hud_stops_the_clock_and_resuming_restores_the_time_scale_and_the_skill_info_opens_from_a_skill()
    {
        var battle = Start(1, "01002");
        Host.RunFrames(30);
        // The scale is read before pausing, so resuming is checked against the battle's own value
        // and not against an assumed 1.
        var scale = Time.timeScale;
        var hud = ViewManager.Instance.GetView<BattleView>(ViewName.BattleView)!;
        Assert.True(hud.btnPause!.gameObject.activeSelf);

        Lanternhold.Game.Tests.Doubles.Pointer.TapWhenClear(Host, hud.btnPause.gameObject);
        var pause = ViewManager.Instance.GetView<PauseView>(ViewName.PauseView)!;
        // The clock is read with the pause screen already open; 60 more frames must not move it.
        var clock = battle.battleTime.elapsed;
        Host.RunFrames(60);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(clock, battle.battleTime.elapsed);
        // The pause list has the rows in the order they were learnt, so its first item must open
        // the info of playerSkill1[0].
        Assert.Equal(battle.playerSkill1.Select(r => r.id), AbilityList.BattleRows());
        Lanternhold.Game.Tests.Doubles.Pointer.TapWhenClear(Host, pause.abilityItems!.items[0].btnClick!.gameObject);
        var info = ViewManager.Instance.GetView<SkillInfoView>(ViewName.SkillInfoView)!;
        Assert.Equal(battle.playerSkill1[0].id, info.data!.Data.id);
        // The info screen is closed before resuming, as it was opened on top of the pause screen.
        Lanternhold.Game.Tests.Doubles.Pointer.TapWhenClear(Host, info.btnClose!.gameObject);

        Lanternhold.Game.Tests.Doubles.Pointer.TapWhenClear(Host, pause.btnResume!.gameObject);
        Assert.False(ViewManager.Instance.IsOpen(ViewName.PauseView));
        Assert.Equal(scale, Time.timeScale);
        Host.RunFrames(30);
        Assert.True(battle.battleTime.elapsed > clock);
    }

    [Fact]
    public void Giving_up_ends_the_battle_as_a_loss_once_before_it_is_cleared_and_the_lobby_comes_back()
    {
        Start(1, "01002");
        var ends = new List<object?>();
        var battleAtEnd = new List<bool>();
        // The listener also notes whether the hero still exists at the moment of the event. This
        // proves the order: first the end is announced, then the battle is cleared.
        EventDispatcher.Instance.AddListenerTrigger(EventName.EndBattle, data =>
        {
            ends.Add(data);
            battleAtEnd.Add(BattleManager.player is not null);
        });
        Lanternhold.Game.Tests.Doubles.Pointer.TapWhenClear(Host, ViewManager.Instance.GetView<BattleView>(ViewName.BattleView)!.btnPause!.gameObject);
        var pause = ViewManager.Instance.GetView<PauseView>(ViewName.PauseView)!;

        Lanternhold.Game.Tests.Doubles.Pointer.TapWhenClear(Host, pause.btnGiveup!.gameObject);
        // A second tap on the same button must not end the battle again; the list of ends may hold
        // only one entry.
        Lanternhold.Game.Tests.Doubles.Pointer.Tap(Host, pause.btnGiveup.gameObject);
        Host.RunUntil(() => GameManager.IsInitFinished, 120);

        // The event carries false for a loss. One entry in each list shows that it was sent once,
        // with the hero still present.
        Assert.Equal(new object?[] { false }, ends);
        Assert.Equal([true], battleAtEnd);
        Assert.True(ViewManager.Instance.IsOpen(ViewName.MainView));
        // Giving up leads straight to the lobby, without a result screen.
        Assert.False(ViewManager.Instance.IsOpen(ViewName.LoseView) || ViewManager.Instance.IsOpen(ViewName.WinView));
        Assert.True(Time.timeScale > 0f);
    }

    [Fact]
    public void A_state_the_hero_gains_shows_its_icon_with_the_time_left_and_its_effect_on_the_hero_and_both_go_when_its_buff_ends()
    {
        var battle = Start(1);
        var hero = BattleManager.player!;
        var hud = ViewManager.Instance.GetView<BattleView>(ViewName.BattleView)!;
        var icon = hud.buffSkillItems.Single(i => i.skillId == 2042);
        Assert.False(icon.gameObject.activeSelf);

        // Row 20421 belongs to skill 2042, the number both the icon and the buff are found by.
        SkillManager.Instance.AddSkill(20421, hero);
        Host.RunUntil(() => icon.gameObject.activeSelf, 30 * 3);

        Assert.True(icon.gameObject.activeSelf);
        Assert.NotNull(hero.buffContainer!.GetBuff(2042));
        Assert.StartsWith("4 ", icon.lblTime!.text);
        // While the icon shows, the hero wears the state's badge overhead.
        var worn = icon.effect;
        // The badge is kept in a local because icon.effect becomes null when the state ends, and
        // the object itself still has to be checked then.
        Assert.NotNull(worn);
        Assert.Equal("EquipBuff_Attack_icon", worn!.name);
        Assert.True(worn.activeSelf);
        Assert.Same(hero.transform, worn.transform.parent);
        // With the skill removed it cannot cast again and renew the buff. The limit of 240 frames,
        // eight seconds, leaves room for the four seconds shown to run out.
        SkillManager.Instance.RemoveSkill(hero);
        Host.RunUntil(() => !icon.gameObject.activeSelf, 30 * 8);
        Assert.False(icon.gameObject.activeSelf);
        Assert.Null(hero.buffContainer.GetBuff(2042));
        Assert.Null(icon.effect);
        Assert.False(worn.activeSelf, "the badge stayed on the hero after the state ended");
    }

    [Fact]
    public void A_permanent_state_shows_its_icon_at_the_heros_launch_as_the_newest_of_the_row()
    {
        Start(1);
        var hero = BattleManager.player!;
        var hud = ViewManager.Instance.GetView<BattleView>(ViewName.BattleView)!;
        var battleCry = hud.buffSkillItems.Single(i => i.skillId == 2042);
        var thorns = hud.buffSkillItems.Single(i => i.skillId == 2035);
        // Battle cry goes first so that its icon is already in the row when thorns arrives;
        // otherwise there would be no order to check.
        SkillManager.Instance.AddSkill(20421, hero);
        Host.RunUntil(() => battleCry.gameObject.activeSelf, 30 * 3);
        Assert.False(thorns.gameObject.activeSelf);

        // Thorns is held from the moment it is learnt: its launch comes with the learning, before any timer step.
        SkillManager.Instance.AddSkill(20351, hero);
        // No frame is run between learning and this check, so the icon has to appear within the
        // AddSkill call itself.
        Assert.True(thorns.gameObject.activeSelf);
        Assert.NotNull(thorns.skillEntity);
        // The place in the row follows the sibling index, so a newer state needs a higher index
        // than an older one.
        Assert.True(thorns.transform.GetSiblingIndex() > battleCry.transform.GetSiblingIndex(), "the newest state is not last in the row");
    }
}
