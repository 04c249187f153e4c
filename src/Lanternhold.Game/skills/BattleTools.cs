using System.Numerics;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Skills;

/// <summary>
/// The attribute arithmetic many parts share: stat grants by property id on an actor or a bare attribute set,
/// item and upgrade stat lists, the hero's fighting attributes from hero, pet, equipment and hero bonus, and pushes.
/// </summary>
public static class BattleTools
{
    public const int FlatType = 1;
    public const int PercentType = 2;

    public static void ModifyAttribute(NewAttribute a, int t, float v, bool add) => a.Modify(t, add ? v : -v);

    /// <summary>Applies property <paramref name="ap"/> to the set; ids that reach only the actor or the controller change nothing here.</summary>
    public static void ModifyAttribute(AttributeContainer a, int ap, int t, float v, bool add)
    {
        var x = add ? v : -v;
        if (AttributeOf(a, ap) is { } attribute)
        {
            attribute.Modify(t, x);
            return;
        }
        switch (ap)
        {
            case (int)ActorProp.Invincible:
                a.invincible += add ? 1 : -1;
                break;
            case >= (int)ActorProp.ElementFire and <= (int)ActorProp.ElementPhysic:
                a.elementProperty[ap - (int)ActorProp.ElementFire + 1] += x;
                break;
            case >= (int)ActorProp.ElementWeaknessFire and <= (int)ActorProp.ElementWeaknessPhysic:
                a.elementWeakness[ap - (int)ActorProp.ElementWeaknessFire + 1] += x;
                break;
        }
    }

    private static NewAttribute? AttributeOf(AttributeContainer a, int ap) => ap switch
    {
        (int)ActorProp.MaxHP => a.maxHp,
        (int)ActorProp.MoveSpeed => a.speed,
        (int)ActorProp.AttackDamage => a.dmg,
        (int)ActorProp.RecoverHP => a.recoverHp,
        (int)ActorProp.ReduceDamage => a.reduceDamage,
        (int)ActorProp.IncomingDamageLimit => a.incomingDamageLimit,
        (int)ActorProp.CriticalRate => a.critical,
        (int)ActorProp.SeckillRate => a.seckill,
        (int)ActorProp.Revival => a.revivalHp,
        (int)ActorProp.RecoverHPWhenStanding => a.recoverHpWhenStanding,
        (int)ActorProp.CriticalDamage => a.criticalDmg,
        _ => null,
    };

