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
            new("Might", "Raises attack by {0}.", 5, CharacterStat: "0,4,2,{0}", Step: 0.04f),
            new("Toughness", "Raises maximum health by {0}.", 5, CharacterStat: "0,1,2,{0}", Step: 0.05f),
            new("Swiftness", "Raises move speed by {0}.", 3, CharacterStat: "0,2,2,{0}", Step: 0.03f),
            new("Recovery", "Restores {0} health every second.", 3, CharacterStat: "0,5,1,{0}", Step: 1f),
            new("Magnetism", "Widens the pick-up range by {0}.", 3, CharacterStat: "0,8,2,{0}", Step: 0.1f),
            new("Wisdom", "Experience orbs give {0} more.", 3, CharacterStat: "0,9,2,{0}", Step: 0.05f),
            new("Fortune", "Pick-ups are worth {0} more.", 3, CharacterStat: "0,12,2,{0}", Step: 0.05f),
        ],
        [
            new("Guard", "Reduces the damage you take by {0}.", 4, CharacterStat: "0,7,2,{0}", Step: 0.03f),
            new("Precision", "Raises the critical hit rate by {0}.", 4, CharacterStat: "0,16,1,{0}", Step: 0.02f),
            new("Ferocity", "Critical hits deal {0} more damage.", 4, CharacterStat: "0,27,2,{0}", Step: 0.1f),
            new("Haste", "Shortens every cool-down by {0}.", 4, CharacterStat: "0,14,2,{0}", Step: 0.02f),
            new("Fire Mastery", "Fire deals {0} more damage.", 3, CharacterStat: "0,23,2,{0}", Step: 0.05f),
            new("Ice Mastery", "Ice deals {0} more damage.", 3, CharacterStat: "0,24,2,{0}", Step: 0.05f),
            new("Storm Mastery", "Lightning deals {0} more damage.", 3, CharacterStat: "0,25,2,{0}", Step: 0.05f),
            new("Weapon Mastery", "Physical attacks deal {0} more damage.", 3, CharacterStat: "0,26,2,{0}", Step: 0.05f),
        ],
        [
            new("Head Start", "Start every battle {0} level(s) higher.", 2, CharacterStat: "0,6,1,{0}", Step: 1f),
            new("Second Wind", "Revive {0} time(s) in every battle.", 1, CharacterStat: "0,18,1,{0}", Step: 1f),
            new("Executioner", "A {0} chance to slay an enemy outright.", 3, CharacterStat: "0,17,1,{0}", Step: 0.01f),
            new("Rising Vigour", "Heal {0} of your health when you level up.", 3, CharacterStat: "0,19,2,{0}", Step: 0.05f),
            new("Standing Firm", "Heal {0} health every second while standing still.", 3, CharacterStat: "0,20,1,{0}", Step: 2f),
            new("Orb Feast", "Each experience orb heals {0} health.", 3, CharacterStat: "0,21,1,{0}", Step: 0.5f),
            new("Firestorm", "Fire Bolt deals {0} more damage.", 3, SkillStat: "1001,1,2,{0}", Step: 0.1f),
            new("Far Reach", "Chain Lightning reaches {0} further.", 3, SkillStat: "1003,10,2,{0}", Step: 0.1f),
        ],
    ];

    private static string Amount(Talent talent, int level)
    {
        var stat = (talent.CharacterStat.Length > 0 ? talent.CharacterStat : talent.SkillStat).Split(',');
        var total = talent.Step * level;
        // The critical and instant-kill chances are rates added as they are.
        var rate = stat[2] == "2" || (talent.CharacterStat.Length > 0 && stat[1] is "16" or "17");
        return rate
            ? (total * 100f).ToString("0.#", CultureInfo.InvariantCulture) + "%"
            : total.ToString("0.##", CultureInfo.InvariantCulture);
    }

    /// <summary>The level that opens each page after the first (the last stage of the chapter before).</summary>
    private static readonly string[] PageLocks = ["", Chapters.LevelId(1, 0, Chapters.Stages), Chapters.LevelId(2, 0, Chapters.Stages)];

    public static void Fill(DesignSet set)
    {
        var fatherId = 0;
        string[] pageNames = ["Foundations", "Mastery", "Legends"];
        string[] pageTexts = ["The first talents.", "Talents that shape a style of play.", "Rare and costly talents."];
        // The text before the diagram name's first "_" is the page's look.
        string[] pageStyles = ["ice", "fire", "thunder"];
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
                description = set.Text($"talentpage_{page + 1}_des", pageTexts[page]), modelName = $"{pageStyles[page]}_page_{page + 1}",
                talentFatherId = ids.ToArray(), locked = PageLocks[page],
            });
        }
    }

    private static void AddTalent(DesignSet set, int fatherId, int page, Talent talent)
    {
        var nameKey = set.Text($"talent_{fatherId}_name", talent.Name);
        var scale = 1 << (page - 1);
        for (var level = 1; level <= talent.Levels; level++)
        {
            var value = (talent.Step * level).ToString("0.0##", CultureInfo.InvariantCulture);
            // Each level's line names the total it gives: a percentage for a rate, else the amount.
            var desKey = set.Text($"talent_{fatherId}_des_{level}", talent.Description.Replace("{0}", Amount(talent, level)));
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
