/*
 * Supplies building blocks for the equipment screens' layouts: buttons, frames, titles, effects
 * and the panels that compare a piece or gem before and after a change. Each method returns a new
 * node that the caller can go on chaining. Button, Close, EquipInfo and GemInfo set no position or
 * size, so the caller must do that. EquipInfo and GemInfo share ValueRow, and EquipInfo adds
 * GemRow, which is made of Socket nodes.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Tinloom;
using Lanternhold.Game.Assets.Animation;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Pieces the forge, inlay, reset and bag layouts share: the before/after panels, a flash effect, framed popups
/// with a title and a close button, and labelled buttons.
/// </summary>
internal static class ForgeParts
{
    public static readonly Color Action = new(0.30f, 0.45f, 0.68f);
    public static readonly Color Merge = new(0.78f, 0.46f, 0.18f);
    /// <summary>
    /// Also the ink of lblNext in ValueRow, so changing it recolours the "next" values as well as
    /// the buttons that use it.
    /// </summary>
    public static readonly Color Confirm = new(0.25f, 0.60f, 0.30f);
    /// <summary>
    /// Sets how tall a panel must be. EquipInfo stacks three rows of 84 and a skill row of 114 with
    /// three gaps of 6, 384 in all, plus insets of 12 above and below: 408. GemInfo needs 2 × 84 +
    /// 6 + 24 = 198.
    /// </summary>
    public const float RowHeight = 84f;

    public static UiNode TopLeft(string name, float left, float top, float width, float height) =>
        ItemCellParts.TopLeft(UiNode.Make(name), left, top, width, height);

    /// <summary>A button with its label in "lblName" (and a hidden red dot when asked).</summary>
    public static UiNode Button(string name, Color colour, int fontSize = 40, bool dot = false)
    {
        var node = UiNode.Make(name).Image(colour).Button()
            .Add(UiNode.Make("lblName").Fill(12f, 0f, 12f, 0f).Text("", fontSize, ItemCellColors.Ink, more: t =>
            {
                t.fontStyle = FontStyle.Bold;
                HeroScreenNodes.OneLine(t);
            }));
        // The dot is added after the label so that it draws over it.
        return dot ? node.Add(ItemCellParts.Dot()) : node;
    }

    /// <summary>
    /// Sets only the look and the "X"; the reset panels, for example, chain Anchor and At onto the
    /// result to put it in their corner.
    /// </summary>
    public static UiNode Close(string name = "btnClose") =>
        UiNode.Make(name).Image(ItemCellColors.Close).Button()
            .Add(UiNode.Make("lblX").Fill().Text("X", 56, ItemCellColors.Ink, more: t => t.fontStyle = FontStyle.Bold));

    /// <summary>A framed panel face sized by its node, with the gold edge; one that lets taps through shows over a tap-to-close backdrop.</summary>
    public static UiNode Framed(UiNode node, bool catchTaps = true) =>
        node.Image(ItemCellColors.PanelEdge, raycastTarget: catchTaps).Add(UiNode.Make("face").Fill(6f, 6f, 6f, 6f).Image(ItemCellColors.Panel, raycastTarget: false));

    /// <summary>
    /// The top argument is a positive distance down from the parent's upper edge; it is negated
    /// because y grows upwards.
    /// </summary>
    public static UiNode Title(string name, float top, float width = 800f) =>
        UiNode.Make(name).Anchor(0.5f, 1f).At(0f, -top, width, 90f).Text("", 56, ItemCellColors.Title, more: t => t.fontStyle = FontStyle.Bold);

    /// <summary>A flash effect: an animation stand-in over its burst picture, hidden until played.</summary>
    public static UiNode Effect(string name, string picture, float side) =>
        UiNode.Make(name).Anchor(0.5f, 0.5f).At(0f, 0f, side, side).With<SkeletonAnimation>(v => v.skeletonData = WidgetEffects.Flash)
            .Image(Color.white, picture, Item.ItemsAtlas, raycastTarget: false).Active(false);

    /// <summary>The equipment before/after panel: hint, level cap, main property, sockets now and next, skill text.</summary>
    public static UiNode EquipInfo(string name) =>
        UiNode.Make(name).With<MergeEquipInfo>().Add(
            UiNode.Make("lblDefaultDes").Fill(30f, 0f, 30f, 0f).Text("", 40, ItemCellColors.Dim),
            UiNode.Make("Grid").Fill(24f, 12f, 24f, 12f).With<VerticalLayoutGroup>(v =>
            {
                v.spacing = 6f;
                // The rows are made with a width of 0 and get their real width from this group.
                // The hint lblDefaultDes covers the same area as Grid and neither is hidden here,
                // so which of them shows has to be decided at run time.
                v.childControlWidth = v.childForceExpandWidth = true;
                v.childAlignment = TextAnchor.UpperCenter;
            }).Add(
                ValueRow("Level"), ValueRow("Prop"), GemRow(),
                UiNode.Make("Skill").Size(0f, RowHeight + 30f).Image(ItemCellColors.Row, raycastTarget: false).Add(
                    TopLeft("picIcon", 16f, 22f, 110f, 64f).Image(Color.white, "equip_pinjie_lv", Item.ItemsAtlas, raycastTarget: false),
                    UiNode.Make("lblDes").Fill(150f, 0f, 16f, 0f).Text("", 32, ItemCellColors.Ink, TextAnchor.MiddleLeft))));

    /// <summary>The gem before/after panel: hint, level and bonus.</summary>
    public static UiNode GemInfo(string name) =>
        UiNode.Make(name).With<MergeGemInfo>().Add(
            UiNode.Make("lblDefaultDes").Fill(30f, 0f, 30f, 0f).Text("", 40, ItemCellColors.Dim),
            UiNode.Make("Grid").Fill(24f, 12f, 24f, 12f).With<VerticalLayoutGroup>(v =>
            {
                v.spacing = 6f;
                // As in EquipInfo, this stretches the zero-width rows across the panel.
                v.childControlWidth = v.childForceExpandWidth = true;
                v.childAlignment = TextAnchor.UpperCenter;
            }).Add(ValueRow("Level"), ValueRow("Prop")));

    /// <summary>A row "title   now → next".</summary>
    private static UiNode ValueRow(string name) =>
        UiNode.Make(name).Size(0f, RowHeight).Image(ItemCellColors.Row, raycastTarget: false).Add(
            UiNode.Make("lblTitle").Anchors(0f, 0f, 0.45f, 1f).Pivot(0f, 0.5f).Pos(20f, 0f).Size(-20f, 0f)
                .Text("", 36, ItemCellColors.Dim, TextAnchor.MiddleLeft),
            UiNode.Make("lblCur").Anchors(0.45f, 0f, 0.65f, 1f).Text("", 40, ItemCellColors.Ink, more: t => t.fontStyle = FontStyle.Bold),
            UiNode.Make("arrow").Anchors(0.67f, 0.3f, 0.78f, 0.7f).Image(Color.white, ForgeArt.Arrow, Item.ItemsAtlas, raycastTarget: false),
            UiNode.Make("lblNext").Anchors(0.8f, 0f, 1f, 1f).Text("", 40, Confirm, more: t => t.fontStyle = FontStyle.Bold));

    /// <summary>
    /// Cur and Next are each 0.4 of the row wide, and the arrow fills the 0.15 between them. Both
    /// hold sockets named "0" to "3", so a lookup has to go through Cur or Next first.
    /// </summary>
    private static UiNode GemRow()
    {
        var row = UiNode.Make("Gem").Size(0f, RowHeight).Image(ItemCellColors.Row, raycastTarget: false);
        var cur = UiNode.Make("Cur").Anchors(0.05f, 0f, 0.45f, 1f);
        var next = UiNode.Make("Next").Anchors(0.6f, 0f, 1f, 1f);
        for (var i = 0; i < 4; i++)
        {
            // Socket is called once for each side because every parent needs its own node.
            cur.Add(Socket(i));
            next.Add(Socket(i));
        }
        return row.Add(cur,
            UiNode.Make("arrow").Anchors(0.45f, 0.2f, 0.6f, 0.8f).Image(Color.white, ForgeArt.Arrow, Item.ItemsAtlas, raycastTarget: false),
            next);
    }

    /// <summary>
    /// Anchors the socket at the middle of its quarter of the parent: 0.125, 0.375, 0.625 and 0.875
    /// for i from 0 to 3. A fifth socket would land at 1.125, outside the parent, so the 0.25 step
    /// has to change along with the loop in GemRow.
    /// </summary>
    private static UiNode Socket(int i) =>
        ItemCellParts.GemSocket(
            UiNode.Make(i.ToString(CultureInfo.InvariantCulture)).Anchor(i * 0.25f + 0.125f, 0.5f).At(0f, 0f, 54f, 54f), 3f,
            UiNode.Make("prop").Anchor(0.5f, 0f).At(0f, -30f, 10f, 10f), 8f, 8f, 8);
}