    /// <summary>The actor form: the set, then what the property reaches beyond it (hp, levels, the controller, states).</summary>
    public static void ModifyAttribute(NewActor a, int ap, int t, float v, bool add)
    {
        if (a.ignoreControll && ((ap == (int)ActorProp.MoveSpeed && v < 0f) || ap == (int)ActorProp.Dizzy || ap == (int)ActorProp.Frozen)) return;
        var old = a.maxHp.Value;
        ModifyAttribute(a.attributes, ap, t, v, add);
        var x = add ? v : -v;
        var battle = BattleManager.HasInstance ? BattleManager.Instance : null;
        var controller = battle?.playerController;
        switch (ap)
        {
            case (int)ActorProp.MaxHP:
                a.onRefreshHp?.Invoke();
                a.hp += a.maxHp.Value - old;
                // Taking a max-hp bonus back never kills the actor nor leaves it above its maximum.
                if (!a.isDead) a.hp = Math.Clamp(a.hp, 1f, MathF.Max(1f, a.maxHp.Value));
                break;
            case (int)ActorProp.StartLevel:
                // Levels are granted when the stat is added; taking the stat back never grants them again.
                if (add) battle?.AddPlayerLevel((int)v);
                break;
            case (int)ActorProp.ItemPickUpRange:
                if (controller is not null)
                {
                    controller.itemPickRange.Modify(t, x);
                    controller.RefreshProperty();
                }
                break;
            case (int)ActorProp.ExpValue: controller?.expIncrease.Modify(t, x); break;
            case (int)ActorProp.EnemyMaxHP: controller?.enemyHpIncrease.Modify(t, x); break;
            case (int)ActorProp.ItemHPValue: controller?.itemHPValue.Modify(t, x); break;
            case (int)ActorProp.ItemPointsValue: controller?.itemPointsValue.Modify(t, x); break;
            case (int)ActorProp.EnemyMoveSpeed: controller?.enemyMoveSpeed.Modify(t, x); break;
            case (int)ActorProp.CDInterval: controller?.cdInterval.Modify(t, x); break;
            case (int)ActorProp.RecoverHPWhenUpgrade: controller?.recoverHpWhenUpgrade.Modify(t, x); break;
            case (int)ActorProp.RecoverHPWhenGetExpBall: controller?.recoverHpWhenExpBall.Modify(t, x); break;
            case (int)ActorProp.Invincible:
                a.animProxy.SetColor(new Lanternhold.Engine.Color(1f, 1f, 1f, add ? 0.4f : 1f));
                break;
            case (int)ActorProp.Dizzy:
                a.dizzy += add ? 1 : -1;
                a.RefreshDizzyEffect();
                a.moveDir = Vector2.Zero;
                break;
            case (int)ActorProp.IgnoreCollisionDmg:
                a.ignoreCollisionDmg = add;
                a.animProxy.SwitchShader(add);
                break;
            case (int)ActorProp.InverseDir:
                a.inverseDir = add;
                break;
            case (int)ActorProp.Frozen:
                a.frozen += add ? 1 : -1;
                a.moveDir = Vector2.Zero;
                a.animProxy.PauseAnim(a.frozen > 0);
                break;
        }
        a.OnActorPropChange(ap);
    }

    public static void ApplyCharacterStat(AttributeContainer ac, IReadOnlyList<AddCharacterStat>? addCharacter, bool add)
    {
        if (addCharacter is null) return;
        // By index: a foreach over the list's interface would box an enumerator at every buff stack.
        for (var i = 0; i < addCharacter.Count; i++)
        {
            var s = addCharacter[i];
            ModifyAttribute(ac, s.PropId, s.PropType, s.Value, add);
        }
    }

    /// <summary>Skill stats go to the actor's skill bonus records, character stats to the actor.</summary>
    public static void ApplyItemAttribute(NewActor a, IReadOnlyList<AddSkillStat>? addSkill, IReadOnlyList<AddCharacterStat>? addCharacter, bool add)
    {
        if (addSkill is not null)
        {
            var container = SkillManager.Instance.GetSkillContainer(a);
            for (var k = 0; k < addSkill.Count; k++)
            {
                var s = addSkill[k];
                var n = s.values.Length;
                if (n < 3) continue;
                for (var i = 0; i <= n - 3; i++)
                    container.AddAttribute((int)s.values[0], (int)s.values[1], i, s.values[i + 2], add);
            }
        }
        // By index: a foreach over the lists' interface would box an enumerator at every buff stack.
        if (addCharacter is not null)
            for (var i = 0; i < addCharacter.Count; i++)
            {
                var s = addCharacter[i];
                ModifyAttribute(a, s.PropId, s.PropType, s.Value, add);
            }
    }

    /// <summary>Base becomes (current value) × (1 + v), with no modifiers left.</summary>
    public static void MulToBaseValue(NewAttribute attribute, float v) => attribute.ApplyToBaseValue().Mul(v).ApplyToBaseValue();

    /// <summary>Base becomes (current value) + v, with no modifiers left.</summary>
    public static void AddToBaseValue(NewAttribute attribute, float v) => attribute.ApplyToBaseValue().Add(v).ApplyToBaseValue();

    public static float CalculateHeroProperty(float[] paramList, float v) => Tools.CalculateHeroProperty(paramList, v);

    public static void ApplyHero(HeroItemData d, HeroUpgradeItemData? dd, NewActor? a, AttributeContainer? ac)
    {
        var target = Target(a, ac);
        if (dd is not null)
        {
            target.dmg.Add(dd.Data.Attack);
            target.maxHp.Add(dd.Data.Hp);
        }
        target.speed.Add(d.Data.MoveSpeed);
        if (dd is null) return;
        foreach (var step in dd.Skill) ApplyStep(step, a, target);
    }

