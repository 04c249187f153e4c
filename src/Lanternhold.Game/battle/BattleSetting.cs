/*
 * Turns a level's debuff ids into changes to one battle. Init walks the list and, for each id it
 * knows, sets a flag, shows the HUD mask, or subscribes a handler to the battle's callbacks or the
 * skill system's player launches. Creation handlers reach only actors made after they subscribe,
 * so Init has to run before the hero and the enemies are created. InitAfterCreatePlayer then
 * handles the two ids that need the hero's controller.
 */
using System.Numerics;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Battle;

/// <summary>
/// The hard-mode debuffs of one battle: each id of the level's list becomes a flag read elsewhere or a hook on the
/// battle's creation, death or update callbacks.
/// </summary>
public sealed class BattleSetting
{
    public const int BossSkill = 30041;
    public const int CursedSkill = 99999;
    /// <summary>
    /// An enemy table row id, unrelated to debuff id 28; the hook that uses it is debuff 29.
    /// </summary>
    public const int DeathSpawnEnemy = 28;
    public const int DizzyBuff = 9990001, SlowdownBuff = 9990002;
    public const float DizzySeconds = 1f, SlowdownSeconds = 3f;

    public bool lockOneSelection;
    public bool enemyExplodeOnCollision;
    public bool noHealthPotion;
    /// <summary>
    /// This one list object goes into every dizzy AddBuff call, so changing its contents would
    /// carry over into later buffs.
    /// </summary>
    public readonly List<AddCharacterStat> Dizzy = [new AddCharacterStat { HeroId = 0, PropId = (int)ActorProp.Dizzy, PropType = 1, Value = 1 }];
    public readonly List<AddCharacterStat> Slowdown = [new AddCharacterStat { HeroId = 0, PropId = (int)ActorProp.MoveSpeed, PropType = 2, Value = -0.3f }];
    /// <summary>
    /// Hits WalkingDamage has already dealt, compared there with the full tens in the hero's
    /// moveLength.
    /// </summary>
    public int applyCount;

    private readonly BattleManager battle;

    public BattleSetting(BattleManager battle) => this.battle = battle;

    /// <summary>
    /// Ids without a case are ignored, among them 10 and 20, which InitAfterCreatePlayer takes. A
    /// repeated id subscribes its handler again, so its effect is applied once per occurrence.
    /// </summary>
    public void Init(int[]? debuffList)
    {
        if (debuffList is null) return;
        foreach (var id in debuffList)
        {
            switch (id)
            {
                case 1:
                    battle.OnCreateEnemy += (a, row) => { if (row.EnemyType == 3) BattleSystems.Current.Skills.AddSkill(BossSkill, a); };
                    break;
                case 2:
                    ApplyPlayerProp(ActorProp.MoveSpeed, 2, -0.3f);
                    break;
                case 3:
                    BattleSystems.Current.Hud.ShowMask();
                    break;
                case 4:
                    battle.OnCreateEnemy += (a, row) => { if (row.EnemyType != 3) Modify(a, ActorProp.MoveSpeed, 2, 0.5f); };
                    break;
                case 5:
                    battle.OnCreateEnemy += (a, _) => a.ignoreControll = true;
                    break;
                case 6:
                    // The listener goes to the skill system current during Init, so the battle's
                    // systems must be installed before it. The hero is looked up only when a
                    // launch of row type 3 fires.
                    BattleSystems.Current.Skills.AddPlayerLaunchListener(row => { if (row.type == 3) AddHeroBuff(DizzyBuff, DizzySeconds, Dizzy); });
                    break;
                case 7:
                    BattleSystems.Current.Skills.AddPlayerLaunchListener(row => { if (row.type == 2) AddHeroBuff(SlowdownBuff, SlowdownSeconds, Slowdown); });
                    break;
                case 8:
                    lockOneSelection = true;
                    break;
                case 11:
                    battle.OnCreateEnemy += (a, _) => a.invincibleCount = 1;
                    break;
                case 13:
                    ApplyPlayerProp(ActorProp.AttackDamage, 2, -0.3f);
                    break;
                case 14:
                    ApplyPlayerProp(ActorProp.MaxHP, 2, -0.3f);
                    break;
                case 15:
                    ApplyPlayerProp(ActorProp.ElementFire, 1, -0.5f);
                    break;
                case 16:
                    ApplyPlayerProp(ActorProp.ElementIce, 1, -0.5f);
                    break;
                case 17:
                    ApplyPlayerProp(ActorProp.ElementLightning, 1, -0.5f);
                    break;
                case 18:
                    ApplyPlayerProp(ActorProp.ExpValue, 1, -0.3f);
                    break;
                case 19:
                case 27:
                    battle.OnCreateEnemy += (a, _) => BattleSystems.Current.Skills.AddSkill(CursedSkill, a);
                    break;
                case 21:
                    battle.OnCreatePlayer += a => BattleSystems.Current.Skills.AddSkill(CursedSkill, a);
                    break;
                case 28:
                    battle.OnCreatePlayer += a => a.transform.localScale *= 1.5f;
                    break;
                case 29:
                    battle.OnEnemyDead += SpawnOnDeath;
                    break;
                case 30:
                    noHealthPotion = true;
                    break;
                case 31:
                    enemyExplodeOnCollision = true;
                    break;
            }
        }
    }

