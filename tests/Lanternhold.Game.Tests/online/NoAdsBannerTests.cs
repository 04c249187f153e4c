/*
 * Saves the no-ads state as off and then as on, and checks that both flags and the banner follow.
 */
using Lanternhold.Game.Assets.Online;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.Online;

public sealed class NoAdsBannerTests : OnlineServicesTest
{
    [Fact]
    public void Saving_the_no_ads_state_sets_both_flags_and_takes_the_banner_away_only_when_it_turns_on()
    {
        StartSdk();
        var ads = SDKManager.Instance!.adMediation!;
        // The banner must be visible first, or its absence at the end would prove nothing.
        ads.LoadBanner();
        Assert.True(StandIn.bannerVisible);
        try
        {
            TaskUtils.SaveNoAds(false);
            Assert.Equal(0, Calls(AdStandIn.Service).Count(c => c == "destroy_banner"));
            TaskUtils.SaveNoAds(true);
            Assert.True(SDKConst.isNoAds && GameConfig.isNoAds);
            Assert.Equal(1, Calls(AdStandIn.Service).Count(c => c == "destroy_banner"));
            Assert.False(StandIn.bannerVisible);
        }
        finally
        {
            // The flags are static and outlive this test, so they are reset even when an assertion
            // fails.
            SDKConst.isNoAds = false;
            GameConfig.isNoAds = false;
        }
    }
}
