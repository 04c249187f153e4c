using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.DataGen;

/// <summary>
/// The rows of every table, as the design code builds them or as they are read back from the table files, so the
/// validator checks either the same way.
/// </summary>
public sealed class DesignSet
{
    public readonly List<Player_Item> Players = new();
    public readonly List<Hero_Item> Heroes = new();
    public readonly List<Enemy_Item> Enemies = new();
    public readonly List<Item_Item> Items = new();
    public readonly List<NewSkill_Item> Skills = new();
    public readonly List<Map_Item> Maps = new();
    public readonly List<Level_Item> Levels = new();
    public readonly List<Talent_Item> Talents = new();
    public readonly List<Shop_Item> Shops = new();
    public readonly List<BillingPoint_Item> BillingPoints = new();
    public readonly List<SignIn_Item> SignIns = new();
    public readonly List<Quest_Item> Quests = new();
    public readonly List<Waves_Item> Waves = new();
    public readonly List<Config_Item> Configs = new();
    public readonly List<MathLevel_Item> MathLevels = new();
    public readonly List<ItemUpdate_Item> ItemUpdates = new();
    public readonly List<Treasure_Item> Treasures = new();
    public readonly List<LevelMath_Item> LevelMaths = new();
    public readonly List<BossRandom_Item> BossRandoms = new();
    public readonly List<Achieve_Item> Achieves = new();
    public readonly List<TaskCondition_Item> TaskConditions = new();
    public readonly List<DailyTask_Item> DailyTasks = new();
    public readonly List<DailyBonus_Item> DailyBonuses = new();
    public readonly List<ChapterPack_Item> ChapterPacks = new();
    public readonly List<EquipUp_Item> EquipUps = new();
    public readonly List<GiftPack_Item> GiftPacks = new();
    public readonly List<LevelBuff_Item> LevelBuffs = new();
    public readonly List<HeroUpgrade_Item> HeroUpgrades = new();
    public readonly List<TalentPage_Item> TalentPages = new();
    public readonly List<HeroBonus_Item> HeroBonuses = new();
    public readonly List<BattlePass_Item> BattlePasses = new();
    /// <summary>The English text table, the design's own language: every other language's table has its keys in its order.</summary>
    public readonly List<Localization_Item> Texts = new();
    /// <summary>The text tables of the other eight languages, keyed by ISO name ("zh", "zh-tw", "ja"...), in language order.</summary>
    public readonly IReadOnlyDictionary<string, List<Localization_Item>> TranslatedTexts = TextLanguages.Translated
        .ToDictionary(language => Tools.GetLanguageISOName(language), _ => new List<Localization_Item>());

    private readonly Dictionary<string, string> textByKey = new();

    /// <summary>Adds an English text; a key may be added again only with the same text.</summary>
    public string Text(string key, string english)
    {
        if (textByKey.TryGetValue(key, out var existing))
        {
            if (existing != english)
                throw new InvalidOperationException($"Text key \"{key}\" is given twice with different texts.");
            return key;
        }
        textByKey.Add(key, english);
        Texts.Add(new Localization_Item { key = key, content = english });
        return key;
    }
}
