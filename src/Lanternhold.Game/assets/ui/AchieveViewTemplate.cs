/*
 * Builds the achievements screen and registers it together with the row its list shows. Register
 * is the entry point for both paths, so a caller needs no separate call for the row. Tree creates
 * an empty list, and the rows have to be added at run time.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.LiveOps;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the achievements screen, "Prefab/UI/UIView/AchieveView": a scrolling list of achievement rows.</summary>
public static class AchieveViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + AchieveView.ViewName;

    /// <summary>Registers the screen and its row.</summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        AchieveItemTemplate.Register(registry);
    }

    /// <summary>
    /// The list's last inset, 150, leaves room for the title, which ends 130 below the panel's top.
    /// The title's side insets of 140 keep it clear of the close button, which reaches 124 in from
    /// the right.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(AchieveView.ViewName).Fill().With<AchieveView>().Add(
            LiveOpsLayout.Backdrop("Background"),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("Panel").Anchor(0.5f, 0.5f).At(0f, 0f, 980f, 1560f).Image(LiveOpsColors.Panel).Add(
                    UiNode.Make("lblTitle").TopBand(110f, 20f, 140f, 140f).Text("", 56, LiveOpsColors.Title),
                    LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52),
                        24f, 24f, 100f, 100f),
                    LiveOpsLayout.ScrollList(UiNode.Make("AchieveList").Fill(30f, 40f, 30f, 150f).With<CanvasGroup>(), 16f))));
}
