using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Animation;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Battle.Feedback;
using Lanternhold.Game.Battle.Indicators;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Assets.Battle;

/// <summary>
/// The object templates the battle loads by path, one per model the tables name: heroes, enemies, the boss
/// shield, the boss arena, pickups and maps. Their sprites are the art library's recipes of the same names, their
/// animators the game's model controllers, and each enemy's body and picture are sized from its row's body radius.
/// Registered once the tables are loaded; registering again adds only what is new.
/// </summary>
public static class BattleTemplates
{
    public const float HeroRadius = 0.3f;
    public const float HeroSize = 1.25f;
    /// <summary>The hero's mass: the crowd leans on it without carrying it off, and the arena's walls hold it.</summary>
    public const float HeroMass = 50f;
    /// <summary>The body of an enemy row that gives none.</summary>
    public const float EnemyRadius = 0.3f;
    /// <summary>An enemy's picture is this many times as wide as its body's radius.</summary>
    public const float PictureToRadius = 2.6f;
    public const float PickupRadius = 0.2f;
    /// <summary>Width and height of one ground tile of a map.</summary>
    public const float TileSize = 20f;

    public static void Register(TemplateRegistry registry)
    {
        foreach (var hero in DataManager.GetHeroData().itemList)
            Add(registry, BattleManager.HeroPath + hero.Data.modelName, () => Hero(hero.Data.modelName));
        foreach (var enemy in DataManager.GetEnemyData().listDict.Values)
            Add(registry, BattleManager.EnemyPath + enemy.Data.modelName, () => Enemy(enemy.Data));
        Add(registry, BattleManager.ShieldPath, Shield);
        foreach (var wave in DataManager.GetWavesData().itemModel.root)
            if (wave.type == 3) Add(registry, BattleManager.EnemyPath + wave.target, () => Fence(wave.target));
        foreach (var item in DataManager.GetItemData().pickupItems)
            Add(registry, NewSceneItem.TemplatePath + item.Id.ToString(CultureInfo.InvariantCulture), () => Pickup(item.Data.Data.iconName));
        foreach (var pet in DataManager.GetItemData().petItems)
            Add(registry, BattleManager.PetPath + pet.Data.Data.iconName, () => Pet(pet.Data.Data.iconName));
        foreach (var level in DataManager.GetLevelData().itemList)
            Add(registry, LevelManager.MapPath + level.Data.mapModel, () => Map(level.Data.mapModel));
        SkillObjectTemplates.Register(registry);
        EffectTemplates.Register(registry);
    }

    private static void Add(TemplateRegistry registry, string path, Func<GameObject> build)
    {
        if (path.EndsWith('/') || registry.Contains(path)) return;
        registry.Register(path, build);
    }

    /// <summary>The body radius of an enemy row (its own, or the default when it gives none).</summary>
    public static float BodyRadius(Enemy_Item row) => row.BodyRadius > 0f ? row.BodyRadius : EnemyRadius;

    /// <summary>
    /// "Model" (the pickup circle for the hero), "Model/Body" (sprite, hit tint and animator) and "Model/Body/skill".
    /// </summary>
    private static GameObject Model(GameObject root, string sprite, float size, int layer, AnimatorController controller)
    {
        var model = GameObject.Create("Model", root.transform);
        model.layer = layer;
        var body = GameObject.Create("Body", model.transform);
        var renderer = body.AddComponent<SpriteRenderer>();
        renderer.SetSprite(sprite);
        renderer.size = new Vector2(size, size);
        body.AddComponent<SpriteFlashEffect>();
        body.AddComponent<Animator>().runtimeAnimatorController = controller;
        GameObject.Create("skill", body.transform).transform.localPosition = new Vector3(0f, size * 0.4f, 0f);
        return model;
    }

    private static GameObject Hero(string model)
    {
        var go = new GameObject(model) { tag = BattleLayers.Player, layer = BattleLayers.PlayerLayer };
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Dynamic;
        rb.mass = HeroMass;
        go.AddComponent<CircleCollider2D>().radius = HeroRadius;
        var picker = Model(go, model, HeroSize, BattleLayers.PlayerLayer, ModelAnimations.Hero).AddComponent<CircleCollider2D>();
        picker.isTrigger = true;
        picker.radius = 0.5f;
        // In front of the crowd, so a big enemy never hides the one the player steers.
        go.transform.Find("Model/Body")!.GetComponent<SpriteRenderer>()!.sortingOrder = 1;
        return go;
    }

    private static GameObject Enemy(Enemy_Item row)
    {
        var go = new GameObject(row.modelName) { tag = BattleLayers.Enemy, layer = BattleLayers.EnemyLayer };
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Dynamic;
        var radius = BodyRadius(row);
        go.AddComponent<CircleCollider2D>().radius = radius;
        // A boss's picture is drawn larger about its body, which stays small enough for its close-range moves.
        var size = radius * PictureToRadius * (row.EnemyType == 3 ? 1.4f : 1f);
        Model(go, row.modelName, size, BattleLayers.EnemyLayer, ModelAnimations.ForEnemyType(row.EnemyType));
        go.AddComponent<EnemyCrowd>();
        switch (row.EnemyType)
        {
            case 3 or 6 or 7:
                // Bosses and elites carry their own bar; it finds its actor when it wakes. A boss out of sight gets
                // an arrow like an elite (elites are marked when they are made elite).
                var bar = EffectTemplates.HealthBarTemplate(width: MathF.Max(0.9f, size * 0.8f), below: size * 0.5f, hideWhenFull: false);
                bar.transform.SetParent(go.transform, false);
                if (row.EnemyType == 3) go.AddComponent<IndicatorTarget>();
                break;
            case 4:
                TowerBar(go, size);
                RangeCircle(go, row.AttackRadius);
                break;
        }
        return go;
    }

