/*
 * Builds the gem inlay screen and registers it together with two small layouts, the floating
 * notice and the help icon. Tree splits the screen into an upper band, with the equipment piece
 * and the nodes from Sockets, and a lower band from Inventory, with the gem bag and its actions.
 * Texts start empty and several pictures have no sprite yet, so the tree is only a frame for
 * InlayView to fill. Node names matter as much as positions, since parts are looked up by name.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the gem inlay screen "Prefab/UI/UIView/InlayView": the piece on the left with its four sockets in a
/// square to its right, the gem bag below with the sort choice, the chosen gem's text (or the help with the kinds
/// that fit) and the actions; plus the floating notice and the help icon it makes copies of.
/// </summary>
public static class InlayViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + InlayView.ViewName;
    /// <summary>
    /// The upper band starts at 100 and ends at 100 + 820 = 920, which leaves 30 before the bag at
    /// 950. Raise GridHeight by more than 30 and the two bands overlap.
    /// </summary>
    public const float GridHeight = 820f, InventoryTop = 950f;

    private static readonly Color Stage = new(0.17f, 0.14f, 0.21f);
    private static readonly Color Setting = new(0.13f, 0.16f, 0.24f);

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, InlayView.TipsInfoPath, Notice);
        // Has no sprite name, so it is a plain white square until a picture is set on a copy.
        UiTemplates.Register(registry, InlayView.HelpIconPath,
            () => UiNode.Make("HelpIcon").Size(110f, 110f).Image(Color.white, raycastTarget: false));
    }

    private static UiNode Tree() =>
        UiNode.Make(InlayView.ViewName).Fill().With<InlayView>().Add(
            UiNode.Make("bg").Fill().Image(ItemCellColors.Backdrop),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("InlayGrid").TopBand(GridHeight, 100f, 30f, 30f).Add(
                    UiNode.Make("Image").Fill().With<CanvasGroup>().Image(Setting, raycastTarget: false).Add(
                        UiNode.Make("edge").Fill(0f, 0f, 0f, 0f).Image(ItemCellColors.PanelEdge.WithAlpha(0.35f), raycastTarget: false),
                        UiNode.Make("face").Fill(6f, 6f, 6f, 6f).Image(Setting, raycastTarget: false)),
                    UiNode.Make("Equip").Anchor(0.5f, 0.5f).At(-370f, -50f, 250f, 250f).With<CanvasGroup>()
                        .Image(Color.white, ForgeArt.SourceFrame, Item.ItemsAtlas, raycastTarget: false)
                        .Add(ItemSlotTemplate.ItemNode("ItemSlot").Anchor(0.5f, 0.5f).At(0f, 0f, 220f, 220f)),
                    Sockets()),
                Inventory(),
                ForgeParts.Close().Anchor(1f, 1f).At(-70f, -60f, 100f, 100f)));

    /// <summary>
    /// Builds the four sockets, each holding a "locked" picture and an "add" group for the open
    /// state. The loop gives all four the same position, so their places in the square are not set
    /// here.
    /// </summary>
    private static UiNode Sockets()
    {
        var grid = UiNode.Make("Grid").Fill().With<CanvasGroup>();
        // The index becomes the node name, "0" to "3", and the invariant culture keeps those names
        // the same under any system language.
        for (var i = 0; i < 4; i++)
        {
            // "locked" and "open" have the same size and offset, so switching between them does
            // not make the socket jump. The gem, 170 wide, hides the 150 socket picture yet stays
            // inside the 190 ring.
            grid.Add(UiNode.Make(i.ToString(CultureInfo.InvariantCulture)).Anchor(0.5f, 0.5f).At(0f, 0f, 230f, 230f).Add(
                UiNode.Make("locked").Anchor(0.5f, 0.5f).At(0f, 20f, 150f, 150f).Image(Color.white, "zb_caowei_suo_white", Item.ItemsAtlas, raycastTarget: false),
                UiNode.Make("add").Fill().Add(
                    UiNode.Make("ring").Anchor(0.5f, 0.5f).At(0f, 20f, 190f, 190f).Image(Color.white, ForgeArt.InlayRing, Item.ItemsAtlas, raycastTarget: false),
                    UiNode.Make("open").Anchor(0.5f, 0.5f).At(0f, 20f, 150f, 150f).Image(Color.white, "zb_caowei_white", Item.ItemsAtlas, raycastTarget: false),
                    ItemSlotTemplate.GemNode("GemSlot").Anchor(0.5f, 0.5f).At(0f, 20f, 170f, 170f),
                    UiNode.Make("Prop").Anchor(0.5f, 0f).At(0f, 4f, 200f, 46f).Image(ItemCellColors.Band, raycastTarget: false).Add(
                        UiNode.Make("picIcon").Anchor(0f, 0.5f).At(26f, 0f, 40f, 40f).Image(Color.white, raycastTarget: false),
                        UiNode.Make("lblValue").Fill(54f, 0f, 6f, 0f).Text("", 30, ItemCellColors.Ink, TextAnchor.MiddleLeft)))));
        }
        return grid;
    }

    /// <summary>
    /// The band is 1920 - 950 - 20 = 950 high. From its top, the sort choice ends at 102, "Info"
    /// runs from 116 to 296 and the gem grid starts at 310. The grid stops 150 above the foot, just
    /// where "lblTips" ends (110 + 40). "btnMosaic" and "btnRemove" share one rectangle, so the
    /// later one covers the other while both are active.
    /// </summary>
    private static UiNode Inventory() =>
        UiNode.Make("Inventory").TopBand(1920f - InventoryTop - 20f, InventoryTop, 24f, 24f).Image(Stage, raycastTarget: false).With<CanvasGroup>().Add(
            UiNode.Make("Dropdown").Anchor(0f, 1f).Pivot(0f, 1f).At(20f, -16f, 300f, 86f).Image(ItemCellColors.Row).With<Dropdown>(d =>
            {
                // Finds the Image added to this same node just before; without it the dropdown
                // would have no graphic to tint.
                d.targetGraphic = d.GetComponent<Image>();
                // "Label" is added after With in the chain, so this callback depends on running
                // once the children exist. The name must match the child below, because a failed
                // lookup ends in a null reference.
                d.captionText = d.transform.Find("Label")!.gameObject.GetComponent<Text>();
            }).Add(
                UiNode.Make("Label").Fill(20f, 0f, 70f, 0f).Text("", 36, ItemCellColors.Ink, TextAnchor.MiddleLeft),
                UiNode.Make("Arrow").Anchor(1f, 0.5f).At(-36f, 0f, 40f, 40f).Image(Color.white, ForgeArt.DropArrow, Item.ItemsAtlas, raycastTarget: false)),
            ForgeParts.Button("btnMingle", ForgeParts.Merge, 36).Anchor(1f, 1f).At(-20f, -16f, 220f, 86f),
            UiNode.Make("Info").TopBand(180f, 116f, 20f, 20f).Image(ItemCellColors.Row, raycastTarget: false).Add(
                UiNode.Make("ItemInfo").Fill().Add(
                    UiNode.Make("picIcon").Anchor(0f, 0.5f).At(30f, 0f, 110f, 110f).Image(Color.white, raycastTarget: false),
                    UiNode.Make("lblDes").Fill(170f, 0f, 20f, 0f).Text("", 34, ItemCellColors.Ink, TextAnchor.MiddleLeft)),
                UiNode.Make("HelpInfo").Fill().Add(
                    UiNode.Make("lblDes").Anchors(0f, 0.5f, 1f, 1f).Pivot(0.5f, 1f).Pos(0f, 0f).Size(-40f, 0f)
                        .Text("", 32, ItemCellColors.Dim),
                    UiNode.Make("Icons").Anchors(0f, 0f, 1f, 0.55f).With<HorizontalLayoutGroup>(h =>
                    {
                        // Icons are centred as a group: five of the 110 wide help icons take 5 *
                        // 110 + 4 * 20 = 630.
                        h.spacing = 20f;
                        h.childAlignment = TextAnchor.MiddleCenter;
                    }))),
            LiveOpsLayout.ScrollGrid(UiNode.Make("panelGem").Fill(10f, 150f, 10f, 310f), ItemCellParts.Side, 16f, (int)EquipViewTemplate.Columns, 12, 12),
            UiNode.Make("lblTips").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 110f).Size(-60f, 40f).Text("", 32, ItemCellColors.Title),
            ForgeParts.Button("btnMosaic", ForgeParts.Confirm).Anchor(0.5f, 0f).At(0f, 60f, 360f, 100f),
            ForgeParts.Button("btnRemove", ItemCellColors.Close).Anchor(0.5f, 0f).At(0f, 60f, 360f, 100f),
            // Notices rise from the top of the bag over the sockets.
            UiNode.Make("TipsInfo").Anchor(0.5f, 1f).At(0f, 0f, 10f, 10f));

    /// <summary>The notice that floats up when a gem is set: its property icon and its description.</summary>
    private static UiNode Notice() =>
        UiNode.Make("TipsInfo").Anchor(0.5f, 0.5f).At(0f, 0f, 800f, 110f).With<CanvasGroup>().Image(DialogColors.Notice, raycastTarget: false).Add(
            UiNode.Make("picIcon").Anchor(0f, 0.5f).At(70f, 0f, 80f, 80f).Image(Color.white, raycastTarget: false),
            UiNode.Make("lblDes").Fill(130f, 0f, 20f, 0f).Text("", 34, ItemCellColors.Ink, TextAnchor.MiddleLeft));
}
