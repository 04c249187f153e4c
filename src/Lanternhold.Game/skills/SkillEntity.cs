using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.Skills.Objects;
using Tinloom;

namespace Lanternhold.Game.Skills;

/// <summary>
/// One cast of one skill, taken from its template's pool when the skill fires and returned when its lifetime is
/// over. The base runs the launch delay and lifetime, snapshots the launcher's values, reads the row through the
/// skill's bonus record, grants attributes and buffs, finds targets and deals damage; skill kinds override the
/// five steps.
/// </summary>
public class SkillEntity
{
    public const int MaxCount = 512;
    public static readonly string[] PosName = { NewActor.FirePosName, NewActor.PetPosName };
    public const string EnemyLayerName = "Enemy";
    public const string PlayerLayerName = "Player";
    /// <summary>Hit kinds handed to the struck actor.</summary>
    public const int NormalHit = 0, CriticalHit = 1, InstantKill = 2;
    public const float FieldGuardFactor = 0.2f;

    private static readonly Collider2D[] buffer = new Collider2D[MaxCount];
    public static readonly List<GameObject> result = new(MaxCount);
    public static readonly List<Vector2> launchDir = new();
    public static readonly List<Vector2> targetPos = new();
    private static readonly List<GameObject> candidates = new(MaxCount);
    private static Vector2? screenSize;
    private static readonly Action resetScreen = () => screenSize = null;

    public LaunchData launchData;
    public bool active;
    public int entity;
    public Vector2 startPos, startDir;
    public Vector2 launcherPos, launcherDir;
    public float elapsed;
    public NewActor? launcher;
    public IntervalRunner delay = new();
    public IntervalRunner interval = new();
    public SkillAttributeContainer skillAttribute = new();
    /// <summary>Objects that live as long as the cast and go back to their pools with it.</summary>
    public readonly List<SceneObject> sceneObjects = new();

    public int group => launchData.group;
    public NewSkill_Item SkillData => launchData.SkillData;
    public Vector2 LauncherPos => launcherPos;
    public Vector2 LauncherDir => launcherDir;

    public float Dmg => SkillData.dmg * (1f + skillAttribute.dmg);
    public float Size => SkillData.scale * (1f + skillAttribute.size);
    public float LaunchInterval => SkillData.launchInverval * (1f + skillAttribute.launchInterval);
    public float LifeTime1 => GetPropValue(0, PlayerSkillProp.AliveTime);
    public float LifeTime2 => GetPropValue(1, PlayerSkillProp.AliveTime);
    public float LifeTime3 => GetPropValue(2, PlayerSkillProp.AliveTime);
    public float Speed1 => GetPropValue(0, PlayerSkillProp.Speed);
    public float Speed2 => GetPropValue(1, PlayerSkillProp.Speed);
    public float Speed3 => GetPropValue(2, PlayerSkillProp.Speed);
    public int Count1 => (int)GetPropValue(0, PlayerSkillProp.Count);
    public int Count2 => (int)GetPropValue(1, PlayerSkillProp.Count);
    public int Count3 => (int)GetPropValue(2, PlayerSkillProp.Count);
    public float Range1 => GetPropValue(0, PlayerSkillProp.Range);
    public float Range2 => GetPropValue(1, PlayerSkillProp.Range);
    public float Range3 => GetPropValue(2, PlayerSkillProp.Range);
    public float Range4 => GetPropValue(3, PlayerSkillProp.Range);
    public int TriggerCondition => (int)SkillData.triggerParam[0];
    public float TriggerValue => GetPropValue(1, PlayerSkillProp.TriggerParam);
    public int TriggerStackType => (int)SkillData.triggerParam[2];
    public float TriggerStackValue => GetPropValue(3, PlayerSkillProp.TriggerParam);
    public int BuffType => (int)SkillData.buffParams[0];
    public int BuffCount => (int)GetPropValue(1, PlayerSkillProp.BuffParam);
    public float BuffTime => GetPropValue(2, PlayerSkillProp.BuffParam);
    public string? Model1 => GetModel(0, SkillData);
    public string? Model2 => GetModel(1, SkillData);
    public string? Model3 => GetModel(2, SkillData);
    public Transform LaunchPoint1 => GetLaunchPoint(0);
    public Transform LaunchPoint2 => GetLaunchPoint(1);
    public Transform LaunchPoint3 => GetLaunchPoint(2);

