/*
 * Opens the hero screen over the loaded tables and plays it as a user would: swipe to a portrait,
 * tap it, press a button found by its path. Player state such as the hero in use, money, fragments
 * and levels is written to the documents first, because the screen reads it on opening. Results
 * are checked in three places: the view's own fields and labels, the documents, and the events
 * caught by a recorder. The hero being shown and the hero in use are separate, and several tests
 * depend on that difference.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Samples;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Heroes;

/// <summary>The hero screen opened through the view manager over the committed tables, driven by its buttons' paths.</summary>
public sealed class HeroViewTests : HeroScreenTest
{
    private const string Kuang = "Content/GroupHero/picKuang/";
    private const string Buttons = Kuang + "BottomBtns/";

    /// <summary>
    /// Opens the screen and steps once. When the screen is already open, the manager returns the
    /// same instance, which the reopening test relies on.
    /// </summary>
    private HeroView Open()
    {
        var view = ViewManager.Instance.OpenView<HeroView>(ViewName.HeroView, null);
        Host.Step();
        return view;
    }

    /// <summary>
    /// Single throws when the id is missing or appears twice, so a broken table fails here and not
    /// in a later check.
    /// </summary>
    private static HeroItemData Hero(int id) => DataManager.GetHeroData().itemList.Single(h => h.Data.id == id);

    /// <summary>Shows hero <paramref name="id"/> as a player does: the carousel swiped to its portrait, and a tap on it.</summary>
    private void Show(HeroView view, int id)
    {
        var portrait = view.heroSelectItems.Single(c => c.data!.Data.id == id).toggle!.gameObject;
        Pointer.ScrollIntoView(Host, portrait);
        Pointer.TapWhenClear(Host, portrait);
    }

    [Fact]
    public void Opening_shows_the_hero_in_use_with_its_model_portraits_and_base_skills_and_fades_in()
    {
        PlayerDoc.Doc.CurHeroId = 3;
        var view = Open();

        Assert.Equal(3, view.curHeroData!.Data.id);
        // Page numbers start at zero, so hero 3 sits on page 2 and at index 2 of the portrait
        // list.
        Assert.Equal(2, view.heroScrollSnap!.startingPage); // id mod 100 − 1
        Assert.Equal(DataManager.GetHeroData().itemList.Count, view.heroSelectItems.Count);
        // An instantiated copy carries the "(Clone)" suffix, which is removed to compare the
        // prefab's name.
        Assert.Equal("hero_3_img", view.heroModel!.name.Replace("(Clone)", ""));
        Assert.Same(view.windows, view.heroModel.transform.parent);
        Assert.Single(view.heroBaseSkills);
        Assert.True(view.heroSelectItems[2].toggle!.isOn);
        // Checks every portrait, so a frame left behind on another hero would fail as well.
        Assert.All(view.heroSelectItems, c => Assert.Equal(c.data!.Data.id == 3, c.picLoadHeroKuang!.gameObject.activeSelf));
        Assert.False(view.upgradeView!.gameObject.activeSelf);

        // The fade needs several steps to finish; 40 are allowed before both groups must be fully
        // opaque.
        for (var i = 0; i < 40; i++) Host.Step();
        Assert.Equal(1f, view.windowCG!.alpha);
        Assert.Equal(1f, view.groupHeroCG!.alpha);
    }

    [Fact]
    public void The_preview_sample_opens_the_level_up_panel_over_a_levelled_hero_with_fragments_to_spend()
    {
        ScreenSamples.Get(HeroSamples.HeroUpgrade).show(Stage);
        Host.Step();
        var view = ViewManager.Instance.GetView<HeroView>(ViewName.HeroView)!;
        Assert.True(view.upgradeView!.gameObject.activeSelf);
        Assert.Equal(6, PlayerDoc.Doc.GetHeroLevel(view.curHeroData!.Data.id));
        Assert.True(InventoryDoc.Doc.GetItemCount(GameConfig.Hero_Frags_Id[0]) > 0);
    }

    [Fact]
    public void During_a_guide_the_screen_opens_on_the_first_hero_at_page_0()
    {
        // The stored hero is 4 on purpose: without the guide the screen would open on it, so
        // landing on hero 1 shows that the guide overrides the choice.
        PlayerDoc.Doc.CurHeroId = 4;
        GuideState.Source = () => true;
        var view = Open();
        Assert.Equal(1, view.curHeroData!.Data.id);
        Assert.Equal(0, view.heroScrollSnap!.startingPage);
    }

    [Fact]
    public void Opening_the_screen_again_while_it_is_open_changes_nothing()
    {
        var view = Open();
        // Hero 2 is only looked at, not chosen, so the hero in use is still another one. If the
        // second opening ran the setup again, the screen would jump back to that hero and replace
        // the model.
        Show(view, 2);
        Assert.Equal(2, view.curHeroData!.Data.id);
        var model = view.heroModel;

        Assert.Same(view, Open());
        Assert.Equal(2, view.curHeroData!.Data.id);
        Assert.Same(model, view.heroModel);
    }

    [Fact]
    public void A_locked_hero_shows_the_unlock_button_with_its_price_and_no_select_or_level_up()
    {
        var view = Open();
        // Hero 3 is locked in the starting state, so no setup is needed to see the unlock button.
        Show(view, 3);
        var root = view.gameObject;
        Assert.True(Shown(root, Buttons + "btnUnlock"));
        Assert.Equal("300", TextAt(root, Buttons + "btnUnlock/lblMoneyAmount"));
        Assert.False(Shown(root, Buttons + "btnSelect"));
        Assert.False(Shown(root, Buttons + "Selected"));
        Assert.False(Usable(root, Buttons + "btnUpgrade"));
        Assert.False(At(root, Buttons + "btnUpgrade/DotIconItem").activeSelf);
        Assert.True(view.heroSelectItems[2].picLocked!.gameObject.activeSelf);
    }

    public static TheoryData<int, int, bool> Prices => new()
    {
        // hero, money held, unlocks: hero 2 costs 20000 gold, hero 3 costs 300 diamonds
        { 2, 20000, true }, { 2, 19999, false }, { 3, 300, true }, { 3, 299, false },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void Unlocking_takes_exactly_the_price_or_opens_the_shortage_dialog(int heroId, int held, bool unlocks)
    {
        var player = PlayerDoc.Doc;
        // Money type 0 is gold; the priced heroes here otherwise cost diamonds. The other currency
        // is set to zero so that it cannot hide a charge made to the wrong purse.
        var byGold = Hero(heroId).moneyLocked!.Type == 0;
        player.Gold = byGold ? held : 0;
        player.Diamonds = byGold ? 0 : held;
        var view = Open();
        Show(view, heroId);
        // Starts after the hero is shown, so only events raised by the unlock press are recorded.
        using var events = new EventRecorder(EventName.OnAllCostDiamonds, EventName.RefreshHeroList, EventName.RefreshMain);

        Press(view.gameObject, Buttons + "btnUnlock");

        var dialog = byGold ? ViewName.GoldTipsView : ViewName.GemTipsView;
        Assert.Equal(!unlocks, ViewManager.Instance.IsOpen(dialog));
        Assert.Equal(unlocks, !Hero(heroId).IsLocked);
        // The successful rows hold exactly the price, so the purse must end at 0. A refused unlock
        // must leave the amount untouched.
        Assert.Equal(unlocks ? 0 : held, byGold ? (int)player.Gold : player.Diamonds);
        // Only a diamond purchase raises this event, and it carries the amount spent, 300 for hero
        // 3. Buying with gold or being refused must raise none.
        Assert.Equal(unlocks && !byGold ? new object?[] { held } : [], events.Of(EventName.OnAllCostDiamonds));
        Assert.Equal(unlocks ? 1 : 0, events.Of(EventName.RefreshMain).Count);
        Assert.Equal(heroId, view.curHeroData!.Data.id);
        if (!unlocks) return;
        // Unlocked but not chosen: the buttons now offer choosing the hero.
        Assert.False(Shown(view.gameObject, Buttons + "btnUnlock"));
        Assert.True(Shown(view.gameObject, Buttons + "btnSelect"));
        Assert.Equal(1, PlayerDoc.Doc.CurHeroId);
    }

    [Fact]
    public void Choosing_a_hero_stores_it_tells_the_lobby_and_moves_the_battle_frame()
    {
        PlayerDoc.Doc.UnlockHero(2);
        var view = Open();
        ViewManager.Instance.OpenView<RecordingLobby>("MainView", null);
        // The lobby was opened after the hero screen, so the hero screen is asked for again before
        // its portrait and button are tapped.
        ViewManager.Instance.OpenView<HeroView>(ViewName.HeroView, null);
        Show(view, 2);
        using var events = new EventRecorder(EventName.MainLoadHero);

        Press(view.gameObject, Buttons + "btnSelect");

        Assert.Equal(2, PlayerDoc.Doc.CurHeroId);
        // The lobby is asked once to copy the hero, and the event below carries the chosen hero's
        // id.
        Assert.Equal(["hero copy"], RecordingLobby.asked);
        Assert.Equal(new object?[] { 2 }, events.Of(EventName.MainLoadHero));
        Assert.False(Shown(view.gameObject, Buttons + "btnSelect"));
        Assert.True(Shown(view.gameObject, Buttons + "Selected"));
        Assert.All(view.heroSelectItems, c => Assert.Equal(c.data!.Data.id == 2, c.picLoadHeroKuang!.gameObject.activeSelf));
    }

    [Fact]
    public void At_level_20_the_level_shows_max_the_fragments_hide_and_level_up_is_grey()
    {
        PlayerDoc.Doc.SetHeroLevel(1, 20);
        // With 5000 fragments in hand, the grey button and the missing red dot must come from the
        // top level and not from a shortage.
        InventoryDoc.Doc.AddItem(Hero(1).FragsItemId, 5000, true);
        var root = Open().gameObject;

        Assert.Equal("Lv.Max", TextAt(root, Kuang + "HeroInfo/Hero/TopInfo/lblName/lblLv"));
        Assert.False(Shown(root, Buttons + "btnUpgrade/lblValue"));
        Assert.False(Usable(root, Buttons + "btnUpgrade"));
        Assert.True(Grey(root, Buttons + "btnUpgrade"));
        Assert.False(At(root, Buttons + "btnUpgrade/DotIconItem").activeSelf);
    }

    [Fact]
    public void The_fragment_line_shows_held_of_needed_in_red_or_green_and_the_red_dot_follows()
    {
        var frags = Hero(1).FragsItemId;
        var needed = DataManager.GetHeroUpgradeData().GetDataById(1, 1)!.Data.Upgrade;
        // One fragment short at first, then one more below, which crosses the exact limit where
        // red turns to green and the dot appears.
        InventoryDoc.Doc.AddItem(frags, needed - 1, true);
        var view = Open();
        var root = view.gameObject;
        Assert.Equal($"<color=#ff2d3d>{needed - 1}</color><color=#b7ad9a>/{needed}</color>", TextAt(root, Buttons + "btnUpgrade/lblValue"));
        Assert.False(At(root, Buttons + "btnUpgrade/DotIconItem").activeSelf);

        InventoryDoc.Doc.AddItem(frags, 1, true);
        // The label is rewritten by this refresh, called directly here with no event data.
        view.RefreshHeroList(null);
        Assert.Equal($"<color=#21bf31>{needed}</color><color=#b7ad9a>/{needed}</color>", TextAt(root, Buttons + "btnUpgrade/lblValue"));
        Assert.True(At(root, Buttons + "btnUpgrade/DotIconItem").activeSelf);
        Assert.True(view.heroSelectItems[0].dotIcon!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1, "Team attack bonus")]
    [InlineData(2, "Team critical damage")]
    [InlineData(3, "Team HP bonus")]
    [InlineData(4, "Team damage reduction")]
    [InlineData(5, "Team critical chance")]
    public void The_bonus_line_names_the_hero_s_bonus_with_its_percentage(int heroId, string caption)
    {
        PlayerDoc.Doc.UnlockHero(heroId);
        var view = Open();
        Show(view, heroId);
        // Reads the bonus row for level 1 as a fraction and turns it into a percentage, so 0.05
        // becomes 5. The seven-digit format below hides float noise, and the invariant culture
        // keeps a point as the decimal sign.
        var bonus = DataManager.GetHeroBonusData().GetDataById(1)!.GetCurHeroData(heroId) * 100f;
        var text = TextAt(view.gameObject, Kuang + "HeroInfo/Hero/BottomInfo/lblBonusInfo");
        Assert.StartsWith(caption, text);
        Assert.Contains(bonus.ToString("G7", System.Globalization.CultureInfo.InvariantCulture) + "%", text);
    }

    [Fact]
    public void Closing_recomputes_the_lobby_hero_dot()
    {
        GameConfig.UnlockHeroFunction = true;
        // The fragments for hero 1 give the dot a reason to be on, so the event must carry true.
        InventoryDoc.Doc.AddItem(Hero(1).FragsItemId, 500, true);
        Open();
        // Created after opening, so the list must hold exactly the one event raised by closing.
        using var events = new EventRecorder(EventName.OnShowHeroDotIcon);
        ViewManager.Instance.CloseView(ViewName.HeroView);
        Assert.Equal(new object?[] { true }, events.Of(EventName.OnShowHeroDotIcon));
    }
}
