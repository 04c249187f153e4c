/*
 * Checks the arithmetic that turns anchors, pivot, size and anchored position into canvas
 * rectangles, and canvas rectangles into window pixels. Canvas coordinates start at the lower left
 * with y upwards, while window coordinates start at the upper left with y downwards, so expected
 * window values are flipped. The tests build small hierarchies with UiFixture and read
 * GetCanvasRect directly, without stepping the fixture, so a changed property has to show in the
 * next read. Comparisons go through AssertRect and AssertNear where rounding may occur.
 */
using System.Numerics;
using Lanternhold.Engine.UI;

namespace Lanternhold.Engine.Tests.UI;

public sealed class RectTransformLayoutTests
{
    private static Vector2 V(float x, float y) => new(x, y);

    // anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition -> rectangle on the 1080×1920 canvas.
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Cases => new()
    {
        { "centred", V(0.5f, 0.5f), V(0.5f, 0.5f), V(0.5f, 0.5f), V(200, 100), V(0, 0), new Rect(440, 910, 200, 100) },
        { "lower left corner", V(0, 0), V(0, 0), V(0, 0), V(100, 50), V(10, 20), new Rect(10, 20, 100, 50) },
        { "upper right corner", V(1, 1), V(1, 1), V(1, 1), V(100, 50), V(-10, -20), new Rect(970, 1850, 100, 50) },
        { "stretched with margins", V(0, 0), V(1, 1), V(0.5f, 0.5f), V(-40, -60), V(0, 0), new Rect(20, 30, 1040, 1860) },
        { "top bar", V(0, 1), V(1, 1), V(0.5f, 1), V(0, 200), V(0, -50), new Rect(0, 1670, 1080, 200) },
        { "lower half, shifted", V(0, 0), V(1, 0.5f), V(0.5f, 0.5f), V(-100, 0), V(20, 0), new Rect(70, 0, 980, 960) },
        { "pivot at top left", V(0.5f, 0.5f), V(0.5f, 0.5f), V(0, 1), V(300, 200), V(0, 0), new Rect(540, 760, 300, 200) },
    };

