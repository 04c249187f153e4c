using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Assets.Battle;

/// <summary>
/// The templates of the objects skills launch, "Prefab/Magic1/" + model, one per model a skill row names: the
/// model's picture and a trigger circle for hits. Their layer is set by the skill that launches them.
/// </summary>
public static class SkillObjectTemplates
{
    public const float HitRadius = 0.25f;
    public const float PictureSize = 0.8f;

    public static void Register(TemplateRegistry registry)
    {
        foreach (var row in DataManager.GetNewSkillData().itemModel.root)
            foreach (var model in row.model)
            {
                if (string.IsNullOrEmpty(model) || model.Contains('/') || model.Contains('\\')) continue;
                var path = ResPath.Magic1 + model;
                if (!registry.Contains(path)) registry.Register(path, () => Bullet(model));
            }
    }

    private static GameObject Bullet(string model)
    {
        var go = new GameObject(model) { layer = BattleLayers.HitEnemyLayer };
        var circle = go.AddComponent<CircleCollider2D>();
        circle.isTrigger = true;
        circle.radius = HitRadius;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.SetSprite(model);
        renderer.size = new Vector2(PictureSize, PictureSize);
        return go;
    }
}
