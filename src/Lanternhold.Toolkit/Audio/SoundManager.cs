namespace Tinloom;

/// <summary>
/// The toolkit's sound switches: whether music and effects are on, and the resource folder clips are read from.
/// It plays nothing itself; the game's audio owner reads <see cref="isMusicOn"/> as a gate on its music, so a
/// screen can silence the music for a while without touching the saved setting. Main loop only.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public bool isMusicOn { get; private set; } = true;
    public bool isAudioOn { get; private set; } = true;

    /// <summary>The resource folder of the clips, ending in "/".</summary>
    public string resPath { get; private set; } = "";

    public void Init(bool music, bool audio, string path)
    {
        isMusicOn = music;
        isAudioOn = audio;
        resPath = path ?? "";
    }

    public void SetMusic(bool on) => isMusicOn = on;
}
