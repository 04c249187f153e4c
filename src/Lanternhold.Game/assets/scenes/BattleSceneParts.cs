using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Assets.Effects;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.Indicators;
using Lanternhold.Game.Battle.Effects;
using Lanternhold.Game.Skills;
using Tinloom;

namespace Lanternhold.Game.Assets.Scenes;

/// <summary>
/// The battle's part of the game scene: the battle camera with its follow and the two boundaries around the view,
/// the level manager, the map tiler and the spawner margins; and the battle driver itself, so the root object
/// finds it when a battle loads. Built after the tables have loaded, it registers the battle's templates too.
/// </summary>
public static class BattleSceneParts
{
    public static void Build()
    {
        BattleLayers.Define();
        BattleLayers.DefineSorting(RenderWorld.Current.SortingLayers);
        BattleParticles.Register(RenderWorld.Current.ParticlePresets);
        BattleTemplates.Register(EngineRuntime.Current.Templates);
        var camera = new GameObject("BattleCamera") { tag = Camera.MainCameraTag };
        var view = camera.AddComponent<Camera>();
        camera.AddComponent<CameraFollow>();
        camera.AddComponent<IndicatorManager>();
        Utils.MainCameraView = new CameraView(view);

        var half = Utils.QuarterMainCameraScreenSize();
        var enemyBox = GameObject.Create("EnemyBoundary", camera.transform);
        enemyBox.AddComponent<BoxCollider2D>().isTrigger = true;
        enemyBox.AddComponent<EnemyBoundary>();
        var itemBox = GameObject.Create("ItemBoundary", camera.transform);
        itemBox.AddComponent<ItemBoundary>().size = 2f * half;

        new GameObject("LevelManager").AddComponent<LevelManager>();
        new GameObject("Map").AddComponent<GenerateMap>();
        new GameObject("EnemySpawner").AddComponent<EnemySpawner>();
        _ = BattleManager.Instance;
    }

    private sealed class CameraView(Camera camera) : IMainCameraView
    {
        public float orthographicSize => camera.orthographicSize;
        public float aspect => camera.aspect;
    }
}
