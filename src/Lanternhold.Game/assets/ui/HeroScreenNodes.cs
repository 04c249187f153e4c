using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout pieces the hero and pet screen templates share. Positions are from the parent's top left.</summary>
internal static class HeroScreenNodes
{
    public static UiNode TopLeft(UiNode node, float left, float top, float width, float height) =>
        node.Anchor(0f, 1f).Pivot(0f, 1f).Pos(left, -top).Size(width, height);

    public static UiNode Box(string name, float left, float top, float width, float height) =>
        TopLeft(UiNode.Make(name), left, top, width, height);

    public static UiNode Label(string name, float left, float top, float width, float height, int size, Color color,
        TextAnchor anchor = TextAnchor.MiddleCenter, string text = "", Action<Text>? more = null) =>
        Box(name, left, top, width, height).Text(text, size, color, anchor, more);

    /// <summary>A text that wraps onto more lines and shrinks to fit its box rather than run out of it.</summary>
    public static void Wrap(Text t)
    {
        t.horizontalOverflow = HorizontalWrapMode.Wrap;
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 24;
        t.resizeTextMaxSize = t.fontSize;
    }

    /// <summary>A caption on one line that shrinks to its box when a longer word, as a translation may be, would not fit.</summary>
    public static void OneLine(Text t)
    {
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = Math.Max(1, t.fontSize * 3 / 5);
        t.resizeTextMaxSize = t.fontSize;
    }

    /// <summary>A coloured button with its caption in the child "lblName".</summary>
    public static UiNode Button(string name, float left, float top, float width, float height, Color color, string caption, int size = 48) =>
        Box(name, left, top, width, height).Image(color).Button().Add(
            UiNode.Make("lblName").Fill(8f, 0f, 8f, 0f).Text(caption, size, HeroScreenColors.Ink, more: OneLine));

    /// <summary>The red dot at a button's or cell's top right corner.</summary>
    public static UiNode Dot() =>
        UiNode.Make("DotIconItem").Anchor(1f, 1f).Pivot(1f, 1f).Pos(8f, 8f).Size(40f, 40f)
            .Image(HeroScreenColors.Dot, raycastTarget: false).With<DotIconItem>().Active(false);

    /// <summary>An empty object that fades with its children.</summary>
    public static UiNode Group(UiNode node) => node.With<CanvasGroup>();
}