    public static void ApplyPet(NewActor? a, AttributeContainer? ac)
    {
        var target = Target(a, ac);
        var id = PlayerDoc.Doc.CurPetId;
        if (id == 0) return;
        if (!DataManager.GetItemData().listDict.TryGetValue(id, out var item))
        {
            DebugTool.LogError("the current pet " + id + " is not in the item table");
            return;
        }
        var level = Math.Max(1, PlayerDoc.Doc.GetPetLevel(id));
        var row = item.Data.Data;
        var up = DataManager.GetEquipUpData().GetDataById(row.Level)?.Data;
        var step = level < 5 ? 1 : level / 5 * 5;
        var upgrade = DataManager.GetHeroUpgradeData().GetDataById(id % 10 * 10000 + step);
        target.dmg.Add(row.equipATK + level * (up?.PetAtkUp ?? 0));
        target.maxHp.Add(row.equipHP + level * (up?.PetHpUp ?? 0));
        if (a is null)
        {
            ApplyCharacterStat(target, item.AddCharacter, true);
            return;
        }
        var skillStats = upgrade is { Skill.Count: > 0 } ? upgrade.Skill[0].skillStats : null;
        ApplyItemAttribute(a, skillStats, item.AddCharacter, true);
        if (item.Points != 0) SkillManager.Instance.AddSkill(item.Points * 10 + 1, a);
    }

    public static void ApplyEquip(NewActor? a, AttributeContainer? ac)
    {
        var target = Target(a, ac);
        var inventory = InventoryDoc.Doc;
        foreach (var uid in inventory.EquipedItems)
        {
            if (uid == 0) continue;
            // The inventory logs a worn uid without a record; the piece is then left out.
            if (inventory.GetEquipment(uid) is not { } equipment) continue;
            var (atk, hp) = InventoryDoc.GetEquipmentItemValue(equipment.FatherId, equipment.Level, equipment.Quality);
            target.dmg.Add(atk);
            target.maxHp.Add(hp);
            var steps = DataManager.GetItemUpdateData().GetDataById(equipment.FatherId);
            for (var i = 0; i < equipment.Quality && steps is not null; i++)
                ApplyStep(steps.fatherUpdates[i], a, target);
            foreach (var gem in equipment.Gems)
            {
                if (gem == 0) continue;
                if (!DataManager.GetItemData().listDict.TryGetValue(gem, out var item))
                {
                    DebugTool.LogError("gem " + gem + " is not in the item table");
                    continue;
                }
                if (a is null) ApplyCharacterStat(target, item.AddCharacter, true);
                else ApplyItemAttribute(a, item.AddSkill, item.AddCharacter, true);
            }
        }
    }

    /// <summary>
    /// Folds the level bonuses of hero 1 and every unlocked hero 2 to 5 into the set: attack and max hp are
    /// multiplied, critical damage, critical rate and damage reduction are raised by the row values.
    /// </summary>
    public static void ApplyHeroBonus(AttributeContainer baseAttribute)
    {
        var scratch = new AttributeContainer();
        var bonus = DataManager.GetHeroBonusData();
        for (var h = 1; h <= 5; h++)
        {
            if (h > 1 && PlayerDoc.Doc.GetHeroBuyLocked(h) == 0) continue;
            var level = Math.Max(1, PlayerDoc.Doc.GetHeroLevel(h));
            if (bonus.GetDataById(level) is not { } row)
            {
                DebugTool.LogError("no hero bonus row for level " + level);
                continue;
            }
            // The column and the attribute it raises are the ones the hero screens show.
            var value = row.GetCurHeroData(h);
            switch (HeroBonusItemData.BonusProp(h))
            {
                case ActorProp.AttackDamage: scratch.dmg.Mul(value); break;
                case ActorProp.CriticalDamage: scratch.criticalDmg.Mul(value); break;
                case ActorProp.MaxHP: scratch.maxHp.Mul(value); break;
                case ActorProp.ReduceDamage: scratch.reduceDamage.Mul(value); break;
                case ActorProp.CriticalRate: scratch.critical.Mul(value); break;
            }
        }
        MulToBaseValue(baseAttribute.dmg, scratch.dmg.mul);
        MulToBaseValue(baseAttribute.maxHp, scratch.maxHp.mul);
        AddToBaseValue(baseAttribute.criticalDmg, scratch.criticalDmg.mul);
        AddToBaseValue(baseAttribute.critical, scratch.critical.mul);
        AddToBaseValue(baseAttribute.reduceDamage, scratch.reduceDamage.mul);
    }

