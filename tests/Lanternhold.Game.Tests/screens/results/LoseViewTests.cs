/*
 * Opens the defeat screen over a made-up battle result and checks what it grants, records and lays
 * out, then follows its shortcuts back to the lobby. Battle fills the shared BattleManager and
 * must come before Lose, which picks the level, opens the screen and lets its entrance play. A
 * shortcut reloads the scene and leaves a request that waits until the lobby is open and
 * GameManager.IsInitFinished is true. RecordingLobby notes these requests in a static list in
 * place of acting on them.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Screens.LiveOps;
using Tinloom;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Game.Tests.Screens.Results;

/// <summary>The defeat screen over a lost battle in a game scene of its own; its shortcuts reach a stand-in lobby.</summary>
public sealed class LoseViewTests : LiveOpsScreenTest
{
    private const int SceneIndex = 7;
    private const string Results = "Content/GroupPanel/Rewards/Results";

    private readonly FakeLevelManager levels = new() { levelType = null };
    /// <summary>
    /// Already raised by the load in the constructor, so tests compare it with a value saved before
    /// the click.
    /// </summary>
    private int sceneLoads;
    private readonly List<object?> endBattles = new();

    public LoseViewTests()
    {
        ItemAtlas.Register(DataManager.GetItemData());
        WinViewTemplate.Register(Host.Runtime.Templates);
        LoseViewTemplate.Register(Host.Runtime.Templates);
        CommonDialogTemplates.Register(Host.Runtime.Templates);
        RecordingLobby.Register(Host.Runtime.Templates);
        Lanternhold.Game.Tests.Shell.Scenes.PlainView.Register(Host.Runtime, ViewName.ShopView);
        Lanternhold.Game.Tests.Shell.Scenes.PlainView.Register(Host.Runtime, ViewName.HeroView);
        // The callback runs at every load of the scene: it counts the load and builds a new canvas
        // for the views that follow.
        Host.Runtime.Scenes.Register(SceneIndex, "Game", _ =>
        {
            sceneLoads++;
            ScreenStage.Build("Canvas");
        });
        Host.Runtime.Scenes.LoadSceneNow(SceneIndex);
        BattleServices.LevelManager = levels;
        // Registered before a test can open the screen, so no end-of-battle event is missed.
        EventDispatcher.Instance.AddListenerTrigger(EventName.EndBattle, d => endBattles.Add(d));
    }

    private static LevelItemData Level(string id) => DataManager.GetLevelData().GetDataById(id)!;

    /// <summary>
    /// Writes straight into the BattleManager singleton. The player level is fixed at 4, which is
    /// the last argument of the expected score, and picked items are set by id, so a repeated id
    /// keeps its last count.
    /// </summary>
    private static void Battle(int gold, int kills, int seconds, params (int id, int count)[] picked)
    {
        var battle = BattleManager.Instance;
        battle.battleDetail.getGold = gold;
        battle.battleDetail.killCount = kills;
        battle.playerLevel = 4;
        battle.battleTime.elapsed = seconds;
        foreach (var (id, count) in picked) battle.getItems[id] = count;
    }

    private LoseView Lose(string levelId)
    {
        // The level must be current before the view opens, because the result is booked against it
        // at opening.
        levels.CurLevelData = Level(levelId);
        var view = Open<LoseView>(LoseView.ViewName);
        Run(2f);
        return view;
    }

    [Fact]
    public void A_loss_grants_what_was_earned_keeps_a_longer_survival_and_never_clears_the_level()
    {
        var level = Level("01002");
        // A best time below the 90 seconds of this battle, so that the new one has to replace it;
        // both are checked on this same level object.
        level.SurvivalBestTime = 30;
        var gold = PlayerDoc.Doc.Gold;
        var gems = PlayerDoc.Doc.Diamonds;
        Battle(gold: 70, kills: 12, seconds: 90, (WinView.Soul, 2));

        var view = Lose("01002");

        Assert.Equal(gold + 70, PlayerDoc.Doc.Gold);
        Assert.Equal(gems, PlayerDoc.Doc.Diamonds);
        // The essence comes from the 12 kills and is not in the picked list, whereas the two souls
        // were picked up in the battle.
        Assert.Equal(WinView.EssenceOf(12), InventoryDoc.Doc.GetItemCount(WinView.PetEssence));
        Assert.Equal(2, InventoryDoc.Doc.GetItemCount(WinView.Soul));
        Assert.False(level.IsFinished);
        Assert.Equal(90, level.SurvivalBestTime);
        Assert.Equal((int)WinView.Score(90, 12, 4), level.SurvivalBestScore);
        Assert.Equal(MapDoc.FirstLevelId, MapDoc.Doc.CurEasyLevelId);
        // One event with false: the battle is reported once, as lost.
        Assert.Equal([false], endBattles);
        // The essence cell comes before the picked item, and gold has no cell. Inactive cells are
        // left out because the list may hold spare ones.
        Assert.Equal([$"2,20100&{WinView.EssenceOf(12)}", "2,20050&2"], view.rewardItems.Where(c => c.gameObject.activeSelf).Select(c => c.data!.ToString()));
        Assert.True(view.contentCG!.interactable);
        Assert.Equal("Defeat", TextAt(view, "Content/GroupPanel/picTitle/lblTitle"));
        AssertLabelsFit(view);
    }

    [Fact]
    public void Nothing_earned_shows_none_and_no_cells()
    {
        // No gold, kills or items leave nothing to derive a reward from; three seconds of survival
        // do not earn one either.
        Battle(gold: 0, kills: 0, seconds: 3);
        var view = Lose("01001");
        Assert.True(At(view, Results + "/lblNone").activeSelf);
        Assert.False(At(view, Results + "/Earned").activeSelf);
        Assert.DoesNotContain(view.rewardItems, c => c.gameObject.activeSelf);
    }

    [Fact]
    public void A_loss_without_gold_as_in_a_dungeon_closes_the_rewards_up_over_the_gold_line()
    {
        // Gold is zero but there are item rewards, so the gold line is hidden while cells are
        // shown below the title.
        Battle(gold: 0, kills: 3, seconds: 30, (WinView.Soul, 2));
        var view = Lose("01001");

        Assert.False(At(view, Results + "/Earned").activeSelf);
        // Both rectangles are taken in canvas space, so they can be compared although their
        // parents differ. With y growing upwards, the gap runs from the highest cell top to the
        // title's lower edge.
        var title = At(view, "Content/GroupPanel/Rewards/lblRewardsTitle").rectTransform!.GetCanvasRect();
        var cellsTop = view.rewardItems.Where(c => c.gameObject.activeSelf).Max(c => c.gameObject.rectTransform!.GetCanvasRect().yMax);
        // The height of the hidden gold line is the limit. If it were 40, a gap of 40 or more
        // would mean that its place was left empty.
        var line = At(view, Results + "/Earned").rectTransform!.rect.height;
        Assert.True(title.yMin - cellsTop < line, $"an empty band of {title.yMin - cellsTop} is left between the title and the cells");
    }

    /// <summary>Each shop shortcut is named as the chest of the shop section it opens.</summary>
    [Theory]
    [InlineData("1", "shop 3", ShopBillingItemChest.WeaponChest)]
    [InlineData("2", "shop 4", ShopBillingItemChest.ArmourChest)]
    [InlineData("3", "shop 5", ShopBillingItemChest.GemChest)]
    public void A_shortcut_reloads_the_scene_and_acts_on_the_lobby_only_once_its_start_up_is_done(string button, string asked, int chest)
    {
        Battle(gold: 1, kills: 1, seconds: 3);
        var view = Lose("01001");
        // Read before the click, as the reload takes the screen away, and before button is
        // extended to the icon's path.
        Assert.Equal(Tools.GetLocalString("shopview_chest_" + chest), TextAt(view, "Content/GroupPanel/Strongers/Stronger/" + button + "/lblName"));
        button += "/picIcon";
        var loads = sceneLoads;
        Click(view, "Content/GroupPanel/Strongers/Stronger/" + button);
        Host.Step();
        Assert.Equal(loads + 1, sceneLoads);
        Assert.False(GameManager.IsInitFinished);

        // The lobby is open but start-up is not finished, so a whole second must pass without a
        // request reaching it.
        Open<RecordingLobby>(ViewName.MainView);
        Run(1f);
        Assert.Empty(RecordingLobby.asked);
        GameManager.IsInitFinished = true;
        Run(0.5f);
        Assert.Equal([asked], RecordingLobby.asked);
        // Another half second shows that the request is dropped once delivered and not repeated.
        Run(0.5f);
        Assert.Single(RecordingLobby.asked);
    }

    [Fact]
    public void The_hero_shortcut_names_the_first_locked_hero()
    {
        Battle(gold: 1, kills: 1, seconds: 3);
        var view = Lose("01001");
        // Looked up before the click with the same rule the shortcut is expected to follow: the
        // first locked hero in table order, or none.
        var locked = DataManager.GetHeroData().itemList.FirstOrDefault(h => h.IsLocked);
        Click(view, "Content/GroupPanel/Strongers/Stronger/4/picIcon");
        Host.Step();
        Open<RecordingLobby>(ViewName.MainView);
        GameManager.IsInitFinished = true;
        Run(0.5f);
        // With no locked hero the request falls back to the hero in use.
        Assert.Equal(["hero " + (locked?.Data.id ?? UserInfo.Instance.CurHeroId)], RecordingLobby.asked);
    }
}
