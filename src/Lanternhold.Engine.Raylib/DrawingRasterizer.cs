using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternhold.Engine.Raylib;

/// <summary>
/// Paints a <see cref="Drawing"/> into a render texture of <see cref="PixelsPerArtUnit"/> texture pixels per art unit,
/// so sprites stay crisp in a large window. Edges are smoothed by supersampling: the drawing is painted
/// <see cref="Supersample"/> times larger and reduced through mipmaps, which averages each block of samples into one
/// pixel. The texture holds premultiplied colour so that translucent shapes keep their strength and filtering leaves
/// no dark fringes; draw it with <see cref="BlendMode.AlphaPremultiply"/>. It carries mipmaps of its own, so sprites
/// drawn far smaller than their texture do not shimmer.
/// </summary>
internal sealed class DrawingRasterizer
{
    public const int PixelsPerArtUnit = 2;
    public const int Supersample = 4;
    private const int MaxTextureSide = 4096;
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly Font font;
    private Vector2[] scratch = new Vector2[128];
    private float zoom = 1f;

    public DrawingRasterizer(Font font) => this.font = font;

    public RenderTexture2D Rasterize(Drawing drawing)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(drawing.width * PixelsPerArtUnit));
        var h = Math.Max(1, (int)MathF.Ceiling(drawing.height * PixelsPerArtUnit));
        var ss = Supersample;
        while (ss > 1 && Math.Max(w, h) * ss > MaxTextureSide) ss /= 2;

        var big = RL.LoadRenderTexture(w * ss, h * ss);
        try
        {
            zoom = PixelsPerArtUnit * ss;
            Paint(drawing, big);
            if (ss > 1)
            {
                // Mip level log2(ss) of the large picture is exactly the average of each ss×ss block.
                var tex = big.Texture;
                RL.GenTextureMipmaps(ref tex);
                big.Texture = tex;
                RL.SetTextureFilter(big.Texture, TextureFilter.Trilinear);
            }
            var target = RL.LoadRenderTexture(w, h);
            RL.BeginTextureMode(target);
            RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
            RL.BeginBlendMode(BlendMode.AlphaPremultiply); // onto a clear target this copies the premultiplied pixels
            // The large picture is stored upside down like every render texture; drawing it flipped keeps the result
            // in the same orientation as a picture painted directly.
            RL.DrawTexturePro(big.Texture, new Rectangle(0f, 0f, big.Texture.Width, -big.Texture.Height),
                new Rectangle(0f, 0f, w, h), Vector2.Zero, 0f, new Raylib_cs.Color(255, 255, 255, 255));
            RL.EndBlendMode();
            RL.EndTextureMode();
            var result = target.Texture;
            RL.GenTextureMipmaps(ref result);
            target.Texture = result;
            RL.SetTextureFilter(target.Texture, TextureFilter.Trilinear);
            return target;
        }
        finally
        {
            RL.UnloadRenderTexture(big);
            zoom = 1f;
        }
    }

    private void Paint(Drawing drawing, RenderTexture2D into)
    {
        RL.BeginTextureMode(into);
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        RL.BeginMode2D(new Camera2D(Vector2.Zero, Vector2.Zero, 0f, zoom));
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
            RL.EndMode2D();
            RL.EndTextureMode();
        }
    }

    private void Paint(in DrawCommand c)
    {
        var colour = c.color.ToRaylib();
        switch (c.kind)
        {
            case DrawCommandKind.Rect:
                if (c.cornerRadius > 0f) RL.DrawRectangleRounded(Box(c), Roundness(c), 16, colour);
                else RL.DrawRectangleRec(Box(c), colour);
                break;
            case DrawCommandKind.RectOutline:
                if (c.cornerRadius > 0f) StrokeRounded(c, colour);
                else RL.DrawRectangleLinesEx(Box(c), c.thickness, colour);
                break;
            case DrawCommandKind.VerticalGradient:
                // Corners in the order the library's own gradients pass them: top-left, bottom-left, bottom-right, top-right.
                RL.DrawRectangleGradientEx(Box(c), colour, c.color2.ToRaylib(), c.color2.ToRaylib(), colour);
                break;
            case DrawCommandKind.HorizontalGradient:
                RL.DrawRectangleGradientEx(Box(c), colour, colour, c.color2.ToRaylib(), c.color2.ToRaylib());
                break;
            case DrawCommandKind.Ellipse:
                FillConvex(EllipsePoints(c.position, c.extent), colour);
                break;
            case DrawCommandKind.EllipseOutline:
                Stroke(EllipsePoints(c.position, c.extent), true, c.thickness, colour);
                break;
            case DrawCommandKind.Polygon:
                FillPolygon(c.points!, colour);
                break;
            case DrawCommandKind.PolygonOutline:
                Stroke(c.points!, true, c.thickness, colour);
                break;
            case DrawCommandKind.Line:
                Stroke(c.points!, false, c.thickness, colour);
                break;
            case DrawCommandKind.Shadow:
                PaintShadow(c);
                break;
            case DrawCommandKind.Text:
                PaintText(c, colour);
                break;
        }
    }

    private static Rectangle Box(in DrawCommand c) => new(c.position.X, c.position.Y, c.extent.X, c.extent.Y);

    private static Rectangle Inset(Rectangle r, float by) =>
        new(r.X + by, r.Y + by, MathF.Max(0f, r.Width - 2 * by), MathF.Max(0f, r.Height - 2 * by));

    // The library strokes a rounded box outwards from its edge; inset by the thickness so the stroke lies inside the
    // box like a square outline does, its outer corners keeping the recipe's radius.
    private static void StrokeRounded(in DrawCommand c, Raylib_cs.Color colour)
    {
        var inner = Inset(Box(c), c.thickness);
        var shorter = MathF.Min(inner.Width, inner.Height);
        var innerRadius = MathF.Max(0.01f, c.cornerRadius - c.thickness);
        var roundness = shorter <= 0f ? 1f : MathF.Min(1f, 2f * innerRadius / shorter);
        RL.DrawRectangleRoundedLinesEx(inner, roundness, 16, c.thickness, colour);
    }

    private static float Roundness(in DrawCommand c)
    {
        var shorter = MathF.Min(c.extent.X, c.extent.Y);
        return shorter <= 0f ? 0f : MathF.Min(1f, 2f * c.cornerRadius / shorter);
    }

    private ReadOnlySpan<Vector2> EllipsePoints(Vector2 centre, Vector2 radii)
    {
        var around = MathF.PI * (radii.X + radii.Y) * zoom;
        var n = Math.Clamp((int)(around / 6f), 16, 256);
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

    /// <summary>
    /// A stroke of even width along the points: one quad per segment, the gap on the outer side of each bend closed
    /// by a wedge, and (for opaque strokes) round joins at sharp bends and round ends on open lines. Built here rather
    /// than with the library's splines, whose joins spike when segments are short against the width, as on curves.
    /// Translucent strokes keep square joins so no area is painted twice where it shows.
    /// </summary>
    private static void Stroke(ReadOnlySpan<Vector2> p, bool closed, float thickness, Raylib_cs.Color colour)
    {
        var n = p.Length;
        if (n < 2) return;
        var h = thickness / 2f;
        var opaque = colour.A == 255;
        var segments = closed ? n : n - 1;
        for (var s = 0; s < segments; s++)
        {
            var a = p[s];
            var b = p[(s + 1) % n];
            if (!TryNormal(a, b, h, out var nrm)) continue;
            RL.DrawTriangle(a + nrm, a - nrm, b - nrm, colour);
            RL.DrawTriangle(a + nrm, b - nrm, b + nrm, colour);
        }
        var first = closed ? 0 : 1;
        var last = closed ? n - 1 : n - 2;
        for (var i = first; i <= last; i++)
        {
            var here = p[i];
            var before = p[(i + n - 1) % n];
            var after = p[(i + 1) % n];
            if (!TryNormal(before, here, h, out var n0) || !TryNormal(here, after, h, out var n1)) continue;
            var d0 = here - before;
            var d1 = after - here;
            var cross = d0.X * d1.Y - d0.Y * d1.X;
            if (MathF.Abs(cross) < 1e-6f * d0.Length() * d1.Length()) continue; // straight on
            if (cross > 0f) RL.DrawTriangle(here, here - n0, here - n1, colour);
            else RL.DrawTriangle(here, here + n0, here + n1, colour);
            // A bend sharper than about 25 degrees gets a round join so corners read as soft ink, not cut.
            if (opaque && Vector2.Dot(Vector2.Normalize(d0), Vector2.Normalize(d1)) < 0.9f) RL.DrawCircleV(here, h, colour);
        }
        if (!closed && opaque)
        {
            RL.DrawCircleV(p[0], h, colour);
            RL.DrawCircleV(p[n - 1], h, colour);
        }
    }

    private static bool TryNormal(Vector2 a, Vector2 b, float h, out Vector2 normal)
    {
        var d = b - a;
        var len = d.Length();
        if (len < 1e-4f)
        {
            normal = default;
            return false;
        }
        normal = new Vector2(-d.Y, d.X) * (h / len);
        return true;
    }

    /// <summary>
    /// A soft shadow: rings of triangles whose vertex colours fade from the full colour at the centre to clear at the
    /// rim along a smooth curve, so no banding shows however large the picture is drawn.
    /// </summary>
    private void PaintShadow(in DrawCommand c)
    {
        const int rings = 12;
        const int GlTriangles = 0x0004;
        var segments = Math.Clamp((int)(MathF.PI * (c.extent.X + c.extent.Y) * zoom / 12f), 24, 128);
        var col = c.color.ToRaylib();
        for (var j = 0; j < rings; j++)
        {
            var t0 = j / (float)rings;
            var t1 = (j + 1) / (float)rings;
            var a0 = Falloff(t0) * col.A;
            var a1 = Falloff(t1) * col.A;
            Rlgl.CheckRenderBatchLimit(segments * 6);
            Rlgl.Begin(GlTriangles);
            for (var i = 0; i < segments; i++)
            {
                var u0 = Around(i, segments);
                var u1 = Around(i + 1, segments);
                var in0 = c.position + u0 * c.extent * t0;
                var in1 = c.position + u1 * c.extent * t0;
                var out0 = c.position + u0 * c.extent * t1;
                var out1 = c.position + u1 * c.extent * t1;
                Vertex(in0, col, a0);
                Vertex(out0, col, a1);
                Vertex(out1, col, a1);
                Vertex(in0, col, a0);
                Vertex(out1, col, a1);
                Vertex(in1, col, a0);
            }
            Rlgl.End();
        }
    }

    private static float Falloff(float t)
    {
        var k = 1f - t * t;
        return k * k;
    }

    private static Vector2 Around(int i, int n)
    {
        var a = i * MathF.Tau / n;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    private static void Vertex(Vector2 at, Raylib_cs.Color col, float alpha)
    {
        Rlgl.Color4ub(col.R, col.G, col.B, (byte)Math.Clamp((int)MathF.Round(alpha), 0, 255));
        Rlgl.Vertex2f(at.X, at.Y);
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
