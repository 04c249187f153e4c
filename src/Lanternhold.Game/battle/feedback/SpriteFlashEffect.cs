using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle.Feedback;

/// <summary>
/// The hit tint of a sprite model: a flash shows the colour over the sprite for a moment, a lasting tint colours
/// it until changed (the invincibility look). Without a sprite renderer on its object it does nothing.
/// </summary>
public sealed class SpriteFlashEffect : Behaviour, IHitTint
{
    /// <summary>How long one hit flash shows.</summary>
    public const float FlashSeconds = 0.06f;
    private SpriteRenderer? spriteRenderer;

    protected override void Awake() => spriteRenderer = GetComponent<SpriteRenderer>();

    public void Flash(Color color) => Flash(color, 1, FlashSeconds);

    /// <summary><paramref name="flashCount"/> flashes of <paramref name="timeInterval"/> seconds each (only while the object is active).</summary>
    public void Flash(Color color, int flashCount, float timeInterval)
    {
        if (spriteRenderer is null || !gameObject.activeInHierarchy || flashCount < 1) return;
        spriteRenderer.Flash(color, flashCount * timeInterval);
    }

    public void FlashTint(Color color)
    {
        if (spriteRenderer is not null) spriteRenderer.tint = color;
    }

    public void EnableIntensity(bool on) { }

    protected override void OnDisable() => spriteRenderer?.StopFlash();
}
