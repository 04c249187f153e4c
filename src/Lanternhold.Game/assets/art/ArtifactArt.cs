using System.Globalization;
using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The battle artifacts' pictures, "artifact_1" on: each a plate in the colour of the artifact's rarity with its own
/// object on it (a charm, boots, a locket, a feather, ...), so no two artifacts look alike in a slot.
/// </summary>
public static class ArtifactArt
{
    private const float Side = 128f;

    public static string Icon(int n) => "artifact_" + n.ToString(CultureInfo.InvariantCulture);

    private static readonly Color Fire = ArtPalette.Element(ArtPalette.ElementFire);
    private static readonly Color Water = ArtPalette.Element(ArtPalette.ElementWater);
    private static readonly Color Ice = ArtPalette.Lighter(Water, 0.55f);
    private static readonly Color Wood = ArtPalette.Hair;

    /// <summary>The plate's rarity (0 white … 5 red) and the object, in artifact order.</summary>
    private static readonly (int rarity, Action<Drawing> glyph)[] Looks =
    [
        (2, Charm), (1, Boot), (2, Locket), (2, Feather), (1, Whetstone), (0, Amulet), (3, Buckler),
        (0, Magnet), (1, Tome), (4, Hourglass), (3, EagleEye), (4, Banner), (5, Scale),
    ];

    public static int Count => Looks.Length;

    public static IEnumerable<(string name, Func<Drawing> recipe)> Recipes()
    {
        for (var i = 0; i < Looks.Length; i++)
        {
            var (rarity, glyph) = Looks[i];
            yield return (Icon(i + 1), () => Plate(ArtPalette.Rarity(rarity), glyph));
        }
    }

    /// <summary>A rounded plate of <paramref name="tone"/>, lit from the top, with the glyph on it.</summary>
    private static Drawing Plate(Color tone, Action<Drawing> glyph)
    {
        var d = new Drawing(Side, Side);
        d.InkRect(10, 10, 108, 108, ArtPalette.Darker(tone, 0.45f), 18f);
        d.Rect(16, 16, 96, 44, ArtPalette.Lighter(tone, 0.15f).WithAlpha(0.4f), 14f);
        glyph(d);
        return d;
    }

    private static void Charm(Drawing d)
    {
        d.Line(5, ArtPalette.Gold, Arc(64, 40, 26, 22, 180, 360, 10));
        d.InkCircle(64, 72, 30, ArtPalette.Gold);
        d.InkCircle(64, 72, 22, Fire);
        d.Polygon(ArtPalette.Lighter(ArtPalette.Gold, 0.5f), P(64, 56), P(76, 78), P(70, 88), P(58, 88), P(52, 78));
    }

    private static void Boot(Drawing d)
    {
        d.InkPolygon(Wood, P(50, 30), P(76, 30), P(76, 78), P(100, 86), P(100, 100), P(44, 100), P(50, 70));
        d.Rect(50, 40, 26, 8, ArtPalette.Gold);
        d.Line(5, ArtPalette.Glint, P(22, 64), P(40, 64));
        d.Line(5, ArtPalette.Glint, P(18, 80), P(40, 80));
    }

    /// <summary>A silver locket on its chain with a six-pointed frost crystal.</summary>
    private static void Locket(Drawing d)
    {
        d.Line(4, ArtPalette.Steel, Arc(64, 44, 24, 22, 180, 360, 10));
        d.InkCircle(64, 76, 28, ArtPalette.Steel);
        d.Circle(64, 76, 21, ArtPalette.Darker(Water, 0.2f));
        for (var k = 0; k < 3; k++)
        {
            var a = k * MathF.PI / 3f;
            var (dx, dy) = (MathF.Cos(a) * 16f, MathF.Sin(a) * 16f);
            d.Line(4, Ice, P(64 - dx, 76 - dy), P(64 + dx, 76 + dy));
        }
        d.Circle(64, 76, 5, ArtPalette.Glint);
    }

    /// <summary>A long feather crossed by a lightning bolt.</summary>
    private static void Feather(Drawing d)
    {
        d.InkPolygon(ArtPalette.Bone, P(92, 24), P(100, 34), P(62, 90), P(40, 104), P(48, 80));
        d.Line(3, ArtPalette.Darker(ArtPalette.Bone, 0.4f), P(94, 28), P(42, 102));
        d.InkPolygon(ArtPalette.EyeGlow, P(50, 30), P(70, 30), P(60, 54), P(74, 54), P(44, 92), P(52, 62), P(40, 62));
    }

    /// <summary>A grey whetstone with a blade's edge drawn across it and sparks.</summary>
    private static void Whetstone(Drawing d)
    {
        d.InkRect(28, 70, 72, 28, ArtPalette.Darker(ArtPalette.Steel, 0.35f), 8f);
        d.Rect(32, 74, 64, 6, ArtPalette.Steel.WithAlpha(0.6f), 3f);
        d.InkPolygon(ArtPalette.Steel, P(30, 56), P(98, 40), P(100, 48), P(34, 64));
        d.Polygon(ArtPalette.Glint, Star(96, 34, 8, 3, 4));
        d.Polygon(ArtPalette.Glint, Star(84, 28, 5, 2, 4));
    }

