using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>
/// One enemy of the sandbox crowd: walks straight at the hero every fixed step and leaves the pushing apart to the
/// physics separation; a hit flashes it, and when its health runs out the crowd brings it back elsewhere.
/// </summary>
public sealed class SandboxEnemy : Behaviour
{
    public SandboxEnemyKind kind = SandboxEnemyKind.Slime;
    public SandboxCrowd? crowd;
    public int health;
    /// <summary>This one's pace against its kind's, so that the crowd does not march in step.</summary>
    public float pace = 1f;

    private Rigidbody2D? body;
    private SpriteRenderer? sprite;

    public SpriteRenderer? spriteRenderer => sprite;

    protected override void Awake()
    {
        body = GetComponent<Rigidbody2D>();
        sprite = GetComponent<SpriteRenderer>();
    }

    protected override void FixedUpdate()
    {
        var target = crowd?.target;
        if (body is null || !target.IsAlive()) return;
        var to = new Vector2(target!.position.X - transform.position.X, target.position.Y - transform.position.Y);
        var distance = to.Length();
        // Close enough to touch: stop pushing, or the whole crowd leans on the hero at full speed.
        body.velocity = distance > kind.radius + 0.45f ? to * (kind.speed * pace / distance) : Vector2.Zero;
        if (sprite is not null && MathF.Abs(to.X) > 0.05f) sprite.flipX = to.X < 0f; // the art faces right
    }

    /// <summary>Takes a bullet's damage: a white flash, then either survives or is brought back by the crowd.</summary>
    public void TakeHit(int damage)
    {
        sprite?.Flash();
        crowd?.ShowHit(this, damage);
        health -= damage;
        if (health <= 0) crowd?.Defeat(this);
    }
}
