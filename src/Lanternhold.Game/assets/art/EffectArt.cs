/*
 * Draws the battle's effect and marker pictures from code, so no image files are read here.
 * Recipes is the way in: it pairs each name constant with a function that builds a fresh Drawing
 * when called, and ArtNames takes just the names from the same list. A new picture therefore needs
 * a name and a yield in Recipes to be known to both. The painters share no state; each sets up its
 * own sheet and lays shapes from back to front, so the order of calls decides what covers what.
 * Ring, Glow and StarBurst serve several names and differ only by the tone or fill passed in.
 */
using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The pictures of the battle's pooled effects and markers: hit bursts in the element colours, the puff of a death,
/// the portal of a spawn, the revival halo, the stun stars, warning circles, the elite's ground ring, the
/// off-screen arrow, the health bar's parts, the boss arena's posts and the boss shield's bubble. Glows are soft
/// shadows, so effects read over the ground without hiding the fight.
/// </summary>
public static class EffectArt
{
    /// <summary>
    /// Edge of the square sheets. The painters centre their shapes on a literal 64, so changing
    /// this alone would push them off centre.
    /// </summary>
    public const float Side = 128f;

    /// <summary>
    /// A prefix, not a picture name: Burst adds the element digit, giving "fx_burst_0" to
    /// "fx_burst_4". The digit is clamped, so element 7 gives "fx_burst_4" and -1 gives
    /// "fx_burst_0".
    /// </summary>
    public const string HitBurst = "fx_burst_";
    public const string DeathPuff = "fx_death_puff";
    public const string SpawnPortal = "fx_spawn_portal";
    public const string ReviveHalo = "fx_revive_halo";
    public const string DizzyStars = "fx_dizzy_stars";
    public const string WarningCircle = "fx_warning_circle";
    public const string EliteRing = "fx_elite_ring";
    public const string CurseAura = "fx_curse_aura";
    public const string BloodDrop = "fx_blood_drop";
    public const string MagnetAura = "fx_magnet_aura";
    public const string ThornRing = "fx_thorn_ring";
    /// <summary>The rings under a hero whose equipment state quickens it, sharpens its criticals or raises its attack.</summary>
    public const string SpeedAura = "fx_speed_aura", CritAura = "fx_crit_aura", AttackAura = "fx_attack_aura";
    public const string WeaknessMark = "fx_weakness_mark";
    public const string Arrow = "fx_offscreen_arrow";
    public const string BarBack = "fx_bar_back";
    public const string BarFill = "fx_bar_fill";
    public const string FencePost = "fx_fence_post";
    public const string FenceRail = "fx_fence_rail";
    /// <summary>
    /// The one name here without the "fx_" prefix, so a search by prefix misses it.
    /// </summary>
    public const string ShieldBubble = "bossshield";
    public const string RangeDot = "fx_range_dot";
    /// <summary>A full-screen frame that is clear in the middle and solid at the edges (the low-health warning).</summary>
    public const string Vignette = "fx_hurt_vignette";

