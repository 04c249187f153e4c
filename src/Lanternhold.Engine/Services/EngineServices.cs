namespace Lanternhold.Engine;

/// <summary>
/// The platform services a runtime offers the game (preferences, application facts, audio, resources, sprites,
/// quitting). Hosts fill it with real implementations (<see cref="CreateDesktop"/>); tests use the in-memory doubles
/// (<see cref="CreateInMemory"/>). The runtime it is given to calls, once a frame after LateUpdate, the preference
/// store's <c>Save</c> (which writes only when something changed) and the audio update; when the runtime shuts
/// down the preferences are saved a last time.
/// </summary>
public sealed class EngineServices
{
    private EngineRuntime? runtime;
    private readonly Action lateFrame;

    public EngineServices(IPreferences preferences, IApplicationInfo application, IAudioDevice audioDevice, IResourceFiles resources)
    {
        this.preferences = preferences ?? throw new ArgumentNullException(nameof(preferences));
        this.application = application ?? throw new ArgumentNullException(nameof(application));
        this.resources = resources ?? throw new ArgumentNullException(nameof(resources));
        audio = new AudioService(audioDevice);
        lateFrame = OnLateFrame;
        quit = RequestQuit;
    }

    public IPreferences preferences { get; }
    public IApplicationInfo application { get; }
    public AudioService audio { get; }
    public IResourceFiles resources { get; }
    public SpriteRegistry sprites { get; } = new();

    /// <summary>What <see cref="Application.Quit"/> does: by default asks the runtime to quit after this frame.</summary>
    public Action quit { get; set; }

    /// <summary>Memory preferences, settable application facts, no sound and no resource files (add some to
    /// <c>(MemoryResourceFiles)resources</c>). <paramref name="dataDir"/> is the data folder tests write to.</summary>
    public static EngineServices CreateInMemory(string? dataDir = null)
    {
        var prefs = new MemoryPreferences();
        return new EngineServices(prefs, new MemoryApplicationInfo(prefs, dataDir), new NullAudioDevice(), new MemoryResourceFiles());
    }

    /// <summary>
    /// The desktop services: the data folder (<paramref name="dataDir"/> from --data-dir, else the XDG default) is
    /// made owner-only when missing, with the preferences in "prefs.json" in it; resources are read from
    /// <paramref name="resourceRoot"/>; sound plays on <paramref name="audioDevice"/>, silent without one.
    /// </summary>
    public static EngineServices CreateDesktop(string? dataDir, string resourceRoot, string version, IAudioDevice? audioDevice = null)
    {
        var folder = ApplicationInfo.ResolveDataPath(dataDir, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        PrivateFiles.CreateDirectory(folder);
        var prefs = new FilePreferences(folder);
        return new EngineServices(prefs, new ApplicationInfo(prefs, version, folder), audioDevice ?? new NullAudioDevice(),
            new FolderResourceFiles(resourceRoot));
    }

    /// <summary>Writes whatever the preferences hold that storage does not yet.</summary>
    public void Flush() => preferences.Save();

    internal void Attach(EngineRuntime r)
    {
        if (runtime is not null && runtime != r) runtime.RemovePhaseHandler(FramePhase.LateFrame, lateFrame);
        runtime = r;
        r.AddPhaseHandler(FramePhase.LateFrame, lateFrame);
    }

    internal void Detach(EngineRuntime r)
    {
        if (runtime != r) return;
        r.RemovePhaseHandler(FramePhase.LateFrame, lateFrame);
        runtime = null;
        audio.StopAll();
        Flush();
    }

    private void OnLateFrame()
    {
        preferences.Save();
        audio.Update();
    }

    private void RequestQuit()
    {
        var r = runtime ?? (EngineRuntime.HasCurrent ? EngineRuntime.Current : null);
        r?.RequestQuit();
    }
}
