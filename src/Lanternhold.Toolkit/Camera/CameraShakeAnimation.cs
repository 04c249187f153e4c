using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Named camera-shake states ("Base Layer.Hit", say) played on the main camera's <see cref="CameraShake"/>.
/// Each state is a duration, a number of jolts and a strength, set on the camera's template.
/// An unknown state is logged once and shakes nothing.
/// </summary>
public sealed class CameraShakeAnimation : Behaviour
{
    private static CameraShakeAnimation? instance;
    private readonly Dictionary<string, (float duration, int amount, float strength)> states = new(StringComparer.Ordinal);

    /// <summary>The shake animation on the main camera's object, added there on first use.</summary>
    public static CameraShakeAnimation Instance
    {
        get
        {
            if (instance.IsAlive()) return instance!;
            var shaker = CameraShake.Instance;
            instance = shaker.GetComponent<CameraShakeAnimation>() ?? shaker.gameObject.AddComponent<CameraShakeAnimation>();
            return instance;
        }
    }

    internal static void Forget() => instance = null;

    protected override void Awake()
    {
        if (!instance.IsAlive()) instance = this;
    }

    public void AddState(string fullName, float duration, int shakeAmount, float strength)
    {
        ArgumentException.ThrowIfNullOrEmpty(fullName);
        states[fullName] = (duration, shakeAmount, strength);
    }

    public bool HasState(string fullName) => states.ContainsKey(fullName);

    /// <summary>Plays the state of that full name.</summary>
    public void Shake(string stateName)
    {
        if (!states.TryGetValue(stateName ?? "", out var s))
        {
            Log.WarningOnce($"camerashake:{stateName}", $"no camera-shake state '{stateName}'");
            return;
        }
        var shaker = GetComponent<CameraShake>() ?? gameObject.AddComponent<CameraShake>();
        shaker.Shake(s.duration, s.amount, s.strength);
    }
}
