/*
 * Start hooks OnHit into the SceneObject's solid-collision callback, which OnDisable there does
 * not clear, and OnEnable refills the bounce budget on each take from the pool. OnHit then turns
 * movement.dir and spends one bounce per callback.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Skills.Objects;

/// <summary>Mirrors the object's flight off solid obstacles, <see cref="count"/> times, then returns it to its pool.</summary>
public sealed class Pingpong : Behaviour
{
    private static readonly ContactPoint2D[] contacts = new ContactPoint2D[2];

    public int count;
    public int remain;
    public SceneObject? so;

    protected override void Start()
    {
        so = GetComponent<SceneObject>();
        if (so is not null) so.onCollision2D = OnHit;
    }

    protected override void OnEnable() => remain = count;

    public void OnHit(Collision2D contact)
    {
        if (so is null) return;
        var n = contact.GetContacts(contacts);
        var sum = Vector2.Zero;
        for (var i = 0; i < n && i < contacts.Length; i++) sum += contacts[i].normal;
        var length = sum.Length();
        var normal = length < 1e-5f ? Vector2.Zero : sum / length;
        var d = so.movement.dir;
        // With dir (1, -1) on a floor normal (0, 1) the dot is -1 and dir becomes (1, 1); a zero
        // normal leaves dir unchanged.
        so.movement.dir = d - 2f * Vector2.Dot(d, normal) * normal;
        remain--;
        if (remain <= 0 && !so.pooled && so.gameObject.activeInHierarchy) so.Destroy();
    }
}
