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
/// Layout of the pet screen, "Prefab/UI/UIView/PetView", between the lobby's top and bottom bars: the title and
/// close button, the pet on its stage with name and level, the select and summon buttons, base attributes and
/// skill, the portrait carousel, the level-up and unlock buttons, and the level-up panel over it all.
/// </summary>
public static class PetViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.PetView;
    public const float PortraitSize = 170f;

    /// <summary>Registers the screen, its cell and the pets' display models.</summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, UIItemBase.ResPath + nameof(PetSelectItem), SelectItem);
        PetModelTemplates.Register(registry);
    }

    /// <summary>
    /// The top of the level-up and unlock buttons: the pet screen opens under the lobby's bars, so its buttons end
    /// where the tab bar begins.
    /// </summary>
    public const float BottomBtnsTop = 1920f - MainViewTemplate.BottomHeight - 200f;

    /// <summary>The top of the title and close button, just under the lobby's top bar and its More button.</summary>
    public const float TitleTop = MainViewTemplate.TopHeight + 5f;

    private static UiNode Tree() =>
        UiNode.Make(ViewName.PetView).Fill().With<PetView>().Add(
            UiNode.Make("Background").Fill().Image(C.Backdrop),
            Group(UiNode.Make("Content").Fill()).Add(
                Group(UiNode.Make("GroupPanel").Fill()).Add(
                    UiNode.Make("picKuang").Fill().Add(
                        Label("lblTitle", 0f, TitleTop, 1080f, 80f, 56, C.Gold),
                        Button("btnClose", 960f, TitleTop, 90f, 80f, C.Close, "X", 48),
                        UiNode.Make("PetInfo").Fill().Add(Pet(), PetList()),
                        Group(Box("BottomBtns", 0f, BottomBtnsTop, 1080f, 200f)).Add(
                            ModelScreenNodes.UpgradeButton(315f),
                            ModelScreenNodes.UnlockButton(315f)))),
                PetUpgradeViewTemplate.Panel(),
                PetSummonViewTemplate.Panel()));

    private static UiNode Pet() =>
        Group(UiNode.Make("Pet").Fill()).Add(
            Box("Stage", 90f, 245f, 900f, 440f).Image(C.Stage, raycastTarget: false).Add(
                UiNode.Make("Floor").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 130f).Image(C.StageFloor, raycastTarget: false)),
            Box("TopInfo", 130f, 260f, 820f, 80f).Add(
                Label("lblName", 0f, 0f, 820f, 80f, 56, C.Ink, TextAnchor.MiddleLeft).Add(
                    Label("lblLv", 420f, 0f, 400f, 80f, 46, C.Gold, TextAnchor.MiddleRight))),
            Box("Model", 350f, 325f, 380f, 360f),
            // Side by side: choose the pet, or open the summon panel.
            Box("Mid", 90f, 700f, 900f, 120f).With<HorizontalLayoutGroup>(h =>
            {
                h.spacing = 40f;
                h.childAlignment = TextAnchor.MiddleCenter;
            }).Add(
                Button("btnSelect", 0f, 0f, 430f, 120f, C.Blue, "", 50),
                Button("btnSummon", 470f, 0f, 430f, 120f, C.Green, "", 50)),
            Box("BottomInfo", 60f, 835f, 960f, 400f).Image(C.Panel).Add(
                Label("lblBaseTitle", 30f, 14f, 600f, 56f, 38, C.Gold, TextAnchor.MiddleLeft),
                Box("BaseGroups", 30f, 74f, 900f, 70f).Add(
                    Box("Attack", 0f, 0f, 430f, 70f).Image(C.Row).Add(
                        Label("lblAttack", 20f, 0f, 260f, 70f, 36, C.Ink, TextAnchor.MiddleLeft),
                        Label("lblCurValue", 270f, 0f, 140f, 70f, 40, C.Green, TextAnchor.MiddleRight)),
                    Box("HP", 470f, 0f, 430f, 70f).Image(C.Row).Add(
                        Label("lblHP", 20f, 0f, 260f, 70f, 36, C.Ink, TextAnchor.MiddleLeft),
                        Label("lblCurValue", 270f, 0f, 140f, 70f, 40, C.Green, TextAnchor.MiddleRight))),
                Label("lblSkillTitle", 30f, 160f, 600f, 56f, 38, C.Gold, TextAnchor.MiddleLeft),
                Box("SkillGroups", 30f, 220f, 900f, 160f).Add(SkillCard("Skill", 900f))));

    /// <summary>A skill's icon, name with level, and description.</summary>
    public static UiNode SkillCard(string name, float width) =>
        Box(name, 0f, 0f, width, 160f).Image(C.Row).Add(
            Box("Mask", 16f, 20f, 120f, 120f).With<RectMask2D>().Add(
                UiNode.Make("picIcon").Fill().Image(C.IconSlot, raycastTarget: false)),
            Label("lblName", 156f, 14f, width - 180f, 56f, 38, C.Ink, TextAnchor.MiddleLeft).Add(
                Label("lblLevel", width - 400f, 0f, 220f, 56f, 34, C.Gold, TextAnchor.MiddleRight)),
            Label("lblDes", 156f, 74f, width - 180f, 76f, 30, C.Dim, TextAnchor.UpperLeft));

    private static UiNode PetList() =>
        Box("PetList", 0f, 1250f, 1080f, 210f).Add(ModelScreenNodes.Carousel("PetList", PortraitSize, 24f));

    private static UiNode SelectItem() =>
        ModelScreenNodes.SelectItem<PetSelectItem>(nameof(PetSelectItem), PortraitSize, 28, "IN USE",
            UiNode.Make("lblLevel").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 1f).Size(0f, 36f).Text("", 26, C.Ink));
}
