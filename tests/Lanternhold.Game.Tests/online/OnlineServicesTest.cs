using Lanternhold.Engine;
using Lanternhold.Game.Assets.Online;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Online;

/// <summary>
/// Base of the advertising, SDK-manager and analytics tests: a headless game with both no-ads flags off, and helpers
/// that build the SDK manager's object and read what the service stand-ins were given.
/// </summary>
public abstract class OnlineServicesTest : GameTest
{
    protected OnlineServicesTest()
    {
        SDKConst.isNoAds = false;
        GameConfig.isNoAds = false;
    }

    protected static ServiceRecorder Recorder => ServiceRecorder.Instance;

    /// <summary>The calls made to one service, as "call" or "call:value of the first datum".</summary>
    protected static List<string> Calls(string service) =>
        Recorder.Of(service).Select(e => e.data.Count == 0 ? e.call : e.call + ":" + Convert.ToString(e.data.First().Value, System.Globalization.CultureInfo.InvariantCulture)).ToList();

    /// <summary>Builds the SDK manager's object as a scene would and runs one frame (the wrappers' first frame).</summary>
    protected SDKManager StartSdk(OnlineServiceSettings? settings = null, bool noAds = false)
    {
        SDKConst.isNoAds = noAds;
        GameConfig.isNoAds = noAds;
        EngineObject.Instantiate(SDKManagerTemplate.Create(settings ?? new OnlineServiceSettings { AdCountdownSeconds = 1f }));
        Host.Step();
        return SDKManager.Instance!;
    }

    protected static AdStandIn StandIn => (AdStandIn)SDKManager.Instance!.adMediation!.service!;

    /// <summary>Runs the stand-in's countdown out, so the close button is there.</summary>
    protected void RunCountdown() => Host.RunUntil(() => StandIn.canClose, 200, 0.1f);

    public override void Dispose()
    {
        SDKConst.isNoAds = false;
        GameConfig.isNoAds = false;
        base.Dispose();
    }
}
