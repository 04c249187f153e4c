using System.Numerics;
using System.Runtime.CompilerServices;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>
/// Every fighting thing of a battle: side, hit points, attributes, movement intent and pushes. Controllers steer it
/// only through <see cref="moveDir"/>; skills and hazards hurt it through <see cref="TakeDamage"/>. The physics step
/// turns the intent into the body's velocity.
/// </summary>
public sealed class NewActor : Behaviour, IBattleActor, ICrowdMember
{
    public const string FirePosName = "Fire";
    public const string PetPosName = "Pet";
    public const float forceAccelerate = 20f;
    public const float MaxDmgReduce = 0.9f;

    public IntervalRunner born = new();
    public int exp;
    public int invincibleCount;
    public int fieldGuardFlag;
    public int dizzy;
    public int frozen;
    public int armor;
    public bool ignoreRecycleByBoundary;
    public bool ignoreCollisionDmg;
    public bool ignoreControll;
    public string hurtSfx = "";
    public string walkSfx = "";
    public string deadSfx = "";
    public string attackSfx = "";
    public float skillFactor = 1f;
    public EnemySpawnData? spawner;
    public Action? onRefreshHp;
    /// <summary>The actor's buffs, set by the buff container when it is added.</summary>
    public Lanternhold.Game.Skills.Buffs.BuffContainer? buffContainer;
    public Func<bool>? onDead;
    public Action? onDisappear;
    public Action<int>? onBossAction;
    public bool isGoldMine;
    public float deadTime;
    public float elapsedWithoutDamage;
    public float elapsedStanding;
    public IntervalRunner lockDirInterval = new() { count = 1 };
    public IntervalRunner constantFroceInterval = new();
    public readonly Dictionary<string, Transform> attachedPos = new();
    private int uid;
    /// <summary>The model whose enemy pool this actor goes back to when it is recycled; null for one that is destroyed.</summary>
    public string? poolModel;
    /// <summary>Its entry in the battle's enemy registry, kept for its next life when it is pooled.</summary>
    public Enemy? enemyEntry;
    public Collider2D? bodyCollider;
    public Func<string, string>? onPlayAttackAnim;
    /// <summary>The stepper that runs this actor's physics step while it is live.</summary>
    private CrowdStepper? stepper;

    // What every physics step reads, declared together so that it lies together: the runtime lays out a class's
    // references, then its 4-byte, 1-byte and struct fields, each kind in the order declared, and a crowd's step
    // waits for every cache line it reads.
    public Rigidbody2D? rb;
    public AttributeContainer attributes = new();
    public Transform? dir;
    public AnimationEffectProxy animProxy = new();
    public int group;
    public float hp = 100f;
    public float moveLength;
    // The regeneration clock: fires when more than its interval passed since it last fired (at once after a
    // restart). Two numbers on the actor rather than a runner object of its own, so a step touches fewer objects.
    private float recoverElapsed = float.MaxValue;
    private float recoverSeconds;
    /// <summary>The walk parameter last set, so a fixed step sets it only when it changes; unknown while asleep.</summary>
    private float distanceParameter = float.NaN;
    /// <summary>Its place in the stepper's list, -1 while in none.</summary>
    private int crowdSlot = -1;
    public bool inverseDir;
    // Whether the lock and constant-force timers still run (their count is below 1), so a step looks at them only
    // then. Both are restarted only by LockDir, AddConstantForce and reuse.
    private bool dirLockRunning;
    private bool constantForceRunning = true;
    private bool started;
    public Vector2 moveDir;
    public Vector2 addForce;
    public Vector2 addConstantForce;
    /// <summary>The way last faced, so a fixed step turns the art only when it changes; unknown while asleep, since waking animators start afresh.</summary>
    private Vector2 facing = new(float.NaN);
    private Vector3 modelScale = Vector3.One;

    int ICrowdMember.CrowdSlot { get => crowdSlot; set => crowdSlot = value; }
    /// <summary>In the stepper's list and started: its physics step runs.</summary>
    internal bool SteppedByCrowd => crowdSlot >= 0 && started;

    float IBattleActor.hp => hp;

