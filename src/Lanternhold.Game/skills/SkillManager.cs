using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Skills;

/// <summary>
/// Where skills live during a battle: one container per actor with its learned skills, the automatic launches
/// when cooldowns are over, the running casts stepped each frame and returned to their template's pool.
/// </summary>
public sealed partial class SkillManager : BaseManager<SkillManager>
{
    public const int PoolCapacity = 10;
    public const int PoolMax = 10000;

    public int skillEntityIdGen;
    public bool inUpdate;
    private readonly List<SkillEntity> _toAdd = new();
    private readonly List<SkillEntity> _toRemove = new();
    public readonly Dictionary<NewActor, SkillContainer> skillContainers = new();
    /// <summary>Template id → skill kind; each kind adds its templates here.</summary>
    public readonly Dictionary<int, Func<SkillEntity>> skillEntityTemplateCreator = new();
    public readonly Dictionary<int, SkillEntity> allSkillEntity = new();
    private readonly Dictionary<int, CastPool> skillEntityPool = new();
    public Action<SkillEntity>? onPlayerLaunchSkill;
    private readonly List<SkillEntity> tmp = new();
    private readonly List<KeyValuePair<NewActor, SkillContainer>> containersTmp = new();
    private readonly HashSet<int> missingTemplates = new();
    private readonly HashSet<int> missingRows = new();
    public readonly SkillAttributeContainer defaultAttributeContainer = new();

    public SkillManager() => Kinds.SkillKinds.Fill(skillEntityTemplateCreator);

