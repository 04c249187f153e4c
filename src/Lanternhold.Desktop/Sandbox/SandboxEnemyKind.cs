using Lanternhold.Game.Assets.Art;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>How one kind of sandbox enemy looks, moves, lasts, and whether it lunges at the hero.</summary>
public sealed record SandboxEnemyKind(string sprite, float size, float radius, float speed, float mass, int health, bool attacks = false)
{
    public static readonly SandboxEnemyKind Slime = new(ArtNames.EnemySlime, 0.95f, 0.36f, 1.3f, 1f, 40);
    public static readonly SandboxEnemyKind Bat = new(ArtNames.EnemyBat, 0.9f, 0.34f, 2.1f, 0.7f, 25);
    public static readonly SandboxEnemyKind Skeleton = new(ArtNames.EnemySkeleton, 1.05f, 0.36f, 1.7f, 1.2f, 55, attacks: true);
    public static readonly SandboxEnemyKind Boss = new(ArtNames.Boss1, 2.6f, 0.95f, 1.05f, 12f, 400, attacks: true);

    /// <summary>The kinds the crowd is made of, the boss aside.</summary>
    public static readonly SandboxEnemyKind[] Crowd = { Slime, Bat, Skeleton };
}
