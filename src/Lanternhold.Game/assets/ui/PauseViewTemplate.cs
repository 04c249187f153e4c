/*
 * Builds the pause screen, the skill cell and the skill description popup, and registers them in
 * three nested steps: Register adds the screen and calls RegisterShared, which adds the cell and
 * calls RegisterSkillInfo for the popup. A caller therefore needs only the widest step that covers
 * what it shows. Tree composes the screen from Result columns and Row bands, and each Row holds an
 * empty SquareGrid whose cells are made elsewhere. Texts are mostly left empty here, so the node
 * names are what other code has to find them by.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the pause screen, "Prefab/UI/UIView/PauseView" (the hero and the results so far, the skill row, the
/// eight artifact slots, give up and resume), of its skill cell "Prefab/UI/UIItem/AbilityItem" and of the skill
/// description popup "Prefab/UI/UIView/SkillInfoView".
/// </summary>
public static class PauseViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.PauseView;
    public const string InfoPath = ViewManager.DefaultResPath + ViewName.SkillInfoView;
    public const int ArtifactSlots = 8;
    /// <summary>
    /// Eight cells have to fit a row's width of PanelWidth - 80 = 880: 8 * 100 + 7 * 10 = 870.
    /// Raising the cell size, the gap or either count of eight means checking this sum again.
    /// </summary>
    public const int AbilityColumns = 8;
    public const float PanelWidth = 960f, SkillCell = 100f, SlotCell = 100f, Gap = 10f;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        RegisterShared(registry);
    }

    /// <summary>The skill cell and the skill description, which the battle details list and open too.</summary>
    public static void RegisterShared(TemplateRegistry registry)
    {
        // The cell is built at 150 by 150, but the grid lays it out at its own cell size. Its
        // parts are anchored to the cell's edges, so at 100 the level band is 34 - 4 = 30 high.
        UiTemplates.Register(registry, AbilityItem.Path, Ability);
        RegisterSkillInfo(registry);
    }

    /// <summary>The skill description alone, which the hero screen opens too.</summary>
    public static void RegisterSkillInfo(TemplateRegistry registry) => UiTemplates.Register(registry, InfoPath, SkillInfo);

    /// <summary>
    /// One result column, the title directly above the value: they meet at y = 2. Columns are 180
    /// wide and Tree sets them 190 apart, which leaves a gap of 10.
    /// </summary>
    private static UiNode Result(string name, float x) =>
        UiNode.Make(name).At(x, 0f, 180f, 150f).Add(
            UiNode.Make("Title").At(0f, 30f, 180f, 56f).Text("", 34, DialogColors.Soft),
            UiNode.Make("Value").At(0f, -30f, 180f, 64f).Text("", 44, DialogColors.Ink));

    /// <summary>
    /// The "Grid" the skill and slot lists of the battle screens make their cells under: rows of
    /// <paramref name="columns"/> square cells, centred.
    /// </summary>
    internal static UiNode SquareGrid(float cell, float spacing, int columns) =>
        UiNode.Make("Grid").Fill().With<GridLayoutGroup>(g =>
        {
            g.cellSize = new System.Numerics.Vector2(cell, cell);
            g.spacing = new System.Numerics.Vector2(spacing, spacing);
            // Rows wrap after this many cells whatever the width, so the caller has to pick a cell
            // size and spacing that fit its band.
            g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
            g.constraintCount = columns;
            // Keeps a short row in the middle: three cells of 100 with gaps of 10 take 320 of the
            // 880 width, leaving 280 on each side.
            g.childAlignment = TextAnchor.MiddleCenter;
        });

    /// <summary>
    /// The y is the band's centre, not its top. Scroll View and Viewport are plain nodes here, with
    /// no ScrollRect or mask, so the height has to cover the rows expected: the skill band's 2 *
    /// 100 + 10 = 210 holds two rows, or 16 skills.
    /// </summary>
    private static UiNode Row(string name, float y, float height, float cell, float spacing, int columns) =>
        UiNode.Make(name).At(0f, y, PanelWidth - 80f, height).Add(
            UiNode.Make("Scroll View").Fill().Add(
                UiNode.Make("Viewport").Fill().Add(SquareGrid(cell, spacing, columns))));

    // Positions are from the panel's centre, top to bottom: title, hero and results, skills, slots, buttons.
    private static UiNode Tree()
    {
        // Each y is a centre, so a part reaches half its height both ways. In the 1300 high panel
        // the hero block covers 490 to 170, the skill heading 155 to 95, the skills 75 to -135,
        // the slot heading -185 to -245, the slots -260 to -360 and the buttons -450 to -590.
        // Making one taller means moving its neighbours.
        return UiNode.Make(ViewName.PauseView).Fill().With<PauseView>().Add(
            DialogParts.Dim(),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("GroupPanel").At(0f, 40f, PanelWidth, 1300f).With<CanvasGroup>().Image(DialogColors.PanelEdge, raycastTarget: false).Add(
                    UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(DialogColors.Panel, raycastTarget: false),
                    UiNode.Make("Windows").Fill().Add(
                        UiNode.Make("lblTitle").At(0f, 560f, 700f, 100f).Text("", 68, DialogColors.Gold),
                        UiNode.Make("Ability").At(0f, 125f, 800f, 60f).Add(
                            UiNode.Make("lblTitle").Fill().Text("", 42, DialogColors.Gold)),
                        UiNode.Make("Artifact").At(0f, -215f, 800f, 60f).Add(
                            UiNode.Make("lblTitle").Fill().Text("", 42, DialogColors.Gold))),
                    UiNode.Make("TopInfo").At(0f, 330f, PanelWidth - 60f, 320f).Add(
                        UiNode.Make("HeroInfo").At(-300f, 0f, 260f, 320f).Add(
                            UiNode.Make("Model").At(0f, 50f, 170f, 170f).Image(DialogColors.TitleBar, raycastTarget: false).Add(
                                UiNode.Make("Face").Fill(6f, 6f, 6f, 6f).Add(
                                    UiNode.Make("picHeroIcon").Fill().Image(Color.white, raycastTarget: false))),
                            UiNode.Make("lblName").At(0f, -75f, 260f, 56f).Text("", 40, DialogColors.Ink),
                            UiNode.Make("lblLv").At(0f, -125f, 260f, 50f).Text("", 36, DialogColors.Soft)),
                        UiNode.Make("Results").At(130f, 0f, 580f, 200f).Add(
                            Result("Killed", -190f), Result("Survived", 0f), Result("Earned", 190f))),
                    Row("AbilityList", -30f, 2f * SkillCell + Gap, SkillCell, Gap, AbilityColumns),
                    Row("ArtifactList", -310f, SlotCell, SlotCell, Gap, ArtifactSlots),
                    UiNode.Make("BottomBtns").At(0f, -520f, PanelWidth - 80f, 140f).Add(
                        UiNode.Make("btnGiveUp").At(-220f, 0f, 380f, 130f).Image(DialogColors.Cancel).Button().Add(
                            UiNode.Make("Text").Fill().Text("", 48, DialogColors.Ink)),
                        UiNode.Make("btnResume").At(220f, 0f, 380f, 130f).Image(DialogColors.Ok).Button().Add(
                            UiNode.Make("Text").Fill().Text("", 48, DialogColors.Ink))))));
    }

    /// <summary>A skill cell: the icon (the tap target) filling a framed square, the level on a band across its foot; it stretches with the cell.</summary>
    private static UiNode Ability() =>
        UiNode.Make(nameof(AbilityItem)).At(0f, 0f, 150f, 150f).Image(DialogColors.TitleBar, raycastTarget: false).With<AbilityItem>().Add(
            UiNode.Make("picIcon").Fill(4f, 4f, 4f, 4f).Image(Color.white).Button(),
            UiNode.Make("Band").Anchors(0f, 0f, 1f, 0.34f).Pos(0f, 2f).Size(-8f, -4f).Image(new Color(0f, 0f, 0f, 0.6f), raycastTarget: false),
            UiNode.Make("lblLv").Anchors(0f, 0f, 1f, 0.34f).Pos(0f, 2f).Size(-8f, -4f).Text("", 30, DialogColors.Ink,
                more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 16; t.resizeTextMaxSize = 30; }));

    /// <summary>
    /// Parts are placed from the centre of kuang. The name runs from x = -170 to 310, between the
    /// icon's right edge at -205 and the close button's left edge at 330, so a wider name would run
    /// into one of them.
    /// </summary>
    private static UiNode SkillInfo() =>
        UiNode.Make(ViewName.SkillInfoView).Fill().With<SkillInfoView>().Add(
            DialogParts.Dim(),
            UiNode.Make("kuang").At(0f, 0f, 860f, 600f).Image(DialogColors.PanelEdge, raycastTarget: false).Add(
                UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(DialogColors.Panel, raycastTarget: false),
                UiNode.Make("Face").At(-290f, 140f, 170f, 170f).Image(DialogColors.TitleBar, raycastTarget: false).Add(
                    UiNode.Make("picIcon").Fill(6f, 6f, 6f, 6f).Image(Color.white, raycastTarget: false)),
                UiNode.Make("lblName").At(70f, 140f, 480f, 80f).Text("", 52, DialogColors.Gold, TextAnchor.MiddleLeft),
                UiNode.Make("lblDes").At(0f, -120f, 760f, 260f).Text("", 40, DialogColors.Ink, TextAnchor.UpperLeft),
                UiNode.Make("btnClose").At(370f, 240f, 80f, 80f).Image(DialogColors.Close).Button().Add(
                    UiNode.Make("Text").Fill().Text("X", 44, DialogColors.Ink))));
}