    // Where a physics step's fields lie in an actor and in the objects it reads through them, found once from the
    // first actor asked (every actor has the same layout); the stepper asks for them a few actors ahead.
    private static int stepFrom = -1;
    private static int stepBytes;
    private static int speedAt;
    private static int velocityAt;
    /// <summary>How much of a transform and of the art's proxy a turn reads, from their start.</summary>
    private const int TurnBytes = 96;

    /// <summary>Asks the memory for the fields a physics step of <paramref name="a"/> reads (static, so that the call itself reads nothing of it).</summary>
    internal static void WarmFields(NewActor a)
    {
        if (stepFrom < 0) a.FindStepFields();
        MemoryHint.Lines(a, stepFrom, stepBytes);
    }

    /// <summary>Asks for what the step reads through the actor's references; the fields have arrived by now.</summary>
    internal void WarmParts()
    {
        MemoryHint.Lines(attributes, speedAt, IntPtr.Size);
        MemoryHint.Lines(rb, velocityAt, 8);
        if (dirLockRunning || hp == 0f || (inverseDir ? -moveDir : moveDir) == facing) return;
        MemoryHint.Lines(dir, 0, TurnBytes);
        MemoryHint.Lines(animProxy, 0, TurnBytes);
    }

    /// <summary>Asks for the speed the step reads.</summary>
    internal void WarmSpeed() => MemoryHint.Lines(attributes.speed, 0, 32);

    private void FindStepFields()
    {
        var from = MemoryHint.Offset(this, ref Unsafe.As<Rigidbody2D?, byte>(ref rb));
        var to = MemoryHint.Offset(this, ref Unsafe.As<Vector2, byte>(ref facing)) + Unsafe.SizeOf<Vector2>();
        speedAt = MemoryHint.Offset(attributes, ref Unsafe.As<NewAttribute, byte>(ref attributes.speed));
        velocityAt = rb is null ? 0 : MemoryHint.Offset(rb, ref Unsafe.As<Vector2, byte>(ref rb.velocity));
        stepBytes = Math.Max(0, to - from);
        stepFrom = from;
    }

    public bool isDead => hp == 0f;
    public bool ReadyToFight => born.count == 1;
    public bool IsOutOfControll => dizzy > 0 || frozen > 0;
    public NewAttribute dmg => attributes.dmg;
    public NewAttribute maxHp => attributes.maxHp;
    public int UID => uid;

    public void OnCreate(int id)
    {
        uid = id;
        if (transform.Find("Model/Body/skill") is { } fire) attachedPos[FirePosName] = fire;
        var dirObject = new GameObject("dir");
        dirObject.transform.SetParent(transform, false);
        dirObject.transform.localPosition = Vector3.Zero;
        dir = dirObject.transform;
        bodyCollider = GetComponent<Collider2D>();
        rb = GetComponent<Rigidbody2D>();
        RestartRecovery();
        animProxy.OnCreate(transform);
        if (animProxy.bodyAnimator?.transform.parent is { } model) modelScale = model.localScale;
    }

    /// <summary>
    /// An actor taken from the enemy pool under a new uid, with everything a battle changed on it as a newly made
    /// actor has it (its object is still inactive; its components and children are those of its template).
    /// </summary>
    public void ResetForReuse(int id)
    {
        uid = id;
        born.Reset();
        hp = 100f;
        exp = 0;
        invincibleCount = 0;
        fieldGuardFlag = 0;
        dizzy = 0;
        frozen = 0;
        armor = 0;
        ignoreRecycleByBoundary = false;
        ignoreCollisionDmg = false;
        ignoreControll = false;
        inverseDir = false;
        hurtSfx = "";
        walkSfx = "";
        deadSfx = "";
        attackSfx = "";
        skillFactor = 1f;
        attributes.Reset();
        spawner = null;
        moveDir = Vector2.Zero;
        addForce = Vector2.Zero;
        addConstantForce = Vector2.Zero;
        onRefreshHp = null;
        onDead = null;
        onDisappear = null;
        onBossAction = null;
        onPlayAttackAnim = null;
        isGoldMine = false;
        deadTime = 0f;
        elapsedWithoutDamage = 0f;
        moveLength = 0f;
        elapsedStanding = 0f;
        lockDirInterval.Reset();
        lockDirInterval.count = 1;
        dirLockRunning = false;
        RestartRecovery();
        constantFroceInterval.Reset();
        constantForceRunning = true;
        var fire = attachedPos.GetValueOrDefault(FirePosName);
        attachedPos.Clear();
        if (fire is not null) attachedPos[FirePosName] = fire;
        if (dir is not null) dir.localRotation = Quaternion.Identity;
        if (animProxy.bodyAnimator?.transform.parent is { } model) model.localScale = modelScale;
        animProxy.ResetForReuse();
        if (rb is not null) rb.velocity = Vector2.Zero;
        EnableCollider(true);
    }

