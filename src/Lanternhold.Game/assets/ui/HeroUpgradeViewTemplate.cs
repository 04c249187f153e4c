/*
 * Builds the node tree of the hero level-up panel and registers the tip that floats over it.
 * HeroViewTemplate calls Panel while building the hero screen, so the panel travels inside that
 * screen and has no path of its own. UpgradePanelNodes supplies the frame and HeroUpgradeView the
 * behaviour; this class adds the rows, the fragment count and the button. TipsInfo serves twice,
 * as a hidden child of the panel and as a separately registered layout.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Heroes;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using static Lanternhold.Game.Assets.UI.UpgradePanelNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the hero level-up panel, the hero screen's child "Content/UpgradeView"; it starts hidden.</summary>
public static class HeroUpgradeViewTemplate
{
    /// <summary>
    /// Aliases of the shared panel's constants, so a change there moves everything placed from them
    /// here.
    /// </summary>
    public const float Width = UpgradePanelNodes.Width, RowHeight = UpgradePanelNodes.RowHeight;

    /// <summary>
    /// The 4 in the row height sum matches the four rows listed below it, so change both together.
    /// Boxes are centred with (Width - own width) / 2.
    /// </summary>
    public static UiNode Panel() =>
        UpgradePanelNodes.Panel<HeroUpgradeView>(300f, 1300f, "tx_ui_jssj_1", 4f * (RowHeight + 14f),
            [
                ValueRow("Attack", "lblAttack"),
                ValueRow("HP", "lblHP"),
                Row("Skill").Add(
                    Box("icon", 20f, 10f, 100f, 100f).Image(C.IconSlot, raycastTarget: false),
                    Label("lblSkillDes", 140f, 0f, 660f, RowHeight, 38, C.Ink, TextAnchor.MiddleLeft),
                    Vfx("tx_ui_jssj_2")),
                Row("Bonus").Add(
                    Box("icon", 20f, 16f, 64f, 64f).Image(C.IconSlot, raycastTarget: false),
                    Label("lblName", 100f, 6f, 330f, 70f, 36, C.Ink, TextAnchor.MiddleLeft),
                    Label("lblCurValue", 430f, 6f, 130f, 70f, 40, C.Ink),
                    Label("arrow", 560f, 6f, 80f, 70f, 40, C.Gold, text: ">>"),
                    Label("lblNexValue", 640f, 6f, 150f, 70f, 40, C.Green),
                    Label("lblTip", 100f, 76f, 700f, 40f, 28, C.Dim, TextAnchor.MiddleLeft),
                    Vfx("tx_ui_jssj_2")),
            ],
            Box("Frags", 0f, 1040f, Width, 70f).Add(
                Label("lblValue", 310f, 0f, 300f, 70f, 46, C.Ink).Add(
                    Box("icon", -70f, 5f, 60f, 60f).Image(C.Fragment, raycastTarget: false))),
            Box("TipsInfo", (Width - 420f) / 2f, 330f, 420f, 70f).Add(TipsInfo("template").Active(false)),
            Box("btnUpgrade", (Width - 440f) / 2f, 1140f, 440f, 130f).Image(C.Green).Button().Add(
                UiNode.Make("lblName").Fill().Text("", 52, C.Ink),
                Dot()));

    /// <summary>The floating "research point + 1" tip; its copies are made from "Prefab/UI/UIItem/HeroUpgradeTipsInfo".</summary>
    public static UiNode TipsInfo(string name) =>
        UiNode.Make(name).Anchor(0.5f, 0.5f).Size(420f, 70f).Image(C.Row, raycastTarget: false).With<CanvasGroup>().Add(
            Box("picIcon", 16f, 8f, 54f, 54f).Image(C.Gold, raycastTarget: false),
            Label("lblDes", 80f, 0f, 330f, 70f, 34, C.Gold, TextAnchor.MiddleLeft));

    /// <summary>
    /// Wrapped in a lambda because TipsInfo needs a root name, which differs from the "template"
    /// used inside Panel.
    /// </summary>
    public static void Register(TemplateRegistry registry) =>
        UiTemplates.Register(registry, HeroUpgradeView.TipsInfoPath, () => TipsInfo("HeroUpgradeTipsInfo"));
}
