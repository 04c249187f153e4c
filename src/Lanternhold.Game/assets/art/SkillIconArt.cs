using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// Skill and talent icons. Every skill has its own emblem: "skill_{id}" draws it on a rounded tile in the colour
/// of the skill's element (the level-up cards, the pause list and the cooldown icons show these), "buff_{id}" draws a
/// battle state's emblem on a round badge (the state icons and the equipment bonuses that grant them). A skill
/// the emblem list does not name has no picture, which the icon coverage test reports. Also the element badges of
/// hero skills ("levelup_ability_skill_*" of "Atlas/Items") and the talent icons, a tile of its own colour each.
/// </summary>
public static class SkillIconArt
{
    public const string SkillsAtlas = "Atlas/Skills";
    public const string TalentsAtlas = "Atlas/Talents";
    private const float Side = 96f;

    /// <summary>Badge names by skill type: 1 fire, 2 ice, 3 thunder, 4 physical, anything else support.</summary>
    public static readonly IReadOnlyList<(string name, int element)> Badges =
    [
        ("levelup_ability_skill_fire", 1), ("levelup_ability_skill_ice", 2), ("levelup_ability_skill_thunder", 3),
        ("levelup_ability_skill_ad", 4), ("levelup_ability_skill_fuzhu", 0),
    ];

    private static readonly Dictionary<string, int> talentIcons = new(StringComparer.Ordinal);

    /// <summary>
    /// A pen on an icon's sheet: coordinates are emblem units, the centre at (0, 0) and about ±30 to the edges of the
    /// picture, so one emblem draws alike on a tile and on a badge of any size.
    /// </summary>
    private readonly record struct Pen(Drawing d, float cx, float cy, float k)
    {
        public Vector2 V(float x, float y) => new(cx + x * k, cy + y * k);

        private Vector2[] Points(float[] xy)
        {
            var points = new Vector2[xy.Length / 2];
            for (var i = 0; i < points.Length; i++) points[i] = V(xy[2 * i], xy[2 * i + 1]);
            return points;
        }

        public void Shape(Color fill, params float[] xy) => d.InkPolygon(fill, Points(xy));

        public void Flat(Color fill, params float[] xy) => d.Polygon(fill, Points(xy));

        public void Stroke(float width, Color colour, params float[] xy) => d.Line(width * k, colour, Points(xy));

        public void Ball(float x, float y, float r, Color fill) => d.InkCircle(cx + x * k, cy + y * k, r * k, fill);

        public void Dot(float x, float y, float r, Color fill) => d.Circle(cx + x * k, cy + y * k, r * k, fill);

        public void Ring(float x, float y, float r, float width, Color colour) => d.CircleOutline(cx + x * k, cy + y * k, r * k, width * k, colour);

        public void Oval(float x, float y, float rx, float ry, Color fill) => d.InkEllipse(cx + x * k, cy + y * k, rx * k, ry * k, fill);

        public void Curve(float width, Color colour, float x, float y, float rx, float ry, float from, float to) =>
            d.Line(width * k, colour, Arc(cx + x * k, cy + y * k, rx * k, ry * k, from, to, 14));

        public void StarAt(float x, float y, float outer, float inner, int tips, Color fill) =>
            d.InkPolygon(fill, Star(cx + x * k, cy + y * k, outer * k, inner * k, tips));

        /// <summary>A flame standing on (x, y + 24·size), its tip up.</summary>
        public void Flame(float x, float y, float size, Color outer, Color inner)
        {
            Shape(outer, x, y - 30 * size, x + 14 * size, y - 8 * size, x + 18 * size, y + 10 * size, x + 10 * size, y + 24 * size,
                x - 10 * size, y + 24 * size, x - 18 * size, y + 10 * size, x - 12 * size, y - 6 * size, x - 4 * size, y - 2 * size);
            Flat(inner, x, y - 4 * size, x + 8 * size, y + 12 * size, x + 4 * size, y + 20 * size, x - 4 * size, y + 20 * size,
                x - 8 * size, y + 12 * size);
        }

        /// <summary>A zigzag bolt from (x, y − 30·size) down to (x − 8·size, y + 30·size).</summary>
        public void Bolt(float x, float y, float size, Color fill) =>
            Shape(fill, x + 6 * size, y - 30 * size, x - 16 * size, y + 4 * size, x - 2 * size, y + 4 * size, x - 8 * size, y + 30 * size,
                x + 16 * size, y - 6 * size, x + 2 * size, y - 6 * size);

        public void Drop(float x, float y, float size, Color fill) =>
            d.InkPolygon(fill, Join([V(x, y - 26 * size)], Arc(cx + x * k, cy + (y + 6 * size) * k, 16 * size * k, 16 * size * k, -30, 210, 16)));

        public void Heart(float x, float y, float size, Color fill) =>
            d.InkPolygon(fill, Join(Arc(cx + (x - 11 * size) * k, cy + (y - 6 * size) * k, 12 * size * k, 12 * size * k, 135, 315, 10),
                Arc(cx + (x + 11 * size) * k, cy + (y - 6 * size) * k, 12 * size * k, 12 * size * k, 225, 405, 10), [V(x, y + 24 * size)]));

        public void Snowflake(float x, float y, float r, float width, Color colour)
        {
            for (var i = 0; i < 3; i++)
            {
                var a = MathF.PI / 3f * i + MathF.PI / 2f;
                var (dx, dy) = (MathF.Cos(a) * r, MathF.Sin(a) * r);
                Stroke(width, colour, x - dx, y - dy, x + dx, y + dy);
                foreach (var sign in new[] { -1f, 1f })
                {
                    var (tx, ty) = (x + sign * dx * 0.62f, y + sign * dy * 0.62f);
                    var b = a + MathF.PI / 2f;
                    Stroke(width * 0.7f, colour, tx + sign * dx * 0.25f + MathF.Cos(b) * r * 0.25f, ty + sign * dy * 0.25f + MathF.Sin(b) * r * 0.25f,
                        tx, ty, tx + sign * dx * 0.25f - MathF.Cos(b) * r * 0.25f, ty + sign * dy * 0.25f - MathF.Sin(b) * r * 0.25f);
                }
            }
        }

        public void Shield(float size, Color fill) =>
            Shape(fill, 0, -28 * size, 22 * size, -20 * size, 20 * size, 6 * size, 0, 28 * size, -20 * size, 6 * size, -22 * size, -20 * size);
    }