    protected virtual void OnLaunch() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnRecycle() { }

    protected virtual void OnUpgrade(NewSkill_Item newData) { }

    /// <summary>Prepares an object taken by <see cref="RequestSceneObject"/>: relays on and movement bound.</summary>
    protected virtual void OnCreateNewObject(string name, SceneObject o)
    {
        o.EnableColliderProxy();
        o.EnableMovementProxy();
    }

    /// <summary>An object that lives until the cast returns it; held ones go back to their pools with the cast.</summary>
    public SceneObject RequestSceneObject(string name, bool holdLifeTime)
    {
        var o = SkillManager.Instance.Request(name);
        o.lifeTime = float.MaxValue;
        o.ownerUid = launchData.ownerUid;
        OnCreateNewObject(name, o);
        if (holdLifeTime) sceneObjects.Add(o);
        return o;
    }

    /// <summary>
    /// A bullet at <paramref name="p"/> that deals this cast's damage on contact, explodes with radius
    /// <see cref="Size"/> × <paramref name="explodeRange"/> when the row explodes, lives <see cref="LifeTime1"/> and
    /// ends by itself.
    /// </summary>
    public SceneObject RequestBullet(string name, Vector2 p, bool enableMove, float explodeRange)
    {
        var o = SkillManager.Instance.Request(name);
        o.ownerUid = launchData.ownerUid;
        o.lifeTime = LifeTime1;
        o.EnableBulletProxy(this, SkillData.explode ? Size * explodeRange : 0f);
        o.colliderProxy.SetColliderLayer(group == 0);
        o.transform.position = new Vector3(p.X, p.Y, 0f);
        o.transform.localScale = new Vector3(Size, Size, Size);
        if (enableMove) o.EnableMovementProxy();
        return o;
    }

    public float GetPropValue(int index, PlayerSkillProp p) => GetPropValue(index, p, SkillData, skillAttribute);

    /// <summary>A row entry with its bonus; a missing entry counts as 0.</summary>
    public static float GetPropValue(int index, PlayerSkillProp p, NewSkill_Item skillData, SkillAttributeContainer attribute) => p switch
    {
        PlayerSkillProp.AliveTime => TryGetAt(index, skillData.lifetime, 0f) * (1f + attribute.alive[index]),
        PlayerSkillProp.Speed => TryGetAt(index, skillData.speed, 0f) * (1f + attribute.speed[index]),
        PlayerSkillProp.TriggerParam => TryGetAt(index, skillData.triggerParam, 0f) * (1f + attribute.triggerParams[index]),
        PlayerSkillProp.BuffParam => TryGetAt(index, skillData.buffParams, 0f) * (1f + attribute.buffParams[index]),
        PlayerSkillProp.Range => TryGetAt(index, skillData.range, 0f) * (1f + attribute.range[index]),
        PlayerSkillProp.Count => TryGetAt(index, skillData.count, 0) + attribute.count[index],
        _ => 0f,
    };

    public static string? GetModel(int index, NewSkill_Item skillData) =>
        index < skillData.model.Length && !string.IsNullOrEmpty(skillData.model[index]) ? skillData.model[index] : null;

    /// <summary>
    /// The launcher's attach point named by the row's launch point entry ("Fire" when missing). An actor whose
    /// model lacks the point launches from its own position.
    /// </summary>
    public Transform GetLaunchPoint(int index)
    {
        var a = launcher ?? throw new InvalidOperationException("the cast has no launcher");
        var name = PosName[TryGetAt(index, SkillData.launchPoint, 0)];
        return a.attachedPos.TryGetValue(name, out var point) && point is not null ? point : a.transform;
    }

