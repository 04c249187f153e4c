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
/// Layout of the hero screen, "Prefab/UI/UIView/HeroView": the hero's stage at the top, name, level and skills
/// beneath it, the portrait carousel and the three buttons at the bottom, and the level-up panel over it all.
/// </summary>
public static class HeroViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.HeroView;
    public const float PortraitSize = 180f, PortraitSpacing = 24f;
    /// <summary>
    /// The top of the level-up and unlock buttons: the hero and pet screens open under the lobby's bars, so their
    /// buttons end where the tab bar begins.
    /// </summary>
    public const float BottomBtnsTop = 1920f - MainViewTemplate.BottomHeight - 200f;

    /// <summary>Registers the screen, its two cells and the heroes' display models.</summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(HeroSelectItem), SelectItem);
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(HeroBaseSkillItem), BaseSkillItem);
        HeroUpgradeViewTemplate.Register(registry);
        HeroModelTemplates.Register(registry);
    }

    private static UiNode Tree() =>
        UiNode.Make(ViewName.HeroView).Fill().With<HeroView>().Add(
            UiNode.Make("Background").Fill().Image(C.Backdrop),
            Group(UiNode.Make("Content").Fill()).Add(
                UiNode.Make("GroupWindows").Fill().Add(
                    Box("Stage", 90f, 330f, 900f, 570f).Image(C.Stage, raycastTarget: false).Add(
                        UiNode.Make("Floor").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 150f).Image(C.StageFloor, raycastTarget: false)),
                    Group(Box("Windows", 270f, 350f, 540f, 540f))),
                Group(UiNode.Make("GroupHero").Fill()).Add(
                    UiNode.Make("picKuang").Fill().Add(
                        Label("lblTitle", 0f, 40f, 1080f, 110f, 68, C.Gold),
                        UiNode.Make("HeroInfo").Fill().Add(Hero(), HeroList()),
                        Group(Box("BottomBtns", 0f, BottomBtnsTop, 1080f, 200f)).Add(Buttons()))),
                HeroUpgradeViewTemplate.Panel()));

    private static UiNode Hero() =>
        Group(UiNode.Make("Hero").Fill()).Add(
            Box("TopInfo", 60f, 170f, 960f, 160f).Add(
                Label("lblName", 0f, 0f, 960f, 80f, 60, C.Ink, TextAnchor.MiddleLeft).Add(
                    Label("lblLv", 560f, 0f, 400f, 80f, 48, C.Gold, TextAnchor.MiddleRight)),
                Label("lblHeroInfo", 0f, 84f, 960f, 70f, 36, C.Dim, TextAnchor.UpperLeft)),
            Box("Model", 270f, 350f, 540f, 540f),
            Box("BaseSkill", 60f, 920f, 960f, 230f).Image(C.Panel).Add(
                Label("lblSkillProp", 30f, 14f, 300f, 56f, 38, C.Gold, TextAnchor.MiddleLeft).Add(
                    Box("Image", 230f, 3f, 50f, 50f).Image(C.IconSlot, raycastTarget: false)),
                Box("SkillParent", 30f, 78f, 900f, 140f).With<HorizontalLayoutGroup>(h =>
                {
                    h.spacing = 24f;
                    h.childAlignment = TextAnchor.MiddleLeft;
                })),
            Box("BottomInfo", 60f, 1162f, 960f, 76f).Image(C.Row).Add(
                UiNode.Make("lblBonusInfo").Fill(24f, 0f, 24f, 0f).Text("", 40, C.Gold)));

    private static UiNode HeroList() =>
        Group(Box("HeroList", 0f, 1260f, 1080f, 220f)).Add(ModelScreenNodes.Carousel("HeroList", PortraitSize, PortraitSpacing));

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

    private static UiNode BaseSkillItem() =>
        UiNode.Make(nameof(HeroBaseSkillItem)).Size(260f, 140f).With<HeroBaseSkillItem>().Add(
            Box("picIcon", 0f, 10f, 120f, 120f).Image(C.Row).Button(),
            Label("lblName", 130f, 10f, 130f, 120f, 32, C.Ink, TextAnchor.MiddleLeft));
}
