/*
 * Plays clips as numbered voices on the sound device that Open has made ready. Play makes a voice,
 * either an alias of the clip's cached sound or a looping stream, and returns the id that Stop,
 * SetVolume and IsPlaying take. Update has to run regularly: it refills the loops' buffers and
 * releases one-shots that have ended. Dispose releases the voices, then the cached sounds, then
 * the device, after which Play answers 0.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternhold.Engine.Raylib;

/// <summary>
/// Plays engine clips through raylib. A one-shot is an alias of the clip's loaded sound, so one clip can sound
/// several times at once; a loop is a stream fed from the clip's samples so it wraps without a gap.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>
    /// Used both as the stream buffer size set in Open and as the length of each refill, so one
    /// Feed fills one buffer; the two must stay equal.
    /// </summary>
    private const int StreamChunkFrames = 4096;

    /// <summary>
    /// Keyed by clip instance, not content, and kept until Dispose, so a clip's samples are loaded
    /// once however often it plays.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<int> finished = new();
    /// <summary>
    /// Shared by all loops; Feed overwrites it whole each time, so nothing carries over between
    /// voices.
    /// </summary>
    private readonly short[] chunk = new short[StreamChunkFrames];
    /// <summary>
    /// Ids start at 1 because Play answers 0 when nothing was started.
    /// </summary>
    private int nextVoice = 1;
    private bool closed;

    /// <summary>
    /// isStream tells which handle is in use: stream for loops, sound for one-shots. The other
    /// stays at its default and must not reach raylib.
    /// </summary>
    private sealed class Voice
    {
        public required AudioClip clip;
        public Sound sound;
        public AudioStream stream;
        public bool isStream;
        /// <summary>
        /// Index of the next sample to feed, always below the clip's length.
        /// </summary>
        public int cursor;
    }

    private RaylibAudioDevice() { }

    /// <summary>Opens the default sound device, or answers the silent device (with a warning) when there is none.</summary>
    public static IAudioDevice Open()
    {
        try
        {
            RL.InitAudioDevice();
            if (RL.IsAudioDeviceReady())
            {
                // Applies to streams loaded afterwards, so it has to come before the first Play.
                RL.SetAudioStreamBufferSizeDefault(StreamChunkFrames);
                return new RaylibAudioDevice();
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"audio library unavailable: {e.Message}");
        }
        Log.Warning("no sound device could be opened; the game runs silent");
        return new NullAudioDevice();
    }

    public bool IsAvailable => !closed;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (closed) return 0;
        // An empty clip would also make Feed index past the end of its samples.
        if (clip.samples.Length == 0 || clip.sampleRate <= 0)
        {
            Log.WarningOnce("audio-empty:" + clip.name, $"sound \"{clip.name}\" has no samples; not played");
            return 0;
        }
        var v = new Voice { clip = clip, isStream = loop };
        volume = Math.Clamp(volume, 0f, 1f);
        if (loop)
        {
            v.stream = RL.LoadAudioStream((uint)clip.sampleRate, 16, 1);
            RL.SetAudioStreamVolume(v.stream, volume);
            // A raylib stream has two buffers; both are filled before playback starts, so the loop
            // does not open on silence.
            Feed(v);
            Feed(v);
            RL.PlayAudioStream(v.stream);
        }
        else
        {
            v.sound = RL.LoadSoundAlias(SoundOf(clip));
            RL.SetSoundVolume(v.sound, volume);
            RL.PlaySound(v.sound);
        }
        var id = nextVoice++;
        // Wraps back to 1 before the counter can overflow, which keeps ids positive.
        if (nextVoice == int.MaxValue) nextVoice = 1;
        voices[id] = v;
        return id;
    }

    public void Stop(int voice)
    {
        // Unknown ids and voices that have already ended are ignored, so a caller may stop a
        // one-shot late.
        if (!voices.Remove(voice, out var v)) return;
        Release(v);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        volume = Math.Clamp(volume, 0f, 1f);
        if (v.isStream) RL.SetAudioStreamVolume(v.stream, volume);
        else RL.SetSoundVolume(v.sound, volume);
    }

    /// <summary>
    /// A one-shot counts as playing until the Update that notices its end; a loop does until it is
    /// stopped.
    /// </summary>
    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    public void Update()
    {
        if (voices.Count == 0) return;
        foreach (var (id, v) in voices)
        {
            // A loop rather than a single check, since both buffers may have run out since the
            // last Update.
            if (v.isStream)
            {
                while (RL.IsAudioStreamProcessed(v.stream)) Feed(v);
            }
            else if (!RL.IsSoundPlaying(v.sound)) finished.Add(id);
        }
        // Stop removes from voices, so it waits until the walk over voices is done.
        foreach (var id in finished) Stop(id);
        finished.Clear();
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var s)) return s;
        fixed (short* data = clip.samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samples.Length, // frames; one sample each in mono
                SampleRate = (uint)clip.sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            s = RL.LoadSoundFromWave(wave); // copies the samples
        }
        sounds[clip] = s;
        return s;
    }

    /// <summary>
    /// Fills one chunk from the cursor, wrapping as often as needed. With 3000 samples, the first
    /// chunk takes all 3000 and then 1096 more, leaving the cursor at 1096; the second leaves it at
    /// 2192.
    /// </summary>
    private void Feed(Voice v)
    {
        var samples = v.clip.samples;
        for (var i = 0; i < chunk.Length; i++)
        {
            chunk[i] = samples[v.cursor];
            if (++v.cursor >= samples.Length) v.cursor = 0;
        }
        fixed (short* p = chunk) RL.UpdateAudioStream(v.stream, p, chunk.Length);
    }

    private static void Release(Voice v)
    {
        if (v.isStream)
        {
            RL.StopAudioStream(v.stream);
            RL.UnloadAudioStream(v.stream);
        }
        else
        {
            RL.StopSound(v.sound);
            // An alias shares its sample data with the cached sound, so only the alias is unloaded
            // here; the data goes in Dispose.
            RL.UnloadSoundAlias(v.sound);
        }
    }

    public void Dispose()
    {
        if (closed) return;
        // Voices go first because their aliases still point into the sounds unloaded below.
        foreach (var v in voices.Values) Release(v);
        voices.Clear();
        foreach (var s in sounds.Values) RL.UnloadSound(s);
        sounds.Clear();
        RL.CloseAudioDevice();
        closed = true;
    }
}
