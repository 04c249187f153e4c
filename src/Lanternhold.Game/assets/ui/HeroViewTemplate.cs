/*
 * Lays out the hero screen as a tree of named nodes and registers it with the layouts it needs.
 * Register hands over the builder methods; Tree then joins the parts made by Hero, HeroList and
 * Buttons and appends the level-up and trial panels last, so that they draw over the rest. The two
 * cell layouts are registered apart from the screen, under paths of their own. Positions are fixed
 * numbers measured from the top left, so the sections have to be moved together.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the hero screen, "Prefab/UI/UIView/HeroView", between the lobby's top and bottom bars: name, level
/// and description at the top, the hero's stage with the trial button, the skills and level bonus beneath it, the
/// portrait carousel and the three buttons at the bottom, and the level-up and trial panels over it all.
/// </summary>
public static class HeroViewTemplate
{
    /// <summary>
    /// Ends in the same ViewName.HeroView that Tree gives its root node.
    /// </summary>
    public const string Path = ViewManager.DefaultResPath + ViewName.HeroView;
    /// <summary>
    /// PortraitSize goes to both the carousel and its cell, which keeps the two in step.
    /// </summary>
    public const float PortraitSize = 180f, PortraitSpacing = 24f;

    /// <summary>Registers the screen, its two cells and the heroes' display models.</summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        // Both cell paths end in the class name through nameof, so renaming either class also
        // changes the path it is found under.
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(HeroSelectItem), SelectItem);
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(HeroBaseSkillItem), BaseSkillItem);
        HeroUpgradeViewTemplate.Register(registry);
        HeroModelTemplates.Register(registry);
        HeroInfoViewTemplate.Register(registry);
    }

    /// <summary>
    /// Siblings draw in the order they are added. The stage and the "Windows" box share a centre
    /// line (90 + 900 / 2 = 540 and 265 + 550 / 2 = 540) and both end at 945, so the hero stands on
    /// the stage's lower edge.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(ViewName.HeroView).Fill().With<HeroView>().Add(
            UiNode.Make("Background").Fill().Image(C.Backdrop),
            Group(UiNode.Make("Content").Fill()).Add(
                UiNode.Make("GroupWindows").Fill().Add(
                    Box("Stage", 90f, 385f, 900f, 560f).Image(C.Stage, raycastTarget: false).Add(
                        UiNode.Make("Floor").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 150f).Image(C.StageFloor, raycastTarget: false)),
                    Group(Box("Windows", 265f, 395f, 550f, 550f))),
                Group(UiNode.Make("GroupHero").Fill()).Add(
                    UiNode.Make("picKuang").Fill().Add(
                        Label("lblTitle", 0f, 155f, 1080f, 80f, 56, C.Gold),
                        UiNode.Make("HeroInfo").Fill().Add(Hero(), HeroList()),
                        Group(Box("BottomBtns", 0f, 1455f, 1080f, 200f)).Add(Buttons()))),
                HeroUpgradeViewTemplate.Panel(),
                HeroTrailViewTemplate.Panel()));

    /// <summary>
    /// The sections stack with small gaps: TopInfo 235 to 380, Model 395 to 945, BaseSkill 955 to
    /// 1155, BottomInfo 1165 to 1237, then the carousel from 1245. Making one taller means shifting
    /// those below it.
    /// </summary>
    private static UiNode Hero() =>
        Group(UiNode.Make("Hero").Fill()).Add(
            Box("TopInfo", 60f, 235f, 960f, 145f).Add(
                Label("lblName", 0f, 0f, 960f, 76f, 56, C.Ink, TextAnchor.MiddleLeft).Add(
                    Label("lblLv", 560f, 0f, 400f, 76f, 46, C.Gold, TextAnchor.MiddleRight)),
                Label("lblHeroInfo", 0f, 80f, 850f, 64f, 34, C.Dim, TextAnchor.MiddleLeft, more: Wrap),
                Button("btnInfo", 880f, 78f, 80f, 64f, C.Blue, "i", 44)),
            Box("Model", 265f, 395f, 550f, 550f),
            Button("btnTrail", 720f, 850f, 250f, 80f, C.Green, "", 42),
            Box("BaseSkill", 60f, 955f, 960f, 200f).Image(C.Panel).Add(
                Label("lblSkillProp", 30f, 8f, 300f, 56f, 38, C.Gold, TextAnchor.MiddleLeft).Add(
                    Box("Image", 230f, 3f, 50f, 50f).Image(C.IconSlot, raycastTarget: false)),
                Box("SkillParent", 30f, 64f, 900f, 130f).With<HorizontalLayoutGroup>(h =>
                {
                    // With the 260 width of BaseSkillItem, three cells take 3 * 260 + 2 * 24 = 828
                    // of the 900 available; a fourth would overrun it.
                    h.spacing = 24f;
                    h.childAlignment = TextAnchor.MiddleLeft;
                })),
            Box("BottomInfo", 60f, 1165f, 960f, 72f).Image(C.Row).Add(
                UiNode.Make("lblBonusInfo").Fill(24f, 0f, 24f, 0f).Text("", 40, C.Gold)));

    private static UiNode HeroList() =>
        Group(Box("HeroList", 0f, 1245f, 1080f, 205f)).Add(ModelScreenNodes.Carousel("HeroList", PortraitSize, PortraitSpacing));

    /// <summary>
    /// "btnSelect" and "Selected" fill the same rectangle, and the unlock button is given the same
    /// 560. While several are active the later one covers the earlier. "Selected" has no Button, so
    /// it only shows a state.
    /// </summary>
    private static UiNode[] Buttons() =>
    [
        ModelScreenNodes.UpgradeButton(70f),
        Button("btnSelect", 560f, 20f, 450f, 160f, C.Blue, "Select", 52),
        Box("Selected", 560f, 20f, 450f, 160f).Image(C.Grey).Add(
            UiNode.Make("lblName").Fill().Text("Selected", 52, C.Ink)),
        ModelScreenNodes.UnlockButton(560f),
    ];

    private static UiNode SelectItem() =>
        ModelScreenNodes.SelectItem<HeroSelectItem>(nameof(HeroSelectItem), PortraitSize, 30, "IN BATTLE");

    /// <summary>
    /// Only the icon is a button; the label starts at 130, 10 past the icon, and fills the cell to
    /// 260.
    /// </summary>
    private static UiNode BaseSkillItem() =>
        UiNode.Make(nameof(HeroBaseSkillItem)).Size(260f, 140f).With<HeroBaseSkillItem>().Add(
            Box("picIcon", 0f, 10f, 120f, 120f).Image(C.Row).Button(),
            Label("lblName", 130f, 10f, 130f, 120f, 32, C.Ink, TextAnchor.MiddleLeft));
}
