using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Animation;
using Lanternhold.Game.Assets.Effects;
using Lanternhold.Game.Assets.Art;
using Tinloom;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>
/// The sandbox's enemies: a few hundred bodies and a boss placed around the hero that chase it. A defeated enemy
/// bursts, leaves a gem or a coin behind, fades out and comes back out of sight, so the crowd keeps its size for ever.
/// Hits show as a spark burst and a rising damage number.
/// </summary>
public sealed class SandboxCrowd : Behaviour
{
    public const string HitSparks = BattleParticles.HitSparks;
    public const string DefeatBurst = BattleParticles.DefeatBurst;
    public const string EnemyLayer = "Enemy";
    public const int DropCount = 48;
    /// <summary>Where the crowd starts, around the hero; outside the picture, the nearest arrive first.</summary>
    public const float StartNear = 4.5f;
    public const float StartFar = 22f;
    /// <summary>Where a defeated enemy comes back: well out of sight, so that it takes a while to return.</summary>
    public const float ReturnNear = 35f;
    public const float ReturnFar = 55f;

    public Transform? target;
    public readonly List<SandboxEnemy> enemies = new();

    private Random random = new(1);
    private readonly SpriteRenderer[] drops = new SpriteRenderer[DropCount];
    private int nextDrop;
    private int defeated;

    public int defeatedCount => defeated;

    /// <summary>Makes <paramref name="count"/> enemies of the crowd's kinds and one boss, placed by <paramref name="seed"/>.</summary>
    public void Populate(int count, int seed)
    {
        random = new Random(seed);
        var layer = LayerMask.NameToLayer(EnemyLayer);
        for (var i = 0; i < count; i++)
        {
            var kind = SandboxEnemyKind.Crowd[random.Next(SandboxEnemyKind.Crowd.Length)];
            enemies.Add(Make(kind, $"{kind.sprite} ({i.ToString(CultureInfo.InvariantCulture)})", layer, StartNear, StartFar));
        }
        enemies.Add(Make(SandboxEnemyKind.Boss, "Boss", layer, 6.5f, 7.5f));

        for (var i = 0; i < drops.Length; i++)
        {
            var s = GameObject.Create("Drop", transform).AddComponent<SpriteRenderer>();
            s.spriteName = ArtNames.PickupExp;
            s.sortingLayerName = SandboxScene.PickupLayer;
            s.size = new Vector2(0.42f, 0.42f);
            s.visible = false;
            drops[i] = s;
        }
    }

    private SandboxEnemy Make(SandboxEnemyKind kind, string name, int layer, float near, float far)
    {
        var go = GameObject.Create(name, transform);
        go.layer = layer;
        go.tag = "Enemy";
        go.transform.position = new Vector3(AroundTarget(near, far), 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.spriteName = kind.sprite;
        sprite.size = new Vector2(kind.size, kind.size);
        var body = go.AddComponent<Rigidbody2D>();
        body.mass = kind.mass;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = kind.radius;
        // The body stands on the picture's lower part: its feet, not its head, should meet the others.
        circle.offset = new Vector2(0f, -kind.size * 0.12f);
        var enemy = go.AddComponent<SandboxEnemy>();
        enemy.kind = kind;
        enemy.crowd = this;
        enemy.health = kind.health;
        enemy.pace = 0.85f + 0.3f * (float)random.NextDouble();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = kind == SandboxEnemyKind.Boss ? ModelAnimations.Boss : ModelAnimations.Enemy;
        // Each starts its walk somewhere else in the step, so the crowd does not hop in step.
        animator.Play(ModelAnimations.Run, normalizedTime: (float)random.NextDouble());
        animator.speed = enemy.pace;
        return enemy;
    }

    private Vector2 AroundTarget(float near, float far)
    {
        var centre = target.IsAlive() ? new Vector2(target!.position.X, target.position.Y) : Vector2.Zero;
        var angle = random.NextDouble() * Math.PI * 2.0;
        // Even over the ring's area rather than its radius, so the far side is not thin.
        var r = MathF.Sqrt(near * near + (float)random.NextDouble() * (far * far - near * near));
        return centre + new Vector2(MathF.Cos((float)angle), MathF.Sin((float)angle)) * r;
    }

    /// <summary>The spark burst and the damage number of a hit.</summary>
    public void ShowHit(SandboxEnemy enemy, int damage)
    {
        var at = enemy.transform.position;
        Burst(HitSparks, at);

        var number = new GameObject("Damage Number");
        // A little sideways scatter keeps the numbers of quick hits on one enemy apart.
        var side = ((float)random.NextDouble() - 0.5f) * enemy.kind.size * 0.7f;
        number.transform.position = at + new Vector3(side, enemy.kind.size * 0.4f, 0f);
        var text = number.AddComponent<WorldText>();
        text.text = damage.ToString(CultureInfo.InvariantCulture);
        text.fontSize = 0.4f;
        text.color = Color.white;
        text.outlineWidth = 0.05f;
        text.sortingLayerName = SandboxScene.EffectsLayer;
        number.AddComponent<FloatingText>();
    }

    /// <summary>A burst where the enemy fell and a gem or a coin left there; the enemy fades out on its own.</summary>
    public void Defeat(SandboxEnemy enemy)
    {
        defeated++;
        var at = enemy.transform.position;
        Burst(DefeatBurst, at);
        var drop = drops[nextDrop];
        nextDrop = (nextDrop + 1) % drops.Length;
        drop.spriteName = defeated % 5 == 0 ? ArtNames.PickupCoin : ArtNames.PickupExp;
        drop.transform.position = at;
        drop.visible = true;
    }

    /// <summary>Puts a returning enemy back well out of sight.</summary>
    public void PlaceAway(SandboxEnemy enemy) =>
        enemy.transform.position = new Vector3(AroundTarget(ReturnNear, ReturnFar), 0f);

    /// <summary>
    /// An enemy's lunge landed: the boss's makes the hero flash red and shakes the camera (the crowd's would keep
    /// the hero red and the picture shaking).
    /// </summary>
    public void ShowStrike(SandboxEnemy enemy)
    {
        if (enemy.kind != SandboxEnemyKind.Boss || !target.IsAlive()) return;
        target!.GetComponent<SpriteRenderer>()?.Flash(new Color(1f, 0.25f, 0.2f, 0.55f), 0.15f);
        CameraShake.Instance.Shake(0.3f, 6, 2.5f);
    }

    private static void Burst(string preset, Vector3 at)
    {
        var sparks = new GameObject("Hit Sparks");
        sparks.transform.position = at;
        var emitter = sparks.AddComponent<ParticleEmitter>();
        emitter.sortingLayerName = SandboxScene.EffectsLayer;
        emitter.Play(preset, e => Destroy(e.gameObject));
    }
}
