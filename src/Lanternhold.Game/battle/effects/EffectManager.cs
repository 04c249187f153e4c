using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle.Effects;

/// <summary>
/// The battle's short-lived visuals, pooled by name: an effect is made from the template "Prefab/Effect/" + name when
/// its pool is empty (with spares for the next ones, half as many as that pool made before), stands at a place for its lifetime or follows the actor it is attached to, and goes
/// back to its pool when its time is up, when a caller returns it, or when its actor is recycled. Each effect is
/// returned at most once; a second return is logged and changes nothing. The end of a battle drops every pool and every effect still showing.
/// </summary>
public sealed class EffectManager : IEffectSystem
{
    public const string TemplatePath = "Prefab/Effect/";
    /// <summary>Idle effects kept per name; more are destroyed when returned.</summary>
    public const int MaxIdle = 10000;

    private readonly Dictionary<string, Stack<AutoRecycleEffect>> pool = new(StringComparer.Ordinal);
    private readonly Dictionary<NewActor, List<AutoRecycleEffect>> activeList = new();
    private readonly Stack<List<AutoRecycleEffect>> listPool = new();
    private readonly List<AutoRecycleEffect> made = new();
    /// <summary>Effects made per name, alive or not: a pool that runs dry grows by a share of it.</summary>
    private readonly Dictionary<string, int> madeByName = new(StringComparer.Ordinal);
    /// <summary>The most spares one pool makes at once, so a growing pool never stalls a frame for long.</summary>
    public const int MaxSpares = 64;
    private Transform? root;

    /// <summary>Effects taken from a pool and not yet returned.</summary>
    public int activeCount { get; private set; }

    /// <summary>Effects made so far (for tests and the benchmark: a warm pool makes none).</summary>
    public int createdCount { get; private set; }

    private Transform Root
    {
        get
        {
            if (!root.IsAlive())
            {
                var go = new GameObject("EffectPool");
                root = go.transform;
            }
            return root!;
        }
    }

    public GameObject? PlayEffect(string name, Vector3 position, float life) => RequestEffect(name, position, life)?.gameObject;

