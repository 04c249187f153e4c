using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using static Lanternhold.Game.Tests.State.InventoryDocTests;

namespace Lanternhold.Game.Tests.State;

/// <summary>
/// Condition tasks on the committed conditions: daily 1 hero 1, 2 only the weapon, 3 no weapon, 4 skills of type 1
/// killed, 5 base skills at their top, 6 skill 1003 killed, 101 no revive, 102 no potion, 103 not hit by enemy 1002;
/// weekly 51 to 56 and 151 to 153 the same.
/// </summary>
public sealed class TaskConditionTrackingTests : TrackerTest
{
    private static int Task(int type) => TaskManager.GetDailyTask(type)!.NowCount;

    private static int Weekly(int type) => TaskManager.GetWeeklyTask(type)!.NowCount;

    private void Battle20Kills(bool won = true)
    {
        Battle.AtLevel("01001");
        Battle.killCount = 20;
        Raise(EventName.EndBattle, won);
    }

    [Fact]
    public void A_revive_breaks_the_no_revive_condition_until_the_next_battle_load()
    {
        StartTrackers();
        SetConditions([101], [151]);
        Raise(EventName.OnBattleRevive, null);
        Battle20Kills();
        Assert.Equal((0, 0, 0), (Task(81), Task(85), Weekly(81)));
        Assert.Equal(20, Task(1));

        DataManager.GetTaskConditionData().InitConditions();
        Battle20Kills();
        Assert.Equal((20, 1, 20), (Task(81), Task(85), Weekly(81)));
    }

    [Theory]
    [InlineData(0, 0, 0)]     // the type-1 skills killed nothing: unmet, nothing counts
    [InlineData(7, 0, 7)]     // met: the task gains the skills' kills, not the battle's 20
    [InlineData(7, 5, 7)]     // kills of other skill types do not count
    public void A_skill_kill_condition_decides_and_measures_the_kill_task(int typeOneKills, int otherKills, int expected)
    {
        StartTrackers();
        SetConditions([4, 101], []);
        Battle.WithSkill(100101, 1001, 1, typeOneKills).WithSkill(100301, 1003, 2, otherKills);
        Battle20Kills();
        Assert.Equal(expected, Task(81));
        Assert.Equal(expected == 0 ? 0 : 1, Task(85));
        Assert.Equal(20, Weekly(81));   // the week has no conditions
    }

    [Theory]
    [InlineData(new[] { 80, 30 }, 50)]   // the goal is reached and kept
    [InlineData(new[] { 40, 30 }, 40)]   // a smaller battle later does not lower the best
    [InlineData(new[] { 10, 30 }, 30)]
    public void The_kills_in_one_battle_task_keeps_its_best_battle(int[] battles, int expected)
    {
        StartTrackers();
        SetConditions([], []);
        foreach (var kills in battles)
        {
            Battle.killCount = kills;
            Raise(EventName.EndBattle, false);
        }
        Assert.Equal(expected, Task(84));
    }

    [Fact]
    public void The_kills_in_one_battle_task_counts_the_skill_of_its_condition()
    {
        StartTrackers();
        SetConditions([6], []);
        Battle.WithSkill(100301, 1003, 2, 9);
        Battle20Kills(won: false);
        Assert.Equal(9, Task(84));
    }

    [Fact]
    public void Conditions_met_at_battle_start_follow_the_worn_slots_and_the_hero()
    {
        StartTrackers();
        var inventory = InventoryDoc.Doc;
        var hero1 = DataManager.GetHeroData().GetDataById("1")!;
        var conditions = DataManager.GetTaskConditionData();

        SetConditions([1, 2], [3]);
        inventory.Equip(inventory.GetEquipment(inventory.AddEquipment(Sword, 1, true))!);
        Raise(EventName.OnBattleInitPlayer, new object[] { hero1 });
        Assert.Equal((true, true, false), (conditions.GetDataById(1)!.Finish, conditions.GetDataById(2)!.Finish, conditions.GetDataById(3)!.Finish));
        Assert.True(TaskManager.DailyIsFinishedCondition());
        Assert.False(TaskManager.WeeklyIsFinishedCondition());

        SetConditions([2], [3]);
        inventory.Equip(inventory.GetEquipment(inventory.AddEquipment(Vest, 1, true))!);
        Raise(EventName.OnBattleInitPlayer, new object[] { DataManager.GetHeroData().GetDataById("2")! });
        Assert.False(conditions.GetDataById(2)!.Finish);
        Assert.False(conditions.GetDataById(3)!.Finish);
    }

    [Fact]
    public void A_potion_and_a_hit_by_the_named_enemy_break_their_conditions()
    {
        // The battle's own registry entry, as EnemyAI raises it.
        static Lanternhold.Game.Battle.Enemy BattleEnemy(int id) => new() { data = DataManager.GetEnemyData().GetDataById(id)! };

        StartTrackers();
        SetConditions([102, 103], [152, 153]);
        var conditions = DataManager.GetTaskConditionData();
        Raise(EventName.OnHeroAttacked, BattleEnemy(1001));
        Raise(EventName.OnHeroAttacked, new Lanternhold.Game.Battle.Enemy());  // a boss shield has no row: nothing breaks
        Raise(EventName.OnPickupItem, DataManager.GetItemData().GetItemClone(20003));   // a coin, not a potion
        Assert.True(TaskManager.DailyIsFinishedCondition());
        Raise(EventName.OnHeroAttacked, BattleEnemy(1002));
        Assert.False(conditions.GetDataById(103)!.Finish);
        Assert.False(conditions.GetDataById(153)!.Finish);
        Assert.True(conditions.GetDataById(102)!.Finish);
        Raise(EventName.OnPickupItem, DataManager.GetItemData().GetItemClone(20001));
        Assert.False(conditions.GetDataById(102)!.Finish);
    }

    [Theory]
    [InlineData(true, true)]     // base skill 1001 taken and at its top
    [InlineData(false, false)]   // taken below its top
    public void The_base_skill_condition_reads_the_skills_the_battle_took(bool atTop, bool met)
    {
        StartTrackers();
        SetConditions([5], []);
        Battle.heroData = DataManager.GetHeroData().GetDataById("1");
        Battle.WithSkill(100101, 1001, 1, 0);
        if (atTop) Battle.TopSkills.Add(1001);
        Battle20Kills(won: false);
        Assert.Equal(met, DataManager.GetTaskConditionData().GetDataById(5)!.Finish);
    }

    [Fact]
    public void A_hero_whose_base_skill_was_not_taken_still_meets_the_base_skill_condition()
    {
        StartTrackers();
        SetConditions([5], []);
        Battle.heroData = DataManager.GetHeroData().GetDataById("1");
        Battle20Kills(won: false);
        Assert.True(DataManager.GetTaskConditionData().GetDataById(5)!.Finish);
    }

    [Theory]
    [InlineData("01001", 1, 1)]
    [InlineData("01101", 0, 0)]   // the hard line: the easy-mode task does not count it
    [InlineData("101", 0, 0)]     // not a normal level: no mode, no map, no stage
    public void Level_wins_count_by_mode_map_and_stage(string level, int typeTwo, int typeSeven)
    {
        StartTrackers();
        SetConditions([], []);
        Battle.AtLevel(level);
        Raise(EventName.EndBattle, true);
        Assert.Equal((typeTwo, typeSeven, typeSeven), (Task(2), Task(7), Task(80)));
        Assert.Equal(1, Task(85));
    }
}
