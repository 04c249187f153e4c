/*
 * Checks that what a battle can load is there to be drawn. ReachablePaths lists template paths
 * from the data tables and from the names fixed in code; the first test instantiates each one and
 * looks up its sprites in the art library and its emitters in the particle presets. The second
 * test compares the ground sprites of the maps. The constructor sets up the fixture, layers,
 * particles and templates that both tests read.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Assets.Effects;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.Effects;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.assets.battle;

/// <summary>Every picture the battle can show, walked from the shipped tables and the battle's templates.</summary>
public sealed class BattleArtTests : GameTest
{
    private readonly BattleFixture fixture;
    private readonly GameArtLibrary art = new();

    public BattleArtTests()
    {
        // The fixture's own templates are turned off so that the ones checked are those
        // BattleTemplates registers below.
        fixture = new BattleFixture(Host, "0", [], templates: false);
        BattleLayers.Define();
        // Needed before the emitter check, which asks this same preset store for each emitter's
        // name.
        BattleParticles.Register(RenderWorld.Current.ParticlePresets);
        BattleTemplates.Register(Host.Runtime.Templates);
    }

    public override void Dispose()
    {
        // The fixture was built on the base class's host, so it is taken down before the base is.
        fixture.Dispose();
        base.Dispose();
    }

    /// <summary>Every name the tables and the battle code load a template for.</summary>
    private static IEnumerable<string> ReachablePaths()
    {
        // Each path is a manager's prefix plus the name in the row, which is how a renamed model
        // in a table shows up here as a missing template.
        foreach (var h in DataManager.GetHeroData().itemList) yield return BattleManager.HeroPath + h.Data.modelName;
        foreach (var e in DataManager.GetEnemyData().listDict.Values) yield return BattleManager.EnemyPath + e.Data.modelName;
        foreach (var p in DataManager.GetItemData().petItems) yield return BattleManager.PetPath + p.Data.Data.iconName;
        foreach (var p in DataManager.GetItemData().pickupItems) yield return NewSceneItem.TemplatePath + p.Id;
        foreach (var l in DataManager.GetLevelData().itemList) yield return LevelManager.MapPath + l.Data.mapModel;
        // Only waves of type 3 have their target read as an enemy model name; the target of other
        // types is ignored.
        foreach (var w in DataManager.GetWavesData().itemModel.root)
            if (w.type == 3) yield return BattleManager.EnemyPath + w.target;
        foreach (var row in DataManager.GetNewSkillData().itemModel.root)
        {
            // A row can list several models with blanks among them. A blank model, hit or alert
            // effect means nothing is loaded, and without the length checks the bare prefix would
            // be reported as missing.
            foreach (var m in row.model)
                if (m.Length > 0) yield return Lanternhold.Game.Shell.Config.ResPath.Magic1 + m;
            if (row.hit.Length > 0) yield return EffectManager.TemplatePath + row.hit;
            if (row.alertvfx.Length > 0) yield return EffectManager.TemplatePath + row.alertvfx;
        }
        // These effects are named in code and not in a table, so the loops above cannot find them.
        foreach (var name in EffectTemplates.CodeEffects.Keys) yield return EffectManager.TemplatePath + name;
        foreach (var name in new[] { EffectTemplates.DamagePopup, EffectTemplates.DamagePopupCrit, EffectTemplates.CoinPopup })
            yield return EffectManager.TemplatePath + name;
        yield return BattleManager.ShieldPath;
        yield return BattleManager.HealthBarPath;
    }

    [Fact]
    public void Every_model_effect_ground_and_pickup_the_battle_loads_has_a_template_drawn_from_recipes_only()
    {
        var missing = new List<string>();
        var templates = Host.Runtime.Templates;
        // Many rows share a model, and Distinct checks and reports each path once.
        foreach (var path in ReachablePaths().Distinct())
        {
            if (!templates.TryGet(path, out var template))
            {
                // Noted and passed over, so one run lists all the gaps.
                missing.Add($"{path}: no template");
                continue;
            }
            var go = EngineObject.Instantiate(template);
            // Passing true includes inactive children, so a part that starts hidden is checked as
            // well.
            foreach (var sprite in go.GetComponentsInChildren<SpriteRenderer>(true))
                if (!art.TryGetDrawing(sprite.atlasName, sprite.spriteName, out _)) missing.Add($"{path}: no recipe for \"{sprite.spriteName}\"");
            foreach (var emitter in go.GetComponentsInChildren<ParticleEmitter>(true))
                if (!RenderWorld.Current.ParticlePresets.Contains(emitter.presetName)) missing.Add($"{path}: no particles \"{emitter.presetName}\"");
            EngineObject.Destroy(go);
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void Each_map_walks_on_its_own_ground()
    {
        // Maps each distinct map model to the sprite name of the tile at Group1/Tile, a path the
        // map templates must keep.
        var grounds = DataManager.GetLevelData().itemList.Select(l => l.Data.mapModel).Distinct().ToDictionary(m => m, m =>
        {
            var map = EngineObject.Instantiate(Host.Runtime.Templates.Get(LevelManager.MapPath + m));
            return map.transform.Find("Group1/Tile")!.GetComponent<SpriteRenderer>()!.spriteName;
        });
        // Equal counts mean no two maps share a ground: 7 maps with 6 different sprites would
        // fail.
        Assert.Equal(grounds.Count, grounds.Values.Distinct().Count());
        Assert.True(grounds.Count >= 7);
    }
}
