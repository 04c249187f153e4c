using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The scene object an outside service keeps for itself (the analytics and attribution services each make one from
/// their template). A wrapper that finds one of its service in the scene does not start the service again.
/// </summary>
public sealed class PlatformServiceObject : Behaviour
{
    public string service = "";

    /// <summary>Whether a live object of <paramref name="serviceName"/> is in the scenes.</summary>
    public static bool Exists(string serviceName)
    {
        foreach (var o in FindObjectsOfType<PlatformServiceObject>(includeInactive: true))
            if (o.service == serviceName && !o.IsDestroyPending) return true;
        return false;
    }

    /// <summary>A template that makes the service's object under <paramref name="objectName"/>.</summary>
    public static Template TemplateFor(string serviceName, string objectName) => new($"Prefab/SDK/{objectName}", () =>
    {
        var go = new GameObject(objectName);
        go.AddComponent<PlatformServiceObject>().service = serviceName;
        return go;
    });
}
