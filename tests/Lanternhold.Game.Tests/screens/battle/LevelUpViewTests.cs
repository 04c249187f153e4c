/*
 * Checks the level-up screen: which cards it offers, what picking one does, and how redraws and
 * the hard-mode lock limit the choice. A shared helper starts the battle, replaces the level's
 * skill pool and grants one level point; the battle then opens the screen by itself. The tests
 * look at the cards, tap them and read the result from the battle. Learnt skills stay with the
 * battle, so a second offer in the same test builds on the first pick.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Battle;

public sealed class LevelUpViewTests : BattleScreenTest
{
    /// <summary>
    /// The cards are direct children of this object, and their child index is their place in the
    /// grid.
    /// </summary>
    private const string Grid = "Content/Normal/GroupItems/Scroll View/Viewport/Grid";

    /// <summary>Starts the battle with the level's pool replaced by <paramref name="pool"/> and lets a level point open the screen.</summary>
    private LevelUpView OpenWith(params int[] pool) => Offer(pool);

    /// <summary>
    /// The optional action runs after the battle has started but before the point is granted, so
    /// the screen opens with its settings in force.
    /// </summary>
    private LevelUpView Offer(int[] pool, Action? before = null)
    {
        StartBattle();
        before?.Invoke();
        // Starting the battle loads the level's own pool, so the pool can be replaced only
        // afterwards. Equal weights favour no skill.
        Levels.allLevelSkillLabs.Clear();
        foreach (var id in pool) Levels.allLevelSkillLabs.Add(new SkillIdData { id = id, weight = 10 });
        Battle.curRefreshCount = LevelUpView.RefreshesPerBattle;
        // The point is what triggers the screen, so it is set last, once the pool and the redraws
        // are ready.
        Battle.playerLevelPoint = 1;
        Host.RunUntil(() => ViewManager.Instance.GetView<ViewBase>(ViewName.LevelUpView) is { isOpen: true }, 30);
        var view = (LevelUpView)ViewManager.Instance.GetView<ViewBase>(ViewName.LevelUpView)!;
        // Gives the opening time to finish before cards are read or tapped.
        Host.RunFrames(20);
        return view;
    }

    /// <summary>
    /// Lists the child indexes of the active cards, in grid order.
    /// </summary>
    private static int[] ShownCards(LevelUpView view)
    {
        var grid = At(view.gameObject, Grid).transform;
        var shown = new List<int>();
        for (var i = 0; i < grid.childCount; i++)
            if (grid.GetChild(i).gameObject.activeSelf) shown.Add(i);
        return shown.ToArray();
    }

    /// <summary>
    /// Skill cards sit at even indexes and heal cards at odd ones, and three cards are shown in
    /// total. With one skill, card 0 is joined by heal cards 1 and 3; with three skills, 0, 2 and 4
    /// leave no room for healing.
    /// </summary>
    public static TheoryData<int[], int[]> Offers => new()
    {
        { [], [1, 3, 5] },
        { [2002], [0, 1, 3] },
        { [2002, 2003], [0, 1, 2] },
        { [2002, 2003, 2004], [0, 2, 4] },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void Heal_cards_fill_the_places_the_offer_leaves_empty_in_grid_order(int[] pool, int[] shownChildren)
    {
        var view = OpenWith(pool);
        // Opening the screen spends the level point.
        Assert.Equal(0, Battle.playerLevelPoint);
        Assert.Equal(shownChildren, ShownCards(view));
        Assert.Equal(pool.Length, view.leftSkillIds.Count);
        Assert.Equal(Tools.GetLocalString(LocalizationId.levelupview_title), view.lblNormalTitle!.text);
    }

    [Fact]
    public void Picking_a_new_skill_learns_it_closes_the_screen_and_the_next_offer_shows_its_next_level()
    {
        var view = OpenWith(2002);
        var card = view.levelUpItems[0];
        Assert.Equal(Tools.GetLocalString(LocalizationId.levelupitem_new), card.lblNew!.text);
        Assert.True(card.lblNew.gameObject.activeSelf);
        Assert.False(card.picUp!.activeSelf);
        Assert.False(card.picLock!.activeSelf);

        TapAt(card.btnOK!.gameObject);
        Assert.Equal(1, Battle.GetSkillLevel(2002));
        Assert.False(view.isOpen);

        // The skill was learnt at level 1 above, so the same pool now offers level 2, row 2002 ×
        // 10 + 2 = 20022.
        view = OpenWith(2002);
        card = view.levelUpItems[0];
        Assert.Equal(20022, card.data!.Data.id);
        Assert.Equal("Lv.2", card.lblLevel!.text);
        Assert.False(card.lblNew!.gameObject.activeSelf);
        Assert.True(card.picUp!.activeSelf);
    }

    [Fact]
    public void The_last_level_shows_max_and_a_heal_card_heals_a_quarter_and_closes()
    {
        // A skill one level below its top is left out of the level-up offer, so the card is shown its top row directly.
        var view = OpenWith(2002);
        var card = view.levelUpItems[0];
        card.OnRefresh(Lanternhold.Game.Data.DataManager.GetNewSkillData().GetDataById(2002 * 10 + SkillRows.MaxLevel(2002))!, 0, false);
        Assert.Equal(Tools.GetLocalString(LocalizationId.levelupitem_max_level), card.lblLevel!.text);
        Assert.True(card.picMax!.activeSelf);

        var hero = BattleManager.player!;
        // Half health leaves room for the whole heal, a quarter of the maximum: 0.5 + 0.25 = 0.75.
        hero.hp = hero.maxHp.Value * 0.5f;
        // With one skill in the pool two heal cards are shown, so the first can be tapped.
        TapAt(view.recoverHpItem[0].btnOK!.gameObject);
        Assert.Equal(hero.maxHp.Value * 0.75f, hero.hp, 2);
        Assert.False(view.isOpen);
    }

    [Fact]
    public void Redraws_without_adverts_happen_at_once_count_against_two_and_then_grey_the_button()
    {
        // Without adverts a redraw happens within the tap, so its result can be checked on the
        // next line. The flag is static and is put back in the finally block.
        GameConfig.isNoAds = true;
        try
        {
            var view = OpenWith(2002, 2003, 2004);
            Assert.Equal("2/2", view.lblRefreshCount!.text);
            var videos = PlayerDoc.Doc.VideoCount;
            TapAt(view.btnRefresh!.gameObject);
            Assert.Equal("1/2", view.lblRefreshCount.text);
            Assert.Equal(1, Battle.battleDetail.RefreshSkillCount);
            // The redraw is counted as a video although none was played.
            Assert.Equal(videos + 1, PlayerDoc.Doc.VideoCount);
            TapAt(view.btnRefresh.gameObject);
            Assert.Equal("0/2", view.lblRefreshCount.text);
            Assert.False(view.btnRefresh.interactable);
            // A tap on the grey button must neither take the count below 0 nor close the screen.
            TapAt(view.btnRefresh.gameObject);
            Assert.Equal(0, Battle.curRefreshCount);
            Assert.True(view.isOpen);
        }
        finally { GameConfig.isNoAds = false; }
    }

    /// <summary>
    /// A lone skill card is never locked, since that would leave no skill to pick; with three,
    /// exactly one is.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2002 }, false)]
    [InlineData(new[] { 2002, 2003, 2004 }, true)]
    public void The_hard_mode_lock_covers_one_card_of_two_or_more(int[] pool, bool oneLocked)
    {
        var view = Offer(pool, () => Battle.setting.lockOneSelection = true);
        var locked = view.levelUpItems.Count(c => c.gameObject.activeSelf && c.picLock!.activeSelf);
        Assert.Equal(oneLocked ? 1 : 0, locked);
        if (!oneLocked) return;
        var card = view.levelUpItems.First(c => c.picLock!.activeSelf);
        // A locked card ignores the tap, so nothing is picked and the screen stays open.
        TapAt(card.btnOK!.gameObject);
        Assert.True(view.isOpen);
    }
}
