using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Selectors;

/// <summary>
/// Picks the sprite of the image and of the sprite renderer on its object by state: <see cref="SelectImageBase{T}.Value"/>[i]
/// belongs to state <see cref="SelectImageBase{T}.Key"/>[i]; a state without a key leaves the sprite, and of several
/// matches the last wins.
/// </summary>
public sealed class SelectImage : SelectImageBase<UiSprite>
{
    protected override void Apply(Image target, UiSprite? value) => target.sprite = value;

    protected override void Apply(SpriteRenderer target, UiSprite? value)
    {
        target.spriteName = value?.name ?? "";
        target.atlasName = string.IsNullOrEmpty(value?.atlas) ? null : value.atlas;
    }
}