    /// <summary>The burst of a hit of one element (0 none … 4 soil).</summary>
    public static string Burst(int element) => HitBurst + Math.Clamp(element, 0, 4).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// A lazy iterator: walking it for the names draws nothing, because the shapes are made only
    /// when a recipe is called.
    /// </summary>
    public static IEnumerable<(string name, Func<Drawing> recipe)> Recipes()
    {
        for (var e = 0; e <= 4; e++)
        {
            // Each recipe needs its own copy. All the lambdas would share the loop variable e, and
            // one called after the loop would see 5, which Element turns into plain white.
            var element = e;
            yield return (Burst(element), () => StarBurst(Tone(element)));
        }
        yield return (DeathPuff, DeathCloud);
        yield return (SpawnPortal, Portal);
        yield return (ReviveHalo, Halo);
        yield return (DizzyStars, Stars);
        yield return (WarningCircle, () => Ring(new Color(1f, 0.3f, 0.25f), filled: 0.25f));
        yield return (EliteRing, () => Ring(ArtPalette.Element(ArtPalette.ElementWind), filled: 0.12f));
        yield return (ThornRing, () => Ring(ArtPalette.Slime, filled: 0.2f));
        yield return (MagnetAura, () => Ring(ArtPalette.Element(ArtPalette.ElementWater), filled: 0.1f));
        yield return (SpeedAura, () => Ring(new Color(0.55f, 0.95f, 0.85f), filled: 0.16f));
        yield return (CritAura, () => Ring(ArtPalette.Element(ArtPalette.ElementFire), filled: 0.16f));
        yield return (AttackAura, () => Ring(ArtPalette.Gold, filled: 0.16f));
        yield return (CurseAura, () => Glow(ArtPalette.Element(ArtPalette.ElementWind)));
        yield return (BloodDrop, Blood);
        yield return (WeaknessMark, Weakness);
        yield return (Arrow, ArrowHead);
        // The dark trough is inset by 2 on every side of the 64 by 12 back, leaving 60 by 8. The
        // fill below has that same height of 8 but the full width of 64.
        yield return (BarBack, () => new Drawing(64, 12).Rect(0, 0, 64, 12, ArtPalette.Ink.WithAlpha(0.85f), 5)
            .Rect(2, 2, 60, 8, new Color(0.2f, 0.15f, 0.18f, 0.9f), 4).RectOutline(0, 0, 64, 12, 1.5f, ArtPalette.Ink, 5));
        yield return (BarFill, () => new Drawing(64, 8).Rect(0, 0, 64, 8, Color.white, 3).Rect(2, 1, 60, 2, Color.white.WithAlpha(0.6f), 1)
            .Rect(0, 5, 64, 3, new Color(0.8f, 0.8f, 0.8f), 2));
        yield return (FencePost, Post);
        yield return (FenceRail, Rail);
        yield return (ShieldBubble, Bubble);
        yield return (Vignette, VignetteFrame);
        yield return (RangeDot, () => new Drawing(16, 16).Circle(8, 8, 6, Color.white.WithAlpha(0.8f)).Circle(8, 8, 3, Color.white)
            .CircleOutline(8, 8, 6, 1f, Color.white.WithAlpha(0.5f)));
    }

    /// <summary>
    /// Element 0 is white in the palette, and lightening white gives white again, so both stars and
    /// the core of the burst would merge. The lantern yellow keeps them apart.
    /// </summary>
    private static Color Tone(int element) => element == 0 ? ArtPalette.LanternGlow : ArtPalette.Element(element);

    /// <summary>A spiky star burst with a bright core.</summary>
    public static Drawing StarBurst(Color tone)
    {
        var d = new Drawing(Side, Side);
        d.Shadow(64, 64, 56, 56, tone.WithAlpha(0.45f));
        // Both stars have eight tips starting from the top, so the pale spikes lie along the
        // middle of the coloured ones. A reach of 56 from 64 leaves 8 units free at the sheet's
        // edge.
        d.Polygon(tone, Star(64, 64, 56, 20, 8));
        d.Polygon(ArtPalette.Lighter(tone, 0.6f), Star(64, 64, 34, 12, 8));
        d.Circle(64, 64, 10, Color.white);
        return d;
    }

    private static Drawing DeathCloud()
    {
        var d = new Drawing(Side, Side);
        var smoke = new Color(0.85f, 0.82f, 0.9f, 0.85f);
        d.Shadow(64, 70, 58, 46, ArtPalette.Shadow.WithAlpha(0.25f));
        foreach (var (x, y, r) in new[] { (42f, 70f, 24f), (86f, 70f, 24f), (64f, 52f, 28f), (64f, 82f, 24f) }) d.Circle(x, y, r, smoke);
        d.Circle(56, 46, 10, Color.white.WithAlpha(0.7f));
        // The sparks sit outside the smoke, near the corners. With a radius of 9 the furthest
        // centre, 112, reaches 121, still on the sheet.
        foreach (var (x, y) in new[] { (18f, 30f), (108f, 28f), (112f, 100f), (16f, 104f) }) d.Polygon(ArtPalette.LanternGlow, Star(x, y, 9, 3, 4));
        return d;
    }