    private static readonly Color Fire = ArtPalette.Element(ArtPalette.ElementFire), Ice = ArtPalette.Element(ArtPalette.ElementWater),
        Storm = ArtPalette.Element(ArtPalette.ElementWind), Earth = ArtPalette.Element(ArtPalette.ElementSoil);
    private static readonly Color Ember = ArtPalette.Gold, Glint = ArtPalette.Glint, Ink = ArtPalette.Ink, Steel = ArtPalette.Steel;
    private static readonly Color Blood = ArtPalette.Demon, Leaf = ArtPalette.Slime, Bone = ArtPalette.Bone, Shadow = ArtPalette.Bat;
    private static readonly Color Rock = new(0.55f, 0.50f, 0.47f), Wood = ArtPalette.Hair;

    /// <summary>Each skill's emblem and the element whose colour its tile takes (0 support, 1 fire, 2 ice, 3 thunder, 4 physical).</summary>
    private static readonly Dictionary<int, (int element, Action<Pen> draw)> emblems = new()
    {
        // The heroes' magic.
        [1001] = (1, p => // Fire Bolt: a fire ball flying up and right, its flames streaming behind
        {
            p.Shape(Ember, -2, -18, -20, -16, -10, -8, -30, 4, -12, 4, -26, 24, -4, 12, -6, 28, 10, 6, 18, 2);
            p.Flat(Glint, 0, -10, -14, 0, -4, 4, -10, 16, 6, 2);
            p.Ball(8, -8, 14, Ember);
            p.Dot(8, -8, 8, Glint);
        }),
        [1002] = (2, p => // Frost Nova: a snow star inside its burst ring
        {
            p.Ring(0, 0, 28, 4, Glint);
            p.Snowflake(0, 0, 20, 5, Glint);
        }),
        [1003] = (3, p => // Chain Lightning: a bolt leaping between three marks
        {
            p.Stroke(5, Ember, -22, -18, -6, -10, -12, 0, 20, -2);
            p.Stroke(5, Ember, 20, -2, 6, 8, 12, 14, -10, 22);
            p.Ball(-22, -18, 7, Glint);
            p.Ball(20, -2, 7, Glint);
            p.Ball(-10, 22, 7, Glint);
        }),
        [1004] = (4, p => // Whirling Blades: three blades round a hub
        {
            for (var i = 0; i < 3; i++)
            {
                var a = i * MathF.Tau / 3f;
                float X(float r, float da) => MathF.Cos(a + da) * r;
                float Y(float r, float da) => MathF.Sin(a + da) * r;
                p.Shape(Steel, X(8, -0.5f), Y(8, -0.5f), X(30, -0.2f), Y(30, -0.2f), X(28, 0.35f), Y(28, 0.35f), X(8, 0.6f), Y(8, 0.6f));
            }
            p.Ball(0, 0, 8, Ember);
        }),
        [1005] = (1, p => // Meteor: a cratered rock falling with flames behind it
        {
            p.Stroke(6, Ember, -28, -28, -6, -6);
            p.Stroke(5, Fire, -14, -30, 2, -12);
            p.Stroke(5, Fire, -30, -12, -12, 2);
            p.Ball(8, 8, 18, Rock);
            p.Dot(2, 4, 4, ArtPalette.Darker(Rock, 0.35f));
            p.Dot(14, 14, 3, ArtPalette.Darker(Rock, 0.35f));
        }),
        [1006] = (3, p => // Gale: gusts curling round
        {
            p.Curve(5, Glint, -2, -10, 14, 10, 180, 430);
            p.Stroke(5, Glint, -28, -10, -16, -10);
            p.Curve(5, Glint, 4, 10, 12, 9, 200, 430);
            p.Stroke(5, Glint, -28, 10, -8, 10);
            p.Stroke(4, Glint, -24, 24, 10, 24);
        }),

        // The heroes' other skills.
        [2001] = (4, p => p.Heart(0, 2, 1.1f, Blood)), // Vigour
        [2002] = (3, p => // Haste: a double chevron with speed lines
        {
            p.Shape(Glint, -14, -22, 4, 0, -14, 22, -6, 22, 12, 0, -6, -22);
            p.Shape(Ember, 4, -22, 22, 0, 4, 22, 12, 22, 30, 0, 12, -22);
            p.Stroke(4, Glint, -30, -10, -20, -10);
            p.Stroke(4, Glint, -30, 10, -20, 10);
        }),
        [2003] = (4, p => // Might: a war hammer
        {
            p.Stroke(7, Wood, -20, 26, 8, -6);
            p.Shape(Steel, -2, -26, 24, -2, 14, 8, -12, -16);
            p.Stroke(3, Glint, 2, -20, 18, -4);
        }),
        [2004] = (4, p => // Magnetism: a horseshoe magnet with its field
        {
            p.Curve(12, Blood, 0, 0, 18, 18, 180, 360);
            p.Flat(Blood, -24, 0, -12, 0, -12, 8, -24, 8);
            p.Flat(Blood, 12, 0, 24, 0, 24, 8, 12, 8);
            p.Flat(Steel, -24, 8, -12, 8, -12, 20, -24, 20);
            p.Flat(Steel, 12, 8, 24, 8, 24, 20, 12, 20);
            p.Curve(3, Glint, 0, 22, 26, 10, 200, 340);
        }),
        [2005] = (2, p => // Wisdom: an open book under a star
        {
            p.Shape(Bone, 0, -4, -28, -12, -28, 20, 0, 26);
            p.Shape(Bone, 0, -4, 28, -12, 28, 20, 0, 26);
            p.Stroke(2, Ink, -22, 0, -6, 4);
            p.Stroke(2, Ink, 22, 0, 6, 4);
            p.StarAt(0, -22, 8, 3.5f, 4, Ember);
        }),

        // The battle states (their badges carry the same emblem).
        [2030] = (2, p => // Guard: a shield with a cross
        {
            p.Shield(1f, Steel);
            p.Stroke(5, Ice, 0, -18, 0, 18);
            p.Stroke(5, Ice, -12, -6, 12, -6);
        }),
        [2031] = (3, p => // Tailwind: a feather
        {
            p.Shape(Glint, 20, -26, 10, 4, -18, 22, -10, -4);
            p.Stroke(3, Ink, 20, -26, -22, 28);
            p.Stroke(2, Ink, 4, -6, 12, -12);
            p.Stroke(2, Ink, -4, 4, 4, -2);
        }),
        [2032] = (1, p => // Second Life: a golden ankh
        {
            p.Ring(0, -14, 10, 6, Ember);
            p.Stroke(7, Ember, 0, -4, 0, 28);
            p.Stroke(7, Ember, -16, 4, 16, 4);
        }),
        [2035] = (4, p => // Thorns: a ring of spikes
        {
            p.StarAt(0, 0, 30, 16, 10, Leaf);
            p.Ball(0, 0, 10, ArtPalette.Darker(Leaf, 0.4f));
        }),
        [2036] = (2, p => // Regeneration: a drop of life with a plus
        {
            p.Drop(0, 0, 1.1f, Leaf);
            p.Stroke(5, Glint, 0, 0, 0, 16);
            p.Stroke(5, Glint, -8, 8, 8, 8);
        }),
        [2037] = (4, p => // Stoneskin: a cracked stone
        {
            p.Shape(Rock, -14, -24, 14, -24, 28, 0, 14, 24, -14, 24, -28, 0);
            p.Stroke(3, Ink, -6, -24, 2, -6, -8, 6, 4, 24);
            p.Stroke(3, Ink, 2, -6, 16, -2);
        }),
        [2038] = (3, p => // Momentum: three rising arrows
        {
            p.Shape(Ember, -34, 10, -22, -2, -10, 10, -16, 10, -16, 26, -28, 26, -28, 10);
            p.Shape(Ember, -12, 2, 0, -10, 12, 2, 6, 2, 6, 26, -6, 26, -6, 2);
            p.Shape(Glint, 10, -8, 22, -20, 34, -8, 28, -8, 28, 26, 16, 26, 16, -8);
        }),
        [2039] = (1, p => // Keen Eye: a watching eye
        {
            p.Shape(Glint, -30, 0, -14, -14, 14, -14, 30, 0, 14, 14, -14, 14);
            p.Ball(0, 0, 11, Ice);
            p.Dot(0, 0, 5, Ink);
            p.Dot(-3, -4, 2.5f, Glint);
        }),
        [2040] = (1, p => // Bloodlust: two drops of blood
        {
            p.Drop(-8, -4, 0.9f, Blood);
            p.Drop(14, 10, 0.6f, Blood);
        }),
        [2041] = (1, p => // Precision: crosshairs on a mark
        {
            p.Ring(0, 0, 20, 4, Glint);
            p.Stroke(4, Glint, 0, -30, 0, -12);
            p.Stroke(4, Glint, 0, 12, 0, 30);
            p.Stroke(4, Glint, -30, 0, -12, 0);
            p.Stroke(4, Glint, 12, 0, 30, 0);
            p.Ball(0, 0, 5, Blood);
        }),
        [2042] = (4, p => // Battle Cry: a war horn sounding
        {
            p.Shape(Bone, -28, 6, 4, -14, 10, 12, -22, 16);
            p.Oval(8, -1, 5, 13, Ember);
            p.Curve(3, Glint, 12, 0, 12, 14, -50, 50);
            p.Curve(3, Glint, 12, 0, 20, 22, -50, 50);
        }),
        [2043] = (1, p => // Fury: a flame with angry eyes
        {
            p.Flame(0, 2, 1.15f, Ember, Blood);
            p.Stroke(4, Ink, -12, -4, -3, 1);
            p.Stroke(4, Ink, 12, -4, 3, 1);
        }),
        [2044] = (4, p => // Rampage: three claw slashes
        {
            p.Stroke(6, Blood, -18, -26, -2, 26);
            p.Stroke(6, Blood, -4, -28, 12, 24);
            p.Stroke(6, Blood, 10, -26, 26, 20);
        }),
        [2045] = (2, p => // Focus: an hourglass
        {
            p.Stroke(5, Wood, -18, -26, 18, -26);
            p.Stroke(5, Wood, -18, 26, 18, 26);
            p.Shape(Glint, -14, -22, 14, -22, 3, 0, 14, 22, -14, 22, -3, 0);
            p.Flat(Ember, -8, -16, 8, -16, 0, -4);
            p.Flat(Ember, 0, 8, 10, 20, -10, 20);
        }),
        [2046] = (3, p => // Sprint: a winged boot
        {
            p.Shape(Wood, -10, -24, 8, -24, 8, 8, 26, 14, 26, 24, -12, 24);
            p.Shape(Glint, -10, -14, -30, -20, -24, -8, -30, -2, -10, -2);
        }),

        // The pets' skills.
        [1101] = (3, p => // Sprite Spark: a bright sparkle with a small one
        {
            p.StarAt(-4, 2, 26, 7, 4, Glint);
            p.StarAt(18, -18, 10, 3, 4, Ember);
        }),
        [1102] = (1, p => // Fox Flame: a fox's head breathing a flame
        {
            p.Shape(Ember, -26, -26, -10, -12, 4, -26, 4, 4, -10, 18, -24, 4);
            p.Dot(-15, -4, 2.5f, Ink);
            p.Dot(-3, -4, 2.5f, Ink);
            p.Flame(18, 8, 0.55f, Fire, Ember);
        }),
        [1103] = (2, p => // Owl Cry: an owl's face and its cold call
        {
            p.Shape(Bone, -20, -24, -10, -14, 10, -14, 20, -24, 22, 10, 0, 26, -22, 10);
            p.Ball(-9, -2, 7, Ice);
            p.Ball(9, -2, 7, Ice);
            p.Flat(Ember, -4, 6, 4, 6, 0, 14);
            p.Curve(3, Glint, 0, 0, 30, 30, -40, 40);
        }),
        [1104] = (3, p => // Cub Spark: a paw print with a spark
        {
            p.Oval(-4, 10, 14, 11, Bone);
            p.Ball(-18, -6, 5, Bone);
            p.Ball(-8, -14, 5, Bone);
            p.Ball(4, -14, 5, Bone);
            p.Ball(12, -6, 5, Bone);
            p.Bolt(20, -4, 0.5f, Ember);
        }),
        [1105] = (4, p => // Shell Ward: a turtle's shell
        {
            p.Oval(0, 2, 28, 22, Leaf);
            p.Shape(ArtPalette.Darker(Leaf, 0.25f), -8, -8, 8, -8, 14, 2, 8, 12, -8, 12, -14, 2);
            p.Stroke(3, Ink, -8, -8, -18, -16);
            p.Stroke(3, Ink, 8, -8, 18, -16);
            p.Stroke(3, Ink, 14, 2, 28, 2);
            p.Stroke(3, Ink, -14, 2, -28, 2);
        }),
        [1106] = (1, p => // Star Fall: stars falling with their trails
        {
            p.Stroke(3, Glint, -26, -28, -10, -8);
            p.Stroke(3, Glint, 4, -30, 16, -14);
            p.StarAt(-6, -2, 12, 5, 5, Ember);
            p.StarAt(18, -8, 8, 3.5f, 5, Ember);
            p.StarAt(6, 20, 9, 4, 5, Glint);
        }),

        // The enemies' and bosses' skills (the book and the tests name them too).
        [3001] = (4, p => // Rush: a horned head charging, speed lines behind
        {
            p.Shape(Bone, 2, -6, -8, -26, 10, -12);
            p.Shape(Bone, 22, -6, 32, -26, 14, -12);
            p.Oval(12, 4, 14, 14, Wood);
            p.Dot(7, 2, 2.5f, Ink);
            p.Dot(17, 2, 2.5f, Ink);
            p.Stroke(4, Glint, -30, -2, -10, -2);
            p.Stroke(4, Glint, -30, 10, -6, 10);
            p.Stroke(4, Glint, -26, 22, -4, 22);
        }),
        [3002] = (4, p => // Leap: an arc that crashes into the ground
        {
            p.Curve(9, Ink, -4, 8, 22, 28, 190, 300);
            p.Curve(5, Glint, -4, 8, 22, 28, 190, 300);
            p.Shape(Blood, 2, 0, 20, 0, 11, 16);
            p.Stroke(6, Wood, -28, 24, 28, 24);
            p.Stroke(3, Ink, 11, 24, 2, 14);
            p.Stroke(3, Ink, 11, 24, 22, 14);
        }),
        [3003] = (1, p => // Inferno Ward: a shield wreathed in fire
        {
            p.Shield(1f, ArtPalette.Darker(Steel, 0.2f));
            p.Flame(0, 2, 0.65f, Fire, Ember);
        }),
        [3004] = (1, p => // Rage: the four-cornered mark of anger
        {
            p.Curve(10, Ink, -14, -14, 10, 10, 0, 90);
            p.Curve(10, Ink, 14, -14, 10, 10, 90, 180);
            p.Curve(10, Ink, 14, 14, 10, 10, 180, 270);
            p.Curve(10, Ink, -14, 14, 10, 10, 270, 360);
            p.Curve(5, Ember, -14, -14, 10, 10, 0, 90);
            p.Curve(5, Ember, 14, -14, 10, 10, 90, 180);
            p.Curve(5, Ember, 14, 14, 10, 10, 180, 270);
            p.Curve(5, Ember, -14, 14, 10, 10, 270, 360);
        }),
        [3005] = (0, p => // Curse: a shadow skull
        {
            p.Ball(0, -4, 22, Shadow);
            p.Flat(Shadow, -12, 10, 12, 10, 10, 26, -10, 26);
            p.Dot(-8, -4, 6, Ink);
            p.Dot(8, -4, 6, Ink);
            p.Stroke(3, Ink, -6, 22, -6, 16);
            p.Stroke(3, Ink, 6, 22, 6, 16);
        }),
        [3006] = (4, p => // Slam: a blow that cracks the ground
        {
            p.Shape(Steel, -14, -28, 14, -28, 14, -2, -14, -2);
            p.Stroke(5, Wood, -30, 8, 30, 8);
            p.Stroke(3, Ink, 0, 8, -6, 22, 2, 28);
            p.Stroke(3, Ink, -14, 8, -24, 22);
            p.Stroke(3, Ink, 14, 8, 26, 20);
        }),
        [3010] = (1, p => // Cinder: a glowing coal
        {
            p.Shape(ArtPalette.Darker(Fire, 0.45f), -20, 4, -8, -14, 12, -12, 22, 6, 8, 20, -12, 18);
            p.Flat(Ember, -8, 2, 0, -6, 10, 0, 2, 10);
            p.Dot(18, -22, 3, Ember);
            p.Dot(-18, -20, 2.5f, Fire);
        }),
        [3011] = (4, p => // Tower Shot: a tower and its shot
        {
            p.Shape(Rock, -20, -16, -14, -16, -14, -22, -6, -22, -6, -16, 2, -16, 2, -22, 8, -22, 8, 28, -20, 28);
            p.Flat(Ink, -10, 0, -2, 0, -2, 10, -10, 10);
            p.Ball(22, -8, 6, Ember);
        }),
        [1546] = (1, p => // Firestorm: fire raining down
        {
            p.Flame(-16, -10, 0.45f, Fire, Ember);
            p.Flame(14, -16, 0.45f, Fire, Ember);
            p.Flame(0, 10, 0.6f, Fire, Ember);
        }),
        [9999] = (1, p => // Volatile Core: a bomb with a lit fuse
        {
            p.Ball(-4, 6, 20, ArtPalette.Darker(Shadow, 0.4f));
            p.Stroke(4, Wood, 8, -10, 16, -20);
            p.StarAt(18, -22, 9, 4, 6, Ember);
            p.Dot(-12, -2, 4, ArtPalette.Highlight);
        }),
    };