    /// <summary>The ring on the ground that shows how far a tower shoots.</summary>
    private static void RangeCircle(GameObject tower, float radius)
    {
        var ring = GameObject.Create("AttackRange", tower.transform);
        var line = ring.AddComponent<LineRenderer2D>();
        line.width = 0.05f;
        line.color = new Color(1f, 0.45f, 0.3f, 0.55f);
        line.sortingLayerName = BattleLayers.GroundEffectsSorting;
        var circle = ring.AddComponent<CircleAttackRange>();
        circle.radius = radius;
    }

    /// <summary>The tower's "HpBar": a frame with a fill the tower's AI resizes.</summary>
    private static void TowerBar(GameObject tower, float size)
    {
        var hpBar = GameObject.Create("HpBar", tower.transform);
        hpBar.transform.localPosition = new Vector3(0f, -size * 0.5f, 0f);
        var width = size * 0.8f;
        var back = hpBar.AddComponent<SpriteRenderer>();
        back.SetSprite(EffectArt.BarBack);
        back.size = new Vector2(width, width * 12f / 64f);
        back.sortingLayerName = BattleLayers.OverheadSorting;
        var fill = GameObject.Create("Fill", hpBar.transform).AddComponent<SpriteRenderer>();
        fill.SetSprite(EffectArt.BarFill);
        fill.color = new Color(1f, 0.45f, 0.2f);
        fill.sortingLayerName = BattleLayers.OverheadSorting;
        fill.sortingOrder = 1;
        var progress = hpBar.AddComponent<SpriteProgressBar>();
        progress.bar = fill;
        progress.size = new Vector2(width * 0.94f, width * 0.1f);
        progress.SetProgress(1f);
    }

    private static GameObject Shield()
    {
        var go = new GameObject("bossshield") { tag = BattleLayers.Enemy, layer = BattleLayers.EnemyLayer };
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().radius = 1.5f;
        Model(go, EffectArt.ShieldBubble, 3f, BattleLayers.EnemyLayer, ModelAnimations.Tower);
        GameObject.Create("Time", go.transform);
        var bar = EffectTemplates.HealthBarTemplate(width: 1.6f, below: 1.6f, hideWhenFull: false);
        bar.transform.SetParent(go.transform, false);
        return go;
    }

    /// <summary>A pet: its picture on "Model/Body", small beside the hero; it faces the way it moves.</summary>
    private static GameObject Pet(string icon)
    {
        var go = new GameObject(icon);
        Model(go, icon, 0.75f, 0, ModelAnimations.Hero);
        return go;
    }

    /// <summary>The boss arena built by a fence wave.</summary>
    private static GameObject Fence(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<BossArena>();
        return go;
    }

    private static GameObject Pickup(string sprite)
    {
        var go = new GameObject(sprite) { tag = BattleLayers.ItemWorld, layer = BattleLayers.ItemWorldLayer };
        var circle = go.AddComponent<CircleCollider2D>();
        circle.isTrigger = true;
        circle.radius = PickupRadius;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.SetSprite(sprite);
        renderer.size = new Vector2(0.42f, 0.42f);
        renderer.sortingLayerName = BattleLayers.PickupsSorting;
        go.AddComponent<NewSceneItem>();
        return go;
    }

    /// <summary>Nine equal tiles "Group1" to "Group9" in a 3 × 3 block around the origin, in the map's own ground.</summary>
    private static GameObject Map(string name)
    {
        var go = new GameObject(name);
        var ground = TileArt.Grounds.Any(g => g.map == name) ? TileArt.GroundOf(name) : ArtNames.TileGrass;
        for (var n = 0; n < 9; n++)
        {
            var group = GameObject.Create("Group" + (n + 1).ToString(CultureInfo.InvariantCulture), go.transform);
            group.transform.localPosition = new Vector3((n % 3 - 1) * TileSize, (n / 3 - 1) * TileSize, 0f);
            // The group's tile measures the tiler's step; its ground is drawn as a 4 × 4 block of patches so the
            // marks stay small on screen.
            var tile = GameObject.Create("Tile", group.transform).AddComponent<SpriteRenderer>();
            tile.SetSprite(ground);
            tile.size = new Vector2(TileSize, TileSize);
            tile.visible = false;
            var quarter = TileSize / 4f;
            for (var k = 0; k < 16; k++)
            {
                var patch = GameObject.Create("Patch", tile.transform).AddComponent<SpriteRenderer>();
                patch.transform.localPosition = new Vector3((k % 4 - 1.5f) * quarter, (k / 4 - 1.5f) * quarter, 0f);
                patch.SetSprite(ground);
                patch.size = new Vector2(quarter, quarter);
                patch.flipX = (k * 7 + n) % 3 == 0;
                patch.flipY = (k * 5 + n) % 2 == 0;
                patch.sortingLayerName = BattleLayers.GroundSorting;
                patch.sortingOrder = -100;
            }
        }
        return go;
    }
}
