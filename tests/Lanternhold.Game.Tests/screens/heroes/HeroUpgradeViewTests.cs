/*
 * Opens the hero screen for hero 1 at a chosen level and fragment count, then works its level-up
 * panel through button paths. Expected values are read from the same upgrade, bonus and skill
 * tables the game loads, so most checks follow the data when it is rebalanced. The tests cover a
 * paid level-up, a refused one, which rows the panel shows for a level, and what closing the panel
 * refreshes. The last test checks the float comparison that decides whether a bonus counts as
 * growing.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Heroes;

/// <summary>The hero screen's level-up panel opened by the screen's upgrade button.</summary>
public sealed class HeroUpgradeViewTests : HeroScreenTest
{
    private const string Panel = "Content/UpgradeView/";
    private const string Adds = Panel + "Content/Adds/";

    /// <summary>
    /// Set by OpenPanel, so Root and the paths under it can be used only after that call.
    /// </summary>
    private HeroView screen = null!;

    private GameObject Root => screen.gameObject;

    /// <summary>
    /// Writes the level and fragments before the screen opens, so its first drawing already shows
    /// them, then opens the panel with a real press. That press also asserts that the screen's own
    /// upgrade button is usable at this level, even with no fragments held.
    /// </summary>
    private HeroUpgradeView OpenPanel(int level, int frags)
    {
        PlayerDoc.Doc.SetHeroLevel(1, level);
        if (frags > 0) InventoryDoc.Doc.AddItem(FragsItem, frags, true);
        screen = ViewManager.Instance.OpenView<HeroView>(ViewName.HeroView, null);
        Host.Step();
        Press(Root, "Content/GroupHero/picKuang/BottomBtns/btnUpgrade");
        return screen.upgradeView!;
    }

    private static int FragsItem => GameConfig.Hero_Frags_Id[0];

    /// <summary>
    /// Fragments needed to go from this level to the next, as stored in the row of the current
    /// level.
    /// </summary>
    private static int Needed(int level) => DataManager.GetHeroUpgradeData().GetDataById(1, level)!.Data.Upgrade;

    [Fact]
    public void Fragments_equal_to_the_need_at_level_19_give_level_20_one_research_point_and_the_max_look()
    {
        var points = PlayerDoc.Doc.ResearchPoint;
        var panel = OpenPanel(19, Needed(19));
        Assert.True(panel.gameObject.activeSelf);
        // Recording starts after the panel has opened, so the single event found below can only
        // come from the level-up press. It carries the hero id and the new level.
        using var events = new EventRecorder(EventName.OnHeroUpgradeLevel);

        Press(Root, Panel + "Content/btnUpgrade");

        Assert.Equal(20, PlayerDoc.Doc.GetHeroLevel(1));
        Assert.Equal(0, InventoryDoc.Doc.GetItemCount(FragsItem));
        Assert.Equal(points + 1, PlayerDoc.Doc.ResearchPoint);
        Assert.Equal([1, 20], (int[])events.Of(EventName.OnHeroUpgradeLevel).Single()!);
        Assert.Equal("Lv.Max", TextAt(Root, Panel + "Content/Level/lblCurLv"));
        // These checks use activeInHierarchy, so a label also counts as hidden when one of its
        // parents is switched off.
        foreach (var hidden in new[] { "Content/Level/lblNextLv", "Content/Level/arrow", "Content/Frags/lblValue",
                     "Content/Adds/Attack/arrow", "Content/Adds/Attack/lblNexValue", "Content/Adds/HP/arrow", "Content/Adds/HP/lblNexValue",
                     "Content/Adds/Bonus/arrow", "Content/Adds/Bonus/lblNexValue" })
            Assert.False(At(Root, Panel + hidden).activeInHierarchy, hidden);
        Assert.False(Usable(Root, Panel + "Content/btnUpgrade"));
        Assert.True(Grey(Root, Panel + "Content/btnUpgrade"));
        Assert.True(panel.faceVfx!.gameObject.activeSelf); // the level-up flash plays over the portrait

        Pointer.Tap(Host, At(Root, Panel + "Content/btnUpgrade")); // at the top level a press does nothing
        Assert.Equal(20, PlayerDoc.Doc.GetHeroLevel(1));
        Assert.Equal(points + 1, PlayerDoc.Doc.ResearchPoint);
    }

    [Fact]
    public void Without_enough_fragments_the_button_is_grey_and_a_press_changes_nothing()
    {
        // One fragment short is the closest failing case; the test above covers the exact amount.
        var panel = OpenPanel(3, Needed(3) - 1);
        Assert.False(Usable(Root, Panel + "Content/btnUpgrade"));
        Assert.Equal($"<color=#ff2d3d>{Needed(3) - 1}</color><color=#b7ad9a>/{Needed(3)}</color>", TextAt(Root, Panel + "Content/Frags/lblValue"));

        // A raw tap is used because the Press helper asserts that the button is interactable,
        // which it must not be here.
        Pointer.Tap(Host, At(Root, Panel + "Content/btnUpgrade"));

        Assert.Equal(3, PlayerDoc.Doc.GetHeroLevel(1));
        Assert.Equal(Needed(3) - 1, InventoryDoc.Doc.GetItemCount(FragsItem));
    }

    /// <summary>
    /// Level 19 is the highest usable value, since the test also reads the row for the level above.
    /// </summary>
    public static TheoryData<int> Levels => new() { 1, 2, 4, 5, 9, 10, 14, 15, 19 };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_rows_follow_the_level_s_change_types_and_the_bonus_tip_says_whether_the_bonus_grows(int level)
    {
        OpenPanel(level, 0);
        var current = DataManager.GetHeroUpgradeData().GetDataById(1, level)!;
        var next = DataManager.GetHeroUpgradeData().GetDataById(1, level + 1)!;
        // Change type 0 stands for the attack row, 1 for HP and 2 to 4 for a skill. The bonus row
        // is shown for every level tested, whatever the types.
        var kinds = current.Data.ChangeType;
        Assert.Equal(kinds.Contains(0), At(Root, Adds + "Attack").activeSelf);
        Assert.Equal(kinds.Contains(1), At(Root, Adds + "HP").activeSelf);
        Assert.Equal(kinds.Any(k => k is >= 2 and <= 4), At(Root, Adds + "Skill").activeSelf);
        Assert.True(At(Root, Adds + "Bonus").activeSelf);
        if (kinds.Contains(0))
        {
            Assert.Equal(current.Data.Attack.ToString(), TextAt(Root, Adds + "Attack/lblCurValue"));
            Assert.Equal(next.Data.Attack.ToString(), TextAt(Root, Adds + "Attack/lblNexValue"));
        }

        var bonuses = DataManager.GetHeroBonusData();
        // The arrow and the second tip appear only when the bonus of the next level differs from
        // this one by more than the tolerance.
        var grows = !HeroUpgradeView.Approximately(bonuses.GetDataById(level)!.Data.FS, bonuses.GetDataById(level + 1)!.Data.FS);
        Assert.Equal(grows, At(Root, Adds + "Bonus/arrow").activeSelf);
        Assert.Equal(Tools.GetLocalString(grows ? LocalizationId.upgradeview_bonus_lbl_tip2 : LocalizationId.upgradeview_bonus_lbl_tip1),
            TextAt(Root, Adds + "Bonus/lblTip"));
    }

    [Fact]
    public void A_skill_step_shows_the_next_level_s_skill_with_its_fraction_cut_to_a_whole_percent()
    {
        var upgrades = DataManager.GetHeroUpgradeData();
        // Looks the level up in the table instead of fixing a number; First throws if no level
        // from 1 to 19 has a skill step.
        var level = Enumerable.Range(1, 19).First(l => upgrades.GetDataById(1, l)!.Data.ChangeType.Any(k => k is >= 2 and <= 4));
        OpenPanel(level, 0);
        var kind = upgrades.GetDataById(1, level)!.Data.ChangeType.First(k => k is >= 2 and <= 4);
        var stat = upgrades.GetDataById(1, level + 1)!.GetSkill(kind)!;
        // The skill row's id is the stat's first value times ten plus one, so a first value of 7
        // would read row 71.
        var skill = DataManager.GetNewSkillData().GetDataById((int)stat.values[0] * 10 + 1)!;
        // The cast drops the decimals instead of rounding: a fraction of 0.155 is shown as 15, not
        // 16.
        Assert.Equal(Tools.GetLocalString(LocalizationId.upgradeview_lbl_skill, Tools.GetLocalString(skill.Data.name), (int)(stat.values[2] * 100f)),
            TextAt(Root, Adds + "Skill/lblSkillDes"));
    }

    [Fact]
    public void Closing_the_panel_rewrites_the_screen_s_level_and_recomputes_the_talent_dot()
    {
        GameConfig.UnlockTalentFunction = true;
        OpenPanel(5, Needed(5));
        Press(Root, Panel + "Content/btnUpgrade");
        // Created after the level-up, so events raised by that press are not counted and each
        // single event belongs to closing the panel.
        using var events = new EventRecorder(EventName.RefreshHeroList, EventName.OnShowTalentDotIcon);

        Press(Root, Panel + "Content/btnClose");

        Assert.False(screen.upgradeView!.gameObject.activeSelf);
        Assert.True(ViewManager.Instance.IsOpen(ViewName.HeroView));
        Assert.Equal("Lv.6", TextAt(Root, "Content/GroupHero/picKuang/HeroInfo/Hero/TopInfo/lblName/lblLv"));
        Assert.Single(events.Of(EventName.RefreshHeroList));
        Assert.Single(events.Of(EventName.OnShowTalentDotIcon));
    }

    /// <summary>
    /// The tolerance scales with the values. At one million, neighbouring floats are 0.0625 apart,
    /// far inside a millionth of the value, so that pair is the same. Zero and 1e-30 differ because
    /// there is no fixed allowance wide enough to cover them.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0.05f, 0.05f, true)]
    [InlineData(0.05f, 0.06f, false)]
    [InlineData(1000000f, 1000000.06f, true)]
    [InlineData(0f, 1e-30f, false)]
    public void Bonuses_count_as_the_same_within_a_millionth(float a, float b, bool same) =>
        Assert.Equal(same, HeroUpgradeView.Approximately(a, b));
}
