using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>
/// Items: resources, battle pickups, artifacts, weapons and equipment (id = family x 100 + quality), gems
/// (the next level is id + 1), the pet, and the no-ads offers; with the equipment families' growth tables.
/// </summary>
public static class Items
{
    /// <summary>Weapon families (body part 1) and equipment families with their body part.</summary>
    public static readonly int[] WeaponFamilies = [301, 302, 303, 304, 305, 306, 307, 308, 309, 310];
    public static readonly (int family, int bodyPart)[] EquipFamilies =
        [(401, 2), (402, 3), (403, 4), (404, 5), (405, 6), (406, 2)];
    /// <summary>Gem kinds in the item's FatherID: fire, ice, thunder, physical, health, attack, damage reduction, critical.</summary>
    public static readonly int[] GemKinds = [101, 102, 103, 104, 105, 106, 107, 108];
    public const int PetId = 60001;

    private static readonly string[] Series = ["Iron", "Steel", "Ember", "Frost", "Storm", "Shadow", "Dawn", "Dusk", "Tide", "Star"];
    private static readonly string[] EquipNames = ["Vest", "Belt", "Boots", "Necklace", "Ring", "Cloak"];
    private static readonly string[] GemNames = ["Fire", "Ice", "Thunder", "Might", "Vitality", "Fury", "Guard", "Precision"];

    public static int GemId(int kind, int level) => 50000 + (kind - 100) * 10 + level;

    /// <summary>Quality 1 is white, 2 green, 3 blue, 4-5 purple, 6-8 yellow, 9-12 red.</summary>
    public static int RarityOfQuality(int quality) => quality switch
    {
        1 => 1,
        2 => 2,
        3 => 3,
        <= 5 => 4,
        <= 8 => 5,
        _ => 6,
    };

    public static void Fill(DesignSet set)
    {
        Resource(set, 70001, "Gold", "Spent on upgrades and in the shop.", "icon_coin");
        Resource(set, 70002, "Gems", "A precious currency.", "icon_gem1");
        Resource(set, 70003, "Energy", "Each battle costs energy.", "icon_energy");
        Resource(set, 20062, "Upgrade Scroll", "Used to upgrade heroes.", "icon_scroll");
        for (var hero = 1; hero <= 5; hero++)
            Resource(set, 20080 + hero, $"Hero {hero} Shard", "Collect shards to upgrade the hero.", $"icon_hero_shard_{hero}");
        Resource(set, 20100, "Pet Essence", "Feeds pets.", "icon_pet_essence");
        Resource(set, 20101, "Pet Shard", "Collect shards to upgrade the pet.", "icon_pet_shard_1");

        Pickup(set, 20001, 0, "Health Potion", "Restores health.", "pickup_potion", hp: 0.3f);
        Pickup(set, 20002, 1, "Experience Gem", "Gives experience.", "pickup_exp", mp: 1);
        Pickup(set, 20003, 2, "Gold Coin", "Gives gold.", "pickup_coin", points: 1);
        Pickup(set, 20004, 3, "Magnet", "Pulls every pickup to you.", "pickup_magnet");
        Pickup(set, 20040, 4, "Mithril Stone", "Upgrades equipment.", "icon_stone", points: 1);
        Pickup(set, 20050, 5, "Soul", "Learns talents.", "icon_soul", points: 1);

        Artifact(set, 10001, "Ember Charm", "Fire skills deal more damage.", "artifact_1", "1001,1,2,0.1");
        Artifact(set, 10002, "Swift Boots", "Move faster.", "artifact_2", "", "0,4,2,0.1");

        for (var i = 0; i < WeaponFamilies.Length; i++)
            Family(set, WeaponFamilies[i], 3, 1, Series[i] + " Blade", i == 0 ? 12 : 5);
        for (var i = 0; i < EquipFamilies.Length; i++)
            Family(set, EquipFamilies[i].family, 4, EquipFamilies[i].bodyPart, Series[i] + " " + EquipNames[i], 5);

        for (var k = 0; k < GemKinds.Length; k++)
            for (var level = 1; level <= 5; level++)
                Gem(set, GemKinds[k], level, GemNames[k] + " Gem");

        set.Items.Add(new Item_Item
        {
            id = PetId, equipATK = 20, equipHP = 100, name = set.Text("item_60001_name", "Sprite"),
            description = set.Text("item_60001_des", "A loyal companion that fights beside you."), iconName = "pet_1",
            Type = (int)ItemType.Pet, Level = 1, rarity = 3, book = -1, cost = 0,
        });

        NoAds(set, 80001, "No Ads for 7 Days");
        NoAds(set, 80002, "No Ads for 30 Days");
        NoAds(set, 80003, "No Ads Forever");

        for (var quality = 1; quality <= 12; quality++)
            set.MathLevels.Add(new MathLevel_Item { LevelNum = quality, LevelLimit = 10 + 5 * (quality - 1) });

        // Equip-up rows: pets by quality (1-12), equipment by quality + series x 12 (series 1).
        for (var key = 1; key <= 24; key++)
        {
            var equipment = key > 12;
            set.EquipUps.Add(new EquipUp_Item
            {
                id = key, EquipS = equipment ? "1" : "0", LevelAreal = 1 + (key - 1) % 12,
                WeaponUp = equipment ? 5 + key : 0, NecklaceUp = equipment ? 3 + key : 0, RingUp = equipment ? 3 + key : 0,
                ClothesUp = equipment ? 10 + key : 0, SashUp = equipment ? 8 + key : 0, ShoeUp = equipment ? 6 + key : 0,
                PetAtkUp = equipment ? 0 : 2 + key, PetHpUp = equipment ? 0 : 10 + key,
            });
        }

        foreach (var family in WeaponFamilies) Update(set, family, "0,1001,1,2,0.05", "1,0,1,1,0.05");
        foreach (var (family, _) in EquipFamilies) Update(set, family, "1,0,2,1,0.05", "1,0,2,2,50");
    }

