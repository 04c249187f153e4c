/*
 * Shifts the ground's tiles as the hero walks, so that the block stays around it. OnEnable
 * subscribes InitLoadMap to the level manager, and that call has to come first: it fetches the map
 * object, the tiles, their size and the camera, and until it has found a map Update does nothing.
 * Update then waits for a hero, keeps its transform, and from the next frame on moves tiles and
 * tells the listeners of OnScrollGroup.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle;

/// <summary>
/// The endless ground: the level's map is a 3 × 3 block of equal tiles, and a row or column the hero has left two
/// tiles behind is moved over to the front.
/// </summary>
public sealed class GenerateMap : Behaviour
{
    public static GenerateMap? Instance { get; private set; }

    public float screenWidthSize;
    public float screenHeightSize;
    public Transform?[] groundGroupTrans = new Transform?[9];
    public Transform? cameraTrans;
    public Transform? characterTrans;
    public GameObject? mapObject;
    public Action? OnScrollGroup;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer map that has already taken Instance keeps it when the older one is destroyed.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void OnEnable()
    {
        if (LevelManager.Instance is { } levels) levels.OnLoadFinished += InitLoadMap;
    }

    protected override void OnDisable()
    {
        if (LevelManager.Instance is { } levels) levels.OnLoadFinished -= InitLoadMap;
    }

    public void InitLoadMap(LevelItemData level)
    {
        mapObject = LevelManager.Instance?.mapObject;
        if (mapObject is null) return;
        for (var n = 1; n <= 9; n++)
        {
            // Group1 to Group9 fill slots 0 to 8; a missing one is logged and stays null, which
            // Update skips.
            groundGroupTrans[n - 1] = mapObject.transform.Find("Group" + n);
            if (groundGroupTrans[n - 1] is null) DebugTool.LogError($"map {mapObject.name} has no tile Group{n}");
        }
        // One sprite gives the size for all nine tiles. Without it the sizes keep their values, 0
        // at first, and a size of 0 makes each shift zero.
        var first = groundGroupTrans[0];
        var sprite = first is not null && first.childCount > 0 ? first.GetChild(0).GetComponent<SpriteRenderer>() : null;
        if (sprite is not null)
        {
            screenWidthSize = sprite.size.X;
            screenHeightSize = sprite.size.Y;
        }
        else DebugTool.LogError("the map's first tile has no sprite to measure");
        cameraTrans = Camera.main?.transform;
    }

    protected override void Update()
    {
        if (mapObject is null || characterTrans is null)
        {
            if (characterTrans is null && BattleManager.player is { } hero) characterTrans = hero.transform;
            return;
        }
        var c = cameraTrans?.position ?? Vector3.Zero;
        var h = characterTrans.position;
        var w = screenWidthSize;
        var ht = screenHeightSize;
        var scrolled = false;
        foreach (var tile in groundGroupTrans)
        {
            if (tile is null) continue;
            var p = tile.position;
            var move = Vector3.Zero;
            // With w = 10, tiles at -10, 0 and 10 and the hero at 10.5, the left tile is 20.5
            // behind and goes to 20. It is then 9.5 ahead, so it does not jump back. The camera
            // must also be past the tile.
            if (p.X < c.X && h.X - p.X > 2 * w) move.X += 3 * w;
            if (p.X > c.X && p.X - h.X > 2 * w) move.X -= 3 * w;
            if (p.Y < c.Y && h.Y - p.Y > 2 * ht) move.Y += 3 * ht;
            if (p.Y > c.Y && p.Y - h.Y > 2 * ht) move.Y -= 3 * ht;
            if (move == Vector3.Zero) continue;
            tile.position = p + move;
            scrolled = true;
        }
        if (!scrolled) return;
        // The text is written out whole: a joined one would be made at every scroll with the log switched off.
        DebugTool.Log("isScroll:True");
        // Called once after the whole walk, so listeners find each tile in its new place.
        OnScrollGroup?.Invoke();
    }
}
