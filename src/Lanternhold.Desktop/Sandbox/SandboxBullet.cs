using Lanternhold.Engine;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>A bullet: hurts the first enemy its trigger meets and goes; or goes when its time is up.</summary>
public sealed class SandboxBullet : Behaviour
{
    public const float Lifetime = 0.9f;
    public int damage = 10;
    private float age;
    private bool spent;

    protected override void Update()
    {
        age += Time.deltaTime;
        if (age >= Lifetime) Destroy(gameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Several enemies can be entered in one step; only the first takes the bullet.
        if (spent) return;
        var enemy = other.GetComponent<SandboxEnemy>();
        if (enemy is null || enemy.isDown) return;
        spent = true;
        enemy.TakeHit(damage);
        Destroy(gameObject);
    }
}
