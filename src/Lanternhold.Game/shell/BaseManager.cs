using Tinloom;

namespace Lanternhold.Game.Shell;

/// <summary>
/// One process-wide instance of a plain manager class (T is the manager itself), made on first read with its
/// parameterless constructor. <see cref="Instance"/> does not set it up: callers run <see cref="Initialize"/>
/// once where the set-up must happen.
/// </summary>
public abstract class BaseManager<T> where T : BaseManager<T>, new()
{
    private static T? _Instance;
    private static readonly Action reset = () => _Instance = null;

    public static T Instance
    {
        get
        {
            if (_Instance is null)
            {
                _Instance = new T();
                Singletons.Track(reset);
            }
            return _Instance;
        }
    }

    public static bool HasInstance => _Instance is not null;

    public void Initialize() => OnInitialize();

    /// <summary>Runs the tear-down step and forgets the instance, so the next read makes a fresh manager.</summary>
    public void Destroy()
    {
        _OnDestroy();
        if (ReferenceEquals(_Instance, this)) _Instance = null;
    }

    protected virtual void OnInitialize() { }

    protected virtual void _OnDestroy() { }
}