    /// <summary>Regeneration once a second, the first at the next physics step.</summary>
    private void RestartRecovery()
    {
        recoverSeconds = 1f;
        recoverElapsed = float.MaxValue;
    }

    public void InitProperty(float maxhp, float damage, float moveSpeed)
    {
        hp = maxhp;
        attributes.maxHp.BaseValue = maxhp;
        attributes.speed.BaseValue = moveSpeed;
        attributes.dmg.BaseValue = damage;
    }

    public void TakeDamage(float dmg, int elementType, int type, int resistDmg, NewSkill_Item? data)
    {
        if (hp == 0f || attributes.invincible != 0) return;
        if (invincibleCount >= 1)
        {
            invincibleCount--;
            return;
        }
        elapsedWithoutDamage = 0f;
        // Armour below 0 would raise the damage without bound (and divide by zero at −300): it counts as none.
        var armour = Math.Max(0, armor);
        BattleSystems.Current.Skills.CheckTrigger(2, this);

        var r = attributes.reduceDamage.Value;
        var limitFactor = attributes.incomingDamageLimit.Value;
        var taken = MathF.Ceiling(300f / (armour + 300) * dmg * (1f - MathF.Min(r, MaxDmgReduce)));
        if (limitFactor != 0f)
        {
            var limit = limitFactor * attributes.maxHp.Value;
            if (taken > limit) taken = limit;
        }

        var battle = BattleManager.HasInstance ? BattleManager.Instance : null;
        if (isGoldMine)
        {
            var gold = (int)MathF.Floor(MathF.Sqrt(taken)) / 2 + 5;
            if (battle is not null)
            {
                var added = battle.AddGold(gold, false);
                var at = BattleManager.player is { } hero ? hero.transform.position : transform.position;
                BattleManager.ShowCoinPopup(at, added, 1);
                battle.battleDetail.GoldMineTotalCount += added;
            }
            BattleSystems.Current.Effects.PlayEffect("hit_goldmine", transform.position, 1f);
        }
        else
        {
            ReduceHp(taken);
            if (group != 0)
            {
                var p = transform.position;
                ShowText(new Vector2(p.X, p.Y), taken, type, elementType, resistDmg > 0);
                if (data is not null && hp <= 0f) battle?.battleDetail.AddSkillKillCount(data.id);
            }
            if (EventDispatcher.Instance.HasTriggerListeners(EventName.OnActorTakeDamage))
                EventDispatcher.Instance.InvokeTrigger(EventName.OnActorTakeDamage, new object?[] { this, group, type, hp, data });
        }

        FlashTint(new Color(1f, 1f, 1f, 0.8f));
        if (hurtSfx.Length > 0) AudioManager.PlaySfx(hurtSfx, false);
    }

    public void ReduceHp(float reduce)
    {
        if (hp == 0f) return;
        var left = hp - reduce;
        hp = left <= 0f ? 0f : left;
        if (hp == 0f) Dead();
        onRefreshHp?.Invoke();
        RaiseHeroHpChange();
        if (IsBoss()) EventDispatcher.Instance.InvokeTrigger(EventName.BossComing, Boxed(ref eventBox, hp / attributes.maxHp.Value));
    }

    public void RecoverHp(float recover, bool forceRecover)
    {
        if (hp == 0f && !forceRecover) return;
        var was = hp;
        hp = MathF.Min(hp + recover, attributes.maxHp.Value);
        onRefreshHp?.Invoke();
        if (hp != was) RaiseHeroHpChange();
    }