    /// <summary>
    /// Call it once the battle has its playerController: without one it returns quietly and debuffs
    /// 10 and 20 stay off.
    /// </summary>
    public void InitAfterCreatePlayer(int[]? debuffList)
    {
        if (debuffList is null || battle.playerController is not { } controller) return;
        foreach (var id in debuffList)
        {
            if (id == 10) controller.OnUpdate += StandingDamage;
            else if (id == 20) controller.OnUpdate += WalkingDamage;
        }
    }

    /// <summary>
    /// Nothing changes at the call itself; the values are captured and applied to each player actor
    /// created afterwards.
    /// </summary>
    public void ApplyPlayerProp(ActorProp ap, int t, float v) => battle.OnCreatePlayer += a => Modify(a, ap, t, v);

    private static void AddHeroBuff(int id, float seconds, List<AddCharacterStat> stats)
    {
        if (BattleManager.player is { } hero) BattleSystems.Current.HitObjects.AddBuff(hero, id, 0, 1, seconds, stats, null, null, null);
    }

    private static void Modify(NewActor a, ActorProp p, int t, float v)
    {
        BattleSystems.Current.Arithmetic.ModifyAttribute(a, p, t, v, true);
    }

    /// <summary>
    /// Puts a new enemy where the dead one stood. The life time is set through its EnemyAI, so an
    /// actor without one gets no limit from here.
    /// </summary>
    private void SpawnOnDeath(Enemy dead)
    {
        var row = DataManager.GetEnemyData().GetDataById(DeathSpawnEnemy);
        if (row is null)
        {
            DebugTool.LogError("enemy row " + DeathSpawnEnemy + " is missing");
            return;
        }
        var at = dead.actor.transform.position;
        var spawned = battle.CreateEnemy(row, at.X, at.Y, null, null);
        AIManager.Instance.GetAI<EnemyAI>(spawned.actor)?.SetLifeTime(3f);
    }

    /// <summary>
    /// Runs on each controller update but hits only once elapsedStanding exceeds 5. Resetting it to
    /// zero makes the hero stand that long again before the next hit; without the reset each
    /// further update would hurt. A maxHp of 200 loses 40 per hit.
    /// </summary>
    private void StandingDamage()
    {
        if (BattleManager.player is not { } hero || hero.elapsedStanding <= 5f) return;
        hero.elapsedStanding = 0f;
        hero.ReduceHp(hero.maxHp.Value * 0.2f);
        BattleSystems.Current.Effects.PlayEffect("Xskill_thorn_res", hero.transform.position, 2f);
    }

    private void WalkingDamage()
    {
        if (BattleManager.player is not { } hero) return;
        // One hit is owed per full 10 of moveLength, and at most one is paid per update. At
        // moveLength 25 with applyCount 0, floor gives 2, so this update and the next each deal 7%
        // of maxHp, then nothing until 30.
        if (MathF.Floor(hero.moveLength / 10f) <= applyCount) return;
        applyCount++;
        hero.ReduceHp(hero.maxHp.Value * 0.07f);
        BattleSystems.Current.Effects.AttachEffect("debuff_blood", hero);
    }
}
