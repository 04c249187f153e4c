using System.Numerics;

namespace Lanternhold.Game.Shell.Selectors;

/// <summary>Scales its object evenly by state (<see cref="Value"/>[i] for state <see cref="Key"/>[i]).</summary>
public sealed class SelectScale : SelectBase
{
    public List<int> Key = new();
    public List<float> Value = new();

    public override void Select(int state)
    {
        var n = Math.Min(Key.Count, Value.Count);
        for (var i = 0; i < n; i++)
            if (Key[i] == state) transform.localScale = Vector3.One * Value[i];
    }
}
