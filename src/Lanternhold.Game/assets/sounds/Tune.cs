using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Sounds;

/// <summary>
/// A short looping piece written as tracks of steps. A note track holds one token per step: a note such as
/// "C4", "F#3" or "Bb2" starts a note, "-" holds the one before, "." is a rest; "|" marks bars and is skipped.
/// A drum track holds "k" (kick), "s" (snare), "h" (hat) or "." per step. Every track must have the same number
/// of steps; a token that reads as nothing fails when the tune is rendered, naming the track and step.
/// </summary>
public sealed class Tune
{
    private readonly float bpm;
    private readonly int stepsPerBeat;
    private readonly List<(string notes, Wave wave, float volume, Envelope envelope)> tracks = new();
    private readonly List<(string pattern, float volume)> drums = new();

    public Tune(float bpm, int stepsPerBeat = 2)
    {
        if (!(bpm >= 30f && bpm <= 300f)) throw new ArgumentOutOfRangeException(nameof(bpm));
        if (stepsPerBeat is < 1 or > 8) throw new ArgumentOutOfRangeException(nameof(stepsPerBeat));
        this.bpm = bpm;
        this.stepsPerBeat = stepsPerBeat;
    }

    public float stepSeconds => 60f / bpm / stepsPerBeat;

    public Tune Track(string notes, Wave wave, float volume, Envelope envelope)
    {
        tracks.Add((notes, wave, volume, envelope));
        return this;
    }

    public Tune Drums(string pattern, float volume = 1f)
    {
        drums.Add((pattern, volume));
        return this;
    }

    public AudioClip Render(string name, uint seed = 1)
    {
        var parsedTracks = new List<(List<string> tokens, Wave wave, float volume, Envelope envelope)>();
        foreach (var (notes, wave, volume, envelope) in tracks) parsedTracks.Add((Tokens(notes), wave, volume, envelope));
        var parsedDrums = new List<(List<string> tokens, float volume)>();
        foreach (var (pattern, volume) in drums) parsedDrums.Add((Tokens(pattern), volume));

        var steps = parsedTracks.Count > 0 ? parsedTracks[0].tokens.Count : parsedDrums.Count > 0 ? parsedDrums[0].tokens.Count : 0;
        if (steps == 0) throw new InvalidOperationException($"tune \"{name}\" has no steps");
        for (var i = 0; i < parsedTracks.Count; i++) CheckLength(name, "track", i, parsedTracks[i].tokens.Count, steps);
        for (var i = 0; i < parsedDrums.Count; i++) CheckLength(name, "drum track", i, parsedDrums[i].tokens.Count, steps);

        var step = stepSeconds;
        var builder = new SoundBuilder(steps * step, seed);
        for (var i = 0; i < parsedTracks.Count; i++)
        {
            var (tokens, wave, volume, envelope) = parsedTracks[i];
            for (var s = 0; s < steps; s++)
            {
                var token = tokens[s];
                if (token is "." or "-") continue;
                var hz = SoundBuilder.MidiToHz(ParseNote(token, name, i, s));
                var held = 1;
                while (s + held < steps && tokens[s + held] == "-") held++;
                builder.Note(s * step, held * step, wave, hz, volume, envelope);
            }
        }
        for (var i = 0; i < parsedDrums.Count; i++)
        {
            var (tokens, volume) = parsedDrums[i];
            for (var s = 0; s < steps; s++)
            {
                var at = s * step;
                switch (tokens[s])
                {
                    case ".": break;
                    case "k":
                        builder.Tone(at, 0.16f, Wave.Sine, 140f, 45f, volume, Envelope.Strike(0.16f));
                        break;
                    case "s":
                        builder.Noise(at, 0.14f, volume * 0.6f, Envelope.Strike(0.14f), 7000f, 1800f);
                        builder.Tone(at, 0.06f, Wave.Triangle, 240f, 170f, volume * 0.4f, Envelope.Strike(0.06f));
                        break;
                    case "h":
                        builder.Noise(at, 0.035f, volume * 0.25f, Envelope.Strike(0.035f), 9500f, 9500f);
                        break;
                    default:
                        throw new FormatException($"tune \"{name}\", drum track {i}, step {s}: \"{tokens[s]}\" is not k, s, h or .");
                }
            }
        }
        // Music sits under the effects: it plays all the time, they must cut through it.
        return builder.ToClip(name, 0.4f);
    }

    private static List<string> Tokens(string text)
    {
        var list = new List<string>();
        foreach (var t in text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            if (t != "|") list.Add(t);
        return list;
    }

    private static void CheckLength(string name, string what, int index, int count, int steps)
    {
        if (count != steps) throw new FormatException($"tune \"{name}\", {what} {index}: {count} steps where the tune has {steps}");
    }

    /// <summary>The note number of "C4" (60), "F#3", "Bb2"...</summary>
    private static int ParseNote(string token, string name, int track, int step)
    {
        FormatException Bad() => new($"tune \"{name}\", track {track}, step {step}: \"{token}\" is not a note, '-' or '.'");
        if (token.Length is < 2 or > 3) throw Bad();
        var semitone = token[0] switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => throw Bad(),
        };
        if (token.Length == 3)
        {
            semitone += token[1] switch { '#' => 1, 'b' => -1, _ => throw Bad() };
        }
        var octave = token[^1];
        if (octave is < '0' or > '8') throw Bad();
        return (octave - '0' + 1) * 12 + semitone;
    }
}
