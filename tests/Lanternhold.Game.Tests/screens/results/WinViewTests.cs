/*
 * Checks what winning a battle pays out, records and shows on the victory screen. The constructor
 * registers item data, templates and a counted game scene, loads that scene, then puts a fake
 * level manager and a popup double into static services. A test fills the shared battle through
 * Battle, calls Win to choose the level and open the screen, and compares the player, inventory
 * and map documents and the reward cells with values read beforehand. Battle has to come before
 * Win, because the rewards are already granted when Win returns.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.Screens.LiveOps;
using Tinloom;
using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Game.Tests.Screens.Results;

/// <summary>The victory screen opened over a finished battle in a game scene of its own, as the scene root opens it.</summary>
public sealed class WinViewTests : LiveOpsScreenTest
{
    private const int SceneIndex = 7;
    private const string Results = "Content/GroupPanel/Rewards/Results";

    /// <summary>The reward popup as the doubled reward uses it: shown only, closing by itself.</summary>
    private sealed class ShowOnlyPopup : IRewardPopup
    {
        /// <summary>
        /// Holds one string per Show call, with the rewards joined by spaces as "type,param", so a
        /// single assertion checks the kinds, the amounts, their order and the number of popups.
        /// </summary>
        public readonly List<string> shown = new();

        public void Show(RewardItem[] rewardItems, bool isReward, bool autoClose)
        {
            Assert.False(isReward, "the doubled reward is granted by the screen, the popup only shows it");
            Assert.True(autoClose);
            shown.Add(string.Join(" ", rewardItems.Select(r => r.ToString())));
        }
    }

    private readonly ShowOnlyPopup popup = new();
    private readonly FakeLevelManager levels = new() { levelType = null };
    /// <summary>
    /// Counts runs of the scene's load callback. The constructor already causes one, so tests save
    /// the value first and compare against that plus one.
    /// </summary>
    private int sceneLoads;
    private readonly List<object?> endBattles = new();
    private readonly List<int[]> itemEvents = new();

    public WinViewTests()
    {
        ItemAtlas.Register(DataManager.GetItemData());
        WinViewTemplate.Register(Host.Runtime.Templates);
        CommonDialogTemplates.Register(Host.Runtime.Templates);
        // The scene has to be registered before LoadSceneNow can run it. Its callback builds a new
        // canvas at each load, which gives the screen something to open on.
        Host.Runtime.Scenes.Register(SceneIndex, "Game", _ =>
        {
            sceneLoads++;
            ScreenStage.Build("Canvas");
        });
        Host.Runtime.Scenes.LoadSceneNow(SceneIndex);
        BattleServices.LevelManager = levels;
        TaskUtils.RewardPopup = popup;
        // The listeners keep the raw payloads, so a test can tell both how often an event was
        // raised and with what. OnAllGetItem carries an int array with the item id first and the
        // count second.
        EventDispatcher.Instance.AddListenerTrigger(EventName.EndBattle, d => endBattles.Add(d));
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnAllGetItem, d => itemEvents.Add((int[])d!));
    }

    private static LevelItemData Level(string id) => DataManager.GetLevelData().GetDataById(id)!;

    /// <summary>
    /// Writes the figures straight into the battle singleton instead of playing a battle. A picked
    /// id replaces the count stored under that id, and anything not passed in keeps its present
    /// value.
    /// </summary>
    private BattleManager Battle(int gold, int kills, int seconds, int heroLevel, params (int id, int count)[] picked)
    {
        var battle = BattleManager.Instance;
        battle.battleDetail.getGold = gold;
        battle.battleDetail.killCount = kills;
        battle.playerLevel = heroLevel;
        // The extra 0.4 keeps the clock off a whole second. With 60 passed in, the elapsed time is
        // 60.4 while the recorded best time is expected to be 60, so the fraction must not reach
        // the record.
        battle.battleTime.elapsed = seconds + 0.4f;
        foreach (var (id, count) in picked) battle.getItems[id] = count;
        return battle;
    }

    /// <summary>
    /// Sets the level before opening, since the screen works on the current level. The two seconds
    /// of frames afterwards let the entrance finish; the first-clear test relies on this when it
    /// expects the confirm button at full alpha.
    /// </summary>
    private WinView Win(string levelId)
    {
        levels.CurLevelData = Level(levelId);
        var view = Open<WinView>(WinView.ViewName);
        Run(2f);
        return view;
    }

    /// <summary>
    /// Lists the visible cells in sibling order, the order in which they lie in the row, not in the
    /// order of rewardItems. A cell with its first-clear ribbon on gets " first" appended, so one
    /// list comparison covers content, order and ribbons.
    /// </summary>
    private static List<string> Cells(WinView view) =>
        view.rewardItems.Where(c => c.gameObject.activeSelf).OrderBy(c => c.transform.GetSiblingIndex())
            .Select(c => c.data!.ToString() + (c.firstObj!.activeSelf ? " first" : "")).ToList();

    /// <summary>
    /// Follows one first clear from the granted amounts to the layout. The starting gold and gems
    /// are read before Win, so the checks hold whatever a new player document starts with.
    /// </summary>
    [Fact]
    public void First_clear_grants_battle_and_first_clear_rewards_records_the_result_and_moves_the_map_on()
    {
        var level = Level("01001");
        var gold = PlayerDoc.Doc.Gold;
        var gems = PlayerDoc.Doc.Diamonds;
        Battle(gold: 120, kills: 50, seconds: 60, heroLevel: 10, (WinView.Mithril, 3), (20001, 2));

        var view = Win("01001");

        // The first-clear amounts are read from the level data, so retuning the level does not
        // break the test. The gold sum then has two parts: the 120 earned in battle and these
        // coins.
        var firstCoins = int.Parse(level.firstRewards.First(r => r.type == RewardItemType.Coin).param);
        var firstGems = int.Parse(level.firstRewards.First(r => r.type == RewardItemType.Gems).param);
        Assert.Equal(gold + 120 + firstCoins, PlayerDoc.Doc.Gold);
        Assert.Equal(gems + firstGems, PlayerDoc.Doc.Diamonds);
        Assert.Equal(WinView.EssenceOf(50), InventoryDoc.Doc.GetItemCount(WinView.PetEssence));
        Assert.True(level.IsFinished);
        Assert.Equal(60, level.SurvivalBestTime);
        // The same 60 seconds, 50 kills and hero level 10 form the first row of the score theory
        // at the end, which also gives 2061. A change to the formula has to update both.
        Assert.Equal(2061, level.SurvivalBestScore);
        Assert.Equal("01002", MapDoc.Doc.CurEasyLevelId);
        Assert.Equal([true], endBattles);
        Assert.Contains(itemEvents, e => e[0] == WinView.PetEssence && e[1] == WinView.EssenceOf(50));
        // Item 20001 is announced by an event, yet it is missing from the expected cells below. A
        // picked-up item can therefore be reported without getting a cell.
        Assert.Contains(itemEvents, e => e[0] == 20001 && e[1] == 2);
        Assert.Equal(1, BattleManager.Instance.battleDetail.meetEndFightCount);

        // The order is part of the check: first-clear rewards with ribbons, then pet essence, the
        // hero's shards and last the picked-up mithril.
        var expected = level.firstRewards.Select(r => r + " first").ToList();
        expected.Add(WinView.ItemReward(WinView.PetEssence, WinView.EssenceOf(50)).ToString());
        expected.Add(Shards);
        expected.Add(WinView.ItemReward(WinView.Mithril, 3).ToString());
        Assert.Equal(expected, Cells(view));
        // However many cells a first clear shows, the row keeps every one inside its width.
        Run(0.1f);
        // Canvas rectangles are only meaningful once layout has run, so it is forced here before
        // any are read. The half unit allowed on each side below absorbs rounding.
        UiSystem.current.UpdateLayout();
        var row = At(view, "Content/GroupPanel/Rewards").rectTransform!.GetCanvasRect();
        Assert.All(view.rewardItems.Where(c => c.gameObject.activeSelf).Select(c => c.gameObject.rectTransform!.GetCanvasRect()),
            cell => Assert.True(cell.xMin >= row.xMin - 0.5f && cell.xMax <= row.xMax + 0.5f, $"a cell at {cell.xMin}..{cell.xMax} runs out of the rewards {row.xMin}..{row.xMax}"));
        // The first-clear ribbons leave the icons whole and stay clear of the earned gold above.
        var earned = At(view, Results + "/Earned/Value").rectTransform!.GetCanvasRect();
        foreach (var cell in view.rewardItems.Where(c => c.gameObject.activeSelf && c.firstObj!.activeSelf))
        {
            var ribbon = cell.firstObj!.rectTransform!.GetCanvasRect();
            Assert.False(ribbon.Overlaps(cell.picIcon!.rectTransform!.GetCanvasRect()), $"the first-clear ribbon of {cell.data} covers its icon");
            Assert.False(ribbon.Overlaps(earned), $"the first-clear ribbon of {cell.data} covers the earned gold");
        }
        Assert.False(view.btnAds!.gameObject.activeSelf, "a map level offers no doubled reward");
        Assert.False(view.btnDetails!.gameObject.activeSelf, "without a details screen there is no details button");
        Assert.True(At(view, Results + "/Earned").activeSelf);
        // This label shows the battle gold alone. The first-clear coins are left out of it and
        // appear in a cell of their own.
        Assert.Equal("+120", TextAt(view, Results + "/Earned/Value"));
        Assert.Equal("50", view.lblKilledValue!.text);
        Assert.Equal("10", view.lblHeroLvValue!.text);
        Assert.Equal(1f, view.btnConfirmCG!.alpha, 3);
        Assert.Equal("Victory", TextAt(view, "Content/GroupPanel/picTitle/lblTitle"));
        AssertLabelsFit(view);
    }

    /// <summary>
    /// The first win finishes the level, which turns the second into a replay. The first rating
    /// view is not closed in between, so a second request would raise the count to two and fail the
    /// last assertion.
    /// </summary>
    [Fact]
    public void The_first_clear_of_the_rating_level_asks_for_a_rating_and_a_replay_does_not()
    {
        MoreScreenTemplates.Register(Host.Runtime.Templates);
        Battle(gold: 10, kills: 5, seconds: 30, heroLevel: 2);
        Win(WinView.RatingLevelId);
        Assert.Single(EngineObject.FindObjectsOfType<Lanternhold.Game.Screens.Rate.RateView>());

        Battle(gold: 10, kills: 5, seconds: 30, heroLevel: 2);
        Win(WinView.RatingLevelId);
        Assert.Single(EngineObject.FindObjectsOfType<Lanternhold.Game.Screens.Rate.RateView>());
    }

    /// <summary>
    /// The stored 300 seconds beat the new 60, so a longer survival counts as better and must not
    /// be overwritten. The stored score equals the new 2061 and has to come out unchanged.
    /// </summary>
    [Fact]
    public void A_replay_grants_no_first_clear_rewards_and_keeps_the_better_best_time_and_equal_score()
    {
        var level = Level("01001");
        level.IsFinished = true;
        level.SurvivalBestTime = 300;
        level.SurvivalBestScore = 2061;
        var gold = PlayerDoc.Doc.Gold;
        Battle(gold: 0, kills: 50, seconds: 60, heroLevel: 10);

        var view = Win("01001");

        Assert.Equal(gold, PlayerDoc.Doc.Gold);
        Assert.Equal(300, level.SurvivalBestTime);
        Assert.Equal(2061, level.SurvivalBestScore);
        Assert.Equal([WinView.ItemReward(WinView.PetEssence, WinView.EssenceOf(50)).ToString(), Shards], Cells(view));
        Assert.False(At(view, Results + "/Earned").activeSelf);
        // The label for an empty result stays hidden although no gold was earned, because the
        // essence and shard cells are still there.
        Assert.False(At(view, Results + "/lblNone").activeSelf);
    }

    /// <summary>The shards every win gives the hero played (the starter hero here).</summary>
    private static string Shards => WinView.ItemReward(GameConfig.Hero_Frags_Id[0], GameConfig.Win_Hero_Frags).ToString();

    [Fact]
    public void A_win_with_nothing_picked_up_still_gives_the_hero_s_shards_and_they_pay_its_first_level_up()
    {
        // Marking the level finished keeps the first-clear rewards out, and zero kills leave no
        // essence. Only the hero's shards remain, so the cell list can be compared exactly.
        Level("01001").IsFinished = true;
        Battle(gold: 0, kills: 0, seconds: 10, heroLevel: 1);
        var view = Win("01001");
        Assert.Equal([Shards], Cells(view));
        Assert.Equal(0, InventoryDoc.Doc.GetItemCount(WinView.PetEssence));
        var shards = InventoryDoc.Doc.GetItemCount(GameConfig.Hero_Frags_Id[0]);
        Assert.Equal(GameConfig.Win_Hero_Frags, shards);
        // Ties two separately tuned numbers together: the shards of one win must cover the upgrade
        // cost at the hero's present level. Raising the cost or lowering the win shards past that
        // point fails here.
        Assert.True(shards >= DataManager.GetHeroUpgradeData().GetDataById(1, PlayerDoc.Doc.GetHeroLevel(1))!.Data.Upgrade);
    }

    /// <summary>
    /// Pet shards need a pet that is both in use and owned. Id 0 fails the first condition and
    /// 60003 the second, and both must leave only the hero's shards in the row.
    /// </summary>
    [Theory]
    [InlineData(60002, true)] // a free pet
    [InlineData(0, false)] // no pet in use
    [InlineData(60003, false)] // a pet in use the player has not bought (an old save)
    public void A_win_with_a_pet_in_use_gives_its_shards_and_they_pay_the_pet_s_first_level_up(int petId, bool shards)
    {
        Level("01001").IsFinished = true;
        PlayerDoc.Doc.CurPetId = petId;
        Battle(gold: 0, kills: 0, seconds: 10, heroLevel: 1);

        var view = Win("01001");

        if (!shards)
        {
            Assert.Equal([Shards], Cells(view));
            return;
        }
        var pet = DataManager.GetItemData().GetItemById(petId)!;
        Assert.Equal([Shards, WinView.ItemReward(pet.NeedFragsID, GameConfig.Win_Pet_Frags).ToString()], Cells(view));
        Assert.True(InventoryDoc.Doc.GetItemCount(pet.NeedFragsID) >= InventoryDoc.GetPetUpgradeItemCost(PlayerDoc.Doc.GetPetLevel(petId)));
        Assert.True(pet.CanUpgrade);
    }

    [Fact]
    public void Off_map_level_doubles_gold_and_materials_once_shows_the_totals_and_then_returns_to_the_lobby()
    {
        // Takes the first level that is not a normal one from the data, because only such a level
        // offers the doubling button. It also shows no first-clear ribbons.
        var offMap = DataManager.GetLevelData().itemList.First(l => !l.IsNormalLevel);
        NoAds(true);
        var gold = PlayerDoc.Doc.Gold;
        Battle(gold: 40, kills: 12, seconds: 30, heroLevel: 3, (WinView.Soul, 2));

        var view = Win(offMap.Data.id);
        Assert.True(view.btnAds!.gameObject.activeSelf);
        Assert.DoesNotContain(view.rewardItems, c => c.firstObj!.activeSelf);
        Assert.Equal(gold + 40, PlayerDoc.Doc.Gold);

        Click(view, "Content/GroupPanel/Buttons/btnAds");
        Assert.Equal(gold + 80, PlayerDoc.Doc.Gold);
        Assert.Equal(2 * WinView.EssenceOf(12), InventoryDoc.Doc.GetItemCount(WinView.PetEssence));
        Assert.Equal(4, InventoryDoc.Doc.GetItemCount(WinView.Soul));
        Assert.False(view.btnAds.interactable);
        // The popup lists totals, not the added half: 40 gold becomes 80 and 2 of item 20050
        // become 4. The hero's shards are not among the doubled rewards.
        Assert.Equal([$"0,80 2,20050&4 2,20100&{2 * WinView.EssenceOf(12)}"], popup.shown);
        // Calls the reward step directly, past the disabled button, to show that the step itself
        // refuses to pay twice.
        view.DoReward();
        Assert.Equal(gold + 80, PlayerDoc.Doc.Gold);

        var loads = sceneLoads;
        // Nobody presses confirm here. After the doubling the screen leaves by itself within four
        // seconds, loading one scene and dropping the battle singleton.
        Run(4f);
        Assert.Equal(loads + 1, sceneLoads);
        Assert.False(GameManager.IsInitFinished);
        Assert.False(BattleManager.HasInstance);
    }

    [Fact]
    public void Confirm_resumes_nothing_twice_and_reloads_the_scene_once()
    {
        Battle(gold: 5, kills: 1, seconds: 5, heroLevel: 1);
        var view = Win("01001");
        var loads = sceneLoads;
        Click(view, "Content/GroupPanel/Buttons/btnConfirm");
        Host.Step();
        Assert.Equal(loads + 1, sceneLoads);
    }

    /// <summary>
    /// One skill at level 5 and one at level 1 are added, and just one icon may light up, so the
    /// level decides and not the number of skills.
    /// </summary>
    [Fact]
    public void Skills_at_level_five_get_icons_and_none_shows_without_them()
    {
        var battle = Battle(gold: 0, kills: 0, seconds: 5, heroLevel: 1);
        var rows = DataManager.GetNewSkillData().itemList.Select(s => s.Data).ToList();
        battle.playerSkill1.Add(rows.First(r => r.level == 5));
        battle.playerSkill1.Add(rows.First(r => r.level == 1));
        var view = Win("01001");
        Assert.Single(view.skillItems, s => s.activeSelf);
        Assert.False(view.lblSkillNone!.gameObject.activeSelf);
    }

    /// <summary>
    /// The middle row isolates the hero level: with no time and no kills, level 1 alone is worth
    /// 20. The last row has a fractional result, which is compared to two decimals.
    /// </summary>
    [Theory]
    [InlineData(60, 50, 10, 2061f)]
    [InlineData(0, 0, 1, 20f)]
    [InlineData(601, 333, 17, 10500.9f)]
    public void Score_adds_time_kills_and_hero_level(int t, int k, int l, float expected) =>
        Assert.Equal(expected, WinView.Score(t, k, l), 2);
}
