using Lanternhold.Engine;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Shell;

/// <summary>
/// The one place that sets the game's time scale. What asks for a freeze holds it under a reason (the pause screen,
/// a refused session, a hidden game); the boss's death asks for a slow motion that eases back over real time. The
/// scale is 0 while any freeze is held, else the battle's own scale times the slow motion, so a pause opened during
/// the slow motion stays paused and a resume lands on the slow motion's current value.
/// </summary>
public static class TimeScale
{
    public const string PauseReason = "pause", SessionReason = "session", HiddenReason = "hidden";

    private static readonly HashSet<string> holds = new(StringComparer.Ordinal);
    private static float slow = 1f;
    private static Tween? slowTween;
    private static readonly Action reset = () =>
    {
        holds.Clear();
        slow = 1f;
        slowTween = null;
    };

    public static bool isFrozen => holds.Count > 0;

    /// <summary>The slow motion's share of normal speed, 1 when none runs.</summary>
    public static float slowMotion => slow;

    /// <summary>Holds (or lets go of) a freeze for <paramref name="reason"/>.</summary>
    public static void Freeze(string reason, bool frozen)
    {
        Singletons.Track(reset);
        if (frozen) holds.Add(reason);
        else holds.Remove(reason);
        Apply();
    }

    /// <summary>Slows the game to <paramref name="from"/> of its speed, easing back to full over <paramref name="seconds"/> of real time.</summary>
    public static void SlowMotion(float from, float seconds)
    {
        Singletons.Track(reset);
        slowTween?.Kill();
        slow = from;
        Apply();
        slowTween = Tween.To(() => slow, v =>
        {
            slow = v;
            Apply();
        }, 1f, seconds).SetUpdate(true);
    }

    /// <summary>Lets go of every freeze and slow motion: the scale is 1 (leaving for the login screen).</summary>
    public static void Release()
    {
        slowTween?.Kill();
        reset();
        Time.timeScale = 1f;
    }

    /// <summary>Sets the scale from the holds, the battle's own scale and the slow motion.</summary>
    public static void Apply()
    {
        var battle = BattleServices.Battle?.BattleTimeScale ?? 1f;
        Time.timeScale = holds.Count > 0 ? 0f : battle * slow;
    }
}
