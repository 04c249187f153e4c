using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Heroes;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the hero chooser, the map's child "Content/SelectHeroView": the picked hero's name and model on a stage,
/// its attack, HP and speed bars and base skills, then the lock conditions, the portrait carousel and the play or
/// buy button; a hero description panel and a skill description panel go over it all. It fits between the lobby's
/// bars and starts hidden.
/// </summary>
public static class SelectHeroViewTemplate
{
    public const float PortraitSize = 180f, PortraitSpacing = 24f;

    public static readonly Color Attack = new(0.90f, 0.42f, 0.30f);
    public static readonly Color Health = new(0.36f, 0.78f, 0.42f);
    public static readonly Color Speed = new(0.40f, 0.70f, 0.95f);

    public static UiNode Panel() =>
        UiNode.Make("SelectHeroView").Fill().With<SelectHeroView>().Active(false).Add(
            UiNode.Make("Backdrop").Fill().Image(C.Backdrop),
            UiNode.Make("CharacterInfo").Fill().Add(Hero(), Props(), BaseSkills()),
            UiNode.Make("SelectHero").Fill().Add(Choice()),
            HeroInfo(),
            SkillInfo());

    private static UiNode Hero() =>
        UiNode.Make("Hero").Fill().Add(
            Box("Stage", 90f, 255f, 900f, 500f).Image(C.Stage, raycastTarget: false).Add(
                UiNode.Make("Floor").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 130f).Image(C.StageFloor, raycastTarget: false)),
            Label("lblName", 60f, 165f, 800f, 80f, 56, C.Ink, TextAnchor.MiddleLeft),
            Button("btnInfo", 910f, 170f, 80f, 70f, C.Blue, "i", 48),
            Box("Model", 290f, 255f, 500f, 500f),
            Box("ProficiencyBar", 90f, 745f, 900f, 10f).Image(C.Row, raycastTarget: false).Active(false).Add(
                UiNode.Make("picProgress").Fill().Image(C.Gold, raycastTarget: false)));

    private static UiNode Props() =>
        Box("Prop", 90f, 775f, 900f, 190f).Add(
            Prop("Damage", 0f, Attack), Prop("MaxHp", 64f, Health), Prop("Speed", 128f, Speed));

    /// <summary>One property row: its text, then a bar filled to the share of the strongest hero.</summary>
    private static UiNode Prop(string name, float top, Color fill) =>
        Box(name, 0f, top, 900f, 56f).Add(
            Label("lblDes", 0f, 0f, 330f, 56f, 36, C.Ink, TextAnchor.MiddleLeft),
            Box("BarBottom", 340f, 14f, 560f, 28f).Image(C.Row, raycastTarget: false).Add(
                UiNode.Make("BarTop").Fill().With<Image>(i =>
                {
                    i.color = fill;
                    i.raycastTarget = false;
                    i.type = ImageType.Filled;
                    i.fillMethod = FillMethod.Horizontal;
                    i.fillAmount = 0f;
                })));

    private static UiNode BaseSkills() =>
        Box("BaseSkill", 60f, 975f, 960f, 200f).Image(C.Panel).Add(
            Label("lblBaseTitle", 30f, 8f, 400f, 56f, 38, C.Gold, TextAnchor.MiddleLeft),
            Box("SkillParent", 30f, 64f, 900f, 130f).With<HorizontalLayoutGroup>(h =>
            {
                h.spacing = 24f;
                h.childAlignment = TextAnchor.MiddleLeft;
            }));

    private static UiNode[] Choice() =>
    [
        Box("Condition", 60f, 1182f, 960f, 60f).Image(C.Row).Active(false).Add(
            UiNode.Make("Text").Fill(20f, 0f, 20f, 0f).Text("", 32, C.Dim, more: Wrap)),
        TopLeft(ModelScreenNodes.Carousel("HeroList", PortraitSize, PortraitSpacing), 0f, 1248f, 1080f, 200f),
        Button("btnPrev", 10f, 1298f, 70f, 100f, C.Row, "<").Active(false),
        Button("btnNext", 1000f, 1298f, 70f, 100f, C.Row, ">").Active(false),
        Box("btnLock", 290f, 1462f, 500f, 160f).Image(C.Orange).Button().Active(false).Add(
            Label("lblName", 0f, 10f, 500f, 70f, 50, C.Ink),
            Box("picMoneyIcon", 150f, 92f, 50f, 50f).Image(C.White, "icon_gem1", Item.ItemsAtlas, raycastTarget: false),
            Label("lblLockMoney", 210f, 88f, 240f, 56f, 40, C.Ink, TextAnchor.MiddleLeft)),
        Button("btnPlay", 290f, 1462f, 500f, 160f, C.Green, "", 58),
        Button("btnAdPlay", 290f, 1462f, 500f, 160f, C.Blue, "", 50).Active(false),
    ];

    /// <summary>The hero description panel: a card over a shade with the name, the description and a close button.</summary>
    private static UiNode HeroInfo() =>
        UiNode.Make("HeroInfo").Fill().Image(C.Shade).Active(false).Add(
            Card(340f),
            Label("lblName", 160f, 630f, 640f, 90f, 56, C.Gold, TextAnchor.MiddleLeft),
            Label("lblDes", 160f, 740f, 760f, 170f, 38, C.Ink, TextAnchor.UpperLeft, more: Wrap),
            Button("btnClose", 840f, 620f, 100f, 100f, C.Close, "X", 52));

    /// <summary>The skill description panel: the skill's icon, name and description and a close button.</summary>
    private static UiNode SkillInfo() =>
        UiNode.Make("SkillInfo").Fill().Image(C.Shade).Active(false).Add(
            Card(500f),
            Box("picIcon", 160f, 640f, 140f, 140f).Image(C.IconSlot, raycastTarget: false),
            Label("lblName", 320f, 660f, 500f, 100f, 48, C.Gold, TextAnchor.MiddleLeft, more: Wrap),
            Label("lblDes", 160f, 810f, 760f, 250f, 38, C.Ink, TextAnchor.UpperLeft, more: Wrap),
            Button("btnClose", 840f, 620f, 100f, 100f, C.Close, "X", 52));

    private static UiNode Card(float height) =>
        Box("Card", 120f, 600f, 840f, height).Image(C.PanelEdge).Add(
            UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(C.Panel, raycastTarget: false));
}
