using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;
using Lanternhold.Game.Assets.Animation;

namespace Lanternhold.Game.Assets.UI;

/// <summary>The layout parts the hero and pet level-up panels share.</summary>
internal static class UpgradePanelNodes
{
    public const float Width = 920f, RowHeight = 120f;

    /// <summary>
    /// A hidden "UpgradeView" with panel <typeparamref name="TView"/>: shade, and a "Content" box at <paramref name="top"/>
    /// holding title, close button, face (with effect <paramref name="faceVfx"/>), level line, the "Adds" column of
    /// <paramref name="rows"/>, then <paramref name="below"/>.
    /// </summary>
    public static UiNode Panel<TView>(float top, float height, string faceVfx, float addsHeight, UiNode[] rows, params UiNode[] below)
        where TView : Component, new() =>
        UiNode.Make("UpgradeView").Fill().With<TView>().Active(false).Add(
            UiNode.Make("Shade").Fill().Image(C.Shade),
            Box("Content", 80f, top, Width, height).Image(C.PanelEdge).Add(
                [
                    UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(C.Panel, raycastTarget: false),
                    Label("lblTitle", 0f, 24f, Width, 90f, 60, C.Gold),
                    Button("btnClose", Width - 120f, 20f, 100f, 100f, C.Close, "X", 52),
                    Box("Face", (Width - 240f) / 2f, 130f, 240f, 240f).Image(C.Frame).Add(
                        UiNode.Make("picIcon").Fill(8f, 8f, 8f, 8f).Image(C.IconSlot, raycastTarget: false),
                        Vfx(faceVfx)),
                    Box("Level", 0f, 390f, Width, 80f).Add(
                        Label("lblCurLv", 120f, 0f, 280f, 80f, 50, C.Ink, TextAnchor.MiddleRight),
                        Label("arrow", 410f, 0f, 100f, 80f, 50, C.Gold, text: ">>"),
                        Label("lblNextLv", 520f, 0f, 280f, 80f, 50, C.Green, TextAnchor.MiddleLeft)),
                    Box("Adds", 40f, 490f, Width - 80f, addsHeight).With<VerticalLayoutGroup>(v =>
                    {
                        v.spacing = 14f;
                        v.childControlWidth = true;
                        v.childForceExpandWidth = true;
                    }).Add(rows),
                    .. below,
                ]));

    public static UiNode Row(string name) =>
        UiNode.Make(name).Size(0f, RowHeight).Image(C.Row).With<LayoutElement>(e => e.preferredHeight = RowHeight);

    /// <summary>A value row: its title, the current value, an arrow and the next value, and a level-up effect.</summary>
    public static UiNode ValueRow(string name, string title) =>
        Row(name).Add(
            Label(title, 30f, 0f, 300f, RowHeight, 40, C.Ink, TextAnchor.MiddleLeft),
            Label("lblCurValue", 330f, 0f, 180f, RowHeight, 44, C.Ink),
            Label("arrow", 510f, 0f, 100f, RowHeight, 44, C.Gold, text: ">>"),
            Label("lblNexValue", 610f, 0f, 180f, RowHeight, 44, C.Green),
            Vfx("tx_ui_jssj_2"));

    /// <summary>A level-up flash: a skeletal effect over its row, shown only while it plays.</summary>
    public static UiNode Vfx(string name) =>
        UiNode.Make(name).Fill().Image(C.StageGlow, raycastTarget: false).With<SkeletonAnimation>(v => v.skeletonData = WidgetEffects.Flash).Active(false);
}
