namespace Lanternhold.Engine;

/// <summary>
/// A source of sounds with its own volume (music, effects, one looping effect): one-shots play over one another,
/// loops play until stopped. Changing the volume changes every sound it plays, so a muted track keeps running silent.
/// A one-shot allocates nothing once the player has as many voices as sounds at once: its voice is the player's own,
/// taken back when the sound ends or is stopped.
/// </summary>
public sealed class AudioPlayer
{
    internal readonly AudioService service;
    private readonly List<AudioVoice> voices = new();
    /// <summary>One-shot voices whose sound ended, ready for the next one-shot.</summary>
    private readonly Stack<AudioVoice> idleVoices = new();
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
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null) return;
        var voice = idleVoices.Count > 0 ? idleVoices.Pop() : new AudioVoice(this, null, 0f, false, reusable: true);
        voice.Reuse(clip, AudioService.Clamp(volumeScale));
        voice.id = service.device.Play(clip, EffectiveVolume(voice), false);
        // A device that plays nothing (the silent one) answers 0: the voice waits for the next one-shot.
        if (voice.id != 0) voices.Add(voice);
        else idleVoices.Push(voice);
    }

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
            Forget(v);
        }
        voices.Clear();
    }

    internal void StopVoice(AudioVoice v)
    {
        if (v.id == 0) return;
        service.device.Stop(v.id);
        Forget(v);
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
            Forget(v);
            voices.RemoveAt(i);
        }
    }

    /// <summary>Marks a voice stopped; the player's own one-shot voices go back for the next one-shot.</summary>
    private void Forget(AudioVoice v)
    {
        v.id = 0;
        if (v.reusable) idleVoices.Push(v);
    }

    private float EffectiveVolume(AudioVoice v) => service.masterVolume * level * v.volume;
}
