using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.AI;

namespace Lanternhold.Game.Battle.Feedback;

/// <summary>A bar drawn by resizing its sprite: the tower's "HpBar", whose fill is <see cref="size"/>.x × the share.</summary>
public sealed class SpriteProgressBar : Behaviour, IHpBar
{
    public SpriteRenderer? bar;
    /// <summary>The full size of the fill in world units.</summary>
    public Vector2 size = new(1f, 0.12f);

    public float progress { get; private set; } = 1f;

    public void SetProgress(float value)
    {
        progress = Math.Clamp(value, 0f, 1f);
        if (bar is null) return;
        bar.size = new Vector2(size.X * progress, size.Y);
        // The fill grows from the bar's left end.
        bar.transform.localPosition = new Vector3(-size.X * (1f - progress) / 2f, bar.transform.localPosition.Y, 0f);
    }

    public void Hide() => gameObject.SetActive(false);
}
