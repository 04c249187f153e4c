using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Shell;

/// <summary>
/// One process-wide manager component (T is the component itself). The first read makes a kept-alive object
/// named "[T]" that survives scene loads and holds the component. A second copy that wakes while a live one
/// exists destroys its own object, so a manager placed in a scene that is loaded again stays single.
/// </summary>
public abstract class BaseMonoManager<T> : Behaviour where T : BaseMonoManager<T>, new()
{
    private static T? _Instance;
    private static readonly Action reset = () => _Instance = null;

    public static T Instance
    {
        get
        {
            if (IsLive(_Instance)) return _Instance!;
            var go = new GameObject("[" + typeof(T).Name + "]");
            DontDestroyOnLoad(go);
            var component = go.AddComponent<T>();
            _Instance = component;
            Singletons.Track(reset);
            return component;
        }
    }

    public static bool HasInstance => IsLive(_Instance);

    private static bool IsLive(T? c) => c is not null && !c.IsDestroyed && !c.gameObject.IsDestroyed && !c.gameObject.IsDestroyPending;

    protected sealed override void Awake()
    {
        if (IsLive(_Instance) && !ReferenceEquals(_Instance, this))
        {
            Destroy(gameObject);
            return;
        }
        _Instance = (T)this;
        Singletons.Track(reset);
        OnAwake();
    }

    /// <summary>The waking step of the copy that stays (a second copy never gets it).</summary>
    protected virtual void OnAwake() { }

    public void Initialize() => OnInitialize();

    /// <summary>Runs the tear-down step, destroys the manager's object and forgets it; the next read makes a new one.</summary>
    public void Destroy()
    {
        _OnDestroy();
        Destroy(gameObject);
        if (ReferenceEquals(_Instance, this)) _Instance = null;
    }

    protected virtual void OnInitialize() { }

    protected virtual void _OnDestroy() { }
}
