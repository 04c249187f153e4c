using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Sounds;

/// <summary>
/// Serves the synthesised clips by sound name ("pickup_money") and by resource path ("Music/pickup_money"):
/// through the engine's clip registry, which renders a clip the first time it is asked for and keeps it, and
/// through the toolkit's resource loads of <see cref="AudioClip"/>. The music tracks take tens of milliseconds each
/// to render, too long for a frame: <see cref="PrepareMusic"/> renders them in the background while the game loads,
/// and <see cref="Prepare"/> does the same for other clips (the battle's). Every clip is rendered once a process (a
/// clip is unchangeable data, so every engine shares it).
/// </summary>
public static class SoundLibrary
{
    /// <summary>The resource folder every clip is loaded from.</summary>
    public const string Folder = "Music/";

    private static readonly Func<string, AudioClip?> create = Create;

    /// <summary>Every recipe's clip, rendered on first request by whichever thread asks first.</summary>
    private static readonly Dictionary<string, Lazy<AudioClip?>> rendered = SoundRecipes.Names.ToDictionary(
        n => n, n => new Lazy<AudioClip?>(() => SoundRecipes.Render(n), LazyThreadSafetyMode.ExecutionAndPublication), StringComparer.Ordinal);

    /// <summary>The clip of a sound name or of <see cref="Folder"/> + a sound name; null for any other text.</summary>
    public static AudioClip? Create(string nameOrPath)
    {
        if (string.IsNullOrEmpty(nameOrPath)) return null;
        var name = nameOrPath.StartsWith(Folder, StringComparison.Ordinal) ? nameOrPath[Folder.Length..] : nameOrPath;
        // A track still rendering in the background is waited for rather than rendered a second time.
        return rendered.TryGetValue(name, out var clip) ? clip.Value : null;
    }

    /// <summary>Starts rendering the music tracks not yet rendered on worker threads; returns at once.</summary>
    public static void PrepareMusic() => Prepare(SoundRecipes.MusicNames);

    /// <summary>Starts rendering the named clips not yet rendered on worker threads (a name without a recipe is
    /// skipped); returns at once.</summary>
    public static void Prepare(IReadOnlyList<string> names)
    {
        foreach (var name in names)
            if (rendered.TryGetValue(name, out var clip) && !clip.IsValueCreated) ThreadPool.QueueUserWorkItem(Render, clip, preferLocal: false);
    }

    private static void Render(Lazy<AudioClip?> track)
    {
        // A recipe that fails keeps its exception in the track; the main loop's request meets it and logs it there.
        try { _ = track.Value; }
        catch (Exception) { }
    }

    /// <summary>
    /// Makes the clips reachable in <paramref name="audio"/>'s registry (keeping any loader already there for the
    /// names this library lacks) and as toolkit resources. Installing twice changes nothing.
    /// </summary>
    public static void Install(AudioService audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        var previous = audio.clips.loader;
        if (previous is null) audio.clips.loader = create;
        else if (previous != create && previous.Target is not Chain) audio.clips.loader = new Chain(previous).Load;
        Tinloom.ResourceManager.RegisterLoader<AudioClip>(LoadResource);
    }

    /// <summary>Installs into the running engine.</summary>
    public static void Install() => Install(EngineRuntime.Current.Services.audio);

    private static AudioClip? LoadResource(string path) =>
        EngineRuntime.HasCurrent ? EngineRuntime.Current.Services.audio.clips.Get(path) : Create(path);

    private sealed class Chain
    {
        private readonly Func<string, AudioClip?> next;
        public Chain(Func<string, AudioClip?> next) => this.next = next;
        public AudioClip? Load(string name) => Create(name) ?? next(name);
    }
}
