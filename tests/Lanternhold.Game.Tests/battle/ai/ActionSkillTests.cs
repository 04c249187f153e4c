/*
 * Runs the boss's jump, shield and curse moves without its AI: each test sets actor and SkillData,
 * calls Start, then feeds animation events and Update itself until Finish is set. The constructor
 * starts a battle without waves and creates a boss at (5, 0), to the right of the hero. Recording
 * fakes replace the skill and hit-object systems, so a test sees what a move asked for while no
 * real projectile flies or hits. Where time matters, Host.Step must come before each Update.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle.ai;

/// <summary>The boss's big moves driven by hand: events, updates and their endings.</summary>
public sealed class ActionSkillTests : GameTest
{
    private readonly BattleFixture fixture;
    private readonly BattleManager battle;
    private readonly FakeObjects objects = new();
    private readonly RecordingSkills skills = new();
    private readonly NewActor boss;


    /// <summary>
    /// Keeps what a move did to the object so that it can be checked later: Destroy only sets a
    /// flag, and MoveToward only notes the target without moving anything.
    /// </summary>
    private sealed class FakeObject : IHitObject
    {
        public FakeObject(Vector3 at)
        {
            transform = new GameObject("hit").transform;
            transform.position = at;
        }
        public Transform transform { get; }
        public float lifeTime { get; set; }
        public bool active = true;
        public bool destroyed;
        public NewActor? target;
        public void SetActive(bool on) => active = on;
        public void Follow(NewActor actor) { }
        public void MoveToward(Vector2 direction, NewActor t, float speed) => target = t;
        public void Destroy() => destroyed = true;
    }

    private sealed class FakeObjects : IHitObjectSystem
    {
        public readonly List<FakeObject> made = new();
        public readonly List<int> buffs = new();
        /// <summary>
        /// The onHit callback is dropped, so an object made here never strikes. The made list holds
        /// them in order of request, even after they are destroyed.
        /// </summary>
        public IHitObject? Request(string model, Vector3 position, float lifeTime, NewActor launcher, Func<NewActor, bool> onHit)
        {
            var o = new FakeObject(position) { lifeTime = lifeTime };
            made.Add(o);
            return o;
        }
        public readonly List<string> pets = new();
        /// <summary>
        /// Returns a bare object, so any component a test finds on the pet was added by the battle.
        /// </summary>
        public GameObject? CreatePet(string path, NewActor hero)
        {
            pets.Add(path);
            return new GameObject("pet");
        }
        public void AddBuff(NewActor target, int id, int type, int maxStack, float seconds, IReadOnlyList<AddCharacterStat> stats, string? effect, NewActor? launcher, NewSkill_Item? row) => buffs.Add(id);
    }

    public ActionSkillTests()
    {
        fixture = new BattleFixture(Host, "0", []);
        fixture.UseSystems(skills: skills, hitObjects: objects, heroBuilder: new FixedHero());
        battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        Host.Step();
        // Type 3 makes it a boss. MoveSpeed 2 is the speed the jump has to give back, and MaxHP
        // 100 is the base of the shield's strength.
        var row = new Enemy_Item { id = 92001, EnemyType = 3, modelName = "test_boss", MaxHP = 100, AttackDamage = 5, MoveSpeed = "2", AttackRadius = 1, AttackSpeed = 1, Mass = 1 };
        // The model must be registered under the path CreateEnemy builds from the same modelName,
        // before the enemy is created.
        BattleFixture.Register(Host, BattleManager.EnemyPath + row.modelName);
        boss = battle.CreateEnemy(new EnemyItemData(row), 5f, 0f, null, null).actor;
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    private static NewSkill_Item Row(float speed = 9f, float range = 0.5f) => new()
    {
        id = 1, skill = 1, dmg = 2f, speed = [speed], model = ["orb"], lifetime = [5f], range = [range], alertvfx = "alert",
    };

    [Fact]
    public void A_jump_moves_at_the_leap_speed_until_its_end_event_restores_the_saved_speed()
    {
        // Driven by events in the order of the animation. StartMove saves speed 2, sets the row's
        // 9 and turns the collider off; Update steers left towards the hero; EndMove stops the
        // boss and restores 2. Only the Model event makes the hit object, finishes the move and
        // turns the collider on again.
        var jump = new JumpAction { actor = boss, SkillData = Row(speed: 9f) };
        jump.Start();
        jump.OnAnimationEvent("StartMove");
        Assert.Equal((9f, false), (boss.attributes.speed.BaseValue, boss.bodyCollider!.enabled));

        jump.Update();
        Assert.Equal(new Vector2(-1f, 0f), boss.moveDir);
        jump.OnAnimationEvent("EndMove");
        Assert.Equal((2f, Vector2.Zero), (boss.attributes.speed.BaseValue, boss.moveDir));

        jump.OnAnimationEvent("Model");
        Assert.True(jump.Finish);
        Assert.True(boss.bodyCollider.enabled);
        Assert.Single(objects.made);
    }

    [Fact]
    public void A_held_shield_brings_the_strike_and_the_speed_buff_and_leaves_without_a_kill()
    {
        // The fence is centred on the boss's own spot, so a single Update is enough to reach state
        // 1 with the shield up.
        battle.CreateFence("missing_fence", 5f, 0f);
        var fire = new FireAction { actor = boss, SkillData = Row(range: 0.5f) };
        fire.Start();
        fire.Update();
        Assert.Equal(1, fire.state);
        var shield = fire.shield!;
        // Half of the boss's 100 maximum hit points, from range 0.5.
        Assert.Equal(50f, shield.hp);

        var frames = 0;
        // The bound keeps a move that never ends from hanging the test; the range check would then
        // fail at about 13 seconds. On a normal end, frames equals the steps run, and at 30 a
        // second the shield holds for about 10 seconds.
        while (!fire.Finish && frames++ < 400)
        {
            Host.Step();
            fire.Update();
        }
        Assert.InRange(frames / 30f, 9.9f, 10.2f);
        Assert.Equal([FireAction.StrikeSkill], skills.launched);
        Assert.Equal([FireAction.StrikeSkill], objects.buffs);
        // The shield is an actor that dies when the move ends, yet this must not count as one of
        // the player's kills.
        Assert.True(shield.isDead);
        Assert.Equal(0, battle.battleDetail.killCount);
    }

    [Fact]
    public void A_broken_shield_ends_the_move_without_strike_or_buff()
    {
        battle.CreateFence("missing_fence", 5f, 0f);
        var fire = new FireAction { actor = boss, SkillData = Row() };
        fire.Start();
        fire.Update();
        fire.shield!.TakeDamage(1e6f, 0, 0, 0, null);

        // The break is noticed on the next Update, not inside TakeDamage, so this call is needed
        // before Finish can be checked.
        fire.Update();

        Assert.True(fire.Finish);
        Assert.Empty(skills.launched);
        Assert.Empty(objects.buffs);
        Assert.True(boss.bodyCollider!.enabled);
    }

    [Fact]
    public void A_curse_cut_short_removes_its_orbs_and_a_full_one_launches_all_three_at_the_hero()
    {
        var cut = new CurseAction { actor = boss, SkillData = Row() };
        cut.Start();
        // 35 frames, about 1.17 seconds, give time for one orb and not for a second. Ending the
        // move here must destroy the orb that was still waiting.
        for (var i = 0; i < 35; i++) { Host.Step(); cut.Update(); }
        Assert.Single(objects.made);
        cut.End();
        Assert.True(objects.made[0].destroyed);

        // Cleared so that the count of three below covers the second curse alone.
        objects.made.Clear();
        var full = new CurseAction { actor = boss, SkillData = Row() };
        full.Start();
        // At most 130 frames, a little over 4 seconds, for all three orbs and the launch. Once
        // launched, they are no longer the move's to remove, so its end leaves them undestroyed.
        for (var i = 0; i < 130 && !full.Finish; i++) { Host.Step(); full.Update(); }
        Assert.True(full.Finish);
        Assert.Equal(3, objects.made.Count);
        Assert.All(objects.made, o => Assert.Same(BattleManager.player, o.target));
        Assert.All(objects.made, o => Assert.False(o.destroyed));
    }

    [Fact]
    public void The_pet_is_made_from_its_items_icon_name_beside_the_hero_and_attached_to_it()
    {
        var petItem = Lanternhold.Game.Data.DataManager.GetItemData().petItems[0];
        var hero = BattleManager.player!;

        battle.CreatePet(petItem.Id);

        Assert.Equal([BattleManager.PetPath + petItem.Data.Data.iconName], objects.pets);
        // Attached by reference under PetPosName; the offset checked next puts it half a unit to
        // the left of the hero and half a unit above.
        Assert.Same(battle.pet!.transform, hero.attachedPos[NewActor.PetPosName]);
        Assert.Equal(hero.transform.position + new Vector3(-0.5f, 0.5f, 0f), battle.pet.transform.position);
        Assert.NotNull(battle.pet.GetComponent<UpdateSpineDirByPosChange>());
    }
}
