using Lanternhold.Engine;
using Lanternhold.Game.Assets.Sounds;
using Tinloom;

namespace Lanternhold.Game.Shell.Sound;

/// <summary>
/// Owns the game's sound sources: one for music, one that all one-shot effects share, and one per looping
/// effect. A one-shot of a clip is dropped when the same clip started less than <see cref="sfxInterval"/> real
/// seconds before, so a hundred pickups in a frame sound once; a looping effect is reference-counted, so a loop
/// many objects want (a crowd's footsteps) plays once while any of them wants it. Clips are cached for the
/// process, missing ones too, so a missing clip is looked for (and logged) once. The switches mute by volume:
/// a muted track keeps running and is heard from where it is when switched on again.
/// </summary>
public sealed class AudioManager : BaseMonoManager<AudioManager>
{
    /// <summary>The resource folder every clip is loaded from.</summary>
    public const string ClipFolder = SoundLibrary.Folder;

    private static Func<string, string?>? configValues;
    private static readonly Action resetConfigValues = () => configValues = null;

    /// <summary>The shortest gap, in real seconds, between two starts of the same one-shot effect.</summary>
    public float sfxInterval = 0.15f;
    public bool enableMusic = true;
    public bool enableSfx = true;
    public AudioSource? musicSource;
    public AudioSource? sfxSource;

    /// <summary>Clip name → real time (seconds since start-up) of its last one-shot start.</summary>
    private readonly Dictionary<string, double> audioFilter = new(StringComparer.Ordinal);
    /// <summary>Clip name → number of active requests for its loop.</summary>
    private readonly Dictionary<string, int> loopFilter = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioSource> audioSources = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip?> audioClips = new(StringComparer.Ordinal);

    private bool initialized;
    private int appliedMixerVersion;
    private bool appliedMusicGate = true;

    /// <summary>
    /// Reads a config key's value (the name of the clip a sound cue plays); the configuration sets it once its
    /// table is loaded. Unset, a cue plays the clip named like the cue, with a warning once.
    /// </summary>
    public static Func<string, string?>? ConfigValues
    {
        get => configValues;
        set
        {
            configValues = value;
            Singletons.Track(resetConfigValues);
        }
    }

    public AudioMixer mixer { get; } = new();

    public bool isInitialized => initialized;

    /// <summary>Active requests for the loop of <paramref name="audio"/> (0 when idle).</summary>
    public int LoopCount(string audio) => loopFilter.GetValueOrDefault(audio ?? "");

    /// <summary>The looping source of a clip, or null when none was made.</summary>
    public AudioSource? FindLoopSource(string audio) => audioSources.GetValueOrDefault(audio ?? "");

    protected override void OnInitialize()
    {
        if (initialized) return;
        initialized = true;
        SoundLibrary.Install();
        SoundLibrary.PrepareMusic();
        // The battle's sounds too: loading a battle then only files the clips already rendered.
        SoundLibrary.Prepare(SoundRecipes.BattleNames);
        musicSource = CreateAudioSource(1f);
        sfxSource = CreateAudioSource(1f);
        SetMusicEnabled(PlayerSaver.GetDataForBool(PreferenceKeys.OptionMusic, PreferenceKeys.OptionMusicDefault));
        SetSfxEnabled(PlayerSaver.GetDataForBool(PreferenceKeys.OptionAudio, PreferenceKeys.OptionAudioDefault));
    }

    protected override void Update()
    {
        if (!initialized) return;
        mixer.Advance(Time.unscaledDeltaTime);
        if (mixer.version != appliedMixerVersion)
        {
            ApplyMusicVolume();
            ApplySfxVolumes();
        }
        else if (Tinloom.SoundManager.Instance.isMusicOn != appliedMusicGate) ApplyMusicVolume();
    }

    // ------------------------------------------------------------------ class-wide operations

    public static void EnableMusic(bool enable) => Ready.SetMusicEnabled(enable);

    public static void EnableSfx(bool enable) => Ready.SetSfxEnabled(enable);

    /// <summary>Plays the music named by a config cue (its value in the config table).</summary>
    public static void PlayMusic<TConfig>(TConfig configId) where TConfig : struct, Enum => PlayMusic(ConfigSoundName(configId));

    /// <summary>Starts the track from its beginning, also when it is the one playing; a missing clip stops the music.</summary>
    public static void PlayMusic(string audio) => Ready.StartMusic(audio ?? "");

    public static void PlaySfx<TConfig>(TConfig configId, bool loop) where TConfig : struct, Enum => PlaySfx(ConfigSoundName(configId), loop);

    public static void PlaySfx(string audio, bool loop) => Ready.StartSfx(audio ?? "", loop);

    /// <summary>
    /// Loads the sounds a battle plays as it goes (pickups, actors, skills) while the battle is prepared, so the
    /// first pickup or cast of a kind neither renders its clip nor grows the manager's tables in the middle of play.
    /// The clips are rendered in the background from start-up on; one still rendering is waited for.
    /// </summary>
    public static void PrepareBattleSounds() => Ready.LoadClips(SoundRecipes.BattleNames);

