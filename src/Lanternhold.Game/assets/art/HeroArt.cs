using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>Hero models: small hooded figures seen from the front, facing right (a flip faces them left).</summary>
public static class HeroArt
{
    public const float Side = 128f;

    /// <summary>The lantern bearer: a blue hood and cloak, a lantern held out in the right hand.</summary>
    public static Drawing LanternBearer()
    {
        var d = new Drawing(Side, Side);
        var cloak = ArtPalette.Cloak;
        var cloakDark = ArtPalette.Darker(cloak, 0.3f);
        var boots = ArtPalette.Darker(ArtPalette.Hair, 0.35f);

        d.GroundShadow(62, 116, 34);
        d.Shadow(100, 86, 26, 26, ArtPalette.LanternGlow.WithAlpha(0.45f));

        // Boots under the cloak.
        d.InkRect(47, 98, 14, 16, boots, 5);
        d.InkRect(65, 98, 14, 16, boots, 5);

        // Cloak: a bell shape, a shaded left side and a belt.
        var body = new[] { P(45, 62), P(81, 62), P(93, 104), P(78, 109), P(63, 105), P(48, 109), P(33, 104) };
        d.Polygon(cloak, body);
        d.Polygon(cloakDark, P(45, 62), P(54, 62), P(50, 107), P(48, 109), P(33, 104));
        d.Rect(42, 84, 44, 6, ArtPalette.Darker(ArtPalette.Hair, 0.1f));
        d.Rect(60, 83, 8, 8, ArtPalette.Gold, 2);
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, body);

        // Arm and lantern.
        d.InkRect(80, 68, 18, 10, cloak, 5);
        d.Line(2.5f, ArtPalette.Ink, P(96, 74), P(100, 70), P(104, 74));
        d.InkRect(93, 76, 16, 20, ArtPalette.Gold, 4);
        d.Rect(97, 80, 8, 12, ArtPalette.Lighter(ArtPalette.LanternGlow, 0.5f), 2);
        d.Circle(101, 86, 2.5f, ArtPalette.Glint);

        // Hood behind the face, then the face in its opening.
        d.InkCircle(62, 40, 29, cloak);
        d.Ellipse(54, 26, 9, 6, ArtPalette.Highlight);
        d.InkCircle(65, 46, 19, ArtPalette.Skin);
        d.Polygon(ArtPalette.Hair, P(47, 40), P(53, 30), P(65, 27), P(78, 30), P(84, 40), P(74, 36), P(66, 39), P(58, 35));
        d.Eye(60, 49, 3.6f);
        d.Eye(73, 49, 3.6f);
        d.Ellipse(55, 56, 3.5f, 2f, new Color(0.95f, 0.55f, 0.5f, 0.45f));
        d.Ellipse(78, 56, 3.5f, 2f, new Color(0.95f, 0.55f, 0.5f, 0.45f));
        return d;
    }
}