    public void Launch(NewActor a, NewSkill_Item s)
    {
        launcher = a;
        active = true;
        launchData = new LaunchData(a.UID, a.group, a.fieldGuardFlag, s.dmg * (1f + skillAttribute.dmg), a.dmg.Value,
            a.attributes.seckill.Value, a.attributes.critical.Value, a.attributes.criticalDmg.Value, a.GetElementProperty(s.type), s);
        delay.Run(s.delay, 0f, false);
        startPos = Flat(GetLaunchPoint(0).position);
        startDir = Facing(a);
        launcherPos = startPos;
        launcherDir = startDir;
        if (!string.IsNullOrEmpty(s.anim)) a.PlayAttackAnim(s.anim);
    }

    /// <summary>One frame step; true when the cast is over.</summary>
    public bool Update()
    {
        if (launcher is { } a)
        {
            launcherPos = Flat(GetLaunchPoint(0).position);
            launcherDir = Facing(a);
        }
        if (delay.Update(1))
        {
            if (!string.IsNullOrEmpty(SkillData.sfx)) AudioManager.PlaySfx(SkillData.sfx, false);
            OnLaunch();
        }
        if (delay.count >= 1)
        {
            elapsed += Time.deltaTime;
            OnUpdate();
        }
        return elapsed > LifeTime1;
    }

    public void ForceStop() => elapsed = 999999f;

    public void Upgrade(NewSkill_Item newData) => OnUpgrade(newData);

    public void Recycle()
    {
        active = false;
        elapsed = 0f;
        foreach (var o in sceneObjects)
            if (!o.pooled) SkillManager.Instance.Recycle(o);
        sceneObjects.Clear();
        OnRecycle();
    }

    /// <summary>Asks for the row's buff on the target; false when the row has no buff.</summary>
    public bool AddBuff(NewActor a, string? effect)
    {
        if (SkillData.buffParams.Length == 0) return false;
        var stats = DataManager.GetNewSkillData().GetDataById(SkillData.id)?.AddCharacter ?? new List<AddCharacterStat>();
        BattleSystems.Current.HitObjects.AddBuff(a, SkillData.skill, BuffType, BuffCount, BuffTime, stats, effect, launcher, SkillData);
        return true;
    }

    /// <summary>Grants (or takes back) the skill's own stats on the launcher, scaled by the bonus factor read now.</summary>
    public void ModifyAttribute(bool add)
    {
        if (launcher is null || DataManager.GetNewSkillData().GetDataById(SkillData.id) is not { } data) return;
        foreach (var s in data.AddCharacter)
            BattleTools.ModifyAttribute(launcher, s.PropId, s.PropType, (1f + skillAttribute.factor) * s.Value, add);
    }

    /// <summary>How many stacks the cast counts now; 1 without stack parameters or with a stack step of 0.</summary>
    public int GetCurrentCount()
    {
        if (SkillData.triggerParam.Length < 3) return 1;
        var v = TriggerStackValue;
        if (v == 0f) return 1;
        var a = launcher;
        float n;
        switch (TriggerStackType)
        {
            case 1: n = (a?.elapsedWithoutDamage ?? 0f) / v; break;
            case 2: n = (BattleManager.HasInstance ? BattleManager.Instance.battleDetail.killCount : 0) / v; break;
            case 3: n = elapsed / v; break;
            case 4: n = a is null ? 0f : (1f - a.hp / a.maxHp.Value) / v; break;
            default: return 1;
        }
        n = MathF.Floor(n);
        if (float.IsNaN(n) || n >= int.MaxValue || n <= int.MinValue) return n > 0f ? int.MaxValue : 0;
        return (int)n;
    }

    public void MakeDamage(NewActor a) => MakeDamage(launchData, a);

