using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Selectors;

/// <summary>
/// Starts the skeletal animation of the state on track 0, at once and without blending. A hidden object starts
/// nothing (and does not catch up when shown until the next state change).
/// </summary>
public sealed class SelectSpineAnim : SelectBase
{
    public const float MixSeconds = 0.001f;

    public bool Loop;
    public List<int> Key = new();
    public List<string> Value = new();
    public SkeletonAnimation? skeleton;

    protected override void Awake() => skeleton = GetComponent<SkeletonAnimation>();

    /// <summary>The animation of the first key that matches, or the empty text.</summary>
    public string GetValue(int state)
    {
        var n = Math.Min(Key.Count, Value.Count);
        for (var i = 0; i < n; i++)
            if (Key[i] == state) return Value[i] ?? "";
        return "";
    }

    public override void Select(int state)
    {
        var animation = GetValue(state);
        if (animation.Length == 0 || !gameObject.activeInHierarchy || skeleton is null) return;
        var entry = skeleton.AnimationState.SetAnimation(0, animation, Loop);
        entry.MixDuration = MixSeconds;
        skeleton.Update(MixSeconds);
    }
}
