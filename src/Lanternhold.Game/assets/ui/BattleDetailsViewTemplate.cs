using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the battle details, "Prefab/UI/UIView/BattleDetailsView", over the end screen: the title, the
/// battle's skills in rows of six and its eight artifact slots in rows of four, and the close button. It brings
/// the skill and slot cells and the two popups they open, so the end screens can offer it on their own.
/// </summary>
public static class BattleDetailsViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.BattleDetailsView;
    public const float PanelWidth = 960f, SkillCell = 136f, SkillGap = 12f;

    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        PauseViewTemplate.RegisterShared(registry);
        InventoryViewTemplate.RegisterShared(registry);
        UiTemplates.Register(registry, Path, Tree);
    }

    private static UiNode Section(string name, float y, float height, UiNode grid) =>
        UiNode.Make(name).At(0f, y, PanelWidth - 80f, height).Add(
            UiNode.Make("lblTitle").TopBand(60f).Text("", 44, DialogColors.Gold),
            UiNode.Make("List").Fill(0f, 0f, 0f, 70f).Image(DialogColors.TitleBar, raycastTarget: false).Add(
                UiNode.Make("Scroll View").Fill(10f, 10f, 10f, 10f).Add(
                    UiNode.Make("Viewport").Fill().Add(grid))));

    // The paths have no "Content" part: the widgets sit right under the screen's root.
    private static UiNode Tree() =>
        UiNode.Make(ViewName.BattleDetailsView).Fill().With<BattleDetailsView>().Add(
            DialogParts.Dim(),
            DialogParts.Panel("Frame", 0f, PanelWidth, 1240f),
            UiNode.Make("lblTitle").At(0f, 540f, 800f, 100f).Text("", 66, DialogColors.Gold),
            Section("Ability", 220f, 420f, PauseViewTemplate.SquareGrid(SkillCell, SkillGap, 6)),
            Section("Artifact", -290f, 480f, PauseViewTemplate.SquareGrid(InventoryViewTemplate.SlotCell, InventoryViewTemplate.SlotGap, 4)),
            DialogParts.CloseButton("btnClose", 410f, 560f));
}
