/*
 * Builds the equipment reset screen and the cell for one refunded item, and registers both
 * builders. Tree lays two versions of the same panel over one backdrop, with the confirmation
 * showing and the success panel hidden until code swaps them. Both contain lblTitle, lblDes and
 * ScrollView, so look these up below Confirm or Success.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the reset screen "Prefab/UI/UIView/EquipResetView" (a confirmation and a success panel) and its refund cell "Prefab/UI/UIItem/EquipResetItem".</summary>
public static class EquipResetViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + EquipResetView.ViewName;
    /// <summary>
    /// The path and the cell's root name both come from nameof, so renaming the class changes them
    /// together.
    /// </summary>
    public const string ItemPath = UIItemBase.ResPath + nameof(EquipResetItem);

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, ItemPath, Cell);
    }

    private static UiNode Tree() =>
        UiNode.Make(EquipResetView.ViewName).Fill().With<EquipResetView>().Add(
            UiNode.Make("bg").Fill().Image(ItemCellColors.Backdrop),
            Panel("Confirm", confirm: true),
            Panel("Success", confirm: false).Active(false));

    /// <summary>
    /// The confirmation is taller because it also holds lblDesReturn, from 265 to 335, and the
    /// button below the grid. Its grid runs from 340 to 780; the success grid has no such line
    /// above it and runs from 280 to 720 of 900.
    /// </summary>
    private static UiNode Panel(string name, bool confirm)
    {
        var panel = ForgeParts.Framed(UiNode.Make(name).Anchor(0.5f, 0.5f).At(0f, 0f, 920f, confirm ? 1060f : 900f)).Add(
            ForgeParts.Title("lblTitle", 40f),
            UiNode.Make("lblDes").TopBand(120f, 140f, 60f, 60f).Text("", 38, ItemCellColors.Ink),
            LiveOpsLayout.ScrollGrid(UiNode.Make("ScrollView").TopBand(440f, confirm ? 340f : 280f, 40f, 40f).Image(ItemCellColors.BonusRow, raycastTarget: true),
                ItemCellParts.Side, 20f, 4, 16, 16),
            ForgeParts.Close().Anchor(1f, 1f).At(-56f, -56f, 90f, 90f));
        // The success panel stops here, with its close button as its only button.
        if (!confirm) return panel;
        return panel.Add(
            UiNode.Make("lblDesReturn").TopBand(70f, 265f, 60f, 60f).Text("", 36, ItemCellColors.Title),
            ForgeParts.Button("btnConfirm", ForgeParts.Confirm, 44).Anchor(0.5f, 0f).At(0f, 80f, 380f, 120f));
    }

    /// <summary>
    /// Uses the same ItemCellParts.Side that Panel passes to ScrollGrid, so keep the two equal. The
    /// frame comes after the icon and so covers its edges, and the amount comes last to stay
    /// readable on top.
    /// </summary>
    private static UiNode Cell() =>
        UiNode.Make(nameof(EquipResetItem)).Size(ItemCellParts.Side, ItemCellParts.Side).With<EquipResetItem>().Add(
            UiNode.Make("parent").Fill().Add(
                ItemCellParts.Background(),
                UiNode.Make("picIcon").Fill(22f, 22f, 22f, 22f).Image(Color.white, raycastTarget: false),
                UiNode.Make("pickuang").Fill().Image(Color.white, "zb_dikuang_white", Item.ItemsAtlas, raycastTarget: false),
                ItemCellParts.TopLeft(UiNode.Make("picRarity"), 6f, 6f, 56f, 56f).Image(Color.white, "item_rarity_white", Item.ItemsAtlas, raycastTarget: false),
                ItemCellParts.Amount()));
}
