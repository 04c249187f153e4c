/*
 * Builds the pet level-up panel by filling the shared UpgradePanelNodes.Panel with two value rows,
 * a skill card and the upgrade button.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Heroes;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using static Lanternhold.Game.Assets.UI.UpgradePanelNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the pet level-up panel, the pet screen's child "Content/UpgradeView"; it starts hidden.</summary>
public static class PetUpgradeViewTemplate
{
    public const float Width = UpgradePanelNodes.Width, RowHeight = UpgradePanelNodes.RowHeight;

    /// <summary>
    /// The height sum follows the list: two value rows with 14 each, then 160 + 14 = 174 for the
    /// skill. Adding or resizing a row means changing it too. The card sits inside a layout row of
    /// the same name, so its path is Skill/Skill.
    /// </summary>
    public static UiNode Panel() =>
        UpgradePanelNodes.Panel<PetUpgradeView>(340f, 1200f, "cw_shengji", 2f * (RowHeight + 14f) + 174f,
            [
                ValueRow("Attack", "lblAttack"),
                ValueRow("HP", "lblHP"),
                UiNode.Make("Skill").Size(0f, 160f).With<LayoutElement>(e => e.preferredHeight = 160f)
                    .Add(PetViewTemplate.SkillCard("Skill", Width - 80f)),
            ],
            Box("btnUpgrade", (Width - 460f) / 2f, 1010f, 460f, 160f).Image(C.Violet).Button().Add(
                Label("lblName", 0f, 12f, 460f, 70f, 52, C.Ink),
                Label("lblValue", 60f, 88f, 360f, 56f, 38, C.Ink).Add(
                    Box("icon", -10f, 3f, 50f, 50f).Image(C.Fragment, raycastTarget: false)),
                Dot()));
}
