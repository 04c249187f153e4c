using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// How a fixed-size portrait canvas sits in a window of any size: scaled uniformly to fit and centred, with bars
/// on the sides (a wide window) or above and below (a tall one). Window and canvas points both have their origin
/// at the top left with y growing downwards, as <see cref="InputState.pointerPosition"/> does.
/// </summary>
public readonly record struct CanvasLetterbox
{
    /// <summary>The game's UI canvas: 1080×1920 portrait.</summary>
    public static readonly Vector2 DefaultCanvasSize = new(1080f, 1920f);

    private CanvasLetterbox(Vector2 windowSize, Vector2 canvasSize, float scale, Vector2 offset)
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

    /// <summary>The part of the window the canvas covers, in window pixels.</summary>
    public ViewRect viewport => new(offset.X, offset.Y, canvasSize.X * scale, canvasSize.Y * scale);

    /// <summary>Fits <paramref name="canvasSize"/> into <paramref name="windowSize"/>. A zero-sized (minimised) window
    /// is treated as one pixel so the mapping stays finite.</summary>
    public static CanvasLetterbox Fit(Vector2 windowSize, Vector2 canvasSize)
    {
        if (!(canvasSize.X > 0f) || !(canvasSize.Y > 0f))
            throw new ArgumentOutOfRangeException(nameof(canvasSize), "the canvas needs a positive size");
        var w = MathF.Max(1f, float.IsFinite(windowSize.X) ? windowSize.X : 1f);
        var h = MathF.Max(1f, float.IsFinite(windowSize.Y) ? windowSize.Y : 1f);
        var scale = MathF.Min(w / canvasSize.X, h / canvasSize.Y);
        var offset = new Vector2((w - canvasSize.X * scale) * 0.5f, (h - canvasSize.Y * scale) * 0.5f);
        return new CanvasLetterbox(new Vector2(w, h), canvasSize, scale, offset);
    }

    public static CanvasLetterbox Fit(Vector2 windowSize) => Fit(windowSize, DefaultCanvasSize);

    public Vector2 WindowToCanvas(Vector2 windowPoint) => (windowPoint - offset) / scale;

    public Vector2 CanvasToWindow(Vector2 canvasPoint) => canvasPoint * scale + offset;

    /// <summary>True when the window point falls on the canvas rather than on a bar.</summary>
    public bool IsOnCanvas(Vector2 windowPoint) => viewport.Contains(windowPoint);
}
