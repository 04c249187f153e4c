using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Sound;

/// <summary>
/// A sound source on a scene object: one clip it plays (looping or not, restarted by <see cref="Play"/>) and
/// one-shots it plays over it, all at the source's volume. Changing the volume reaches what is already playing,
/// so a muted source keeps its place in the clip.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioPlayer? player;
    private AudioVoice? voice;
    private float level = 1f;

    public AudioClip? clip { get; set; }
    public bool loop { get; set; }

    public float volume
    {
        get => level;
        set
        {
            level = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (player is not null) player.volume = level;
        }
    }

    /// <summary>Whether the source's own clip is sounding (never on a machine without a sound device).</summary>
    public bool isPlaying => voice is { isPlaying: true };

    /// <summary>Starts <see cref="clip"/> from its beginning, stopping it first when it already plays; no clip plays nothing.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = clip is null ? null : Player.Play(clip, 1f, loop);
    }

    public void PlayOneShot(AudioClip? oneShot)
    {
        if (oneShot is not null) Player.PlayOneShot(oneShot);
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        player?.Stop();
        voice = null;
    }

    protected override void OnDestroy() => Stop();

    private AudioPlayer Player
    {
        get
        {
            if (player is null)
            {
                player = EngineRuntime.Current.Services.audio.CreatePlayer(gameObject.name);
                player.volume = level;
            }
            return player;
        }
    }
}
