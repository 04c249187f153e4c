using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using ResourceManager = Lanternhold.Game.Shell.ResourceManager;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>
/// A pickup lying on the battle map. Touched (or swept up), it first bounces away from its collector, then flies
/// into it faster and faster, applies its effect on arrival and goes back to its pool.
/// </summary>
public sealed class NewSceneItem : Behaviour
{
    public const string TemplatePath = "Prefab/ItemWorld/";
    public const float DefaultSpeed = 15f;
    public const int PoolCapacity = 10000;

    public Item? Item;
    public NewActor? picker;
    public Vector2 offset;
    public float speed = DefaultSpeed;
    public float accelerate = 50f;
    public IntervalRunner? lifeTime;
    private IntervalRunner? ownLifeTime;
    public IntervalRunner spawnDelay = new();
    public Vector2 spawnSpeed;
    /// <summary>The item spawner that placed this pickup, and its slot; set by the spawner.</summary>
    public object? Spawner;
    public object? WorldPos;

    /// <summary>The radius of the random spread of dropped gold and stone.</summary>
    public static float DropItemRadius = 1f;

    private static readonly Dictionary<string, Stack<GameObject>> pool = new(StringComparer.Ordinal);
    /// <summary>Pickups made per pool name: a pool has room for all of its own, so a return never grows it.</summary>
    private static readonly Dictionary<string, int> madeByName = new(StringComparer.Ordinal);
    private static int madeCount;
    /// <summary>Pool name by item id (artifacts by −1 − rarity), made once rather than at every drop.</summary>
    private static readonly Dictionary<int, string> poolNames = new();
    /// <summary>Pick-up sounds by their prefix and the item's rarity, made once rather than at every pick-up.</summary>
    private static readonly Dictionary<(string, int), string> rarityNames = new();
    private bool inPool;

    /// <summary>
    /// The pickups out of their pools, for the item boundary's look at what the view leaves behind. Each knows its
    /// place here, so one goes back to its pool without a search.
    /// </summary>
    private static readonly List<NewSceneItem> live = new();
    private int liveSlot = -1;
    /// <summary>The pickup has been inside the item boundary since it was last taken or last left it.</summary>
    internal bool inView;
    /// <summary>The reach of the pickup's collider from its centre, for the item boundary (measured on its first take).</summary>
    internal float reach = -1f;

    /// <summary>The pickups that are out of their pools, in the order they came out (a removal moves the last one into its place).</summary>
    public static IReadOnlyList<NewSceneItem> Live => live;

    public static NewSceneItem? SpawnSceneItem(Vector3 position, Item item) =>
        SpawnSceneItem(position, item, GenerateMap.Instance?.transform);

    /// <summary>
    /// A pickup of the item straight under <paramref name="parent"/>: the battle's drops go under its pickup roots,
    /// and one taken back from its pool is mostly there already, so it is not moved out and back among thousands.
    /// </summary>
    public static NewSceneItem? SpawnSceneItem(Vector3 position, Item item, Transform? parent)
    {
        var key = item.Type == ItemType.Artifact ? -1 - item.Data.Data.rarity : item.Id;
        if (!poolNames.TryGetValue(key, out var name))
            poolNames[key] = name = item.Type == ItemType.Artifact
                ? "Artifact" + item.Data.Data.rarity.ToString(CultureInfo.InvariantCulture)
                : item.Id.ToString(CultureInfo.InvariantCulture);
        var go = Request(name, parent, position);
        if (go is null) return null;
        var pickup = go.GetComponent<NewSceneItem>() ?? go.AddComponent<NewSceneItem>();
        pickup.Item = item;
        pickup.Taken();
        return pickup;
    }

    public static GameObject? Request(string name, Transform? parent, Vector3 p)
    {
        GameObject? go = null;
        if (pool.TryGetValue(name, out var free))
        {
            while (free.Count > 0 && go is null)
            {
                var candidate = free.Pop();
                if (!candidate.IsDestroyed) go = candidate;
            }
        }
        if (go is null)
        {
            if (ResourceManager.Load(TemplatePath + name) is not { } template)
            {
                DebugTool.LogError("no pickup template at " + TemplatePath + name);
                return null;
            }
            go = Instantiate(template, parent);
            go.name = name;
            MadeOne(name);
        }
        else go.transform.SetParent(parent, false);
        go.transform.position = p;
        go.SetActive(true);
        if (go.GetComponent<NewSceneItem>() is { } item) item.Taken();
        return go;
    }

