using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>Talents (one row per talent and level) and the pages they are laid out on.</summary>
public static class Talents
{
    public static void Fill(DesignSet set)
    {
        Talent(set, 1, "Might", "Raises attack.", "0,1,2,{0}", 0.05f);
        Talent(set, 2, "Toughness", "Raises maximum health.", "0,2,2,{0}", 0.05f);
        Talent(set, 3, "Swiftness", "Raises move speed.", "0,4,2,{0}", 0.03f);
        Talent(set, 4, "Fire Mastery", "Fire Bolt deals more damage.", "", 0.1f, skillStats: "1001,1,2,{0}");

        set.TalentPages.Add(new TalentPage_Item
        {
            id = 1, name = set.Text("talentpage_1_name", "Basics"), description = set.Text("talentpage_1_des", "The first talents."),
            modelName = "talent_page_1", talentFatherId = [1, 2, 3], locked = "",
        });
        set.TalentPages.Add(new TalentPage_Item
        {
            id = 2, name = set.Text("talentpage_2_name", "Elements"), description = set.Text("talentpage_2_des", "Talents of the elements."),
            modelName = "talent_page_2", talentFatherId = [4], locked = "01003",
        });
    }

    private static void Talent(DesignSet set, int talent, string name, string description, string characterStats, float step,
        string skillStats = "")
    {
        var nameKey = set.Text($"talent_{talent}_name", name);
        var desKey = set.Text($"talent_{talent}_des", description);
        for (var level = 1; level <= 3; level++)
        {
            var value = (step * level).ToString("0.0##", System.Globalization.CultureInfo.InvariantCulture);
            set.Talents.Add(new Talent_Item
            {
                id = talent * 100 + level, FatherID = talent, level = level, name = nameKey, description = desKey,
                iconName = $"talent_{talent}", consumePoints = level, consumeGold = 500 * level, consumeSoul = 5 * level,
                skillStats = skillStats.Length > 0 ? skillStats.Replace("{0}", value) : "",
                characterStats = characterStats.Length > 0 ? characterStats.Replace("{0}", value) : "",
                addSkill = [],
            });
        }
    }
}
