using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternhold.Engine.Raylib;

/// <summary>
/// What an overlay pass draws with. Passes run after the world, in canvas space: coordinates are canvas units
/// (1080×1920, origin top left, y downwards) already scaled and centred into the window, clipped to the canvas.
/// Plain raylib calls work too; <see cref="DrawSprite"/> and <see cref="DrawText"/> cover the usual needs.
/// </summary>
public sealed class RaylibDrawContext
{
    private readonly ArtTextureCache art;
    private bool inCanvas;

    internal RaylibDrawContext(EngineRuntime runtime, ArtTextureCache art, Font font)
    {
        Runtime = runtime;
        this.art = art;
        Font = font;
    }

    public EngineRuntime Runtime { get; }
    /// <summary>The shipped TTF font.</summary>
    public Font Font { get; }
    public Vector2 WindowSize { get; private set; }
    /// <summary>The canvas's place in the window (window ↔ canvas points).</summary>
    public CanvasLetterbox Letterbox { get; private set; }

    internal void BeginFrame(Vector2 windowSize)
    {
        WindowSize = windowSize;
        Letterbox = CanvasLetterbox.Fit(windowSize);
    }

    internal void BeginCanvas()
    {
        if (inCanvas) return;
        var box = Letterbox;
        var view = box.viewport;
        RL.BeginScissorMode((int)MathF.Round(view.x), (int)MathF.Round(view.y), (int)MathF.Round(view.width), (int)MathF.Round(view.height));
        RL.BeginMode2D(new Camera2D(box.offset, Vector2.Zero, 0f, box.scale));
        inCanvas = true;
    }

    internal void EndCanvas()
    {
        if (!inCanvas) return;
        RL.EndMode2D();
        RL.EndScissorMode();
        inCanvas = false;
    }

    /// <summary>The sprite's texture, rasterised on first use (the canvas mode is paused around it). The texture holds
    /// premultiplied colour.</summary>
    public Texture2D GetTexture(string? atlas, string spriteName)
    {
        if (art.Contains(atlas, spriteName) || !inCanvas) return art.GetOrRasterize(atlas, spriteName);
        EndCanvas();
        try { return art.GetOrRasterize(atlas, spriteName); }
        finally { BeginCanvas(); }
    }

    /// <summary>Draws a sprite stretched over a canvas rectangle, tinted.</summary>
    public void DrawSprite(string? atlas, string spriteName, ViewRect canvasRect, Color tint, bool flipX = false, bool flipY = false)
    {
        if (string.IsNullOrEmpty(spriteName)) return;
        var tex = GetTexture(atlas, spriteName);
        var source = new Rectangle(0f, 0f, flipX ? -tex.Width : tex.Width, flipY ? tex.Height : -tex.Height);
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        RL.DrawTexturePro(tex, source, new Rectangle(canvasRect.x, canvasRect.y, canvasRect.width, canvasRect.height),
            Vector2.Zero, 0f, tint.ToRaylibPremultiplied());
        RL.EndBlendMode();
    }

    /// <summary>Draws one line of text with its top-left corner at a canvas point.</summary>
    public void DrawText(string text, Vector2 canvasPoint, float fontSize, Color color) =>
        RL.DrawTextEx(Font, text, canvasPoint, fontSize, fontSize / 16f, color.ToRaylib());

    public Vector2 MeasureText(string text, float fontSize) => RL.MeasureTextEx(Font, text, fontSize, fontSize / 16f);
}
