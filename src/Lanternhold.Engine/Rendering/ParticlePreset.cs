namespace Lanternhold.Engine;

/// <summary>
/// How a named particle effect looks and runs. A preset emits <see cref="burst"/> particles when played and then
/// <see cref="rate"/> a second, for <see cref="duration"/> seconds or, with <see cref="loop"/>, until stopped. Each
/// particle lives a random time between the lifetime bounds, leaves at a random speed between the speed bounds in a
/// direction within <see cref="spread"/> degrees around <see cref="direction"/>, and fades from the start to the end
/// colour and size. Sizes are diameters in world units; angles are degrees counter-clockwise from +x.
/// </summary>
public sealed record ParticlePreset
{
    public required string name { get; init; }
    public int burst { get; init; }
    public float rate { get; init; }
    public float duration { get; init; }
    public bool loop { get; init; }
    /// <summary>Particles alive at once; more are not emitted until some die.</summary>
    public int maxParticles { get; init; } = 64;
    public float lifetimeMin { get; init; } = 0.5f;
    public float lifetimeMax { get; init; } = 0.5f;
    public float speedMin { get; init; } = 1f;
    public float speedMax { get; init; } = 1f;
    public float direction { get; init; } = 90f;
    public float spread { get; init; } = 360f;
    /// <summary>Particles start anywhere within this distance of the emitter.</summary>
    public float spawnRadius { get; init; }
    public Color startColor { get; init; } = Color.white;
    public Color endColor { get; init; } = Color.white.WithAlpha(0f);
    public float startSize { get; init; } = 0.2f;
    public float endSize { get; init; }
    /// <summary>World units per second squared, pulling towards −y (negative values lift).</summary>
    public float gravity { get; init; }
    /// <summary>Share of its speed a particle loses per second (0 keeps it, 1 stops it within about a second).</summary>
    public float drag { get; init; }

    /// <summary>Fails with the preset's name and the faulty value; the registry calls it when a preset is added.</summary>
    public void Validate()
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("a particle preset needs a name");
        Check(burst >= 0, nameof(burst), burst);
        Check(rate >= 0f && float.IsFinite(rate), nameof(rate), rate);
        Check(duration >= 0f && float.IsFinite(duration), nameof(duration), duration);
        Check(maxParticles >= 1 && maxParticles <= 4096, nameof(maxParticles), maxParticles);
        Check(lifetimeMin > 0f && lifetimeMax >= lifetimeMin && float.IsFinite(lifetimeMax), nameof(lifetimeMax), lifetimeMax);
        Check(speedMin >= 0f && speedMax >= speedMin && float.IsFinite(speedMax), nameof(speedMax), speedMax);
        Check(float.IsFinite(direction), nameof(direction), direction);
        Check(spread >= 0f && spread <= 360f, nameof(spread), spread);
        Check(spawnRadius >= 0f && float.IsFinite(spawnRadius), nameof(spawnRadius), spawnRadius);
        Check(startSize >= 0f && endSize >= 0f && float.IsFinite(startSize + endSize), nameof(startSize), startSize);
        Check(float.IsFinite(gravity), nameof(gravity), gravity);
        Check(drag >= 0f && float.IsFinite(drag), nameof(drag), drag);
        if (burst == 0 && rate == 0f)
            throw new ArgumentException($"particle preset \"{name}\" emits nothing (burst and rate are both 0)");
    }

    private void Check(bool ok, string field, object value)
    {
        if (!ok) throw new ArgumentException(FormattableString.Invariant($"particle preset \"{name}\": {field} {value} is out of range"));
    }
}
