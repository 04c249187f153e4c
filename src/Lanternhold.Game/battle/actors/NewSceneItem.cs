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
    public IntervalRunner spawnDelay = new();
    public Vector2 spawnSpeed;
    /// <summary>The item spawner that placed this pickup, and its slot; set by the spawner.</summary>
    public object? Spawner;
    public object? WorldPos;

    /// <summary>The radius of the random spread of dropped gold and stone.</summary>
    public static float DropItemRadius = 1f;

    private static readonly Dictionary<string, Stack<GameObject>> pool = new(StringComparer.Ordinal);
    /// <summary>Pool name by item id (artifacts by −1 − rarity), made once rather than at every drop.</summary>
    private static readonly Dictionary<int, string> poolNames = new();
    /// <summary>Pick-up sounds by their prefix and the item's rarity, made once rather than at every pick-up.</summary>
    private static readonly Dictionary<(string, int), string> rarityNames = new();
    private bool inPool;

    public static NewSceneItem? SpawnSceneItem(Vector3 position, Item item)
    {
        var key = item.Type == ItemType.Artifact ? -1 - item.Data.Data.rarity : item.Id;
        if (!poolNames.TryGetValue(key, out var name))
            poolNames[key] = name = item.Type == ItemType.Artifact
                ? "Artifact" + item.Data.Data.rarity.ToString(CultureInfo.InvariantCulture)
                : item.Id.ToString(CultureInfo.InvariantCulture);
        var go = Request(name, GenerateMap.Instance?.transform, position);
        if (go is null) return null;
        var pickup = go.GetComponent<NewSceneItem>() ?? go.AddComponent<NewSceneItem>();
        pickup.Item = item;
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
        }
        else go.transform.SetParent(parent, false);
        go.transform.position = p;
        go.SetActive(true);
        if (go.GetComponent<NewSceneItem>() is { } item) item.inPool = false;
        return go;
    }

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
        }
        o.SetActive(false);
        if (!pool.TryGetValue(o.name, out var free)) pool[o.name] = free = new Stack<GameObject>();
        if (free.Count >= PoolCapacity) Destroy(o);
        else free.Push(o);
    }

    public static void Clear() => pool.Clear();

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
    }

    public void HopToRandomPos()
    {
        spawnDelay.Run(0.5f, float.MaxValue, false);
        spawnSpeed = EnemySpawnData.RandomInUnitSphereXY() * DropItemRadius;
    }

    public void EnableLifeTime(float t) => lifeTime = new IntervalRunner(t, 0f, false);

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
            }
            return;
        }
        if (lifeTime is not null && lifeTime.Update(1)) DestroyItem();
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
        Recycle(gameObject);
        picker = null;
        lifeTime = null;
        speed = DefaultSpeed;
    }
}
