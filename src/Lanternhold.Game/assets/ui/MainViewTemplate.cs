using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the lobby, "Prefab/UI/UIView/MainView": the top bar with the three amounts and the more button, a left
/// and a right column of live-operations buttons (each a tile with its icon, its name, a lock cover
/// with a padlock and a red dot), and the bottom bar of five tabs with the map tab in the middle. The lobby has no backdrop of
/// its own: the tab screens open below its bars and fill the space between them.
/// </summary>
public static class MainViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.MainView;
    public const float TopHeight = 150f, BottomHeight = 230f;
    public const float SideWidth = 170f, SideHeight = 142f, SideSpacing = 14f;
    public const float TabWidth = 216f;
    /// <summary>How far a side column reaches in from its edge of the screen: a tab screen keeps what must be tapped clear of it.</summary>
    public const float SideReach = ColumnCentre + SideWidth / 2f;
    private const float ColumnCentre = 100f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    private static UiNode Tree() =>
        UiNode.Make(ViewName.MainView).Fill().With<MainView>().Add(
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("GroupLR").Fill(0f, BottomHeight, 0f, TopHeight).Add(
                    Column("Left", 0f,
                        Side("btnSignIn", LobbyIconArt.SignIn),
                        Side("btnAchieve", LobbyIconArt.Achieve),
                        Side("btnFirstCharge", LobbyIconArt.FirstCharge),
                        Side("btnTask", LobbyIconArt.Task),
                        UiNode.Make("DailyBonus").Size(SideWidth, SideHeight).Add(
                            Side("btnDailyBonus", LobbyIconArt.DailyBonus, countdown: true).Fill()),
                        Side("btnGift", LobbyIconArt.Gift)),
                    Column("Right", 1f,
                        Side("btnBag", LobbyIconArt.Bag),
                        Side("btnBook", LobbyIconArt.Book),
                        Side("btnADS", LobbyIconArt.Ads),
                        Side("btnTalent", LobbyIconArt.Talent),
                        Side("btnChallenge", LobbyIconArt.Challenge),
                        Side("btnPatrol", LobbyIconArt.Patrol),
                        UiNode.Make("Bank").Size(SideWidth, SideHeight).Add(
                            Side("btnBank", LobbyIconArt.Bank, countdown: true).Fill()),
                        Side("btnDungeon", LobbyIconArt.Dungeon, Tools.GetLocalString(LocalizationId.mainview_btn_dungeon)),
                        Side("btnBattlePass", LobbyIconArt.BattlePass))),
                UiNode.Make("GroupTop").TopBand(TopHeight).Add(
                    UiNode.Make("Top").Fill().With<CanvasGroup>().Image(LobbyColors.Bar).Add(
                        UiNode.Make("Edge").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 4f).Image(LobbyColors.BarEdge, raycastTarget: false),
                        Amount("Coins", "lblCoinAmount", -380f, LobbyIconArt.Coin),
                        Amount("Gems", "lblGemAmount", -80f, LobbyIconArt.Gem),
                        Amount("Energy", "lblEnergyAmount", 220f, LobbyIconArt.Energy),
                        UiNode.Make("btnMore").At(455f, 0f, 110f, 96f).Image(Color.white, LobbyIconArt.ChipSmall, LobbyIconArt.Atlas).Button().Add(
                            UiNode.Make("Icon").Anchor(0.5f, 0.5f).At(0f, 0f, 64f, 64f).Image(Color.white, LobbyIconArt.More, LobbyIconArt.Atlas, raycastTarget: false)))),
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
        UiNode.Make(name).Anchors(edge, 1f, edge, 1f).Pivot(0.5f, 1f).Pos(edge == 0f ? ColumnCentre : -ColumnCentre, -58f)
            .Size(SideWidth, 9f * (SideHeight + SideSpacing))
            .With<CanvasGroup>()
            .With<VerticalLayoutGroup>(v =>
            {
                v.spacing = SideSpacing;
                v.childAlignment = TextAnchor.UpperCenter;
            })
            .Add(buttons);

    /// <summary>
    /// A side button: a plate, its icon (<paramref name="icon"/>, from the lobby set), its name (<paramref name="text"/>,
    /// for the one button whose name the lobby does not write; read from the text table when the lobby is built), the
    /// lock cover with a padlock over the icon, and the red dot; a timed offer's label holds its countdown just above
    /// it, and its icon sits higher and smaller to leave the countdown room.
    /// </summary>
    private static UiNode Side(string name, string icon, string text = "", bool countdown = false)
    {
        var label = UiNode.Make(ScreenParts.LabelName).Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 4f).Size(-8f, 40f)
            .Text(text, 26, LobbyColors.Ink, more: Bold);
        if (countdown)
            label = label.Add(
                UiNode.Make("CountdownBack").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 0f).Size(-20f, 30f).Image(Color.white, LobbyIconArt.Pill, LobbyIconArt.Atlas, raycastTarget: false),
                UiNode.Make("Countdown").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 0f).Size(0f, 30f).Text("", 22, LobbyColors.Gold));
        return UiNode.Make(name).Size(SideWidth, SideHeight).Image(Color.white, LobbyIconArt.Tile, LobbyIconArt.Atlas).Button().Add(
            UiNode.Make("Icon").At(0f, countdown ? 36f : 20f, countdown ? 66f : 92f, countdown ? 66f : 92f).Image(Color.white, icon, LobbyIconArt.Atlas, raycastTarget: false),
            label,
            UiNode.Make(MainView.LockName).Fill().Image(LobbyColors.Lock, raycastTarget: false).Active(false).Add(Padlock(0f, 22f)),
            Dot());
    }

    /// <summary>The padlock over a locked button's icon.</summary>
    private static UiNode Padlock(float x, float y) =>
        UiNode.Make("Padlock").At(x, y, 64f, 64f).Image(Color.white, LobbyIconArt.Lock, LobbyIconArt.Atlas, raycastTarget: false);

    private static UiNode Dot() =>
        UiNode.Make(MainView.DotName).Anchor(1f, 1f).At(4f, 4f, 40f, 40f).Image(Color.white, ItemArt.Dot, Item.ItemsAtlas, raycastTarget: false).Active(false);

    /// <summary>A currency: a button holding its icon and amount.</summary>
    private static UiNode Amount(string name, string label, float x, string icon) =>
        UiNode.Make(name).At(x, 0f, 290f, 96f).Image(Color.white, LobbyIconArt.Chip, LobbyIconArt.Atlas).Button().Add(
            UiNode.Make("Icon").Anchor(0f, 0.5f).At(6f, 0f, 76f, 76f).Image(Color.white, icon, Item.ItemsAtlas, raycastTarget: false),
            UiNode.Make(label).Fill(86f, 0f, 58f, 0f).Text("0", 36, LobbyColors.Ink, TextAnchor.MiddleLeft, t =>
            {
                Bold(t);
                t.horizontalOverflow = HorizontalWrapMode.Overflow;
            }));

    /// <summary>
    /// A tab at a slot from the middle: its tile, the raised mark shown while on (with the dot), its name and the
    /// lock cover; the raise component follows the toggle.
    /// </summary>
    private static UiNode Tab(string name, int slot) =>
        UiNode.Make(name).At(slot * TabWidth, 0f, TabWidth - 12f, BottomHeight - 30f).Image(Color.white, LobbyIconArt.Tab, LobbyIconArt.Atlas)
            .With<Toggle>(t =>
            {
                t.targetGraphic = t.GetComponent<Image>();
                t.graphic = t.gameObject.Find("Checkmark")!.GetComponent<Image>();
            })
            .With<MainViewToggleButton>()
            .Add(
                UiNode.Make("Checkmark").Fill(6f, 6f, 6f, 6f).Image(Color.white, LobbyIconArt.TabOn, LobbyIconArt.Atlas, raycastTarget: false).Add(Dot()),
                UiNode.Make(ScreenParts.LabelName).Fill(4f, 0f, 4f, 0f).Text("", 42, LobbyColors.Ink, more: t =>
                {
                    Bold(t);
                    HeroScreenNodes.OneLine(t);
                }),
                UiNode.Make(MainView.LockName).Fill().Image(LobbyColors.Lock, raycastTarget: false).Active(false));

    private static void Bold(Text text) => text.fontStyle = FontStyle.Bold;
}
