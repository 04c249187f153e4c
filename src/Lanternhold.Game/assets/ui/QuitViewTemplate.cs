/*
 * Registers the quit dialog's node tree under its resource path, handing over Tree as a delegate
 * so that registration itself lays nothing out.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the quit confirmation, "Prefab/UI/UIView/QuitView": a question with Yes and No.</summary>
public static class QuitViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.QuitView;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// The buttons are 330 wide and centred 190 units either side of the middle, so each spans 25
    /// to 355 on its side: a 50-unit gap between them, and 75 to spare inside the panel's half
    /// width of 430.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(ViewName.QuitView).Fill().With<QuitView>().Add(
            DialogParts.Dim(),
            DialogParts.Panel("Content", 0f, 860f, 560f).Add(
                DialogParts.Label("lblTitle", 160f, 760f, 110f, "Leave Lanternhold?", DialogParts.TitleSize, DialogColors.Gold),
                DialogParts.Label("lblDes", 30f, 760f, 120f, "Your progress is saved.", DialogParts.BodySize, DialogColors.Soft),
                DialogParts.Button("btnYes", -190f, -170f, 330f, 120f, "Quit", DialogColors.Ok),
                DialogParts.Button("btnNo", 190f, -170f, 330f, 120f, "Stay", DialogColors.Cancel)));
}