    private static Drawing Portal()
    {
        var d = new Drawing(Side, Side);
        var violet = new Color(0.55f, 0.35f, 0.9f);
        // Every ellipse is about half as high as it is wide, so the portal looks like a hole lying
        // flat on the ground.
        d.Shadow(64, 64, 60, 30, violet.WithAlpha(0.5f));
        d.Ellipse(64, 64, 50, 24, ArtPalette.Darker(violet, 0.55f));
        d.EllipseOutline(64, 64, 50, 24, 5f, ArtPalette.Lighter(violet, 0.3f));
        d.EllipseOutline(64, 64, 34, 15, 3f, violet);
        d.Ellipse(64, 64, 16, 7, ArtPalette.Lighter(violet, 0.6f));
        return d;
    }

    private static Drawing Halo()
    {
        var d = new Drawing(Side, Side);
        var glow = ArtPalette.LanternGlow;
        d.Shadow(64, 64, 60, 60, glow.WithAlpha(0.35f));
        d.CircleOutline(64, 64, 50, 6f, glow);
        d.CircleOutline(64, 64, 40, 2f, Color.white.WithAlpha(0.8f));
        foreach (var a in new[] { 0f, 90f, 180f, 270f })
        {
            // Cos and Sin take radians. With y pointing down, 90 degrees puts a star at (64, 114),
            // the bottom of the ring.
            var r = a * MathF.PI / 180f;
            d.Polygon(Color.white, Star(64 + MathF.Cos(r) * 50, 64 + MathF.Sin(r) * 50, 10, 3, 4));
        }
        return d;
    }

    private static Drawing Stars()
    {
        var d = new Drawing(Side, 64);
        d.EllipseOutline(64, 32, 48, 14, 3f, ArtPalette.Gold.WithAlpha(0.6f));
        // The middle star sits lower, at 42 against 28, as if on the near side of the tilted ring.
        foreach (var x in new[] { 22f, 64f, 106f }) d.InkPolygon(ArtPalette.EyeGlow, Star(x, x == 64f ? 42 : 28, 13, 5, 5));
        return d;
    }

    /// <summary>
    /// The filled value is the opacity of the inner disc alone, from 0 to 1; the two outlines keep
    /// their own strengths, so the rim stays clear even at 0.1.
    /// </summary>
    private static Drawing Ring(Color tone, float filled)
    {
        var d = new Drawing(Side, Side);
        d.Circle(64, 64, 60, tone.WithAlpha(filled));
        d.CircleOutline(64, 64, 60, 4f, tone.WithAlpha(0.9f));
        d.CircleOutline(64, 64, 48, 2f, tone.WithAlpha(0.45f));
        return d;
    }

    private static Drawing Glow(Color tone)
    {
        var d = new Drawing(Side, Side);
        d.Shadow(64, 64, 62, 62, tone.WithAlpha(0.45f));
        d.Shadow(64, 64, 36, 36, ArtPalette.Lighter(tone, 0.4f).WithAlpha(0.5f));
        foreach (var (x, y) in new[] { (30f, 40f), (96f, 34f), (100f, 92f), (28f, 94f), (64f, 20f) }) d.Circle(x, y, 4, ArtPalette.Lighter(tone, 0.5f));
        return d;
    }

    private static Drawing Blood()
    {
        var d = new Drawing(64, 64);
        var red = new Color(0.8f, 0.12f, 0.15f);
        // The arc runs from the right, about (47, 34.5), round the bottom to the left, about (17,
        // 34.5). Closing the polygon back to the tip at (32, 6) makes the drop's sides.
        d.InkPolygon(red, Join(new[] { P(32, 6) }, Arc(32, 40, 16, 16, -20, 200, 14)));
        d.Circle(26, 38, 4, Color.white.WithAlpha(0.5f));
        return d;
    }

