using System.Globalization;
using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>
/// The 23 talents (one row per talent and level) and the three pages they are laid out on.
/// Intent: the first page is cheap and broad (attack, health, speed, pick-ups), bought with the souls of the first
/// chapter; the second page, opened after chapter 1 once the first page is complete, sharpens one play style
/// (critical hits, elements, cool-downs); the third, after chapter 2, holds the rare effects (revival, start level,
/// instant kills) at the price of a chapter's souls each. Costs double from page to page.
/// </summary>
public static class Talents
{
    private sealed record Talent(string Name, string Description, int Levels, string CharacterStat = "", string SkillStat = "",
        float Step = 0f);

    private static readonly Talent[][] Pages =
    [
        [
            new("Might", "Raises attack.", 5, CharacterStat: "0,4,2,{0}", Step: 0.04f),
            new("Toughness", "Raises maximum health.", 5, CharacterStat: "0,1,2,{0}", Step: 0.05f),
            new("Swiftness", "Raises move speed.", 3, CharacterStat: "0,2,2,{0}", Step: 0.03f),
            new("Recovery", "Restores health over time.", 3, CharacterStat: "0,5,1,{0}", Step: 1f),
            new("Magnetism", "Widens the pick-up range.", 3, CharacterStat: "0,8,2,{0}", Step: 0.1f),
            new("Wisdom", "Experience orbs give more.", 3, CharacterStat: "0,9,2,{0}", Step: 0.05f),
            new("Fortune", "Pick-ups are worth more.", 3, CharacterStat: "0,12,2,{0}", Step: 0.05f),
        ],
        [
            new("Guard", "Reduces the damage you take.", 4, CharacterStat: "0,7,2,{0}", Step: 0.03f),
            new("Precision", "Raises the critical hit rate.", 4, CharacterStat: "0,16,1,{0}", Step: 0.02f),
            new("Ferocity", "Critical hits deal more damage.", 4, CharacterStat: "0,27,2,{0}", Step: 0.1f),
            new("Haste", "Shortens every cool-down.", 4, CharacterStat: "0,14,2,{0}", Step: 0.02f),
            new("Fire Mastery", "Fire deals more damage.", 3, CharacterStat: "0,23,2,{0}", Step: 0.05f),
            new("Ice Mastery", "Ice deals more damage.", 3, CharacterStat: "0,24,2,{0}", Step: 0.05f),
            new("Storm Mastery", "Lightning deals more damage.", 3, CharacterStat: "0,25,2,{0}", Step: 0.05f),
            new("Weapon Mastery", "Physical attacks deal more damage.", 3, CharacterStat: "0,26,2,{0}", Step: 0.05f),
        ],
        [
            new("Head Start", "Start every battle a level higher.", 2, CharacterStat: "0,6,1,{0}", Step: 1f),
            new("Second Wind", "Revive once in every battle.", 1, CharacterStat: "0,18,1,{0}", Step: 1f),
            new("Executioner", "A chance to slay an enemy outright.", 3, CharacterStat: "0,17,1,{0}", Step: 0.01f),
            new("Rising Vigour", "Heal when you level up.", 3, CharacterStat: "0,19,2,{0}", Step: 0.05f),
            new("Standing Firm", "Heal while standing still.", 3, CharacterStat: "0,20,1,{0}", Step: 2f),
            new("Orb Feast", "Experience orbs heal you.", 3, CharacterStat: "0,21,1,{0}", Step: 0.5f),
            new("Firestorm", "Fire Bolt deals more damage.", 3, SkillStat: "1001,1,2,{0}", Step: 0.1f),
            new("Far Reach", "Chain Lightning reaches further.", 3, SkillStat: "1003,10,2,{0}", Step: 0.1f),
        ],
    ];

    /// <summary>The level that opens each page after the first (the last stage of the chapter before).</summary>
    private static readonly string[] PageLocks = ["", Chapters.LevelId(1, 0, Chapters.Stages), Chapters.LevelId(2, 0, Chapters.Stages)];

    public static void Fill(DesignSet set)
    {
        var fatherId = 0;
        string[] pageNames = ["Foundations", "Mastery", "Legends"];
        string[] pageTexts = ["The first talents.", "Talents that shape a style of play.", "Rare and costly talents."];
        for (var page = 0; page < Pages.Length; page++)
        {
            var ids = new List<int>();
            foreach (var talent in Pages[page])
            {
                fatherId++;
                ids.Add(fatherId);
                AddTalent(set, fatherId, page + 1, talent);
            }
            set.TalentPages.Add(new TalentPage_Item
            {
                id = page + 1, name = set.Text($"talentpage_{page + 1}_name", pageNames[page]),
                description = set.Text($"talentpage_{page + 1}_des", pageTexts[page]), modelName = $"talent_page_{page + 1}",
                talentFatherId = ids.ToArray(), locked = PageLocks[page],
            });
        }
    }

    private static void AddTalent(DesignSet set, int fatherId, int page, Talent talent)
    {
        var nameKey = set.Text($"talent_{fatherId}_name", talent.Name);
        var desKey = set.Text($"talent_{fatherId}_des", talent.Description);
        var scale = 1 << (page - 1);
        for (var level = 1; level <= talent.Levels; level++)
        {
            var value = (talent.Step * level).ToString("0.0##", CultureInfo.InvariantCulture);
            set.Talents.Add(new Talent_Item
            {
                id = fatherId * 100 + level, FatherID = fatherId, level = level, name = nameKey, description = desKey,
                iconName = $"talent_{fatherId}", consumePoints = level * scale, consumeGold = 500 * level * scale,
                consumeSoul = 20 * level * scale,
                skillStats = talent.SkillStat.Replace("{0}", value), characterStats = talent.CharacterStat.Replace("{0}", value),
                addSkill = [],
            });
        }
    }
}
