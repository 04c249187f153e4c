using System.Globalization;
using System.Reflection;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.State;
using SpriteHandle = Tinloom.SpriteHandle;

namespace Lanternhold.Game.Shell;

/// <summary>
/// The item and reward rules every screen and document applies alike: how a reward text is read, which icon and
/// name a reward shows, how a grant changes the player's documents and which events it raises, the presentation
/// of equipment qualities and gems, and the short amount texts.
/// </summary>
public static partial class Tools
{
    public const int GoldItemId = 70001;
    public const int DiamondItemId = 70002;
    public const int EnergyItemId = 70003;
    public const int FirstRemoveAdsItemId = 80001;
    public const int LastRemoveAdsItemId = 80003;

    private const string ItemTypeError = "item类型错误 ID:{0}";

    // ---------------------------------------------------------------- reward texts

    /// <summary>One reward "type,param", split at the first comma; the type is its number.</summary>
    public static RewardItem ParseRewardItem(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var comma = text.IndexOf(',');
        if (comma <= 0 || !int.TryParse(text.AsSpan(0, comma), NumberStyles.Integer, CultureInfo.InvariantCulture, out var type))
            throw new FormatException($"reward \"{text}\" must be \"type,param\"");
        return new RewardItem { type = (RewardItemType)type, param = text[(comma + 1)..] };
    }

    /// <summary>Rewards joined by ";"; the empty text gives none.</summary>
    public static List<RewardItem> ParseRewardItems(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var list = new List<RewardItem>();
        if (text.Length == 0) return list;
        foreach (var entry in text.Split(';')) list.Add(ParseRewardItem(entry));
        return list;
    }

    /// <summary>Reward tiers joined by "|", each a list of rewards joined by ";".</summary>
    public static List<List<RewardItem>> ParseRewardTiers(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Split('|').Select(ParseRewardItems).ToList();
    }

    /// <summary>The item id of an item reward's param: the whole number before the first "&amp;" (the whole param without one).</summary>
    public static int GetRewardItemItemID(string param)
    {
        ArgumentNullException.ThrowIfNull(param);
        var amp = param.IndexOf('&');
        return ParseWhole(amp < 0 ? param : param[..amp], param);
    }

    /// <summary>The amount of an item reward's param: the whole number after the first "&amp;", which the param must hold.</summary>
    public static int GetRewardItemItemAmount(string param)
    {
        ArgumentNullException.ThrowIfNull(param);
        var amp = param.IndexOf('&');
        if (amp < 0) throw new FormatException($"item reward \"{param}\" has no amount (\"id&amount\")");
        return ParseWhole(param[(amp + 1)..], param);
    }

    /// <summary>
    /// The amount a reward shows: the param of a non-item reward; for an item, the amount written when the item
    /// stacks, else 1. An item the table lacks shows 0.
    /// </summary>
    public static int GetRewardItemItemAmount(RewardItem reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (reward.type != RewardItemType.Item) return ParseWhole(reward.param, reward.param);
        var item = DataManager.GetItemData().GetItemClone(GetRewardItemItemID(reward.param));
        if (item is null) return 0;
        return item.IsStackable ? GetRewardItemItemAmount(reward.param) : 1;
    }

    public static SpriteHandle? GetRewardIcon(RewardItem reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        return reward.type switch
        {
            RewardItemType.Coin => ResourceManager.LoadSprite(Item.ItemsAtlas, "icon_coin"),
            RewardItemType.Gems => ResourceManager.LoadSprite(Item.ItemsAtlas, "icon_gem1"),
            RewardItemType.ResearchPoint => ResourceManager.LoadSprite(Item.ItemsAtlas, "icon_talentpoint"),
            RewardItemType.Energy => ResourceManager.LoadSprite(Item.ItemsAtlas, "icon_energy"),
            RewardItemType.Item => DataManager.GetItemData().GetItemClone(GetRewardItemItemID(reward.param))?.Icon,
            RewardItemType.Hero => DataManager.GetHeroData().GetDataById(reward.param) is { } hero ? GetHeroIcon(hero, 1) : null,
            _ => null,
        };
    }

