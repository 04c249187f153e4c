using Lanternhold.Engine;

namespace Lanternhold.Game.Tests.Shell.Sound;

/// <summary>
/// A sound device that plays nothing and remembers every voice it was asked to start, with its current volume
/// and whether it was stopped. One-shots count as finished at the device's next update, as short clips would.
/// </summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public sealed class Voice
    {
        public required int id;
        public required AudioClip clip;
        public required bool loop;
        public required float volume;
        public bool playing = true;
        public bool stopped;
    }

    public readonly List<Voice> voices = new();

    public bool IsAvailable => true;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var v = new Voice { id = voices.Count + 1, clip = clip, loop = loop, volume = volume };
        voices.Add(v);
        return v.id;
    }

    public void Stop(int voice)
    {
        var v = Find(voice);
        if (v is null) return;
        v.playing = false;
        v.stopped = true;
    }

    public void SetVolume(int voice, float volume)
    {
        var v = Find(voice);
        if (v is not null) v.volume = volume;
    }

    public bool IsPlaying(int voice) => Find(voice)?.playing ?? false;

    public void Update()
    {
        foreach (var v in voices)
            if (!v.loop) v.playing = false;
    }

    /// <summary>Voices started for the clip named <paramref name="clip"/>, oldest first.</summary>
    public List<Voice> Of(string clip) => voices.Where(v => v.clip.name == clip).ToList();

    public Voice Last(string clip) => Of(clip).Last();

    private Voice? Find(int id) => id >= 1 && id <= voices.Count ? voices[id - 1] : null;
}
