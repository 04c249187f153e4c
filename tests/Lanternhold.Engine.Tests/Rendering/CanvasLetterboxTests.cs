using System.Numerics;

namespace Lanternhold.Engine.Tests.Rendering;

public sealed class CanvasLetterboxTests
{
    [Theory]
    // window w, h → scale, bar offset x, y
    [InlineData(540f, 960f, 0.5f, 0f, 0f)]
    [InlineData(1280f, 1024f, 0.5333333f, 352f, 0f)]
    [InlineData(540f, 1200f, 0.5f, 0f, 120f)]
    public void TheCanvasFitsCentredWithBars(float w, float h, float scale, float barX, float barY)
    {
        var box = CanvasLetterbox.Fit(new Vector2(w, h));
        Assert.Equal(scale, box.scale, 4);
        Assert.Equal(barX, box.offset.X, 2);
        Assert.Equal(barY, box.offset.Y, 2);
        var view = box.viewport;
        Assert.Equal(w - 2 * barX, view.width, 2);
        Assert.Equal(h - 2 * barY, view.height, 2);

        // Canvas corners land on the viewport corners, and window points map back to the same canvas points.
        Assert.Equal(view.min, box.CanvasToWindow(Vector2.Zero));
        var far = box.CanvasToWindow(CanvasLetterbox.DefaultCanvasSize);
        Assert.Equal(view.xMax, far.X, 2);
        Assert.Equal(view.yMax, far.Y, 2);
        foreach (var canvasPoint in new[] { new Vector2(540f, 960f), new Vector2(12.5f, 1900f), new Vector2(1079f, 3f) })
        {
            var back = box.WindowToCanvas(box.CanvasToWindow(canvasPoint));
            Assert.Equal(canvasPoint.X, back.X, 2);
            Assert.Equal(canvasPoint.Y, back.Y, 2);
        }
    }

    [Fact]
    public void APointerOnABarIsOffTheCanvas()
    {
        var box = CanvasLetterbox.Fit(new Vector2(1280f, 1024f));
        Assert.False(box.IsOnCanvas(new Vector2(100f, 500f)));
        Assert.True(box.IsOnCanvas(new Vector2(640f, 500f)));
        var left = box.WindowToCanvas(new Vector2(100f, 500f));
        Assert.True(left.X < 0f);
        var middle = box.WindowToCanvas(new Vector2(640f, 512f));
        Assert.Equal(540f, middle.X, 2);
        Assert.Equal(960f, middle.Y, 2);
    }

    [Fact]
    public void AMinimisedWindowKeepsTheMappingFinite()
    {
        var box = CanvasLetterbox.Fit(Vector2.Zero);
        Assert.True(box.scale > 0f);
        var p = box.WindowToCanvas(new Vector2(0.5f, 0.5f));
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
    }
}
