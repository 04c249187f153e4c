using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// An orthographic camera looking along +z from its object's position (rotation is ignored: the game is 2D).
/// <see cref="orthographicSize"/> is half the visible height in world units. The picture keeps the portrait
/// aspect <see cref="fixedAspect"/>, centred in the window with bars like the UI canvas; 0 fills the window.
/// <para>Screen points are window pixels with the origin at the top left and y downwards (as
/// <see cref="Input.mousePosition"/>); their z is the distance in front of the camera. Viewport points run from
/// (0, 0) at the bottom left of the picture to (1, 1) at its top right.</para>
/// The methods without a screen size use the window size the host keeps in <see cref="InputState.screenSize"/>.
/// <para>The picture is centred on <see cref="viewCenter"/>: the object's position plus <see cref="shakeOffset"/>.
/// A shake writes only the offset, and a follow writes only the position, so the two never fight; every conversion
/// uses the shaken centre, so a tap lands on what is seen.</para>
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";
    public const float DefaultOrthographicSize = 5.5f;
    public const float PortraitAspect = 1080f / 1920f;

    private float halfHeight = DefaultOrthographicSize;
    private float aspectLock = PortraitAspect;
    private RenderWorld? world;

    /// <summary>The first enabled camera tagged "MainCamera" of the running engine, or null.</summary>
    public static Camera? main => EngineRuntime.HasCurrent ? RenderWorld.Current.MainCamera : null;

    public Color backgroundColor = new(0.19f, 0.30f, 0.47f);

    /// <summary>Added to the camera's position when it draws and converts points; camera shakes drive it and set it
    /// back to zero when they end.</summary>
    public Vector2 shakeOffset;

    /// <summary>The world point at the centre of the picture.</summary>
    public Vector3 viewCenter => transform.position + new Vector3(shakeOffset, 0f);

    public bool orthographic => true;

    /// <summary>Half the visible height in world units; values that are not positive are refused and logged.</summary>
    public float orthographicSize
    {
        get => halfHeight;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
            {
                Log.Warning($"camera '{name}': orthographic size {value} ignored (needs a positive number)");
                return;
            }
            halfHeight = value;
        }
    }

    /// <summary>Width over height of the picture (0: the window's own shape).</summary>
    public float fixedAspect
    {
        get => aspectLock;
        set
        {
            if (!(value >= 0f) || !float.IsFinite(value))
            {
                Log.Warning($"camera '{name}': aspect {value} ignored (needs 0 or a positive number)");
                return;
            }
            aspectLock = value;
        }
    }

    private static Vector2 CurrentScreenSize => EngineRuntime.Current.Input.screenSize;

    public int pixelWidth => (int)PixelRect(CurrentScreenSize).width;
    public int pixelHeight => (int)PixelRect(CurrentScreenSize).height;

    /// <summary>Where the picture lies in a window of that size, in window pixels.</summary>
    public ViewRect PixelRect(Vector2 screenSize)
    {
        var w = MathF.Max(1f, float.IsFinite(screenSize.X) ? screenSize.X : 1f);
        var h = MathF.Max(1f, float.IsFinite(screenSize.Y) ? screenSize.Y : 1f);
        if (aspectLock <= 0f) return new ViewRect(0f, 0f, w, h);
        return CanvasLetterbox.Fit(new Vector2(w, h), new Vector2(aspectLock, 1f)).viewport;
    }

    /// <summary>Width over height of the picture in a window of that size.</summary>
    public float Aspect(Vector2 screenSize)
    {
        var r = PixelRect(screenSize);
        return r.width / r.height;
    }

    public float aspect => Aspect(CurrentScreenSize);

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit(Vector2 screenSize) => PixelRect(screenSize).height / (2f * halfHeight);

    /// <summary>The world rectangle the camera shows (minimum corner at the bottom left).</summary>
    public ViewRect VisibleWorldRect(Vector2 screenSize)
    {
        var c = viewCenter;
        var halfW = halfHeight * Aspect(screenSize);
        return new ViewRect(c.X - halfW, c.Y - halfHeight, 2f * halfW, 2f * halfHeight);
    }

    public ViewRect visibleWorldRect => VisibleWorldRect(CurrentScreenSize);

    public Vector3 WorldToScreenPoint(Vector3 world, Vector2 screenSize)
    {
        var r = PixelRect(screenSize);
        var ppu = r.height / (2f * halfHeight);
        var c = viewCenter;
        return new Vector3(
            r.x + r.width * 0.5f + (world.X - c.X) * ppu,
            r.y + r.height * 0.5f - (world.Y - c.Y) * ppu,
            world.Z - c.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToScreenPoint(world, CurrentScreenSize);

    public Vector3 ScreenToWorldPoint(Vector3 screen, Vector2 screenSize)
    {
        var r = PixelRect(screenSize);
        var ppu = r.height / (2f * halfHeight);
        var c = viewCenter;
        return new Vector3(
            c.X + (screen.X - r.x - r.width * 0.5f) / ppu,
            c.Y - (screen.Y - r.y - r.height * 0.5f) / ppu,
            c.Z + screen.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ScreenToWorldPoint(screen, CurrentScreenSize);

    public Vector3 WorldToViewportPoint(Vector3 world, Vector2 screenSize)
    {
        var v = VisibleWorldRect(screenSize);
        return new Vector3((world.X - v.x) / v.width, (world.Y - v.y) / v.height, world.Z - viewCenter.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world) => WorldToViewportPoint(world, CurrentScreenSize);

    public Vector3 ViewportToWorldPoint(Vector3 viewport, Vector2 screenSize)
    {
        var v = VisibleWorldRect(screenSize);
        return new Vector3(v.x + viewport.X * v.width, v.y + viewport.Y * v.height, viewCenter.Z + viewport.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ViewportToWorldPoint(viewport, CurrentScreenSize);

    internal override void InternalActivated()
    {
        world ??= RenderWorld.Of(EngineRuntime.Current);
        world.Add(this);
    }

    internal override void InternalDeactivated() => world?.Remove(this);
}