    /// <summary>Drops one request for the clip's loop and stops it when none is left; a clip without an active loop changes nothing.</summary>
    public static void StopLoopSfx(string audio) => Ready.StopLoop(audio ?? "");

    /// <summary>Re-levels the music after the toolkit's music switch changed (the sound facade calls it).</summary>
    internal static void RefreshMusicGate()
    {
        if (HasInstance && Instance.initialized) Instance.ApplyMusicVolume();
    }

    // ------------------------------------------------------------------ inside the instance

    /// <summary>A new looping source on the manager's object at volume <paramref name="v"/>.</summary>
    public AudioSource CreateAudioSource(float v)
    {
        var source = gameObject.AddComponent<AudioSource>();
        source.volume = v;
        source.loop = true;
        return source;
    }

    /// <summary>The cached clip of a name; the first request loads "Music/" + name and caches the answer, also a miss.</summary>
    public AudioClip? ReqAudioClip(string audio)
    {
        if (audioClips.TryGetValue(audio, out var known)) return known;
        var clip = AssetManager.LoadAsset<AudioClip>(ClipFolder + audio);
        audioClips[audio] = clip;
        return clip;
    }

    /// <summary>Loads and caches the clips of <paramref name="names"/>, with room to remember a start of each.</summary>
    public void LoadClips(IReadOnlyList<string> names)
    {
        audioFilter.EnsureCapacity(audioFilter.Count + names.Count);
        foreach (var name in names) ReqAudioClip(name);
    }

    /// <summary>The clip's looping source, made at the effects' current level when it does not exist yet.</summary>
    public AudioSource GetAudioSource(string audio)
    {
        if (audioSources.TryGetValue(audio, out var source)) return source;
        source = CreateAudioSource(SfxLevel(mixer.loops));
        source.clip = ReqAudioClip(audio);
        audioSources[audio] = source;
        return source;
    }

    private static AudioManager Ready
    {
        get
        {
            var m = Instance;
            if (!m.initialized) m.Initialize();
            return m;
        }
    }

    private void SetMusicEnabled(bool enable)
    {
        enableMusic = enable;
        ApplyMusicVolume();
    }

    private void SetSfxEnabled(bool enable)
    {
        enableSfx = enable;
        ApplySfxVolumes();
    }

    private void StartMusic(string audio)
    {
        // A screen that closed the music (the end-of-battle screens) silences the track it found; the next
        // track is heard again, or the lobby after a lost battle would stay silent.
        var gate = Tinloom.SoundManager.Instance;
        if (!gate.isMusicOn) gate.SetMusic(true);
        musicSource!.clip = ReqAudioClip(audio);
        musicSource.Play();
        ApplyMusicVolume();
    }

    private void StartSfx(string audio, bool loop)
    {
        if (loop)
        {
            var count = loopFilter.GetValueOrDefault(audio);
            if (count == 0) GetAudioSource(audio).Play();
            loopFilter[audio] = count + 1;
            return;
        }
        var now = Time.realtimeSinceStartupAsDouble;
        // A clip never played has no last start: it plays at once, also in the first moments after start-up.
        if (audioFilter.TryGetValue(audio, out var last) && !((float)(now - last) > sfxInterval)) return;
        audioFilter[audio] = now;
        sfxSource!.PlayOneShot(ReqAudioClip(audio));
    }

    private void StopLoop(string audio)
    {
        if (!loopFilter.TryGetValue(audio, out var count) || count <= 0) return;
        count--;
        loopFilter[audio] = count;
        if (count == 0 && audioSources.TryGetValue(audio, out var source)) source.Stop();
    }

    private void ApplyMusicVolume()
    {
        appliedMusicGate = Tinloom.SoundManager.Instance.isMusicOn;
        appliedMixerVersion = mixer.version;
        if (musicSource is not null) musicSource.volume = enableMusic && appliedMusicGate ? mixer.music : 0f;
    }

    private void ApplySfxVolumes()
    {
        appliedMixerVersion = mixer.version;
        if (sfxSource is not null) sfxSource.volume = SfxLevel(mixer.effects);
        foreach (var source in audioSources.Values) source.volume = SfxLevel(mixer.loops);
    }

    private float SfxLevel(float mixerLevel) => enableSfx ? mixerLevel : 0f;

    private static string ConfigSoundName<TConfig>(TConfig configId) where TConfig : struct, Enum
    {
        var key = ConfigKeys<TConfig>.Of(configId);
        var lookup = configValues;
        if (lookup is not null) return lookup(key) ?? "";
        Log.WarningOnce("sound-config-unset", $"no config table is wired for sound cues; \"{key}\" plays the clip of that name");
        return key;
    }

    /// <summary>The names of a config enumeration's values, worked out once each.</summary>
    private static class ConfigKeys<TConfig> where TConfig : struct, Enum
    {
        private static readonly Dictionary<TConfig, string> names = new();

        public static string Of(TConfig id)
        {
            if (!names.TryGetValue(id, out var name))
            {
                name = id.ToString();
                names[id] = name;
            }
            return name;
        }
    }
}
