using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Selectors;

/// <summary>
/// Picks the sprite of the image and of the sprite renderer on its object by state: <see cref="Value"/>[i] belongs
/// to state <see cref="Key"/>[i]; a state without a key leaves the sprite, and of several matches the last wins.
/// </summary>
public sealed class SelectImage : SelectBase
{
    public List<int> Key = new();
    public List<UiSprite?> Value = new();
    public Image? image;
    public SpriteRenderer? sprite;

    protected override void FindTargets()
    {
        image = GetComponent<Image>();
        sprite = GetComponent<SpriteRenderer>();
    }

    public override void Select(int state)
    {
        var n = Math.Min(Key.Count, Value.Count);
        for (var i = 0; i < n; i++)
        {
            if (Key[i] != state) continue;
            if (image is not null) image.sprite = Value[i];
            if (sprite is not null)
            {
                sprite.spriteName = Value[i]?.name ?? "";
                sprite.atlasName = string.IsNullOrEmpty(Value[i]?.atlas) ? null : Value[i]!.atlas;
            }
        }
    }
}
