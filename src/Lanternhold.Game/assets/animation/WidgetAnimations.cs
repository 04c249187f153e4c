using Lanternhold.Engine;
using Lanternhold.Game.Shell.Widgets;

namespace Lanternhold.Game.Assets.Animation;

/// <summary>The animation data of screen widgets that play a named state.</summary>
public static class WidgetAnimations
{
    /// <summary>The countdown number's pulse: it pops in on every new count, then rests until the next one.</summary>
    public static readonly AnimatorController CountDown = MakeCountDown();

    private static AnimatorController MakeCountDown()
    {
        var c = new AnimatorController("countdown");
        c.AddState(UICountDown.AnimationState, 0.35f, loop: false, AnimationPose.Pop);
        return c.Validate();
    }

    /// <summary>Gives a countdown's animator its pulse, run on real time like the count itself.</summary>
    public static void Apply(Animator animator)
    {
        animator.runtimeAnimatorController = CountDown;
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
    }
}
