/*
 * Draws UI canvases with raylib's immediate calls. Draw or DrawInCanvasSpace stores how canvas
 * units map to the output, then DrawAll brings the layout up to date and walks the canvases
 * through DrawNode, which carries alpha and clip down the tree and passes graphics to DrawGraphic.
 * Blend mode, grey shader and scissor are mirrored in fields, so changes here must go through
 * SetBlend, SetGrey, PushClip and PopClip, and DrawAll resets them at the end. The window's
 * graphics context must exist while it draws.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Lanternhold.Engine.UI;
using Raylib_cs;
using Color = Lanternhold.Engine.Color;
using Image = Lanternhold.Engine.UI.Image;
using Rect = Lanternhold.Engine.UI.Rect;
using RColor = Raylib_cs.Color;
using RShader = Raylib_cs.Shader;
using RL = Raylib_cs.Raylib;

namespace Lanternhold.Engine.Raylib.Ui;

/// <summary>
/// Draws every live canvas of a runtime, bottom canvas first and each depth-first in sibling order: images
/// (sprites from the resolver; a flat colour without a sprite; a rounded placeholder with the sprite's name when
/// the resolver has none), sliced frames, filled bars and dials, text with its rich-text runs, hole masks,
/// clipping by masks (scissor), canvas-group alpha and grey mode. Canvas units map to the window through a
/// letterbox scale and offset.
/// </summary>
public sealed class UiRenderer : IDisposable
{
    /// <summary>
    /// The weighted sum is linear, so it gives the right grey for straight and for premultiplied
    /// texels alike; alpha passes through unchanged.
    /// </summary>
    private const string GreyFragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(g, g, g, c.a);
        }
        """;

    private readonly Font font;
    private readonly Font? boldFont;
    private readonly Func<string, string, Texture2D?>? resolveSprite;
    private readonly RaylibTextMeasurer measurer;
    /// <summary>
    /// Misses are kept too: a null value means the sprite was looked up and not found, and it is
    /// not asked for again until ClearTextureCache.
    /// </summary>
    private readonly Dictionary<(string atlas, string name), Texture2D?> textures = new();
    /// <summary>
    /// Active mask rectangles in canvas units, each already cut to its parent's; the last one is
    /// the current scissor.
    /// </summary>
    private readonly List<Rect> clipStack = new();
    /// <summary>
    /// Scratch space for the points of a radial fill, reused between images; only the count
    /// returned by GetRadialFill is valid.
    /// </summary>
    private readonly Vector2[] outline = new Vector2[7];
    private readonly List<float> angles = new();

    private RShader greyShader;
    /// <summary>
    /// Set before the first build attempt, so a driver that refuses the shader is tried, and warned
    /// about, only once.
    /// </summary>
    private bool greyTried;
    private bool greyReady;
    private bool greyActive;
    /// <summary>
    /// The mode SetBlend compares against to skip needless switches.
    /// </summary>
    private BlendMode blend = BlendMode.Alpha;

    /// <summary>
    /// Maps canvas units to the coordinates handed to raylib's draw calls.
    /// </summary>
    private float drawScale = 1f;
    private Vector2 drawOffset;
    /// <summary>
    /// Maps canvas units to window pixels for the scissor, which ignores any transform in force.
    /// </summary>
    private float windowScale = 1f;
    private Vector2 windowOffset;
    private bool restoreCanvasScissor;
    private float time;

    /// <param name="font">The shipped font for text.</param>
    /// <param name="boldFont">A bold cut of it; without one, bold text is drawn twice, one pixel apart.</param>
    /// <param name="resolveSprite">Gives the texture of a sprite by atlas and name, or null when there is none.</param>
    public UiRenderer(Font font, Font? boldFont = null, Func<string, string, Texture2D?>? resolveSprite = null)
    {
        this.font = font;
        this.boldFont = boldFont;
        this.resolveSprite = resolveSprite;
        measurer = new RaylibTextMeasurer(font, boldFont);
    }

    /// <summary>Textures hold colour multiplied by alpha (the art cache's render textures do).</summary>
    public bool texturesPremultiplied;

    /// <summary>Textures are stored bottom row first (render textures are).</summary>
    public bool texturesFlippedY;

    /// <summary>Corner rounding of placeholder rectangles (0 square, 1 round).</summary>
    public float placeholderRoundness = 0.2f;

    /// <summary>The metric the renderer installs for the runtimes it draws, so layout matches drawing.</summary>
    public ITextMeasurer TextMeasurer => measurer;

    /// <summary>Forgets resolved textures (after the art library changed).</summary>
    public void ClearTextureCache() => textures.Clear();

    /// <summary>Draws straight into the window: a canvas point maps to <paramref name="offset"/> + (x, 1920 − y) × <paramref name="scale"/>.</summary>
    public void Draw(EngineRuntime runtime, float scale, Vector2 offset)
    {
        drawScale = scale;
        drawOffset = offset;
        windowScale = scale;
        windowOffset = offset;
        restoreCanvasScissor = false;
        DrawAll(runtime);
    }

    /// <summary>
    /// Draws inside a transform that already maps canvas units (y down) into the window, as the host's overlay
    /// passes have; <paramref name="windowScale"/> and <paramref name="windowOffset"/> are that letterbox, needed
    /// for clipping, and the canvas clip is restored afterwards.
    /// </summary>
    public void DrawInCanvasSpace(EngineRuntime runtime, float windowScale, Vector2 windowOffset)
    {
        // The surrounding transform already scales and offsets, so drawing adds nothing of its
        // own; only the scissor and the placeholder's label size use the letterbox values.
        drawScale = 1f;
        drawOffset = Vector2.Zero;
        this.windowScale = windowScale;
        this.windowOffset = windowOffset;
        restoreCanvasScissor = true;
        DrawAll(runtime);
    }

    /// <summary>
    /// The order matters: the measurer goes in before UpdateLayout so text wraps by the drawn
    /// font's widths, and layout runs before any rectangle is read.
    /// </summary>
    private void DrawAll(EngineRuntime runtime)
    {
        var ui = UiSystem.For(runtime);
        if (!ReferenceEquals(ui.textMeasurer, measurer)) ui.SetTextMeasurer(measurer);
        ui.UpdateLayout();
        time = (float)runtime.TimeState.unscaledTime;
        clipStack.Clear();
        Rlgl.DisableBackfaceCulling(); // flipped widgets (negative scale) keep their faces
        try
        {
            var order = ui.GetDrawOrder();
            for (var i = 0; i < order.Count; i++)
            {
                var canvas = order[i];
                if (!canvas.isActiveAndEnabled) continue;
                var alpha = 1f;
                // The walk starts at the canvas itself, so groups on its ancestors are folded in
                // here; DrawNode applies the canvas's own group.
                if (canvas.transform.parent is { } p) CanvasGroup.Resolve(p, out alpha, out _, out _);
                DrawNode(canvas.transform, alpha, new Rect(0f, 0f, UiSystem.ReferenceResolution.X, UiSystem.ReferenceResolution.Y), canvas);
            }
        }
        finally
        {
            // Runs even if a graphic throws, so the next frame does not inherit a shader, blend
            // mode or scissor, and the mirror fields stay true.
            SetGrey(false);
            SetBlend(BlendMode.Alpha);
            while (clipStack.Count > 0) PopClip();
            // Culling applies when the batch is drawn, so what was queued is drawn before it comes back on.
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
        }
    }

    // ---------------------------------------------------------------- tree

    private void DrawNode(Transform t, float alpha, Rect clip, Canvas root)
    {
        var go = t.gameObject;
        // Checking activeSelf is enough, because the walk never gets below an inactive parent.
        if (!go.activeSelf) return;
        // A nested canvas ends the walk here when it is disabled or sorts on its own; otherwise
        // its subtree is drawn in place. The root is exempt, or a root that overrides sorting
        // would draw nothing.
        if (go.GetComponent<Canvas>() is { } nested && nested != root && (!nested.enabled || nested.overrideSorting)) return;
        var interactable = true;
        var blocks = true;
        // Only alpha matters for drawing; the two flags are there because Apply takes them.
        CanvasGroup.Apply(go, ref alpha, ref interactable, ref blocks);
        // 0.002 is about half of one step in 255, so the whole subtree can be skipped without a
        // visible loss.
        if (alpha <= 0.002f) return;

        // Own graphics come before the children, so children land on top. A mask that hides its
        // own graphic still clips below.
        if (t is RectTransform rt && !UiClip.HidesOwnGraphic(go))
        {
            var comps = go.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Graphic { isActiveAndEnabled: true } g) DrawGraphic(g, rt, alpha, clip);
        }

        var clipped = false;
        if (t is RectTransform clipRt && UiClip.Clips(go))
        {
            // Narrowed only after the own graphics are drawn, so a mask's own image is bounded by
            // its parent's clip alone. A parent spanning 0 to 100 and a mask spanning 60 to 140
            // leave 60 to 100. An empty result returns before the push, so push and pop stay
            // paired.
            clip = clip.Intersect(clipRt.GetCanvasRect());
            if (clip.IsEmpty) return;
            PushClip(clip);
            clipped = true;
        }
        for (var i = 0; i < t.childCount; i++) DrawNode(t.GetChild(i), alpha, clip, root);
        if (clipped) PopClip();
    }

    private void DrawGraphic(Graphic g, RectTransform rt, float alpha, Rect clip)
    {
        var bounds = rt.GetCanvasRect();
        // Graphics wholly outside the clip are skipped early; a HoleMask is passed on regardless.
        if (!bounds.Overlaps(clip) && g is not HoleMask) return;
        var m = rt.LocalToCanvasMatrix();
        var color = g.drawColor;
        // Group alpha multiplies the graphic's own: 0.5 inside a group at 0.5 draws at 0.25.
        color = color with { a = color.a * alpha };
        switch (g)
        {
            case HoleMask hole: DrawHole(hole, bounds, color); break;
            case Image image: DrawImage(image, rt, m, color); break;
            case RawImage raw: DrawRaw(raw, rt, m, color); break;
            case Text text: DrawText(text, rt, m, color, alpha); break;
        }
    }

    // ---------------------------------------------------------------- images

    private void DrawImage(Image image, RectTransform rt, Matrix3x2 m, Color color)
    {
        var grey = image.drawsGrey;
        // The tint is greyed here because flat quads and placeholders do not go through the grey
        // shader; under the shader a grey tint merely scales the brightness.
        if (grey) color = Desaturate(color);
        var sprite = image.sprite;
        if (sprite is null)
        {
            DrawFilledOrPlain(image, rt.rect, m, null, color, false);
            return;
        }
        var tex = Resolve(sprite.atlas, sprite.name);
        if (tex is null)
        {
            DrawPlaceholder(image, rt, m, color, sprite);
            return;
        }
        var texture = tex.Value;
        // A sprite without a stated size takes the texture's pixel size, which also serves as the
        // base for the slice borders.
        var spriteSize = sprite.size != Vector2.Zero ? sprite.size : new Vector2(texture.Width, texture.Height);
        var drawing = image.GetDrawingRect(spriteSize);
        // Switched on after Resolve, so a resolver that draws does not run under the grey shader;
        // the finally turns it off before the next graphic.
        SetGrey(grey);
        try
        {
            if (image.type == ImageType.Sliced) DrawSliced(image, drawing, m, texture, spriteSize, sprite.border, color);
            else DrawFilledOrPlain(image, drawing, m, texture, color, true);
        }
        finally { SetGrey(false); }
    }

    private void DrawFilledOrPlain(Image image, Rect drawing, Matrix3x2 m, Texture2D? tex, Color color, bool textured)
    {
        if (image.type != ImageType.Filled)
        {
            Quad(drawing, new Rect(0f, 0f, 1f, 1f), m, tex, color);
            return;
        }
        if (image.fillMethod == FillMethod.Radial360)
        {
            // Fewer than three points make no triangle, so such a dial draws nothing.
            var n = image.GetRadialFill(drawing, outline);
            if (n >= 3) Fan(outline.AsSpan(0, n), drawing, m, tex, color);
            return;
        }
        // The fill comes with the texture part that belongs to it. Without a texture the default
        // one is sampled, so the full square does as well.
        var (part, uv) = image.GetLinearFill(drawing);
        if (!part.IsEmpty) Quad(part, textured ? uv : new Rect(0f, 0f, 1f, 1f), m, tex, color);
    }

    /// <summary>
    /// Cuts the rectangle into three by three cells: corners keep the border's size, edges stretch
    /// along one axis and the centre along both. The border holds left, bottom, right and top in X,
    /// Y, Z and W. Without a border or a usable sprite size the whole texture is stretched as one
    /// quad.
    /// </summary>
    private void DrawSliced(Image image, Rect r, Matrix3x2 m, Texture2D tex, Vector2 spriteSize, Vector4 border, Color color)
    {
        if (border == Vector4.Zero || spriteSize.X <= 0f || spriteSize.Y <= 0f)
        {
            Quad(r, new Rect(0f, 0f, 1f, 1f), m, tex, color);
            return;
        }
        // A multiplier of 2 halves the drawn borders while the texture is still cut at the full
        // ones; zero or less counts as 1.
        var ppu = image.pixelsPerUnitMultiplier > 0f ? image.pixelsPerUnitMultiplier : 1f;
        // Border sizes in local units, shrunk together when the rectangle is smaller than the two borders.
        var l = border.X / ppu;
        var b = border.Y / ppu;
        var rr = border.Z / ppu;
        var t = border.W / ppu;
        // Borders of 30 and 10 on a width of 20 give k = 0.5, so they become 15 and 5 and meet
        // without crossing.
        if (l + rr > r.width && l + rr > 0f) { var k = r.width / (l + rr); l *= k; rr *= k; }
        if (b + t > r.height && b + t > 0f) { var k = r.height / (b + t); b *= k; t *= k; }
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + l, r.xMax - rr, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + b, r.yMax - t, r.yMax };
        // Texture cuts use the unshrunk border: 16 on a sprite 64 wide cuts at 0.25.
        Span<float> us = stackalloc float[] { 0f, border.X / spriteSize.X, 1f - border.Z / spriteSize.X, 1f };
        Span<float> vs = stackalloc float[] { 0f, border.Y / spriteSize.Y, 1f - border.W / spriteSize.Y, 1f };
        for (var yi = 0; yi < 3; yi++)
        {
            for (var xi = 0; xi < 3; xi++)
            {
                if (xi == 1 && yi == 1 && !image.fillCenter) continue;
                var cell = Rect.MinMax(xs[xi], ys[yi], xs[xi + 1], ys[yi + 1]);
                // Shrunk or missing borders leave cells without area, which are skipped.
                if (cell.IsEmpty) continue;
                Quad(cell, Rect.MinMax(us[xi], vs[yi], us[xi + 1], vs[yi + 1]), m, tex, color);
            }
        }
    }

    /// <summary>
    /// A filled image keeps its partial shape as flat colour, without rounding or label, so a bar
    /// or dial still shows its value.
    /// </summary>
    private void DrawPlaceholder(Image image, RectTransform rt, Matrix3x2 m, Color color, UiSprite sprite)
    {
        if (image.type == ImageType.Filled)
        {
            DrawFilledOrPlain(image, rt.rect, m, null, color, false);
            return;
        }
        var box = ToDraw(rt.GetCanvasRect());
        RL.DrawRectangleRounded(box, placeholderRoundness, 6, ToRaylib(color));
        // Aims at 16 window pixels. In canvas space drawScale is 1, so a windowScale of 0.5 gives
        // 32 units, which the outer transform halves to 16. The size is capped at 30% of the box
        // height, but the floor of 10 wins over the cap; the inner Max avoids a division by zero.
        var size = MathF.Max(10f, MathF.Min(16f * drawScale / MathF.Max(windowScale, 0.0001f), box.Height * 0.3f));
        var label = new Color(0f, 0f, 0f, 0.55f * color.a);
        RL.DrawTextEx(font, sprite.name, new Vector2(box.X + 4f, box.Y + 3f), size, 1f, ToRaylib(label));
    }

    /// <summary>
    /// The name is looked up under an empty atlas. With no name, or no texture for it, the
    /// rectangle is filled with the flat colour.
    /// </summary>
    private void DrawRaw(RawImage raw, RectTransform rt, Matrix3x2 m, Color color)
    {
        Texture2D? tex = raw.texture is { Length: > 0 } name ? Resolve("", name) : null;
        Quad(rt.rect, tex is null ? new Rect(0f, 0f, 1f, 1f) : raw.uvRect, m, tex, color);
    }

    // ---------------------------------------------------------------- text

    private void DrawText(Text text, RectTransform rt, Matrix3x2 m, Color color, float alpha)
    {
        var layout = text.GetLayout();
        var r = rt.rect;
        // Length of the matrix's second row, which is how far it stretches the local y axis: a row
        // of (0, 2) gives 2, and rotation does not change it.
        var textScale = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        if (textScale <= 0.0001f) return;
        // Glyphs are plain white with coverage in alpha: a premultiplied blend left by a sprite drawn just before
        // would fill every glyph's box.
        SetBlend(BlendMode.Alpha);
        foreach (var run in layout.runs)
        {
            // A run's own colour replaces the text's, but still takes the text's alpha and the
            // group alpha, so coloured words fade with the rest. The plain colour already contains
            // both.
            var c = run.hasColor ? run.color with { a = run.color.a * text.color.a * alpha } : color;
            // Run positions count down from the rectangle's top while local y points up, hence the
            // subtraction.
            var canvas = Vector2.Transform(new Vector2(r.xMin + run.x, r.yMax - run.y), m);
            var at = ToDraw(canvas);
            var size = run.size * textScale * drawScale;
            // Taken at the unscaled run size, as the measurer does, and then scaled, so the drawn
            // width matches the laid-out one.
            var spacing = RaylibTextMeasurer.Spacing(run.size) * textScale * drawScale;
            var rc = ToRaylib(c);
            if (run.bold && boldFont is { } bf) RL.DrawTextEx(bf, run.text, at, size, spacing, rc);
            else
            {
                RL.DrawTextEx(font, run.text, at, size, spacing, rc);
                // Imitates bold by a second pass shifted right by at least 1: a size of 56 shifts
                // by 2.
                if (run.bold) RL.DrawTextEx(font, run.text, at + new Vector2(MathF.Max(1f, size / 28f), 0f), size, spacing, rc);
            }
        }
        DrawCaret(text, layout, r, m, textScale, color);
    }

    private void DrawCaret(Text text, TextLayout layout, Rect r, Matrix3x2 m, float textScale, Color color)
    {
        // Only the text that a focused field names as its textComponent gets a caret, so another
        // label under the same field shows none.
        if (text.transform.parent?.gameObject.GetComponent<InputField>() is not { isFocused: true } field || field.textComponent != text) return;
        // Doubling the seconds counts half-second steps and the odd ones are hidden: shown from 0
        // to 0.5, hidden from 0.5 to 1.
        if ((int)(time * 2f) % 2 == 1) return;
        float x, top, height;
        // The caret stands at the end of the last line. Without lines there is nothing to follow,
        // so the alignment fractions place one line height inside the rectangle instead.
        if (layout.lines.Count > 0)
        {
            var last = layout.lines[^1];
            x = last.left + last.width;
            top = last.top;
            height = last.height;
        }
        else
        {
            height = HeadlessTextMeasurer.Instance.LineHeight(text.fontSize);
            x = r.width * text.alignment.Horizontal();
            top = (r.height - height) * text.alignment.Vertical();
        }
        var a = ToDraw(Vector2.Transform(new Vector2(r.xMin + x, r.yMax - top), m));
        var b = ToDraw(Vector2.Transform(new Vector2(r.xMin + x, r.yMax - top - height), m));
        RL.DrawLineEx(a, b, MathF.Max(1f, 3f * textScale * drawScale), ToRaylib(color));
    }

    // ---------------------------------------------------------------- hole masks

    private void DrawHole(HoleMask hole, Rect cover, Color color)
    {
        var size = hole.holeSize;
        // Without a hole the cover is one solid rectangle.
        if (size.X <= 0f || size.Y <= 0f)
        {
            RL.DrawRectangleRec(ToDraw(cover), ToRaylib(color));
            return;
        }
        // The soft rim lies outside the stated hole size, so the box below grows by it on every
        // side; rectangles have no rim.
        var soft = hole.shape == HoleShape.Ellipse ? MathF.Max(0f, hole.softness) : 0f;
        var half = size * 0.5f + new Vector2(soft, soft);
        // The upper and lower bands take the cover's full width and the side bands only the box's
        // height, so no spot is painted twice, which would show in a translucent colour.
        var box = Rect.MinMax(hole.holeCenter - half, hole.holeCenter + half);
        // Around the hole's box: four bands clipped to the cover.
        FillCanvasRect(Rect.MinMax(cover.xMin, box.yMax, cover.xMax, cover.yMax).Intersect(cover), color);
        FillCanvasRect(Rect.MinMax(cover.xMin, cover.yMin, cover.xMax, box.yMin).Intersect(cover), color);
        FillCanvasRect(Rect.MinMax(cover.xMin, box.yMin, box.xMin, box.yMax).Intersect(cover), color);
        FillCanvasRect(Rect.MinMax(box.xMax, box.yMin, cover.xMax, box.yMax).Intersect(cover), color);
        if (hole.shape == HoleShape.Rectangle) return;

        // Inside the box, between it and the ellipse; the box's corner directions are sampled exactly so each
        // piece of the box edge lies on one side.
        var inner = size * 0.5f;
        var outer = inner + new Vector2(soft, soft);
        angles.Clear();
        const int segments = 64;
        for (var i = 0; i < segments; i++) angles.Add(MathF.Tau * i / segments);
        // One corner's angle gives the other three by mirroring, as the box is symmetric about its
        // centre.
        var cornerAngle = MathF.Atan2(outer.Y, outer.X);
        angles.Add(cornerAngle);
        angles.Add(MathF.PI - cornerAngle);
        angles.Add(MathF.PI + cornerAngle);
        angles.Add(MathF.Tau - cornerAngle);
        // Sorting places the 4 corners among the 64 even steps, so list neighbours are neighbours
        // around the hole. A corner that falls on a step, as at 45 degrees for a circle, only adds
        // a slice of practically no width.
        angles.Sort();
        // Keeps the same red, green and blue, so the rim fades in alpha only and not through
        // black.
        var clear = color with { a = 0f };
        var c = hole.holeCenter;
        for (var i = 0; i < angles.Count; i++)
        {
            var a0 = angles[i];
            // The last slice closes the ring by ending at the first angle plus a full turn.
            var a1 = i + 1 < angles.Count ? angles[i + 1] : angles[0] + MathF.Tau;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            var e0 = c + d0 * EllipseRadius(outer, d0);
            var e1 = c + d1 * EllipseRadius(outer, d1);
            var b0 = c + d0 * BoxDistance(outer, d0);
            var b1 = c + d1 * BoxDistance(outer, d1);
            // Fills from the outer ellipse out to the box edge in full colour, meeting the bands
            // drawn above.
            QuadColors(ToDraw(e0), ToDraw(e1), ToDraw(b1), ToDraw(b0), color, color, color, color);
            if (soft > 0f)
            {
                var i0 = c + d0 * EllipseRadius(inner, d0);
                var i1 = c + d1 * EllipseRadius(inner, d1);
                // The rim runs from clear at the stated hole size to full colour at the outer
                // ellipse, blended between the corners.
                QuadColors(ToDraw(i0), ToDraw(i1), ToDraw(e1), ToDraw(e0), clear, clear, color, color);
            }
        }
    }

    /// <summary>
    /// Distance from the centre to the ellipse along unit direction d, from solving the ellipse
    /// equation for the length. Radii must be above zero, which DrawHole ensures by returning early
    /// for an empty hole.
    /// </summary>
    private static float EllipseRadius(Vector2 radii, Vector2 d)
    {
        var x = d.X / radii.X;
        var y = d.Y / radii.Y;
        return 1f / MathF.Sqrt(x * x + y * y);
    }

    /// <summary>
    /// Distance from the centre to the box edge along d; the nearer side wins. A half size of (30,
    /// 20) and d = (0.6, 0.8) give 50 and 25, so the edge is met at 25, at (15, 20). A direction
    /// almost parallel to an axis gets MaxValue instead of a division by zero, so the other side
    /// decides.
    /// </summary>
    private static float BoxDistance(Vector2 half, Vector2 d)
    {
        var tx = MathF.Abs(d.X) > 1e-6f ? half.X / MathF.Abs(d.X) : float.MaxValue;
        var ty = MathF.Abs(d.Y) > 1e-6f ? half.Y / MathF.Abs(d.Y) : float.MaxValue;
        return MathF.Min(tx, ty);
    }

    /// <summary>
    /// A band is empty when the hole reaches the cover's edge on that side.
    /// </summary>
    private void FillCanvasRect(Rect r, Color color)
    {
        if (!r.IsEmpty) RL.DrawRectangleRec(ToDraw(r), ToRaylib(color));
    }

    // ---------------------------------------------------------------- primitives

    /// <summary>A local rectangle through the matrix, with part <paramref name="uv"/> (y up) of the texture.</summary>
    private void Quad(Rect local, Rect uv, Matrix3x2 m, Texture2D? tex, Color color)
    {
        // Corners are transformed one by one, so rotation and flips carry through.
        var tl = ToDraw(Vector2.Transform(new Vector2(local.xMin, local.yMax), m));
        var bl = ToDraw(Vector2.Transform(new Vector2(local.xMin, local.yMin), m));
        var br = ToDraw(Vector2.Transform(new Vector2(local.xMax, local.yMin), m));
        var tr = ToDraw(Vector2.Transform(new Vector2(local.xMax, local.yMax), m));
        // Comes before Begin because a blend change draws the pending batch.
        PrepareTexture(tex);
        var c = VertexColor(color, tex);
        // Makes room for the whole quad up front, so a full batch does not split it.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(TextureId(tex));
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(tl, uv.xMin, uv.yMax);
        Vertex(bl, uv.xMin, uv.yMin);
        Vertex(br, uv.xMax, uv.yMin);
        Vertex(tr, uv.xMax, uv.yMax);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A fan of triangles from <paramref name="points"/>[0] (local units), textured by position in <paramref name="area"/>.</summary>
    private void Fan(ReadOnlySpan<Vector2> points, Rect area, Matrix3x2 m, Texture2D? tex, Color color)
    {
        PrepareTexture(tex);
        var c = VertexColor(color, tex);
        // A fan of n points has n - 2 triangles: 7 points need 5, which is 15 vertices.
        Rlgl.CheckRenderBatchLimit(3 * (points.Length - 2));
        Rlgl.SetTexture(TextureId(tex));
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        for (var i = 1; i + 1 < points.Length; i++)
        {
            FanVertex(points[0], area, m);
            FanVertex(points[i], area, m);
            FanVertex(points[i + 1], area, m);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void FanVertex(Vector2 local, Rect area, Matrix3x2 m)
    {
        // The coordinate is the point's fraction across the whole area, so a dial uncovers the
        // texture in place instead of squeezing it. An area without width or height uses 0 to
        // avoid dividing by it.
        var u = area.width > 0f ? (local.X - area.xMin) / area.width : 0f;
        var v = area.height > 0f ? (local.Y - area.yMin) / area.height : 0f;
        Vertex(ToDraw(Vector2.Transform(local, m)), u, v);
    }

    /// <summary>
    /// Each corner has its own colour and the graphics card blends between them. The colours are
    /// not premultiplied, hence the plain alpha blend, and the white default texture leaves them
    /// unchanged.
    /// </summary>
    private void QuadColors(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd)
    {
        SetBlend(BlendMode.Alpha);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        VertexColored(a, ca);
        VertexColored(b, cb);
        VertexColored(c, cc);
        VertexColored(d, cd);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void VertexColored(Vector2 p, Color color)
    {
        var c = ToRaylib(color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(0f, 0f);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>One vertex with a texture coordinate given y up (flipped to the texture's row order).</summary>
    private void Vertex(Vector2 p, float u, float v)
    {
        // v = 1 means the top. In a texture stored top row first the top is 0, so v is flipped;
        // one stored bottom row first takes it as it is.
        Rlgl.TexCoord2f(u, texturesFlippedY ? v : 1f - v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>
    /// Flat colours are never premultiplied, so they use plain alpha even when the textures are.
    /// </summary>
    private void PrepareTexture(Texture2D? tex) =>
        SetBlend(tex is not null && texturesPremultiplied ? BlendMode.AlphaPremultiply : BlendMode.Alpha);

    /// <summary>
    /// The premultiplied blend adds red, green and blue as given, so the tint must carry its alpha
    /// in them: full red at 0.5 becomes (0.5, 0, 0, 0.5). Otherwise fading sprites would brighten
    /// what is behind them.
    /// </summary>
    private RColor VertexColor(Color color, Texture2D? tex) =>
        tex is not null && texturesPremultiplied
            ? ToRaylib(new Color(color.r * color.a, color.g * color.a, color.b * color.a, color.a))
            : ToRaylib(color);

    private static uint TextureId(Texture2D? tex) => tex is { } t && t.Id != 0 ? t.Id : Rlgl.GetTextureIdDefault();

    private void SetBlend(BlendMode mode)
    {
        if (mode == blend) return;
        blend = mode;
        RL.BeginBlendMode(mode);
    }

    /// <summary>
    /// When the shader is unavailable greyActive stays false, so the matching SetGrey(false)
    /// returns early and ends no shader mode that was never begun.
    /// </summary>
    private void SetGrey(bool on)
    {
        if (on == greyActive) return;
        if (on)
        {
            if (!EnsureGreyShader()) return;
            RL.BeginShaderMode(greyShader);
        }
        else RL.EndShaderMode();
        greyActive = on;
    }

    private bool EnsureGreyShader()
    {
        if (greyTried) return greyReady;
        greyTried = true;
        // raylib reads native text, so the source is copied to unmanaged memory and freed once the
        // shader has been built.
        var fs = Marshal.StringToCoTaskMemUTF8(GreyFragmentShader);
        try
        {
            unsafe { greyShader = RL.LoadShaderFromMemory(null, (sbyte*)fs); }
            // raylib may hand back its default shader on failure, so that id counts as failure
            // too; this also keeps Dispose from unloading the default shader.
            greyReady = greyShader.Id != 0 && greyShader.Id != Rlgl.GetShaderIdDefault();
        }
        finally { Marshal.FreeCoTaskMem(fs); }
        if (!greyReady) Log.Warning("the grey shader did not compile; grey images keep their texture colours");
        return greyReady;
    }

    private Texture2D? Resolve(string atlas, string name)
    {
        var key = (atlas ?? "", name);
        if (textures.TryGetValue(key, out var cached)) return cached;
        Texture2D? tex = null;
        if (resolveSprite is not null)
        {
            try { tex = resolveSprite(key.Item1, name); }
            catch (Exception e) { Log.Warning($"sprite '{key.Item1}/{name}' could not be resolved: {e.Message}"); }
            // A resolver may rasterise and so reset the clip; the current one is put back.
            if (clipStack.Count > 0) ApplyScissor(clipStack[^1]);
        }
        if (tex is { Id: 0 }) tex = null;
        // Failures and exceptions end up here as null, so a broken sprite is logged once and not
        // on each frame.
        textures[key] = tex;
        return tex;
    }

    // ---------------------------------------------------------------- clipping and mapping

    private void PushClip(Rect canvasClip)
    {
        clipStack.Add(canvasClip);
        ApplyScissor(canvasClip);
    }

    private void PopClip()
    {
        // The scissor does not nest by itself, so the enclosing rectangle is applied again. After
        // the last one, the canvas clip returns or clipping ends, depending on the entry point
        // used.
        clipStack.RemoveAt(clipStack.Count - 1);
        if (clipStack.Count > 0) ApplyScissor(clipStack[^1]);
        else if (restoreCanvasScissor) ApplyScissor(new Rect(0f, 0f, UiSystem.ReferenceResolution.X, UiSystem.ReferenceResolution.Y));
        else RL.EndScissorMode();
    }

    private void ApplyScissor(Rect canvas)
    {
        var topLeft = new Vector2(windowOffset.X + canvas.xMin * windowScale, windowOffset.Y + (UiSystem.ReferenceResolution.Y - canvas.yMax) * windowScale);
        // Rounds outward, so partly covered pixels stay visible: edges at 10.4 and 20.2 become 10
        // and 21, a width of 11.
        var x0 = (int)MathF.Floor(topLeft.X);
        var y0 = (int)MathF.Floor(topLeft.Y);
        var x1 = (int)MathF.Ceiling(topLeft.X + canvas.width * windowScale);
        var y1 = (int)MathF.Ceiling(topLeft.Y + canvas.height * windowScale);
        RL.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>
    /// Flips y, since canvas y points up and output y down. With a scale of 0.5, no offset and a
    /// height of 1920, canvas (100, 1900) becomes (50, 10).
    /// </summary>
    private Vector2 ToDraw(Vector2 canvas) =>
        new(drawOffset.X + canvas.X * drawScale, drawOffset.Y + (UiSystem.ReferenceResolution.Y - canvas.Y) * drawScale);

    private Rectangle ToDraw(Rect canvas)
    {
        // The largest canvas y is the top edge on screen, so that corner becomes the rectangle's
        // origin.
        var tl = ToDraw(new Vector2(canvas.xMin, canvas.yMax));
        return new Rectangle(tl.X, tl.Y, canvas.width * drawScale, canvas.height * drawScale);
    }

    /// <summary>
    /// Uses the shader's weights, so flat and textured grey images match.
    /// </summary>
    private static Color Desaturate(Color c)
    {
        var g = c.r * 0.299f + c.g * 0.587f + c.b * 0.114f;
        return new Color(g, g, g, c.a);
    }

    private static RColor ToRaylib(Color c) => new(Color.ToByte(c.r), Color.ToByte(c.g), Color.ToByte(c.b), Color.ToByte(c.a));

    /// <summary>
    /// Unloads the shader only if it was built, and a second call does nothing more. Resolved
    /// textures are only forgotten here, not unloaded. As greyTried stays set, later draws do not
    /// build the shader again.
    /// </summary>
    public void Dispose()
    {
        if (greyReady) RL.UnloadShader(greyShader);
        greyReady = false;
        textures.Clear();
    }
}