    /// <summary>The skills that have an emblem.</summary>
    public static IEnumerable<int> Skills => emblems.Keys;

    public static string SkillIconName(int skill) => "skill_" + skill.ToString(CultureInfo.InvariantCulture);

    public static string BuffIconName(int skill) => "buff_" + skill.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every skill's tile and every battle state's badge (the states are the 20xx skills from 2030).</summary>
    public static IEnumerable<(string name, Func<Drawing> recipe)> Recipes()
    {
        foreach (var (skill, (element, draw)) in emblems)
        {
            yield return (SkillIconName(skill), () => SkillTile(element, draw));
            if (skill is >= 2030 and < 2100) yield return (BuffIconName(skill), () => StateBadge(element, draw));
        }
        foreach (var (name, element) in Badges) yield return (name, () => Tile(element, 64f));
    }

    /// <summary>Makes the talent icons known to "Atlas/Talents"; each draws as a tile of its own colour.</summary>
    public static void RegisterTalents(TalentModule talents)
    {
        foreach (var talent in talents.itemList)
            foreach (var row in talent.items)
                if (row.iconName.Length > 0) talentIcons.TryAdd(row.iconName, talentIcons.Count);
        Tinloom.ResourceManager.RegisterAtlas(TalentsAtlas, talentIcons.Keys.ToArray());
    }

