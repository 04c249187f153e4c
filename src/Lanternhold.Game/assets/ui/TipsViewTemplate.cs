using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the floating notice, "Prefab/UI/UIView/TipsView": a dark band above the screen's middle that never
/// catches the pointer, so the screen below stays usable while it shows.
/// </summary>
public static class TipsViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.TipsView;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    private static UiNode Tree() =>
        UiNode.Make(ViewName.TipsView).Fill().With<TipsView>().Add(
            UiNode.Make("Image").At(0f, 240f, 940f, 150f).Image(DialogColors.PanelEdge, raycastTarget: false)
                .With<CanvasGroup>(g =>
                {
                    g.blocksRaycasts = false;
                    g.interactable = false;
                })
                .Add(
                    UiNode.Make("Inner").Fill(4f, 4f, 4f, 4f).Image(DialogColors.Notice, raycastTarget: false),
                    UiNode.Make("Text").Fill(30f, 10f, 30f, 10f).Text("", DialogParts.BodySize, DialogColors.Ink)));
}
