/*
 * Handles what the hero gains in battle: experience, levels, skills, gold, items and the pickups
 * enemies leave. A kill enters through OnEnemyActorDead, which drops loot, adds experience and
 * counts the kill. AddExp may then grant a level point, which SelectSkill, called from Update,
 * turns into a screen. Learned skills are kept in playerSkill1 as one row per skill, and a row's
 * id is the skill number times 10 plus the level. Experience, gold and stone pickups wait in exps
 * or coinsAndStones until they are picked.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Battle;

public sealed partial class BattleManager
{
    /// <summary>The attribution event token of an in-battle level-up; a setting, so a build can name its own.</summary>
    public static string LevelUpAttributionToken { get; set; } = "kx5wzh";

    /// <summary>Experience from <paramref name="level"/> to the next: the Player table's <c>mp</c> of that level.</summary>
    public static int GetMaxExp(int level)
    {
        var row = DataManager.GetPlayerData().GetDataById(level.ToString(CultureInfo.InvariantCulture));
        if (row is null)
        {
            DebugTool.LogError("no player row for level " + level);
            // A target out of reach keeps the hero at this level and lets the battle go on.
            return int.MaxValue;
        }
        return RowText.Int(row.Data.mp, "mp", "experience");
    }

    /// <summary>
    /// One call raises at most one level: with exp at 90 of 100 and 30 gained, the hero levels up
    /// and keeps 20. OnMPChange goes out only when no level is gained; a level-up is announced by
    /// OnPlayerLevelUp instead.
    /// </summary>
    public void AddExp(int e)
    {
        var hero = player;
        // Read once, so both heals below use the maximum health from before the level-up.
        var m = hero?.maxHp.Value ?? 0f;
        var controller = playerController;
        if (controller is not null) hero?.RecoverHp(m * controller.recoverHpWhenExpBall.Value, false);
        var gained = (int)((controller?.expIncrease.Value ?? 1f) * e);
        exp += gained;
        if (exp < maxExp)
        {
            if (EventDispatcher.Instance.HasTriggerListeners(EventName.OnMPChange))
                EventDispatcher.Instance.InvokeTrigger(EventName.OnMPChange, BoxedInts.Of(gained));
            return;
        }
        exp -= maxExp;
        if (controller is not null) hero?.RecoverHp(m * controller.recoverHpWhenUpgrade.Value, false);
        AddPlayerLevel(1);
        OnLevelUp?.Invoke();
        EventDispatcher.Instance.InvokeTrigger(EventName.OnPlayerLevelUp, BoxedInts.Of(playerLevel));
        AnalyticsEvent.AttributionSendEvent(LevelUpAttributionToken);
        AnalyticsEvent.SendEvent(AnalyticsPointName.Hero_Levelup);
    }

    /// <summary>
    /// maxExp has to follow playerLevel, so raise the level here and not through the field. With
    /// DisabLevelup set the level still rises, but no point is granted and no skill screen follows.
    /// </summary>
    public void AddPlayerLevel(int level)
    {
        playerLevel += level;
        maxExp = GetMaxExp(playerLevel);
        if (!DisabLevelup) playerLevelPoint += level;
    }

    /// <summary>Turns a pending level point into the level-up screen, at most once per 0.1 s of game time.</summary>
    public void SelectSkill()
    {
        // With the hero dead or missing, both kinds of point stay where they are.
        var alive = player is { } hero && !hero.isDead;
        var host = BattleSystems.Current.Host;
        if (selectSkillInterval.UpdateManually(alive && playerLevelPoint > 0, int.MaxValue))
        {
            // While the screen is already up the point stays pending, and a pending point also
            // holds the battle clock in Update.
            if (!host.IsLevelUpShowing)
            {
                playerLevelPoint--;
                host.OpenLevelUp();
            }
            return;
        }
        // Reached only when the level-up check above did not pass, so level points are served
        // before chest points.
        if (!selectSkillInterval.UpdateManually(alive && battleChestPoint > 0, int.MaxValue)) return;
        if (host.IsBattleChestShowing || LevelManager.Instance is not { } levels) return;
        var offers = levels.GetCandidateSkills(false);
        // With nothing left to offer the point goes unused; otherwise it is spent only by a chest screen that opened,
        // so a chest is never lost to a screen that failed.
        if (offers.maxDict.Count + offers.learnedDict.Count + offers.newDict.Count == 0 || host.OpenBattleChest(offers)) battleChestPoint--;
    }

    /// <summary>
    /// OnLearnSkill runs before the skill is added and the OnBattleLearnSkill event after it, so
    /// only the event's listeners find the change in place.
    /// </summary>
    public void PlayerLearnSkill(int id)
    {
        OnLearnSkill?.Invoke();
        AddPlayerSkill(id, false);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnBattleLearnSkill, new object[] { id });
    }

    /// <summary>
    /// A skill the hero lacks goes in with the row of this id, or with its top row for toMaxLevel:
    /// id 121 of skill 12 becomes 125 if its highest level is 5. For a known skill the level inside
    /// the id is ignored and the current level is upgraded.
    /// </summary>
    public void AddPlayerSkill(int id, bool toMaxLevel)
    {
        var row = SkillRows.Get(id);
        if (row is null)
        {
            DebugTool.LogError("no skill row " + id);
            return;
        }
        if (GetSkillLevel(row.skill) <= 0)
        {
            if (toMaxLevel) row = SkillRows.Get(row.skill * 10 + SkillRows.MaxLevel(row.skill)) ?? row;
            playerSkill1.Add(row);
            if (player is not null) BattleSystems.Current.Skills.AddSkill(row.id, player);
        }
        else UpgradePlayerSkill(row.skill, toMaxLevel);
        if (SaveDocManager.HasInstance) BookDoc.Doc.SetSkill(id, 1);
    }

    /// <summary>
    /// 0 means the skill is not learned, which is how AddPlayerSkill chooses between adding and
    /// upgrading.
    /// </summary>
    public int GetSkillLevel(int skill)
    {
        foreach (var row in playerSkill1)
            if (row.skill == skill) return row.level;
        return 0;
    }

    public void UpgradePlayerSkill(int skill, bool toMaxLevel)
    {
        var index = playerSkill1.FindIndex(r => r.skill == skill);
        if (index < 0) return;
        var current = playerSkill1[index];
        // The skill system upgrades the live skill and returns its new row. Without a hero, or
        // when it returns null, the row is looked up in the table below.
        var next = player is null ? null : BattleSystems.Current.Skills.UpgradeSkill(skill, player, toMaxLevel);
        if (next is null)
        {
            var max = SkillRows.MaxLevel(skill);
            // The level is capped at the highest: 3 of 5 gives 4, and 5 of 5 stays 5.
            next = SkillRows.Get(skill * 10 + (toMaxLevel ? max : Math.Min(current.level + 1, max)));
        }
        if (next is not null) playerSkill1[index] = next;
    }

    public bool LockOneSkill => setting.lockOneSelection;

    public bool IsMaxLevel(int skill) => GetSkillLevel(skill) == SkillRows.MaxLevel(skill);

    /// <summary>
    /// The actor is normally still in enemyList here, since Update removes it only once it may be
    /// recycled. One without an entry still gives experience and a kill, but no OnEnemyDead call
    /// and no count in killDetailList.
    /// </summary>
    public void OnEnemyActorDead(NewActor actor)
    {
        if (player is not null) BattleSystems.Current.Skills.CheckTrigger(3, player);
        if (ReferenceEquals(actor, CurBoss))
        {
            // The boss's loot is only noted here; EndBattleRoutine drops it.
            if (actor.spawner is { } boss && boss.s.DropItem.Length > 0) bossDrop = (actor.transform.position, boss.s);
        }
        else DropItem(actor);
        enemyList.TryGetValue(actor.UID, out var entry);
        if (entry is not null) OnEnemyDead?.Invoke(entry);
        AddExp(actor.exp);
        battleDetail.killCount++;
        if (actor.group != 0 && actor.spawner is { } s) s.curNum--;
        EventDispatcher.Instance.InvokeTrigger(EventName.EnemyKilled, actor);
        if (actor.IsBoss()) rule?.OnBossDead(actor);
        // Entries without data, such as those of CreateShield, have no row id to count under.
        if (entry?.data is { } d) killDetailList[d.Data.id] = killDetailList.GetValueOrDefault(d.Data.id) + 1;
    }

    /// <summary>
    /// Returns the gold credited, which is the count times the hero's factor, cut to a whole
    /// number: 5 at 1.5 gives 7. Without a controller the factor is 1.
    /// </summary>
    public int AddGold(int count, bool showPop)
    {
        var gold = (int)((playerController?.itemPointsValue.Value ?? 1f) * count);
        battleDetail.getGold += gold;
        if (showPop) playerController?.ShowPopup(1, count);
        return gold;
    }

    /// <summary>
    /// Each id is tallied in getItems, but only these two raise a popup.
    /// </summary>
    public void AddGetItem(int id, int count)
    {
        getItems[id] = getItems.GetValueOrDefault(id) + count;
        if (id == 20050) playerController?.ShowPopup(3, count);
        else if (id == 20040) playerController?.ShowPopup(2, count);
    }

    public static void ShowCoinPopup(Vector3 pos, int num, int type)
    {
        var popup = BattleSystems.Current.Effects.PlayEffect("CoinPopup", pos, 1f);
        popup?.GetComponent<ICoinPopup>()?.Init(type, num);
    }

    /// <summary>The scene object of the first experience pickup, for the guide's pointer.</summary>
    public GameObject? GuideExpObject
    {
        // A HashSet promises no order, so this is some pickup on the field and not surely the
        // oldest.
        get
        {
            foreach (var e in exps) return e.gameObject;
            return null;
        }
    }

    public void PickAllExp()
    {
        if (player is null) return;
        // Walks a copy, so that picking may change the set during the loop.
        foreach (var e in new List<NewSceneItem>(exps)) e.Pick(player, false);
        exps.Clear();
    }

    public void PickAllCoinAndStone()
    {
        if (player is null) return;
        foreach (var e in new List<NewSceneItem>(coinsAndStones)) e.Pick(player, false);
        coinsAndStones.Clear();
    }

    /// <summary>The wave entry's loot of a killed enemy.</summary>
    public void DropItem(NewActor o)
    {
        if (o.spawner is { } s && s.s.DropItem.Length > 0) DropItem(o.transform.position, s.s);
    }

    public void DropItem(Vector3 pos, Waves_Item wave)
    {
        var mode = (int)(Levels.CurLevelData?.Mode ?? BattleMode.Easy);
        var items = DataManager.GetItemData().listDict;
        for (var i = 0; i < wave.DropItem.Length; i++)
        {
            // Each entry rolls on its own against the rate at the same index; a missing rate
            // counts as 0.
            var rate = i < wave.DropItemRate.Length ? wave.DropItemRate[i] : 0f;
            if (!Tools.RandomRate(rate)) continue;
            if (!items.TryGetValue(wave.DropItem[i], out var item))
            {
                DebugTool.LogError($"wave row {wave.id} drops item {wave.DropItem[i]}, which is not in the item table");
                continue;
            }
            var kind = (PickupType)item.PickType;
            if (kind == PickupType.HealthPotion && setting.noHealthPotion) return;
            // Gold drops as many pickups as DropCoinNum holds for the battle mode: mode 1 with [3,
            // 5] drops five, and a mode past the end drops none. Other kinds drop one.
            var count = kind == PickupType.Gold ? (mode < wave.DropCoinNum.Length ? wave.DropCoinNum[mode] : 0) : 1;
            for (var n = 0; n < count; n++)
                DropItem(pos + new Vector3(EnemySpawnData.RandomInUnitSphereXY() * 0.2f, 0f), item);
        }
    }

    /// <summary>
    /// Kinds other than experience, gold and stone enter neither set, so PickAllExp and
    /// PickAllCoinAndStone leave them lying. Returns null when no pickup was spawned.
    /// </summary>
    public NewSceneItem? DropItem(Vector3 pos, Item itemData)
    {
        var kind = (PickupType)itemData.PickType;
        var pickup = NewSceneItem.SpawnSceneItem(pos, itemData, kind == PickupType.EXP ? expRoot : itemRoot);
        if (pickup is null) return null;
        if (kind == PickupType.EXP) exps.Add(pickup);
        else if (kind is PickupType.Gold or PickupType.Stone)
        {
            pickup.HopToRandomPos();
            coinsAndStones.Add(pickup);
        }
        // Dropped out of sight (a far skill's kill): swept up at once, as one the view leaves behind is.
        if (ItemBoundary.Current is { IsDestroyed: false } view && !view.Contains(pos)) pickup.BoundPick();
        return pickup;
    }
}