    /// <summary>
    /// Size is the anchor span plus sizeDelta, and the pivot lies at the anchor point plus the
    /// anchored position. For "lower half, shifted" the anchors span 1080 × 960, so the size is 980
    /// × 960; the pivot's x is 540 + 20 = 560, and half the width to its left gives 70. The name in
    /// the first column only labels the case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_and_size_place_the_rectangle_on_the_canvas_and_in_windows_of_any_size(
        string _, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size, Vector2 position, Rect expected)
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var rt = GameObject.CreateUI("Box", canvas.transform).rectTransform!;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;

        AssertRect(expected, rt.GetCanvasRect());

        // Exactly half size: no bars.
        var half = ui.Ui.GetScaling(new Vector2(540, 960));
        // The upper edge on the canvas becomes the window's y, hence 1920 - yMax. For "lower left
        // corner" yMax is 70, so the window y is (1920 - 70) × 0.5 = 925.
        AssertRect(new Rect(expected.x * 0.5f, (1920 - expected.yMax) * 0.5f, expected.width * 0.5f, expected.height * 0.5f),
            half.CanvasToWindow(rt.GetCanvasRect()));

        // A landscape window: scaled to its height, bars left and right.
        var wide = ui.Ui.GetScaling(new Vector2(1920, 1080));
        // The scale is 0.5625, so the canvas is 607.5 pixels wide and leaves (1920 - 607.5) / 2 =
        // 656.25 on either side.
        const float s = 1080f / 1920f;
        var barWidth = (1920 - 1080 * s) / 2;
        AssertRect(new Rect(barWidth + expected.x * s, (1920 - expected.yMax) * s, expected.width * s, expected.height * s),
            wide.CanvasToWindow(rt.GetCanvasRect()));
    }

    [Fact]
    public void Window_pixels_map_to_canvas_units_through_the_letterbox()
    {
        var wide = CanvasScaling.Fit(new Vector2(1920, 1080), UiSystem.ReferenceResolution);
        Assert.Equal(0.5625f, wide.scale, 4);
        Assert.Equal(new Vector2(656.25f, 0f), wide.offset);
        // The window's top edge just right of the left bar is the canvas's upper left corner; the
        // opposite corner maps to (1080, 0).
        AssertNear(new Vector2(0, 1920), wide.WindowToCanvas(new Vector2(656.25f, 0)));
        AssertNear(new Vector2(540, 960), wide.WindowToCanvas(new Vector2(960, 540)));
        AssertNear(new Vector2(1080, 0), wide.WindowToCanvas(new Vector2(1920 - 656.25f, 1080)));
        // x = 100 lies inside the left bar, which ends at 656.25, so this point is off the canvas.
        Assert.False(wide.IsOnCanvas(new Vector2(100, 540)));
        Assert.True(wide.IsOnCanvas(new Vector2(960, 540)));

        // Here the width limits the scale: min(1080 / 1080, 2400 / 1920) = 1. The 480 spare pixels
        // of height are split into bars of 240 above and below.
        var tall = CanvasScaling.Fit(new Vector2(1080, 2400), UiSystem.ReferenceResolution);
        Assert.Equal(1f, tall.scale, 4);
        Assert.Equal(new Vector2(0, 240), tall.offset);
        AssertNear(new Vector2(0, 1920), tall.WindowToCanvas(new Vector2(0, 240)));
        var back = tall.CanvasToWindow(tall.WindowToCanvas(new Vector2(123, 456)));
        AssertNear(new Vector2(123, 456), back);

        // A window of zero size has no usable scale to divide by; the mapping must still give a
        // finite number and not infinity or NaN.
        var minimised = CanvasScaling.Fit(Vector2.Zero, UiSystem.ReferenceResolution);
        Assert.True(float.IsFinite(minimised.WindowToCanvas(Vector2.Zero).X));
    }

    [Fact]
    public void A_child_follows_when_its_parent_is_resized_or_moved()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var panel = UiFixture.Box("Panel", canvas.transform, 540, 960, 600, 400);
        var child = UiFixture.Stretch("Child", panel);
        // Offsets are distances from the anchored corners, so the margins are 10 left, 20 below,
        // 30 right and 40 above. The panel covers x 240..840 and y 760..1160, which leaves 560 ×
        // 340 for the child.
        child.offsetMin = new Vector2(10, 20);
        child.offsetMax = new Vector2(-30, -40);
        AssertRect(new Rect(250, 780, 560, 340), child.GetCanvasRect());

        panel.sizeDelta = new Vector2(800, 400);
        AssertRect(new Rect(150, 780, 760, 340), child.GetCanvasRect());

        panel.anchoredPosition = new Vector2(600, 960);
        AssertRect(new Rect(210, 780, 760, 340), child.GetCanvasRect());
        // The offsets are what stays fixed when the parent changes; the child's rectangle is
        // derived from them.
        Assert.Equal(new Vector2(10, 20), child.offsetMin);
        Assert.Equal(new Vector2(-30, -40), child.offsetMax);
    }

    [Fact]
    public void SetSizeWithCurrentAnchors_sets_the_size_whatever_the_anchor_span()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var panel = UiFixture.Box("Panel", canvas.transform, 540, 960, 600, 400);
        var bar = GameObject.CreateUI("Bar", panel).rectTransform!;
        // These anchors span half of the panel in both directions, 300 × 200. To reach 100 × 50,
        // sizeDelta has to make up the difference: 100 - 300 = -200 and 50 - 200 = -150.
        bar.anchorMin = new Vector2(0.5f, 0);
        bar.anchorMax = new Vector2(1, 0.5f);
        bar.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 100);
        bar.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 50);
        Assert.Equal(new Vector2(100, 50), bar.rect.size);
        Assert.Equal(new Vector2(-200, -150), bar.sizeDelta);
    }

    [Fact]
    public void Scale_and_rotation_of_a_parent_carry_into_canvas_rectangles_and_hit_tests()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var panel = UiFixture.Box("Panel", canvas.transform, 540, 960, 400, 400);
        panel.localScale = new Vector3(0.5f, 0.5f, 0f); // a flat z scale must not break the 2D mapping
        var child = UiFixture.Box("Child", panel, 300, 200, 100, 100);
        // The child's centre is 100 right of the panel's centre in panel units: 50 on the canvas.
        AssertRect(new Rect(565, 935, 50, 50), child.GetCanvasRect());
        Assert.True(child.ContainsCanvasPoint(new Vector2(590, 960)));
        // The scaled child ends at x = 615. Were the parent's scale ignored, it would cover
        // 590..690 and this point would count as a hit.
        Assert.False(child.ContainsCanvasPoint(new Vector2(620, 960)));

        panel.localScale = Vector3.One;
        panel.localRotation = Rotation.AboutZ(90);
        // Rotated a quarter turn anticlockwise about the panel's centre: right of centre becomes above it.
        AssertRect(new Rect(490, 1010, 100, 100), child.GetCanvasRect());
    }

    [Fact]
    public void Assigning_the_local_or_world_position_moves_the_anchored_position()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var panel = UiFixture.Box("Panel", canvas.transform, 540, 960, 600, 400);
        var card = UiFixture.Box("Card", panel, 300, 200, 100, 100);
        // The local position is measured from the panel's pivot at its centre, the anchored
        // position from its lower left corner. The centre is (300, 200) in from that corner, so
        // (50, -20) becomes (350, 180).
        card.localPosition = new Vector3(50, -20, 0);
        Assert.Equal(new Vector2(350, 180), card.anchoredPosition);
        AssertRect(new Rect(540, 890, 100, 100), card.GetCanvasRect());

        // A move to another parent that keeps the world position keeps the canvas rectangle.
        var other = UiFixture.Box("Other", canvas.transform, 200, 300, 100, 100);
        var before = card.GetCanvasRect();
        // The true argument asks to keep the world position, so the anchored position has to be
        // worked out again for the new parent's corner.
        card.SetParent(other, true);
        AssertRect(before, card.GetCanvasRect());
    }

    [Fact]
    public void Template_instances_keep_the_anchored_placement_of_their_template()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var template = new Template("Prefab/UI/UIItem/Row", () =>
        {
            // The row is built without a parent. Its upper left anchor only meets the canvas when
            // it is instantiated there: the top edge is 1920 - 30 = 1890, and 80 lower gives y =
            // 1810.
            var row = GameObject.CreateUI("Row");
            var rt = row.rectTransform!;
            rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
            rt.pivot = new Vector2(0, 1);
            rt.sizeDelta = new Vector2(300, 80);
            rt.anchoredPosition = new Vector2(20, -30);
            _ = rt.rect; // a builder that reads its layout must not change what instances get
            return row;
        });
        var copy = EngineObject.Instantiate(template, canvas.transform);
        AssertRect(new Rect(20, 1810, 300, 80), copy.rectTransform!.GetCanvasRect());
    }

    /// <summary>
    /// Internal because ScrollRectTests compares its layout rectangles with it too.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual)
    {
        Assert.True(Near(expected.x, actual.x) && Near(expected.y, actual.y) && Near(expected.width, actual.width) && Near(expected.height, actual.height),
            $"expected {expected}, got {actual}");
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Near(expected.X, actual.X) && Near(expected.Y, actual.Y), $"expected {expected}, got {actual}");

    /// <summary>
    /// NaN fails as well, since a comparison with it is false.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;
}