    /// <summary>
    /// Makes every skill and state icon known to "Atlas/Skills", with any further name the skill table gives (which
    /// then draws as the window host's named placeholder, and fails the icon coverage test), and the element badges
    /// to "Atlas/Items". The game and every preview that shows skills register through here.
    /// </summary>
    public static void Register(NewSkillModule? skills)
    {
        var names = new HashSet<string>(Recipes().Select(r => r.name), StringComparer.Ordinal);
        foreach (var skill in skills?.itemList ?? [])
        {
            if (skill.Data.icon.Length > 0) names.Add(skill.Data.icon);
            if (skill.Data.bufficon.Length > 0) names.Add(skill.Data.bufficon);
        }
        Tinloom.ResourceManager.RegisterAtlas(SkillsAtlas, names.ToArray());
        Tinloom.ResourceManager.RegisterAtlas(Item.ItemsAtlas, Badges.Select(b => b.name).ToArray());
    }

    /// <summary>A talent's icon; none for other names.</summary>
    public static bool TryDraw(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Drawing? drawing)
    {
        drawing = talentIcons.TryGetValue(name, out var index) ? Tile(index % 5, Side) : null;
        return drawing is not null;
    }

    private static Drawing SkillTile(int element, Action<Pen> draw)
    {
        var d = Frame(element, Side);
        draw(new Pen(d, Side / 2f, Side / 2f + 1f, 1f));
        return d;
    }

