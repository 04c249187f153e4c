/*
 * Paints a frame in two passes. Draw first filters the collected renderers into onScreen through
 * IsOnScreen, which also fetches each surviving sprite's texture, then opens the scissor and blend
 * modes and hands each survivor to the draw method for its type. Those methods turn world units
 * into pixels through the camera and call SetLook before drawing. The look field mirrors the blend
 * and shader modes currently open, so a mode changed without SetLook would leave the two out of
 * step.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternhold.Engine.Raylib;

/// <summary>
/// Draws the world through the main camera: its background over the camera's part of the window, then every visible
/// renderer (sprites, world text, lines, particles) in <see cref="RenderWorld.CollectDrawList"/> order, clipped to
/// that part. Blend and shader changes cost a batch flush each, so the renderer switches only when the look changes
/// from one renderer to the next: plain sprites, lines and particles share one look and batch together.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>
    /// Plain, Grey and Silhouette draw under premultiplied blending and Text under ordinary alpha
    /// blending; Grey and Silhouette also hold a shader open.
    /// </summary>
    private enum Look { Plain, Grey, Silhouette, Text }

    private readonly List<Renderer2D> drawList = new();
    private readonly List<Renderer2D> onScreen = new();
    private readonly SpriteShaders shaders = new();
    private Vector2[] linePoints = new Vector2[16];
    private Look look;

    /// <summary>
    /// Counts what passed culling, so an emitter counts even when none of its particles is in view;
    /// without a main camera it is 0.
    /// </summary>
    public int LastDrawnCount { get; private set; }

    public void Draw(RenderWorld world, RaylibDrawContext context, Vector2 screen)
    {
        LastDrawnCount = 0;
        var cam = world.MainCamera;
        if (cam is null) return;
        shaders.EnsureLoaded();
        var view = cam.PixelRect(screen);
        var ppu = cam.PixelsPerUnit(screen);
        var visible = cam.VisibleWorldRect(screen);

        // Cull and rasterise first: texture work cannot happen inside the scissor and blend modes below.
        world.CollectDrawList(drawList);
        onScreen.Clear();
        foreach (var r in drawList)
            if (IsOnScreen(r, visible, ppu, context)) onScreen.Add(r);

        var x = (int)MathF.Round(view.x);
        var y = (int)MathF.Round(view.y);
        var w = (int)MathF.Round(view.width);
        var h = (int)MathF.Round(view.height);
        RL.DrawRectangle(x, y, w, h, cam.backgroundColor.ToRaylib());
        RL.BeginScissorMode(x, y, w, h);
        // Set directly, not through SetLook, because it must match the blend mode opened next,
        // with no shader active.
        look = Look.Plain;
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var r in onScreen)
        {
            switch (r)
            {
                case SpriteRenderer s: DrawSprite(s, cam, screen, ppu, context); break;
                case WorldText t: DrawText(t, cam, screen, ppu, context.Font); break;
                case LineRenderer2D l: DrawLine(l, cam, screen, ppu); break;
                case ParticleEmitter e: DrawParticles(e, cam, screen, ppu, visible); break;
            }
        }
        // Closes a shader or text blending left by the last renderer, so one blend mode is open
        // for EndBlendMode to end.
        SetLook(Look.Plain);
        RL.EndBlendMode();
        RL.EndScissorMode();
        LastDrawnCount = onScreen.Count;
    }

    private static bool IsOnScreen(Renderer2D r, ViewRect visible, float ppu, RaylibDrawContext context)
    {
        switch (r)
        {
            case SpriteRenderer s:
            {
                // && binds before ||: a nameless sprite is dropped whatever its colours, a named
                // one only when both its colours are fully transparent.
                if (s.spriteName.Length == 0 || s.drawColor.a <= 0f && s.flashColor.a <= 0f) return false;
                var scale = s.transform.lossyScale;
                // An animated sprite may lunge or stretch past its resting box: give it more room before it is culled.
                var reach = s.poseSource is null ? 0.75f : 1f;
                // The longer side is used on both axes so the box holds the resting sprite at any
                // rotation: a 2 by 1 sprite gets a half extent of 1.5, while its corners lie about
                // 1.12 from the centre.
                var half = MathF.Max(MathF.Abs(s.size.X * scale.X), MathF.Abs(s.size.Y * scale.Y)) * reach;
                var p = s.transform.position;
                if (!visible.Overlaps(new ViewRect(p.X - half, p.Y - half, 2f * half, 2f * half))) return false;
                // The result is dropped; the call has the texture fetched before the modes open,
                // and DrawSprite asks for it again by the same names.
                context.GetTexture(s.atlasName, s.spriteName);
                return true;
            }
            case WorldText t:
            {
                if (t.text.Length == 0 || t.color.a <= 0f) return false;
                var px = TextPixels(t, ppu);
                if (px < 1f) return false;
                var size = context.MeasureText(t.text, px) / ppu;
                var p = t.transform.position;
                var left = p.X - size.X * AlignmentShare(t.alignment);
                var pad = t.outlineWidth;
                return visible.Overlaps(new ViewRect(left - pad, p.Y - size.Y / 2f - pad, size.X + 2f * pad, size.Y + 2f * pad));
            }
            case LineRenderer2D l:
            {
                // The width test is written as a negation so that NaN is rejected too.
                if (l.positionCount < 2 || l.color.a <= 0f || !(l.width > 0f)) return false;
                float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
                for (var i = 0; i < l.positionCount; i++)
                {
                    var q = l.GetWorldPosition(i);
                    minX = MathF.Min(minX, q.X);
                    minY = MathF.Min(minY, q.Y);
                    maxX = MathF.Max(maxX, q.X);
                    maxY = MathF.Max(maxY, q.Y);
                }
                var half = l.width / 2f;
                return visible.Overlaps(new ViewRect(minX - half, minY - half, maxX - minX + l.width, maxY - minY + l.width));
            }
            case ParticleEmitter e:
                // Emitters pass whole; DrawParticles tests each particle against the view.
                return e.particleCount > 0;
            default:
                return false;
        }
    }

    private void DrawSprite(SpriteRenderer s, Camera cam, Vector2 screen, float ppu, RaylibDrawContext context)
    {
        var t = s.transform;
        var scale = t.lossyScale;
        // A negative scale mirrors the sprite, so together with a set flipX the two cancel out.
        var flipX = s.flipX ^ (scale.X < 0f);
        var flipY = s.flipY ^ (scale.Y < 0f);
        var q = t.rotation;
        // For a turn about Z the quaternion holds the half angle's sine and cosine in Z and W: 90
        // degrees gives 0.707 in both, Atan2 yields 45, and doubling restores 90.
        var degrees = 2f * MathF.Atan2(q.Z, q.W) * Mathf.Rad2Deg;

        // The animation's pose: moved toward the facing side, stretched about the feet, turned and faded.
        var pose = s.pose;
        var p = t.position;
        var rest = new Vector2(MathF.Abs(s.size.X * scale.X), MathF.Abs(s.size.Y * scale.Y));
        var (posedCentre, posedSize, turn) = pose.Place(new Vector2(p.X, p.Y), rest, flipX);
        var centre = cam.WorldToScreenPoint(new Vector3(posedCentre, p.Z), screen);
        var width = posedSize.X * ppu;
        var height = posedSize.Y * ppu;
        degrees += turn;

        var tex = context.GetTexture(s.atlasName, s.spriteName);
        // Render textures are stored upside down: a negative source height puts them upright.
        var source = new Rectangle(0f, 0f, flipX ? -tex.Width : tex.Width, flipY ? tex.Height : -tex.Height);
        var dest = new Rectangle(centre.X, centre.Y, width, height);
        // With the origin at half the size, dest's position is the sprite's centre and the quad
        // turns about it.
        var origin = new Vector2(width / 2f, height / 2f);
        var colour = s.drawColor;
        if (pose.alpha < 1f) colour = colour.WithAlpha(colour.a * Math.Max(0f, pose.alpha));
        if (colour.a > 0f)
        {
            SetLook(s.drawsGrey && shaders.HasGrey ? Look.Grey : Look.Plain);
            RL.DrawTexturePro(tex, source, dest, origin, -degrees, colour.ToRaylibPremultiplied());
        }
        var paint = s.flashColor;
        if (paint.a > 0f && shaders.HasSilhouette)
        {
            // A see-through sprite flashes see-through too.
            SetLook(Look.Silhouette);
            // The sprite's colour already carries the pose's fade: a paint alpha of 0.8 over a
            // sprite at 0.5 flashes at 0.4.
            RL.DrawTexturePro(tex, source, dest, origin, -degrees, paint.WithAlpha(paint.a * Math.Clamp(colour.a, 0f, 1f)).ToRaylib());
        }
    }

    private void DrawText(WorldText t, Camera cam, Vector2 screen, float ppu, Font font)
    {
        var px = TextPixels(t, ppu);
        // Measuring and every draw below must use this same spacing, or the alignment drifts.
        var spacing = px / 16f;
        var measured = RL.MeasureTextEx(font, t.text, px, spacing);
        var anchor = cam.WorldToScreenPoint(t.transform.position, screen);
        var topLeft = new Vector2(anchor.X - measured.X * AlignmentShare(t.alignment), anchor.Y - measured.Y / 2f);
        SetLook(Look.Text);
        var outline = t.outlineWidth * MathF.Abs(t.transform.lossyScale.Y) * ppu;
        if (outline > 0f && t.outlineColor.a > 0f)
        {
            var oc = t.outlineColor.WithAlpha(t.outlineColor.a * t.color.a).ToRaylib();
            // Eight copies leave notches in a thick outline; sixteen keep its edge round.
            var copies = outline > 2f ? 16 : 8;
            for (var i = 0; i < copies; i++)
            {
                // Spreads the copies evenly around a circle of the outline's radius; 8 copies sit
                // 45 degrees apart.
                var a = i * 2f * MathF.PI / copies;
                RL.DrawTextEx(font, t.text, topLeft + new Vector2(MathF.Cos(a), MathF.Sin(a)) * outline, px, spacing, oc);
            }
        }
        RL.DrawTextEx(font, t.text, topLeft, px, spacing, t.color.ToRaylib());
    }

    private void DrawLine(LineRenderer2D l, Camera cam, Vector2 screen, float ppu)
    {
        var n = l.positionCount;
        // At least doubles when too small: 17 points grow 16 slots to 32, 50 points grow them to
        // 50. It never shrinks, so the draw passes n to leave older points out.
        if (linePoints.Length < n) linePoints = new Vector2[Math.Max(n, linePoints.Length * 2)];
        for (var i = 0; i < n; i++)
        {
            var p = cam.WorldToScreenPoint(l.GetWorldPosition(i), screen);
            linePoints[i] = new Vector2(p.X, p.Y);
        }
        SetLook(Look.Plain);
        RL.DrawSplineLinear(linePoints, n, MathF.Max(1f, l.width * ppu), l.color.ToRaylibPremultiplied());
    }

    private void DrawParticles(ParticleEmitter e, Camera cam, Vector2 screen, float ppu, ViewRect visible)
    {
        SetLook(Look.Plain);
        foreach (ref readonly var p in e.particles)
        {
            var r = p.size / 2f;
            // Skips particles under a pixel across: size 0.02 at 40 pixels per unit has a radius
            // of 0.4.
            if (p.color.a <= 0f || r * ppu < 0.5f) continue;
            if (!visible.Overlaps(new ViewRect(p.position.X - r, p.position.Y - r, 2f * r, 2f * r))) continue;
            var s = cam.WorldToScreenPoint(new Vector3(p.position, 0f), screen);
            RL.DrawCircleV(new Vector2(s.X, s.Y), r * ppu, p.color.ToRaylibPremultiplied());
        }
    }

    /// <summary>
    /// Shared by culling and drawing so both see the same height; size 0.5 at scale 2 and 40 pixels
    /// per unit gives 40.
    /// </summary>
    private static float TextPixels(WorldText t, float ppu) => t.fontSize * MathF.Abs(t.transform.lossyScale.Y) * ppu;

    private static float AlignmentShare(WorldTextAlignment a) => a switch
    {
        WorldTextAlignment.Left => 0f,
        WorldTextAlignment.Right => 1f,
        _ => 0.5f,
    };

    // Sprites and shapes are premultiplied; the font's glyphs are plain white with coverage in alpha, so text blends
    // the ordinary way.
    private void SetLook(Look next)
    {
        if (next == look) return;
        if (look is Look.Grey or Look.Silhouette) RL.EndShaderMode();
        // Blending changes only when entering or leaving Text: Grey to Silhouette swaps shaders
        // alone, while Grey to Text ends the shader and then switches to ordinary alpha.
        if ((look == Look.Text) != (next == Look.Text))
        {
            RL.EndBlendMode();
            RL.BeginBlendMode(next == Look.Text ? BlendMode.Alpha : BlendMode.AlphaPremultiply);
        }
        if (next == Look.Grey) RL.BeginShaderMode(shaders.Grey);
        else if (next == Look.Silhouette) RL.BeginShaderMode(shaders.Silhouette);
        look = next;
    }

    public void Dispose() => shaders.Dispose();
}
