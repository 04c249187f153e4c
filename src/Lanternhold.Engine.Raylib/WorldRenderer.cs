using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternhold.Engine.Raylib;

/// <summary>
/// Draws the world through the main camera: its background over the camera's part of the window, then every visible
/// sprite in <see cref="RenderWorld.CollectDrawList"/> order, clipped to that part.
/// </summary>
internal sealed class WorldRenderer
{
    private readonly List<SpriteRenderer> drawList = new();
    private readonly List<SpriteRenderer> onScreen = new();

    public int LastDrawnCount { get; private set; }

    public void Draw(RenderWorld world, RaylibDrawContext context, Vector2 screen)
    {
        LastDrawnCount = 0;
        var cam = world.MainCamera;
        if (cam is null) return;
        var view = cam.PixelRect(screen);
        var ppu = cam.PixelsPerUnit(screen);
        var visible = cam.VisibleWorldRect(screen);

        // Cull and rasterise first: texture work cannot happen inside the scissor and blend modes below.
        world.CollectDrawList(drawList);
        onScreen.Clear();
        foreach (var s in drawList)
        {
            if (s.spriteName.Length == 0 || s.color.a <= 0f) continue;
            var scale = s.transform.lossyScale;
            var half = MathF.Max(MathF.Abs(s.size.X * scale.X), MathF.Abs(s.size.Y * scale.Y)) * 0.75f;
            var p = s.transform.position;
            if (!visible.Overlaps(new ViewRect(p.X - half, p.Y - half, 2f * half, 2f * half))) continue;
            context.GetTexture(s.atlasName, s.spriteName);
            onScreen.Add(s);
        }

        var x = (int)MathF.Round(view.x);
        var y = (int)MathF.Round(view.y);
        var w = (int)MathF.Round(view.width);
        var h = (int)MathF.Round(view.height);
        RL.DrawRectangle(x, y, w, h, cam.backgroundColor.ToRaylib());
        RL.BeginScissorMode(x, y, w, h);
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var s in onScreen) DrawSprite(s, cam, screen, ppu, context);
        RL.EndBlendMode();
        RL.EndScissorMode();
        LastDrawnCount = onScreen.Count;
    }

    private static void DrawSprite(SpriteRenderer s, Camera cam, Vector2 screen, float ppu, RaylibDrawContext context)
    {
        var t = s.transform;
        var scale = t.lossyScale;
        var centre = cam.WorldToScreenPoint(t.position, screen);
        var width = MathF.Abs(s.size.X * scale.X) * ppu;
        var height = MathF.Abs(s.size.Y * scale.Y) * ppu;
        var flipX = s.flipX ^ (scale.X < 0f);
        var flipY = s.flipY ^ (scale.Y < 0f);
        var q = t.rotation;
        var degrees = 2f * MathF.Atan2(q.Z, q.W) * Mathf.Rad2Deg;

        var tex = context.GetTexture(s.atlasName, s.spriteName);
        // Render textures are stored upside down: a negative source height puts them upright.
        var source = new Rectangle(0f, 0f, flipX ? -tex.Width : tex.Width, flipY ? tex.Height : -tex.Height);
        var dest = new Rectangle(centre.X, centre.Y, width, height);
        RL.DrawTexturePro(tex, source, dest, new Vector2(width / 2f, height / 2f), -degrees, TintOf(s).ToRaylibPremultiplied());
    }

    /// <summary>The colour a sprite is drawn with; effects on the renderer (flashes, tints) combine here.</summary>
    private static Color TintOf(SpriteRenderer s) => s.color;
}
