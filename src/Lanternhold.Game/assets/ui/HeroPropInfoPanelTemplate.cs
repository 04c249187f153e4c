/*
 * Builds the attribute panel from the row lists of HeroPropInfoView, so the number of rows and the
 * panel's height follow those lists. Node creates the column first, adds the attribute rows and
 * then the bonus rows, and finally places it in the framed panel. Each row is named after its list
 * entry, while captions and values start blank. The registered layout and the embedded one come
 * from the same Node method.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the hero attribute panel, the equipment screen's "Content/HeroPropInfoPanel": a caption with its icon
/// and a value per row, the hero's name and a close button. <see cref="Node"/> is what the equipment screen embeds;
/// <see cref="Path"/> holds the panel alone, for previews.
/// </summary>
public static class HeroPropInfoPanelTemplate
{
    public const string Path = "Prefab/UI/Panel/HeroPropInfoPanel";
    public const string NodeName = "HeroPropInfoPanel";
    public const float RowHeight = 62f, RowGap = 6f, HeaderHeight = 150f, PanelWidth = 960f;

    /// <summary>
    /// Matched to AttributeRows by position, so the order must be the same and there must be at
    /// least as many icons as rows; a thirteenth row without an icon here would fail with an index
    /// error.
    /// </summary>
    private static readonly string[] attributeIcons =
    [
        "prop_atk", "prop_hp", "prop_speed", "prop_shanghaijianmian", "prop_crit_atk", "prop__crit_percent", "prop_hp", "prop_atk",
        "icon_atk_huo", "icon_atk_lei", "icon_atk_bing", "icon_atk_wuli",
    ];

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Node);

    public static UiNode Node()
    {
        var rows = HeroPropInfoView.AttributeRows.Count + HeroPropInfoView.BonusRows.Count;
        // Each row counts with a gap, the last one too: 16 rows, for example, give 150 + 16 * 68 +
        // 40 = 1278, which leaves 46 free below the last row.
        var height = HeaderHeight + rows * (RowHeight + RowGap) + 40f;
        var prop = UiNode.Make("Prop").TopBand(0f, HeaderHeight, 30f, 30f)
            .With<VerticalLayoutGroup>(v =>
            {
                v.spacing = RowGap;
                // Rows are made with width 0, so the column has to set their width: 960 less the
                // two insets of 30, which is 900.
                v.childControlWidth = v.childForceExpandWidth = true;
            })
            .With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize);
        for (var i = 0; i < HeroPropInfoView.AttributeRows.Count; i++)
            prop.Add(Row(HeroPropInfoView.AttributeRows[i].row, attributeIcons[i], ItemCellColors.Ink, i % 2 == 0));
        // Counts from 1 because GetHeroBonusIcon is given the bonus number, while the list is read
        // at n - 1.
        for (var n = 1; n <= HeroPropInfoView.BonusRows.Count; n++)
            prop.Add(Row(HeroPropInfoView.BonusRows[n - 1].row, Tools.GetHeroBonusIcon(n), HeroPropInfoView.BonusValueColor, true, bonus: true));

        return UiNode.Make(NodeName).Fill().With<HeroPropInfoView>().Add(
            UiNode.Make("bg").Fill().Image(ItemCellColors.Backdrop),
            UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 0f, PanelWidth, height).Add(
                UiNode.Make("panelEdge").Fill(-6f, -6f, -6f, -6f).Image(ItemCellColors.PanelEdge, raycastTarget: false),
                UiNode.Make("panel").Fill().Image(ItemCellColors.Panel),
                UiNode.Make("lblHeroName").TopBand(110f, 24f, 140f, 140f).Text("", 64, ItemCellColors.Title, more: t => t.fontStyle = FontStyle.Bold),
                UiNode.Make("btnClose").Anchor(1f, 1f).At(-24f, -24f, 100f, 100f).Image(ItemCellColors.Close).Button()
                    .Add(UiNode.Make("lblX").Fill().Text("X", 56, ItemCellColors.Ink, more: t => t.fontStyle = FontStyle.Bold)),
                prop));
    }

    /// <summary>
    /// A bonus row ignores striped; other rows alternate between Row and RowAlt, starting with Row.
    /// The caption is a child of the icon, anchored to its right edge, so moving the icon moves the
    /// caption too.
    /// </summary>
    private static UiNode Row(string name, string icon, Color valueColor, bool striped, bool bonus = false) =>
        UiNode.Make(name).Size(0f, RowHeight).Image(bonus ? ItemCellColors.BonusRow : striped ? ItemCellColors.Row : ItemCellColors.RowAlt, raycastTarget: false).Add(
            UiNode.Make("icon").Anchor(0f, 0.5f).At(14f, 0f, 50f, 50f).Image(Color.white, icon, Item.ItemsAtlas, raycastTarget: false).Add(
                UiNode.Make("lblName").Anchor(1f, 0.5f).Pivot(0f, 0.5f).At(18f, 0f, 560f, RowHeight)
                    .Text("", 38, HeroPropInfoView.BonusNameColor, TextAnchor.MiddleLeft)),
            UiNode.Make("lblValue").Anchors(1f, 0f, 1f, 1f).Pivot(1f, 0.5f).Pos(-24f, 0f).Size(300f, 0f)
                .Text("", 40, valueColor, TextAnchor.MiddleRight, t => t.fontStyle = FontStyle.Bold));
}
