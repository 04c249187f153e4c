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

    public static IEnumerable<(string name, Func<Drawing> recipe)> BoltRecipes()
    {
        foreach (var (name, element) in Bolts) yield return (name, () => Bolt(element));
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
