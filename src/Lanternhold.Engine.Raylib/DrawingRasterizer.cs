using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternhold.Engine.Raylib;

/// <summary>
/// Paints a <see cref="Drawing"/> into a render texture, one texture pixel per art unit. The texture holds
/// premultiplied colour so that translucent shapes keep their strength and bilinear filtering leaves no dark fringes;
/// draw it with <see cref="BlendMode.AlphaPremultiply"/>.
/// </summary>
internal sealed class DrawingRasterizer
{
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly Font font;
    private Vector2[] scratch = new Vector2[128];

    public DrawingRasterizer(Font font) => this.font = font;

    public RenderTexture2D Rasterize(Drawing drawing)
    {
        var w = (int)MathF.Ceiling(drawing.width);
        var h = (int)MathF.Ceiling(drawing.height);
        var target = RL.LoadRenderTexture(w, h);
        RL.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        RL.BeginTextureMode(target);
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        RL.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling(); // recipes may wind their polygons either way
        try
        {
            foreach (var c in drawing.Commands) Paint(c);
        }
        finally
        {
            Rlgl.DrawRenderBatchActive(); // culling is read when the batch is drawn, so draw it while culling is off
            Rlgl.EnableBackfaceCulling();
            RL.EndBlendMode();
            RL.EndTextureMode();
        }
        return target;
    }

    private void Paint(in DrawCommand c)
    {
        var colour = c.color.ToRaylib();
        switch (c.kind)
        {
            case DrawCommandKind.Rect:
                if (c.cornerRadius > 0f) RL.DrawRectangleRounded(Box(c), Roundness(c), 12, colour);
                else RL.DrawRectangleRec(Box(c), colour);
                break;
            case DrawCommandKind.RectOutline:
                if (c.cornerRadius > 0f) RL.DrawRectangleRoundedLinesEx(Inset(Box(c), c.thickness / 2f), Roundness(c), 12, c.thickness, colour);
                else RL.DrawRectangleLinesEx(Box(c), c.thickness, colour);
                break;
            case DrawCommandKind.VerticalGradient:
                RL.DrawRectangleGradientV((int)c.position.X, (int)c.position.Y, (int)MathF.Round(c.extent.X), (int)MathF.Round(c.extent.Y),
                    colour, c.color2.ToRaylib());
                break;
            case DrawCommandKind.HorizontalGradient:
                RL.DrawRectangleGradientH((int)c.position.X, (int)c.position.Y, (int)MathF.Round(c.extent.X), (int)MathF.Round(c.extent.Y),
                    colour, c.color2.ToRaylib());
                break;
            case DrawCommandKind.Ellipse:
                FillConvex(EllipsePoints(c.position, c.extent), colour);
                break;
            case DrawCommandKind.EllipseOutline:
                StrokeClosed(EllipsePoints(c.position, c.extent), c.thickness, colour);
                break;
            case DrawCommandKind.Polygon:
                FillPolygon(c.points!, colour);
                break;
            case DrawCommandKind.PolygonOutline:
                StrokeClosed(c.points!, c.thickness, colour);
                break;
            case DrawCommandKind.Line:
                RL.DrawSplineLinear(c.points!, c.points!.Length, c.thickness, colour);
                break;
            case DrawCommandKind.Shadow:
                // Rings from the edge inwards, each adding a little: strongest at the centre, clear at the rim.
                const int rings = 8;
                for (var i = 0; i < rings; i++)
                {
                    var f = 1f - i / (float)rings;
                    var ring = c.color.WithAlpha(c.color.a / rings * 1.6f);
                    FillConvex(EllipsePoints(c.position, c.extent * f), ring.ToRaylib());
                }
                break;
            case DrawCommandKind.Text:
                PaintText(c, colour);
                break;
        }
    }

    private static Rectangle Box(in DrawCommand c) => new(c.position.X, c.position.Y, c.extent.X, c.extent.Y);

    private static Rectangle Inset(Rectangle r, float by) =>
        new(r.X + by, r.Y + by, MathF.Max(0f, r.Width - 2 * by), MathF.Max(0f, r.Height - 2 * by));

    private static float Roundness(in DrawCommand c)
    {
        var shorter = MathF.Min(c.extent.X, c.extent.Y);
        return shorter <= 0f ? 0f : MathF.Min(1f, 2f * c.cornerRadius / shorter);
    }

    private ReadOnlySpan<Vector2> EllipsePoints(Vector2 centre, Vector2 radii)
    {
        var around = MathF.PI * (radii.X + radii.Y);
        var n = Math.Clamp((int)(around / 4f), 16, 96);
        if (scratch.Length < n) scratch = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var a = i * MathF.Tau / n;
            scratch[i] = centre + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
        }
        return scratch.AsSpan(0, n);
    }

    private static void FillConvex(ReadOnlySpan<Vector2> p, Raylib_cs.Color colour)
    {
        for (var i = 1; i + 1 < p.Length; i++) RL.DrawTriangle(p[0], p[i], p[i + 1], colour);
    }

    private static void FillPolygon(Vector2[] p, Raylib_cs.Color colour)
    {
        var tris = PolygonTriangulator.Triangulate(p);
        for (var i = 0; i < tris.Length; i += 3) RL.DrawTriangle(p[tris[i]], p[tris[i + 1]], p[tris[i + 2]], colour);
    }

    private void StrokeClosed(ReadOnlySpan<Vector2> p, float thickness, Raylib_cs.Color colour)
    {
        var closed = new Vector2[p.Length + 1];
        p.CopyTo(closed);
        closed[p.Length] = p[0];
        RL.DrawSplineLinear(closed, closed.Length, thickness, colour);
    }

    private void PaintText(in DrawCommand c, Raylib_cs.Color colour)
    {
        var text = c.text ?? "";
        var size = c.fontSize;
        var spacing = size / 16f;
        var measured = RL.MeasureTextEx(font, text, size, spacing);
        if (c.maxWidth > 0f && measured.X > c.maxWidth)
        {
            size *= c.maxWidth / measured.X;
            spacing = size / 16f;
            measured = RL.MeasureTextEx(font, text, size, spacing);
        }
        RL.DrawTextEx(font, text, c.position - measured / 2f, size, spacing, colour);
    }
}
