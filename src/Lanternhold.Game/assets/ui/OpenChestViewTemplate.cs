using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Selectors;
using Tinloom;
using C = Lanternhold.Game.Assets.UI.ItemCellColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the chest opening view "Prefab/UI/UIView/OpenChestView": the chest of the opening (chosen by the
/// root's selector), the result grid and the full-screen show of one special result; and its two result cells,
/// "Prefab/UI/UIItem/OpenChestItemTemplate" (equipment) and "…/OpenChestGemItemTemplate" (gems).
/// </summary>
public static class OpenChestViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.OpenChestView;
    public const float CellSide = 170f, ShowSide = 380f;
    public const int Columns = 5;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, OpenChestView.ItemTemplatePath, () => ResultCell(UiNode.Make("ItemTemplate").With<ItemSlot>(), ItemCellParts.EquipmentBody()));
        UiTemplates.Register(registry, OpenChestView.GemItemTemplatePath, () => ResultCell(UiNode.Make("GemItemTemplate").With<GemSlot>(), GemBody()));
    }

    private static UiNode Tree() =>
        UiNode.Make(ViewName.OpenChestView).Fill().With<Selector>().With<OpenChestView>().Add(
            UiNode.Make("picBg").Fill().Image(new Color(0.04f, 0.03f, 0.07f, 0.9f)).Button(),
            UiNode.Make("Content").Fill().Add(
                Chest(1), Chest(2), Chest(3),
                UiNode.Make("Result").Anchor(0.5f, 0.5f).Pos(0f, -120f).Size(980f, 800f).Active(false).Add(
                    UiNode.Make("Container").Fill()
                        .With<GridLayoutGroup>(g =>
                        {
                            g.cellSize = new System.Numerics.Vector2(CellSide, CellSide);
                            g.spacing = new System.Numerics.Vector2(18f, 18f);
                            g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
                            g.constraintCount = Columns;
                            g.childAlignment = TextAnchor.UpperCenter;
                        })),
                UiNode.Make("SpecialShow").Fill().Image(new Color(0f, 0f, 0f, 0.8f)).Button()
                    .With<Selector>().Active(false).Add(
                        UiNode.Make("glow").Anchor(0.5f, 0.5f).Size(ShowSide * 1.8f, ShowSide * 1.8f)
                            .Image(Color.white, ItemArt.SGlow, Item.ItemsAtlas, raycastTarget: false),
                        Shown(UiNode.Make("Item").With<ItemSlot>().Add(ItemCellParts.EquipmentBody()), OpenChestView.SpecialEquipment),
                        Shown(UiNode.Make("Gem").With<GemSlot>().Add(GemBody()), OpenChestView.SpecialGem))));

    /// <summary>The chest of one chest id, drawn as the shop draws it, shown while the root's selector holds that id.</summary>
    private static UiNode Chest(int id) =>
        UiNode.Make("Chest" + id.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Anchor(0.5f, 1f).Pivot(0.5f, 1f).Pos(0f, -170f).Size(360f, 280f)
            .With<SelectActive>(a => a.Value = id).Link<SelectActive, Selector>("", (a, s) => a.selector = s).Add(
                UiNode.Make("picChest").Anchor(0.5f, 0.5f).Size(300f, 300f).Image(Color.white, ShopArt.Chest(id), Item.ItemsAtlas, raycastTarget: false));

    /// <summary>The show's cell; it lets taps through, so a tap anywhere on the show goes on.</summary>
    private static UiNode Shown(UiNode cell, int state) =>
        cell.Anchor(0.5f, 0.5f).Size(ShowSide, ShowSide).With<CanvasGroup>(g => g.blocksRaycasts = false)
            .With<SelectActive>(a => a.Value = state).Link<SelectActive, Selector>("Content/SpecialShow", (a, s) => a.selector = s);

    /// <summary>A result cell: the item cell's body with the two result frames on top.</summary>
    private static UiNode ResultCell(UiNode cell, UiNode body) =>
        cell.Size(CellSide, CellSide).Add(body.Add(
            UiNode.Make("ui_box_light").Fill(-6f, -6f, -6f, -6f).Image(new Color(1f, 0.95f, 0.75f, 0.55f), ItemArt.Select, Item.ItemsAtlas, raycastTarget: false),
            UiNode.Make("ui_box_outline").Fill(-12f, -12f, -12f, -12f).Image(Color.white, ItemArt.SGlow, Item.ItemsAtlas, raycastTarget: false).Active(false)));

    /// <summary>The body of a gem cell under "parent", as the gem list draws it.</summary>
    private static UiNode GemBody()
    {
        var parts = ItemCellParts.Base();
        return UiNode.Make("parent").Fill().Add(
            ItemCellParts.Background("blue"), parts[0], parts[1],
            UiNode.Make("lvBand").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(-16f, 38f).Image(C.Band, raycastTarget: false),
            UiNode.Make("lblLv").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(-24f, 38f)
                .Text("", 28, C.Ink, more: t => t.fontStyle = FontStyle.Bold));
    }
}
