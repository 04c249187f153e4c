using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.State;

/// <summary>
/// Live-ops rules shared by the lobby and the live-ops screens, on the server clock: new days and weeks, the
/// daily-bonus period, the no-ads state, battle-pass seasons, patrol rewards and the lobby's red dots. This part
/// holds the no-ads state.
/// </summary>
public static partial class TaskUtils
{
    public const double SevenDaysSeconds = 604800;
    public const double ThirtyDaysSeconds = 2592000;

    /// <summary>Advert-free seconds left on the server clock; negative once they have run out.</summary>
    public static double AllLeftTime()
    {
        var doc = BuyAdsDoc.Doc;
        return doc.GetTotalTime() - (DocClock.ServerNow - doc.GetAllime()).TotalSeconds;
    }

    /// <summary>Stores the no-ads state in the preference, both flags and, when it turns on, takes the banner away.</summary>
    public static void SaveNoAds(bool noAds)
    {
        PlayerSaver.SaveData(PreferenceKeys.NoAds, noAds ? 1 : 0);
        SDKConst.isNoAds = noAds;
        GameConfig.isNoAds = noAds;
        if (noAds && SDKManager.HasInstance) SDKManager.Instance!.adMediation?.DestroyBanner();
    }

    /// <summary>Starts or extends the no-ads state: for ever, or by 7 or 30 days on top of what is left.</summary>
    public static void SetNoAds(NoAdsType type)
    {
        var left = AllLeftTime();
        var doc = BuyAdsDoc.Doc;
        if (type == NoAdsType.Forever) doc.SetIsForever(true);
        else
        {
            var add = type == NoAdsType.Thirty ? ThirtyDaysSeconds : SevenDaysSeconds;
            doc.SetTotalTime(left >= 0 ? left + add : add);
        }
        SaveNoAds(true);
    }

    /// <summary>At each game-scene start: the no-ads state from the time left, or the for-ever purchase.</summary>
    public static void InitNoAds() => SaveNoAds(AllLeftTime() > 0 || BuyAdsDoc.Doc.GetIsForever());

    /// <summary>Once a second: ends the no-ads state when its time has run out and it was not bought for ever.</summary>
    public static void CheckNoAds()
    {
        if (GameConfig.isNoAds && AllLeftTime() <= 0 && !BuyAdsDoc.Doc.GetIsForever()) SaveNoAds(false);
    }
}
