namespace Lanternhold.Engine;

/// <summary>One playing sound of an <see cref="AudioPlayer"/>; stop it or change its volume through this handle.</summary>
public sealed class AudioVoice
{
    internal readonly AudioPlayer? player;
    internal int id;
    private float scale;

    internal AudioVoice(AudioPlayer? player, AudioClip? clip, float volume, bool loop)
    {
        this.player = player;
        this.clip = clip;
        scale = volume;
        this.loop = loop;
    }

    public AudioClip? clip { get; }
    public bool loop { get; }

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
