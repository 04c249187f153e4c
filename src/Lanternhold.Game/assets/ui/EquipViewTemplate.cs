using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the equipment screen "Prefab/UI/UIView/EquipView": the hero between two columns of worn slots with
/// attack and HP under them, and the inventory tabs below. The columns' anchored positions are where the opening
/// slides them to. The screen is a lobby page: its panels keep clear of the lobby's currency bar above and tab bar
/// below, and the inventory takes what height is left.
/// </summary>
public static class EquipViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + EquipView.ViewName;
    public const float TopHeight = 860f, TopMargin = 20f, InventoryTop = TopMargin + TopHeight + 24f, Columns = 5f;

    private static readonly Color Backdrop = new(0.10f, 0.09f, 0.13f);
    private static readonly Color Stage = new(0.17f, 0.14f, 0.21f);
    private static readonly Color Tab = new(0.26f, 0.21f, 0.31f);
    private static readonly Color Button = new(0.30f, 0.45f, 0.68f);
    private static readonly Color Forge = new(0.78f, 0.46f, 0.18f);

    /// <summary>Registers the screen, its cells, the screens it leads to (popup, card, forge, inlay, reset, gem popup, bag) and a plain model picture for each hero.</summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        ItemSlotTemplate.Register(registry);
        EquipInfoViewTemplate.Register(registry);
        MergeViewTemplate.Register(registry);
        InlayViewTemplate.Register(registry);
        GemInfoViewTemplate.Register(registry);
        EquipResetViewTemplate.Register(registry);
        BagViewTemplate.Register(registry);
        for (var hero = 1; hero <= 5; hero++)
        {
            var model = "hero_" + hero.ToString(System.Globalization.CultureInfo.InvariantCulture);
            UiTemplates.Register(registry, EquipView.HeroShowPath + model,
                () => UiNode.Make(model).Fill().With<Image>(i =>
                {
                    i.SetSprite("Atlas/Heros", model);
                    i.preserveAspect = true;
                    i.raycastTarget = false;
                }));
        }
    }

    private static UiNode Tree() =>
        UiNode.Make(EquipView.ViewName).Fill().With<EquipView>().Add(
            UiNode.Make("Background").Fill().Image(Backdrop),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("GroupWindows").Fill().Add(UiNode.Make("Windows").Fill()),
                UiNode.Make("EquipPanel").Fill(0f, MainViewTemplate.BottomHeight, 0f, MainViewTemplate.TopHeight).Add(Top(), Inventory()),
                HeroPropInfoPanelTemplate.Node().Active(false)));

    private static UiNode Top() =>
        UiNode.Make("Top").TopBand(TopHeight, TopMargin, 24f, 24f).Image(Stage, raycastTarget: false).Add(
            UiNode.Make("Hero").Anchor(0.5f, 1f).At(0f, 0f, 500f, TopHeight).Add(
                UiNode.Make("Model").Anchor(0.5f, 0.5f).At(0f, -40f, 380f, 520f),
                UiNode.Make("TopInfo").TopBand(150f, 20f).Add(
                    UiNode.Make("lblName").TopBand(80f, 0f, 20f, 20f).Text("", 60, ItemCellColors.Title, more: t => t.fontStyle = FontStyle.Bold),
                    UiNode.Make("lblLv").TopBand(56f, 86f, 20f, 20f).Text("", 40, ItemCellColors.Ink),
                    UiNode.Make("btnInfo").Anchor(1f, 1f).At(0f, -84f, 64f, 64f).Image(Button).Button()
                        .Add(UiNode.Make("lblI").Fill().Text("i", 44, ItemCellColors.Ink, more: t => t.fontStyle = FontStyle.Bold)))),
            // Raised so that the columns, placed 205 below its top, clear the inventory below.
            UiNode.Make("Equipment").TopBand(TopHeight, -120f).Add(
                Column("LGrid", 0f, EquipView.GridSlide, ("Weapon", EquipType.Weapon), ("Necklace", EquipType.Necklace), ("Ring", EquipType.Ring))
                    .Add(ValueBox("Attack", "lblAtk")),
                Column("RGrid", 1f, -EquipView.GridSlide, ("Chest", EquipType.Chest), ("Belt", EquipType.Belt), ("Boots", EquipType.Boots))
                    .Add(ValueBox("HP", "lblHp"))));

    /// <summary>A column of three worn slots, 200 apart, with a value box under them.</summary>
    private static UiNode Column(string name, float anchorX, float x, params (string name, EquipType type)[] slots)
    {
        var column = UiNode.Make(name).Anchor(anchorX, 1f).Pivot(0.5f, 1f).Pos(x, EquipView.GridY).Size(230f, 780f).With<CanvasGroup>();
        for (var i = 0; i < slots.Length; i++)
            column.Add(UiNode.Make(slots[i].name).Anchor(0.5f, 1f).At(0f, -10f - i * 205f, ItemCellParts.Side, ItemCellParts.Side)
                .Image(ItemCellColors.Band, raycastTarget: false)
                .Add(
                    // A faint picture of what the slot takes, which a worn piece covers.
                    UiNode.Make("picEmpty").Fill(30f, 30f, 30f, 30f).Image(EmptySlot, EmptySlotIcon(slots[i].type), Item.ItemsAtlas, raycastTarget: false),
                    ItemCellParts.EquipSlotNode("EquipSlot", slots[i].type).Fill()));
        return column;
    }

    private static readonly Color EmptySlot = new(1f, 1f, 1f, 0.16f);

    /// <summary>The first family's picture of the body part: the slot's empty mark.</summary>
    public static string EmptySlotIcon(EquipType type) =>
        "equip_" + (type == EquipType.Weapon ? 301 : 304 + (int)type).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static UiNode ValueBox(string name, string caption) =>
        UiNode.Make(name).Anchor(0.5f, 1f).At(0f, -630f, 220f, 120f).Image(ItemCellColors.Band, raycastTarget: false).Add(
            UiNode.Make(caption).TopBand(50f, 8f).Text("", 36, ItemCellColors.Dim),
            UiNode.Make("lblValue").TopBand(60f, 56f).Text("", 48, ItemCellColors.Title, more: t => t.fontStyle = FontStyle.Bold));

    private static UiNode Inventory()
    {
        var inventory = UiNode.Make("Inventory").Fill(24f, TopMargin, 24f, InventoryTop).Image(Stage, raycastTarget: false).With<CanvasGroup>();
        return inventory.Add(
            UiNode.Make("Titles").TopBand(100f, 0f, 0f, 420f).With<ToggleGroup>().Add(
                TabNode("Equip", "btnEquip", 0f, true), TabNode("Gem", "btnGem", 1f, false)),
            ItemCellParts.TopLeft(UiNode.Make("btnSort"), 640f, 12f, 180f, 80f).Image(Button).Button()
                .Add(UiNode.Make("lblName").Fill().Text("", 30, ItemCellColors.Ink)),
            ItemCellParts.TopLeft(UiNode.Make("btnMingle"), 836f, 12f, 180f, 80f).Image(Forge).Button().Add(
                UiNode.Make("lblName").Fill(6f, 0f, 6f, 0f).Text("", 34, ItemCellColors.Ink, more: t => { t.fontStyle = FontStyle.Bold; HeroScreenNodes.OneLine(t); }),
                UiNode.Make("DotIconItem").Anchor(1f, 1f).At(10f, 10f, 40f, 40f)
                    .Image(Color.white, Lanternhold.Game.Assets.Art.ItemArt.Dot, Item.ItemsAtlas, raycastTarget: false).With<DotIconItem>().Active(false)),
            UiNode.Make("TitlePanels").Fill(0f, 0f, 0f, 110f).Add(Panel("panelEquip"), Panel("panelGem").Active(false)));
    }

    /// <summary>A tab toggle of a toggle group two levels up, its label in "lblName" and its underline in "Checkmark".</summary>
    internal static UiNode TabNode(string name, string toggle, float index, bool on) =>
        UiNode.Make(name).Anchor(0f, 1f).At(20f + index * 210f, -10f, 200f, 90f).Add(
            UiNode.Make(toggle).Fill().Image(Tab).With<Toggle>(t =>
            {
                t.targetGraphic = t.GetComponent<Image>();
                t.graphic = t.transform.Find("Checkmark")!.gameObject.GetComponent<Image>();
                t.group = t.transform.parent!.parent!.gameObject.GetComponent<ToggleGroup>();
                t.isOn = on;
            }).Add(
                UiNode.Make("Checkmark").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 8f).Image(ItemCellColors.Title, raycastTarget: false),
                UiNode.Make("lblName").Fill(6f, 0f, 6f, 0f).Text("", 38, EquipView.GetToggleTitleTextColor(on), more: t => { t.fontStyle = FontStyle.Bold; HeroScreenNodes.OneLine(t); })));

    /// <summary>A scrolling grid of cells, five to a row.</summary>
    internal static UiNode Panel(string name) =>
        UiNode.Make(name).Fill(10f, 10f, 10f, 0f).With<ScrollRect>(s =>
        {
            s.horizontal = false;
            s.movementType = ScrollRect.MovementType.Clamped;
            s.viewport = s.transform.Find("Viewport") as RectTransform;
            s.content = s.transform.Find("Viewport/Grid") as RectTransform;
        }).Add(UiNode.Make("Viewport").Fill().With<RectMask2D>().Add(
            UiNode.Make("Grid").TopBand(0f).With<GridLayoutGroup>(g =>
            {
                g.cellSize = new Vector2(ItemCellParts.Side, ItemCellParts.Side);
                g.spacing = new Vector2(16f, 16f);
                g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
                g.constraintCount = (int)Columns;
                g.childAlignment = TextAnchor.UpperCenter;
                g.padding = new RectOffset { top = 12, bottom = 12 };
            }).With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize)));
}
