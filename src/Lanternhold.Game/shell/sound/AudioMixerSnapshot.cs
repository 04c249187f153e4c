namespace Lanternhold.Game.Shell.Sound;

/// <summary>
/// A volume preset of the mixer: a level for the music, the one-shot effects and the looping effects. Blending to
/// it moves the mixer's levels there over a time in real seconds, so it also completes while the game is paused.
/// </summary>
public sealed class AudioMixerSnapshot
{
    private readonly AudioMixer mixer;

    internal AudioMixerSnapshot(AudioMixer mixer, string name, float music, float effects, float loops)
    {
        this.mixer = mixer;
        this.name = name;
        this.music = Level(music);
        this.effects = Level(effects);
        this.loops = Level(loops);
    }

    public string name { get; }
    public float music { get; }
    public float effects { get; }
    public float loops { get; }

    /// <summary>Blends the mixer to this preset over <paramref name="timeToReach"/> real seconds (0 or less: at once).</summary>
    public void TransitionTo(float timeToReach) => mixer.TransitionTo(this, timeToReach);

    private static float Level(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