    private static Drawing Weakness()
    {
        var d = new Drawing(64, 64);
        d.InkCircle(32, 32, 26, new Color(1f, 0.85f, 0.3f));
        d.Rect(28, 14, 8, 24, ArtPalette.Ink, 3);
        d.Circle(32, 46, 4.5f, ArtPalette.Ink);
        return d;
    }

    /// <summary>The off-screen arrow, pointing right (the indicator turns it).</summary>
    private static Drawing ArrowHead()
    {
        var d = new Drawing(64, 64);
        var red = new Color(1f, 0.35f, 0.25f);
        d.Shadow(36, 32, 26, 22, red.WithAlpha(0.4f));
        d.InkPolygon(red, P(58, 32), P(18, 10), P(28, 32), P(18, 54));
        // The pale facet stays at or above the centre line, y 32, so the arrow looks lit from
        // above.
        d.Polygon(ArtPalette.Lighter(red, 0.5f), P(50, 32), P(24, 18), P(30, 30));
        return d;
    }

    private static Drawing Post()
    {
        var d = new Drawing(64, 64);
        var wood = ArtPalette.Darker(ArtPalette.Hair, 0.1f);
        // The shadow is centred on y 56, where the post ends (18 + 38); moving one means moving
        // the other.
        d.GroundShadow(32, 56, 18);
        d.InkRect(22, 18, 20, 38, wood, 5);
        d.Rect(26, 22, 5, 30, ArtPalette.Lighter(wood, 0.2f), 3);
        // Drawn after the post and before the knob, so the light spills over the wood but stays
        // behind the gold.
        d.Shadow(32, 16, 14, 14, ArtPalette.LanternGlow.WithAlpha(0.5f));
        d.InkCircle(32, 16, 9, ArtPalette.Gold);
        d.Circle(32, 16, 4.5f, ArtPalette.Lighter(ArtPalette.LanternGlow, 0.5f));
        return d;
    }

    private static Drawing Rail()
    {
        var d = new Drawing(64, 16);
        var wood = ArtPalette.Darker(ArtPalette.Hair, 0.25f);
        d.Rect(0, 3, 64, 10, wood, 3);
        d.Rect(0, 4, 64, 3, ArtPalette.Lighter(wood, 0.25f), 2);
        // Ink runs along the long edges only. An outline round the whole rail would show a dark
        // line wherever two rails meet end to end.
        d.Line(1.5f, ArtPalette.Ink, P(1, 3), P(63, 3));
        d.Line(1.5f, ArtPalette.Ink, P(1, 13), P(63, 13));
        return d;
    }

    private static Drawing VignetteFrame()
    {
        var d = new Drawing(108, 192);
        var edge = Color.white;
        // White with no alpha, so the gradients fade in opacity while the colour stays white.
        var clear = Color.white.WithAlpha(0f);
        // The bands are 40 deep at top and bottom and 26 at the sides, leaving x 26 to 82 and y 40
        // to 152 clear. They overlap in the corners.
        d.VerticalGradient(0, 0, 108, 40, edge, clear);
        d.VerticalGradient(0, 152, 108, 40, clear, edge);
        d.HorizontalGradient(0, 0, 26, 192, edge, clear);
        d.HorizontalGradient(82, 0, 26, 192, clear, edge);
        return d;
    }

    private static Drawing Bubble()
    {
        var d = new Drawing(Side, Side);
        var tone = ArtPalette.Element(ArtPalette.ElementWater);
        d.Circle(64, 64, 60, tone.WithAlpha(0.22f));
        d.CircleOutline(64, 64, 60, 5f, tone.WithAlpha(0.9f));
        d.CircleOutline(64, 64, 52, 2f, Color.white.WithAlpha(0.5f));
        d.Ellipse(44, 38, 16, 9, Color.white.WithAlpha(0.45f));
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3f;
            // Six spokes, 60 degrees apart, stop at 58, just short of the rim's radius of 60.
            d.Line(2f, tone.WithAlpha(0.5f), P(64, 64), P(64 + MathF.Cos(a) * 58, 64 + MathF.Sin(a) * 58));
        }
        return d;
    }
}
