using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Start;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the start-fault panel, "Prefab/UI/Start/StartFaultView", placed hidden by the start scene and shown
/// when the start cannot go on: a dimmed screen, a tall framed panel with the title, the problem, the file, a hint
/// and a quit button.
/// </summary>
public static class StartFaultViewTemplate
{
    public const string Path = StartScreenTemplates.Folder + nameof(StartFaultView);
    public const float Width = 940f, Height = 1100f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    private static UiNode Tree() =>
        UiNode.Make(nameof(StartFaultView)).Fill().With<StartFaultView>().Active(false).Add(
            DialogParts.Dim(),
            DialogParts.Panel("Frame", 0f, Width, Height),
            DialogParts.Label("lblTitle", 440f, 840f, 110f, "", DialogParts.TitleSize, DialogColors.Gold),
            DialogParts.Label("lblProblem", 150f, 840f, 420f, "", DialogParts.BodySize, DialogColors.Ink, TextAnchor.UpperLeft),
            DialogParts.Label("lblFile", -140f, 840f, 140f, "", DialogParts.SmallSize, DialogColors.Gold, TextAnchor.UpperLeft),
            DialogParts.Label("lblHint", -290f, 840f, 150f, "", DialogParts.SmallSize, DialogColors.Ink, TextAnchor.UpperLeft),
            DialogParts.Button("btnQuit", 0f, -450f, 380f, 130f, "", DialogColors.Ok));
}
