using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Skills;

/// <summary>
/// One actor's learned skills with their cooldowns, the trigger each listens to, and the bonus records every
/// skill of the actor has gathered (kept also for skills it does not hold yet, and across upgrades).
/// </summary>
public sealed class SkillContainer
{
    public readonly Dictionary<int, HashSet<int>> triggerList = new();
    public readonly Dictionary<int, SkillHolder> skillDataList = new();
    public readonly Dictionary<int, SkillAttributeContainer> attributeList = new();
    private readonly List<int> offered = new();

    public sealed class SkillHolder
    {
        public NewSkill_Item skillItem;
        public readonly IntervalRunner intervalRunner;

        public SkillHolder(NewSkill_Item row, IntervalRunner cooldown)
        {
            skillItem = row;
            intervalRunner = cooldown;
        }
    }

    /// <summary>Holds the row's skill; a skill already held stays as it is (upgrading changes its row).</summary>
    public void AddSkill(NewSkill_Item s)
    {
        if (skillDataList.ContainsKey(s.skill)) return;
        GetSkillListByTrigger(s.triggerType).Add(s.skill);
        skillDataList[s.skill] = new SkillHolder(s, new IntervalRunner(s.cd, s.cd - s.waitcd, false));
        // A cooldown bonus gathered before the skill was learned counts from the moment it is learned.
        RefreshCD(s.skill);
    }

    public NewSkill_Item? GetSkillData(int skill) => skillDataList.TryGetValue(skill, out var h) ? h.skillItem : null;

    public SkillAttributeContainer GetAttributeContainer(int skill)
    {
        if (!attributeList.TryGetValue(skill, out var a)) attributeList[skill] = a = new SkillAttributeContainer();
        return a;
    }

    /// <summary>Changes the skill's bonus record by skill property <paramref name="sp"/>; a cooldown bonus reaches the held cooldown at once.</summary>
    public void AddAttribute(int skill, int sp, int index, float v, bool add)
    {
        var a = GetAttributeContainer(skill);
        var x = add ? v : -v;
        switch ((PlayerSkillProp)sp)
        {
            case PlayerSkillProp.DamageAmount: a.dmg += x; break;
            case PlayerSkillProp.CDInterval: a.cdReduce -= x; break;
            case PlayerSkillProp.AliveTime: a.alive[index] += x; break;
            case PlayerSkillProp.Size: a.size += x; break;
            case PlayerSkillProp.Speed: a.speed[index] += x; break;
            case PlayerSkillProp.Count: a.count[index] += x; break;
            case PlayerSkillProp.Factor: a.factor += x; break;
            case PlayerSkillProp.TriggerParam: a.triggerParams[index] += x; break;
            case PlayerSkillProp.BuffParam: a.buffParams[index] += x; break;
            case PlayerSkillProp.Range: a.range[index] += x; break;
            case PlayerSkillProp.LaunchInterval: a.launchInterval += x; break;
        }
        if (sp == (int)PlayerSkillProp.CDInterval) RefreshCD(skill);
    }

    /// <summary>The held cooldown's percentage becomes −cdReduce, replacing the former one.</summary>
    public void RefreshCD(int skill)
    {
        if (!skillDataList.TryGetValue(skill, out var h)) return;
        var interval = h.intervalRunner.interval;
        interval.Mul(-GetAttributeContainer(skill).cdReduce - interval.mul);
    }

    public void ResetCD(int skill, bool empty)
    {
        if (skillDataList.TryGetValue(skill, out var h)) h.intervalRunner.elapsed = empty ? float.MaxValue : 0f;
    }

    public HashSet<int> GetSkillListByTrigger(int triggerType)
    {
        if (!triggerList.TryGetValue(triggerType, out var set)) triggerList[triggerType] = set = new HashSet<int>();
        return set;
    }

    /// <summary>
    /// Raises a held skill one level or to its top level. The time left until the next launch is kept, but never
    /// more than the new cooldown.
    /// </summary>
    public NewSkill_Item UpgradeSkill(int s1, bool toMaxLevel)
    {
        var holder = skillDataList.TryGetValue(s1, out var h) ? h : throw new InvalidOperationException("skill " + s1 + " is not held");
        var cooldown = holder.intervalRunner;
        var old = cooldown.interval.Value;
        var e = cooldown.elapsed;
        var newId = toMaxLevel ? s1 * 10 + SkillManager.Instance.GetSkillMaxLevel(s1) : holder.skillItem.id + 1;
        // Without the next row the skill stays at the level it has.
        if (SkillManager.Instance.GetSkillConfig(newId) is not { } row) return holder.skillItem;
        cooldown.interval.BaseValue = row.cd;
        holder.skillItem = row;
        var now = cooldown.interval.Value;
        cooldown.elapsed = now - MathF.Min(old - e, now);
        return row;
    }

    public void ChangeSkill(NewSkill_Item s1, NewSkill_Item s2)
    {
        RemoveSkill(s2);
        AddSkill(s1);
    }

    public void RemoveSkill(NewSkill_Item s)
    {
        if (triggerList.TryGetValue(s.triggerType, out var set)) set.Remove(s.skill);
        skillDataList.Remove(s.skill);
    }

    public IntervalRunner GetSkillCD(int skill) =>
        skillDataList.TryGetValue(skill, out var h) ? h.intervalRunner : throw new InvalidOperationException("skill " + skill + " is not held");

    /// <summary>Offers the trigger to every held skill listening to it: the condition first, then the cooldown.</summary>
    public void CheckTrigger(int triggerType, NewActor a)
    {
        if (!a.ReadyToFight || !triggerList.TryGetValue(triggerType, out var set) || set.Count == 0) return;
        // A launch may teach or drop skills, so the walk goes over a copy.
        offered.Clear();
        offered.AddRange(set);
        foreach (var skill in offered)
        {
            if (!skillDataList.TryGetValue(skill, out var h)) continue;
            if (CheckTriggerParam(a, h.skillItem) && h.intervalRunner.Check())
                SkillManager.Instance.LaunchSkill(skill, a);
        }
    }

    public bool CheckTriggerParam(NewActor a, NewSkill_Item d)
    {
        if (d.triggerParam.Length == 0) return true;
        var rate = SkillEntity.GetPropValue(1, PlayerSkillProp.TriggerParam, d, GetAttributeContainer(d.skill));
        return (int)d.triggerParam[0] switch
        {
            1 => Tools.RandomRate(rate),
            2 => a.hp / a.maxHp.Value <= rate,
            _ => true,
        };
    }

    /// <summary>Advances every held cooldown by the frame without testing it.</summary>
    public void Update()
    {
        foreach (var h in skillDataList.Values) h.intervalRunner.UpdateManually(false, int.MaxValue);
    }

    public void Clear()
    {
        triggerList.Clear();
        skillDataList.Clear();
    }
}
