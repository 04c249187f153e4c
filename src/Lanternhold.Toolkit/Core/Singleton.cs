namespace Tinloom;

/// <summary>
/// The one process-wide instance of a plain class, made on first use. A class either derives from it
/// (<c>class ViewManager : Singleton&lt;ViewManager&gt;</c>, then <c>ViewManager.Instance</c>) or is reached as
/// <c>Singleton&lt;T&gt;.Instance</c>. Main loop only.
/// </summary>
public class Singleton<T> where T : class, new()
{
    private static T? instance;
    private static readonly Action reset = ResetInstance;

    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                instance = new T();
                Singletons.Track(reset);
            }
            return instance;
        }
    }

    public static bool HasInstance => instance is not null;

    /// <summary>Forgets the instance, so the next read makes a fresh one (tests, and leaving to the login screen).</summary>
    public static void ResetInstance() => instance = null;
}
