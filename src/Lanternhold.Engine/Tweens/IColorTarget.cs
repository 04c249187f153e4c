namespace Lanternhold.Engine;

/// <summary>Something with a tint that colour and fade tweens can drive (UI images and texts, world sprites).</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
