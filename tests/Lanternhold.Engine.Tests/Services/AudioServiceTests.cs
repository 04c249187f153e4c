/*
 * Exercises the audio service, its players and their voice handles, and the clip registry, against
 * a fake device that records what reaches it. A test creates an AudioService over a device, makes
 * named players from it and plays clips, then compares the handles' answers with the device's
 * table of voices. Time does not pass by itself: a sound ends when the test finishes it on the
 * device, and the service notices at its next Update. Other tests use the silent NullAudioDevice,
 * the clip registry by itself, or a headless host that drives the service frame by frame.
 */
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Services;

public sealed class AudioServiceTests
{
    /// <summary>A device that remembers what it was told; voices end when the test says so.</summary>
    private sealed class FakeDevice : IAudioDevice
    {
        /// <summary>
        /// A voice plays exactly as long as its id is a key here: Play adds it, and Stop, Finish
        /// and FinishAll take it out.
        /// </summary>
        public readonly Dictionary<int, (AudioClip clip, float volume, bool loop)> voices = new();
        /// <summary>
        /// Filled by Stop alone, so a test can tell a sound that was stopped from one that ended by
        /// itself through Finish or FinishAll.
        /// </summary>
        public readonly List<int> stopped = new();
        public int updates;
        /// <summary>
        /// Ids count up from 1 and are not reused, so the second sound played on a device is voice
        /// 2.
        /// </summary>
        private int next = 1;

        public bool IsAvailable => true;

        public int Play(AudioClip clip, float volume, bool loop)
        {
            var id = next++;
            voices[id] = (clip, volume, loop);
            return id;
        }

        public void Stop(int voice)
        {
            stopped.Add(voice);
            voices.Remove(voice);
        }

        public void SetVolume(int voice, float volume)
        {
            // The tuple read from the dictionary is a copy, so the changed one has to be stored
            // back. An id that is no longer playing is ignored.
            if (voices.TryGetValue(voice, out var v)) voices[voice] = v with { volume = volume };
        }

        public bool IsPlaying(int voice) => voices.ContainsKey(voice);
        public void Update() => updates++;
        public void Finish(int voice) => voices.Remove(voice);
        public void FinishAll() => voices.Clear();
    }

    private static readonly AudioClip Click = new("click", new short[441], 44100);
    private static readonly AudioClip Music = new("bgm", new short[44100], 44100);

    [Fact]
    public void Volumes_multiply_master_player_and_sound_and_follow_later_changes()
    {
        var device = new FakeDevice();
        var audio = new AudioService(device) { masterVolume = 0.5f };
        var music = audio.CreatePlayer("music");
        var sfx = audio.CreatePlayer("sfx");
        sfx.volume = 0.5f;

        var track = music.PlayLoop(Music);
        sfx.PlayOneShot(Click, 0.5f);
        // Master 0.5 times player 1 times sound 1 gives 0.5.
        Assert.Equal(0.5f, device.voices[track.id].volume);
        Assert.True(device.voices[track.id].loop);
        // PlayOneShot hands back no handle here, so the voice is looked up by its id, 2 for the
        // second sound. Its volume is 0.5 master times 0.5 player times 0.5 sound, which is 0.125.
        Assert.Equal(0.125f, device.voices[2].volume);

        // A muted player keeps its sounds running, silent.
        music.volume = 0f;
        Assert.Equal(0f, device.voices[track.id].volume);
        Assert.True(track.isPlaying);
        audio.masterVolume = 1f;
        music.volume = 1f;
        Assert.Equal(1f, device.voices[track.id].volume);
        // The one-shot follows the master too, though nobody holds a handle to it: 1 times 0.5
        // times 0.5 is 0.25.
        Assert.Equal(0.25f, device.voices[2].volume);
        track.volume = 0.2f;
        Assert.Equal(0.2f, device.voices[track.id].volume);
        audio.masterVolume = float.NaN;
        // A master volume that is not a number must reach the device as silence, since NaN would
        // otherwise spread through the product.
        Assert.Equal(0f, device.voices[track.id].volume);
    }

    [Fact]
    public void Stopping_ends_one_loop_or_everything_of_a_player()
    {
        var device = new FakeDevice();
        var audio = new AudioService(device);
        var loops = audio.CreatePlayer("loops");
        var a = loops.PlayLoop(Click);
        var b = loops.PlayLoop(Music);

        a.Stop();
        // The second call must not reach the device again; the single entry in stopped below
        // proves it.
        a.Stop();
        Assert.False(a.isPlaying);
        Assert.True(b.isPlaying);
        Assert.Single(device.stopped);

        loops.Stop();
        Assert.False(b.isPlaying);
        Assert.Empty(device.voices);
        Assert.False(loops.isPlaying);
    }

    [Fact]
    public void Finished_sounds_are_forgotten_after_the_frame_so_a_late_stop_hits_nothing()
    {
        var device = new FakeDevice();
        var audio = new AudioService(device);
        var sfx = audio.CreatePlayer("sfx");
        var shot = sfx.Play(Click);
        Assert.Equal(1, sfx.voiceCount);

        // Finish ends the voice without recording a stop, and the Update that follows is what
        // makes the player drop it from voiceCount.
        device.Finish(shot.id);
        audio.Update();
        shot.Stop();

        Assert.Equal(1, device.updates);
        Assert.Equal(0, sfx.voiceCount);
        Assert.Empty(device.stopped);
    }

