using Lanternhold.DataGen.design;

namespace Lanternhold.DataGen;

/// <summary>The game's design data: every area adds its rows and their English texts.</summary>
public static class Design
{
    public static DesignSet Build()
    {
        var set = new DesignSet();
        UiTexts.Fill(set);
        GameSettings.Fill(set);
        Skills.Fill(set);
        Enemies.Fill(set);
        Items.Fill(set);
        Heroes.Fill(set);
        Chapters.Fill(set);
        Talents.Fill(set);
        Shop.Fill(set);
        Quests.Fill(set);
        Tasks.Fill(set);
        Offers.Fill(set);
        return set;
    }
}