    /// <summary>The HUD's low-health overlay follows the hero's hit points through this event.</summary>
    private void RaiseHeroHpChange()
    {
        if (group == 0 && EventDispatcher.Instance.HasTriggerListeners(EventName.OnHPChange))
            EventDispatcher.Instance.InvokeTrigger(EventName.OnHPChange, Boxed(ref eventBox, hp));
    }

    /// <summary>
    /// The one box this actor's hit-point events carry, written again for each: the listeners read the value while
    /// the event runs (none keeps it), and a hit no longer boxes a new number.
    /// </summary>
    private object? eventBox;

    private static object Boxed(ref object? box, float value)
    {
        box ??= 0f;
        System.Runtime.CompilerServices.Unsafe.Unbox<float>(box) = value;
        return box;
    }

    public void Dead()
    {
        var at = transform.position;
        BlackBoard.pos = new Vector2(at.X, at.Y);
        BattleSystems.Current.Skills.CheckTrigger(8, this);
        CleanUp();
        if (onDead is not null && !onDead()) return;
        if (group == 0) return;
        if (deadSfx.Length > 0 && (IsBoss() || Tools.RandomRange(0, 100) <= 14))
            SoundManager.Instance.PlayAudio(deadSfx, AudioGroup.Enemies, 1f);
        BattleSystems.Current.Effects.PlayEffect("Death", transform.position, 1f);
        if (BattleManager.HasInstance) BattleManager.Instance.OnEnemyActorDead(this);
    }

    public void Disappear()
    {
        CleanUp();
        if (BattleManager.HasInstance) BattleManager.Instance.OnActorDestroy(this);
        onDisappear?.Invoke();
    }

    private void CleanUp()
    {
        hp = 0f;
        dizzy = 0;
        deadTime = 0.1f;
        EnableCollider(false);
        animProxy.Clean();
    }

    public bool NeedRecycle()
    {
        var was = deadTime;
        deadTime -= Time.deltaTime;
        return was < 0f;
    }

    public void OnRevive() => EnableCollider(true);

    public void EnableCollider(bool enable)
    {
        if (bodyCollider is not null) bodyCollider.enabled = enable;
    }

    private void SetDistance(float v)
    {
        if (v == distanceParameter) return;
        distanceParameter = v;
        animProxy.SetAnimator("Distance", v);
    }

    public void SetDirection(Vector2 d)
    {
        facing = d;
        var angle = MathF.Atan2(d.Y, d.X);
        if (dir is not null) dir.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        animProxy.FaceAt(angle, enemySide: group != 0);
    }

    public void LockDir(Vector2 d, float t)
    {
        SetDirection(d);
        lockDirInterval.Run(t, 0f, false);
        dirLockRunning = true;
    }

    public void AddConstantForce(Vector2 f, float t)
    {
        if (ignoreControll) return;
        constantFroceInterval.Run(t, 0f, false);
        constantForceRunning = true;
        addConstantForce = f;
    }

    public bool IsBoss() => BattleManager.HasInstance && ReferenceEquals(BattleManager.Instance.CurBoss, this);

    public float GetElementWeakness(int e) => attributes.elementWeakness[e];

    public float GetElementProperty(int e) => attributes.elementProperty[e];

    public void AddEventListener(Action<string> l)
    {
        if (animProxy.animationEventProxy is { } relay) relay.Listener += l;
    }

    public void PlayAnim(string anim) => animProxy.PlayAnim(anim);

    public void FlashTint(Color c) => animProxy.FlashTint(c);

    public void SetAnimator(string param, int value) => animProxy.SetAnimator(param, value);

    public bool IsAttack() => animProxy.IsAttack();

    public void PlayAttackAnim(string anim)
    {
        if (onPlayAttackAnim is not null) anim = onPlayAttackAnim(anim);
        PlayAnim(anim);
        animProxy.bodyAnimator?.SetFloat("AttackSpeed", 1f);
        if (attackSfx.Length > 0) AudioManager.PlaySfx(attackSfx, false);
    }

