namespace Lanternhold.Engine;

/// <summary>
/// One playing sound of an <see cref="AudioPlayer"/>; stop it or change its volume through this handle. A handed-out
/// voice belongs to its caller for good; the player's own one-shot voices are never handed out and are reused
/// once their sound ends.
/// </summary>
public sealed class AudioVoice
{
    internal readonly AudioPlayer? player;
    /// <summary>True for a one-shot voice the player keeps and reuses; nobody outside holds it.</summary>
    internal readonly bool reusable;
    internal int id;
    private float scale;

    internal AudioVoice(AudioPlayer? player, AudioClip? clip, float volume, bool loop, bool reusable = false)
    {
        this.player = player;
        this.reusable = reusable;
        this.clip = clip;
        scale = volume;
        this.loop = loop;
    }

    public AudioClip? clip { get; private set; }
    public bool loop { get; }

    /// <summary>Gives a reusable one-shot voice its next sound.</summary>
    internal void Reuse(AudioClip clip, float volume)
    {
        this.clip = clip;
        scale = volume;
    }

    /// <summary>True while the device plays it (never with the silent device).</summary>
    public bool isPlaying => id != 0 && player is not null && player.service.device.IsPlaying(id);

    /// <summary>This sound's own volume in [0, 1], on top of its player's and the master volume.</summary>
    public float volume
    {
        get => scale;
        set
        {
            scale = AudioService.Clamp(value);
            player?.ApplyVolume(this);
        }
    }

    public void Stop() => player?.StopVoice(this);
}
