using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// How the canvas (reference size, y up, origin at its lower left) sits in a window (pixels, y down, origin at the
/// top left): scaled uniformly to fit and centred, with bars beside or above and below it.
/// </summary>
public readonly record struct CanvasScaling
{
    private readonly CanvasLetterbox fit;

    private CanvasScaling(CanvasLetterbox fit) => this.fit = fit;

    public Vector2 windowSize => fit.windowSize;
    public Vector2 canvasSize => fit.canvasSize;
    /// <summary>Window pixels per canvas unit.</summary>
    public float scale => fit.scale;
    /// <summary>Window position of the canvas's top-left corner.</summary>
    public Vector2 offset => fit.offset;

    /// <summary>The same fit as <see cref="CanvasLetterbox"/>; only the canvas's y runs the other way.</summary>
    public static CanvasScaling Fit(Vector2 windowSize, Vector2 canvasSize) => new(CanvasLetterbox.Fit(windowSize, canvasSize));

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
