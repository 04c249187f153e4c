using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// A picture recorded as shapes in art units on a <see cref="width"/>×<see cref="height"/> sheet, origin at the
/// top left, y downwards. Art recipes record one per sprite name; the window host rasterises it once into a texture
/// (at a fixed number of texture pixels per art unit) and stretches that over the sprite's world size. Shapes are drawn in the order
/// recorded. A malformed shape fails at once, when the recipe runs, not when it is drawn.
/// </summary>
public sealed class Drawing
{
    /// <summary>The largest sheet side; bigger pictures cost texture memory for no visible gain.</summary>
    public const float MaxSide = 1024f;

    private readonly List<DrawCommand> commands = new();

    public Drawing(float width, float height)
    {
        if (!(width >= 1f && width <= MaxSide) || !(height >= 1f && height <= MaxSide))
            throw new ArgumentOutOfRangeException(nameof(width), $"a drawing is 1 to {MaxSide} units a side, not {width}×{height}");
        this.width = width;
        this.height = height;
    }

    public float width { get; }
    public float height { get; }
    public IReadOnlyList<DrawCommand> Commands => commands;

    public Drawing Rect(float x, float y, float w, float h, Color fill, float cornerRadius = 0f)
    {
        CheckBox(x, y, w, h);
        return Add(new DrawCommand(DrawCommandKind.Rect, fill, new(x, y), new(w, h), cornerRadius: Math.Max(0f, cornerRadius)));
    }

    public Drawing RectOutline(float x, float y, float w, float h, float thickness, Color stroke, float cornerRadius = 0f)
    {
        CheckBox(x, y, w, h);
        CheckThickness(thickness);
        return Add(new DrawCommand(DrawCommandKind.RectOutline, stroke, new(x, y), new(w, h), thickness: thickness,
            cornerRadius: Math.Max(0f, cornerRadius)));
    }

    public Drawing VerticalGradient(float x, float y, float w, float h, Color top, Color bottom)
    {
        CheckBox(x, y, w, h);
        return Add(new DrawCommand(DrawCommandKind.VerticalGradient, top, new(x, y), new(w, h), bottom));
    }

    public Drawing HorizontalGradient(float x, float y, float w, float h, Color left, Color right)
    {
        CheckBox(x, y, w, h);
        return Add(new DrawCommand(DrawCommandKind.HorizontalGradient, left, new(x, y), new(w, h), right));
    }

    public Drawing Circle(float cx, float cy, float radius, Color fill) => Ellipse(cx, cy, radius, radius, fill);

    public Drawing CircleOutline(float cx, float cy, float radius, float thickness, Color stroke) =>
        EllipseOutline(cx, cy, radius, radius, thickness, stroke);

    public Drawing Ellipse(float cx, float cy, float rx, float ry, Color fill)
    {
        CheckBox(cx, cy, rx, ry);
        return Add(new DrawCommand(DrawCommandKind.Ellipse, fill, new(cx, cy), new(rx, ry)));
    }

    public Drawing EllipseOutline(float cx, float cy, float rx, float ry, float thickness, Color stroke)
    {
        CheckBox(cx, cy, rx, ry);
        CheckThickness(thickness);
        return Add(new DrawCommand(DrawCommandKind.EllipseOutline, stroke, new(cx, cy), new(rx, ry), thickness: thickness));
    }

    public Drawing Polygon(Color fill, params Vector2[] points)
    {
        CheckPoints(points, 3);
        return Add(new DrawCommand(DrawCommandKind.Polygon, fill, points: (Vector2[])points.Clone()));
    }

    public Drawing PolygonOutline(float thickness, Color stroke, params Vector2[] points)
    {
        CheckPoints(points, 3);
        CheckThickness(thickness);
        return Add(new DrawCommand(DrawCommandKind.PolygonOutline, stroke, thickness: thickness, points: (Vector2[])points.Clone()));
    }

    public Drawing Line(float thickness, Color stroke, params Vector2[] points)
    {
        CheckPoints(points, 2);
        CheckThickness(thickness);
        return Add(new DrawCommand(DrawCommandKind.Line, stroke, thickness: thickness, points: (Vector2[])points.Clone()));
    }

    /// <summary>A soft shadow: <paramref name="color"/> at the centre fading to clear at the radii.</summary>
    public Drawing Shadow(float cx, float cy, float rx, float ry, Color color)
    {
        CheckBox(cx, cy, rx, ry);
        return Add(new DrawCommand(DrawCommandKind.Shadow, color, new(cx, cy), new(rx, ry)));
    }

