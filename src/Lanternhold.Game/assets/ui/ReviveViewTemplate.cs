/*
 * Builds the revive popup out of nodes and registers it together with the atlas its ring is drawn
 * from. Register passes Tree as a delegate, so the tree is not made during registration. Tree
 * takes the captions of both revive buttons from Label, and leaves the texts other than the close
 * button's X empty.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the revive popup, "Prefab/UI/UIView/ReviveView": the window (one group, faded out on the way to the lose
/// screen) with the countdown ring and its number, the close button, and the video and gem revive buttons at the bottom.
/// </summary>
public static class ReviveViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ReviveView.ViewName;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        // The ring in the tree is a picture from ResultArt.Atlas, so the atlas is registered along
        // with the layout that needs it.
        ResultArt.RegisterAtlas();
    }

    /// <summary>
    /// The ring and the countdown number share the centre (0, 120), so moving one means moving the
    /// other. UICountDown sits on the number's own node and takes that node's Text as its label.
    /// The number and BestTime start inactive. The revive buttons, 410 wide at -225 and 225, leave
    /// 40 units between them.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(ReviveView.ViewName).Fill().With<ReviveView>().Add(
            LiveOpsLayout.Backdrop("Background"),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("Window").Anchor(0.5f, 0.5f).At(0f, 0f, 980f, 1500f).With<CanvasGroup>().Add(
                    UiNode.Make("bg").Anchor(0.5f, 0.5f).At(0f, 120f, 700f, 700f).Image(Color.white, ResultArt.ReviveRing, ResultArt.Atlas, false),
                    UiNode.Make("BestTime").Anchor(0.5f, 0.5f).At(0f, 460f, 800f, 90f).Active(false).Add(
                        UiNode.Make("lblBestDes").Fill().Text("", 40, LiveOpsColors.Title)),
                    UiNode.Make("lblCountDown").Anchor(0.5f, 0.5f).At(0f, 120f, 400f, 300f).Text("", 220, LiveOpsColors.Title)
                        .With<UICountDown>(c => c.lblCountDown = c.GetComponent<Text>()).Active(false),
                    LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52), 40f, 40f, 110f, 110f),
                    UiNode.Make("BottomBtns").Anchor(0.5f, 0.5f).At(0f, -564f, 900f, 200f).With<CanvasGroup>().Add(
                        UiNode.Make("btnAdRevive").Anchor(0.5f, 0.5f).At(-225f, 0f, 410f, 150f).Image(LiveOpsColors.Refresh).Button().Add(
                            Label()),
                        UiNode.Make("btnGemRevive").Anchor(0.5f, 0.5f).At(225f, 0f, 410f, 150f).Image(LiveOpsColors.Claim).Button().Add(
                            Label(),
                            UiNode.Make("Image").Anchor(0.5f, 0f).At(0f, 8f, 240f, 56f).Add(
                                UiNode.Make("picGem").Anchor(0f, 0.5f).At(30f, 0f, 52f, 52f)
                                    .Image(Color.white, "icon_gem1", Data.Item.ItemsAtlas, raycastTarget: false),
                                UiNode.Make("lblGemCost").Anchor(0.5f, 0.5f).At(30f, 0f, 150f, 56f).Text("", 40, LiveOpsColors.Ink)))))));

    /// <summary>
    /// Stretches across the top of its button, 20 units narrower: 390 in a 410-wide one. Best fit
    /// may shrink a long caption from 40 down to 28, and the text takes no raycasts, so a press on
    /// it reaches the button.
    /// </summary>
    private static UiNode Label() =>
        UiNode.Make("Text").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 1f).Pos(0f, -8f).Size(-20f, 80f).Text("", 40, LiveOpsColors.Ink,
            more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 28; t.resizeTextMaxSize = 40; t.raycastTarget = false; });
}
