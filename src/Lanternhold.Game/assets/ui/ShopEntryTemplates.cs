/*
 * Builds the layouts a shop list is filled with: the cards, the wide chapter pack and the buy
 * buttons that go on the cards. Cards start from Frame, then get a clear btnOK and an empty Buy
 * holder over the same rectangle, from Press or directly in Ads. The holder lets raycasts through,
 * so presses land on btnOK whatever button face is put in it. Paths come from nameof, so renaming
 * a component or a ShopBuyType member also moves its layout's path.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layouts of the shop's entries ("Prefab/UI/UIItem/ShopBillingItemAds", "…Diamond", "…Gold", "…Daily") and of the
/// chapter packs ("…/ShopBillingItemChapter"), and of the four buy buttons an entry makes by its row's buy kind ("Prefab/UI/UIItem/BuyIAPItem", "BuyGemItem",
/// "BuyAdsItem", "BuyGoldItem").
/// </summary>
public static class ShopEntryTemplates
{
    public const string ChapterPath = UIItemBase.ResPath + nameof(ShopBillingItemChapter);
    /// <summary>
    /// ShopViewTemplate sizes its grid cells from PackWidth and PackHeight: three packs and two
    /// 20-unit gaps make 3 x 320 + 40 = 1000, exactly its column width, so a wider pack would
    /// overflow. Its holder for the no-ads offer repeats AdsWidth and AdsHeight as plain numbers
    /// and must be changed with them.
    /// </summary>
    public const float PackWidth = 320f, PackHeight = 420f, AdsWidth = 1000f, AdsHeight = 340f, BuyWidth = 260f, BuyHeight = 90f;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(ShopBillingItemAds), Ads);
        // The type argument both names the root and picks the component, so the gem and gold packs
        // differ only in that and in the accent colour.
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(ShopBillingItemDiamond), () => Pack<ShopBillingItemDiamond>(C.Gem));
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(ShopBillingItemGold), () => Pack<ShopBillingItemGold>(C.Coin));
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(ShopBillingItemDaily), Daily);
        // Needs the lambda because a method with optional parameters does not convert to a
        // parameterless delegate. The defaults give the standalone widget, whose Selector is on
        // the root itself.
        UiTemplates.Register(registry, ChapterPath, () => Chapter());
        // A null icon gives a price label over the whole button; the gem and gold buttons pass a
        // currency picture instead.
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(ShopBuyType.BuyIAPItem), () => Buy(nameof(ShopBuyType.BuyIAPItem), C.Green, null));
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(ShopBuyType.BuyGemItem), () => Buy(nameof(ShopBuyType.BuyGemItem), C.Green, "icon_gem1"));
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(ShopBuyType.BuyGoldItem), () => Buy(nameof(ShopBuyType.BuyGoldItem), C.Green, "icon_coin"));
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(ShopBuyType.BuyAdsItem), BuyAds);
    }

    /// <summary>
    /// The edge is the node's own image, and "bg" covers all but 5 units of it, which leaves a
    /// border. Callers add their children after "bg", so these draw over it.
    /// </summary>
    private static UiNode Frame(string name, float width, float height) =>
        UiNode.Make(name).Size(width, height).Image(C.PanelEdge, raycastTarget: false).Add(
            UiNode.Make("bg").Fill(5f, 5f, 5f, 5f).Image(C.Panel, raycastTarget: false));

    /// <summary>The entry's press area: the buy button's place, and the "Buy" holder the button is made in.</summary>
    private static UiNode[] Press(float bottom) =>
    [
        UiNode.Make("btnOK").Anchor(0.5f, 0f).Pivot(0.5f, 0f).Pos(0f, bottom).Size(BuyWidth, BuyHeight).Image(Color.clear).Button(),
        UiNode.Make("Buy").Anchor(0.5f, 0f).Pivot(0.5f, 0f).Pos(0f, bottom).Size(BuyWidth, BuyHeight).With<CanvasGroup>(g => g.blocksRaycasts = false),
    ];

    /// <summary>
    /// The glow and the icon share a centre 160 units below the top: 60 + 200 / 2 and 80 + 160 / 2.
    /// Moving or resizing one alone would part them.
    /// </summary>
    private static UiNode Pack<T>(Color accent) where T : ShopBillingItem, new() =>
        Frame(typeof(T).Name, PackWidth, PackHeight).With<T>().Add(
            UiNode.Make("glow").Anchor(0.5f, 1f).Pivot(0.5f, 1f).Pos(0f, -60f).Size(200f, 200f).Image(accent.WithAlpha(0.18f), raycastTarget: false),
            UiNode.Make("picIcon").Anchor(0.5f, 1f).Pivot(0.5f, 1f).Pos(0f, -80f).Size(160f, 160f).Image(Color.white, raycastTarget: false),
            UiNode.Make("lblName").TopBand(60f, 12f, 10f, 10f).Text("", 34, accent, more: t => t.fontStyle = FontStyle.Bold),
            UiNode.Make("lblDes").TopBand(70f, 244f, 12f, 12f).Text("", 24, C.Ink))
        .Add(Press(20f));

    /// <summary>
    /// "Sold" is added after Press, so its dark sheet covers the button too. Its image does not
    /// turn raycasts off, so once shown it takes the presses meant for btnOK.
    /// </summary>
    private static UiNode Daily() =>
        Frame(nameof(ShopBillingItemDaily), PackWidth, PackHeight).With<ShopBillingItemDaily>().Add(
            UiNode.Make("lblName").TopBand(56f, 10f, 10f, 10f).Text("", 32, C.Gold, more: t => t.fontStyle = FontStyle.Bold),
            UiNode.Make(nameof(GiftPackItemRewardItem)).Anchor(0.5f, 1f).Pivot(0.5f, 1f).Pos(0f, -80f)
                .Size(OfferRewardCellTemplate.CellSide, OfferRewardCellTemplate.CellSide).With<GiftPackItemRewardItem>()
                .Add(OfferRewardCellTemplate.Body()),
            UiNode.Make("Discount").Anchor(1f, 1f).Pivot(1f, 1f).Pos(-10f, -70f).Size(110f, 56f).Image(C.Dot, raycastTarget: false).Add(
                UiNode.Make("lblDiscount").Fill().Text("", 30, C.Ink, more: t => t.fontStyle = FontStyle.Bold)))
        .Add(Press(20f))
        .Add(UiNode.Make("Sold").Fill(5f, 5f, 5f, 5f).Image(new Color(0f, 0f, 0f, 0.65f)).Active(false).Add(
            UiNode.Make("lblSoldOut").Anchor(0.5f, 0.5f).Size(300f, 80f).Text("", 42, C.Ink, more: t => t.fontStyle = FontStyle.Bold)));

    /// <summary>
    /// The glow is placed from the left edge and the icon from the centre, yet both sit at x = 273,
    /// since 500 - 227 = 273; a change to AdsWidth would part them. The texts start 460 units in,
    /// clear of the glow's right edge at 423. Press is not used because it centres the button,
    /// which here belongs at the lower right.
    /// </summary>
    private static UiNode Ads() =>
        Frame(nameof(ShopBillingItemAds), AdsWidth, AdsHeight).With<ShopBillingItemAds>().Add(
            UiNode.Make("picLight").Anchor(0f, 0.5f).Pos(273f, 0f).Size(300f, 300f)
                .Image(Color.white, ItemArt.SGlow, Item.ItemsAtlas, raycastTarget: false),
            UiNode.Make("picIcon").Anchor(0.5f, 0.5f).Pos(-227f, 15f).Size(180f, 180f).Image(Color.white, raycastTarget: false),
            UiNode.Make("lblTitle").TopBand(70f, 20f, 460f, 20f).Text("", 48, C.Gold, TextAnchor.MiddleLeft, t => t.fontStyle = FontStyle.Bold),
            UiNode.Make("lblName").TopBand(50f, 92f, 460f, 20f).Text("", 32, C.Ink, TextAnchor.MiddleLeft),
            UiNode.Make("lblDes").TopBand(80f, 144f, 460f, 20f).Text("", 28, C.Ink, TextAnchor.UpperLeft),
            UiNode.Make("btnOK").Anchor(1f, 0f).Pivot(1f, 0f).Pos(-30f, 24f).Size(BuyWidth, BuyHeight).Image(Color.clear).Button(),
            UiNode.Make("Buy").Anchor(1f, 0f).Pivot(1f, 0f).Pos(-30f, 24f).Size(BuyWidth, BuyHeight).With<CanvasGroup>(g => g.blocksRaycasts = false));

    /// <summary>The chapter pack widget; <paramref name="pathFromRoot"/> is where the layout that holds it places it.</summary>
    internal static UiNode Chapter(string name = nameof(ShopBillingItemChapter), string pathFromRoot = "") =>
        Frame(name, AdsWidth, 470f).With<Selector>().With<ShopBillingItemChapter>().Add(
            UiNode.Make("PackName").TopBand(70f, 14f, 100f, 100f).Text("", 46, C.Gold, more: t => t.fontStyle = FontStyle.Bold),
            UiNode.Make("ItemRoot").TopBand(170f, 96f, 110f, 110f).With<HorizontalLayoutGroup>(h =>
            {
                h.spacing = 20f;
                // Keeps the row, empty in this layout, centred whatever number of items it gets.
                h.childAlignment = TextAnchor.MiddleCenter;
            }),
            UiNode.Make("Button").Anchor(0.5f, 0f).Pivot(0.5f, 0f).Pos(0f, 30f).Size(320f, 110f).Image(C.Green).Button().Add(
                    UiNode.Make("Price").Fill().Text("", 42, C.Ink, more: t => t.fontStyle = FontStyle.Bold)),
            UiNode.Make("Taken").Anchor(1f, 1f).Pivot(1f, 1f).Pos(-20f, -20f).Size(70f, 70f)
                .Image(Color.white, ItemArt.Tick, Item.ItemsAtlas, raycastTarget: false)
                .With<SelectActive>(a => a.Value = 1).Link<SelectActive, Selector>(pathFromRoot, (a, sel) => a.selector = sel),
            UiNode.Make("PageButton").Fill().Add(
                UiNode.Make("btnLeft").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Pos(16f, 10f).Size(80f, 140f).Image(C.Row).Button().Add(UiNode.Make("lblName").Fill().Text("<", 60, C.Ink)),
                UiNode.Make("btnRight").Anchor(1f, 0.5f).Pivot(1f, 0.5f).Pos(-16f, 10f).Size(80f, 140f).Image(C.Row).Button().Add(UiNode.Make("lblName").Fill().Text(">", 60, C.Ink))));

    private static UiNode Buy(string name, Color color, string? icon)
    {
        // Fills its parent and refuses raycasts, so both its size and its presses come from the
        // entry it is placed in.
        var node = UiNode.Make(name).Fill().Image(color, raycastTarget: false);
        // The icon is centred at 46 and 56 wide, so it ends at 74 and the price can start at 80.
        // Without an icon the label takes the full width.
        if (icon is not null)
            node.Add(UiNode.Make("picIcon").Anchor(0f, 0.5f).Pos(46f, 0f).Size(56f, 56f).Image(Color.white, icon, Item.ItemsAtlas, raycastTarget: false),
                UiNode.Make("lblPrice").Fill(80f, 0f, 10f, 0f).Text("", 38, C.Ink, more: t => t.fontStyle = FontStyle.Bold));
        else node.Add(UiNode.Make("lblPrice").Fill().Text("", 38, C.Ink, more: t => t.fontStyle = FontStyle.Bold));
        return node;
    }

    /// <summary>
    /// "Free" and "Timer" cover the same area, and "Timer" starts hidden, so a switch has to turn
    /// one off as it turns the other on. The root has no image, since each face brings its own
    /// colour.
    /// </summary>
    private static UiNode BuyAds() =>
        UiNode.Make(nameof(ShopBuyType.BuyAdsItem)).Fill().Add(
            UiNode.Make("Free").Fill().Image(C.Green, raycastTarget: false).Add(
                UiNode.Make("lblFree").Fill(10f, 0f, 70f, 0f).Text("", 34, C.Ink, more: t => t.fontStyle = FontStyle.Bold),
                UiNode.Make("lblCount").Anchor(1f, 0.5f).Pivot(1f, 0.5f).Pos(-10f, 0f).Size(70f, 60f).Text("", 28, C.Ink),
                UiNode.Make("DotIconItem").Anchor(1f, 1f).Pivot(1f, 1f).Pos(8f, 8f).Size(36f, 36f)
                    .Image(Color.white, ItemArt.Dot, Item.ItemsAtlas, raycastTarget: false).With<DotIconItem>()),
            UiNode.Make("Timer").Fill().Image(C.Row, raycastTarget: false).Active(false).Add(
                UiNode.Make("lblTimer").Fill().Text("", 34, C.Ink)));
}