    /// <summary>One line of text centred on (cx, cy); with <paramref name="maxWidth"/> above 0 it shrinks to fit.</summary>
    public Drawing Text(string text, float cx, float cy, float fontSize, Color color, float maxWidth = 0f)
    {
        ArgumentNullException.ThrowIfNull(text);
        CheckFinite(cx, cy, fontSize, maxWidth);
        if (!(fontSize > 0f)) throw new ArgumentOutOfRangeException(nameof(fontSize), "text needs a positive size");
        return Add(new DrawCommand(DrawCommandKind.Text, color, new(cx, cy), text: text, fontSize: fontSize, maxWidth: Math.Max(0f, maxWidth)));
    }

    /// <summary>
    /// The rectangle (art units, y downwards) that the recorded shapes cover, strokes included; false for an empty
    /// drawing. Text is estimated from its size, as no font is loaded headless: about 0.6 of the size per character,
    /// never wider than its fitting width.
    /// </summary>
    public bool TryGetContentBounds(out ViewRect bounds)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        void Cover(float x0, float y0, float x1, float y1)
        {
            minX = MathF.Min(minX, x0);
            minY = MathF.Min(minY, y0);
            maxX = MathF.Max(maxX, x1);
            maxY = MathF.Max(maxY, y1);
        }
        foreach (var c in commands)
        {
            var half = c.thickness / 2f;
            switch (c.kind)
            {
                case DrawCommandKind.Rect or DrawCommandKind.RectOutline or DrawCommandKind.VerticalGradient or DrawCommandKind.HorizontalGradient:
                    Cover(c.position.X, c.position.Y, c.position.X + c.extent.X, c.position.Y + c.extent.Y);
                    break;
                case DrawCommandKind.Ellipse or DrawCommandKind.Shadow:
                    Cover(c.position.X - c.extent.X, c.position.Y - c.extent.Y, c.position.X + c.extent.X, c.position.Y + c.extent.Y);
                    break;
                case DrawCommandKind.EllipseOutline:
                    Cover(c.position.X - c.extent.X - half, c.position.Y - c.extent.Y - half,
                        c.position.X + c.extent.X + half, c.position.Y + c.extent.Y + half);
                    break;
                case DrawCommandKind.Polygon or DrawCommandKind.PolygonOutline or DrawCommandKind.Line:
                    foreach (var p in c.points!) Cover(p.X - half, p.Y - half, p.X + half, p.Y + half);
                    break;
                case DrawCommandKind.Text:
                    var w = 0.6f * c.fontSize * (c.text?.Length ?? 0);
                    if (c.maxWidth > 0f) w = MathF.Min(w, c.maxWidth);
                    Cover(c.position.X - w / 2f, c.position.Y - c.fontSize / 2f, c.position.X + w / 2f, c.position.Y + c.fontSize / 2f);
                    break;
            }
        }
        if (commands.Count == 0)
        {
            bounds = default;
            return false;
        }
        bounds = new ViewRect(minX, minY, maxX - minX, maxY - minY);
        return true;
    }

    private Drawing Add(DrawCommand c)
    {
        commands.Add(c);
        return this;
    }

    private static void CheckBox(float x, float y, float w, float h)
    {
        CheckFinite(x, y, w, h);
        if (w < 0f || h < 0f) throw new ArgumentOutOfRangeException(nameof(w), $"a shape cannot have a negative size ({w}×{h})");
    }

    private static void CheckThickness(float thickness)
    {
        if (!(thickness > 0f) || !float.IsFinite(thickness))
            throw new ArgumentOutOfRangeException(nameof(thickness), "a stroke needs a positive thickness");
    }

    private static void CheckPoints(Vector2[] points, int atLeast)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Length < atLeast) throw new ArgumentException($"the shape needs at least {atLeast} points, not {points.Length}");
        foreach (var p in points) CheckFinite(p.X, p.Y, 0f, 0f);
    }

    private static void CheckFinite(float a, float b, float c, float d)
    {
        if (!float.IsFinite(a) || !float.IsFinite(b) || !float.IsFinite(c) || !float.IsFinite(d))
            throw new ArgumentException("drawing coordinates must be finite numbers");
    }
}
