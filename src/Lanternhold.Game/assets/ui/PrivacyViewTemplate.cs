using Lanternhold.Engine;
using Lanternhold.Game.Screens.Start;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the consent panel, "Prefab/UI/Start/PrivacyView", placed hidden by the start scene, whose root shows it
/// on a first start: a framed page with the
/// title, the request, the two addresses, and Quit and Accept.
/// </summary>
public static class PrivacyViewTemplate
{
    public const string Path = StartScreenTemplates.Folder + nameof(PrivacyView);
    public const float Width = 940f, Height = 1120f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    private static UiNode Tree() =>
        UiNode.Make(nameof(PrivacyView)).Fill().With<PrivacyView>().Active(false).Add(
            UiNode.Make("Background").Fill().Image(DialogColors.Backdrop),
            DialogParts.Panel("Frame", 0f, Width, Height),
            DialogParts.Label("lblTitle", 450f, 840f, 120f, "", DialogParts.TitleSize, DialogColors.Gold),
            DialogParts.Label("lblDes", 230f, 840f, 260f, "", DialogParts.BodySize, DialogColors.Ink),
            DialogParts.Label("lblPrivacy", 20f, 840f, 130f, "", DialogParts.SmallSize, DialogColors.Link),
            DialogParts.Label("lblTerms", -130f, 840f, 130f, "", DialogParts.SmallSize, DialogColors.Link),
            DialogParts.Button("btnQuit", -215f, -425f, 370f, 130f, "", DialogColors.Cancel),
            DialogParts.Button("btnConfirm", 215f, -425f, 370f, 130f, "", DialogColors.Ok));
}