    /// <summary>
    /// The room a new pickup may need later is made with it: its pool's for when it is returned and the live list's
    /// for when it is out, so neither grows in a later frame when more pickups are out or back than ever before.
    /// </summary>
    private static void MadeOne(string name)
    {
        var made = madeByName[name] = madeByName.GetValueOrDefault(name) + 1;
        if (!pool.TryGetValue(name, out var free)) pool[name] = free = new Stack<GameObject>();
        free.EnsureCapacity(Math.Min(made, PoolCapacity));
        live.EnsureCapacity(++madeCount);
    }

    /// <summary>Out of the pool: listed as live, outside the view until the boundary sees it, lying without a frame step.</summary>
    private void Taken()
    {
        inPool = false;
        if (liveSlot < 0)
        {
            liveSlot = live.Count;
            live.Add(this);
            if (reach < 0f) reach = GetComponent<Collider2D>() is { } c ? MathF.Max(c.bounds.extents.X, c.bounds.extents.Y) : 0f;
            inView = ItemBoundary.Current is { } view && view.Overlaps(transform.position, reach);
        }
        Rest();
    }

    protected override void OnDestroy() => Unlist();

    private void Unlist()
    {
        if (liveSlot < 0) return;
        var last = live.Count - 1;
        if (liveSlot != last)
        {
            var moved = live[last];
            live[liveSlot] = moved;
            moved.liveSlot = liveSlot;
        }
        live.RemoveAt(last);
        liveSlot = -1;
    }

    /// <summary>
    /// Only a pickup on its way to a collector or with a life limit has anything to do in a frame: one lying without
    /// either takes no frame step, so the thousands a long battle leaves on the map cost nothing per frame.
    /// </summary>
    private void Rest() => enabled = picker is not null || lifeTime is not null;

    public static void Recycle(GameObject o)
    {
        if (o.GetComponent<NewSceneItem>() is { } item)
        {
            if (item.inPool)
            {
                DebugTool.LogError("pickup " + o.name + " is back in its pool already");
                return;
            }
            item.inPool = true;
            item.Unlist();
        }
        o.SetActive(false);
        if (!pool.TryGetValue(o.name, out var free)) pool[o.name] = free = new Stack<GameObject>();
        if (free.Count >= PoolCapacity) Destroy(o);
        else free.Push(o);
    }

    public static void Clear()
    {
        pool.Clear();
        madeByName.Clear();
        madeCount = 0;
        foreach (var item in live) item.liveSlot = -1;
        live.Clear();
    }

    public PickupType Kind => (PickupType)(Item?.PickType ?? -1);

    public void Pick(NewActor a, bool remove)
    {
        // A pickup already back in its pool may still sit in a sweep's set; it is not there to be picked.
        if (picker is not null || !gameObject.activeSelf) return;
        picker = a;
        var delta = transform.position - a.transform.position;
        var flat = new Vector2(delta.X, delta.Y);
        var length = flat.Length();
        offset = length <= 0.00001f ? Vector2.Zero : flat / length;
        if (remove && BattleManager.HasInstance) BattleManager.Instance.exps.Remove(this);
        if (Kind == PickupType.SkillTrigger)
        {
            speed = 0f;
            picker = BattleManager.HasInstance ? BattleManager.Instance.CurBoss : null;
        }
        Rest();
    }

    public void HopToRandomPos()
    {
        spawnDelay.Run(0.5f, float.MaxValue, false);
        spawnSpeed = EnemySpawnData.RandomInUnitSphereXY() * DropItemRadius;
    }

    public void EnableLifeTime(float t)
    {
        // A pooled pickup keeps its one timer for the next drop that needs one.
        ownLifeTime ??= new IntervalRunner();
        ownLifeTime.Reset();
        ownLifeTime.Run(t, 0f, false);
        lifeTime = ownLifeTime;
        Rest();
    }

