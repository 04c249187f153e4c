using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the generic dialog, "Prefab/UI/UIView/ConfirmView": a framed panel with title, text, a close button
/// at its corner and the OK and Cancel buttons in a centred row (Cancel hidden until asked for; it closes the dialog
/// like the close button), and the full-screen mask above everything, hidden until asked for.
/// </summary>
public static class ConfirmViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.ConfirmView;
    public const float Width = 900f, Height = 820f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    private static UiNode Tree() =>
        UiNode.Make(ViewName.ConfirmView).Fill().With<ConfirmView>().Add(
            DialogParts.Dim(),
            DialogParts.Panel("Frame", 0f, Width, Height),
            DialogParts.Label("lblTitle", 320f, 640f, 110f, "", DialogParts.TitleSize, DialogColors.Gold),
            DialogParts.Label("lblDes", 20f, 800f, 420f, "", DialogParts.BodySize, DialogColors.Ink),
            DialogParts.CloseButton("btnClose", Width * 0.5f - 64f, Height * 0.5f - 64f),
            UiNode.Make("ButtonGroup").At(0f, -300f, 820f, 130f)
                .With<HorizontalLayoutGroup>(h =>
                {
                    h.spacing = 40f;
                    h.childAlignment = TextAnchor.MiddleCenter;
                })
                .Add(
                    DialogParts.Button("btnOK", 0f, 0f, 340f, 120f, "OK", DialogColors.Ok),
                    DialogParts.Button("btnCancel", 0f, 0f, 340f, 120f, "Cancel", DialogColors.Cancel).Active(false)),
            UiNode.Make("TopMask").Fill().Image(DialogColors.Clear).Button().Active(false));
}
