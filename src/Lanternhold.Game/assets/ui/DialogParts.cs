using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Pieces the dialog and start-screen layouts share: the dimmed backdrop, framed panels, buttons with a label.</summary>
internal static class DialogParts
{
    public const int TitleSize = 60, BodySize = 42, ButtonSize = 46, SmallSize = 34;

    /// <summary>A full-screen dim that also keeps taps from the screens below.</summary>
    public static UiNode Dim(string name = "Background") => UiNode.Make(name).Fill().Image(DialogColors.Dim);

    /// <summary>A framed panel centred at (0, y), sized w×h, drawn behind the widgets that follow it.</summary>
    public static UiNode Panel(string name, float y, float width, float height) =>
        UiNode.Make(name).At(0f, y, width + 12f, height + 12f).Image(DialogColors.PanelEdge).Add(
            UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(DialogColors.Panel, raycastTarget: false));

    /// <summary>
    /// A button centred at (x, y) from its anchor, its label in the child <see cref="ScreenParts.LabelName"/>; the
    /// screen attaches its listener.
    /// </summary>
    public static UiNode Button(string name, float x, float y, float width, float height, string label, Color color,
        Color? ink = null, int fontSize = ButtonSize) =>
        UiNode.Make(name).At(x, y, width, height).Image(color).Button()
            .Add(UiNode.Make(ScreenParts.LabelName).Fill(16f, 0f, 16f, 0f).Text(label, fontSize, ink ?? DialogColors.Ink));

    /// <summary>A square close button with an "X".</summary>
    public static UiNode CloseButton(string name, float x, float y) =>
        Button(name, x, y, 96f, 96f, "X", DialogColors.Close, fontSize: 52);

    public static UiNode Label(string name, float y, float width, float height, string text, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UiNode.Make(name).At(0f, y, width, height).Text(text, fontSize, color, alignment);
}
