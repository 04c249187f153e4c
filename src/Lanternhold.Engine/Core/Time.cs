namespace Lanternhold.Engine;

/// <summary>The frame clock's numbers for the current frame.</summary>
public sealed class TimeState
{
    /// <summary>Game time since start-up (stops while <see cref="timeScale"/> is 0).</summary>
    public double time;
    public double unscaledTime;
    public float deltaTime;
    public float unscaledDeltaTime;
    public float fixedDeltaTime = 0.02f;
    public double fixedTime;
    public float timeScale = 1f;
    public int frameCount;
    public double realtimeSinceStartup;
    /// <summary>Frame gaps longer than this are cut to it (a debugger stop, a window drag).</summary>
    public float maximumDeltaTime = 1f / 3f;
    /// <summary>At most this many fixed steps run in one frame, so a slow frame cannot snowball.</summary>
    public int maxFixedStepsPerFrame = 8;
    public int targetFrameRate = 30;
    internal bool inFixedStep;
}

/// <summary>Static access to the running engine's frame clock.</summary>
public static class Time
{
    private static TimeState S => EngineRuntime.Current.TimeState;

    public static float time => (float)S.time;
    public static double timeAsDouble => S.time;
    public static float unscaledTime => (float)S.unscaledTime;
    /// <summary>
    /// Seconds of game time this frame; inside a fixed step, the fixed step length. Fixed steps are fed scaled time,
    /// so each one already stands for that much game time and must not be scaled again.
    /// </summary>
    public static float deltaTime => S.inFixedStep ? S.fixedDeltaTime : S.deltaTime;
    public static float unscaledDeltaTime => S.unscaledDeltaTime;
    public static float fixedDeltaTime
    {
        get => S.fixedDeltaTime;
        set => S.fixedDeltaTime = Math.Max(0.001f, value);
    }
    public static float fixedTime => (float)S.fixedTime;
    public static float timeScale
    {
        get => S.timeScale;
        set
        {
            if (float.IsNaN(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), "time scale must be 0 or more");
            S.timeScale = value;
        }
    }
    public static int frameCount => S.frameCount;
    public static float realtimeSinceStartup => (float)S.realtimeSinceStartup;
    public static double realtimeSinceStartupAsDouble => S.realtimeSinceStartup;
    public static float maximumDeltaTime
    {
        get => S.maximumDeltaTime;
        set => S.maximumDeltaTime = value;
    }
}
