using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Selectors;

/// <summary>
/// A look that sets something on the image and the sprite renderer of its object by state: <see cref="Value"/>[i]
/// belongs to state <see cref="Key"/>[i]; a state without a key leaves both as they are, and of several matches the
/// last wins.
/// </summary>
public abstract class SelectImageBase<T> : SelectBase where T : class
{
    public List<int> Key = new();
    public List<T?> Value = new();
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
            if (image is not null) Apply(image, Value[i]);
            if (sprite is not null) Apply(sprite, Value[i]);
        }
    }

    protected abstract void Apply(Image target, T? value);

    protected abstract void Apply(SpriteRenderer target, T? value);
}
