namespace Lanternhold.Engine;

/// <summary>
/// A source of sounds with its own volume (music, effects, one looping effect): one-shots play over one another,
/// loops play until stopped. Changing the volume changes every sound it plays, so a muted track keeps running silent.
/// </summary>
public sealed class AudioPlayer
{
    internal readonly AudioService service;
    private readonly List<AudioVoice> voices = new();
    private float level = 1f;

    internal AudioPlayer(AudioService service, string name)
    {
        this.service = service;
        this.name = name;
    }

    public string name { get; }

    public float volume
    {
        get => level;
        set
        {
            level = AudioService.Clamp(value);
            ApplyVolumes();
        }
    }

    /// <summary>Sounds of this player still tracked as playing.</summary>
    public int voiceCount => voices.Count;

    public bool isPlaying
    {
        get
        {
            foreach (var v in voices) if (v.isPlaying) return true;
            return false;
        }
    }

    /// <summary>Plays the clip once; a null clip (a missing sound) plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f) => Play(clip, volumeScale, false);

    /// <summary>Plays the clip over and over until the returned voice (or the player) is stopped.</summary>
    public AudioVoice PlayLoop(AudioClip? clip, float volumeScale = 1f) => Play(clip, volumeScale, true);

    public AudioVoice Play(AudioClip? clip, float volumeScale = 1f, bool loop = false)
    {
        var voice = new AudioVoice(this, clip, AudioService.Clamp(volumeScale), loop);
        if (clip is null) return voice;
        voice.id = service.device.Play(clip, EffectiveVolume(voice), loop);
        if (voice.id != 0) voices.Add(voice);
        return voice;
    }

    /// <summary>Stops every sound of this player.</summary>
    public void Stop()
    {
        foreach (var v in voices)
        {
            service.device.Stop(v.id);
            v.id = 0;
        }
        voices.Clear();
    }

    internal void StopVoice(AudioVoice v)
    {
        if (v.id == 0) return;
        service.device.Stop(v.id);
        v.id = 0;
        voices.Remove(v);
    }

    internal void ApplyVolume(AudioVoice v)
    {
        if (v.id != 0) service.device.SetVolume(v.id, EffectiveVolume(v));
    }

    internal void ApplyVolumes()
    {
        foreach (var v in voices) ApplyVolume(v);
    }

    /// <summary>Forgets sounds that finished, so their handles read as stopped and a reused voice id is never hit.</summary>
    internal void Reap()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (service.device.IsPlaying(v.id)) continue;
            v.id = 0;
            voices.RemoveAt(i);
        }
    }

    private float EffectiveVolume(AudioVoice v) => service.masterVolume * level * v.volume;
}
