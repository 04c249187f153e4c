using System.Numerics;

namespace Lanternhold.Engine.Tests.Rendering;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AConcavePolygonSplitsIntoTrianglesThatCoverItExactly(bool clockwise)
    {
        // An L shape: one reflex corner, area 3.
        var points = new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 1), new Vector2(1, 1), new Vector2(1, 2), new Vector2(0, 2) };
        if (clockwise) Array.Reverse(points);
        var tris = PolygonTriangulator.Triangulate(points);
        Assert.Equal((points.Length - 2) * 3, tris.Length);
        var area = 0f;
        for (var i = 0; i < tris.Length; i += 3)
        {
            var t = new[] { points[tris[i]], points[tris[i + 1]], points[tris[i + 2]] };
            var a = MathF.Abs(PolygonTriangulator.SignedArea(t)) / 2f;
            Assert.True(a > 0f, "no flat triangles");
            area += a;
        }
        Assert.Equal(3f, area, 4);
    }

    [Fact]
    public void MalformedShapesFailWhenRecorded()
    {
        var d = new Drawing(64, 64);
        Assert.Throws<ArgumentOutOfRangeException>(() => new Drawing(0, 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Drawing(10, 5000));
        Assert.Throws<ArgumentException>(() => d.Polygon(Color.white, new Vector2(0, 0), new Vector2(1, 1)));
        Assert.Throws<ArgumentException>(() => d.Circle(float.NaN, 0, 3, Color.white));
        Assert.Throws<ArgumentOutOfRangeException>(() => d.Rect(0, 0, -1, 4, Color.white));
        Assert.Throws<ArgumentOutOfRangeException>(() => d.RectOutline(0, 0, 4, 4, 0f, Color.white));
        Assert.Empty(d.Commands);
    }

    [Fact]
    public void ARecordedPolygonDoesNotChangeWhenTheCallersArrayDoes()
    {
        var pts = new[] { new Vector2(0, 0), new Vector2(4, 0), new Vector2(0, 4) };
        var d = new Drawing(8, 8).Polygon(Color.red, pts);
        pts[0] = new Vector2(7, 7);
        Assert.Equal(Vector2.Zero, d.Commands[0].points![0]);
    }

    [Fact]
    public void ContentBoundsCoverStrokesHalfOutsideTheirPathAndEstimateText()
    {
        Assert.False(new Drawing(8, 8).TryGetContentBounds(out _));

        var d = new Drawing(100, 100)
            .Circle(50, 50, 10, Color.white)
            .CircleOutline(50, 50, 10, 4, Color.black)           // 38 … 62
            .Line(2, Color.black, new Vector2(20, 90), new Vector2(30, 95)); // down to 96
        Assert.True(d.TryGetContentBounds(out var b));
        Assert.Equal(new ViewRect(19f, 38f, 43f, 58f), b);

        var t = new Drawing(100, 100).Text("abcdefghij", 50, 50, 10, Color.white, maxWidth: 40);
        t.TryGetContentBounds(out var tb);
        Assert.Equal(new ViewRect(30f, 45f, 40f, 10f), tb);
    }
}
