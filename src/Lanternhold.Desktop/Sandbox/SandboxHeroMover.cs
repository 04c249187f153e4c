using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>Walks the sandbox figure with the "Move" joystick, facing the way it goes, kept on the ground.</summary>
public sealed class SandboxHeroMover : Behaviour
{
    public float speed = 4f;
    public float boundary = 23f;
    private SpriteRenderer? sprite;

    protected override void Awake() => sprite = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        var axes = Input.GetAxes("Move");
        if (axes == Vector2.Zero) return;
        var p = transform.position + new Vector3(axes, 0f) * speed * Time.deltaTime;
        transform.position = new Vector3(Math.Clamp(p.X, -boundary, boundary), Math.Clamp(p.Y, -boundary, boundary), p.Z);
        if (sprite is not null && axes.X != 0f) sprite.flipX = axes.X < 0f;
    }
}
