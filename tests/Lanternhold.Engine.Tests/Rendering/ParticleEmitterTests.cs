using System.Numerics;

namespace Lanternhold.Engine.Tests.Rendering;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ParticleEmitter emitter;
    private int completions;

    public ParticleEmitterTests()
    {
        var presets = RenderWorld.Current.ParticlePresets;
        presets.Register(new ParticlePreset { name = "pop", burst = 5, lifetimeMin = 0.5f, lifetimeMax = 0.5f, speedMin = 0f, speedMax = 0f, gravity = 10f });
        presets.Register(new ParticlePreset { name = "aura", rate = 20f, loop = true, lifetimeMin = 0.3f, lifetimeMax = 0.3f, maxParticles = 32 });
        presets.Register(new ParticlePreset { name = "puff", rate = 10f, duration = 1f, lifetimeMin = 0.3f, lifetimeMax = 0.3f });
        presets.Register(new ParticlePreset { name = "crowded", burst = 10, maxParticles = 4 });
        var go = new GameObject("fx");
        go.transform.position = new Vector3(2f, 3f, 0f);
        emitter = go.AddComponent<ParticleEmitter>();
    }

    public void Dispose() => host.Dispose();

    private void Done(ParticleEmitter e) => completions++;

    [Fact]
    public void A_burst_lives_its_lifetime_falls_with_gravity_then_completes_once()
    {
        emitter.Play("pop", Done);
        Assert.Equal(5, emitter.particleCount);
        Assert.True(emitter.IsAlive());
        Assert.All(emitter.particles.ToArray(), p => Assert.Equal(new Vector2(2f, 3f), p.position));

        host.Step(0.25f);
        Assert.Equal(5, emitter.particleCount);
        Assert.All(emitter.particles.ToArray(), p => Assert.True(p.position.Y < 3f && p.position.X == 2f));
        Assert.Equal(0, completions);

        host.Step(0.3f);
        Assert.Equal(0, emitter.particleCount);
        Assert.False(emitter.IsAlive());
        Assert.Equal(1, completions);
        host.RunFrames(30);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_looping_stream_runs_until_stopped_then_drains_before_completing()
    {
        emitter.Play("aura", Done);
        host.RunFrames(90);
        Assert.True(emitter.isEmitting);
        Assert.InRange(emitter.particleCount, 4, 8); // 20 a second living 0.3 s
        Assert.Equal(0, completions);

        emitter.Stop();
        Assert.False(emitter.isEmitting);
        host.Step(0.1f);
        Assert.True(emitter.particleCount > 0);
        Assert.Equal(0, completions);
        host.Step(0.25f);
        Assert.Equal(0, emitter.particleCount);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_timed_stream_stops_emitting_after_its_duration_and_completes_when_the_last_particle_dies()
    {
        emitter.Play("puff", Done);
        host.RunFrames(29);
        Assert.True(emitter.isEmitting);
        host.RunFrames(2); // just past one second
        Assert.False(emitter.isEmitting);
        Assert.True(emitter.particleCount > 0);
        var seen = emitter.particleCount;
        var frames = 31 + host.RunUntil(() =>
        {
            Assert.True(emitter.particleCount <= seen, "a stream past its duration emitted again");
            seen = emitter.particleCount;
            return completions > 0;
        }, maxFrames: 200);
        // The last particle left before one second was up and lives 0.3 s.
        Assert.InRange(frames * HeadlessHost.DefaultFrameSeconds, 1.1f, 1.3f + 0.07f);
    }

    [Fact]
    public void Particles_beyond_the_preset_limit_are_not_emitted()
    {
        emitter.Play("crowded");
        Assert.Equal(4, emitter.particleCount);
    }

    [Fact]
    public void A_pause_freezes_particles()
    {
        emitter.Play("pop", Done);
        Time.timeScale = 0f;
        host.RunFrames(60);
        Assert.Equal(5, emitter.particleCount);
        Assert.Equal(0, completions);
        Time.timeScale = 1f;
        host.RunFrames(20);
        Assert.Equal(1, completions);
    }

    public static TheoryData<string> WaysAPlayEnds => new()
    {
        "unknown preset", "object deactivated", "object destroyed", "emitter destroyed", "replaced by another play",
        "stopped and cleared", "played while inactive",
    };

    [Theory]
    [MemberData(nameof(WaysAPlayEnds))]
    public void The_completion_callback_fires_exactly_once_however_the_play_ends(string way)
    {
        var sink = new RecordingLogSink();
        var previous = Log.sink;
        Log.sink = sink;
        try
        {
            switch (way)
            {
                case "unknown preset":
                    emitter.Play("no-such-effect", Done);
                    Assert.True(emitter.IsAlive()); // due at the next step, not inside Play
                    break;
                case "object deactivated":
                    emitter.Play("aura", Done);
                    emitter.gameObject.SetActive(false);
                    break;
                case "object destroyed":
                    emitter.Play("aura", Done);
                    EngineObject.Destroy(emitter.gameObject);
                    break;
                case "emitter destroyed":
                    emitter.Play("aura", Done);
                    EngineObject.Destroy(emitter);
                    break;
                case "replaced by another play":
                    emitter.Play("aura", Done);
                    emitter.Play("pop");
                    Assert.Equal(1, completions);
                    break;
                case "stopped and cleared":
                    emitter.Play("aura", Done);
                    host.RunFrames(5);
                    emitter.Stop(clear: true);
                    break;
                case "played while inactive":
                    emitter.gameObject.SetActive(false);
                    emitter.Play("pop", Done);
                    break;
            }
            host.RunFrames(60);
            Assert.Equal(1, completions);
        }
        finally { Log.sink = previous; }
        if (way == "unknown preset") Assert.Single(sink.Lines, l => l.message.Contains("no-such-effect"));
    }

    [Fact]
    public void An_unknown_preset_is_logged_once_however_often_it_is_played()
    {
        var sink = new RecordingLogSink();
        var previous = Log.sink;
        Log.sink = sink;
        try
        {
            for (var i = 0; i < 3; i++)
            {
                emitter.Play("missing-twice", Done);
                host.Step();
            }
        }
        finally { Log.sink = previous; }
        Assert.Equal(3, completions);
        Assert.Single(sink.Lines, l => l.message.Contains("missing-twice"));
    }

    [Fact]
    public void A_completion_callback_may_destroy_objects_and_start_other_plays()
    {
        var other = new GameObject("other").AddComponent<ParticleEmitter>();
        emitter.Play("pop", _ =>
        {
            completions++;
            EngineObject.Destroy(emitter.gameObject);
            other.Play("pop", Done);
        });
        host.RunFrames(20);
        Assert.True(emitter.gameObject.IsDestroyed);
        host.RunFrames(20);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Play_on_enable_restarts_the_preset_each_time_the_object_is_shown()
    {
        var go = new GameObject("pooled");
        go.SetActive(false);
        var pooled = go.AddComponent<ParticleEmitter>();
        pooled.presetName = "pop";
        pooled.playOnEnable = true;
        go.SetActive(true);
        Assert.Equal(5, pooled.particleCount);
        go.SetActive(false);
        Assert.Equal(0, pooled.particleCount);
        go.SetActive(true);
        Assert.Equal(5, pooled.particleCount);
    }

    public static TheoryData<ParticlePreset> MalformedPresets => new()
    {
        new ParticlePreset { name = "negative burst", burst = -1, rate = 1f },
        new ParticlePreset { name = "no life", burst = 1, lifetimeMin = 0f },
        new ParticlePreset { name = "life bounds swapped", burst = 1, lifetimeMin = 2f, lifetimeMax = 1f },
        new ParticlePreset { name = "speed bounds swapped", burst = 1, speedMin = 3f, speedMax = 1f },
        new ParticlePreset { name = "wide spread", burst = 1, spread = 400f },
        new ParticlePreset { name = "no room", burst = 1, maxParticles = 0 },
        new ParticlePreset { name = "emits nothing" },
        new ParticlePreset { name = "", burst = 1 },
    };

    [Theory]
    [MemberData(nameof(MalformedPresets))]
    public void A_malformed_preset_fails_when_registered_naming_itself(ParticlePreset preset)
    {
        var e = Assert.Throws<ArgumentException>(() => RenderWorld.Current.ParticlePresets.Register(preset));
        if (preset.name.Length > 0) Assert.Contains(preset.name, e.Message);
        Assert.False(RenderWorld.Current.ParticlePresets.Contains(preset.name));
    }
}
