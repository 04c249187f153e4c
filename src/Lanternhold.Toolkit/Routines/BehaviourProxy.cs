using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// A kept-alive component that runs frame routines for plain classes. Its object survives scene loads, so a
/// routine started here keeps running while the game scene is reloaded.
/// </summary>
public sealed class BehaviourProxy : Behaviour
{
    private static BehaviourProxy? instance;

    public static BehaviourProxy Instance
    {
        get
        {
            if (instance.IsAlive() && !instance!.gameObject.IsDestroyPending) return instance;
            var go = new GameObject("[BehaviourProxy]");
            DontDestroyOnLoad(go);
            instance = go.AddComponent<BehaviourProxy>();
            return instance;
        }
    }

    internal static void Forget() => instance = null;
}
