namespace Lanternhold.Game.Data;

/// <summary>A resource benefit of a level: the resource kind and its factor.</summary>
public sealed class ResBenefit
{
    public int type;
    public float benefit;
}
