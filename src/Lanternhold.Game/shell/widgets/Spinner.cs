/*
 * The first copy to wake claims the static slot, hides itself and outlives scene loads; callers
 * then show or hide it through Instance.
 */
using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>The busy indicator, one per process: later copies remove themselves; it survives scene loads.</summary>
public sealed class Spinner : Behaviour
{
    private static Spinner? instance;
    private static readonly Action reset = () => instance = null;

    /// <summary>
    /// A destroyed spinner still held in the field reads as null, so the next copy to wake can take
    /// over.
    /// </summary>
    public static Spinner? Instance => instance is { IsDestroyed: false } s ? s : null;

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        Singletons.Track(reset);
        gameObject.SetActive(false);
        DontDestroyOnLoad(gameObject);
    }

    public void Active() => gameObject.SetActive(true);

    public void Deactive() => gameObject.SetActive(false);
}
