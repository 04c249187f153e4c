using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Tinloom;

namespace Lanternhold.Game.Shell;

public static partial class Tools
{
    /// <summary>Seconds before a shortage tip shows.</summary>
    public const float ShortageTipsDelay = 1f;

    private static ITipsView? tipsView;
    private static readonly Action resetTipsView = () => tipsView = null;

    /// <summary>
    /// The floating tip screen, which files itself here when it is made. While there is none a tip is written to
    /// the log instead, so a shortage never goes unreported.
    /// </summary>
    public static ITipsView? TipsView
    {
        get => tipsView;
        set
        {
            tipsView = value;
            Singletons.Track(resetTipsView);
        }
    }

    /// <summary>
    /// Whether rewarded videos are offered at all: not while the player has no advertisements, when the offering
    /// screens grant their reward without a video.
    /// </summary>
    public static bool IsShowVideoAD() => !GameConfig.isNoAds;

    public static void ShowNoADTips() => ShowTips(LocalizationId.tip_nomore_video);

    public static void ShowNoCoinTips() => ShowTips(LocalizationId.tip_nomore_coins);

    public static void ShowNoDiamondTips() => ShowTips(LocalizationId.tip_nomore_gem);

    /// <summary>"Not enough" with the item's name; an id the item table lacks (logged by the table) shows nothing.</summary>
    public static void NoMoreItemTips(int itemId)
    {
        var item = DataManager.GetItemData().GetItemById(itemId);
        if (item is null) return;
        var text = SafeFormat(Text(nameof(LocalizationId.tip_nomore_item)), GetItemName(item));
        if (tipsView is null) Log.Warning("tip not shown, no tip screen: " + text);
        else tipsView.ShowTips(text, ShortageTipsDelay);
    }

    private static void ShowTips(LocalizationId id)
    {
        if (tipsView is null) Log.Warning($"tip not shown, no tip screen: {id}");
        else tipsView.ShowTips(id, ShortageTipsDelay);
    }
}
