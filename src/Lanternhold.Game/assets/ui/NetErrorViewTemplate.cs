using Lanternhold.Engine;
using Lanternhold.Game.Screens.Start;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the network-error panel, "Prefab/UI/Start/NetErrorView", placed by the start scene and hidden until
/// the loader's check fails: a dimmed screen, a framed panel with title, text, OK and a close button.
/// </summary>
public static class NetErrorViewTemplate
{
    public const string Path = StartScreenTemplates.Folder + nameof(NetErrorView);
    public const float Width = 880f, Height = 640f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    private static UiNode Tree() =>
        UiNode.Make(nameof(NetErrorView)).Fill().With<NetErrorView>().Active(false).Add(
            DialogParts.Dim(),
            DialogParts.Panel("Frame", 0f, Width, Height),
            DialogParts.Label("lblTitle", 220f, 620f, 110f, "", DialogParts.TitleSize, DialogColors.Gold),
            DialogParts.Label("lblDes", 30f, 780f, 220f, "", DialogParts.BodySize, DialogColors.Ink),
            DialogParts.CloseButton("btnClose", Width * 0.5f - 64f, Height * 0.5f - 64f),
            DialogParts.Button("btnOK", 0f, -210f, 380f, 130f, "", DialogColors.Ok));
}