    /// <summary>An effect from the pool of <paramref name="name"/>, placed and timed; null (logged once) without a template.</summary>
    public AutoRecycleEffect? RequestEffect(string name, Vector3 position, float lifeTime)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var effect = Take(name);
        if (effect is null) return null;
        effect.SetLifeTime(lifeTime);
        effect.transform.SetParent(null, false);
        effect.transform.position = position;
        effect.transform.localRotation = Quaternion.Identity;
        effect.gameObject.SetActive(true);
        effect.time = lifeTime;
        return effect;
    }

    /// <summary>An effect on the actor for the lifetime its template gives attached effects (most stay until the actor goes).</summary>
    public GameObject? AttachEffect(string name, NewActor actor)
    {
        var effect = AttachEffect(actor, name, 0f);
        if (effect is { attachedLifeTime: > 0f }) effect.SetLifeTime(effect.attachedLifeTime);
        return effect?.gameObject;
    }

    public AutoRecycleEffect? AttachEffect(NewActor actor, string name, float lifeTime)
    {
        var effect = RequestEffect(name, actor.transform.position, lifeTime);
        if (effect is null) return null;
        if (!activeList.TryGetValue(actor, out var list))
        {
            list = listPool.Count > 0 ? listPool.Pop() : new List<AutoRecycleEffect>();
            activeList[actor] = list;
        }
        list.Add(effect);
        effect.attachActor = actor;
        effect.transform.SetParent(actor.transform, true);
        return effect;
    }

    public void Recycle(GameObject effect)
    {
        if (effect.GetComponent<AutoRecycleEffect>() is { } e) RecycleEffect(e);
        else DebugTool.LogError("RecycleEffect " + effect.name);
    }

    public void RecycleEffect(AutoRecycleEffect o)
    {
        if (o.pooled || o.manager != this || !pool.TryGetValue(o.poolName, out var stack))
        {
            DebugTool.LogError("RecycleEffect " + o.poolName);
            return;
        }
        if (o.attachActor is { } actor && activeList.TryGetValue(actor, out var list)) list.Remove(o);
        Return(o, stack);
    }

    public void OnActorRecycle(NewActor actor)
    {
        if (!activeList.Remove(actor, out var list)) return;
        foreach (var e in list)
            if (!e.pooled && !e.IsDestroyed && pool.TryGetValue(e.poolName, out var stack)) Return(e, stack);
        list.Clear();
        listPool.Push(list);
    }

    public void Destroy()
    {
        listPool.Clear();
        // Pooled or still showing, every effect made for this battle goes with it.
        foreach (var e in made)
            if (!e.IsDestroyed) EngineObject.Destroy(e.gameObject);
        made.Clear();
        madeByName.Clear();
        pool.Clear();
        activeList.Clear();
        activeCount = 0;
        if (root.IsAlive()) EngineObject.Destroy(root!.gameObject);
        root = null;
    }

    private void Return(AutoRecycleEffect o, Stack<AutoRecycleEffect> stack)
    {
        o.pooled = true;
        activeCount--;
        if (o.IsDestroyed) return;
        o.OnRecycle();
        if (stack.Count >= MaxIdle)
        {
            made.Remove(o);
            EngineObject.Destroy(o.gameObject);
            return;
        }
        o.transform.SetParent(Root, false);
        stack.Push(o);
    }

    /// <summary>
    /// Makes idle effects of <paramref name="name"/> until its pool has made <paramref name="count"/>, so the first
    /// hits of a battle take them from the pool instead of making them inside a physics step. A name without a
    /// template prepares nothing (a request for it is logged when it comes).
    /// </summary>
    public void Prepare(string name, int count)
    {
        if (string.IsNullOrEmpty(name) || !EngineRuntime.Current.Templates.Contains(TemplatePath + name)) return;
        if (!pool.TryGetValue(name, out var stack)) pool[name] = stack = new Stack<AutoRecycleEffect>();
        count = Math.Min(count, MaxIdle);
        while (madeByName.GetValueOrDefault(name) < count && Create(name) is { } spare)
        {
            spare.pooled = true;
            stack.Push(spare);
        }
        stack.EnsureCapacity(Math.Min(madeByName.GetValueOrDefault(name), MaxIdle));
    }

    /// <summary>The effects a level's crowd makes as it is hit and falls, whatever the hero's skills.</summary>
    public static readonly string[] CrowdEffects = ["Death", "DamagePopup", "DamagePopupCrit"];
    /// <summary>Coin popups come one per half second and live a second.</summary>
    public const int CoinPopupsAtOnce = 3;
    /// <summary>The share of the most enemies a level can hold at once that a crowd effect's pool starts with.</summary>
    public const int EnemiesPerPreparedEffect = 8;
    public const int MinPrepared = 4, MaxPrepared = 32;

    /// <summary>
    /// What a level can make before its first hits, and how many of each: the crowd's effects and the hit effect of
    /// every skill its hero can be offered, each for an eighth of the most enemies its waves hold at once (4 to 32),
    /// and the coin popups. Pools still grow past that in a crowd larger than the level's (the benchmark's).
    /// </summary>
    public static IEnumerable<(string name, int count)> LevelNeeds(string waveKey, IEnumerable<int> skills)
    {
        var most = 0;
        foreach (var row in Lanternhold.Game.Data.DataManager.GetWavesData().itemModel.root)
            if (row.level == waveKey && row.type is 0 or 4) most += Math.Max(row.maxNum, 0);
        var each = Math.Clamp(most / EnemiesPerPreparedEffect, MinPrepared, MaxPrepared);
        foreach (var name in CrowdEffects) yield return (name, each);
        yield return ("CoinPopup", CoinPopupsAtOnce);
        var wanted = new HashSet<int>(skills);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in Lanternhold.Game.Data.DataManager.GetNewSkillData().itemModel.root)
            if (wanted.Contains(row.id / 10) && row.hit.Length > 0 && seen.Add(row.hit)) yield return (row.hit, each);
    }

    private AutoRecycleEffect? Take(string name)
    {
        if (!pool.TryGetValue(name, out var stack))
        {
            stack = new Stack<AutoRecycleEffect>();
            pool[name] = stack;
        }
        AutoRecycleEffect? effect = null;
        while (stack.Count > 0 && effect is null)
        {
            var e = stack.Pop();
            if (!e.IsDestroyed) effect = e;
        }
        if (effect is null)
        {
            effect = Create(name);
            if (effect is null) return null;
            AddSpares(name, stack);
        }
        effect.pooled = false;
        activeCount++;
        return effect;
    }

    // A pool that runs dry makes spares besides the one asked for, half as many as it made so far: a battle whose
    // crowd of effects keeps climbing makes them in a few batches early on, instead of one at every new peak.
    // The pool gets room for every effect of its name at once, so the returns after a peak never grow it.
    private void AddSpares(string name, Stack<AutoRecycleEffect> stack)
    {
        var spares = Math.Min(Math.Min(madeByName.GetValueOrDefault(name) / 2, MaxSpares), MaxIdle - stack.Count);
        for (var i = 0; i < spares; i++)
        {
            var spare = Create(name);
            if (spare is null) break;
            spare.pooled = true;
            stack.Push(spare);
        }
        stack.EnsureCapacity(Math.Min(madeByName.GetValueOrDefault(name), MaxIdle));
    }

    private AutoRecycleEffect? Create(string name)
    {
        if (ResourceManager.Load(TemplatePath + name) is not { } template) return null;
        var go = EngineObject.Instantiate(template, Root);
        go.SetActive(false);
        go.name = name;
        var effect = go.GetComponent<AutoRecycleEffect>() ?? go.AddComponent<AutoRecycleEffect>();
        effect.poolName = name;
        effect.manager = this;
        made.Add(effect);
        madeByName[name] = madeByName.GetValueOrDefault(name) + 1;
        createdCount++;
        return effect;
    }
}
