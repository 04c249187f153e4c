namespace Tinloom;

/// <summary>
/// The one random source of the game. Every draw goes through <see cref="Shared"/>; the game never seeds it,
/// tests replace it with a seeded one so draws repeat. Main loop only.
/// </summary>
public sealed class GameRandom
{
    private static GameRandom shared = new();
    private readonly Random random;

    /// <summary>An unseeded source (a different sequence every run).</summary>
    public GameRandom() => random = new Random();

    /// <summary>A seeded source: the same seed gives the same draws.</summary>
    public GameRandom(int seed) => random = new Random(seed);

    public static GameRandom Shared
    {
        get => shared;
        set => shared = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static void ResetShared() => shared = new GameRandom();

    /// <summary>A uniform integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A uniform float in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A uniform float in [0, 1).</summary>
    public float Value => random.NextSingle();

    /// <summary>The chance test of the whole game: passes when rate × 10000 exceeds a uniform integer in [0, 10000).</summary>
    public bool Chance(float rate) => rate * 10000f > random.Next(0, 10000);

    internal long NextLong(long maxExclusive) => random.NextInt64(maxExclusive);
}