    private static void Resource(DesignSet set, int id, string name, string description, string icon) =>
        set.Items.Add(new Item_Item
        {
            id = id, name = set.Text($"item_{id}_name", name), description = set.Text($"item_{id}_des", description),
            iconName = icon, Type = (int)ItemType.Res, rarity = 1, book = -1,
        });

    private static void Pickup(DesignSet set, int id, int kind, string name, string description, string icon,
        float hp = 0, int mp = 0, int points = 0) =>
        set.Items.Add(new Item_Item
        {
            id = id, name = set.Text($"item_{id}_name", name), description = set.Text($"item_{id}_des", description),
            iconName = icon, Type = (int)ItemType.Pickup, PickupType = kind, rarity = 1, book = 1, HP = hp, MP = mp, Points = points,
        });

    private static void Artifact(DesignSet set, int id, string name, string description, string icon,
        string skillStats, string characterStats = "") =>
        set.Items.Add(new Item_Item
        {
            id = id, name = set.Text($"item_{id}_name", name), description = set.Text($"item_{id}_des", description),
            iconName = icon, Type = (int)ItemType.Artifact, rarity = 4, book = 2, skillStats = skillStats, characterStats = characterStats,
        });

    private static void Family(DesignSet set, int family, int type, int bodyPart, string name, int qualities)
    {
        var nameKey = set.Text($"item_{family}_name", name);
        var desKey = set.Text($"item_{family}_des", type == 3 ? "A weapon of the " + name + " line." : "Armour of the " + name + " line.");
        for (var quality = 1; quality <= qualities; quality++)
        {
            set.Items.Add(new Item_Item
            {
                id = family * 100 + quality,
                equipATK = type == 3 || bodyPart is 5 or 6 ? 10 * quality : 0,
                equipHP = type == 3 || bodyPart is 5 or 6 ? 0 : 50 * quality,
                equipS = 1, name = nameKey, description = desKey, iconName = $"equip_{family}", Type = type,
                FatherID = family, Role = 1, Level = quality, BodyPart = [bodyPart], rarity = RarityOfQuality(quality), book = -1,
            });
        }
    }

    private static void Gem(DesignSet set, int kind, int level, string name) =>
        set.Items.Add(new Item_Item
        {
            id = GemId(kind, level), name = set.Text($"item_gem_{kind}_name", name),
            description = set.Text($"item_gem_{kind}_des", "Inlay it into equipment."), iconName = $"gem_{kind}",
            Type = (int)ItemType.Gem, FatherID = kind, Level = level, rarity = Math.Min(level + 1, 6), book = -1,
            characterStats = Invariant($"0,{kind - 100},1,{level * 5}"),
        });

    private static void NoAds(DesignSet set, int id, string name) =>
        set.Items.Add(new Item_Item
        {
            id = id, name = set.Text($"item_{id}_name", name), description = set.Text($"item_{id}_des", "No advertisements between battles."),
            iconName = "icon_noads", Type = (int)ItemType.RemoveAds, rarity = 1, book = -1,
        });

    private static void Update(DesignSet set, int family, string first, string second) =>
        set.ItemUpdates.Add(new ItemUpdate_Item
        {
            FatherID = family, Slevel = 0,
            FatherUpdate2 = first, FatherUpdate3 = second, FatherUpdate4 = first, FatherUpdate6 = second, FatherUpdate9 = first + ";" + second,
            des2 = set.Text("itemupdate_des_q2", "Unlocks a bonus at green quality"),
            des3 = set.Text("itemupdate_des_q3", "Unlocks a bonus at blue quality"),
            des4 = set.Text("itemupdate_des_q4", "Unlocks a bonus at purple quality"),
            des6 = set.Text("itemupdate_des_q6", "Unlocks a bonus at yellow quality"),
            des9 = set.Text("itemupdate_des_q9", "Unlocks a bonus at red quality"),
        });
}
