/*
 * Builds the level-up screen and its two kinds of card as three separate trees, registered under
 * three paths. The screen's tree leaves "Grid" empty, and the cards are trees of their own, sized
 * by the same two constants that size the space around the grid. Within a card the child order
 * matters twice: later nodes draw over earlier ones, and they also decide whether a tap reaches
 * the button beneath.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the level-up screen, "Prefab/UI/UIView/LevelUpView", and of its two cards under "Prefab/UI/UIItem/":
/// a dimmed battle, the title window, the three cards stacked in the middle, the redraw button under them, and on
/// the challenges the learned-skill icons and the points still waiting above. A card is one big button; the lock
/// mark covers it, so a locked card takes no pick.
/// </summary>
public static class LevelUpViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.LevelUpView;
    /// <summary>
    /// The number of icon nodes the tree makes up front, named Icon0 to Icon11; a different count
    /// changes the row's width as well, at 80 for each icon plus 4 between neighbours.
    /// </summary>
    public const int LearnedIcons = 12;
    /// <summary>
    /// The card size also sets the list area: 3 × 300 + 120 = 1020 high, while three cards with two
    /// gaps of 40 take 980, which leaves 20 free above and below. A taller card grows the area
    /// towards the title window and the redraw button, whose positions are fixed.
    /// </summary>
    public const float CardWidth = 920f, CardHeight = 300f;

    public static readonly Color Card = new(0.17f, 0.20f, 0.30f);
    public static readonly Color CardEdge = new(0.48f, 0.56f, 0.78f);
    public static readonly Color HealCard = new(0.16f, 0.30f, 0.22f);
    public static readonly Color New = new(0.50f, 0.95f, 0.45f);
    /// <summary>
    /// At an alpha of 0.78 the card still shows faintly through its lock cover.
    /// </summary>
    public static readonly Color Lock = new(0.02f, 0.02f, 0.04f, 0.78f);

    /// <summary>
    /// The card paths are read from LevelUpView rather than spelled here, so the screen class and
    /// this registration share one key for each card.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, LevelUpView.SkillCardPath, SkillCard);
        UiTemplates.Register(registry, LevelUpView.HealCardPath, HealCardTree);
    }

    private static UiNode Tree()
    {
        var icons = new UiNode[LearnedIcons];
        // The icons start with their image disabled, so an icon with no skill yet draws nothing
        // instead of a blank white square, and they take no taps.
        for (var i = 0; i < LearnedIcons; i++)
            icons[i] = UiNode.Make("Icon" + i).At(0f, 0f, 80f, 80f).With<Image>(im => { im.enabled = false; im.raycastTarget = false; });
        // Positions count from the parent's centre unless an anchor is set: the list spans 550
        // down to -470, the title window sits above it from 705 to 575, and the button group below
        // it from -545 to -695. Moving or resizing one means checking these gaps again.
        return UiNode.Make(ViewName.LevelUpView).Fill().With<LevelUpView>().Add(
            DialogParts.Dim(),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("Extra").Anchor(0.5f, 1f).At(0f, -170f, 1000f, 220f).Add(
                    UiNode.Make("Anchor").Anchor(0.5f, 1f).At(0f, 0f, 1000f, 90f).With<HorizontalLayoutGroup>(h =>
                    {
                        h.spacing = 4f;
                        h.childAlignment = TextAnchor.MiddleCenter;
                    }).Add(icons),
                    UiNode.Make("lblRemain").Anchor(0.5f, 0f).At(0f, 40f, 1000f, 70f).Text("", 42, DialogColors.Soft)),
                UiNode.Make("Normal").Fill().Add(
                    UiNode.Make("GroupWindows").At(0f, 640f, 700f, 130f).With<CanvasGroup>().Image(DialogColors.PanelEdge, raycastTarget: false).Add(
                        UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(DialogColors.TitleBar, raycastTarget: false),
                        UiNode.Make("lblTitle").Fill().Text("", 68, DialogColors.Gold)),
                    UiNode.Make("GroupItems").At(0f, 40f, CardWidth + 40f, 3f * CardHeight + 120f).Add(
                        UiNode.Make("Scroll View").Fill().Add(
                            UiNode.Make("Viewport").Fill().Add(
                                UiNode.Make("Grid").Fill().With<VerticalLayoutGroup>(v =>
                                {
                                    // This gap is counted twice in the 120 spare units of
                                    // "GroupItems"; raising it above 60 would push three cards
                                    // past the area.
                                    v.spacing = 40f;
                                    v.childAlignment = TextAnchor.MiddleCenter;
                                })))),
                    UiNode.Make("BottomBtns").At(0f, -620f, 1000f, 150f).Add(
                        UiNode.Make("btnRefresh").At(0f, 0f, 460f, 130f).Image(DialogColors.Ok).Button().Add(
                            UiNode.Make("Text").Fill(24f, 0f, 150f, 0f).Text("", 46, DialogColors.Ink),
                            UiNode.Make("lblRefreshCount").Anchor(1f, 0.5f).At(-70f, 0f, 120f, 80f).Text("", 40, DialogColors.DarkInk))))));
    }

    /// <summary>
    /// The edge colour fills the whole card and "Inner" covers all but a rim of 5. The clear
    /// "btnOK" spans the card, and the pictures above it are no raycast targets, so taps on them
    /// still reach it; "picLock" comes last and keeps its raycast, which is what stops the pick.
    /// The level label hangs on the name's right edge and starts at 270 + 300 + 10 = 580; "lblNew"
    /// and "picUp" both hang on the level's right edge, at 750, so widening the name moves all
    /// three.
    /// </summary>
    private static UiNode SkillCard() =>
        UiNode.Make("LevelUpItem").At(0f, 0f, CardWidth, CardHeight).With<LevelUpItem>().Add(
            UiNode.Make("Animation").Fill().With<CanvasGroup>().Image(CardEdge, raycastTarget: false).Add(
                UiNode.Make("Inner").Fill(5f, 5f, 5f, 5f).Image(Card, raycastTarget: false),
                UiNode.Make("btnOK").Fill().Image(DialogColors.Clear).Button(),
                UiNode.Make("picIcon").Anchor(0f, 0.5f).At(40f, 0f, 200f, 200f).Image(Color.white, raycastTarget: false),
                UiNode.Make("picProp").Anchor(0f, 0.5f).At(180f, -80f, 64f, 64f).Image(Color.white, raycastTarget: false),
                // Long names ("Whirling Blades", and longer in other languages) shrink to one line instead of wrapping out of sight.
                UiNode.Make("lblName").Anchor(0f, 1f).At(270f, -24f, 300f, 76f).Text("", 52, DialogColors.Gold, TextAnchor.MiddleLeft, more: t =>
                {
                    t.horizontalOverflow = HorizontalWrapMode.Overflow;
                    t.resizeTextForBestFit = true;
                    t.resizeTextMinSize = 28;
                    t.resizeTextMaxSize = 52;
                }).Add(
                    UiNode.Make("lblLevel").Anchor(1f, 0.5f).Pivot(0f, 0.5f).At(10f, 0f, 170f, 70f).Text("", 42, DialogColors.Ink, TextAnchor.MiddleLeft).Add(
                        UiNode.Make("lblNew").Anchor(1f, 0.5f).Pivot(0f, 0.5f).At(0f, 0f, 120f, 60f).Text("", 40, New, TextAnchor.MiddleLeft),
                        UiNode.Make("picUp").Anchor(1f, 0.5f).Pivot(0f, 0.5f).At(0f, 0f, 84f, 48f).Image(New, raycastTarget: false).Add(
                            UiNode.Make("Arrow").Fill().Text("UP", 34, DialogColors.DarkInk)))),
                UiNode.Make("lblInfoDes").Anchor(0f, 1f).Pivot(0f, 1f).At(270f, -108f, 610f, 170f).Text("", 36, DialogColors.Soft, TextAnchor.UpperLeft),
                UiNode.Make("picMax").Anchor(1f, 1f).At(-70f, -50f, 110f, 60f).Image(DialogColors.Close, raycastTarget: false).Add(
                    UiNode.Make("Text").Fill().Text("MAX", 36, DialogColors.Ink)),
                UiNode.Make("picLock").Fill().Image(Lock).Add(
                    UiNode.Make("Text").Fill().Text("LOCKED", 64, DialogColors.Soft))));

    /// <summary>
    /// Same size, rim and clear button as the skill card, so either kind fits the same list. It has
    /// no level, mark or lock nodes, so code that looks up "picLock" or "lblName" must not expect
    /// them here.
    /// </summary>
    private static UiNode HealCardTree() =>
        UiNode.Make("LevelUpLastItem").At(0f, 0f, CardWidth, CardHeight).With<LevelUpLastItem>().Add(
            UiNode.Make("Animation").Fill().With<CanvasGroup>().Image(CardEdge, raycastTarget: false).Add(
                UiNode.Make("Inner").Fill(5f, 5f, 5f, 5f).Image(HealCard, raycastTarget: false),
                UiNode.Make("btnOK").Fill().Image(DialogColors.Clear).Button(),
                UiNode.Make("picIcon").Anchor(0f, 0.5f).At(40f, 0f, 200f, 200f).Image(Color.white, raycastTarget: false),
                UiNode.Make("lblOtherDes").Fill(60f, 20f, 60f, 20f).Text("", 52, DialogColors.Ink)));
}
