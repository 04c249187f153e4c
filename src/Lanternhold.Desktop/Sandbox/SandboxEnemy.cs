using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Animation;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>
/// One enemy of the sandbox crowd: walks straight at the hero every fixed step and leaves the pushing apart to the
/// physics separation; a hit flashes it, and when its health runs out it plays the game's "Dead" clip and the crowd
/// brings it back elsewhere. Kinds that attack lunge at the hero when it is close; the blow lands on the clip's
/// "Attack" event.
/// </summary>
public sealed class SandboxEnemy : Behaviour, IAnimationEventReceiver
{
    public const float AttackReach = 1.2f;
    public const float AttackPause = 2.5f;

    public SandboxEnemyKind kind = SandboxEnemyKind.Slime;
    public SandboxCrowd? crowd;
    public int health;
    /// <summary>This one's pace against its kind's, so that the crowd does not march in step.</summary>
    public float pace = 1f;

    private Rigidbody2D? body;
    private SpriteRenderer? sprite;
    private Animator? animator;
    private Collider2D? circle;
    private float untilAttack;

    public SpriteRenderer? spriteRenderer => sprite;

    /// <summary>Defeated and fading out: no longer chases, blocks or takes hits.</summary>
    public bool isDown { get; private set; }

    protected override void Awake()
    {
        body = GetComponent<Rigidbody2D>();
        sprite = GetComponent<SpriteRenderer>();
        animator = GetComponent<Animator>();
        circle = GetComponent<Collider2D>();
    }

    protected override void FixedUpdate()
    {
        var target = crowd?.target;
        if (body is null || !target.IsAlive()) return;
        if (isDown)
        {
            body.velocity = Vector2.Zero;
            // The fall has played out: back into the crowd.
            if (animator is null || animator.normalizedTime >= 1f) Return();
            return;
        }
        var to = new Vector2(target!.position.X - transform.position.X, target.position.Y - transform.position.Y);
        var distance = to.Length();
        // Close enough to touch: stop pushing, or the whole crowd leans on the hero at full speed.
        body.velocity = distance > kind.radius + 0.45f ? to * (kind.speed * pace / distance) : Vector2.Zero;
        if (sprite is not null && MathF.Abs(to.X) > 0.05f) sprite.flipX = to.X < 0f; // the art faces right

        untilAttack -= Time.deltaTime;
        if (kind.attacks && untilAttack <= 0f && distance < kind.radius + AttackReach && animator is not null
            && !animator.IsName(ModelAnimations.Attack))
        {
            untilAttack = AttackPause;
            animator.Play(ModelAnimations.Attack);
            animator.SetFloat(ModelAnimations.AttackSpeedParam, 1f);
        }
    }

    /// <summary>Takes a bullet's damage: a white flash, then either survives or goes down.</summary>
    public void TakeHit(int damage)
    {
        if (isDown) return;
        sprite?.Flash();
        crowd?.ShowHit(this, damage);
        health -= damage;
        if (health <= 0)
        {
            GoDown();
        }
    }

    private void GoDown()
    {
        isDown = true;
        if (circle is not null) circle.enabled = false;
        crowd?.Defeat(this);
        animator?.Play(ModelAnimations.Dead);
    }

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        if (animationEvent.functionName == ModelAnimations.AttackEvent && crowd is not null) crowd.ShowStrike(this);
    }

    /// <summary>Back in the crowd, out of sight, whole again.</summary>
    private void Return()
    {
        isDown = false;
        health = kind.health;
        sprite?.StopFlash();
        if (circle is not null) circle.enabled = true;
        crowd?.PlaceAway(this);
        animator?.Play(ModelAnimations.Run, normalizedTime: pace % 1f);
    }
}
