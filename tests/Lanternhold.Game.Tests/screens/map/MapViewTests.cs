/*
 * Drives the map screen through paging, level choice, mode toggles, debuff tips, starting a level
 * and closing, and checks both the view and the state it writes. The constructor registers
 * templates, installs a fake level manager and opens a recording lobby, which the map view then
 * calls into. Tests usually prepare level progress, energy or the stored mode first and only then
 * call OpenMap, as the view picks its map and level while opening. Taps and page changes follow,
 * with Run letting time pass before the results are read.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Screens.Map;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Screens.LiveOps;
using Tinloom;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Screens.Map;

/// <summary>The map tab opened through the view manager over a stand-in lobby, driven by its toggles and button.</summary>
public sealed class MapViewTests : LiveOpsScreenTest
{
    private const string Middle = "Content/GroupPanel/Middle/";
    private const string Info = Middle + "LevelInfo/";
    private const string Title = "Content/GroupPanel/WindowTitle/";

    /// <summary>
    /// Receives the level when a battle is started; CurLevelData stays null as long as no start has
    /// gone through.
    /// </summary>
    private readonly FakeLevelManager levels = new() { levelType = 0 };

    public MapViewTests()
    {
        ItemAtlas.Register(DataManager.GetItemData());
        MapViewTemplate.Register(Host.Runtime.Templates);
        CommonDialogTemplates.Register(Host.Runtime.Templates);
        RecordingLobby.Register(Host.Runtime.Templates);
        BattleServices.LevelManager = levels;
        // The lobby is opened before any map, because the map view sends its requests to it and
        // the tests read them back from RecordingLobby.asked.
        Open<RecordingLobby>(ViewName.MainView);
    }

    private static LevelItemData Level(string id) => DataManager.GetLevelData().GetDataById(id)!;

    /// <summary>
    /// Marks levels as cleared directly in the loaded level table. An id that is not in the table
    /// fails here with a null reference.
    /// </summary>
    private static void Finish(params string[] ids)
    {
        foreach (var id in ids) Level(id).IsFinished = true;
    }

    private MapView OpenMap()
    {
        var view = Open<MapView>(MapView.ViewName);
        Run(1f);
        return view;
    }

    /// <summary>
    /// The view keeps item objects that may be switched off, so only active ones count as shown.
    /// The query is lazy: each enumeration reads the state of that moment.
    /// </summary>
    private static IEnumerable<MapLevelItem> ShownLevels(MapView view) => view.mapLevelItems.Where(i => i.gameObject.activeSelf);

    [Fact]
    public void First_opening_shows_the_first_map_with_its_easy_levels_and_chooses_the_first_unfinished_one()
    {
        // With 01001 and 01002 cleared, 01003 is the first unfinished level, so the third item
        // carries the selection frame.
        Finish("01001", "01002");
        var view = OpenMap();

        Assert.Equal(1, view.curMapData!.Data.id);
        Assert.Equal(["01001", "01002", "01003", "01004", "01005"], ShownLevels(view).Select(i => i.data!.Data.id));
        Assert.Equal("01003", view.curLevelData!.Data.id);
        Assert.Equal([false, false, true, false, false], ShownLevels(view).Select(i => i.kuang_h!.activeSelf));
        Assert.True(ShownLevels(view).First().picDui!.gameObject.activeSelf, "a cleared level shows its tick");
        // Index 3 is 01004, still locked while 01003 is unfinished; index 2 is 01003 itself, which
        // is open.
        Assert.Equal(MapLevelItem.LockedColor, view.mapLevelItems[3].lblLevel!.color);
        Assert.Equal(MapLevelItem.OpenColor, view.mapLevelItems[2].lblLevel!.color);
        Assert.Equal(Level("01003").LocalizedName, view.mapLevelItems[2].lblLevel!.text);
        Assert.Equal("icon_coin", view.mapLevelItems[0].picIcon!.sprite?.name);
        Assert.Equal("Whispering Woods", TextAt(view, Title + "lblMapName"));
        Assert.True(view.btnStart!.interactable);
        // The trailing space belongs to the node's name, and the lookup path has to repeat it.
        Assert.Equal("10", TextAt(view, Middle + "btnStart/lblCosume "));
        Assert.True(At(view, Info + "Weakness").activeSelf);
        Assert.Single(view.weaks, w => w.gameObject.activeSelf);
        // The whole list is compared, so any further request to the lobby during opening would
        // fail the test.
        Assert.Equal(["columns True"], RecordingLobby.asked);
        Assert.Equal(1f, view.panelCG!.alpha, 3);
        AssertLabelsFit(view);
    }

    [Fact]
    public void A_locked_level_is_chosen_when_it_is_the_first_unfinished_and_cannot_be_started()
    {
        var map2 = DataManager.GetMapData().itemList[1];
        Finish("01001", "01002", "01003", "01004", "01005");
        var view = OpenMap();
        // No unfinished level is left on the first map, so the choice falls on its last one.
        Assert.Equal("01005", view.curLevelData!.Data.id);

        // Pages count from 0 while map ids count from 1: page 1 is the map whose levels start with
        // 02.
        view.mapScroll!.GoToPage(1);
        Run(1f);
        Assert.Same(map2, view.curMapData);
        Assert.False(map2.IsLocked);
        Assert.Equal("02001", view.curLevelData!.Data.id);

        // Nothing on the second map is cleared, so 02002 is still locked. A tap selects it all the
        // same, but the start button goes off and the lock text takes the place of the weakness
        // row.
        Pointer.TapWhenClear(Host, view.mapLevelItems[1].toggle!.gameObject);
        Assert.Equal("02002", view.curLevelData.Data.id);
        Assert.False(view.btnStart!.interactable);
        Assert.NotNull(view.btnStart.GetComponent<Image>()!.material);
        Assert.True(At(view, Info + "lblLevelLockTips").activeSelf);
        Assert.Equal(MapView.LockText(Level("02002").lockList, true), TextAt(view, Info + "lblLevelLockTips"));
        Assert.False(At(view, Info + "Weakness").activeSelf);
    }

    [Fact]
    public void A_locked_map_hides_modes_levels_and_start_and_shows_its_lock_text()
    {
        var view = OpenMap();
        // Page 2 is the third map, which is locked because no level has been cleared in this test.
        view.mapScroll!.GoToPage(2);
        Run(1f);
        Assert.True(view.curMapData!.IsLocked);
        Assert.True(At(view, Title + "Lock").activeSelf);
        Assert.False(At(view, Title + "Unlock").activeSelf);
        Assert.False(view.btnStart!.gameObject.activeSelf);
        Assert.Equal(0f, view.levellistCG!.alpha);
        var text = TextAt(view, Title + "Lock/lblLockCondition");
        Assert.NotEmpty(text);
        Assert.EndsWith("\n", text);
    }

    /// <summary>
    /// The cost is ten and the limit is inclusive: 10 starts and leaves 0, 9 is refused and stays
    /// 9, 60 starts and leaves 50.
    /// </summary>
    [Theory]
    [InlineData(10f, true, 0f)]
    [InlineData(9f, false, 9f)]
    [InlineData(60f, true, 50f)]
    public void Start_spends_ten_energy_hands_the_level_over_and_asks_the_lobby_once(float energy, bool starts, float left)
    {
        Finish("01001");
        PlayerDoc.Doc.Energy = energy;
        var view = OpenMap();
        var refreshes = 0;
        // Subscribed after the map has opened, so only refreshes caused by the start are counted.
        EventDispatcher.Instance.AddListenerTrigger(EventName.RefreshMain, _ => refreshes++);

        Click(view, Middle + "btnStart");

        Assert.Equal(left, PlayerDoc.Doc.Energy);
        Assert.Equal(starts ? 1 : 0, RecordingLobby.asked.Count(a => a == "start"));
        Assert.Equal(starts ? "01002" : null, levels.CurLevelData?.Data.id);
        // After a successful start the button is off, so a second tap cannot spend energy again;
        // after a refusal it stays usable.
        Assert.Equal(!starts, view.btnStart!.interactable);
        Assert.Equal(starts ? 1 : 0, refreshes);
        if (!starts) Assert.True(ViewManager.Instance.GetView<ViewBase>(ViewName.TipsView) is { isOpen: true });
    }

    [Fact]
    public void Hard_mode_stays_hidden_until_the_maps_last_easy_level_is_cleared_then_shows_three_debuff_cells()
    {
        var view = OpenMap();
        Pointer.TapWhenClear(Host, view.toggleHard!.gameObject);
        // The view switches to hard at once, but the stored mode stays 0 while the hard levels are
        // not available.
        Assert.Equal(BattleMode.Hard, view.battleMode);
        Assert.Equal(0, MapDoc.Doc.CurMode);
        Assert.Equal(0f, view.levellistCG!.alpha);
        Assert.False(view.btnStart!.gameObject.activeSelf);
        Assert.True(At(view, "Content/GroupPanel/picHard").activeSelf);

        Finish("01001", "01002", "01003", "01004", "01005");
        MapDoc.Doc.CurHardLevelId = "01101";
        // The progress was changed beneath an open view, so going to easy and back to hard makes
        // it evaluate the mode again.
        Pointer.TapWhenClear(Host, view.toggleEasy!.gameObject);
        Pointer.TapWhenClear(Host, view.toggleHard.gameObject);
        Assert.Equal(1, MapDoc.Doc.CurMode);
        Assert.Equal(1f, view.levellistCG.alpha);
        Assert.True(view.btnStart.gameObject.activeSelf);
        Assert.Equal("01101", view.curLevelData!.Data.id);
        Assert.False(At(view, Info + "lblLevelDes").activeSelf);
        Assert.True(At(view, Info + "HardDebuff").activeSelf);
        Assert.Equal(MapView.DebuffCells, view.hardDebuffItems.Count);

        var debuffs = DataManager.GetLevelMathData().GetDataById("01101")!.Data.HardDebuff;
        var named = view.hardDebuffItems.Count(c => c.data is not null);
        // There are three cells whatever the level defines: two debuffs, for instance, would fill
        // two cells and leave one locked, and a fourth debuff would get no cell.
        Assert.Equal(Math.Min(debuffs.Length, 3), named);
        // A cell without data shows its lock frame and takes no taps; a cell with data is the
        // reverse.
        Assert.All(view.hardDebuffItems, c => Assert.Equal(c.data is null, c.lockKuang!.activeSelf));
        Assert.All(view.hardDebuffItems, c => Assert.Equal(c.data is not null, c.toggle!.interactable));
    }

    [Fact]
    public void A_debuff_tip_shows_for_two_seconds_and_a_second_tap_restarts_it()
    {
        Finish("01001", "01002", "01003", "01004", "01005");
        MapDoc.Doc.CurHardLevelId = "01101";
        // Storing the hard mode before opening brings the view up on the hard level, with no
        // toggle to tap.
        MapDoc.Doc.CurMode = 1;
        var view = OpenMap();
        var cell = view.hardDebuffItems.First(c => c.data is not null);

        Pointer.TapWhenClear(Host, cell.gameObject);
        Assert.Equal(Tools.GetLocalString(cell.data!.Data.des), TextAt(view, Info + "TipsKuang/lblTips"));
        Run(1.5f);
        Assert.Equal(1f, view.tipsKuangGroup!.alpha);
        Pointer.Tap(Host, cell.gameObject); // the cell switches off
        Pointer.Tap(Host, cell.gameObject); // and on again: the tip starts over
        // Three seconds have now passed since the first tap, more than the two a tip lasts, but
        // only 1.5 since the restart, so it must still be visible. The next 1.5 seconds take it
        // past its end.
        Run(1.5f);
        Assert.Equal(1f, view.tipsKuangGroup.alpha);
        Run(1.5f);
        Assert.Equal(0f, view.tipsKuangGroup.alpha);
    }

    [Fact]
    public void Switching_mode_while_another_map_is_shown_scrolls_to_that_modes_map()
    {
        MapDoc.Doc.CurEasyLevelId = "02001";
        Finish("01001", "01002", "01003", "01004", "01005");
        var view = OpenMap();
        // The stored easy level lies on the second map, yet this opening starts on the first page.
        Assert.Equal(0, view.curPage);

        // Easy is already on, so hard has to be chosen first for the tap on easy to count as a
        // change of mode.
        Pointer.TapWhenClear(Host, view.toggleHard!.gameObject);
        Pointer.TapWhenClear(Host, view.toggleEasy!.gameObject);
        Run(1.5f);
        Assert.Equal(1, view.curPage);
        Assert.Equal(2, view.curMapData!.Data.id);
        Assert.All(ShownLevels(view), i => Assert.Equal(2, i.data!.MapId));
    }

    [Fact]
    public void After_the_guide_step_the_screen_opens_on_the_current_map_and_closing_hands_the_hero_back()
    {
        MapDoc.Doc.CurEasyLevelId = "02003";
        // With this step finished the view opens straight on the map of the stored level, here
        // page 1 for 02003, instead of on the first page.
        GuideDoc.Doc.AddFinishStep(MapView.AutoSelectGuideStep);
        var view = OpenMap();
        Assert.Equal(1, view.curPage);
        Assert.Equal(MapItemTemplates.LevelWidth > 0, view.mapSelectItems[1].picQuan!.gameObject.activeSelf);
        Assert.False(view.mapSelectItems[0].picQuan!.gameObject.activeSelf);
        Assert.Equal("map_2", view.mapSelectItems[1].picIcon!.sprite?.name);

        ViewManager.Instance.CloseView(MapView.ViewName);
        Assert.False(view.isLoadedView);
        // Order matters in this list: opening asks for the columns, and closing first gives them
        // back and then asks for the hero copy.
        Assert.Equal(["columns True", "columns False", "hero copy"], RecordingLobby.asked);
    }
}
