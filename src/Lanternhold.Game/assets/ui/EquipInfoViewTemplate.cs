/*
 * Builds the node trees of the equipment popup, its read-only card, and the bonus rows and skill
 * lines they list, and registers a builder for each under its prefab path. Tree assembles the
 * panel from Equip, Gems, Basic, QualityList and Bottom, and its card flag hides the parts that
 * act on the piece. Row and SkillLine have paths of their own, and the list in Tree starts without
 * rows. Most texts start empty and several marks start hidden, so a tree shows little until code
 * fills it. Node names repeat at different depths, so a node is identified by its whole path.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;
using Lanternhold.Game.Assets.Animation;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layouts of the equipment popup "Prefab/UI/UIView/EquipInfoView" and its ascension row "Prefab/UI/UIItem/EquipInfoQualityDesItem".</summary>
public static class EquipInfoViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + EquipInfoView.ViewName;
    /// <summary>The read-only card of an offered piece: the same layout without the actions and costs.</summary>
    public const string CardPath = ViewManager.DefaultResPath + EquipInfoSimpleView.ViewName;
    /// <summary>
    /// The bands in Tree are placed by hand against PanelHeight: Equip ends at 120 + 230 = 350,
    /// Gems at 520, Basic at 690, the quality title at 760, the list at 1410 and Bottom at 1740,
    /// which leaves 40 of the 1780. Making one band taller means moving those below it. With side
    /// margins of 40, a band is 980 - 80 = 900 wide.
    /// </summary>
    public const float PanelWidth = 980f, PanelHeight = 1780f, RowHeight = 220f, SkillLineHeight = 94f;

    /// <summary>
    /// Tints both btnMosaic and btnEquip, so a change here recolours the two together.
    /// </summary>
    private static readonly Color Button = new(0.30f, 0.45f, 0.68f);
    private static readonly Color Upgrade = new(0.25f, 0.60f, 0.30f);
    private static readonly Color Reset = new(0.55f, 0.35f, 0.30f);

    /// <summary>
    /// Passes builder functions, not finished nodes. The popup and the card share Tree but attach
    /// different view components, and their rows likewise share Row. The skill line is registered
    /// by itself although Row also embeds a hidden one, so both uses keep the same shape.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, () => Tree<EquipInfoView>(EquipInfoView.ViewName, card: false));
        UiTemplates.Register(registry, CardPath, () => Tree<EquipInfoSimpleView>(EquipInfoSimpleView.ViewName, card: true));
        UiTemplates.Register(registry, EquipInfoView.RowPath, Row<EquipInfoQualityDesItem>);
        UiTemplates.Register(registry, EquipInfoSimpleView.RowPath, Row<EquipInfoSimpleQualityDesItem>);
        UiTemplates.Register(registry, EquipInfoQualityDesItem.SkillLinePath, () => SkillLine("templateSkill"));
    }

    private static UiNode TopLeft(string name, float left, float top, float width, float height) =>
        ItemCellParts.TopLeft(UiNode.Make(name), left, top, width, height);

    /// <summary>
    /// The card hides btnMosaic and Bottom instead of leaving them out, so both variants have the
    /// same nodes at the same paths. Children draw in the order they are added: edge reaches 6
    /// beyond the panel on each side, and face then covers its middle so that only a rim shows.
    /// Anything added before face would be hidden behind it.
    /// </summary>
    private static UiNode Tree<T>(string name, bool card) where T : EquipCardView, new() =>
        UiNode.Make(name).Fill().With<T>().Add(
            UiNode.Make("bg").Fill().Image(ItemCellColors.Backdrop),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("kuang_L").Anchor(0.5f, 0.5f).At(0f, 0f, PanelWidth, PanelHeight).Image(ItemCellColors.Panel).Add(
                    UiNode.Make("edge").Fill(-6f, -6f, -6f, -6f).Image(ItemCellColors.PanelEdge, raycastTarget: false),
                    UiNode.Make("face").Fill().Image(ItemCellColors.Panel, raycastTarget: false),
                    UiNode.Make("lblTitle").TopBand(90f, 20f, 140f, 140f).Text("", 60, ItemCellColors.Title, more: t => t.fontStyle = FontStyle.Bold),
                    Equip(card), Gems(), Basic(),
                    UiNode.Make("GroupQualityDes").TopBand(60f, 700f, 40f, 40f).With<VerticalLayoutGroup>(v => v.childControlWidth = v.childForceExpandWidth = true).Add(
                        UiNode.Make("lblQualityTitle").Size(0f, 60f).Text("", 40, ItemCellColors.Title, TextAnchor.MiddleLeft)),
                    QualityList(), Bottom().Active(!card),
                    UiNode.Make("kuang_R").Anchor(1f, 1f).At(-20f, -20f, 100f, 100f).Add(
                        UiNode.Make("btnClose").Fill().Image(ItemCellColors.Close).Button()
                            .Add(UiNode.Make("lblX").Fill().Text("X", 56, ItemCellColors.Ink, more: t => t.fontStyle = FontStyle.Bold))))));

    /// <summary>
    /// The order is the stacking order: base, glow, icon, frame, then the corner marks. The glow is
    /// 252 wide at -16, so it spills 16 past the 220 base on each side, and the 168 icon at 26 is
    /// centred in it (26 + 168 + 26 = 220). There are two lblLv nodes, one inside picQuality and
    /// one directly under Equip, and a second lblName inside btnMosaic.
    /// </summary>
    private static UiNode Equip(bool card) =>
        UiNode.Make("Equip").TopBand(230f, 120f, 40f, 40f).Add(
            TopLeft("picdi", 0f, 0f, 220f, 220f).Image(Color.white, "zb_di_white", Item.ItemsAtlas, raycastTarget: false),
            TopLeft("vfxS", -16f, -16f, 252f, 252f).Image(Color.white, ItemArt.SGlow, Item.ItemsAtlas, raycastTarget: false).Active(false),
            TopLeft("picIcon", 26f, 26f, 168f, 168f).Image(Color.white, raycastTarget: false),
            TopLeft("pickuang", 0f, 0f, 220f, 220f).Image(Color.white, "zb_dikuang_white", Item.ItemsAtlas, raycastTarget: false),
            TopLeft("picRarity", 6f, 6f, 64f, 64f).Image(Color.white, "item_rarity_white", Item.ItemsAtlas, raycastTarget: false),
            TopLeft("picS", 154f, 8f, 58f, 58f).Image(Color.white, ItemArt.SMark, Item.ItemsAtlas, raycastTarget: false).Active(false),
            TopLeft("picQuality", 146f, 170f, 66f, 40f).Image(Color.white, "equip_quality_purple", Item.ItemsAtlas, raycastTarget: false).Active(false)
                .Add(UiNode.Make("lblLv").Fill().Text("", 28, ItemCellColors.Ink, more: t => t.fontStyle = FontStyle.Bold)),
            TopLeft("fx_zbsj_1", 0f, 0f, 220f, 220f).With<SkeletonAnimation>(v => v.skeletonData = WidgetEffects.Flash).Active(false),
            TopLeft("lblName", 250f, 20f, 420f, 80f).Text("", 52, ItemCellColors.Ink, TextAnchor.MiddleLeft, t =>
            {
                t.fontStyle = FontStyle.Bold;
                HeroScreenNodes.OneLine(t);
            }),
            TopLeft("lblLv", 250f, 110f, 420f, 60f).Text("", 40, ItemCellColors.Dim, TextAnchor.MiddleLeft),
            TopLeft("btnMosaic", 700f, 70f, 200f, 90f).Image(Button).Button().Active(!card).Add(
                UiNode.Make("lblName").Fill(6f, 0f, 6f, 0f).Text("", 36, ItemCellColors.Ink, more: HeroScreenNodes.OneLine),
                ItemCellParts.Dot()));

    /// <summary>
    /// The title and the socket row sit in an outer "Gems", and the row is itself named "Gems", so
    /// the first socket is at Gems/Gems/0.
    /// </summary>
    private static UiNode Gems()
    {
        var row = UiNode.Make("Gems").TopBand(90f, 56f);
        for (var i = 0; i < 4; i++)
        {
            // Sockets are named "0" to "3", in the invariant culture so that the names do not vary
            // with the device's language. The step of 225 divides the 900 wide band into four; a
            // socket takes 72, then a gap of 8 and the 140 wide prop, 220 in all, so a wider prop
            // would soon run into the next socket.
            row.Add(ItemCellParts.GemSocket(TopLeft(i.ToString(System.Globalization.CultureInfo.InvariantCulture), i * 225f, 8f, 72f, 72f), 4f,
                UiNode.Make("prop").Anchor(1f, 0.5f).Pivot(0f, 0.5f).At(8f, 0f, 140f, 44f), 40f, 46f, 32));
        }
        return UiNode.Make("Gems").TopBand(150f, 370f, 40f, 40f).Add(
            TopLeft("lblGemTitle", 0f, 0f, 600f, 50f).Text("", 40, ItemCellColors.Title, TextAnchor.MiddleLeft), row);
    }

    /// <summary>
    /// As with Gems, the inner row repeats the outer name, so the value is at Basic/Basic/lblValue.
    /// That label is tied to the row's right edge and ends 24 short of it, whatever the row's
    /// width.
    /// </summary>
    private static UiNode Basic() =>
        UiNode.Make("Basic").TopBand(160f, 530f, 40f, 40f).Add(
            TopLeft("lblBasicTitle", 0f, 0f, 600f, 50f).Text("", 40, ItemCellColors.Title, TextAnchor.MiddleLeft),
            UiNode.Make("Basic").TopBand(80f, 60f).Image(ItemCellColors.Row, raycastTarget: false).Add(
                TopLeft("picIcon", 16f, 14f, 52f, 52f).Image(Color.white, "prop_atk", Item.ItemsAtlas, raycastTarget: false),
                TopLeft("lblName", 84f, 0f, 500f, 80f).Text("", 40, HeroPropInfoView.BonusNameColor, TextAnchor.MiddleLeft),
                UiNode.Make("lblValue").Anchors(1f, 0f, 1f, 1f).Pivot(1f, 0.5f).Pos(-24f, 0f).Size(300f, 0f)
                    .Text("", 44, ItemCellColors.Ink, TextAnchor.MiddleRight, t => t.fontStyle = FontStyle.Bold),
                UiNode.Make("tx_ui_jssj_2").Fill().With<SkeletonAnimation>(v => v.skeletonData = WidgetEffects.Flash).Active(false)));

    /// <summary>
    /// The image on the scroll view is the touch target for dragging: the rows' own images let
    /// touches through, so without it a drag over them would find nothing to scroll.
    /// </summary>
    private static UiNode QualityList() =>
        UiNode.Make("Scroll View").TopBand(640f, 770f, 40f, 40f).Image(ItemCellColors.BonusRow, raycastTarget: true).With<ScrollRect>(s =>
        {
            s.horizontal = false;
            s.movementType = ScrollRect.MovementType.Clamped;
            // Both lookups go by name and yield null if nothing matches, so renaming Viewport or
            // Grid below means changing these strings too. They also depend on this callback
            // running once the children exist, although Add is written after it.
            s.viewport = s.transform.Find("Viewport") as RectTransform;
            s.content = s.transform.Find("Viewport/Grid") as RectTransform;
        }).Add(UiNode.Make("Viewport").Fill(8f, 8f, 8f, 8f).With<RectMask2D>().Add(
            UiNode.Make("Grid").TopBand(0f).With<VerticalLayoutGroup>(v =>
            {
                v.spacing = 8f;
                // Grid starts with no height. The group takes each row's preferred height and the
                // fitter sets Grid to their sum, which is what gives the list its scrolling range.
                v.childControlWidth = v.childForceExpandWidth = true;
                v.childControlHeight = true;
            }).With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize)));

    /// <summary>
    /// The two costs are nested differently: the coin amount is at Coin/lblValue beside its icon,
    /// but the other is at Silver/icon/lblValue, a child of the icon. Code that fills them cannot
    /// use one path pattern for both.
    /// </summary>
    private static UiNode Bottom() =>
        UiNode.Make("Bottom").TopBand(300f, 1440f, 40f, 40f).Add(
            TopLeft("Coin", 40f, 0f, 400f, 70f).Add(
                TopLeft("icon", 0f, 5f, 60f, 60f).Image(Color.white, "icon_coin", Item.ItemsAtlas, raycastTarget: false),
                TopLeft("lblValue", 72f, 0f, 330f, 70f).Text("", 40, ItemCellColors.Ink, TextAnchor.MiddleLeft)),
            TopLeft("Silver", 480f, 0f, 400f, 70f).Add(
                TopLeft("icon", 0f, 5f, 60f, 60f).Image(Color.white, "icon_stone", Item.ItemsAtlas, raycastTarget: false).Add(
                    UiNode.Make("lblValue").Anchor(1f, 0.5f).Pivot(0f, 0.5f).At(12f, 0f, 330f, 70f).Text("", 40, ItemCellColors.Ink, TextAnchor.MiddleLeft))),
            UiNode.Make("BottomBtns").TopBand(130f, 110f).Add(
                ActionButton("btnReset", 0f, Reset), ActionButton("btnUpgrade", 310f, Upgrade).Add(ItemCellParts.Dot()),
                ActionButton("btnEquip", 620f, Button)));

    /// <summary>
    /// The buttons are 280 wide and placed at 0, 310 and 620, which leaves gaps of 30 and ends
    /// exactly at the band's 900. A fourth button or a wider one needs new positions.
    /// </summary>
    private static UiNode ActionButton(string name, float left, Color colour) =>
        TopLeft(name, left, 0f, 280f, 120f).Image(colour).Button()
            .Add(UiNode.Make("lblName").Fill(8f, 0f, 8f, 0f).Text("", 44, ItemCellColors.Ink, more: t => { t.fontStyle = FontStyle.Bold; HeroScreenNodes.OneLine(t); }));

    /// <summary>
    /// The root is named after T, so the popup's and the card's rows differ in name and component
    /// but not in layout. RowHeight is only a starting size, since the list's layout group sets the
    /// height from the content.
    /// </summary>
    private static UiNode Row<T>() where T : EquipInfoQualityDesItem, new() =>
        UiNode.Make(typeof(T).Name).Size(0f, RowHeight).Image(ItemCellColors.Row, raycastTarget: false).With<T>()
            .With<VerticalLayoutGroup>(v =>
            {
                // The row grows with its skill lines; the quality mark stays in the upper left.
                v.padding = new RectOffset { left = 150, right = 4, top = 8, bottom = 24 };
                // The list is 900 wide less 8 on each side, and the padding of 150 and 4 leaves
                // 884 - 154 = 730, the width the texts and skill lines are drawn for. picIcon
                // ignores the layout, so it stays in the left padding (16 + 110 = 126, short of
                // 150) and adds no height.
                v.childControlWidth = v.childForceExpandWidth = true;
                v.childControlHeight = true;
            }).Add(
            TopLeft("picIcon", 16f, 16f, 110f, 64f).Image(Color.white, "equip_pinjie_lv", Item.ItemsAtlas, raycastTarget: false)
                .With<LayoutElement>(e => e.ignoreLayout = true)
                .Add(UiNode.Make("piclock").Anchor(1f, 0f).At(8f, -8f, 40f, 40f).Image(Color.white, "zb_caowei_suo_white", Item.ItemsAtlas, raycastTarget: false)),
            TopLeft("templateDes", 150f, 8f, 730f, 64f).Text("", 34, ItemCellColors.Ink, TextAnchor.MiddleLeft)
                .With<LayoutElement>(e => e.preferredHeight = 64f),
            TopLeft("UnlockObjs", 150f, 76f, 730f, 40f + SkillLineHeight).With<VerticalLayoutGroup>(v =>
            {
                // The hidden templateSkill takes no room in this group, so a row without active
                // skill lines is not stretched by it.
                v.childControlWidth = v.childForceExpandWidth = true;
            }).Add(
                UiNode.Make("lblTitle").Size(0f, 40f).Text("", 30, ItemCellColors.Dim, TextAnchor.MiddleLeft),
                SkillLine("templateSkill").Active(false)));

    /// <summary>A skill line: the icon, the name and the not-active mark, with the description on a line of its own below.</summary>
    private static UiNode SkillLine(string name) =>
        UiNode.Make(name).Size(0f, SkillLineHeight).Add(
            TopLeft("picIcon", 0f, 4f, 46f, 46f).Image(Color.white, raycastTarget: false),
            TopLeft("lblName", 56f, 0f, 460f, 54f).Text("", 30, EquipInfoQualityDesItem.SkillColor, TextAnchor.MiddleLeft),
            TopLeft("lblDes", 56f, 54f, 674f, 40f).Text("", 26, EquipInfoQualityDesItem.SkillColor, TextAnchor.MiddleLeft),
            TopLeft("Inactivated", 520f, 0f, 210f, 54f).Add(
                UiNode.Make("lblInactivated").Fill().Text("", 26, EquipInfoQualityDesItem.LockedColor, TextAnchor.MiddleRight)));
}
