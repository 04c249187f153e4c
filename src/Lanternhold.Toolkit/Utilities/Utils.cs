using System.Numerics;

namespace Tinloom;

/// <summary>Camera geometry helpers.</summary>
public static class Utils
{
    /// <summary>The main camera, set by whoever makes it (the game scene's camera).</summary>
    public static IMainCameraView? MainCameraView { get; set; }

    /// <summary>
    /// Half the visible width and half the visible height of the main camera in world units, so things can be
    /// placed just outside the screen. Asking before a camera is set is an error.
    /// </summary>
    public static Vector2 QuarterMainCameraScreenSize()
    {
        var camera = MainCameraView ?? throw new InvalidOperationException("no main camera view is set: assign Utils.MainCameraView");
        var halfHeight = camera.orthographicSize;
        return new Vector2(halfHeight * camera.aspect, halfHeight);
    }
}
