using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;
using Color = Lanternhold.Engine.Color;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the lobby, "Prefab/UI/UIView/MainView": the top bar with the three amounts and the more button, a left
/// and a right column of live-operations buttons (each a tinted tile with an emblem letter, its name, a lock cover
/// with a padlock and a red dot), and the bottom bar of five tabs with the map tab in the middle. The lobby has no backdrop of
/// its own: the tab screens open below its bars and fill the space between them.
/// </summary>
public static class MainViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.MainView;
    public const float TopHeight = 150f, BottomHeight = 230f;
    public const float SideWidth = 170f, SideHeight = 142f, SideSpacing = 14f;
    public const float TabWidth = 216f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    private static UiNode Tree() =>
        UiNode.Make(ViewName.MainView).Fill().With<MainView>().Add(
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("GroupLR").Fill(0f, BottomHeight, 0f, TopHeight).Add(
                    Column("Left", 0f,
                        Side("btnSignIn", "S", new Color(0.30f, 0.62f, 0.95f)),
                        Side("btnAchieve", "A", new Color(0.95f, 0.72f, 0.20f)),
                        Side("btnFirstCharge", "1", new Color(0.90f, 0.35f, 0.55f)),
                        Side("btnTask", "T", new Color(0.40f, 0.78f, 0.50f)),
                        UiNode.Make("DailyBonus").Size(SideWidth, SideHeight).Add(
                            Side("btnDailyBonus", "D", new Color(0.95f, 0.55f, 0.25f), countdown: true).Fill()),
                        Side("btnGift", "G", new Color(0.75f, 0.45f, 0.95f))),
                    Column("Right", 1f,
                        Side("btnBag", "B", new Color(0.62f, 0.50f, 0.36f)),
                        Side("btnBook", "K", new Color(0.45f, 0.60f, 0.85f)),
                        Side("btnADS", "X", new Color(0.80f, 0.30f, 0.30f)),
                        Side("btnTalent", "L", new Color(0.55f, 0.85f, 0.90f)),
                        Side("btnChallenge", "C", new Color(0.90f, 0.45f, 0.20f)),
                        Side("btnPatrol", "P", new Color(0.45f, 0.75f, 0.40f)),
                        UiNode.Make("Bank").Size(SideWidth, SideHeight).Add(
                            Side("btnBank", "$", new Color(0.95f, 0.65f, 0.70f), countdown: true).Fill()),
                        Side("btnDungeon", "U", new Color(0.50f, 0.45f, 0.70f), Tools.GetLocalString(LocalizationId.mainview_btn_dungeon)),
                        Side("btnBattlePass", "V", new Color(0.95f, 0.80f, 0.30f)))),
                UiNode.Make("GroupTop").TopBand(TopHeight).Add(
                    UiNode.Make("Top").Fill().With<CanvasGroup>().Image(LobbyColors.Bar).Add(
                        UiNode.Make("Edge").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 4f).Image(LobbyColors.BarEdge, raycastTarget: false),
                        Amount("Coins", "lblCoinAmount", -380f, LobbyColors.Gold),
                        Amount("Gems", "lblGemAmount", -80f, LobbyColors.Gem),
                        Amount("Energy", "lblEnergyAmount", 220f, LobbyColors.Energy),
                        UiNode.Make("btnMore").At(455f, 0f, 110f, 96f).Image(LobbyColors.Chip).Button().Add(
                            UiNode.Make(ScreenParts.LabelName).Fill().Text("...", 56, LobbyColors.Ink)))),
                UiNode.Make("GroupBottom").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, BottomHeight).Image(LobbyColors.Bar).Add(
                    UiNode.Make("Edge").TopBand(4f).Image(LobbyColors.BarEdge, raycastTarget: false),
                    UiNode.Make("ToggleGroup").Fill().With<ToggleGroup>().Add(
                        UiNode.Make("btnGroup").Fill().Add(
                            Tab("btnShop", -2),
                            Tab("btnEquip", -1),
                            Tab("btnMap", 0),
                            Tab("btnHero", 1),
                            Tab("btnPet", 2))))));

    /// <summary>A column along the left (0) or right (1) edge; the lobby slides it in from beyond the edge.</summary>
    private static UiNode Column(string name, float edge, params UiNode[] buttons) =>
        UiNode.Make(name).Anchors(edge, 1f, edge, 1f).Pivot(0.5f, 1f).Pos(edge == 0f ? 100f : -100f, -58f)
            .Size(SideWidth, 9f * (SideHeight + SideSpacing))
            .With<CanvasGroup>()
            .With<VerticalLayoutGroup>(v =>
            {
                v.spacing = SideSpacing;
                v.childAlignment = TextAnchor.UpperCenter;
            })
            .Add(buttons);

    /// <summary>
    /// A side button: a tinted tile, its emblem letter, its name (<paramref name="text"/>, for the one button whose
    /// name the lobby does not write; read from the text table when the lobby is built), the lock cover with a
    /// padlock over the emblem, and the red dot; a timed offer's label holds its countdown just above it.
    /// </summary>
    private static UiNode Side(string name, string emblem, Color tint, string text = "", bool countdown = false)
    {
        var label = UiNode.Make(ScreenParts.LabelName).Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 4f).Size(-8f, 40f)
            .Text(text, 26, LobbyColors.Ink);
        if (countdown)
            label = label.Add(
                UiNode.Make("CountdownBack").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 0f).Size(0f, 30f).Image(LobbyColors.Bar, raycastTarget: false),
                UiNode.Make("Countdown").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 0f).Size(0f, 30f).Text("", 22, LobbyColors.Gold));
        return UiNode.Make(name).Size(SideWidth, SideHeight).Image(LobbyColors.Side).Button().Add(
            UiNode.Make("Emblem").At(0f, 22f, 76f, 76f).Image(tint, raycastTarget: false).Add(
                UiNode.Make("Letter").Fill().Text(emblem, 50, LobbyColors.Ink)),
            label,
            UiNode.Make(MainView.LockName).Fill().Image(LobbyColors.Lock, raycastTarget: false).Active(false).Add(Padlock(0f, 22f)),
            Dot());
    }

    /// <summary>A padlock drawn from rectangles: the shackle's two posts and top over the body.</summary>
    private static UiNode Padlock(float x, float y) =>
        UiNode.Make("Padlock").At(x, y, 56f, 64f).Add(
            UiNode.Make("ShackleLeft").At(-16f, 14f, 8f, 28f).Image(LobbyColors.LockMetal, raycastTarget: false),
            UiNode.Make("ShackleRight").At(16f, 14f, 8f, 28f).Image(LobbyColors.LockMetal, raycastTarget: false),
            UiNode.Make("ShackleTop").At(0f, 28f, 40f, 8f).Image(LobbyColors.LockMetal, raycastTarget: false),
            UiNode.Make("Body").At(0f, -12f, 52f, 38f).Image(LobbyColors.LockMetal, raycastTarget: false).Add(
                UiNode.Make("Keyhole").At(0f, 2f, 8f, 16f).Image(LobbyColors.Lock, raycastTarget: false)));

    private static UiNode Dot() =>
        UiNode.Make(MainView.DotName).Anchor(1f, 1f).At(-6f, -6f, 30f, 30f).Image(LobbyColors.Dot, raycastTarget: false).Active(false);

    /// <summary>A currency: a button holding its colour chip and amount.</summary>
    private static UiNode Amount(string name, string label, float x, Color tint) =>
        UiNode.Make(name).At(x, 0f, 290f, 96f).Image(LobbyColors.Chip).Button().Add(
            UiNode.Make("Icon").Anchor(0f, 0.5f).At(14f, 0f, 60f, 60f).Image(tint, raycastTarget: false),
            UiNode.Make(label).Fill(88f, 0f, 10f, 0f).Text("0", 42, LobbyColors.Ink, TextAnchor.MiddleLeft));

    /// <summary>
    /// A tab at a slot from the middle: its tile, the raised mark shown while on (with the dot), its name and the
    /// lock cover; the raise component follows the toggle.
    /// </summary>
    private static UiNode Tab(string name, int slot) =>
        UiNode.Make(name).At(slot * TabWidth, 0f, TabWidth - 12f, BottomHeight - 30f).Image(LobbyColors.Tab)
            .With<Toggle>(t =>
            {
                t.targetGraphic = t.GetComponent<Image>();
                t.graphic = t.gameObject.Find("Checkmark")!.GetComponent<Image>();
            })
            .With<MainViewToggleButton>(m =>
            {
                var toggle = m.GetComponent<Toggle>()!;
                m.target = toggle.graphic?.transform as RectTransform;
                toggle.onValueChanged.AddListener(m.AnimationToggle);
            })
            .Add(
                UiNode.Make("Checkmark").Fill(6f, 6f, 6f, 6f).Image(LobbyColors.TabOn, raycastTarget: false).Add(Dot()),
                UiNode.Make(ScreenParts.LabelName).Fill(4f, 0f, 4f, 0f).Text("", 40, LobbyColors.Ink),
                UiNode.Make(MainView.LockName).Fill().Image(LobbyColors.Lock, raycastTarget: false).Active(false));
}
