using Lanternhold.Engine;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Online;

/// <summary>The social-network SDK wrapper: initialises the SDK, tells it the app was activated, and stills the game while the SDK's interface covers it.</summary>
public sealed class SocialNetworkSDK : BaseSDK
{
    private static SocialNetworkStandIn Sdk => SocialNetworkStandIn.Instance;

    public void InitSocialNetwork()
    {
        if (Sdk.IsInitialized) Sdk.ActivateApp();
        else Sdk.Init(InitCallback, OnHideGame);
    }

    public void InitCallback()
    {
        if (Sdk.IsInitialized) Sdk.ActivateApp();
        else Log.Warning("social network: the SDK failed to initialise");
    }

    public void OnHideGame(bool isGameShown) => TimeScale.Freeze(TimeScale.HiddenReason, !isGameShown);
}
