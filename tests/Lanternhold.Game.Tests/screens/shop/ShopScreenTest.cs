using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Shop;

/// <summary>
/// Base of the shop and offer screen tests: the offer cell and choose-one templates, the reward popup, recorded
/// tips, and stand-in item cards that remember what they were opened with.
/// </summary>
public abstract class ShopScreenTest : LobbyScreenTest
{
    public sealed class FakeCard : ViewBase
    {
        public readonly List<object?> opened = new();

        public override void OnOpen(object? data)
        {
            base.OnOpen(data);
            opened.Add(data);
        }
    }

    protected readonly RecordingTips Tips = new();

    protected ShopScreenTest()
    {
        RewardScreens.Register(Host.Runtime.Templates);
        OfferRewardCellTemplate.Register(Host.Runtime.Templates);
        SelectEquipViewTemplate.Register(Host.Runtime.Templates);
        foreach (var card in new[] { ViewName.EquipInfoSimpleView, ViewName.BagInfoView })
            UiTemplates.Register(Host.Runtime.Templates, ViewManager.DefaultResPath + card,
                () => UiNode.Make(card).Anchor(0.5f, 0.5f).Size(10f, 10f).With<FakeCard>());
        GameTools.TipsView = Tips;
    }

    /// <summary>The items a stand-in card was opened with, by id.</summary>
    protected static List<int> CardItems(string card) =>
        ViewManager.Instance.IsOpen(card)
            ? ViewManager.Instance.GetView<FakeCard>(card)!.opened.Select(o => ((Item)o!).Id).ToList()
            : [];

    protected static GiftRewardItem Column(string text) => GiftPackItemData.ParseReward(text);

    /// <summary>Taps a choice cell and picks <paramref name="itemId"/> in the choose-one popup it opens.</summary>
    protected void Choose(GiftPackItemRewardItem cell, int itemId)
    {
        TapAt(At(cell.gameObject, "parent/picIcon"));
        var popup = ViewManager.Instance.GetView<SelectEquipView>(ViewName.SelectEquipView)!;
        TapAt(popup.selectItems.First(c => c.data!.Id == itemId).gameObject);
        TapAt(At(popup.gameObject, "Content/btnConfirm"));
    }
}
