using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// How the canvas (reference size, y up, origin at its lower left) sits in a window (pixels, y down, origin at the
/// top left): scaled uniformly to fit and centred, with bars beside or above and below it.
/// </summary>
public readonly record struct CanvasScaling
{
    private CanvasScaling(Vector2 windowSize, Vector2 canvasSize, float scale, Vector2 offset)
    {
        this.windowSize = windowSize;
        this.canvasSize = canvasSize;
        this.scale = scale;
        this.offset = offset;
    }

    public Vector2 windowSize { get; }
    public Vector2 canvasSize { get; }
    /// <summary>Window pixels per canvas unit.</summary>
    public float scale { get; }
    /// <summary>Window position of the canvas's top-left corner.</summary>
    public Vector2 offset { get; }

    /// <summary>A zero-sized (minimised) window counts as one pixel so the mapping stays finite.</summary>
    public static CanvasScaling Fit(Vector2 windowSize, Vector2 canvasSize)
    {
        if (!(canvasSize.X > 0f) || !(canvasSize.Y > 0f))
            throw new ArgumentOutOfRangeException(nameof(canvasSize), "the canvas needs a positive size");
        var w = MathF.Max(1f, float.IsFinite(windowSize.X) ? windowSize.X : 1f);
        var h = MathF.Max(1f, float.IsFinite(windowSize.Y) ? windowSize.Y : 1f);
        var s = MathF.Min(w / canvasSize.X, h / canvasSize.Y);
        var off = new Vector2((w - canvasSize.X * s) * 0.5f, (h - canvasSize.Y * s) * 0.5f);
        return new CanvasScaling(new Vector2(w, h), canvasSize, s, off);
    }

    public Vector2 WindowToCanvas(Vector2 window) =>
        new((window.X - offset.X) / scale, canvasSize.Y - (window.Y - offset.Y) / scale);

    public Vector2 CanvasToWindow(Vector2 canvas) =>
        new(offset.X + canvas.X * scale, offset.Y + (canvasSize.Y - canvas.Y) * scale);

    /// <summary>A canvas rectangle as a window rectangle (x, y of its top-left corner, y down).</summary>
    public Rect CanvasToWindow(Rect canvas)
    {
        var topLeft = CanvasToWindow(new Vector2(canvas.xMin, canvas.yMax));
        return new Rect(topLeft.X, topLeft.Y, canvas.width * scale, canvas.height * scale);
    }

    /// <summary>True when the window point lies on the canvas rather than on a bar.</summary>
    public bool IsOnCanvas(Vector2 window)
    {
        var c = WindowToCanvas(window);
        return c.X >= 0f && c.Y >= 0f && c.X <= canvasSize.X && c.Y <= canvasSize.Y;
    }
}
