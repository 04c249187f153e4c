using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Art;

/// <summary>The battle HUD's own pictures: the skull beside the kill count and the movement stick.</summary>
public static class HudArt
{
    public const string Kills = "hud_kills", StickBase = "hud_stick_base", StickKnob = "hud_stick_knob";

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>A bone-white skull with dark sockets and teeth, on a faint red disc so it reads on the dark chip.</summary>
    private static Drawing Skull()
    {
        var d = new Drawing(64, 64).Circle(32, 32, 30, new Color(0.88f, 0.2f, 0.18f, 0.35f));
        Vector2[] head =
        [
            P(32, 8), P(44, 11), P(51, 20), P(52, 32), P(47, 41), P(44, 42), P(44, 52), P(20, 52), P(20, 42), P(17, 41),
            P(12, 32), P(13, 20), P(20, 11),
        ];
        d.Polygon(ArtPalette.Bone, head).PolygonOutline(2.5f, ArtPalette.Ink, head);
        d.Ellipse(24, 29, 6, 7, ArtPalette.Ink).Ellipse(40, 29, 6, 7, ArtPalette.Ink);
        d.Polygon(ArtPalette.Ink, P(32, 35), P(35, 41), P(29, 41));
        for (var x = 26f; x <= 38f; x += 6f) d.Line(2f, ArtPalette.Ink, P(x, 45), P(x, 52));
        return d.Ellipse(26, 16, 5, 3, ArtPalette.Highlight);
    }

    /// <summary>The stick's base: a faint white disc with a brighter rim and four direction notches; the image's colour tints it.</summary>
    private static Drawing Base()
    {
        var d = new Drawing(128, 128).Circle(64, 64, 62, new Color(1f, 1f, 1f, 0.45f)).CircleOutline(64, 64, 60, 4f, Color.white);
        d.CircleOutline(64, 64, 40, 2f, new Color(1f, 1f, 1f, 0.6f));
        d.Polygon(Color.white, P(64, 8), P(71, 18), P(57, 18)).Polygon(Color.white, P(64, 120), P(57, 110), P(71, 110));
        return d.Polygon(Color.white, P(8, 64), P(18, 57), P(18, 71)).Polygon(Color.white, P(120, 64), P(110, 71), P(110, 57));
    }

    /// <summary>The stick's knob: a white disc with a soft rim and a highlight, tinted by the image's colour.</summary>
    private static Drawing Knob() =>
        new Drawing(64, 64).Circle(32, 32, 31, new Color(1f, 1f, 1f, 0.55f)).Circle(32, 32, 26, Color.white)
            .Ellipse(24, 22, 9, 6, new Color(1f, 1f, 1f, 0.9f));

    private static readonly Dictionary<string, Func<Drawing>> recipes = new(StringComparer.Ordinal)
    {
        [Kills] = Skull,
        [StickBase] = Base,
        [StickKnob] = Knob,
    };

    public static IReadOnlyDictionary<string, Func<Drawing>> Recipes => recipes;
}
