namespace Lanternhold.Engine;

/// <summary>Something with an opacity of its own but no colour (a group that fades all its children).</summary>
public interface IAlphaTarget
{
    float alpha { get; set; }
}
