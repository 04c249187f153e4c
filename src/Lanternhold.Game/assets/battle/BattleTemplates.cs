using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Assets.Battle;

/// <summary>
/// The object templates the battle loads by path, one per model the tables name: heroes, enemies, the boss
/// shield, fences, pickups and maps. Their sprites are the art library's recipes of the same names (an unknown
/// name draws as a named placeholder). Registered once the tables are loaded; registering again adds only what is new.
/// </summary>
public static class BattleTemplates
{
    public const float HeroRadius = 0.3f;
    public const float EnemyRadius = 0.3f;
    public const float PickupRadius = 0.2f;
    /// <summary>Width and height of one ground tile of a map.</summary>
    public const float TileSize = 20f;

    public static void Register(TemplateRegistry registry)
    {
        foreach (var hero in DataManager.GetHeroData().itemList)
            Add(registry, BattleManager.HeroPath + hero.Data.modelName, () => Hero(hero.Data.modelName));
        foreach (var enemy in DataManager.GetEnemyData().listDict.Values)
            Add(registry, BattleManager.EnemyPath + enemy.Data.modelName, () => Enemy(enemy.Data.modelName));
        Add(registry, BattleManager.ShieldPath, Shield);
        foreach (var wave in DataManager.GetWavesData().itemModel.root)
            if (wave.type == 3) Add(registry, BattleManager.EnemyPath + wave.target, () => Fence(wave.target));
        foreach (var item in DataManager.GetItemData().pickupItems)
            Add(registry, NewSceneItem.TemplatePath + item.Id.ToString(CultureInfo.InvariantCulture), () => Pickup(item.Data.Data.iconName));
        foreach (var level in DataManager.GetLevelData().itemList)
            Add(registry, LevelManager.MapPath + level.Data.mapModel, () => Map(level.Data.mapModel));
        SkillObjectTemplates.Register(registry);
    }

    private static void Add(TemplateRegistry registry, string path, Func<GameObject> build)
    {
        if (path.EndsWith('/') || registry.Contains(path)) return;
        registry.Register(path, build);
    }

    /// <summary>"Model" (the pickup circle for the hero), "Model/Body" (sprite and animator) and "Model/Body/skill".</summary>
    private static GameObject Model(GameObject root, string sprite, float size, int layer)
    {
        var model = GameObject.Create("Model", root.transform);
        model.layer = layer;
        var body = GameObject.Create("Body", model.transform);
        var renderer = body.AddComponent<SpriteRenderer>();
        renderer.SetSprite(sprite);
        renderer.size = new Vector2(size, size);
        body.AddComponent<Animator>();
        GameObject.Create("skill", body.transform).transform.localPosition = new Vector3(0f, size * 0.4f, 0f);
        return model;
    }

    private static GameObject Hero(string model)
    {
        var go = new GameObject(model) { tag = BattleLayers.Player, layer = BattleLayers.PlayerLayer };
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().radius = HeroRadius;
        var picker = Model(go, model, 1.25f, BattleLayers.PlayerLayer).AddComponent<CircleCollider2D>();
        picker.isTrigger = true;
        picker.radius = 0.5f;
        return go;
    }

    private static GameObject Enemy(string model)
    {
        var go = new GameObject(model) { tag = BattleLayers.Enemy, layer = BattleLayers.EnemyLayer };
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Dynamic;
        go.AddComponent<CircleCollider2D>().radius = EnemyRadius;
        Model(go, model, 1f, BattleLayers.EnemyLayer);
        go.AddComponent<EnemyCrowd>();
        return go;
    }

    private static GameObject Shield()
    {
        var go = new GameObject("bossshield") { tag = BattleLayers.Enemy, layer = BattleLayers.EnemyLayer };
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().radius = 1.5f;
        Model(go, "bossshield", 3f, BattleLayers.EnemyLayer);
        GameObject.Create("Time", go.transform);
        return go;
    }

    private static GameObject Fence(string name)
    {
        var go = new GameObject(name);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.SetSprite(name);
        renderer.size = new Vector2(12f, 12f);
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
        go.AddComponent<NewSceneItem>();
        return go;
    }

    /// <summary>Nine equal tiles "Group1" to "Group9" in a 3 × 3 block around the origin.</summary>
    private static GameObject Map(string name)
    {
        var go = new GameObject(name);
        for (var n = 0; n < 9; n++)
        {
            var group = GameObject.Create("Group" + (n + 1).ToString(CultureInfo.InvariantCulture), go.transform);
            group.transform.localPosition = new Vector3((n % 3 - 1) * TileSize, (n / 3 - 1) * TileSize, 0f);
            var tile = GameObject.Create("Tile", group.transform).AddComponent<SpriteRenderer>();
            tile.SetSprite(ArtNames.TileGrass);
            tile.size = new Vector2(TileSize, TileSize);
            tile.sortingOrder = -100;
        }
        return go;
    }
}
