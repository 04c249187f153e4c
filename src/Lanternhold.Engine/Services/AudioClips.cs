namespace Lanternhold.Engine;

/// <summary>Static access to the running engine's sound clips by name.</summary>
public static class AudioClips
{
    private static AudioClipRegistry R => EngineRuntime.Current.Services.audio.clips;

    public static void Register(string name, AudioClip clip) => R.Register(name, clip);
    public static AudioClip? Get(string name) => R.Get(name);
}