    /// <summary>
    /// A pickup that leaves the visible area goes to the hero, so it is not lost (nor left in the battle's sets
    /// while back in its pool); without a hero it goes back to its pool.
    /// </summary>
    public void BoundPick()
    {
        if (Spawner is not null) RemoveFromSpawner(false);
        if (!gameObject.activeSelf) return;
        if (BattleManager.player is { } hero) Pick(hero, true);
        else DestroyItem();
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (picker is { } p)
        {
            speed -= accelerate * dt;
            if (speed > 0f)
            {
                transform.position += new Vector3(offset * speed * dt, 0f);
                ItemBoundary.Current?.Follow(this);
                return;
            }
            var v = transform.position - p.transform.position;
            var step = speed * dt;
            var length = v.Length();
            if (length > 0.00001f) transform.position += v / length * step;
            if (v.LengthSquared() < step * step)
            {
                Apply();
                DestroyItem();
                return;
            }
            ItemBoundary.Current?.Follow(this);
            return;
        }
        if (lifeTime is not null && lifeTime.Update(1)) DestroyItem();
        else if (lifeTime is null) Rest();
    }

    private void Apply()
    {
        if (Spawner is not null) RemoveFromSpawner(true);
        var item = Item!;
        var battle = BattleManager.Instance;
        var drops = battle.levelMathItemData?.Data.LevelDrop ?? [];
        var yellow = new Color(1f, 235f / 255f, 4f / 255f, 1f);
        switch (Kind)
        {
            case PickupType.HealthPotion:
                BattleSystems.Current.Skills.CheckTrigger(7, picker!);
                var factor = battle.playerController?.itemHPValue.Value ?? 1f;
                picker!.RecoverHp(picker.maxHp.Value * item.HP * factor, false);
                picker.FlashTint(new Color(1f, 0f, 0f, 0.8f));
                AudioManager.PlaySfx(RarityName("pickup_hp_", item), false);
                break;
            case PickupType.EXP:
                battle.AddExp(item.MP);
                picker!.FlashTint(yellow);
                AudioManager.PlaySfx(RarityName("pickup_mp_", item), false);
                break;
            case PickupType.Gold:
                battle.AddGold(Drop(drops, 0), true);
                picker!.FlashTint(yellow);
                AudioManager.PlaySfx("pickup_money", false);
                break;
            case PickupType.Magnet:
                battle.PickAllExp();
                break;
            case PickupType.Stone:
                battle.AddGetItem(20040, Drop(drops, 1));
                AudioManager.PlaySfx("pickup_miyin", false);
                break;
            case PickupType.Soul:
                battle.AddGetItem(20050, Drop(drops, 2));
                AudioManager.PlaySfx("pickup_soulstone", false);
                break;
            case PickupType.SkillChest:
                battle.battleChestPoint++;
                break;
            case PickupType.SkillTrigger:
                BattleSystems.Current.Skills.LaunchSkillById(item.Points, picker!);
                BattleSystems.Current.Effects.AttachEffect("fx_bossxcmy_1", picker!);
                break;
        }
        // The collection book lists every artifact the player has picked up in battle.
        if (item.Type == ItemType.Artifact && SaveDocManager.HasInstance) BookDoc.Doc.SetItem(item.Id, 1);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnPickupItem, item);
    }

    private static string RarityName(string prefix, Item item)
    {
        var rarity = item.Data.Data.rarity;
        if (!rarityNames.TryGetValue((prefix, rarity), out var name))
            rarityNames[(prefix, rarity)] = name = prefix + rarity.ToString(CultureInfo.InvariantCulture);
        return name;
    }

    // A level-math row without that entry drops nothing of the kind, rather than failing the pickup.
    private static int Drop(int[] drops, int index) => index < drops.Length ? drops[index] : 0;

    private void RemoveFromSpawner(bool refresh)
    {
        EventDispatcher.Instance.InvokeTrigger(EventName.OnItemRemoved, new object?[] { Spawner, refresh });
        if (WorldPos is IItemWorldPos slot) slot.Item = null;
    }

    private void DestroyItem()
    {
        // A spawner's pickup is taken back with the spawner's others when its arrival clears them.
        if (!inPool) Recycle(gameObject);
        picker = null;
        lifeTime = null;
        speed = DefaultSpeed;
        Rest();
    }
}
