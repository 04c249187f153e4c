/*
 * Checks the screen arrow that points to a target, the camera size helper and the reset of a child
 * transform. The arrow cases are worked out by hand from one centre and one pair of half extents,
 * while View stands in for the camera with fixed values.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Utilities;

public sealed class GeometryTests : ToolkitTest
{
    private sealed class View : IMainCameraView
    {
        public float orthographicSize { get; init; }
        public float aspect { get; init; }
    }

    private static readonly Vector3 Centre = new(540, 960, 0);
    /// <summary>
    /// Half extents around Centre: x may run from 540 - 456 = 84 to 996, and y from 960 - 834 = 126
    /// to 1794.
    /// </summary>
    private static readonly Vector3 Bounds = new(456, 834, 0);

    /// <summary>
    /// For the diagonal, the offset from the centre is (-2000, 2000). Scaling it by 456 / 2000
    /// reaches the side first and gives (-456, 456), so the arrow lands on (84, 1416) at 135
    /// degrees.
    /// </summary>
    [Theory]
    // right of the screen, level with the centre: pinned to the right edge of the bounds
    [InlineData(2000f, 960f, 1f, 996f, 960f, 0f)]
    // far above: pinned to the top edge
    [InlineData(540f, 5000f, 1f, 540f, 1794f, 90f)]
    // up-left diagonal: the nearer edge (the sides, 456) wins
    [InlineData(-1460f, 2960f, 1f, 84f, 1416f, 135f)]
    // behind the camera: the mirrored point is on the left, so the arrow points left
    [InlineData(2000f, 960f, -1f, 84f, 960f, 180f)]
    // inside the bounds: stays where it is
    [InlineData(600f, 1000f, 1f, 600f, 1000f, 33.690067f)]
    public void The_arrow_sits_on_the_way_to_the_target_inside_the_bounds(float x, float y, float z, float ex, float ey, float degrees)
    {
        var p = new Vector3(x, y, z);
        // A value no direction can give, so an angle left unwritten would fail the check.
        var angle = float.MinValue;

        IndicatorCore.GetArrowIndicatorPositionAndAngle(ref p, ref angle, Centre, Bounds);

        Assert.Equal(ex, p.X, 2);
        Assert.Equal(ey, p.Y, 2);
        Assert.Equal(degrees, angle * Mathf.Rad2Deg, 2);
    }

    [Fact]
    public void A_target_at_the_centre_stays_there()
    {
        var p = Centre;
        var angle = float.MinValue;

        IndicatorCore.GetArrowIndicatorPositionAndAngle(ref p, ref angle, Centre, Bounds);

        // With no offset there is no direction, so the angle must come out as 0 and not as NaN
        // from a division by zero.
        Assert.Equal(Centre, p);
        Assert.Equal(0f, angle);
    }

    [Fact]
    public void The_quarter_screen_size_is_half_the_visible_width_and_height()
    {
        Utils.MainCameraView = new View { orthographicSize = 9.6f, aspect = 1080f / 1920f };

        var half = Utils.QuarterMainCameraScreenSize();

        // orthographicSize is half the visible height, 9.6; times the aspect of 0.5625 it gives
        // the half width, 5.4.
        Assert.Equal(5.4f, half.X, 4);
        Assert.Equal(9.6f, half.Y, 4);
    }

    [Fact]
    public void Asking_for_the_screen_size_without_a_camera_is_an_error()
    {
        // Relies on no camera view being set when the test starts, although MainCameraView is
        // static and the test above assigns it.
        Assert.Throws<InvalidOperationException>(() => Utils.QuarterMainCameraScreenSize());
    }

    [Fact]
    public void Normalize_places_a_fresh_instance_at_its_parents_origin()
    {
        var parent = new GameObject("Parent").transform;
        var child = new GameObject("Child").transform;
        child.localPosition = new Vector3(1, 2, 3);
        child.localScale = new Vector3(2, 2, 2);
        child.localEulerAngles = new Vector3(0, 0, 45);
        // Passing true keeps the world placement, so the child still has its offset, scale and
        // turn for Normalize to clear.
        child.SetParent(parent, true);

        ExtendMethods.Normalize(child);

        Assert.Equal(Vector3.Zero, child.localPosition);
        Assert.Equal(Vector3.One, child.localScale);
        Assert.Equal(Quaternion.Identity, child.localRotation);
    }
}
