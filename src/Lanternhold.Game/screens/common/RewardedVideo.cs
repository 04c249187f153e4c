using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// The ask half of a screen's rewarded-video offer. The screen pays its reward itself, from its video listener once
/// <see cref="ADManager.TakeVideoReward"/> says the result is its own, or at once here when the player has bought
/// the video-free pass.
/// </summary>
public static class RewardedVideo
{
    /// <summary>Plays a video asked for by <paramref name="screen"/>; with videos switched off it pays <paramref name="reward"/> at once, with none ready it shows the no-video tip.</summary>
    public static void Ask(object screen, Action reward)
    {
        if (!Tools.IsShowVideoAD())
        {
            reward();
            return;
        }
        if (ADManager.Instance is { } ads && ads.IsReadyVideoAd()) ads.ShowVideoAD(screen);
        else Tools.ShowNoADTips();
    }
}
