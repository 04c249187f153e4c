/*
 * Places pickups one at a time from a single endless routine that the spawn flag switches on and
 * off. A loaded level reaches InitLoadItem, which takes items, points and waves from the subclass
 * and starts Spawning; each pass waits for the flag and a delay, then has SpawnOnce try to place
 * one pickup. Removal events arrive through the dispatcher and either lower curItemAmount or clear
 * everything through RemoveItems, which leaves the flag off until it is set again.
 */
using System.Collections;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Battle;

/// <summary>
/// Keeps a few pickups lying at weighted spawn points outside the visible area, chosen by the item wave of the
/// battle minute and its rarity weights. When the hero picks one, every pickup of the spawner goes and new ones
/// come after a wait that depends on the battle time. A concrete spawner supplies items, points and waves.
/// </summary>
public abstract class ItemSpawner : Behaviour
{
    public float startDelayTime = 2f;
    public float spawnDelayTime = 0.25f;
    /// <summary>The refill wait in seconds by battle minutes; none waits 0 s.</summary>
    public Func<float, float>? refreshWaitCurve;
    public ItemWorldPos[] itemPostions = [];
    public ItemWaveData[] itemWaveDatas = [];
    public readonly List<NewSceneItem> sceneItems = new();
    public LevelItemData? levelItemData;
    public Vector2 quarterScreenSize;
    public bool spawn;
    public int curItemAmount;
    /// <summary>
    /// Scratch tables of SpawnOnce, cleared and refilled at each draw; they carry nothing from one
    /// draw to the next.
    /// </summary>
    public readonly Dictionary<ItemWorldPos, int> tempItemPosDict = new();
    public readonly Dictionary<ItemRarityData, int> tempItemRarityDict = new();
    public readonly List<Item> itemList = new();

    /// <summary>
    /// Kept in fields so that OnDisable hands the dispatcher the same delegates that OnEnable
    /// registered.
    /// </summary>
    private readonly EventHandler onSpawnItem;
    private readonly EventHandler onItemRemoved;
    private readonly EventHandler onItemAllRemoved;
    private Routine? spawning;
    private DelayedCall? pendingStart;

    protected ItemSpawner()
    {
        onSpawnItem = data => { if (data is bool b) SetSpawner(b); };
        onItemRemoved = OnItemRemoved;
        onItemAllRemoved = _ =>
        {
            RemoveItems();
            // A refill still waiting would switch the spawner back on after everything was
            // cleared, so it is cancelled too.
            pendingStart?.Cancel();
            pendingStart = null;
        };
    }

    public abstract List<Item> GetItems();
    public abstract ItemWorldPos[] GetItemPositions();
    public abstract ItemWaveData[] GetItemWaveDatas();

    /// <summary>The spawn points under <paramref name="parent"/> whose object is named <paramref name="objectName"/>.</summary>
    public static ItemWorldPos[] GetItemPositions(Transform parent, string objectName) =>
        parent.GetComponentsInChildren<ItemWorldPos>(true).Where(p => p.gameObject.name == objectName).ToArray();

    protected override void Awake() => quarterScreenSize = EnemySpawner.QuarterScreenSize();

