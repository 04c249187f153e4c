using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Selectors;

/// <summary>
/// Picks the material of the image and of the sprite renderer on its object by state:
/// <see cref="SelectImageBase{T}.Value"/>[i] belongs to state <see cref="SelectImageBase{T}.Key"/>[i]; a state without
/// a key leaves the material, and of several matches the last wins.
/// </summary>
public sealed class SelectImageMaterial : SelectImageBase<Material>
{
    protected override void Apply(Image target, Material? value) => target.material = value;

    protected override void Apply(SpriteRenderer target, Material? value) => target.material = value;
}
