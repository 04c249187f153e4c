/*
 * Checks the debug text of table rows and that a wrapper passes its row through. One theory
 * compares ToString of several row types with fixed text under a German culture; a plain test does
 * the same for MapItemData and its row.
 */
using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Tests.data;

public sealed class RowRecordTests
{
    /// <summary>
    /// Labels can differ from field names: mapModel prints as mapId, and a localization key as id.
    /// BaseSkills shows its first entry, or nothing when empty, while Weakness and model print the
    /// array's type name.
    /// </summary>
    public static TheoryData<LocalBean, string> DebugTexts => new()
    {
        { new Level_Item { id = "01001", name = "levelitem_name", mapModel = "map_01", WaveType = 2 }, "id:01001 name:levelitem_name mapId:map_01 WaveType:2" },
        { new Hero_Item { id = 3, name = "hero_3_name", MoveSpeed = 3.5f, BaseSkills = ["1003", "1001"] }, "id:3 name:hero_3_name MoveSpeed:3.5 BaseSkills:1003" },
        { new Hero_Item { id = 4, name = "n", MoveSpeed = 2f, BaseSkills = [] }, "id:4 name:n MoveSpeed:2 BaseSkills:" },
        { new Waves_Item { id = 1, level = "w01001", start = 0, end = 210, Weakness = [0.5f] }, "id:1 level:w01001 start:0 end:210 Weakness:System.Single[]" },
        { new Enemy_Item { id = 1001, name = "n", mp = 1, MaxHP = 30, MoveSpeed = "1.2,1.5" }, "id:1001 name:n mp:1 MaxHP:30 MoveSpeed:1.2,1.5" },
        { new NewSkill_Item { id = 10011, model = ["fx"], dmg = 1.25f, delay = 0.5f, force = 1 }, "id:10011 model:System.String[] dmg:1.25 delay:0.5 force:1" },
        { new ChapterPack_Item { id = 1, reward1 = "0,20000", price = 4.99f }, "id:1 reward1:0,20000 price:4.99" },
        { new Localization_Item { key = "k", content = "c" }, "id:k content:c" },
        { new Config_Item { key = "rebirth_time", value = "3" }, "key:rebirth_time value:3" },
    };

    [Theory]
    [MemberData(nameof(DebugTexts))]
    public void Row_debug_texts_follow_their_formats_in_any_culture(LocalBean row, string expected)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes 3.5 as "3,5", so a row formatted with the current culture would fail
            // here.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal(expected, row.ToString());
        }
        finally
        {
            // Restored even after a failed assertion, so the culture does not stay on the thread
            // for other tests.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void A_wrapper_shows_its_row()
    {
        var row = new Map_Item { id = 2, locked = "3,01003" };
        Assert.Equal("id:2 locked:3,01003", new MapItemData(row).ToString());
        // Data is the same row object, so a change to the row shows through the wrapper.
        Assert.Same(row, new MapItemData(row).Data);
    }
}