    /// <summary>The skill row of that row id; a missing row is logged once and answers nothing, and the caller skips it.</summary>
    public NewSkill_Item? GetSkillConfig(int id)
    {
        if (SkillRows.Get(id) is { } row) return row;
        if (missingRows.Add(id)) DebugTool.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "找不到技能{0}", id));
        return null;
    }

    public int GetSkillMaxLevel(int skill) => SkillRows.MaxLevel(skill);

    public SkillContainer GetSkillContainer(NewActor a)
    {
        if (!skillContainers.TryGetValue(a, out var c)) skillContainers[a] = c = new SkillContainer();
        return c;
    }

    public void AddSkill(int id, NewActor launcher)
    {
        if (GetSkillConfig(id) is not { } row) return;
        var container = GetSkillContainer(launcher);
        // A skill already held stays as it is: its learning launch does not come again either.
        if (container.GetSkillData(row.skill) is not null) return;
        container.AddSkill(row);
        if (row.triggerType == 1) LaunchSkill(row.skill, launcher);
    }

    /// <summary>Launches the held row of the skill with the actor's bonus record for it, and tells the battle.</summary>
    public void LaunchSkill(int skill, NewActor launcher)
    {
        var container = skillContainers.TryGetValue(launcher, out var c) ? c : throw new InvalidOperationException("the actor holds no skills");
        var row = container.GetSkillData(skill) ?? throw new InvalidOperationException("skill " + skill + " is not held");
        LaunchSkillById(row.id, launcher, container.GetAttributeContainer(skill));
        EventDispatcher.Instance.InvokeTrigger(EventName.OnBattleLaunchSkill, row);
    }

    /// <summary>
    /// Launches a row whether the actor holds it or not. A missing row, or a template without a skill kind, is
    /// logged once and launches nothing.
    /// </summary>
    public SkillEntity? LaunchSkillById(int skillId, NewActor launcher, SkillAttributeContainer? attributeContainer)
    {
        if (GetSkillConfig(skillId) is not { } row || RequestSkill(row.template) is not { } cast) return null;
        cast.skillAttribute = attributeContainer ?? defaultAttributeContainer;
        cast.Launch(launcher, row);
        if (inUpdate) _toAdd.Add(cast);
        else allSkillEntity[cast.entity] = cast;
        if (ReferenceEquals(launcher, BattleManager.player)) onPlayerLaunchSkill?.Invoke(cast);
        return cast;
    }

    public SkillEntity? RequestSkill(int tid)
    {
        if (skillEntityPool.TryGetValue(tid, out var pool)) return pool.Take();
        if (!skillEntityTemplateCreator.TryGetValue(tid, out var create))
        {
            if (missingTemplates.Add(tid)) DebugTool.LogError("no skill kind for template " + tid);
            return null;
        }
        return NewCastPool(tid, create).Take();
    }

    // Apart from RequestSkill, whose every call would otherwise allocate the closure over the kind's maker.
    private CastPool NewCastPool(int tid, Func<SkillEntity> create)
    {
        var pool = new CastPool(() =>
        {
            var e = create();
            e.entity = skillEntityIdGen++;
            return e;
        });
        skillEntityPool[tid] = pool;
        return pool;
    }

    /// <summary>Raises the skill's row, and lets the launcher's running casts of that skill follow.</summary>
    public NewSkill_Item UpgradeSkill(int skill, NewActor launcher, bool toMaxLevel)
    {
        var row = GetSkillContainer(launcher).UpgradeSkill(skill, toMaxLevel);
        tmp.Clear();
        tmp.AddRange(allSkillEntity.Values);
        foreach (var cast in tmp)
            if (ReferenceEquals(cast.launcher, launcher) && cast.SkillData.skill == skill) cast.Upgrade(row);
        tmp.Clear();
        return row;
    }

    /// <summary>Forgets the actor's skills and takes back every cast it has running.</summary>
    public void RemoveSkill(NewActor launcher)
    {
        skillContainers.Remove(launcher);
        tmp.Clear();
        foreach (var cast in allSkillEntity.Values)
            if (ReferenceEquals(cast.launcher, launcher)) tmp.Add(cast);
        foreach (var cast in tmp) Return(cast);
        tmp.Clear();
    }

    public void ResetCD(NewActor launcher, int skill)
    {
        if (skillContainers.TryGetValue(launcher, out var c)) c.ResetCD(skill, false);
    }

    public void CheckTrigger(int treggerType, NewActor a)
    {
        if (skillContainers.TryGetValue(a, out var c)) c.CheckTrigger(treggerType, a);
    }

    public void Update()
    {
        containersTmp.Clear();
        containersTmp.AddRange(skillContainers);
        foreach (var (actor, container) in containersTmp)
        {
            if (!(actor.hp > 0f)) continue;
            container.Update();
            container.CheckTrigger(0, actor);
        }
        containersTmp.Clear();

        inUpdate = true;
        foreach (var cast in allSkillEntity.Values)
            if (cast.Update()) _toRemove.Add(cast);
        inUpdate = false;

        foreach (var cast in _toAdd)
        {
            if (!allSkillEntity.TryAdd(cast.entity, cast))
                DebugTool.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "add same key {0} {1}", cast.entity, cast.SkillData.id));
        }
        _toAdd.Clear();

        foreach (var cast in _toRemove)
        {
            // A cast already taken back by RemoveSkill earlier in this loop is not returned twice.
            if (!cast.active) continue;
            Return(cast);
        }
        _toRemove.Clear();
    }

    private void Return(SkillEntity cast)
    {
        allSkillEntity.Remove(cast.entity);
        if (skillEntityPool.TryGetValue(cast.SkillData.template, out var pool)) pool.Return(cast);
        else cast.Recycle();
    }

    /// <summary>
    /// A new instance of the template at <paramref name="path"/> + <paramref name="name"/>, named
    /// <paramref name="name"/>, with a component T added. A missing template is logged and stands in as an empty
    /// object, so a battle with a missing model still runs.
    /// </summary>
    public T CreateObject<T>(string name, string path) where T : Component, new()
    {
        GameObject go;
        if (ResourceManager.Load(path + name) is { } template) go = EngineObject.Instantiate(template);
        else
        {
            DebugTool.LogError("no object template at " + path + name);
            go = new GameObject(name);
        }
        go.name = name;
        return go.AddComponent<T>();
    }

    protected override void _OnDestroy()
    {
        foreach (var cast in allSkillEntity.Values) cast.Recycle();
        allSkillEntity.Clear();
        skillContainers.Clear();
        skillEntityPool.Clear();
        ClearObjectPools();
    }

    /// <summary>Casts of one template waiting for reuse; a cast returned twice is refused and logged.</summary>
    private sealed class CastPool(Func<SkillEntity> create)
    {
        private readonly Stack<SkillEntity> free = new(PoolCapacity);
        private readonly HashSet<SkillEntity> waiting = new(PoolCapacity);

        public SkillEntity Take()
        {
            if (free.TryPop(out var e))
            {
                waiting.Remove(e);
                return e;
            }
            return create();
        }

        public void Return(SkillEntity e)
        {
            if (waiting.Contains(e))
            {
                DebugTool.LogError("cast " + e.entity + " is already back in its pool");
                return;
            }
            e.Recycle();
            if (free.Count >= PoolMax) return;
            free.Push(e);
            waiting.Add(e);
        }
    }
}
