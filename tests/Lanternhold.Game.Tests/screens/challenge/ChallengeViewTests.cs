/*
 * Checks which level a challenge card offers, when a start is refused and what the dungeon list
 * contains. Progress and resources are set first, through Finish, PlayerDoc and ChallengeDoc, and
 * the view is opened afterwards, because the card is checked as it stands on opening. A refused
 * start is proved by what stays the same: the view's start flag, the energy and the count of
 * joined runs. The dungeon test opens its own view and needs none of that preparation.
 */
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Challenge;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.Screens.Shop;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Challenge;

/// <summary>The challenge cards and the dungeon list over the shipped level table; starting is checked up to the hand-over.</summary>
public sealed class ChallengeViewTests : ShopScreenTest
{
    public ChallengeViewTests()
    {
        Load();
        ChallengeViewTemplate.Register(Host.Runtime.Templates);
    }

    private static void Finish(params string[] levels)
    {
        // Writes to the loaded level data itself; an id missing from the table fails here with a
        // null reference.
        foreach (var id in levels) DataManager.GetLevelData().GetDataById(id)!.IsFinished = true;
    }

    private ChallengeView Open()
    {
        var view = ViewManager.Instance.OpenView<ChallengeView>(ViewName.ChallengeView, null);
        Host.RunFrames(40);
        return view;
    }

    [Fact]
    public void A_tower_card_opens_on_the_last_open_level_and_pages_onto_a_locked_one_that_cannot_start()
    {
        // With 101 and 102 finished, the card stands on 103 as level 3. Since 103 is unfinished,
        // one step right reaches 104, which is locked.
        Finish("02001", "101", "102");
        PlayerDoc.Doc.Energy = 100;
        var view = Open();
        var soul = view.Items[1];

        Assert.Equal((2, 3, "103"), (soul.Mode, soul.level, soul.id));
        Pointer.TapWhenClear(Host, soul.btnRight!);
        Assert.Equal("104", soul.id);
        Assert.True(soul.mask!.activeSelf);
        Assert.False(string.IsNullOrEmpty(soul.lblLock!.text));
        Pointer.Tap(Host, At(soul.gameObject, "Content/btnStart"));
        Assert.False(view.start);
        Assert.Equal(100f, PlayerDoc.Doc.Energy);
        Assert.Equal(0, ChallengeDoc.Doc.SoleJoinCount);
    }

    /// <summary>
    /// Each row has its own reason for refusal, told apart by the tip: 14 energy with no run
    /// joined, then 15 energy with both runs used.
    /// </summary>
    [Theory]
    [InlineData(14f, 0, false)] // too little energy: the tip, nothing spent
    [InlineData(15f, 2, false)] // no entry left today: the tip, nothing spent
    public void A_start_that_is_refused_spends_nothing_and_counts_nothing(float energy, int joined, bool started)
    {
        Finish("02001");
        PlayerDoc.Doc.Energy = energy;
        ChallengeDoc.Doc.SoleJoinCount = joined;
        var view = Open();

        var start = At(view.Items[1].gameObject, "Content/btnStart");
        Pointer.TapWhenClear(Host, start);
        // Shows that the button was not covered, so the refusal comes from its handler and not
        // from a lost tap.
        Assert.True(Pointer.Reaches(Host, start), "the start button takes the tap");

        Assert.Equal(started, view.start);
        Assert.Equal(energy, PlayerDoc.Doc.Energy);
        Assert.Equal(joined, ChallengeDoc.Doc.SoleJoinCount);
        Assert.Contains($"{(joined >= 2 ? LocalizationId.battle_activity_time : LocalizationId.tip_nomore_energy)} 1", Tips.shown);
        // The label shows the entries left out of two: none joined reads 2/2, two joined read 0/2.
        Assert.Equal($"{2 - joined}/2", view.Items[1].lblRemain!.text);
    }

    [Fact]
    public void The_dungeon_list_holds_the_three_figure_ids_from_300_to_399_each_under_its_own_name()
    {
        var ids = DungeonView.DungeonLevels().Select(l => l.Data.id).ToList();
        Assert.Equal(["301", "302", "303", "304", "305", "306"], ids);
        var view = ViewManager.Instance.OpenView<DungeonView>(ViewName.DungeonView, null);
        // Opening twice shows that the rows of the first opening are not added to again.
        ViewManager.Instance.CloseView(ViewName.DungeonView);
        view = ViewManager.Instance.OpenView<DungeonView>(ViewName.DungeonView, null);
        Assert.Equal(ids.Count, view.LevelList.Count);
        var names = view.LevelList.Select(e => e.GetComponentInChildren<Lanternhold.Engine.UI.Text>(true)!.text).ToList();
        Assert.Equal(["Slime Warren", "Bone Crypt", "Ember Pit", "Howling Den", "Ghoul Catacomb", "Cinder Vault"], names);
        // The open list redraws in a newly chosen language.
        Lanternhold.Game.Shell.Tools.ChangeLanguage(Lanternhold.Game.Shell.Localization.LanguageType.French);
        Assert.Equal(("Donjons", "Terrier des slimes"), (view.lblTitle!.text, view.LevelList[0].GetComponentInChildren<Lanternhold.Engine.UI.Text>(true)!.text));
    }
}
