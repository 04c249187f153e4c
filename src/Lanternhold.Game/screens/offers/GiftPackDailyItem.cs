/*
 * Card of the free daily pack, drawn by its own OnRefresh, which replaces the base card's drawing
 * and does not call it. The contents are computed from the current chapter instead of being read
 * from the pack, and then go to the base class's cell drawing; the claim tap also stays with the
 * base class.
 */
using System.Globalization;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Offers;

/// <summary>The free daily pack (pack 0): souls, upgrade material and gems that grow with the chapter, once a day for a video.</summary>
public sealed class GiftPackDailyItem : GiftPackItem
{
    public Text? lblCount;
    public DotIconItem? dotIcon;

    /// <summary>
    /// Refilled on each refresh and returned as the same list, so a caller that keeps it sees the
    /// next contents too.
    /// </summary>
    private readonly List<GiftRewardItem> columns = new();

    public override void Init()
    {
        base.Init();
        lblCount = gameObject.Find<Text>("Animation/GroupR/lblCount");
        // May be missing from the layout; OnRefresh then leaves the dot out.
        dotIcon = gameObject.Find<DotIconItem>("Animation/GroupR/btnBuy/DotIconItem");
    }

    /// <summary>The pack's contents for the current chapter: 200 souls and 50 material per chapter, and 100 gems.</summary>
    public IReadOnlyList<GiftRewardItem> RefreshRewardItemData()
    {
        // At least 1, so a map id of 0 still gives the first chapter's 200 souls and 50 material;
        // chapter 3 gives 600 and 150.
        var chapter = Math.Max(1, MapDoc.Doc.CurEasyMapId);
        columns.Clear();
        columns.Add(GiftPackItemData.ParseReward(string.Format(CultureInfo.InvariantCulture, "2,{0}&{1}", GameConfig.SoulId, 200 * chapter)));
        columns.Add(GiftPackItemData.ParseReward(string.Format(CultureInfo.InvariantCulture, "2,{0}&{1}", GameConfig.MiyinId, 50 * chapter)));
        columns.Add(GiftPackItemData.ParseReward("1,100"));
        return columns;
    }

    public override void OnRefresh(GiftPackItemData pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        data = pack;
        // Comes first, because the description's amounts and the reward cells below are both taken
        // from columns.
        RefreshRewardItemData();
        ScreenParts.SetText(lblName, Tools.GetLocalString(pack.Data.title));
        ScreenParts.SetText(lblDes, Tools.GetLocalString(pack.Data.des, Amounts(columns)));
        var left = GiftPackDoc.Doc.DailyCountRemain;
        ScreenParts.SetText(lblCount, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", left, GiftPackDoc.DailyAllowance));
        ScreenParts.SetText(lblPrice, Tools.GetLocalString(LocalizationId.giftpack_ads_free));
        // At zero left the button locks and the dot goes out, but the button group stays visible:
        // this card shows neither the stamp nor the one-time tag.
        if (btnBuy is not null) ScreenParts.SetUsable(btnBuy, btnBuy.targetGraphic as Image, left > 0);
        dotIcon?.ShowDot(left > 0);
        buyGroups?.SetActive(true);
        stampObj?.SetActive(false);
        lblOneTime?.gameObject.SetActive(false);
        RefreshRewardItemList(columns);
    }
}
