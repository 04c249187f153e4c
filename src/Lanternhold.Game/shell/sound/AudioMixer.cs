namespace Lanternhold.Game.Shell.Sound;

/// <summary>
/// The levels of the three kinds of sound (music, one-shot effects, looping effects) that scale the audio
/// manager's sources on top of the player's switches, with named presets to blend between. "Paused" keeps the
/// screens' clicks and ducks the music, and silences the looping world sounds of a battle that stands still.
/// </summary>
public sealed class AudioMixer
{
    public const string NormalName = "Normal";
    public const string PausedName = "Paused";

    private readonly Dictionary<string, AudioMixerSnapshot> snapshots = new(StringComparer.Ordinal);
    private float fromMusic, fromEffects, fromLoops;
    private AudioMixerSnapshot? target;
    private float blendTime, blendElapsed;

    public AudioMixer()
    {
        normal = AddSnapshot(NormalName, 1f, 1f, 1f);
        paused = AddSnapshot(PausedName, 0.5f, 1f, 0f);
        music = effects = loops = 1f;
    }

    public AudioMixerSnapshot normal { get; }
    public AudioMixerSnapshot paused { get; }

    public float music { get; private set; }
    public float effects { get; private set; }
    public float loops { get; private set; }

    /// <summary>Rises whenever a level changes, so the sources are re-levelled only then.</summary>
    public int version { get; private set; }

    /// <summary>Whether a blend is under way.</summary>
    public bool isBlending => target is not null;

    public AudioMixerSnapshot AddSnapshot(string name, float musicLevel, float effectsLevel, float loopsLevel)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var s = new AudioMixerSnapshot(this, name, musicLevel, effectsLevel, loopsLevel);
        snapshots.Add(name, s);
        return s;
    }

    /// <summary>The preset of that name, or null.</summary>
    public AudioMixerSnapshot? FindSnapshot(string name) => snapshots.GetValueOrDefault(name ?? "");

    internal void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        fromMusic = music;
        fromEffects = effects;
        fromLoops = loops;
        target = snapshot;
        blendElapsed = 0f;
        blendTime = float.IsNaN(seconds) ? 0f : Math.Max(0f, seconds);
        if (blendTime == 0f) Advance(0f);
    }

    /// <summary>Moves a blend on by <paramref name="seconds"/>.</summary>
    public void Advance(float seconds)
    {
        if (target is null) return;
        blendElapsed += Math.Max(0f, seconds);
        var t = blendTime <= 0f ? 1f : Math.Min(1f, blendElapsed / blendTime);
        music = fromMusic + (target.music - fromMusic) * t;
        effects = fromEffects + (target.effects - fromEffects) * t;
        loops = fromLoops + (target.loops - fromLoops) * t;
        if (t >= 1f) target = null;
        version++;
    }
}
