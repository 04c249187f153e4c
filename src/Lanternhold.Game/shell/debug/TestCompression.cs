namespace Lanternhold.Game.Shell.Debug;

/// <summary>A developer's placeholder script for compression trials: its steps do nothing.</summary>
public sealed class TestCompression : DeveloperScript
{
    protected override void Start() { }

    protected override void Update() { }
}
