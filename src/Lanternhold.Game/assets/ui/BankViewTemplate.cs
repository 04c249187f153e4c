/*
 * Builds the piggy-bank screen from small helper methods, one each for the picture area, the pig,
 * the bar's ticks and the pay-out button, and registers the result under the view's path. Looks
 * that depend on state are not switched by code here. Instead, nodes carry a SelectActive with the
 * value they stand for, linked to a Selector under the "Selector" node. Those links are path
 * strings such as "Selector/Full", so renaming or moving a selector node means changing each
 * string that names it.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Bank;
using Lanternhold.Game.Shell.Selectors;
using Tinloom;
using Lanternhold.Game.Assets.Animation;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the piggy-bank screen, "Prefab/UI/UIView/BankView": the bank drawn from shapes with a coin over its
/// slot and a "full" bubble once full, the five-step bar with its cursor, and the pay-out button whose face
/// changes once the bank is full. The three selectors drive these looks.
/// </summary>
public static class BankViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + BankView.ViewName;
    /// <summary>
    /// The bar's back, fill and ticks take their widths from this value, so changing it keeps them
    /// in step; the panel around them is a fixed 940 wide.
    /// </summary>
    public const float BarWidth = 640f;

    private static readonly Color Pig = new(0.93f, 0.55f, 0.62f);
    private static readonly Color PigDark = new(0.72f, 0.36f, 0.44f);
    /// <summary>
    /// Used for both the coin over the slot and the bar's fill, so a change recolours both.
    /// </summary>
    private static readonly Color Coin = new(0.98f, 0.80f, 0.28f);

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// The fill is 8 narrower and 8 lower than the back, which leaves a rim of 4 around it. The
    /// cursor is a child of the fill and starts at its left end. Changing fillAmount alters how
    /// much is painted, not the node's size, so the cursor has to be moved separately.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(BankView.ViewName).Fill().With<BankView>().Add(
            LiveOpsLayout.Backdrop("Background"),
            UiNode.Make("Selector").Add(
                UiNode.Make("Full").With<Selector>(),
                UiNode.Make("CanBuy").With<Selector>(),
                UiNode.Make("Count").With<Selector>()),
            UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 0f, 940f, 1180f).Image(LiveOpsColors.Panel).With<CanvasGroup>().Add(
                LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52), 24f, 24f, 100f, 100f),
                Background(),
                UiNode.Make("Bar").Anchor(0.5f, 0.5f).At(0f, -250f, BarWidth + 40f, 160f).Add(
                    UiNode.Make("back").Anchor(0.5f, 1f).At(0f, 0f, BarWidth, 48f).Image(LiveOpsColors.BarBack, raycastTarget: false),
                    UiNode.Make("up").Anchor(0.5f, 1f).At(0f, -4f, BarWidth - 8f, 40f).With<Image>(i =>
                    {
                        i.color = Coin;
                        i.raycastTarget = false;
                        // fillAmount only crops an image of the Filled type; with the horizontal
                        // method, 0 draws an empty bar and 1 a full one.
                        i.type = ImageType.Filled;
                        i.fillMethod = FillMethod.Horizontal;
                        i.fillAmount = 0f;
                    }).Add(
                        UiNode.Make("cursor").Anchor(0f, 0.5f).At(0f, 0f, 56f, 56f).Image(LiveOpsColors.Title, raycastTarget: false)),
                    Ticks(),
                    UiNode.Make("lblCount").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 0f).Size(0f, 60f).Text("", 36, LiveOpsColors.Ink,
                        more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 28; t.resizeTextMaxSize = 36; })),
                Purchase()));

    /// <summary>
    /// The bubble waits for the value 1 on Selector/Full, the same selector and value as the coin
    /// in PigPicture, so the two appear together. The drawn pig is a child of the node that carries
    /// the skeleton animation, so it moves and hides with that node.
    /// </summary>
    private static UiNode Background() =>
        UiNode.Make("BG").Anchor(0.5f, 1f).At(0f, -60f, 900f, 700f).Add(
            UiNode.Make("Text").Anchor(0.5f, 1f).At(0f, -20f, 600f, 90f).Text("Piggy Bank", 58, LiveOpsColors.Title),
            UiNode.Make("Spine").Anchor(0.5f, 0.5f).At(0f, -40f, 420f, 340f).With<SkeletonAnimation>(v => v.skeletonData = WidgetEffects.BankPig).Add(PigPicture()),
            UiNode.Make("Bubble").Anchor(1f, 1f).At(-110f, -140f, 220f, 110f).Image(LiveOpsColors.Ink, raycastTarget: false)
                .With<SelectActive>(a => a.Value = 1).Link<SelectActive, Selector>("Selector/Full", (l, s) => l.selector = s)
                .Add(UiNode.Make("lblFull").Fill().Text("Full!", 46, LiveOpsColors.Close)));

    /// <summary>The bank: body, ear, snout, legs and the coin slot; a coin waits over the slot once it is full.</summary>
    private static UiNode PigPicture()
    {
        // Order matters, as later nodes cover earlier ones. The legs are 70 high and the body
        // starts 40 up, so the body hides their top 30. The coin starts 30 above the top edge and
        // is 70 high, so its lower edge meets the slot, which begins 40 below.
        return UiNode.Make("Pig").Fill().Add(
            UiNode.Make("LegBack").Anchor(0.3f, 0f).At(0f, 0f, 60f, 70f).Image(PigDark, raycastTarget: false),
            UiNode.Make("LegFront").Anchor(0.7f, 0f).At(0f, 0f, 60f, 70f).Image(PigDark, raycastTarget: false),
            UiNode.Make("Body").Fill(20f, 40f, 20f, 40f).Image(Pig, raycastTarget: false),
            UiNode.Make("Ear").Anchor(0.25f, 1f).At(0f, -20f, 70f, 70f).Image(PigDark, raycastTarget: false),
            UiNode.Make("Snout").Anchor(1f, 0.55f).At(-10f, 0f, 90f, 80f).Image(PigDark, raycastTarget: false).Add(
                UiNode.Make("Nose1").Anchor(0.3f, 0.5f).At(0f, 0f, 16f, 24f).Image(LiveOpsColors.Slot, raycastTarget: false),
                UiNode.Make("Nose2").Anchor(0.7f, 0.5f).At(0f, 0f, 16f, 24f).Image(LiveOpsColors.Slot, raycastTarget: false)),
            UiNode.Make("Eye").Anchor(0.72f, 0.72f).At(0f, 0f, 24f, 24f).Image(LiveOpsColors.Slot, raycastTarget: false),
            UiNode.Make("Slot").Anchor(0.5f, 1f).At(0f, -40f, 160f, 18f).Image(LiveOpsColors.Slot, raycastTarget: false),
            UiNode.Make("Coin").Anchor(0.5f, 1f).At(0f, 30f, 70f, 70f).Image(Coin, raycastTarget: false)
                .With<SelectActive>(a => a.Value = 1).Link<SelectActive, Selector>("Selector/Full", (l, s) => l.selector = s));
    }

    /// <summary>Marks at each of the five steps along the bar.</summary>
    private static UiNode Ticks()
    {
        // As wide as the bar's back, so that a fraction of this node's width marks the same place
        // on the bar.
        var ticks = UiNode.Make("Ticks").Anchor(0.5f, 1f).At(0f, -50f, BarWidth, 30f);
        // Starts at 1 because the empty end needs no mark. With five steps, i = 1 gives 0.2, which
        // is 128 along the 640 bar, and i = 5 gives 1, the right end. Without the float cast,
        // integer division would put every mark but the last at 0.
        for (var i = 1; i <= BankView.Steps; i++)
            ticks.Add(UiNode.Make("t" + i.ToString(CultureInfo.InvariantCulture)).Anchor(i / (float)BankView.Steps, 0.5f)
                .At(-2f, 0f, 4f, 20f).Image(LiveOpsColors.Soft, raycastTarget: false));
        return ticks;
    }

    /// <summary>
    /// Ready stands for 1 and Locked for 0 on the same selector, so one face shows at a time. The
    /// Button sits on their parent and is there under either face. Both faces have a child named
    /// lblName, so a lookup needs the face's name in its path.
    /// </summary>
    private static UiNode Purchase() =>
        UiNode.Make("btnPurchase").Anchor(0.5f, 0f).At(0f, 70f, 460f, 140f).Image(LiveOpsColors.Claim).Button()
            .Add(
                UiNode.Make("Ready").Fill().With<SelectActive>(a => a.Value = 1)
                    .Link<SelectActive, Selector>("Selector/CanBuy", (l, s) => l.selector = s).Add(
                        UiNode.Make("picGem").Anchor(0f, 0.5f).At(50f, 0f, 80f, 80f).Image(Color.white, "icon_gem1", Item.ItemsAtlas, raycastTarget: false),
                        UiNode.Make("lblName").Fill(140f, 0f, 20f, 0f).Text("Collect", 46, LiveOpsColors.Ink, TextAnchor.MiddleLeft)),
                UiNode.Make("Locked").Fill().Image(LiveOpsColors.Tab, raycastTarget: false).With<SelectActive>(a => a.Value = 0)
                    .Link<SelectActive, Selector>("Selector/CanBuy", (l, s) => l.selector = s).Add(
                        UiNode.Make("lblName").Fill(20f, 0f, 20f, 0f).Text("Not full yet", 40, LiveOpsColors.Soft)));
}
