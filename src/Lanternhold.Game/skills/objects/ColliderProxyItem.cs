using Lanternhold.Engine;

namespace Lanternhold.Game.Skills.Objects;

/// <summary>Forwards the contacts of the collider on its object to the launched object that owns it.</summary>
public sealed class ColliderProxyItem : Behaviour
{
    public Action<Collider2D>? cb;
    public Action<Collision2D>? onCollision;
    public Collider2D? c;
    /// <summary>Recorded only: contacts are forwarded whether the relay is on or off.</summary>
    public bool on;

    /// <summary>Switches the collider off and on again, so that every actor still inside touches it anew.</summary>
    public void Trigger()
    {
        c ??= GetComponent<Collider2D>();
        if (c is null) return;
        c.enabled = false;
        c.enabled = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => cb?.Invoke(other);

    protected override void OnCollisionEnter2D(Collision2D contact) => onCollision?.Invoke(contact);
}
