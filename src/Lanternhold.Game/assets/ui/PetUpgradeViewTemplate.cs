using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Heroes;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the pet level-up panel, the pet screen's child "Content/UpgradeView"; it starts hidden.</summary>
public static class PetUpgradeViewTemplate
{
    public const float Width = 920f, RowHeight = 120f;

    public static UiNode Panel() =>
        UiNode.Make("UpgradeView").Fill().With<PetUpgradeView>().Active(false).Add(
            UiNode.Make("Shade").Fill().Image(C.Shade),
            Box("Content", 80f, 340f, Width, 1200f).Image(C.PanelEdge).Add(
                UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(C.Panel, raycastTarget: false),
                Label("lblTitle", 0f, 24f, Width, 90f, 60, C.Gold),
                Button("btnClose", Width - 120f, 20f, 100f, 100f, C.Close, "X", 52),
                Box("Face", (Width - 240f) / 2f, 130f, 240f, 240f).Image(C.Frame).Add(
                    UiNode.Make("picIcon").Fill(8f, 8f, 8f, 8f).Image(C.IconSlot, raycastTarget: false),
                    Vfx("cw_shengji")),
                Box("Level", 0f, 390f, Width, 80f).Add(
                    Label("lblCurLv", 120f, 0f, 280f, 80f, 50, C.Ink, TextAnchor.MiddleRight),
                    Label("arrow", 410f, 0f, 100f, 80f, 50, C.Gold, text: ">>"),
                    Label("lblNextLv", 520f, 0f, 280f, 80f, 50, C.Green, TextAnchor.MiddleLeft)),
                Box("Adds", 40f, 490f, Width - 80f, 2f * (RowHeight + 14f) + 174f).With<VerticalLayoutGroup>(v =>
                {
                    v.spacing = 14f;
                    v.childControlWidth = true;
                    v.childForceExpandWidth = true;
                }).Add(
                    ValueRow("Attack", "lblAttack"),
                    ValueRow("HP", "lblHP"),
                    UiNode.Make("Skill").Size(0f, 160f).With<LayoutElement>(e => e.preferredHeight = 160f)
                        .Add(PetViewTemplate.SkillCard("Skill", Width - 80f))),
                Box("btnUpgrade", (Width - 460f) / 2f, 1010f, 460f, 160f).Image(C.Violet).Button().Add(
                    Label("lblName", 0f, 12f, 460f, 70f, 52, C.Ink),
                    Label("lblValue", 60f, 88f, 360f, 56f, 38, C.Ink).Add(
                        Box("icon", -10f, 3f, 50f, 50f).Image(C.Fragment, raycastTarget: false)),
                    Dot())));

    private static UiNode ValueRow(string name, string title) =>
        UiNode.Make(name).Size(0f, RowHeight).Image(C.Row).With<LayoutElement>(e => e.preferredHeight = RowHeight).Add(
            Label(title, 30f, 0f, 300f, RowHeight, 40, C.Ink, TextAnchor.MiddleLeft),
            Label("lblCurValue", 330f, 0f, 180f, RowHeight, 44, C.Ink),
            Label("arrow", 510f, 0f, 100f, RowHeight, 44, C.Gold, text: ">>"),
            Label("lblNexValue", 610f, 0f, 180f, RowHeight, 44, C.Green),
            Vfx("tx_ui_jssj_2"));

    private static UiNode Vfx(string name) =>
        UiNode.Make(name).Fill().Image(C.StageGlow, raycastTarget: false).With<SkeletonAnimation>().Active(false);
}
