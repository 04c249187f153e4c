namespace Lanternhold.Game.Assets.Sounds;

/// <summary>
/// The loudness of one sound over its length: a rise over <see cref="attack"/>, a fall to <see cref="sustain"/>
/// over <see cref="decay"/>, and a fade to silence over the last <see cref="release"/> seconds. <see cref="power"/>
/// above 1 bends the straight segments into the quick-then-slow fall that struck and plucked sounds have.
/// </summary>
public readonly record struct Envelope(float attack, float decay, float sustain, float release, float power = 1f)
{
    /// <summary>A struck sound: an instant start that dies away over the whole length.</summary>
    public static Envelope Strike(float length) => new(0.002f, length, 0f, 0.004f, 2f);

    /// <summary>A held note: soft edges, full level in between.</summary>
    public static Envelope Held(float edge = 0.01f) => new(edge, 0f, 1f, edge);

    /// <summary>A sound that swells to the middle of its length and fades again (wind, swishes).</summary>
    public static Envelope Swell(float length) => new(length * 0.5f, 0f, 1f, length * 0.5f);

    /// <summary>The level at <paramref name="t"/> seconds into a sound lasting <paramref name="length"/> seconds, in [0, 1].</summary>
    public float LevelAt(float t, float length)
    {
        if (t < 0f || t >= length) return 0f;
        float level;
        if (attack > 0f && t < attack) level = t / attack;
        else if (decay > 0f && t < attack + decay) level = 1f - (1f - sustain) * ((t - attack) / decay);
        else level = sustain;
        var left = length - t;
        if (release > 0f && left < release) level *= left / release;
        if (level <= 0f) return 0f;
        return power == 1f ? level : MathF.Pow(level, power);
    }
}