    /// <summary>
    /// The damage rule of every hit: weakness on the skill part for the player's side, the field-guard cut, then an
    /// instant kill (never on the boss) or a critical draw.
    /// </summary>
    public static void MakeDamage(LaunchData launchData, NewActor a)
    {
        var row = launchData.SkillData;
        var w = a.GetElementWeakness(row.type);
        var s = launchData.skillDmg;
        var p = launchData.elementProperty;
        var l = launchData.launcherDmg;
        var damage = launchData.group == 0 ? l + w * (s * p) : l * (s * p);
        if (a.fieldGuardFlag != launchData.fieldGuardFlag) damage *= FieldGuardFactor;

        var battle = BattleManager.HasInstance ? BattleManager.Instance : null;
        int kind;
        var boss = a.IsBoss();
        if (!boss && Tools.RandomRate(launchData.seckill))
        {
            kind = InstantKill;
            damage = InstantKillDamage(a);
        }
        else
        {
            if (Tools.RandomRate(launchData.criticalRate))
            {
                damage *= launchData.criticalDmg;
                kind = CriticalHit;
                if (battle is not null && battle.actorList.TryGetValue(launchData.ownerUid, out var owner) && owner is not null)
                    SkillManager.Instance.CheckTrigger(6, owner);
            }
            else kind = NormalHit;
        }
        if (kind == InstantKill || damage > 0f)
        {
            var resist = w < 1f ? (int)((1f - w) * s * p) : 0;
            a.TakeDamage(damage, row.type, kind, resist, row);
        }
        if (!string.IsNullOrEmpty(row.hit)) BattleSystems.Current.Effects.PlayEffect(row.hit, a.transform.position, 1f);
    }

    /// <summary>
    /// What an instant kill hands the struck actor: exactly its remaining hit points after its armour and damage
    /// reduction, so neither its stats nor the damage number ever see an infinite or huge value.
    /// </summary>
    private static float InstantKillDamage(NewActor a)
    {
        var kept = 300f / (a.armor + 300) * (1f - MathF.Min(a.attributes.reduceDamage.Value, NewActor.MaxDmgReduce));
        return kept > 0f ? a.hp / kept : a.hp;
    }

    /// <summary>Objects of the target layer inside the visible area, at most <see cref="MaxCount"/>.</summary>
    public static List<GameObject> GetInScreenTargets(bool hitEnemy, Func<GameObject, bool>? filter)
    {
        result.Clear();
        var n = Physics2D.OverlapBox(ScreenCenter(), ScreenSize(), 0f, buffer, LayerMask.GetMask(hitEnemy ? EnemyLayerName : PlayerLayerName));
        for (var i = 0; i < n; i++)
        {
            var o = buffer[i].gameObject;
            if (filter is null || filter(o)) result.Add(o);
            buffer[i] = null!;
        }
        return result;
    }

    public static List<GameObject> OverlapCircle(Vector2 pos, float radius, bool hitEnemy)
    {
        result.Clear();
        var n = Physics2D.OverlapCircle(pos, radius, buffer, LayerMask.GetMask(hitEnemy ? EnemyLayerName : PlayerLayerName));
        for (var i = 0; i < n; i++)
        {
            result.Add(buffer[i].gameObject);
            buffer[i] = null!;
        }
        return result;
    }

