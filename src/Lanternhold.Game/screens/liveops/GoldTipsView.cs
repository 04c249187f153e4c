using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>The gold-shortage dialog ("GoldTipsView"); its purchase button leads to the shop's gold packs.</summary>
public sealed class GoldTipsView : CurrencyTipsView
{
    public const int GoldPacksList = 2;

    protected override LocalizationId TitleId => LocalizationId.goldtipsview_lbltitle;
    protected override LocalizationId DesId => LocalizationId.goldtipsview_lbldes;
    protected override LocalizationId PurchaseId => LocalizationId.goldtipsview_btn_purchase;
    public override int ShopListType => GoldPacksList;

    public override string GetViewName() => ViewName.GoldTipsView;
}
