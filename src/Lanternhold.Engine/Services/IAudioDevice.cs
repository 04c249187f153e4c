namespace Lanternhold.Engine;

/// <summary>A synthesised or loaded sound: mono 16-bit samples at a sample rate.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, short[] samples, int sampleRate)
    {
        this.name = name;
        this.samples = samples;
        this.sampleRate = sampleRate;
    }

    public string name { get; }
    public short[] samples { get; }
    public int sampleRate { get; }
    public float length => sampleRate == 0 ? 0f : samples.Length / (float)sampleRate;
}

/// <summary>
/// What the engine needs of a sound device. The window host plays through raylib when a device exists;
/// the null device accepts everything and stays silent.
/// </summary>
public interface IAudioDevice
{
    bool IsAvailable { get; }
    /// <summary>Starts a voice; returns a handle (0 when nothing plays).</summary>
    int Play(AudioClip clip, float volume, bool loop);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    bool IsPlaying(int voice);
    /// <summary>Called once a frame to keep streams fed and reap finished voices.</summary>
    void Update();
}

public sealed class NullAudioDevice : IAudioDevice
{
    public bool IsAvailable => false;
    public int Play(AudioClip clip, float volume, bool loop) => 0;
    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public bool IsPlaying(int voice) => false;
    public void Update() { }
}