    /// <summary>A state's badge: a dark disc ringed in the state's colour, its emblem a little smaller inside.</summary>
    private static Drawing StateBadge(int element, Action<Pen> draw)
    {
        var d = new Drawing(Side, Side);
        var colour = ArtPalette.Element(element is >= 1 and <= 4 ? element : 0);
        var c = Side / 2f;
        d.Circle(c, c, 44f, ArtPalette.Darker(colour, 0.55f));
        d.CircleOutline(c, c, 40f, 6f, colour);
        d.CircleOutline(c, c, 44f, StrokeFor(d), Ink);
        draw(new Pen(d, c, c, 0.95f));
        return d;
    }

    /// <summary>A rounded tile of the element's colour with a soft highlight, ready for an emblem.</summary>
    private static Drawing Frame(int element, float side)
    {
        var d = new Drawing(side, side);
        var colour = ArtPalette.Element(element is >= 1 and <= 4 ? element : 0);
        var s = side / 96f;
        d.Rect(4 * s, 4 * s, side - 8 * s, side - 8 * s, ArtPalette.Darker(colour, 0.3f), 14 * s);
        d.Rect(8 * s, 8 * s, side - 16 * s, side * 0.5f - 8 * s, ArtPalette.Lighter(colour, 0.15f).WithAlpha(0.6f), 10 * s);
        d.RectOutline(4 * s, 4 * s, side - 8 * s, side - 8 * s, StrokeFor(d), Ink, 14 * s);
        return d;
    }