    [Fact]
    public void One_shots_reuse_the_voices_of_ended_sounds_and_allocate_nothing_once_warm_while_handed_out_voices_stay_their_callers()
    {
        var device = new FakeDevice();
        var audio = new AudioService(device);
        var sfx = audio.CreatePlayer("sfx");
        // This handle stays with the test while its sound ends, so the later rounds would show if
        // its voice were wrongly reused for a one-shot.
        var held = sfx.Play(Click);
        device.Finish(held.id);
        audio.Update();
        void Round()
        {
            // Three sounds overlap in a round before they end together, so a warm player needs
            // three reusable voices.
            for (var i = 0; i < 3; i++) sfx.PlayOneShot(Music, 0.5f);
            device.FinishAll();
            audio.Update();
        }
        // One unmeasured round lets the player and the fake device's dictionary grow to their
        // working size. Clearing a dictionary keeps its capacity, so the device adds no
        // allocations to the measured rounds.
        Round();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A reused voice plays its new sound at its own volume and is stopped with its player.
        sfx.PlayOneShot(Music, 0.25f);
        sfx.PlayOneShot(Click);
        Assert.Equal(2, sfx.voiceCount);
        // Expected in the order played. The second one-shot names no volume and must come out at
        // 1, not at the 0.5 or 0.25 left from an earlier use of its voice.
        Assert.Equal(new[] { (Music, 0.25f, false), (Click, 1f, false) }, device.voices.Values);
        sfx.Stop();
        Assert.Empty(device.voices);
        // The handle given out before is never one of them: it still names its own ended sound.
        Assert.Same(Click, held.clip);
        Assert.False(held.isPlaying);
        held.Stop();
        // Both entries come from sfx.Stop; sounds ended by FinishAll and the late held.Stop add
        // none.
        Assert.Equal(2, device.stopped.Count);

        // The silent device plays nothing, so one-shots take no voice at all.
        var silent = new AudioService(new NullAudioDevice()).CreatePlayer("silent");
        silent.PlayOneShot(Click);
        before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) silent.PlayOneShot(Click);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, silent.voiceCount);
    }

    [Fact]
    public void The_runtime_updates_audio_each_frame_and_stops_it_at_shutdown()
    {
        var device = new FakeDevice();
        var services = new EngineServices(new MemoryPreferences(), new MemoryApplicationInfo(new MemoryPreferences()), device, new MemoryResourceFiles());
        var host = new HeadlessHost(services);
        var loop = services.audio.CreatePlayer("loop").PlayLoop(Music);

        host.RunFrames(3);
        // One device update per frame, so three frames give exactly three.
        Assert.Equal(3, device.updates);
        host.Dispose();

        Assert.False(loop.isPlaying);
    }

    [Fact]
    public void The_silent_device_takes_everything_and_plays_nothing()
    {
        var audio = new AudioService(new NullAudioDevice());
        var player = audio.CreatePlayer("any");

        player.PlayOneShot(Click);
        var loop = player.PlayLoop(Music);
        // A null clip must be accepted without an exception.
        player.PlayOneShot(null);
        loop.volume = 0.5f;
        loop.Stop();
        audio.Update();

        Assert.False(audio.isAvailable);
        // PlayLoop still returns a usable handle on the silent device, so callers can set its
        // volume and stop it without a null check.
        Assert.False(loop.isPlaying);
        Assert.Equal(0, player.voiceCount);
    }

    [Fact]
    public void Clips_are_found_by_name_and_a_miss_is_asked_once_and_remembered()
    {
        var clips = new AudioClipRegistry();
        var asked = new List<string>();
        // Called by the registry for names it does not hold; a null result means there is no such
        // clip.
        clips.loader = name =>
        {
            asked.Add(name);
            return name == "Music/made" ? Click : null;
        };
        clips.Register("Music/bgm", Music);
        using var log = new LogCapture();

        Assert.Same(Music, clips.Get("Music/bgm"));
        Assert.Same(Click, clips.Get("Music/made"));
        Assert.Same(Click, clips.Get("Music/made"));
        Assert.Null(clips.Get("Music/none"));
        Assert.Null(clips.Get("Music/none"));
        Assert.True(clips.IsKnownMissing("Music/none"));
        // A path that climbs out is answered with null before the loader is asked, which is why it
        // is absent from the list below.
        Assert.Null(clips.Get("../Music/bgm"));

        // Each name appears once although it was read twice: both the made clip and the miss are
        // remembered.
        Assert.Equal(new[] { "Music/made", "Music/none" }, asked);
        // The two reads of the missing name and the refused path together leave one warning and
        // one error.
        Assert.Equal(1, log.Warnings);
        Assert.Equal(1, log.Errors);

        // Registering a clip has to override the remembered miss, or the name would stay null for
        // good.
        clips.Register("Music/none", Click);
        Assert.Same(Click, clips.Get("Music/none"));
    }

    [Fact]
    public void The_clip_facade_reaches_the_running_engine()
    {
        using var host = new HeadlessHost();
        AudioClips.Register("Music/click", Click);

        Assert.Same(Click, AudioClips.Get("Music/click"));
        // Reading through the host's own services shows that the static facade and the running
        // engine share one registry.
        Assert.Same(Click, host.Runtime.Services.audio.clips.Get("Music/click"));
    }
}