    protected override void OnEnable()
    {
        if (LevelManager.Instance is { } levels) levels.OnLoadFinished += InitLoadItem;
        EventDispatcher.Instance.AddListenerTrigger(EventName.SpawnItem, onSpawnItem);
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnItemRemoved, onItemRemoved);
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnItemAllRemoved, onItemAllRemoved);
    }

    protected override void OnDisable()
    {
        if (LevelManager.Instance is { } levels) levels.OnLoadFinished -= InitLoadItem;
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.SpawnItem, onSpawnItem);
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnItemRemoved, onItemRemoved);
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnItemAllRemoved, onItemAllRemoved);
    }

    public void InitLoadItem(LevelItemData level)
    {
        levelItemData = level;
        itemList.AddRange(GetItems());
        itemPostions = GetItemPositions();
        var waves = GetItemWaveDatas();
        // Latest start first, because SpawnOnce takes the first wave that has begun.
        if (waves.Length > 0) itemWaveDatas = waves.OrderByDescending(w => w.time).ToArray();
        spawn = true;
        // A second level load replaces the running loop; otherwise two loops would fill the same
        // points.
        StopRoutine(spawning);
        spawning = StartRoutine(Spawning());
    }

    public void SetSpawner(bool on) => spawn = on;

    public void StartSpawn() => spawn = true;

    public void RemoveItems()
    {
        foreach (var item in sceneItems)
        {
            // Frees the point for later draws, which pass over points that still hold an item.
            if (item.WorldPos is ItemWorldPos pos) pos.Item = null;
            // A pickup that is already inactive is not recycled again.
            if (item.gameObject.activeSelf) NewSceneItem.Recycle(item.gameObject);
        }
        sceneItems.Clear();
        curItemAmount = 0;
        spawn = false;
    }

    private void OnItemRemoved(object? data)
    {
        // The event reaches each enabled spawner, so one that is not named in the first argument
        // ignores it.
        if (data is not object?[] { Length: 2 } args || !ReferenceEquals(args[0], this)) return;
        // True clears the whole set and starts the refill wait; false only lowers the count, which
        // lets the loop add one more.
        if (args[1] is true)
        {
            RemoveItems();
            var minutes = BattleManager.HasInstance ? BattleManager.Instance.battleTime.elapsed / 60f : 0f;
            // The curve is read in minutes, so 90 s gives 1.5; no curve or a negative result means
            // a wait of 0.
            var wait = MathF.Max(refreshWaitCurve?.Invoke(minutes) ?? 0f, 0f);
            // Two clearings in a row leave one pending start, timed from the later one.
            pendingStart?.Cancel();
            pendingStart = Invoke(StartSpawn, wait);
        }
        else curItemAmount--;
    }

    private IEnumerator Spawning()
    {
        var first = true;
        while (true)
        {
            yield return new WaitUntil(() => spawn);
            // The longer start delay applies only to the first pass after a level load.
            yield return new WaitForSeconds(first ? startDelayTime : spawnDelayTime);
            first = false;
            SpawnOnce();
        }
    }

    private void SpawnOnce()
    {
        var seconds = BattleManager.HasInstance ? BattleManager.Instance.battleTime.iElapsed : 0;
        ItemWaveData? wave = null;
        foreach (var w in itemWaveDatas)
        {
            // With waves at 5, 2 and 0 minutes and 200 s elapsed, 300 is too late and 120 fits, so
            // the 2-minute wave is taken. A wave without rarities is passed over in favour of an
            // earlier one.
            if (w.time * 60 <= seconds && w.itemRarities.Count > 0)
            {
                wave = w;
                break;
            }
        }
        // The flag is tested again because it may have gone off during the delay. With 12 points
        // and a wave amount of 5, nothing is added from 5 pickups on.
        if (wave is null || !spawn || curItemAmount >= Math.Min(itemPostions.Length, wave.amount)) return;

        var c = Camera.main?.transform.position ?? Vector3.Zero;
        tempItemPosDict.Clear();
        foreach (var p in itemPostions)
        {
            var at = p.transform.position;
            // quarterScreenSize is half the view, so with a half width of 5 and the camera at x =
            // 10, x from 5 to 15 counts as visible. A point is inside only if both axes are.
            var inside = MathF.Abs(at.X - c.X) <= quarterScreenSize.X && MathF.Abs(at.Y - c.Y) <= quarterScreenSize.Y;
            if (!inside && p.Item is null && p.weight > 0) tempItemPosDict[p] = p.weight;
        }
        if (tempItemPosDict.Count == 0) return;
        var point = WeightedRandomizer.From(tempItemPosDict).TakeOne();

        tempItemRarityDict.Clear();
        foreach (var r in wave.itemRarities)
            if (r.weight > 0) tempItemRarityDict[r] = r.weight;
        if (tempItemRarityDict.Count == 0) return;
        var rarity = WeightedRandomizer.From(tempItemRarityDict).TakeOne().rarity;
        var candidates = itemList.Where(i => (int)i.Rarity == rarity).ToList();
        if (candidates.Count == 0)
        {
            DebugTool.LogError($"item spawner {name} has no item of rarity {rarity}");
            // Nothing has been counted yet, so the next pass simply draws again.
            return;
        }
        curItemAmount++;
        var item = candidates[Tools.RandomRange(0, candidates.Count)];
        var pickup = NewSceneItem.SpawnSceneItem(point.transform.position, item);
        if (pickup is null) return;
        // The links run both ways: RemoveItems finds the point through WorldPos, and the point's
        // Item keeps it out of further draws.
        pickup.WorldPos = point;
        pickup.Spawner = this;
        point.Item = pickup;
        sceneItems.Add(pickup);
    }
}