    public void ShowText(Vector2 p, float num, int type, int element, bool resist)
    {
        var popup = BattleSystems.Current.Effects.PlayEffect(type != 0 ? "DamagePopupCrit" : "DamagePopup", new Vector3(p, 0f), 1f);
        popup?.GetComponent<IDamagePopup>()?.Show((int)num, type, element, resist);
    }

    public void RefreshDizzyEffect()
    {
        if (!BattleManager.HasInstance || !BattleManager.Instance.running) return;
        if (dizzy > 0 && animProxy.dizzyEffect is null)
        {
            animProxy.dizzyEffect = BattleSystems.Current.Effects.AttachEffect("BuffDizzy", this);
        }
        else if (dizzy == 0 && animProxy.dizzyEffect is { } effect)
        {
            if (hp != 0f) BattleSystems.Current.Effects.Recycle(effect);
            animProxy.dizzyEffect = null;
        }
        if (dizzy > 0) moveDir = Vector2.Zero;
    }

    public void OnActorPropChange(int p)
    {
        if (p != (int)ActorProp.MoveSpeed || group != 1) return;
        var speed = attributes.speed;
        var ratio = Math.Clamp(speed.Value / speed.BaseValue, 0.3f, 2f);
        animProxy.bodyAnimator?.SetFloat("MoveSpeed", ratio);
    }

    protected override void Start() => started = true;

    protected override void OnEnable()
    {
        stepper = CrowdStepper.Instance;
        stepper.Join(this);
        facing = new Vector2(float.NaN);
        distanceParameter = float.NaN;
        animProxy.ForgetDirection();
        if (walkSfx.Length > 0) AudioManager.PlaySfx(walkSfx, true);
    }

    protected override void OnDisable()
    {
        stepper?.Leave(this);
        stepper = null;
        if (walkSfx.Length > 0) AudioManager.StopLoopSfx(walkSfx);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("ItemWorld")) other.GetComponent<NewSceneItem>()?.Pick(this, true);
    }

    protected override void Update()
    {
        if (!BattleManager.HasInstance || !BattleManager.Instance.running) return;
        born.Update(1);
        var dt = Time.deltaTime;
        elapsedWithoutDamage += dt;
        elapsedStanding += dt;
    }

    /// <summary>One physics step, run by the <see cref="CrowdStepper"/>: pushes fade, and the intent becomes the body's velocity.</summary>
    internal void FixedStep(float step)
    {
        var d = step * forceAccelerate;
        var forceLength = addForce.Length();
        if (forceLength < d) addForce = Vector2.Zero;
        else addForce -= (forceLength <= 0.00001f ? Vector2.Zero : addForce / forceLength) * d;

        if (constantForceRunning && constantFroceInterval.FixedUpdate(1))
        {
            addConstantForce = Vector2.Zero;
            constantForceRunning = false;
        }
        // An inverted actor moves against its intent; the intent itself is left as its controller wrote it, or two
        // physics steps in one frame would cancel out.
        var m = hp == 0f ? Vector2.Zero : inverseDir ? -moveDir : moveDir;
        var velocity = m * attributes.speed.Value + addForce + addConstantForce;
        if (rb is not null) rb.velocity = velocity;

        if (dirLockRunning)
        {
            lockDirInterval.FixedUpdate(1);
            dirLockRunning = lockDirInterval.count != 1;
        }
        if (!dirLockRunning)
        {
            // Facing and the walk parameter are set again only when they change (the crowd mostly keeps its way).
            if (m.LengthSquared() >= 1e-10f)
            {
                if (m != facing) SetDirection(m);
                SetDistance(1f);
            }
            else SetDistance(-1f);
        }

        if (group == 0)
        {
            var moved = velocity.Length() * step;
            moveLength += moved;
            if (moved > 0f) elapsedStanding = 0f;
        }

        recoverElapsed += step;
        if (recoverElapsed > recoverSeconds)
        {
            recoverElapsed = 0f;
            var rate = attributes.recoverHp.Value + (m.LengthSquared() < 1e-10f ? attributes.recoverHpWhenStanding.Value : 0f);
            var amount = rate * attributes.maxHp.Value;
            if (amount > 0f) RecoverHp(amount, false);
        }
    }
}
