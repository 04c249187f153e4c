using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Data;
using static Lanternhold.DataGen.validation.TextRules;

namespace Lanternhold.DataGen.validation;

/// <summary>
/// What the battle draws: every model and pickup icon a row names has a picture in the game's art library, every
/// map has its own ground, and a melee enemy's reach goes past its body and the hero's.
/// </summary>
public sealed class ArtRules : IDataRule
{
    private static readonly GameArtLibrary Art = new();

    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        Each(set.Enemies, (r, n) =>
        {
            Drawn(r.modelName, problems.At("ey.bytes", n, "modelName"));
            if (r.BodyRadius <= 0f) problems.Add("ey.bytes", n, "BodyRadius", "an enemy needs a body radius above 0");
            var scale = r.EnemyType is 6 or 7 ? 2f : 1f;
            if (r.EnemyType is 1 or 6 or 7 && r.AttackRadius <= scale * r.BodyRadius + BattleTemplates.HeroRadius)
                problems.Add("ey.bytes", n, "AttackRadius",
                    $"attack radius {r.AttackRadius} does not reach past the body ({scale * r.BodyRadius}) and the hero's ({BattleTemplates.HeroRadius}): its blows would never land");
        });
        Each(set.Heroes, (r, n) => Drawn(r.modelName, problems.At("ho.bytes", n, "modelName")));
        Each(set.Items, (r, n) =>
        {
            if (r.Type is (int)ItemType.Pickup or (int)ItemType.Pet) Drawn(r.iconName, problems.At("itm.bytes", n, "iconName"));
        });
        Each(set.Skills, (r, n) =>
        {
            foreach (var model in r.model)
                if (model.Length > 0 && !model.Contains('/')) Drawn(model, problems.At("ns.bytes", n, "model"));
        });
        Each(set.Levels, (r, n) =>
        {
            if (!TileArt.Grounds.Any(g => g.map == r.mapModel))
                problems.Add("lvl.bytes", n, "mapModel", $"map {r.mapModel} has no ground of its own in the art library");
        });
    }

    private static void Drawn(string name, Cell at)
    {
        if (!Art.Has(name)) at.Error($"\"{name}\" has no picture in the art library");
    }
}
