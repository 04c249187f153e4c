using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Game.Assets.Online;

/// <summary>The advertising manager's object, which the start scene makes when none exists; it brings the SDK manager's template along.</summary>
public static class ADManagerTemplate
{
    public const string Path = "Prefab/SDK/ADManager";

    public static Template Create(OnlineServiceSettings settings)
    {
        var sdk = SDKManagerTemplate.Create(settings);
        return new Template(Path, () =>
        {
            var go = new GameObject("ADManager");
            go.AddComponent<ADManager>().sdkManager = sdk;
            return go;
        });
    }
}