    /// <summary>The stronger push wins; a control-immune actor is never pushed.</summary>
    public static void AddForce(NewActor a, Vector2 force)
    {
        if (a.ignoreControll) return;
        if (force.LengthSquared() > a.addForce.LengthSquared()) a.addForce = force;
    }

    /// <summary>A push of strength <paramref name="force"/> away from <paramref name="from"/>.</summary>
    public static void AddForce(NewActor a, Vector2 from, float force)
    {
        if (a.ignoreControll || a.addForce.LengthSquared() >= force * force) return;
        var p = a.transform.position;
        var d = new Vector2(p.X, p.Y) - from;
        if (d.LengthSquared() < 1e-10f) d = new Vector2(1f, 0f);
        var length = d.Length();
        a.addForce = (length <= 1e-5f ? Vector2.Zero : d / length) * force;
    }

    /// <summary>A uniform point of the visible area shrunk by the offsets, relative to the camera.</summary>
    public static Vector2 RandomInScreenPos(float xOffset, float yOffset)
    {
        var q = Utils.QuarterMainCameraScreenSize();
        var random = GameRandom.Shared;
        return new Vector2(random.Range(xOffset - q.X, q.X - xOffset), random.Range(yOffset - q.Y, q.Y - yOffset));
    }

    public static T? GetView<T>(string name) where T : ViewBase => ViewManager.Instance.GetView<T>(name);

    public static T OpenView<T>(string name) where T : ViewBase => ViewManager.Instance.OpenView<T>(name);

    public static void CloseView(string name) => ViewManager.Instance.CloseView(name);

    /// <summary>Opens the confirmation dialog with its texts; <paramref name="onClick"/> is its OK action.</summary>
    public static ConfirmView ShowConfirm(string title, string des, Action? onClick, string ok, string cancel)
    {
        var view = OpenView<ConfirmView>(ViewName.ConfirmView);
        view.ShowText(title, des, ok, cancel);
        view.onOK = onClick;
        return view;
    }

    public static void BackToLogin() => GameManager.BackToLogin();

    /// <summary>Developer shortcut: the clock jumps to 294 s and the spawn entries that would have ended by then are finished.</summary>
    public static void GoToBoss()
    {
        if (!BattleManager.HasInstance) return;
        var battle = BattleManager.Instance;
        battle.battleTime.elapsed = BossSecond;
        if (battle.rule is not { } rule) return;
        var list = rule.enemySpawnList;
        for (var i = 0; i < list.Count - 2; i++)
            if (list[i].s.end < BossSecond) list[i].state = FinishedSpawnState;
    }

    public const float BossSecond = 294f;
    public const int FinishedSpawnState = 2;

    private static AttributeContainer Target(NewActor? a, AttributeContainer? ac) =>
        a?.attributes ?? ac ?? throw new ArgumentNullException(nameof(ac), "an actor or an attribute set is needed");

    private static void ApplyStep(ItemUpdateItemData.FatherUpdate step, NewActor? a, AttributeContainer target)
    {
        if (a is null)
        {
            ApplyCharacterStat(target, step.characterStats, true);
            return;
        }
        ApplyItemAttribute(a, step.skillStats, step.characterStats, true);
        foreach (var id in step.addSkill) SkillManager.Instance.AddSkill(id, a);
    }
}
