using Lanternhold.Engine;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Shell.Debug;

/// <summary>
/// A developer's script for the skills' line effect: on its first frame it puts a line effect on the object of
/// <see cref="line"/> and links it from this script's object to <see cref="target"/>, so the line follows both.
/// </summary>
public sealed class TestLineEffect : DeveloperScript
{
    public LineRenderer2D? line;
    public Transform? target;
    /// <summary>The line effect made on the first frame (none without a line or a target).</summary>
    public LineEffect? le;

    protected override void Start()
    {
        if (line is null) return;
        if (target is null)
        {
            DebugTool.LogError($"{nameof(TestLineEffect)}: a line but no target to link it to");
            return;
        }
        le = line.gameObject.AddComponent<LineEffect>();
        le.Link(transform, target);
    }
}
