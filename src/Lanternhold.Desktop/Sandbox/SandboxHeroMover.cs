using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Animation;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>Walks the sandbox hero with the "Move" joystick through its body, facing the way it goes, running while it moves.</summary>
public sealed class SandboxHeroMover : Behaviour
{
    public float speed = 4f;
    private SpriteRenderer? sprite;
    private Rigidbody2D? body;
    private Animator? animator;

    protected override void Awake()
    {
        sprite = GetComponent<SpriteRenderer>();
        body = GetComponent<Rigidbody2D>();
        animator = GetComponent<Animator>();
    }

    protected override void FixedUpdate()
    {
        var axes = Input.GetAxes("Move");
        if (body is not null) body.velocity = axes * speed;
        animator?.SetFloat(ModelAnimations.DistanceParam, axes != Vector2.Zero ? 1f : -1f);
        if (sprite is not null && axes.X != 0f) sprite.flipX = axes.X < 0f;
    }
}
