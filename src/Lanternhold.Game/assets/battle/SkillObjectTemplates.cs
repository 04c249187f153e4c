using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Assets.Battle;

/// <summary>
/// The templates of the objects skills launch, "Prefab/Magic1/" + model, one per model a skill row names: the
/// model's picture and a trigger circle for hits, or for a "_link" model the line of a chain's jump. Their layer is
/// set by the skill that launches them. Also the pets, "Prefab/Pet/" + the pet's picture.
/// </summary>
public static class SkillObjectTemplates
{
    public const float HitRadius = 0.25f;
    public const float PictureSize = 0.8f;
    public const string LinkSuffix = "_link";
    public const float LinkWidth = 0.12f;
    public const float LinkLife = 0.25f;
    public const float PetSize = 0.7f;
    private static readonly Color LinkColor = new(0.75f, 0.85f, 1f, 0.95f);

    public static void Register(TemplateRegistry registry)
    {
        foreach (var row in DataManager.GetNewSkillData().itemModel.root)
            foreach (var model in row.model)
            {
                if (string.IsNullOrEmpty(model) || model.Contains('/') || model.Contains('\\')) continue;
                var path = ResPath.Magic1 + model;
                if (registry.Contains(path)) continue;
                if (model.EndsWith(LinkSuffix, StringComparison.Ordinal)) registry.Register(path, () => Link(model));
                else registry.Register(path, () => Bullet(model));
            }
        foreach (var item in DataManager.GetItemData().listDict.Values)
        {
            if (item.Data.Data.Type != (int)ItemType.Pet) continue;
            var icon = item.Data.Data.iconName;
            var path = Lanternhold.Game.Battle.BattleManager.PetPath + icon;
            if (icon.Length > 0 && !registry.Contains(path)) registry.Register(path, () => Pet(icon));
        }
    }

    private static GameObject Link(string model)
    {
        var go = new GameObject(model);
        var line = go.AddComponent<LineRenderer2D>();
        line.width = LinkWidth;
        line.color = LinkColor;
        line.positionCount = 2;
        go.AddComponent<Lanternhold.Game.Skills.Objects.CustomizedLifeTime>().lifeTime = LinkLife;
        return go;
    }

    private static GameObject Pet(string icon)
    {
        var go = new GameObject(icon);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.SetSprite(icon);
        renderer.size = new Vector2(PetSize, PetSize);
        return go;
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
