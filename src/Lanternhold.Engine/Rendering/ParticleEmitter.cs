using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// Plays a named <see cref="ParticlePreset"/> from its object's position: a burst when played, then a continuous
/// stream if the preset has one. Particles live in world space, so a moving emitter leaves its particles behind.
/// Pure state: the runtime steps every active emitter once a frame in game time (a pause freezes them), after
/// LateUpdate; the window host only draws what is there.
/// <para>Every play ends with exactly one call of its completion callback: when its last particle died after
/// emitting stopped, when the object is deactivated or destroyed, or when a newer play replaces it. A preset name
/// that is not registered is logged once and the play completes at the next step with nothing shown, so no flow
/// waits for an effect that cannot appear.</para>
/// </summary>
public sealed class ParticleEmitter : Renderer2D
{
    /// <summary>The preset <see cref="Play()"/> and <see cref="playOnEnable"/> use.</summary>
    public string presetName = "";
    /// <summary>Plays <see cref="presetName"/> whenever the object becomes active (pooled effects).</summary>
    public bool playOnEnable;

    private ParticlePreset? preset;
    private Particle[] live = Array.Empty<Particle>();
    private int count;
    private bool playing;
    private bool emitting;
    private float emitElapsed;
    private float emitDebt;
    private Action<ParticleEmitter>? completed;

    /// <summary>The preset of the current or last play; null for an unknown name.</summary>
    public ParticlePreset? currentPreset => preset;

    public ReadOnlySpan<Particle> particles => live.AsSpan(0, count);
    public int particleCount => count;

    /// <summary>A play is running: it still emits, or particles are left, or its completion is due.</summary>
    public bool isPlaying => playing;

    public bool isEmitting => emitting;

    /// <summary>True until the current play has completed.</summary>
    public bool IsAlive() => playing || count > 0;

    public void Play() => Play(presetName);

    /// <summary>
    /// Starts <paramref name="name"/>; a running play completes first (its callback runs), its particles stay and
    /// fade on. On an inactive object nothing can be shown, so the play completes at once.
    /// </summary>
    public void Play(string name, Action<ParticleEmitter>? onComplete = null)
    {
        if (playing) Complete();
        presetName = name ?? "";
        completed = onComplete;
        playing = true;
        emitElapsed = 0f;
        emitDebt = 0f;
        if (registrySlot < 0 || World is null)
        {
            preset = null;
            emitting = false;
            Complete();
            return;
        }
        if (!World!.ParticlePresets.TryGet(presetName, out preset))
        {
            Log.WarningOnce("particles:" + presetName, $"no particle preset \"{presetName}\" (emitter '{this.name}'); nothing is shown");
            emitting = false;
            return;
        }
        EnsureCapacity(preset.maxParticles);
        var origin = Origin();
        for (var i = 0; i < preset.burst; i++) Emit(origin);
        emitting = preset.rate > 0f;
    }

    /// <summary>Stops emitting; particles already out fade as usual unless <paramref name="clear"/> removes them.
    /// The play completes at the next step once none is left.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear) count = 0;
    }

    internal void Step(float dt)
    {
        if (!playing && count == 0) return;
        var p = preset;
        if (p is not null && dt > 0f)
        {
            Age(p, dt);
            if (emitting) EmitStream(p, dt);
        }
        if (playing && !emitting && count == 0) Complete();
    }

    private void Age(ParticlePreset p, float dt)
    {
        var fall = new Vector2(0f, -p.gravity * dt);
        var keep = p.drag > 0f ? MathF.Max(0f, 1f - p.drag * dt) : 1f;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var q = ref live[i];
            q.age += dt;
            if (q.age >= q.lifetime)
            {
                q = live[--count]; // swap-remove: drawing order of particles does not matter
                continue;
            }
            q.velocity = (q.velocity + fall) * keep;
            q.position += q.velocity * dt;
            Paint(p, ref q);
        }
    }

    private void EmitStream(ParticlePreset p, float dt)
    {
        var span = dt;
        if (!p.loop)
        {
            span = MathF.Min(dt, MathF.Max(0f, p.duration - emitElapsed));
            emitElapsed += dt;
            if (emitElapsed >= p.duration) emitting = false;
        }
        emitDebt += p.rate * span;
        var origin = Origin();
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            Emit(origin);
        }
    }

    private void Emit(Vector2 origin)
    {
        var p = preset!;
        if (count >= p.maxParticles) return;
        var rng = World!.ParticleRandom;
        var angle = (p.direction + (rng.NextSingle() - 0.5f) * p.spread) * Mathf.Deg2Rad;
        var speed = p.speedMin + (p.speedMax - p.speedMin) * rng.NextSingle();
        var at = origin;
        if (p.spawnRadius > 0f)
        {
            var a = rng.NextSingle() * MathF.Tau;
            var r = p.spawnRadius * MathF.Sqrt(rng.NextSingle());
            at += new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        ref var q = ref live[count++];
        q.position = at;
        q.velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
        q.age = 0f;
        q.lifetime = p.lifetimeMin + (p.lifetimeMax - p.lifetimeMin) * rng.NextSingle();
        Paint(p, ref q);
    }

    private static void Paint(ParticlePreset p, ref Particle q)
    {
        var t = q.age / q.lifetime;
        q.color = Color.Lerp(p.startColor, p.endColor, t);
        q.size = p.startSize + (p.endSize - p.startSize) * t;
    }

    private Vector2 Origin()
    {
        var o = transform.position;
        return new Vector2(o.X, o.Y);
    }

    private void EnsureCapacity(int n)
    {
        if (live.Length < n) Array.Resize(ref live, n);
    }

    private void Complete()
    {
        playing = false;
        emitting = false;
        var callback = completed;
        completed = null;
        if (callback is null) return;
        try { callback(this); }
        catch (Exception e)
        {
            if (EngineRuntime.HasCurrent) EngineRuntime.Current.ReportCallbackError(e, $"particle completion on '{name}'");
            else Log.Exception(e, $"particle completion on '{name}'");
        }
    }

    private protected override void OnRendererActivated()
    {
        if (playOnEnable) Play(presetName);
    }

    private protected override void OnRendererDeactivated()
    {
        count = 0;
        if (playing) Complete();
    }
}
