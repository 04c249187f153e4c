/*
 * Builds the node trees of the forge screen and of the cell that lists one-key merge results. Tree
 * places two tab bodies over each other, the inventory beneath them, and then the confirmation,
 * the success panel and a flash effect on top. Tab and ResultItem each serve equipment and gems
 * through a flag, giving both variants the same child names, so lookups have to start from the
 * right parent. The equipment side starts visible and the gem side hidden, and backgrounds, tab
 * bodies, inventory tabs and panels must agree on that.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the forge "Prefab/UI/UIView/MergeView" and its one-key result cell "Prefab/UI/UIItem/MergeAutoItem".
/// Each tab's slots put the source on top with its materials beneath (the merge draws them up into it), the arrow
/// and the result to the right, the before/after panel below; the inventory tabs fill the lower part.
/// </summary>
public static class MergeViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + MergeView.ViewName;
    public const string AutoItemPath = UIItemBase.ResPath + MergeSuccessView.AutoItemName;
    /// <summary>
    /// The tab body ends at 110 + 960 = 1070, 20 units above the inventory. The coloured
    /// backgrounds reach 10 units past the body at both ends, from 100 to 1080.
    /// </summary>
    public const float TabTop = 110f, TabHeight = 960f, InventoryTop = 1090f;

    private static readonly Color Backdrop = new(0.10f, 0.08f, 0.12f);
    private static readonly Color EquipBack = new(0.20f, 0.14f, 0.12f);
    private static readonly Color GemBack = new(0.12f, 0.15f, 0.22f);
    private static readonly Color Stage = new(0.17f, 0.14f, 0.21f);

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, AutoItemPath, AutoItem);
    }

    /// <summary>
    /// Later siblings cover earlier ones, so the two dialogs come after the tabs and inventory, and
    /// the flash after the dialogs. GemMerge and bg2 start hidden together; a tab change has to
    /// switch the body and its background as a pair.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(MergeView.ViewName).Fill().With<MergeView>().Add(
            UiNode.Make("bg").Fill().Image(Backdrop),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("GroupWindows").Fill().Add(UiNode.Make("Windows").Fill().Add(
                    UiNode.Make("bg1").TopBand(TabHeight + 20f, TabTop - 10f, 16f, 16f).Image(EquipBack, raycastTarget: false),
                    UiNode.Make("bg2").TopBand(TabHeight + 20f, TabTop - 10f, 16f, 16f).Image(GemBack, raycastTarget: false).Active(false))),
                UiNode.Make("picForge").Anchor(0f, 1f).At(40f, -10f, 96f, 96f).Image(Color.white, ForgeArt.Anvil, Item.ItemsAtlas, raycastTarget: false),
                ForgeParts.Close().Anchor(1f, 1f).At(-70f, -60f, 100f, 100f),
                Tab("EquipMerge", equipment: true),
                Tab("GemMerge", equipment: false).Active(false),
                Inventory(),
                MingleTips().Active(false),
                Success().Active(false),
                ForgeParts.Effect("OneKeyVfx", ForgeArt.OneKeyFlash, 900f)));

    /// <summary>One tab's body: slots above, the before/after panel at its foot.</summary>
    private static UiNode Tab(string name, bool equipment)
    {
        var cell = equipment ? "ItemSlot" : "GemSlot";
        // Makes a new node per call, because the source, the result and both material slots each
        // need a cell of their own. The name differs by tab: "ItemSlot" or "GemSlot".
        UiNode Cell() => equipment ? ItemSlotTemplate.ItemNode(cell) : ItemSlotTemplate.GemNode(cell);
        // A material slot is a frame, an "Anim" holder with its own CanvasGroup, and a cell that
        // starts hidden. The holder lets the cell move or fade apart from its frame. Equipment
        // frames start hidden as well, while gem frames are visible from the start.
        UiNode Grid(string index, float x) =>
            UiNode.Make(index).Anchor(0.5f, 1f).At(x, -330f, 196f, 196f).Image(Color.white, ForgeArt.SlotFrame, Item.ItemsAtlas, raycastTarget: false)
                .Add(UiNode.Make("Anim").Anchor(0.5f, 0.5f).At(0f, 0f, ItemCellParts.Side, ItemCellParts.Side).With<CanvasGroup>()
                    .Add(Cell().Anchor(0.5f, 0.5f).At(0f, 0f, ItemCellParts.Side, ItemCellParts.Side).Active(false)))
                .Active(!equipment);
        // Holds the effect node name for the source slot, the one for the result slot, and the
        // sprite of the source flash. The result slot uses ResultFlash on both tabs, so that
        // sprite is not part of the tuple.
        var vfx = equipment ? ("fx_ui_zb_1", "fx_ui_zb_2", ForgeArt.MergeFlash) : ("fx_ui_bs_1", "fx_ui_bs_2", ForgeArt.GemFlash);
        // The material slots sit at -347 and -153, whose midpoint is -250, directly below the
        // source. Slots and button hang from the top edge while the arrow is measured from the
        // bottom, so changing the height of 840 would shift the arrow against the slots.
        var mingle = UiNode.Make("Mingle").Anchor(0.5f, 1f).Pivot(0.5f, 1f).At(0f, 0f, 1000f, 840f).With<CanvasGroup>().Add(
            UiNode.Make("SrcMerge").Anchor(0.5f, 1f).At(-250f, -60f, 216f, 216f).Image(Color.white, ForgeArt.SourceFrame, Item.ItemsAtlas, raycastTarget: false)
                .Add(Cell().Anchor(0.5f, 0.5f).At(0f, 0f, ItemCellParts.Side, ItemCellParts.Side).Active(false),
                    ForgeParts.Effect(vfx.Item1, vfx.Item3, 320f)),
            UiNode.Make("Grid").Fill().Add(Grid("0", -347f), Grid("1", -153f)),
            // Placed from the bottom edge, where the merge animation measures it from.
            UiNode.Make("picArrow").Anchor(0.5f, 0f).At(equipment ? 54f : -2f, 633f, 150f, 76f).With<CanvasGroup>()
                .Image(Color.white, ForgeArt.Arrow, Item.ItemsAtlas, raycastTarget: false),
            UiNode.Make("ToMerge").Anchor(0.5f, 1f).At(300f, -60f, 216f, 216f).Image(Color.white, ForgeArt.SourceFrame, Item.ItemsAtlas, raycastTarget: false)
                .Add(Cell().Anchor(0.5f, 0.5f).At(0f, 0f, ItemCellParts.Side, ItemCellParts.Side).Active(false),
                    ForgeParts.Effect(vfx.Item2, ForgeArt.ResultFlash, 360f)),
            ForgeParts.Button("btnMingle", ForgeParts.Merge, 42).Anchor(0.5f, 1f).At(300f, -340f, 340f, 120f));
        // Gems need a lower panel, and it is raised from the foot: it spans 181 to 381, where the
        // equipment panel spans 0 to 420.
        var infoHeight = equipment ? 420f : 200f;
        var info = (equipment ? ForgeParts.EquipInfo("Info") : ForgeParts.GemInfo("Info"))
            .Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, equipment ? 0f : 181f).Size(-80f, infoHeight).With<CanvasGroup>();
        // The info panel is added second because the 840-unit slot area reaches down past its top
        // edge (540 from the top for equipment); this order keeps the panel in front.
        return UiNode.Make(name).TopBand(TabHeight, TabTop, 40f, 40f).Add(mingle, info);
    }

    /// <summary>
    /// The height comes to 1920 - 1090 - 20 = 810, which leaves 20 units free at the bottom of a
    /// 1920-unit layout. Titles stops 420 units short of the right edge to make room for the
    /// one-key button, and the panels begin 110 down, below the 100-unit title row.
    /// </summary>
    private static UiNode Inventory() =>
        UiNode.Make("Inventory").TopBand(1920f - InventoryTop - 20f, InventoryTop, 24f, 24f).Image(Stage, raycastTarget: false).With<CanvasGroup>().Add(
            UiNode.Make("Titles").TopBand(100f, 0f, 0f, 420f).With<ToggleGroup>().Add(
                EquipViewTemplate.TabNode("Equip", "btnEquip", 0f, true).Add(ItemCellParts.Dot()),
                EquipViewTemplate.TabNode("Gem", "btnGem", 1f, false).Add(ItemCellParts.Dot())),
            ForgeParts.Button("btnOneKey", ForgeParts.Merge, 36, dot: true).Anchor(1f, 1f).At(-24f, -10f, 260f, 86f),
            UiNode.Make("TitlePanels").Fill(0f, 0f, 0f, 110f).Add(EquipViewTemplate.Panel("panelEquip"), EquipViewTemplate.Panel("panelGem").Active(false)));

    /// <summary>
    /// The backdrop fills the screen behind the dialog. The message gets 860 - 120 = 740 by 620 -
    /// 350 = 270 units, between the title and the continue button.
    /// </summary>
    private static UiNode MingleTips() =>
        UiNode.Make("MingleTips").Fill().Image(ItemCellColors.Backdrop).Add(
            ForgeParts.Framed(UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 0f, 860f, 620f)).Add(
                ForgeParts.Title("lblTitle", 40f),
                UiNode.Make("lblDes").Fill(60f, 200f, 60f, 150f).Text("", 40, ItemCellColors.Ink),
                ForgeParts.Button("btnContinue", ForgeParts.Confirm).Anchor(0.5f, 0f).At(0f, 110f, 360f, 110f),
                ForgeParts.Close().Anchor(1f, 1f).At(-56f, -56f, 90f, 90f)));

    /// <summary>
    /// Manual and Auto are both centred and both active within a hidden parent, as are Equip and
    /// Gem inside Manual, so the variant not wanted has to be switched off or the later one covers
    /// the other. The full-screen picBg button lies behind the panels. In the Equip block, 1200 -
    /// 270 = 930 high, the item ends at 320 and the info panel starts at 410.
    /// </summary>
    private static UiNode Success() =>
        UiNode.Make("MergeSuccess").Fill().With<MergeSuccessView>().Add(
            UiNode.Make("picBg").Fill().Image(ItemCellColors.Backdrop).Button(),
            ForgeParts.Framed(UiNode.Make("Manual").Anchor(0.5f, 0.5f).At(0f, 0f, 900f, 1200f), catchTaps: false).Add(
                ForgeParts.Title("lblTitle", 40f),
                UiNode.Make("lblTips").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 40f).Size(-80f, 70f).Text("", 34, ItemCellColors.Dim),
                UiNode.Make("Equip").Fill(0f, 120f, 0f, 150f).Add(
                    ResultItem(equipment: true),
                    ForgeParts.EquipInfo("Info").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 0f).Size(-60f, 520f)),
                UiNode.Make("Gem").Fill(0f, 120f, 0f, 150f).Add(
                    ResultItem(equipment: false),
                    ForgeParts.GemInfo("Info").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 200f).Size(-60f, 260f))),
            ForgeParts.Framed(UiNode.Make("Auto").Anchor(0.5f, 0.5f).At(0f, 0f, 900f, 1100f), catchTaps: false).Add(
                ForgeParts.Title("lblTitle", 40f),
                UiNode.Make("lblTips").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 40f).Size(-80f, 70f).Text("", 34, ItemCellColors.Dim),
                LiveOpsLayout.ScrollGrid(UiNode.Make("ScrollView").Fill(40f, 130f, 40f, 150f).Image(ItemCellColors.BonusRow), ItemCellParts.Side, 24f, 4, 12, 12)));

    /// <summary>The item made: a framed icon with its badges (equipment) or level (gem), and its name.</summary>
    private static UiNode ResultItem(bool equipment)
    {
        // The band is 900 - 2 × 60 = 780 wide, which the texts use up exactly: they start at 280
        // and are 500 wide. The icon is inset 28 on each side of the 240-unit background, giving
        // 184.
        var item = UiNode.Make("Item").TopBand(300f, 20f, 60f, 60f);
        item.Add(
            ForgeParts.TopLeft("picdi", 0f, 20f, 240f, 240f).Image(Color.white, "zb_di_white", Item.ItemsAtlas, raycastTarget: false),
            ForgeParts.TopLeft("picIcon", 28f, 48f, 184f, 184f).Image(Color.white, raycastTarget: false));
        // Added after the icon so that the frame and badges draw over it; gems go without them.
        // picS and picQuality start hidden. The quality badge has an lblLv of its own, so it must
        // be reached through picQuality and not confused with the item's level text.
        if (equipment)
            item.Add(
                ForgeParts.TopLeft("pickuang", 0f, 20f, 240f, 240f).Image(Color.white, "zb_dikuang_white", Item.ItemsAtlas, raycastTarget: false),
                ForgeParts.TopLeft("picRarity", 6f, 26f, 70f, 70f).Image(Color.white, "item_rarity_white", Item.ItemsAtlas, raycastTarget: false),
                ForgeParts.TopLeft("picS", 170f, 28f, 62f, 62f).Image(Color.white, ItemArt.SMark, Item.ItemsAtlas, raycastTarget: false).Active(false),
                ForgeParts.TopLeft("picQuality", 160f, 210f, 72f, 44f).Image(Color.white, "equip_quality_purple", Item.ItemsAtlas, raycastTarget: false).Active(false)
                    .Add(UiNode.Make("lblLv").Fill().Text("", 30, ItemCellColors.Ink, more: t => t.fontStyle = FontStyle.Bold)));
        // Add changes the node in place, which is why the earlier calls can drop its result while
        // this one returns it.
        return item.Add(
            ForgeParts.TopLeft("lblName", 280f, 60f, 500f, 90f).Text("", 50, ItemCellColors.Ink, TextAnchor.MiddleLeft, t => t.fontStyle = FontStyle.Bold),
            ForgeParts.TopLeft("lblLv", 280f, 160f, 500f, 70f).Text("", 40, ItemCellColors.Dim, TextAnchor.MiddleLeft));
    }

    /// <summary>
    /// Layers run from the background through the icon and frame to the level band, with the level
    /// text on top. The text shares the band's position and height but is 4 units narrower on each
    /// side, so digits keep off the band's ends.
    /// </summary>
    private static UiNode AutoItem() =>
        UiNode.Make(MergeSuccessView.AutoItemName).Size(ItemCellParts.Side, ItemCellParts.Side).With<MergeAutoItem>().Add(
            UiNode.Make("parent").Fill().Add(
                ItemCellParts.Background(),
                UiNode.Make("picIcon").Fill(22f, 22f, 22f, 22f).Image(Color.white, raycastTarget: false),
                UiNode.Make("pickuang").Fill().Image(Color.white, "zb_dikuang_white", Item.ItemsAtlas, raycastTarget: false),
                UiNode.Make("lvBand").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(-16f, 38f).Image(ItemCellColors.Band, raycastTarget: false),
                UiNode.Make("lblLv").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(-24f, 38f)
                    .Text("", 28, ItemCellColors.Ink, more: t => t.fontStyle = FontStyle.Bold)));
}
