/*
 * Assembles the defeat screen from the frame shared with other result screens, the rewards and
 * details blocks of WinViewTemplate, and its own row of shortcuts and confirm button. A change to
 * those two blocks in WinViewTemplate therefore shows here too. Register adds the layout and also
 * the result atlas, from which the hero shortcut takes its picture.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Screens.Shop;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the defeat screen, "Prefab/UI/UIView/LoseView": the banner, the rewards row and the battle's figures
/// as on the victory screen, four shortcuts to get stronger, and the confirm button.
/// </summary>
public static class LoseViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + LoseView.ViewName;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        ResultArt.RegisterAtlas();
    }

    private static UiNode Tree() =>
        ResultViewParts.Frame<LoseView>(LoseView.ViewName, "fx_ui_lose", ResultArt.LoseBanner,
            WinViewTemplate.Rewards(),
            WinViewTemplate.Details(),
            Strongers(),
            LiveOpsLayout.Button("btnConfirm", "", LiveOpsColors.Claim, 44)
                .Anchor(0.5f, 0f).Pivot(0.5f, 0f).At(0f, 60f, 360f, 120f).With<CanvasGroup>());

    /// <summary>
    /// The row fits its box by these numbers: four shortcuts of 200 and three gaps of 20 make 860
    /// of the 900 wide. The title takes the top 60 and the row starts 70 down, so 230 is left for
    /// shortcuts 220 high.
    /// </summary>
    private static UiNode Strongers() =>
        UiNode.Make("Strongers").Anchor(0.5f, 0.5f).Pivot(0.5f, 1f).At(0f, -220f, 900f, 300f).With<CanvasGroup>().Add(
            UiNode.Make("lblStrongerTitle").TopBand(60f).Text("", 40, LiveOpsColors.Title),
            UiNode.Make("Stronger").Fill(0f, 0f, 0f, 70f)
                .With<HorizontalLayoutGroup>(h =>
                {
                    h.spacing = 20f;
                    h.childAlignment = TextAnchor.MiddleCenter;
                })
                .Add(
                    // The shop's three chests, in the order the shortcuts open their sections, then the heroes.
                    Shortcut("1", ShopArt.Chest(ShopBillingItemChest.WeaponChest), Item.ItemsAtlas),
                    Shortcut("2", ShopArt.Chest(ShopBillingItemChest.ArmourChest), Item.ItemsAtlas),
                    Shortcut("3", ShopArt.Chest(ShopBillingItemChest.GemChest), Item.ItemsAtlas),
                    Shortcut("4", ResultArt.HeroMark, ResultArt.Atlas)));

    /// <summary>
    /// The button is the 160 square "picIcon", not the whole shortcut, so the name below it is
    /// outside the button. The picture is inset by 20 to 120 a side, and its last argument turns
    /// its raycast off so that taps fall through to the button.
    /// </summary>
    private static UiNode Shortcut(string name, string sprite, string atlas) =>
        UiNode.Make(name).Size(200f, 220f).Add(
            UiNode.Make("picIcon").Anchor(0.5f, 1f).Pivot(0.5f, 1f).At(0f, 0f, 160f, 160f).Image(LiveOpsColors.Slot).Button().Add(
                UiNode.Make("pic").Fill(20f, 20f, 20f, 20f).Image(Color.white, sprite, atlas, false)),
            UiNode.Make("lblName").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 0f).Size(0f, 56f).Text("", 32, LiveOpsColors.Ink, more: t =>
            {
                // The name is as wide as the shortcut, 200, so longer translations shrink from 32
                // down to 22 to fit.
                t.resizeTextForBestFit = true;
                t.resizeTextMinSize = 22;
                t.resizeTextMaxSize = 32;
            }));
}
