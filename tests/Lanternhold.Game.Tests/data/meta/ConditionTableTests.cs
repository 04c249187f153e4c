/*
 * Checks how conditions are drawn by weight from two groups for a task type, and how their state
 * is set for a battle. Load serves the given rows through a TableFixture and returns a module that
 * keeps them after the fixture is disposed. The draws use GameRandom.Shared, which a test seeds
 * first and resets at its end.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.data;
using Tinloom;

namespace Lanternhold.Game.Tests.data.meta;

public sealed class ConditionTableTests
{
    private static TaskCondition_Item Row(int id, int weight, params int[] targets) =>
        new() { id = id, weight = weight, cd = 1, type = 9, value = [], TargetType = targets, name = "", description = "" };

    private static TaskConditionModule Load(params TaskCondition_Item[] rows)
    {
        using var fixture = new TableFixture();
        fixture.SetRows("tcn.bytes", rows.ToList());
        return new TaskConditionModule();
    }

    [Fact]
    public void A_group_whose_candidates_all_weigh_nothing_gives_no_condition()
    {
        GameRandom.Shared = new GameRandom(3);
        var conditions = Load(Row(1, 0, 81), Row(2, 0, 81), Row(101, 5, 81));
        // Group one has weight 0 in total and gives nothing, while 101 is the only candidate of
        // group two, so the result is the same in all 50 draws.
        for (var i = 0; i < 50; i++)
            Assert.Equal([101], conditions.GetTargetConditions(81, 1).Select(c => c.Data.id));
        GameRandom.ResetShared();
    }

    [Fact]
    public void Placeholders_stand_for_no_condition_and_a_type_no_row_targets_gets_none()
    {
        GameRandom.Shared = new GameRandom(4);
        // Row 100 is the only candidate of group one and 200 competes with 101 at equal weight, so
        // a draw gives nothing or 101. Ids 0 and 201 belong to no group despite their weight.
        var conditions = Load(Row(100, 10, 81), Row(101, 1, 81, 84), Row(200, 1, 81), Row(0, 10, 81), Row(201, 10, 81));
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            var drawn = conditions.GetTargetConditions(81, 1).Select(c => c.Data.id).ToList();
            Assert.DoesNotContain(100, drawn);
            Assert.DoesNotContain(200, drawn);
            seen.Add(string.Join(",", drawn));
        }
        Assert.Equal(new HashSet<string> { "", "101" }, seen);
        Assert.Empty(conditions.GetTargetConditions(83, 1));
        // Row gives its rows a cd of 1, so asking for 7 finds none.
        Assert.Empty(conditions.GetTargetConditions(81, 7));
        Assert.NotNull(conditions.GetDataById(201));
        GameRandom.ResetShared();
    }

    [Fact]
    public void Every_battle_starts_with_group_one_unmet_and_group_two_met()
    {
        var conditions = Load(Row(1, 1, 81), Row(2, 1, 81), Row(101, 1, 81), Row(0, 1, 81));
        // Each flag starts opposite to what InitConditions must set.
        conditions.GetDataById(1)!.Finish = true;
        conditions.GetDataById(101)!.Finish = false;
        conditions.GetDataById(0)!.Finish = true;

        conditions.InitConditions();

        Assert.All(conditions.oneList, c => Assert.False(c.Finish));
        Assert.All(conditions.twoList, c => Assert.True(c.Finish));
        Assert.True(conditions.GetDataById(0)!.Finish); // in neither group: untouched
    }
}
