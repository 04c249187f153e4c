using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Sounds;

/// <summary>
/// A small synthesiser that mixes oscillators and filtered noise, each with its own envelope and pitch or
/// brightness sweep, into one mono buffer, then turns it into an engine clip. Noise is drawn from a seeded
/// generator, so a recipe renders the same samples on every run.
/// </summary>
public sealed class SoundBuilder
{
    public const int DefaultSampleRate = 22050;

    private readonly float[] mix;
    private uint noiseState;

    public SoundBuilder(float seconds, uint seed = 1, int sampleRate = DefaultSampleRate)
    {
        if (!(seconds > 0f) || seconds > 60f) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a sound lasts between 0 and 60 seconds");
        if (sampleRate < 8000) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        this.sampleRate = sampleRate;
        mix = new float[(int)MathF.Ceiling(seconds * sampleRate)];
        noiseState = seed == 0 ? 0x9E3779B9u : seed;
    }

    public int sampleRate { get; }
    public float seconds => mix.Length / (float)sampleRate;

    /// <summary>
    /// Adds an oscillator from <paramref name="start"/> for <paramref name="length"/> seconds whose pitch glides
    /// exponentially from <paramref name="fromHz"/> to <paramref name="toHz"/>; <paramref name="vibratoHz"/> and
    /// <paramref name="vibratoDepth"/> (a fraction of the pitch) wobble it.
    /// </summary>
    public SoundBuilder Tone(float start, float length, Wave wave, float fromHz, float toHz, float volume, Envelope envelope,
        float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        if (!(fromHz > 0f) || !(toHz > 0f)) throw new ArgumentOutOfRangeException(nameof(fromHz), "pitches must be above 0 Hz");
        var (first, count) = Span(start, length);
        var ratio = toHz / fromHz;
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)sampleRate;
            var level = envelope.LevelAt(t, length);
            var hz = ratio == 1f ? fromHz : fromHz * MathF.Pow(ratio, t / length);
            if (vibratoDepth != 0f) hz *= 1f + vibratoDepth * MathF.Sin(2f * MathF.PI * vibratoHz * t);
            mix[first + i] += volume * level * Oscillate(wave, (float)phase);
            phase += hz / sampleRate;
            phase -= Math.Floor(phase);
        }
        return this;
    }

    /// <summary>A held tone at one pitch.</summary>
    public SoundBuilder Note(float start, float length, Wave wave, float hz, float volume, Envelope envelope) =>
        Tone(start, length, wave, hz, hz, volume, envelope);

    /// <summary>
    /// Adds white noise through a low-pass filter whose cut-off glides from <paramref name="fromCutoffHz"/> to
    /// <paramref name="toCutoffHz"/>: high cut-offs hiss, low ones rumble.
    /// </summary>
    public SoundBuilder Noise(float start, float length, float volume, Envelope envelope, float fromCutoffHz, float toCutoffHz)
    {
        if (!(fromCutoffHz > 0f) || !(toCutoffHz > 0f)) throw new ArgumentOutOfRangeException(nameof(fromCutoffHz), "cut-offs must be above 0 Hz");
        var (first, count) = Span(start, length);
        var ratio = toCutoffHz / fromCutoffHz;
        var filtered = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)sampleRate;
            var cutoff = fromCutoffHz * MathF.Pow(ratio, t / length);
            var a = 1f - MathF.Exp(-2f * MathF.PI * MathF.Min(cutoff, sampleRate * 0.45f) / sampleRate);
            filtered += a * (NextNoise() - filtered);
            mix[first + i] += volume * envelope.LevelAt(t, length) * filtered;
        }
        return this;
    }

    /// <summary>Notes one after another, each <paramref name="step"/> seconds after the last.</summary>
    public SoundBuilder Arpeggio(float start, float step, float noteLength, Wave wave, float volume, Envelope envelope, params float[] hz)
    {
        for (var i = 0; i < hz.Length; i++) Note(start + i * step, noteLength, wave, hz[i], volume, envelope);
        return this;
    }

    /// <summary>A bell: a struck fundamental with the inharmonic partials that make metal ring.</summary>
    public SoundBuilder Bell(float start, float length, float hz, float volume)
    {
        Note(start, length, Wave.Sine, hz, volume, Envelope.Strike(length));
        Note(start, length * 0.6f, Wave.Sine, hz * 2.76f, volume * 0.4f, Envelope.Strike(length * 0.6f));
        Note(start, length * 0.35f, Wave.Sine, hz * 5.4f, volume * 0.2f, Envelope.Strike(length * 0.35f));
        return this;
    }

    /// <summary>
    /// The clip of the mix scaled so its loudest sample reaches <paramref name="peak"/> of full scale. A mix that
    /// stayed silent is a broken recipe and fails here, when the sound is first asked for.
    /// </summary>
    public AudioClip ToClip(string name, float peak = 0.7f)
    {
        var max = 0f;
        foreach (var s in mix)
        {
            if (float.IsNaN(s)) throw new InvalidOperationException($"sound \"{name}\" rendered an invalid sample");
            max = MathF.Max(max, MathF.Abs(s));
        }
        if (max < 1e-4f) throw new InvalidOperationException($"sound \"{name}\" renders silence");
        var gain = Math.Clamp(peak, 0.05f, 1f) * short.MaxValue / max;
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++) samples[i] = (short)Math.Clamp(MathF.Round(mix[i] * gain), -short.MaxValue, short.MaxValue);
        return new AudioClip(name, samples, sampleRate);
    }

    public static float MidiToHz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    private (int first, int count) Span(float start, float length)
    {
        if (!(start >= 0f) || !(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), "a part starts at 0 s or later and lasts more than 0 s");
        var first = (int)(start * sampleRate);
        var count = Math.Min((int)(length * sampleRate), mix.Length - first);
        return (first, Math.Max(0, count));
    }

    private static float Oscillate(Wave wave, float phase) => wave switch
    {
        Wave.Sine => MathF.Sin(2f * MathF.PI * phase),
        Wave.Square => phase < 0.5f ? 1f : -1f,
        Wave.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        Wave.Saw => 2f * phase - 1f,
        _ => throw new ArgumentOutOfRangeException(nameof(wave)),
    };

    private float NextNoise()
    {
        // xorshift32: cheap, and the same seed gives the same hiss.
        var x = noiseState;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        noiseState = x;
        return x / (float)uint.MaxValue * 2f - 1f;
    }
}
