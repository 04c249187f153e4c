namespace Lanternhold.Engine;

/// <summary>
/// The game's side of sound: clips by name, players with their own volumes, and a master volume, over an
/// <see cref="IAudioDevice"/> (the raylib device in the window, the silent device headless). The runtime calls
/// <see cref="Update"/> once a frame after LateUpdate; hosts do not call the device's Update themselves.
/// </summary>
public sealed class AudioService
{
    private readonly List<AudioPlayer> players = new();
    private float master = 1f;

    public AudioService(IAudioDevice device) => this.device = device ?? throw new ArgumentNullException(nameof(device));

    public IAudioDevice device { get; }
    public AudioClipRegistry clips { get; } = new();
    public bool isAvailable => device.IsAvailable;
    public IReadOnlyList<AudioPlayer> Players => players;

    public float masterVolume
    {
        get => master;
        set
        {
            master = Clamp(value);
            foreach (var p in players) p.ApplyVolumes();
        }
    }

    public AudioPlayer CreatePlayer(string name = "")
    {
        var p = new AudioPlayer(this, name ?? "");
        players.Add(p);
        return p;
    }

    public void StopAll()
    {
        foreach (var p in players) p.Stop();
    }

    /// <summary>Lets the device feed its streams and forgets finished sounds.</summary>
    public void Update()
    {
        device.Update();
        foreach (var p in players) p.Reap();
    }

    internal static float Clamp(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
