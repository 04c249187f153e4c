using Lanternhold.Engine;
using Lanternhold.Game.Shell.Debug;

namespace Lanternhold.Game.Assets.Animation;

/// <summary>
/// The clips of the developer scene's body-and-feet rig: idle, run and attack in each of the eight facings the
/// eight-way controller plays (<see cref="ActorAnimController"/>), and the fall, for the body and for the feet.
/// </summary>
public static class RigAnimations
{
    public const float IdleSeconds = 1.2f, RunSeconds = 0.6f, AttackSeconds = 0.5f, DieSeconds = 0.8f;

    public static readonly SkeletonData Body = Make("rig_body", ActorAnimController.bodyAnimNameList);
    public static readonly SkeletonData Feet = Make("rig_feet", ActorAnimController.footAnimNameList);

    private static SkeletonData Make(string name, IReadOnlyList<string> clips)
    {
        var data = new SkeletonData(name);
        for (var i = 0; i < clips.Count; i++)
        {
            var (seconds, pose) = (i % ActorAnimController.name2.Length) switch
            {
                ActorAnimController.Idle => (IdleSeconds, AnimationPose.Bob),
                ActorAnimController.Run => (RunSeconds, AnimationPose.Walk),
                _ => (AttackSeconds, AnimationPose.Lunge),
            };
            data.Add(clips[i], seconds, pose);
        }
        return data.Add(ActorAnimController.dieAnim, DieSeconds, AnimationPose.Squash);
    }
}
