using System.Runtime.CompilerServices;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;

namespace Lanternhold.Game.Skills.Objects;

/// <summary>
/// A pooled object a skill puts into the battle: a bullet, an area, a guard. It lives for its lifetime, moves by
/// its movement, forwards its trigger contacts to its bullet part and to the launcher's handler, and goes back to
/// its pool by name.
/// </summary>
public sealed class SceneObject : Behaviour, ICrowdMember
{
    public const string IgnoreTag = "Ignore";

    public int ownerUid;
    public float elapsed;
    public float lifeTime = float.MaxValue;
    public readonly MovementProxy movement = new();
    public readonly ColliderProxy colliderProxy = new();
    public BulletProxy? bullet;
    /// <summary>The bullet part made with this object; every cast that makes the object a bullet takes it again.</summary>
    private readonly BulletProxy ownBullet = new();
    public CustomizedLifeTime? customizedLifeTime;
    /// <summary>The object's line, made on first need and kept across takes.</summary>
    public LineEffect? lineEffect;
    public Action<SceneObject>? onEnd;
    public Action<Collision2D>? onCollision2D;
    /// <summary>The launcher's hit handler; true consumes the object.</summary>
    public Func<SceneObject, Collider2D, bool>? cb;
    /// <summary>The first skeletal animation among the object's children, or none.</summary>
    public SkeletonAnimation? anim;

    /// <summary>Counts the takes from the pool, so that a holder can tell its take from a later one.</summary>
    public int takeGeneration;
    /// <summary>Idle in its pool.</summary>
    public bool pooled;
    private bool built;
    /// <summary>The stepper that moves it in the physics step while it is live, and its place there.</summary>
    private CrowdStepper? stepper;
    private int crowdSlot = -1;
    private bool started;

    int ICrowdMember.CrowdSlot { get => crowdSlot; set => crowdSlot = value; }
    /// <summary>In the stepper's list and started: its movement's physics step runs.</summary>
    internal bool SteppedByCrowd => crowdSlot >= 0 && started;

    // Where the fields the stepper reads lie in the object (the same for every one), found from the first asked.
    private static int stepFrom = -1;
    private static int stepBytes;

    /// <summary>Asks the memory for the fields the stepper reads of <paramref name="o"/>, a few objects before it steps it (static, so that the call itself reads nothing of it).</summary>
    internal static void WarmFields(SceneObject o)
    {
        if (stepFrom < 0)
        {
            var a = MemoryHint.Offset(o, ref Unsafe.As<MovementProxy, byte>(ref Unsafe.AsRef(in o.movement)));
            var b = MemoryHint.Offset(o, ref Unsafe.As<int, byte>(ref o.crowdSlot));
            var c = MemoryHint.Offset(o, ref Unsafe.As<bool, byte>(ref o.started));
            var from = Math.Min(a, Math.Min(b, c));
            stepBytes = Math.Max(a + IntPtr.Size, Math.Max(b + sizeof(int), c + 1)) - from;
            stepFrom = from;
        }
        MemoryHint.Lines(o, stepFrom, stepBytes);
    }

    protected override void Awake() => Build();

    /// <summary>Once per pooled object: a relay on every collider of the object and its children.</summary>
    public void Build()
    {
        if (built) return;
        built = true;
        customizedLifeTime = GetComponent<CustomizedLifeTime>();
        anim = GetComponentInChildren<SkeletonAnimation>(true);
        Action<Collider2D> trigger = TriggerEnter;
        Action<Collision2D> solid = CollisionEnter;
        foreach (var c in GetComponentsInChildren<Collider2D>(true))
        {
            var item = c.GetComponent<ColliderProxyItem>() ?? c.gameObject.AddComponent<ColliderProxyItem>();
            item.c = c;
            if (!c.isTrigger)
            {
                item.onCollision = solid;
                continue;
            }
            // A tagged trigger is re-layered and re-triggered with the others but forwards nothing.
            if (!c.CompareTag(IgnoreTag)) item.cb = trigger;
            if (!colliderProxy.collider2Ds.Contains(item)) colliderProxy.collider2Ds.Add(item);
        }
    }

    public void EnableMovementProxy() => movement.Enable(transform);

    public void EnableColliderProxy() => colliderProxy.Enable(transform);

    public LineEffect EnableLineEffect() => lineEffect ??= GetComponent<LineEffect>() ?? gameObject.AddComponent<LineEffect>();

    public void EnableBulletProxy(SkillEntity skill, float explodeRange)
    {
        bullet = ownBullet;
        bullet.launchData = skill.launchData;
        bullet.explodeRange = explodeRange;
        EnableColliderProxy();
    }

    /// <summary>Back to the pool at once.</summary>
    public void Destroy() => SkillManager.Instance.Recycle(this);

    public void TriggerEnter(Collider2D other)
    {
        if (pooled || !gameObject.activeInHierarchy) return;
        var consumed = bullet?.OnEnter(this, other) ?? false;
        if (cb is { } handler && handler(this, other)) consumed = true;
        if (consumed && !pooled) Destroy();
    }

    public void CollisionEnter(Collision2D contact) => onCollision2D?.Invoke(contact);

    protected override void Update()
    {
        colliderProxy.Update();
        elapsed += Time.deltaTime;
        if (!(elapsed > lifeTime)) return;
        onEnd?.Invoke(this);
        if (!pooled) Destroy();
    }

    protected override void Start() => started = true;

    protected override void OnEnable()
    {
        stepper = CrowdStepper.Instance;
        stepper.Join(this);
    }

    protected override void LateUpdate() => movement.LateUpdate(Time.deltaTime);

    protected override void OnDisable()
    {
        stepper?.Leave(this);
        stepper = null;
        if (anim?.AnimationState.GetCurrent(0) is { } track) track.TrackTime = 0f;
        movement.Reset();
        colliderProxy.Reset();
        onEnd = null;
        cb = null;
    }
}
