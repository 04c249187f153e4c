namespace Lanternhold.Engine;

/// <summary>
/// Sound clips by name ("Music/bgm_main"). A name nobody registered is asked of the <see cref="loader"/> once
/// (the game's synthesiser); a miss is logged once and remembered, so later requests answer null at once.
/// </summary>
public sealed class AudioClipRegistry
{
    private readonly Dictionary<string, AudioClip?> clips = new(StringComparer.Ordinal);

    /// <summary>Makes a clip for a name not registered, or null when there is none.</summary>
    public Func<string, AudioClip?>? loader { get; set; }

    /// <summary>Number of names that have a clip.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var c in clips.Values) if (c is not null) n++;
            return n;
        }
    }

    /// <summary>Registers (or replaces) the clip of <paramref name="name"/>; a remembered miss is forgotten.</summary>
    public void Register(string name, AudioClip clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        clips[name] = clip ?? throw new ArgumentNullException(nameof(clip));
    }

    public AudioClip? Get(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (clips.TryGetValue(name, out var known)) return known;
        AudioClip? clip = null;
        if (!TemplateRegistry.IsSafePath(name)) Log.Error($"refused sound name '{name}': it must be relative, use '/' and hold no '..'");
        else
        {
            try { clip = loader?.Invoke(name); }
            catch (Exception e) { Log.Exception(e, $"loading sound '{name}'"); }
            if (clip is null) Log.Warning($"no sound clip named '{name}'");
        }
        clips[name] = clip;
        return clip;
    }

    public bool TryGet(string name, out AudioClip clip)
    {
        clip = Get(name)!;
        return clip is not null;
    }

    /// <summary>Whether a lookup of <paramref name="name"/> already failed (and will not be tried again).</summary>
    public bool IsKnownMissing(string name) => clips.TryGetValue(name, out var c) && c is null;
}
