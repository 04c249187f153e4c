namespace Lanternhold.Game.Online;

/// <summary>The no-ads state as the advertising wrapper sees it, and its preference key.</summary>
public static class SDKConst
{
    /// <summary>False at start; the player's no-ads purchase sets it.</summary>
    public static bool isNoAds;

    public const string Prefs_NoADS = "NoAds";
}
