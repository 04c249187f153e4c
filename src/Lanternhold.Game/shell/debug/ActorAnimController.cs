using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Feedback;
using Lanternhold.Game.Skills;

namespace Lanternhold.Game.Shell.Debug;

/// <summary>
/// Eight-way animation of a body-and-feet skeletal rig, for a developer's scene: each frame it turns a move
/// direction and an attack trigger into one of idle, run and attack in one of eight facings, and plays the matching
/// "{direction}_{action}_body" / "_foot" animations on track 0 of both parts. An attack plays once and is not cut
/// short by running or standing; a new attack starts it again.
/// </summary>
public sealed class ActorAnimController
{
    public const int Idle = 0, Run = 1, Attack = 2;

    /// <summary>Facing prefixes: index 0 right, then counter-clockwise.</summary>
    public static readonly string[] name1 = ["r", "tr", "t", "tl", "l", "bl", "b", "br"];
    public static readonly string[] name2 = ["idle", "run", "attack"];
    /// <summary>Entry d × 3 + a is the animation of facing d and action a.</summary>
    public static readonly string[] bodyAnimNameList = Names("body");
    public static readonly string[] footAnimNameList = Names("foot");
    public const string dieAnim = "bl_die";

    public int dir;
    public int action = Attack;
    public SkeletonAnimation? bodyAnim, footAnim;
    public SpriteFlashEffect? bodyTint, footTint;

    private static string[] Names(string part)
    {
        var names = new string[name1.Length * name2.Length];
        for (var d = 0; d < name1.Length; d++)
            for (var a = 0; a < name2.Length; a++)
                names[d * name2.Length + a] = name1[d] + "_" + name2[a] + "_" + part;
        return names;
    }

    /// <summary>Takes the animation and flash components of the body, and of the feet when given.</summary>
    public void Init(Transform body, Transform? foot)
    {
        bodyAnim = body.GetComponent<SkeletonAnimation>();
        bodyTint = body.GetComponent<SpriteFlashEffect>();
        if (foot is null) return;
        footAnim = foot.GetComponent<SkeletonAnimation>();
        footTint = foot.GetComponent<SpriteFlashEffect>();
    }

    /// <summary>The frame's decision for move direction <paramref name="d"/> (zero: standing).</summary>
    public void Update(Vector2 d, bool triggerAttack)
    {
        var index = DirToIndex(d, name1.Length);
        var direction = index < 0 ? dir : index;
        var wanted = triggerAttack ? Attack : index >= 0 ? Run : Idle;
        switch (action)
        {
            case Idle:
                if (wanted == Attack) PlayAnim(direction, Attack, false);
                else if (wanted == Run) PlayAnim(direction, Run, true);
                else if (direction != dir) PlayAnim(direction, Idle, true);
                break;
            case Run:
                if (wanted == Attack) PlayAnim(direction, Attack, false);
                else if (wanted == Run) { if (direction != dir) PlayAnim(direction, Run, true); }
                else PlayAnim(direction, Idle, true);
                break;
            default:
                if (wanted == Attack) PlayAnim(direction, Attack, false);
                else if (bodyAnim?.AnimationState.GetCurrent(0) is not { IsComplete: false }) PlayAnim(direction, wanted, true);
                break;
        }
    }

    public void PlayAnim(int d, int a, bool loop)
    {
        dir = d;
        action = a;
        var entry = d * name2.Length + a;
        bodyAnim?.AnimationState.SetAnimation(0, bodyAnimNameList[entry], loop);
        footAnim?.AnimationState.SetAnimation(0, footAnimNameList[entry], loop);
    }

    /// <summary>
    /// The sector of <paramref name="d"/> among <paramref name="count"/> equal arcs centred on k × 2π / count (0 is
    /// right, counting counter-clockwise), or −1 when there is no direction.
    /// </summary>
    public static int DirToIndex(Vector2 d, int count)
    {
        // Written so that a direction that is not a number also counts as none.
        if (!(d.LengthSquared() >= 1e-10f) || float.IsInfinity(d.X) || float.IsInfinity(d.Y) || count < 1) return -1;
        if (d.Length() > 1e-5f) d = Vector2.Normalize(d);
        // Rounding can leave x a hair above 1, outside the arc cosine.
        var angle = SkillEntity.DirToRadian(d with { X = Math.Clamp(d.X, -1f, 1f) });
        if (angle < 0f) angle += MathF.Tau;
        var arc = MathF.Tau / count;
        var k = (int)MathF.Floor((angle + arc * 0.5f) / arc);
        return k >= count ? 0 : k;
    }
}