    /// <summary>The localised name of the reward's kind; none for energy and unknown kinds.</summary>
    public static string? GetRewardName(RewardItem reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        LocalizationId? id = reward.type switch
        {
            RewardItemType.Coin => LocalizationId.rewarditemtype_gold,
            RewardItemType.Gems => LocalizationId.rewarditemtype_gems,
            RewardItemType.Item => LocalizationId.rewarditemtype_item,
            RewardItemType.Hero => LocalizationId.rewarditemtype_hero,
            RewardItemType.ResearchPoint => LocalizationId.rewarditemtype_talentpoint,
            _ => null,
        };
        return id is { } key ? Text(key.ToString()) : null;
    }

    /// <summary>The hero's icon from "Atlas/Heros": the row's icon name, followed by <paramref name="suffix"/> unless it is 0.</summary>
    public static SpriteHandle? GetHeroIcon(HeroItemData data, int suffix)
    {
        ArgumentNullException.ThrowIfNull(data);
        var name = suffix == 0 ? data.Data.iconName : data.Data.iconName + suffix.ToString(CultureInfo.InvariantCulture);
        return ResourceManager.LoadSprite("Atlas/Heros", name);
    }

    // ---------------------------------------------------------------- granting

    /// <summary>
    /// Grants one reward into the player's documents. Equipment and gems give exactly one piece whatever amount is
    /// written; a hero reward grants nothing; an item the table lacks grants nothing (the look-up logs it).
    /// </summary>
    public static void SetReward(RewardItem reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        switch (reward.type)
        {
            case RewardItemType.Coin:
            {
                var amount = ParseWhole(reward.param, reward.param);
                PlayerDoc.Doc.Gold += amount;
                EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetGold, amount);
                break;
            }
            case RewardItemType.Gems:
                PlayerDoc.Doc.Diamonds += ParseWhole(reward.param, reward.param);
                break;
            case RewardItemType.Item:
                GrantItemReward(reward.param);
                break;
            case RewardItemType.ResearchPoint:
                PlayerDoc.Doc.ResearchPoint += ParseWhole(reward.param, reward.param);
                break;
            case RewardItemType.Energy:
                PlayerDoc.Doc.Energy += ParseWhole(reward.param, reward.param);
                break;
        }
    }

    private static void GrantItemReward(string param)
    {
        var item = DataManager.GetItemData().GetItemClone(GetRewardItemItemID(param));
        if (item is null) return;
        switch (item.Type)
        {
            case ItemType.Weapon:
            case ItemType.Equip:
                InventoryDoc.Doc.AddEquipment(item.Data.Data.FatherID, item.Data.Data.Level, true);
                break;
            case ItemType.Gem:
                InventoryDoc.Doc.AddItem(item.Id, 1, true);
                break;
            default:
                var amount = GetRewardItemItemAmount(param);
                InventoryDoc.Doc.AddItem(item.Id, amount, true);
                EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetItem, new[] { item.Id, amount });
                break;
        }
    }

    /// <summary>Grants <paramref name="count"/> of an item by its table type; an id the table lacks changes nothing.</summary>
    public static void AddItem(int id, int count)
    {
        var item = DataManager.GetItemData().GetItemById(id);
        if (item is null) return;
        var row = item.Data.Data;
        switch ((ItemType)row.Type)
        {
            case ItemType.Artifact:
                break;
            case ItemType.Pickup:
                InventoryDoc.Doc.AddCommonItem(id, count);
                break;
            case ItemType.Weapon:
            case ItemType.Equip:
                InventoryDoc.Doc.AddEquipment(row);
                break;
            case ItemType.Gem:
                InventoryDoc.Doc.AddGem(id, count);
                break;
            case ItemType.Pet:
                PlayerDoc.Doc.UnlockPet(id);
                break;
            case ItemType.Res when id is GoldItemId or DiamondItemId or EnergyItemId:
                AddResource(id, count);
                break;
            case ItemType.Res:
                // The other resources (chest keys, hero and pet shards, pet essence) are inventory amounts.
                InventoryDoc.Doc.AddCommonItem(id, count);
                break;
            case ItemType.RemoveAds:
                AddRemoveAds(id);
                break;
            default:
                Log.Error(string.Format(CultureInfo.InvariantCulture, ItemTypeError, id));
                break;
        }
    }

    /// <summary>Adds to gold, diamonds or energy by resource id, then asks the lobby to refresh.</summary>
    public static void AddResource(int id, int count)
    {
        switch (id)
        {
            case EnergyItemId: PlayerDoc.Doc.Energy += count; break;
            case DiamondItemId: PlayerDoc.Doc.Diamonds += count; break;
            case GoldItemId: PlayerDoc.Doc.Gold += count; break;
            default: Log.Error(string.Format(CultureInfo.InvariantCulture, ItemTypeError, id)); break;
        }
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
    }

    /// <summary>Items 80001 to 80003 start 7 days, 30 days or for ever without advertisements; other ids do nothing.</summary>
    public static void AddRemoveAds(int id)
    {
        if (id is >= FirstRemoveAdsItemId and <= LastRemoveAdsItemId) TaskUtils.SetNoAds((NoAdsType)(id - FirstRemoveAdsItemId));
    }

    // ---------------------------------------------------------------- item texts

    public static string GetItemName(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return Text(item.Data.Data.name);
    }

    public static string GetItemDes(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return Text(item.Data.Data.description);
    }

    /// <summary>
    /// The item's description filled with its stat values: for an artifact, each skill stat and then each character
    /// stat gives |Value| when its property type is 1 and |Value| × 100 (a percentage) otherwise.
    /// </summary>
    public static string FormatItemDes1(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var args = new List<object?>();
        if (item.Type == ItemType.Artifact)
        {
            foreach (var s in item.AddSkill) args.Add(StatArgument(s.PropType, s.Value));
            foreach (var c in item.AddCharacter) args.Add(StatArgument(c.PropType, c.Value));
        }
        foreach (var a in args) Log.Info("item str:" + a);
        return SafeFormat(GetItemDes(item), args.ToArray());
    }

    private static string StatArgument(int propType, float value)
    {
        var v = propType == 1 ? Math.Abs(value) : Math.Abs(value) * 100f;
        return v.ToString("G7", CultureInfo.InvariantCulture);
    }

    // ---------------------------------------------------------------- qualities and rarities

    private static readonly ItemRarity[] rarityOfQuality =
    [
        ItemRarity.White, ItemRarity.Green, ItemRarity.Blue, ItemRarity.Purple, ItemRarity.Purple, ItemRarity.Yellow,
        ItemRarity.Yellow, ItemRarity.Yellow, ItemRarity.Red, ItemRarity.Red, ItemRarity.Red, ItemRarity.Red,
    ];
    private static readonly int[] socketsOfQuality = [0, 0, 1, 2, 2, 3, 3, 3, 4, 4, 4, 4];
    private static readonly string[] levelOfQuality = ["I", "I", "I", "I", "II", "I", "II", "III", "I", "II", "III", "IV"];
    private static readonly string?[] iconOfQuality =
    [
        null, "equip_pinjie_lv", "equip_pinjie_lan", "equip_pinjie_zi", "equip_pinjie_zi", "equip_pinjie_cheng",
        "equip_pinjie_cheng", "equip_pinjie_cheng", "equip_pinjie_hong", "equip_pinjie_hong", "equip_pinjie_hong", "equip_pinjie_hong",
    ];

    private static bool IsQuality(int quality) => quality is >= 1 and <= 12;

    /// <summary>Quality 1 white, 2 green, 3 blue, 4-5 purple, 6-8 yellow, 9-12 red; any other value white.</summary>
    public static ItemRarity GetItemRarityByQuality(int quality) => IsQuality(quality) ? rarityOfQuality[quality - 1] : ItemRarity.White;

    /// <summary>The item table's rarity column: 2 to 6 as they are, any other value white.</summary>
    public static ItemRarity GetItemRarity(int rarity) => rarity is >= 2 and <= 6 ? (ItemRarity)rarity : ItemRarity.White;

    /// <summary>Whether the next quality lies in a higher rarity (1, 2, 3, 5 and 8).</summary>
    public static bool IsItemBigQuality(int quality) => GetItemRarityByQuality(quality + 1) > GetItemRarityByQuality(quality);

    /// <summary>The same, and the next rarity is above green (2, 3, 5 and 8).</summary>
    public static bool IsItemBigRareQuality(int quality) =>
        IsItemBigQuality(quality) && GetItemRarityByQuality(quality + 1) > ItemRarity.Green;

    /// <summary>The roman level within the quality's rarity band; "I" outside 1 to 12.</summary>
    public static string GetQualityLevelByQuality(int quality) => IsQuality(quality) ? levelOfQuality[quality - 1] : "I";

    public static string? GetEquipQualityIconName(int quality) => IsQuality(quality) ? iconOfQuality[quality - 1] : null;

    /// <summary>Gem sockets of a piece of that quality; 0 outside 1 to 12.</summary>
    public static int GetEquipGemSlotNum(int quality) => IsQuality(quality) ? socketsOfQuality[quality - 1] : 0;

    public static Color GetItemRarityColor(int rarity) => rarity switch
    {
        2 => Color.FromBytes(76, 195, 65),
        3 => Color.FromBytes(0, 150, 225),
        4 => Color.FromBytes(198, 70, 173),
        5 => Color.FromBytes(198, 114, 54),
        6 => Color.FromBytes(205, 54, 53),
        _ => Color.FromBytes(255, 255, 255),
    };

    // ---------------------------------------------------------------- equipment and gems

    /// <summary>The localised name of the property a body part gives: attack for weapon, necklace and ring, health otherwise.</summary>
    public static string? GetEquipAddPropName(int type) => type switch
    {
        1 or 5 or 6 => Text(nameof(LocalizationId.heropropinfoview_atk)),
        2 or 3 or 4 => Text(nameof(LocalizationId.heropropinfoview_hp)),
        _ => null,
    };

    /// <summary>The gem families a body part accepts; none outside 1 to 6.</summary>
    public static int[]? InlayGemItemByEquipType(int type) => type switch
    {
        1 => [101, 102, 103, 104],
        2 => [107],
        3 => [105],
        4 => [105],
        5 => [106],
        6 => [108],
        _ => null,
    };

    public static string? GetGemAddPropName(int fatherId)
    {
        string? key = fatherId switch
        {
            101 => nameof(LocalizationId.heropropinfoview_fire_strengthen),
            102 => nameof(LocalizationId.heropropinfoview_ice_strengthen),
            103 => nameof(LocalizationId.heropropinfoview_thunder_strengthen),
            104 => nameof(LocalizationId.heropropinfoview_ad_strengthen),
            105 => nameof(LocalizationId.heropropinfoview_hp),
            106 => nameof(LocalizationId.heropropinfoview_atk),
            107 => nameof(LocalizationId.heropropinfoview_dmg_reduce),
            108 => nameof(LocalizationId.heropropinfoview_dmg_crit),
            _ => null,
        };
        return key is null ? null : Text(key);
    }

    public static string? GetGemAddPropIcon(int fatherId) => fatherId switch
    {
        101 => "icon_atk_huo",
        102 => "icon_atk_bing",
        103 => "icon_atk_lei",
        104 => "icon_atk_wuli",
        105 => "prop_hp",
        106 => "prop_atk",
        107 => "prop_shanghaijianmian",
        108 => "prop_crit_atk",
        _ => null,
    };

    public static SpriteHandle? GetGemAddPropIcon(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return GetGemAddPropIcon(item.Data.Data.FatherID) is { } name ? ResourceManager.LoadSprite(Item.ItemsAtlas, name) : null;
    }

    /// <summary>Whether the item's first body part adds to attack; an item without a body part does not.</summary>
    public static bool IsItemAttackEquip(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var parts = item.Data.Data.BodyPart;
        return parts.Length > 0 && InventoryDoc.IsAttack(parts[0]);
    }

    public static string? GetBossWeaknessIconName(int id) => id switch
    {
        1 => "icon_atk_huo",
        2 => "icon_atk_bing",
        3 => "icon_atk_lei",
        4 => "icon_atk_wuli",
        _ => null,
    };

    public static SpriteHandle? GetBossWeaknessIcon(int id) =>
        GetBossWeaknessIconName(id) is { } name ? ResourceManager.LoadSprite(Item.ItemsAtlas, name) : null;

    /// <summary>The element frame of a level-up ability card by skill type.</summary>
    public static string GetLevelUpPropImage(int skillType) => skillType switch
    {
        1 => "levelup_ability_skill_fire",
        2 => "levelup_ability_skill_ice",
        3 => "levelup_ability_skill_thunder",
        4 => "levelup_ability_skill_ad",
        _ => "levelup_ability_skill_fuzhu",
    };

    // ---------------------------------------------------------------- heroes

    public static string GetHeroBonusIcon(int heroId) => heroId switch
    {
        2 => "prop_crit_atk",
        3 => "prop_hp",
        4 => "prop_shanghaijianmian",
        5 => "prop__crit_percent",
        _ => "prop_atk",
    };

    public static LocalizationId GetHeroBonusName(int heroId) => heroId switch
    {
        2 => LocalizationId.upgradeview_bonus_lbl_dmg_crit,
        3 => LocalizationId.upgradeview_bonus_lbl_hp,
        4 => LocalizationId.upgradeview_bonus_lbl_dmg_reduce,
        5 => LocalizationId.upgradeview_bonus_lbl_crit_percent,
        _ => LocalizationId.upgradeview_bonus_lbl_atk,
    };

    /// <summary>paramList[0] × v^paramList[3] + paramList[1] × v + paramList[2]; the list needs four values.</summary>
    public static float CalculateHeroProperty(float[] paramList, float v)
    {
        ArgumentNullException.ThrowIfNull(paramList);
        if (paramList.Length < 4) throw new ArgumentException("a hero property formula needs four values", nameof(paramList));
        return paramList[0] * MathF.Pow(v, paramList[3]) + paramList[1] * v + paramList[2];
    }

    public static float AddTalentItemExtraParamValue(float originalValue, int talentId, int index) => originalValue;

    // ---------------------------------------------------------------- amounts and records

    private static readonly (decimal threshold, decimal divisor, string suffix)[] amountUnits =
    [
        (1_000_000_000_000m, 1_000_000_000_000m, "T"),
        (1_000_000_000m, 1_000_000_000m, "B"),
        (1_000_000m, 1_000_000m, "M"),
        (10_000m, 1_000m, "K"),
    ];

    /// <summary>
    /// The short amount text: T, B and M from their units, K from 10,000; cut (toward minus infinity) to two
    /// decimals, trailing zeros dropped. Computed in decimal, so 10,050 shows "10.05K" and not "10.04K".
    /// </summary>
    public static string AmountToString(double value)
    {
        if (!double.IsFinite(value)) return value.ToString(CultureInfo.InvariantCulture);
        // Beyond the decimal range only the T unit applies; dividing first keeps the text readable.
        if (Math.Abs(value) >= 7.9e27)
        {
            if (value < 0 || value / 1e12 >= 7.9e27) return value.ToString("0.##", CultureInfo.InvariantCulture) + (value < 0 ? "" : "T");
            return Short((decimal)(value / 1e12), "T");
        }

        var d = (decimal)value;
        foreach (var (threshold, divisor, suffix) in amountUnits)
            if (d >= threshold) return Short(d / divisor, suffix);
        return Short(d, "");
    }

    private static string Short(decimal v, string suffix) =>
        (decimal.Floor(v * 100m) / 100m).ToString("0.##", CultureInfo.InvariantCulture) + suffix;

    /// <summary>A new <typeparamref name="TOut"/> whose fields take, by name, the values of the same-named fields of <paramref name="tIn"/>.</summary>
    public static TOut TransFieldReflection<TIn, TOut>(TIn tIn) where TOut : new()
    {
        var result = new TOut();
        if (tIn is null) return result;
        object boxed = result;
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        foreach (var target in typeof(TOut).GetFields(flags))
        {
            var source = typeof(TIn).GetField(target.Name, flags);
            if (source is not null && target.FieldType.IsAssignableFrom(source.FieldType) && !target.IsInitOnly)
                target.SetValue(boxed, source.GetValue(tIn));
        }
        return (TOut)boxed;
    }

    private static int ParseWhole(string text, string context) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v : throw new FormatException($"reward \"{context}\": \"{text}\" is not a whole number");
}
