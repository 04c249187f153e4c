using System.Numerics;
using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>Launched objects. They fly along their local +x axis, so they are drawn pointing right.</summary>
public static class ProjectileArt
{
    public const float Side = 64f;

    /// <summary>The bolt models the skill rows name, with the element whose colour each is drawn in.</summary>
    public static readonly IReadOnlyList<(string name, int element)> Bolts = new[]
    {
        ("fx_firebolt", 1), ("fx_gale", 3), ("fx_cinder", 1), ("fx_towershot", ArtPalette.ElementNone), ("fx_frostnova", 2), ("fx_meteor", 1),
        ("fx_blades", 4), ("fx_slam", 4), ("fx_firestorm", 1),
    };

    /// <summary>The models that stand where they strike (areas, strikes, charges and orbs), with their shape and element.</summary>
    public static readonly IReadOnlyList<(string name, Field shape, int element)> Fields = new[]
    {
        ("fx_lightning", Field.Strike, 3), ("fx_quake", Field.Crack, 4), ("fx_inferno", Field.Flames, 1), ("fx_explode", Field.Blast, 1),
        ("fx_rush", Field.Streak, 4), ("fx_curse", Field.Orb, 3), ("fx_lightning_link", Field.Link, 3),
    };

    public enum Field { Strike, Crack, Flames, Blast, Streak, Orb, Link }

    public static IEnumerable<(string name, Func<Drawing> recipe)> BoltRecipes()
    {
        foreach (var (name, element) in Bolts) yield return (name, () => Bolt(element));
        foreach (var (name, shape, element) in Fields) yield return (name, () => Area(shape, element));
    }

    /// <summary>A model that shows where a skill strikes, drawn around the sheet's centre.</summary>
    public static Drawing Area(Field shape, int element)
    {
        var d = new Drawing(Side, Side);
        var tone = ArtPalette.Element(element);
        var light = ArtPalette.Lighter(tone, 0.6f);
        switch (shape)
        {
            case Field.Strike:
                d.Shadow(32, 32, 28, 28, tone.WithAlpha(0.5f));
                d.Line(6f, tone, P(38, 6), P(24, 28), P(36, 30), P(22, 58));
                d.Line(2.5f, light, P(38, 6), P(24, 28), P(36, 30), P(22, 58));
                break;
            case Field.Crack:
                d.Circle(32, 32, 28, tone.WithAlpha(0.25f));
                for (var i = 0; i < 6; i++)
                {
                    var a = i * MathF.PI / 3f + 0.3f;
                    d.Line(3f, ArtPalette.Darker(tone, 0.4f), P(32, 32), P(32 + MathF.Cos(a) * 16, 32 + MathF.Sin(a) * 14), P(32 + MathF.Cos(a + 0.2f) * 28, 32 + MathF.Sin(a + 0.2f) * 28));
                }
                d.CircleOutline(32, 32, 28, 2.5f, tone);
                break;
            case Field.Flames:
                d.Circle(32, 32, 30, tone.WithAlpha(0.3f));
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.PI / 4f;
                    var (x, y) = (32 + MathF.Cos(a) * 22, 32 + MathF.Sin(a) * 22);
                    d.Polygon(tone, P(x - 5, y + 4), P(x, y - 8), P(x + 5, y + 4));
                    d.Polygon(ArtPalette.EyeGlow, P(x - 2, y + 3), P(x, y - 3), P(x + 2, y + 3));
                }
                d.CircleOutline(32, 32, 30, 2f, tone);
                break;
            case Field.Blast:
                d.Shadow(32, 32, 30, 30, tone.WithAlpha(0.5f));
                d.Polygon(tone, Star(32, 32, 28, 12, 9));
                d.Polygon(light, Star(32, 32, 16, 7, 9));
                d.Circle(32, 32, 6, Color.white);
                break;
            case Field.Streak:
                d.Shadow(32, 32, 30, 14, tone.WithAlpha(0.4f));
                for (var i = 0; i < 3; i++) d.Line(4f - i, tone.WithAlpha(0.8f - i * 0.2f), P(4, 22 + i * 10), P(56, 22 + i * 10));
                d.Polygon(light, P(62, 32), P(46, 20), P(46, 44));
                break;
            case Field.Link:
                // A crackling bolt along +x, stretched between the two ends it links.
                d.Shadow(32, 32, 30, 10, tone.WithAlpha(0.45f));
                d.Line(5f, tone, P(4, 32), P(14, 24), P(24, 38), P(34, 26), P(44, 38), P(52, 28), P(60, 32));
                d.Line(2f, light, P(4, 32), P(14, 24), P(24, 38), P(34, 26), P(44, 38), P(52, 28), P(60, 32));
                break;
            default:
                d.Shadow(32, 32, 26, 26, tone.WithAlpha(0.55f));
                d.InkCircle(32, 32, 14, ArtPalette.Darker(tone, 0.45f));
                d.Circle(32, 32, 8, tone);
                d.Circle(28, 28, 3, ArtPalette.Glint);
                break;
        }
        return d;
    }

    /// <summary>An energy bolt in an element's colour: a soft glow, a tapered tail and a bright core.</summary>
    public static Drawing Bolt(int element)
    {
        var d = new Drawing(Side, Side);
        var tone = element == ArtPalette.ElementNone ? ArtPalette.LanternGlow : ArtPalette.Element(element);
        d.Shadow(36, 32, 28, 18, tone.WithAlpha(0.55f));
        // A comet tail: beads shrinking and fading away from the head.
        for (var i = 5; i >= 1; i--) d.Circle(42 - i * 6.5f, 32, 11f - i * 1.7f, tone.WithAlpha(0.85f - i * 0.13f));
        d.InkCircle(42, 32, 12, tone);
        d.Circle(43, 32, 7, ArtPalette.Lighter(tone, 0.7f));
        d.Circle(39, 28, 3, ArtPalette.Glint);
        return d;
    }
}