    public static GameObject? GetNearestTarget(Vector2 pos, bool hitEnemy, Func<GameObject, bool>? filter)
    {
        GameObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var o in GetInScreenTargets(hitEnemy, null))
        {
            var d = Vector2.DistanceSquared(Flat(o.transform.position), pos);
            if (d < bestDistance && (filter is null || filter(o)))
            {
                best = o;
                bestDistance = d;
            }
        }
        return best;
    }

    // The nearest-first order of a target search, made once rather than as a new closure per search.
    private static Vector2 sortOrigin;
    private static readonly Comparison<GameObject> NearerToSortOrigin = (x, y) =>
        Vector2.DistanceSquared(Flat(x.transform.position), sortOrigin).CompareTo(Vector2.DistanceSquared(Flat(y.transform.position), sortOrigin));

    /// <summary>Fills <see cref="targetPos"/> by the row's target search; true when it holds a position.</summary>
    public bool SearchTarget(int count, bool hitEnemy, bool atStartPos)
    {
        targetPos.Clear();
        var o = atStartPos ? startPos : launcherPos;
        var random = GameRandom.Shared;
        switch (SkillData.targetSearch)
        {
            case 0:
                targetPos.Add(o + new Vector2(1f, 0f));
                break;
            case 1:
                candidates.Clear();
                candidates.AddRange(GetInScreenTargets(hitEnemy, null));
                sortOrigin = o;
                candidates.Sort(NearerToSortOrigin);
                for (var i = 0; i < Math.Min(count, candidates.Count); i++) targetPos.Add(Flat(candidates[i].transform.position));
                break;
            case 2:
                candidates.Clear();
                candidates.AddRange(GetInScreenTargets(hitEnemy, null));
                for (var i = 0; i < count && candidates.Count > 0; i++)
                {
                    var k = random.Range(0, candidates.Count);
                    targetPos.Add(Flat(candidates[k].transform.position));
                    candidates.RemoveAt(k);
                }
                break;
            case 3:
                var size = ScreenSize();
                var centre = ScreenCenter();
                for (var i = 0; i < count; i++)
                    targetPos.Add(centre + new Vector2(random.Range(-size.X / 2f, size.X / 2f), random.Range(-size.Y / 2f, size.Y / 2f)));
                break;
            case 4:
                targetPos.Add(o + launcherDir);
                break;
            case 5:
                targetPos.Add(o - launcherDir);
                break;
        }
        candidates.Clear();
        return targetPos.Count > 0;
    }

    /// <summary>Fills <see cref="launchDir"/> toward the found targets, or with the facing alone (false) when none is found.</summary>
    public bool GetLaunchDir(bool atStartPos, int count)
    {
        launchDir.Clear();
        var o = atStartPos ? startPos : launcherPos;
        var fallback = atStartPos ? startDir : launcherDir;
        if (!SearchTarget(count, group == 0, atStartPos))
        {
            launchDir.Add(fallback);
            return false;
        }
        foreach (var t in targetPos)
        {
            var d = t - o;
            var length = d.Length();
            launchDir.Add(length <= 1e-5f ? Vector2.Zero : d / length);
        }
        return true;
    }

    public static Vector2 RotatePoint(Vector2 p, float radian)
    {
        var (sin, cos) = MathF.SinCos(radian);
        return new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
    }

    public static float DirToRadian(Vector2 dir) => dir.Y >= 0f ? MathF.Acos(dir.X) : -MathF.Acos(dir.X);

    public static Vector2 RadianToDir(float radian) => new(MathF.Cos(radian), MathF.Sin(radian));

    public static float TryGetAt(int index, float[]? array, float defaultValue) =>
        array is not null && index >= 0 && index < array.Length ? array[index] : defaultValue;

    public static int TryGetAt(int index, int[]? array, int defaultValue) =>
        array is not null && index >= 0 && index < array.Length ? array[index] : defaultValue;

    /// <summary>The actor's facing: the x axis of its direction marker.</summary>
    public static Vector2 Facing(NewActor a)
    {
        if (a.dir is null) return new Vector2(1f, 0f);
        var d = Vector3.Transform(Vector3.UnitX, a.dir.localRotation);
        return new Vector2(d.X, d.Y);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static Vector2 ScreenCenter() =>
        Camera.main is { } camera ? Flat(camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0f))) : Vector2.Zero;

    /// <summary>The visible area in world units less a small margin, measured once and kept.</summary>
    private static Vector2 ScreenSize()
    {
        if (screenSize is { } size) return size;
        if (Camera.main is not { } camera) return Vector2.Zero;
        var near = 0f;
        var d = camera.ViewportToWorldPoint(new Vector3(1f, 1f, near)) - camera.ViewportToWorldPoint(new Vector3(0f, 0f, near));
        screenSize = new Vector2(d.X - 0.3f, d.Y - 0.3f);
        Singletons.Track(resetScreen);
        return screenSize.Value;
    }
}
