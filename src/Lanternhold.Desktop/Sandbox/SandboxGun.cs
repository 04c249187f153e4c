/*
 * Counts down in Update, asks the physics for enemies within range and hands the nearest one's
 * position to Fire, which builds the whole bullet object in code. The bullet flies straight at its
 * fixed velocity and does not follow the enemy; SandboxBullet handles the hit and the end of its
 * life.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>Fires a bullet at the nearest enemy in range at a steady rate, on its own.</summary>
public sealed class SandboxGun : Behaviour
{
    public float interval = 0.12f;
    public float range = 6f;
    public float bulletSpeed = 13f;
    public int damageMin = 22;
    public int damageMax = 44;

    private readonly Collider2D[] found = new Collider2D[8];
    private readonly Random random = new(5);
    private int enemyMask;
    private float untilShot;
    private int fired;

    public int firedCount => fired;

    protected override void Start() => enemyMask = LayerMask.GetMask(SandboxCrowd.EnemyLayer);

    protected override void Update()
    {
        untilShot -= Time.deltaTime;
        if (untilShot > 0f) return;
        var from = new Vector2(transform.position.X, transform.position.Y);
        // Results come nearest first.
        var n = Physics2D.OverlapCircle(from, range, found, enemyMask);
        // The timer stays at or below zero here, so the search repeats each frame and the first
        // enemy in range is shot at once.
        if (n == 0) return;
        var aim = found[0].transform.position;
        // Drops the references, so the buffer does not hold on to colliders of destroyed objects.
        Array.Clear(found, 0, n);
        // Adding keeps the overshoot: -0.01 becomes 0.11, which holds the average rate. After a
        // long idle spell the sum is still negative, and the clamp below discards that backlog.
        untilShot += interval;
        if (untilShot < 0f) untilShot = 0f;
        Fire(from, new Vector2(aim.X, aim.Y) - from);
    }

    private void Fire(Vector2 from, Vector2 toward)
    {
        // Normalizing a zero vector gives NaN, so an enemy right on top is shot at to the right.
        if (toward.LengthSquared() < 1e-6f) toward = Vector2.UnitX;
        var direction = Vector2.Normalize(toward);
        fired++;
        var go = new GameObject("Bullet") { layer = LayerMask.NameToLayer(SandboxScene.BulletLayer) };
        go.transform.position = new Vector3(from + direction * 0.35f, 0f);
        go.transform.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(direction.Y, direction.X) * Mathf.Rad2Deg);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.spriteName = Lanternhold.Game.Assets.Art.ArtNames.BulletBasic;
        sprite.size = new Vector2(0.5f, 0.5f);
        sprite.sortingLayerName = SandboxScene.EffectsLayer;
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        body.velocity = direction * bulletSpeed;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = 0.12f;
        circle.isTrigger = true;
        var bullet = go.AddComponent<SandboxBullet>();
        // The upper bound of Next is exclusive; the + 1 lets damageMax itself come up.
        bullet.damage = random.Next(damageMin, damageMax + 1);
    }
}
