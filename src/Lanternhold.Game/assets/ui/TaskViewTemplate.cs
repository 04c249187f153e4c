/*
 * Builds the task screen's node tree and registers it together with the row layouts. The tree
 * stacks a title, a tab strip and two list panels that share one area, with the weekly panel
 * hidden at first. That start state agrees with the tabs, where the daily one is created on and
 * the weekly one off, so the two choices must be changed together.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the task screen, "Prefab/UI/UIView/TaskView": two tabs over two scrolling lists of task rows.</summary>
public static class TaskViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + TaskView.ViewName;
    /// <summary>
    /// Serves both as the label's normal size and as its best fit ceiling.
    /// </summary>
    public const int TabFontSize = 42;

    /// <summary>Registers the screen and its two rows.</summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        // The rows are registered here, so registering the screen is enough to get all three
        // layouts.
        TaskItemTemplate.Register(registry);
    }

    private static UiNode Tree() =>
        UiNode.Make(TaskView.ViewName).Fill().With<TaskView>().Add(
            LiveOpsLayout.Backdrop("Background"),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("Panel").Anchor(0.5f, 0.5f).At(0f, 0f, 980f, 1560f).Image(LiveOpsColors.Panel).With<CanvasGroup>().Add(
                    UiNode.Make("lblTitle").TopBand(110f, 20f, 140f, 140f).Text("", 56, LiveOpsColors.Title),
                    LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52),
                        24f, 24f, 100f, 100f),
                    // The quests open from the task screen, beside its title.
                    LiveOpsLayout.Button("btnQuest", "", LiveOpsColors.Refresh, 34).Anchor(0f, 1f).At(24f, -24f, 180f, 90f),
                    Tabs(),
                    UiNode.Make("Panels").Fill(30f, 40f, 30f, 290f).Add(
                        LiveOpsLayout.ScrollList(UiNode.Make("panelDaily").Fill().With<CanvasGroup>(), 16f),
                        LiveOpsLayout.ScrollList(UiNode.Make("panelWeekly").Fill().With<CanvasGroup>(), 16f).Active(false)),
                    LiveOpsLayout.Button("btnRefresh", "Refresh", LiveOpsColors.Refresh, 36)
                        .Anchor(0.5f, 0f).At(0f, 20f, 300f, 80f).Active(false))));

    /// <summary>
    /// The strip covers 150 to 270 below the panel's top, and the lists begin at 290; a taller
    /// strip needs a larger inset on Panels.
    /// </summary>
    private static UiNode Tabs() =>
        UiNode.Make("Titles").TopBand(120f, 150f, 30f, 30f)
            .With<HorizontalLayoutGroup>(h =>
            {
                // On the 980 wide panel the side insets leave 920, so two tabs with this gap get
                // (920 - 20) / 2 = 450 each.
                h.spacing = 20f;
                h.childControlWidth = h.childForceExpandWidth = true;
                h.childControlHeight = h.childForceExpandHeight = true;
            })
            .With<ToggleGroup>()
            .Add(Tab("btnDaily", true), Tab("btnWeekly", false));

    /// <summary>
    /// The toggle's setup looks up the Checkmark child that is added later in the chain, so it
    /// relies on running once the children exist.
    /// </summary>
    internal static UiNode Tab(string name, bool on) =>
        UiNode.Make(name).Image(LiveOpsColors.Tab).With<Toggle>(t =>
        {
            t.targetGraphic = t.GetComponent<Image>();
            // The lookup is by name: renaming the Checkmark node without this string makes the
            // setup fail on null.
            t.graphic = t.transform.Find("Checkmark")!.gameObject.GetComponent<Image>();
            // Sets the first state without raising the toggle's change event, so no tab handler
            // runs during construction.
            t.SetIsOnWithoutNotify(on);
        }).Add(
            UiNode.Make("Checkmark").Fill().Image(LiveOpsColors.TabOn, raycastTarget: false),
            // The label starts in the colour of its tab's first state; the tab handlers recolour it from then on.
            UiNode.Make("lblName").Fill(10f, 6f, 10f, 6f).Text("", TabFontSize, Tools.GetToggleTitleTextColor(on), more: t =>
            {
                t.resizeTextForBestFit = true;
                t.resizeTextMinSize = 24;
                t.resizeTextMaxSize = TabFontSize;
            }));
}