    /// <summary>A tile of the element's colour carrying the element's sign (the element badges and the talent icons).</summary>
    public static Drawing Tile(int element, float side)
    {
        var d = Frame(element, side);
        ElementSign(new Pen(d, side / 2f, side / 2f, side / 96f), element);
        return d;
    }

    private static void ElementSign(Pen p, int element)
    {
        switch (element)
        {
            case 1: p.Flame(0, 0, 1f, Ember, Glint); break;
            case 2: p.Snowflake(0, 0, 28, 5, Glint); break;
            case 3: p.Bolt(0, 0, 1f, Ember); break;
            case 4: Sword(p); break;
            default: p.StarAt(0, 0, 28, 12, 5, Ember); break;
        }
    }

    private static void Sword(Pen p)
    {
        p.Shape(Steel, 22, -26, 26, -22, -8, 12, -12, 8);
        p.Stroke(6, Ink, -18, 6, -6, 18);
        p.Stroke(6, Ember, -12, 12, -22, 22);
    }

    /// <summary>The hero and equipment values a stat badge can show.</summary>
    public enum Stat { Fire, Ice, Thunder, Physical, Health, Attack, Defence, CriticalDamage, CriticalChance, Speed }

    /// <summary>
    /// A value's badge: a disc in the value's colour carrying its sign (an element's sign for the elements, a heart
    /// for health, a sword for attack, a shield for damage taken, a burst and a target for the criticals, chevrons
    /// for speed). The boss weaknesses, the equipment values and the hero bonuses show these.
    /// </summary>
    public static Drawing StatBadge(Stat stat)
    {
        var (element, colour) = stat switch
        {
            Stat.Fire => (1, Fire),
            Stat.Ice => (2, Ice),
            Stat.Thunder => (3, Storm),
            Stat.Physical => (4, Earth),
            Stat.Health => (0, ArtPalette.Slime),
            Stat.Attack => (0, ArtPalette.Demon),
            Stat.Defence => (0, ArtPalette.Cloak),
            Stat.CriticalDamage => (0, ArtPalette.Gold),
            Stat.CriticalChance => (0, ArtPalette.LanternGlow),
            _ => (0, Ice),
        };
        var d = new Drawing(Side, Side);
        var c = Side / 2f;
        d.Circle(c, c + 3f, 44f, ArtPalette.Darker(colour, 0.45f));
        d.Circle(c, c, 43f, ArtPalette.Darker(colour, 0.25f));
        d.Circle(c, c - 6f, 32f, ArtPalette.Lighter(colour, 0.12f).WithAlpha(0.45f));
        d.CircleOutline(c, c, 43f, StrokeFor(d), Ink);
        var p = new Pen(d, c, c, 1.1f);
        switch (stat)
        {
            case Stat.Fire or Stat.Ice or Stat.Thunder or Stat.Physical: ElementSign(p, element); break;
            case Stat.Health: p.Heart(0, 2, 1.05f, Blood); break;
            case Stat.Attack: Sword(p); break;
            case Stat.Defence: p.Shield(1f, Steel); p.Stroke(4, Ink, 0, -18, 0, 18); break;
            case Stat.CriticalDamage: p.StarAt(0, 0, 30, 12, 8, Glint); p.Dot(0, 0, 7, Blood); break;
            case Stat.CriticalChance:
                p.Ring(0, 0, 24, 5, Blood);
                p.Ring(0, 0, 12, 5, Blood);
                p.Dot(0, 0, 5, Blood);
                break;
            default:
                p.Shape(Glint, -22, -20, -4, 0, -22, 20, -12, 20, 6, 0, -12, -20);
                p.Shape(Ember, -2, -20, 16, 0, -2, 20, 8, 20, 26, 0, 8, -20);
                break;
        }
        return d;
    }
}
