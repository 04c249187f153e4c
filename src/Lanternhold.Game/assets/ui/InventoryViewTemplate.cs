using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layouts of the battle's artifact screens: the slot cell "Prefab/UI/UIItem/InventoryItem" (a toggle with the
/// rarity frame, the picture and the amount), the artifact chest "InventoryView" (the drawn artifact with its
/// redraw, the eight slots in two rows, discard and equip, the bag-full notice), the detail popup
/// "ItemDetailView" and the list "ArtifactView".
/// </summary>
public static class InventoryViewTemplate
{
    public const string ChestPath = ViewManager.DefaultResPath + ViewName.InventoryView;
    public const string DetailPath = ViewManager.DefaultResPath + ViewName.ItemDetailView;
    public const string ListPath = ViewManager.DefaultResPath + ViewName.ArtifactView;
    public const float PanelWidth = 960f, SlotCell = 170f, SlotGap = 22f;

    public static readonly Color SlotBack = new(0.10f, 0.12f, 0.18f);
    public static readonly Color SlotChosen = new(1.00f, 0.82f, 0.36f, 0.9f);

    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        RegisterShared(registry);
        UiTemplates.Register(registry, ChestPath, Chest);
        UiTemplates.Register(registry, ListPath, List);
    }

    /// <summary>The slot cell and the detail popup, which the pause and the details screens open too.</summary>
    public static void RegisterShared(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, InventoryItem.Path, Slot);
        UiTemplates.Register(registry, DetailPath, Detail);
    }

    /// <summary>
    /// A slot: the dark cell (the toggle's target), the chosen mark around it, the rarity frame, the picture and the
    /// amount in the corner. Every part stretches with the cell, so lists size it as they need.
    /// </summary>
    private static UiNode Slot() =>
        UiNode.Make(nameof(InventoryItem)).At(0f, 0f, 104f, 104f).Image(SlotBack).With<Toggle>(t =>
        {
            t.targetGraphic = t.GetComponent<Image>();
            t.graphic = t.transform.Find("Chosen")!.gameObject.GetComponent<Image>();
            t.SetIsOnWithoutNotify(false);
        }).With<InventoryItem>().Add(
            UiNode.Make("Chosen").Fill(-6f, -6f, -6f, -6f).Image(SlotChosen, raycastTarget: false),
            UiNode.Make("Well").Fill(4f, 4f, 4f, 4f).Image(DialogColors.Backdrop, raycastTarget: false),
            UiNode.Make("picRarity").Fill().Image(Color.white, raycastTarget: false),
            UiNode.Make("picIcon").Fill(12f, 12f, 12f, 12f).Image(Color.white, raycastTarget: false),
            UiNode.Make("lblAmount").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 4f).Size(-16f, 34f)
                .Text("", 28, DialogColors.Ink, TextAnchor.LowerRight));

    /// <summary>A list of the eight slots in rows of four, with the toggle group the chest puts its slots in.</summary>
    private static UiNode SlotGrid(float y, float width, float height, bool toggles) =>
        UiNode.Make("Scroll View").At(0f, y, width, height).Add(
            UiNode.Make("Viewport").Fill().Add(
                Grid(toggles)));

    private static UiNode Grid(bool toggles)
    {
        var grid = PauseViewTemplate.SquareGrid(SlotCell, SlotGap, 4);
        return toggles ? grid.With<ToggleGroup>(t => t.allowSwitchOff = true) : grid;
    }

    /// <summary>The framed picture of an artifact: its rarity frame over a dark well, the picture inside.</summary>
    private static UiNode Face(string name, float x, float y, float side) =>
        UiNode.Make(name).At(x, y, side, side).Image(DialogColors.Backdrop, raycastTarget: false).Add(
            UiNode.Make("picRarity").Fill().Image(Color.white, raycastTarget: false),
            UiNode.Make("picIcon").Fill(side * 0.12f, side * 0.12f, side * 0.12f, side * 0.12f).Image(Color.white, raycastTarget: false));

    /// <summary>The same picture laid straight under a parent that holds other widgets too: the well, the frame, the picture.</summary>
    private static UiNode[] FaceParts(float x, float y, float side) =>
    [
        UiNode.Make("Well").At(x, y, side, side).Image(DialogColors.Backdrop, raycastTarget: false),
        UiNode.Make("picRarity").At(x, y, side, side).Image(Color.white, raycastTarget: false),
        UiNode.Make("picIcon").At(x, y, side * 0.76f, side * 0.76f).Image(Color.white, raycastTarget: false),
    ];

    private static UiNode Group(string name, float y, float height) =>
        UiNode.Make(name).At(0f, y, PanelWidth - 80f, height).With<CanvasGroup>();

    // Positions are from the panel's centre, top to bottom: title, the drawn artifact and its redraw, slots, buttons.
    private static UiNode Chest() =>
        UiNode.Make(ViewName.InventoryView).Fill().With<InventoryView>().Add(
            DialogParts.Dim(),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("GroupInventory").At(0f, 30f, PanelWidth, 1360f).Add(
                    UiNode.Make("Windows").Fill().With<CanvasGroup>().Image(DialogColors.PanelEdge, raycastTarget: false).Add(
                        UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(DialogColors.Panel, raycastTarget: false),
                        UiNode.Make("lblTitle").At(0f, 600f, 800f, 100f).Text("", 68, DialogColors.Gold),
                        UiNode.Make("lblTitleDes").At(0f, 520f, 820f, 60f).Text("", 38, DialogColors.Soft)),
                    Group("ItemInfo", 250f, 420f).Add(
                        UiNode.Make("Card").Fill(0f, 130f, 0f, 0f).Image(DialogColors.TitleBar, raycastTarget: false),
                        UiNode.Make("CurItem").Fill(0f, 130f, 0f, 0f).Add(FaceParts(-300f, 0f, 220f)).Add(
                            UiNode.Make("lblName").At(130f, 80f, 560f, 80f).Text("", 50, DialogColors.Gold, TextAnchor.MiddleLeft),
                            UiNode.Make("lblDes").At(130f, -40f, 560f, 150f).Text("", 38, DialogColors.Ink, TextAnchor.UpperLeft)),
                        UiNode.Make("btnRefresh").At(0f, -150f, 440f, 110f).Image(DialogColors.Cancel).Button().Add(
                            UiNode.Make("Mark").Anchor(0f, 0.5f).At(56f, 0f, 56f, 56f).Image(Color.white, ResultArt.Video, ResultArt.Atlas, raycastTarget: false),
                            UiNode.Make("Text").Fill(90f, 0f, 16f, 0f).Text("", 44, DialogColors.Ink))),
                    Group("InventoryList", -190f, 400f).Add(SlotGrid(0f, 4f * SlotCell + 3f * SlotGap, 2f * SlotCell + SlotGap, true)),
                    Group("BottomBtns", -540f, 150f).Add(
                        DialogParts.Button("btnDiscard", -220f, 0f, 380f, 130f, "", DialogColors.Cancel),
                        DialogParts.Button("btnEquip", 220f, 0f, 380f, 130f, "", DialogColors.Ok))),
                UiNode.Make("BagFullTips").Fill().Image(DialogColors.Dim).Add(
                    DialogParts.Panel("Panel", 0f, 820f, 420f),
                    UiNode.Make("lblTips").At(0f, 60f, 720f, 200f).Text("", 42, DialogColors.Ink),
                    DialogParts.Button("btnConfirm", 0f, -120f, 360f, 120f, "", DialogColors.Ok))));

    /// <summary>
    /// The detail popup: widgets hang from the frame's top and the buttons from its foot, so the screen can drop the
    /// button row by making the frame shorter (<see cref="ItemDetailView.CompactHeight"/>).
    /// </summary>
    private static UiNode Detail() =>
        UiNode.Make(ViewName.ItemDetailView).Fill().With<ItemDetailView>().Add(
            DialogParts.Dim(),
            UiNode.Make("kuang").At(0f, 0f, 880f, ItemDetailView.FullHeight).Image(DialogColors.PanelEdge, raycastTarget: false).Add(
                UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(DialogColors.Panel, raycastTarget: false),
                Face("Face", -280f, 0f, 220f).Anchor(0.5f, 1f).Pos(-280f, -160f),
                UiNode.Make("lblName").Anchor(0.5f, 1f).At(110f, -130f, 520f, 90f).Text("", 52, DialogColors.Gold, TextAnchor.MiddleLeft),
                UiNode.Make("lblDes").Anchor(0.5f, 1f).At(0f, -380f, 780f, 160f).Text("", 40, DialogColors.Ink, TextAnchor.UpperLeft),
                UiNode.Make("GroupButtons").Anchor(0.5f, 0f).At(0f, 100f, 780f, 130f).With<HorizontalLayoutGroup>(h =>
                {
                    h.spacing = 60f;
                    h.childAlignment = TextAnchor.MiddleCenter;
                }).Add(
                    DialogParts.Button("btnAdd", 0f, 0f, 340f, 120f, "", DialogColors.Ok),
                    DialogParts.Button("btnDiscard", 0f, 0f, 340f, 120f, "", DialogColors.Close)),
                DialogParts.CloseButton("btnClose", 380f, 0f).Anchor(0.5f, 1f).Pos(380f, -60f)));

    private static UiNode List() =>
        UiNode.Make(ViewName.ArtifactView).Fill().With<ArtifactView>().Add(
            DialogParts.Dim(),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("GroupInfo").At(0f, -40f, PanelWidth, 760f).Add(
                    UiNode.Make("Animation").Fill().Image(DialogColors.PanelEdge, raycastTarget: false).Add(
                        UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(DialogColors.Panel, raycastTarget: false),
                        UiNode.Make("lblDes").At(0f, 235f, 760f, 130f).Text("", 40, DialogColors.Ink),
                        UiNode.Make("InventoryList").At(0f, -90f, PanelWidth - 80f, 400f).Add(
                            SlotGrid(0f, 4f * SlotCell + 3f * SlotGap, 2f * SlotCell + SlotGap, false)),
                        DialogParts.CloseButton("btnGoBack", 400f, 300f))),
                UiNode.Make("GroupTitle").At(0f, 420f, PanelWidth, 120f).Add(
                    UiNode.Make("Animation").Fill().Add(
                        UiNode.Make("lblTitle").Fill().Text("", 68, DialogColors.Gold)))));
}