    /// <summary>A red heart in a gold setting on a chain.</summary>
    private static void Amulet(Drawing d)
    {
        d.Line(4, ArtPalette.Gold, Arc(64, 42, 22, 20, 180, 360, 10));
        d.InkPolygon(ArtPalette.Gold, Join(Arc(51, 62, 17, 17, 180, 360, 8), Arc(77, 62, 17, 17, 180, 360, 8), [P(94, 66), P(64, 104), P(34, 66)]));
        d.Polygon(Fire, Join(Arc(52, 64, 11, 11, 180, 360, 8), Arc(76, 64, 11, 11, 180, 360, 8), [P(87, 67), P(64, 95), P(41, 67)]));
        d.Circle(50, 60, 4, ArtPalette.Glint);
    }

    /// <summary>A round iron shield with a boss in the middle and rivets.</summary>
    private static void Buckler(Drawing d)
    {
        d.InkCircle(64, 66, 40, ArtPalette.Steel);
        d.CircleOutline(64, 66, 32, 4, ArtPalette.Darker(ArtPalette.Steel, 0.35f));
        d.InkCircle(64, 66, 12, ArtPalette.Gold);
        for (var k = 0; k < 6; k++)
        {
            var a = k * MathF.PI / 3f + 0.5f;
            d.Circle(64 + MathF.Cos(a) * 24f, 66 + MathF.Sin(a) * 24f, 3.5f, ArtPalette.Darker(ArtPalette.Steel, 0.5f));
        }
        d.Ellipse(50, 48, 10, 6, ArtPalette.Glint.WithAlpha(0.5f));
    }

    /// <summary>A horseshoe magnet, red with steel tips, and its pull drawn as arcs.</summary>
    private static void Magnet(Drawing d)
    {
        d.Line(18, ArtPalette.Ink, Arc(64, 58, 26, 26, 0, 180, 14));
        d.Line(12, Fire, Arc(64, 58, 26, 26, 0, 180, 14));
        d.InkRect(30, 54, 16, 20, Fire, 2f);
        d.InkRect(82, 54, 16, 20, Fire, 2f);
        d.InkRect(30, 74, 16, 12, ArtPalette.Steel, 2f);
        d.InkRect(82, 74, 16, 12, ArtPalette.Steel, 2f);
        d.Line(3, ArtPalette.Glint, Arc(64, 96, 16, 8, 20, 160, 8));
        d.Line(3, ArtPalette.Glint, Arc(64, 100, 26, 12, 20, 160, 8));
    }

    /// <summary>A closed book with a gold clasp and a star on the cover.</summary>
    private static void Tome(Drawing d)
    {
        d.InkRect(34, 30, 62, 72, ArtPalette.Darker(Water, 0.2f), 6f);
        d.Rect(34, 96, 62, 8, ArtPalette.Bone, 2f);
        d.Rect(38, 30, 8, 72, ArtPalette.Darker(Water, 0.45f));
        d.Polygon(ArtPalette.Gold, Star(68, 60, 14, 6, 5));
        d.InkRect(90, 56, 10, 16, ArtPalette.Gold, 2f);
    }

    /// <summary>An hourglass in a wooden frame with sand running down.</summary>
    private static void Hourglass(Drawing d)
    {
        d.InkRect(34, 24, 60, 10, Wood, 4f);
        d.InkRect(34, 96, 60, 10, Wood, 4f);
        d.InkPolygon(ArtPalette.Lighter(Water, 0.7f).WithAlpha(0.9f), P(42, 34), P(86, 34), P(68, 64), P(86, 96), P(42, 96), P(60, 64));
        d.Polygon(ArtPalette.Gold, P(48, 40), P(80, 40), P(66, 58), P(62, 58));
        d.Polygon(ArtPalette.Gold, P(64, 76), P(82, 94), P(46, 94));
        d.Line(2.5f, ArtPalette.Gold, P(64, 58), P(64, 80));
    }

    /// <summary>A keen golden eye under a brow feather.</summary>
    private static void EagleEye(Drawing d)
    {
        d.InkPolygon(ArtPalette.Bone, Join(Arc(64, 70, 40, 22, 180, 360, 12), Arc(64, 70, 40, 22, 0, 180, 12)));
        d.InkCircle(64, 70, 17, ArtPalette.Gold);
        d.Circle(64, 70, 8, ArtPalette.Ink);
        d.Circle(59, 65, 4, ArtPalette.Glint);
        d.InkPolygon(Wood, P(22, 50), P(64, 36), P(106, 50), P(64, 44));
    }

    /// <summary>A red war banner on a pole with a gold crest.</summary>
    private static void Banner(Drawing d)
    {
        d.Line(7, ArtPalette.Ink, P(40, 22), P(40, 108));
        d.Line(4, Wood, P(40, 22), P(40, 108));
        d.Circle(40, 22, 6, ArtPalette.Gold);
        d.InkPolygon(Fire, P(43, 30), P(96, 30), P(96, 84), P(70, 72), P(43, 84));
        d.Polygon(ArtPalette.Gold, Star(69, 54, 13, 6, 5));
    }

    /// <summary>A dragon's scale: a pointed shield shape in overlapping rows of plates.</summary>
    private static void Scale(Drawing d)
    {
        var edge = ArtPalette.Darker(Fire, 0.35f);
        d.InkPolygon(Fire, Join(Arc(64, 50, 34, 26, 180, 360, 12), [P(98, 56), P(64, 108), P(30, 56)]));
        for (var row = 0; row < 3; row++)
            d.Line(3, edge, Arc(64, 52 + row * 16, 26 - row * 6, 12, 0, 180, 10));
        d.Line(3, ArtPalette.Gold, P(64, 30), P(64, 100));
        d.Ellipse(52, 40, 9, 5, ArtPalette.Glint.WithAlpha(0.55f));
    }
}
