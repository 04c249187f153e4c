using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>The gem-shortage dialog ("GemTipsView"); its purchase button leads to the shop's gem packs.</summary>
public sealed class GemTipsView : CurrencyTipsView
{
    public const int GemPacksList = 1;

    protected override LocalizationId TitleId => LocalizationId.gemtipsview_lbltitle;
    protected override LocalizationId DesId => LocalizationId.gemtipsview_lbldes;
    protected override LocalizationId PurchaseId => LocalizationId.gemtipsview_btn_purchase;
    public override int ShopListType => GemPacksList;

    public override string GetViewName() => ViewName.GemTipsView;
}
