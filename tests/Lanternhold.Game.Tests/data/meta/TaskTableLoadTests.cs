/*
 * Spoils the rows of one daily task pool and expects the DailyTaskModule constructor to refuse the
 * table with an error naming both the table and the pool.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.data;
using Tinloom;

namespace Lanternhold.Game.Tests.data.meta;

public sealed class TaskTableLoadTests
{
    [Theory]
    [InlineData(1, "pool 1 has 3 drawable main task types")]
    [InlineData(7, "pool 7 has no drawable condition task")]
    public void A_pool_too_small_to_draw_a_list_from_is_a_data_error_at_load(int cd, string message)
    {
        using var fixture = new TableFixture();
        var rows = TableFixture.Rows<DailyTask_Item>("dtk.bytes");
        if (cd == 1)
        {
            // Zero weight on each row of one type below id 10000 makes that type undrawable,
            // leaving pool 1 with the 3 types the message reports.
            var type = rows.First(r => r.cd == 1 && r.id < 10000).type;
            foreach (var row in rows.Where(r => r.cd == 1 && r.type == type)) row.weight = 0;
        }
        else rows.RemoveAll(r => r.cd == 7 && r.id >= 81000);
        fixture.SetRows("dtk.bytes", rows);

        var error = Assert.Throws<TableDataException>(() => new DailyTaskModule());

        Assert.Contains("dtk.bytes", error.Message);
        Assert.Contains(message, error.Message);
    }
}
