/*
 * Builds the node trees of the equipment, gem and bag cells and registers each under its own
 * resource path. Register hands over the tree methods; ItemTree and GemTree only supply the class
 * name to ItemNode and GemNode, which other layouts can call with a name of their own. The shared
 * pieces come from ItemCellParts, so a change there reaches these cells together.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Equipment;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layouts of the list cells "Prefab/UI/UIItem/ItemSlot", "…/GemSlot" and "…/BagSlot".</summary>
public static class ItemSlotTemplate
{
    /// <summary>
    /// The last part of the path is the class name itself, so renaming ItemSlot also changes the
    /// path its layout is registered under.
    /// </summary>
    public const string Path = UIItemBase.ResPath + nameof(ItemSlot);
    public const string GemPath = UIItemBase.ResPath + nameof(GemSlot);
    public const string BagPath = UIItemBase.ResPath + nameof(BagSlot);

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, ItemTree);
        UiTemplates.Register(registry, GemPath, GemTree);
        UiTemplates.Register(registry, BagPath, BagTree);
    }

    private static UiNode ItemTree() => ItemNode(nameof(ItemSlot));

    private static UiNode GemTree() => GemNode(nameof(GemSlot));

    /// <summary>An equipment cell named <paramref name="name"/>, for layouts that place one of their own.</summary>
    public static UiNode ItemNode(string name) =>
        UiNode.Make(name).Size(ItemCellParts.Side, ItemCellParts.Side).With<ItemSlot>().Add(ItemCellParts.EquipmentBody());

    /// <summary>A gem cell named <paramref name="name"/>, for layouts that place one of their own.</summary>
    public static UiNode GemNode(string name)
    {
        // Marks and Base return arrays whose pieces are placed one by one, since child order is
        // draw order: the level band and its label go above the base parts but under the marks and
        // the dot. The band's width of -16 on stretched anchors means the cell's width less 8 on
        // each side; the label's -24 leaves 12.
        var marks = ItemCellParts.Marks();
        var parts = ItemCellParts.Base();
        return UiNode.Make(name).Size(ItemCellParts.Side, ItemCellParts.Side).With<GemSlot>().Add(
            UiNode.Make("parent").Fill().Add(
                ItemCellParts.Background("blue"), parts[0], parts[1],
                UiNode.Make("lvBand").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(-16f, 38f).Image(ItemCellColors.Band, raycastTarget: false),
                UiNode.Make("lblLv").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(-24f, 38f)
                    .Text("", 28, ItemCellColors.Ink, more: t => t.fontStyle = FontStyle.Bold),
                marks[0], marks[1], marks[2], ItemCellParts.Dot()));
    }

    private static UiNode BagTree()
    {
        var marks = ItemCellParts.Marks();
        var parts = ItemCellParts.Base();
        return UiNode.Make(nameof(BagSlot)).Size(ItemCellParts.Side, ItemCellParts.Side).With<BagSlot>().Add(
            UiNode.Make("parent").Fill().Add(ItemCellParts.Background(), parts[0], parts[1], ItemCellParts.Amount(), marks[0], marks[1], marks[2]));
    }
}
