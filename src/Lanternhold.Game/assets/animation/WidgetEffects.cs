using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Animation;

/// <summary>
/// The clips of the screens' skeletal effect stand-ins, under the animation names their screens play, so a played
/// effect poses for its real length instead of a nameless short placeholder.
/// </summary>
public static class WidgetEffects
{
    /// <summary>A one-off flash ("animation"): the level-up glows, the forge and equipment bursts, the gold-mine coin.</summary>
    public static readonly SkeletonData Flash = new SkeletonData("widget_flash").Add("animation", 0.6f, AnimationPose.Pop);

    /// <summary>The talent stage glow: it breathes while the stage is open ("ani_idle").</summary>
    public static readonly SkeletonData TalentGlow = new SkeletonData("talent_glow").Add("ani_idle", 1.6f, AnimationPose.Bob);

    /// <summary>The piggy bank's fill steps, each a short pop of the pig.</summary>
    public static readonly SkeletonData BankPig = new SkeletonData("bank_pig")
        .Add("diamond_few", 0.6f, AnimationPose.Pop)
        .Add("diamond_many", 0.6f, AnimationPose.Pop)
        .Add("diamond_full", 0.6f, AnimationPose.Pop);
}
