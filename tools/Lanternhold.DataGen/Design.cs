using Lanternhold.DataGen.design;

namespace Lanternhold.DataGen;

/// <summary>The game's design data: every area adds its rows and their English texts, then the other languages follow the English table.</summary>
public static class Design
{
    public static DesignSet Build()
    {
        var set = new DesignSet();
        UiTexts.Fill(set);
        BattleScreenTexts.Fill(set);
        GuideTexts.Fill(set);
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
        Challenges.Fill(set);
        LevelBuffs.Fill(set);
        Treasures.Fill(set);
        // The player levels reach as far as every level's battle can.
        PlayerLevels.Fill(set);
        // Last: every other language follows the English table as the areas above left it.
        Translations.Fill(set);
        return set;
    }
}
