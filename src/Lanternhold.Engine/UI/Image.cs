using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A sprite (or a flat colour when there is none) drawn over the rectangle: simple, sliced, or filled with
/// <see cref="fillAmount"/>. <see cref="grey"/> draws it desaturated (locked or unavailable things).
/// </summary>
public class Image : Graphic
{
    private float fillAmountValue = 1f;

    public UiSprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public int fillOrigin;
    public bool fillClockwise = true;
    /// <summary>For sliced images: draw the middle part too (false leaves a frame).</summary>
    public bool fillCenter = true;
    /// <summary>Fit the sprite inside the rectangle without stretching it (simple and filled images).</summary>
    public bool preserveAspect;
    /// <summary>Draw in shades of grey.</summary>
    public bool grey;
    /// <summary>Draws through this material instead of the default one (null); a greyscale one greys the image.</summary>
    public Material? material;
    /// <summary>True when the image draws grey, by its flag or by its material.</summary>
    public bool drawsGrey => grey || material is { shader.greyscale: true };

    /// <summary>Scales the fixed borders of a sliced image.</summary>
    public float pixelsPerUnitMultiplier = 1f;

    public float fillAmount
    {
        get => fillAmountValue;
        set => fillAmountValue = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>Sets the sprite by atlas and name, keeping the rest of the image as it is.</summary>
    public void SetSprite(string atlas, string spriteName) => sprite = new UiSprite(atlas, spriteName);

    /// <summary>Sizes the rectangle to the sprite's pixel size, when the sprite knows it.</summary>
    public void SetNativeSize()
    {
        if (sprite is null || sprite.size == Vector2.Zero) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = sprite.size;
    }

    /// <summary>
    /// The part of the local rectangle the sprite covers: all of it, or with <see cref="preserveAspect"/> the
    /// largest rectangle of the sprite's aspect inside it, placed by the pivot.
    /// </summary>
    public Rect GetDrawingRect(Vector2 spriteSize)
    {
        var r = rectTransform.rect;
        if (!preserveAspect || type == ImageType.Sliced || spriteSize.X <= 0f || spriteSize.Y <= 0f || r.IsEmpty) return r;
        var spriteAspect = spriteSize.X / spriteSize.Y;
        var rectAspect = r.width / r.height;
        var pivot = rectTransform.pivot;
        if (spriteAspect > rectAspect)
        {
            var h = r.width / spriteAspect;
            return new Rect(r.x, r.y + (r.height - h) * pivot.Y, r.width, h);
        }
        var w = r.height * spriteAspect;
        return new Rect(r.x + (r.width - w) * pivot.X, r.y, w, r.height);
    }

    /// <summary>
    /// For a horizontally or vertically filled image: the filled part of <paramref name="drawing"/> and the same
    /// part of the sprite as a fraction (uv, y up).
    /// </summary>
    public (Rect part, Rect uv) GetLinearFill(Rect drawing)
    {
        var a = fillAmountValue;
        if (fillMethod == FillMethod.Horizontal)
        {
            var w = drawing.width * a;
            return fillOrigin == 1
                ? (new Rect(drawing.xMax - w, drawing.y, w, drawing.height), new Rect(1f - a, 0f, a, 1f))
                : (new Rect(drawing.x, drawing.y, w, drawing.height), new Rect(0f, 0f, a, 1f));
        }
        var h = drawing.height * a;
        return fillOrigin == 1
            ? (new Rect(drawing.x, drawing.yMax - h, drawing.width, h), new Rect(0f, 1f - a, 1f, a))
            : (new Rect(drawing.x, drawing.y, drawing.width, h), new Rect(0f, 0f, 1f, a));
    }

    /// <summary>
    /// For a radially filled image: the outline of the filled part of <paramref name="drawing"/>, starting at its
    /// centre, so it can be drawn as a fan of triangles. Answers the number of points written (0 when empty).
    /// </summary>
    public int GetRadialFill(Rect drawing, Span<Vector2> outline) =>
        RadialFill(drawing, fillAmountValue, fillOrigin, fillClockwise, outline);

    /// <summary>Outline of a pie-shaped part of a rectangle; <paramref name="outline"/> needs room for 7 points.</summary>
    public static int RadialFill(Rect r, float amount, int origin, bool clockwise, Span<Vector2> outline)
    {
        if (outline.Length < 7) throw new ArgumentException("seven points are needed", nameof(outline));
        if (amount <= 0f || r.IsEmpty) return 0;
        amount = MathF.Min(amount, 1f);
        var center = r.center;
        // Angles are measured on a square of the rectangle's proportions, so a quarter fill covers a quarter.
        var start = (origin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f } * Mathf.Deg2Rad;
        var sweep = amount * MathF.Tau * (clockwise ? -1f : 1f);
        var n = 0;
        outline[n++] = center;
        outline[n++] = OnEdge(r, start);
        // Corners of the unit square lie at 45°, 135°, 225° and 315°; include those the sweep passes.
        Span<float> corners = stackalloc float[4];
        var count = 0;
        for (var k = 0; k < 4; k++)
        {
            var corner = (45f + 90f * k) * Mathf.Deg2Rad;
            var d = Travel(start, corner, clockwise);
            if (d > 0f && d < MathF.Abs(sweep)) corners[count++] = d;
        }
        corners[..count].Sort();
        for (var k = 0; k < count; k++) outline[n++] = OnEdge(r, start + (clockwise ? -corners[k] : corners[k]));
        outline[n++] = OnEdge(r, start + sweep);
        return n;
    }

    /// <summary>How far (radians, 0..2π) one travels from <paramref name="from"/> to <paramref name="to"/> in the fill direction.</summary>
    private static float Travel(float from, float to, bool clockwise)
    {
        var d = clockwise ? from - to : to - from;
        d %= MathF.Tau;
        if (d < 0f) d += MathF.Tau;
        return d;
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> (on the unit square) meets the rectangle's edge.</summary>
    private static Vector2 OnEdge(Rect r, float angle)
    {
        var dx = MathF.Cos(angle);
        var dy = MathF.Sin(angle);
        var t = 1f / MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        var ux = Mathf.Clamp(dx * t, -1f, 1f);
        var uy = Mathf.Clamp(dy * t, -1f, 1f);
        var c = r.center;
        return new Vector2(c.X + ux * r.width * 0.5f, c.Y + uy * r.height * 0.5f);
    }
}
