using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>
/// Items: resources, battle pickups, artifacts, weapons and equipment (id = family x 100 + quality), gems
/// (the next level is id + 1), the pets, chest keys and shards, and the no-ads offers; with the equipment families'
/// growth tables.
/// Intent: a piece's base value grows linearly with its quality and its level growth rises with quality too, so
/// merging up a quality is worth about as much as several upgrade levels; the second series is half as strong again
/// and arrives only from packs and late rewards, so the first chapters are played with the first series.
/// </summary>
public static class Items
{
    /// <summary>
    /// Weapon families (body part 1) and equipment families with their body part (2 chest, 3 belt, 4 boots,
    /// 5 necklace, 6 ring). Families 301 to 310 are the first series (<c>equipS</c> 0), the pieces that chests, patrols
    /// and daily deals hand out; 401 to 407 a second, stronger series (<c>equipS</c> 1, S-grade) from packs and the
    /// daily bonus. Every family has all twelve qualities, so merging can always reach the top.
    /// </summary>
    public static readonly int[] WeaponFamilies = [301, 302, 303, 304, 305];
    /// <summary>The S-grade weapon of the second series.</summary>
    public const int SpecialWeaponFamily = 407;
    public static readonly (int family, int bodyPart)[] EquipFamilies =
        [(306, 2), (307, 3), (308, 4), (309, 5), (310, 6), (401, 2), (402, 3), (403, 4), (404, 5), (405, 6), (406, 2)];
    public const int Qualities = 12;
    /// <summary>Gem kinds in the item's FatherID: fire, ice, thunder, physical, health, attack, damage reduction, critical.</summary>
    public static readonly int[] GemKinds = [101, 102, 103, 104, 105, 106, 107, 108];
    /// <summary>The body parts each gem kind fits: damage kinds go into attack parts, health and guard into armour.</summary>
    private static readonly int[][] GemParts =
        [[1, 5, 6], [1, 5, 6], [1, 5, 6], [1, 5, 6], [2, 3, 4], [1, 5, 6], [2, 3, 4], [1, 5, 6]];
    public const int GemLevels = 5;
    /// <summary>The pets 60001 to 60006; their shards are 20101 to 20106.</summary>
    public static readonly int[] PetIds = [60001, 60002, 60003, 60004, 60005, 60006];
    /// <summary>The battle pickups that open the skill chest and that launch a skill.</summary>
    public const int SkillChest = 20070, StormRune = 20071;

    private static readonly string[] WeaponNames = ["Iron Blade", "Ember Staff", "Frost Bow", "Storm Spear", "Shadow Daggers"];
    private static readonly int[] WeaponSkills = [Skills.WhirlingBlades, Skills.FireBolt, Skills.FrostNova, Skills.ChainLightning, Skills.Gale];
    private static readonly string[] EquipNames =
        ["Iron Vest", "Iron Belt", "Iron Boots", "Iron Necklace", "Iron Ring", "Star Mail", "Star Sash", "Star Greaves", "Star Pendant", "Star Band", "Star Cloak"];
    /// <summary>
    /// The gems the first pet is unlocked for: the pet guide's second step has the player unlock it, so it is not free,
    /// and the first clears up to the pet level pay well over it.
    /// </summary>
    public const int FirstPetCost = 100;
    private static readonly (string name, string description, int quality, int cost)[] PetRows =
    [
        ("Sprite", "A loyal companion that fights beside you.", 3, FirstPetCost),
        ("Ember Fox", "Spits little flames at the nearest enemy.", 3, 0),
        ("Frost Owl", "Its cry slows what it strikes.", 4, 300),
        ("Thunder Cub", "Small, loud and full of sparks.", 4, 500),
        ("Stone Turtle", "Shields you from the worst blows.", 5, 800),
        ("Star Dragon", "A young dragon of the night sky.", 6, 1200),
    ];
    /// <summary>
    /// The battle artifacts 10001 on, one per row: name, description, rarity (1 white to 6 red) and the character stat
    /// it gives while held. The artifact chest draws one the hero does not hold and is not showing, so with eight
    /// slots the table needs at least ten; the rarer ones are the stronger.
    /// </summary>
    private static readonly (string name, string description, int rarity, string stats)[] ArtifactRows =
    [
        ("Ember Charm", "Fire deals 10% more damage.", 3, "0,23,2,0.1"),
        ("Swift Boots", "Move 10% faster.", 2, "0,2,2,0.1"),
        ("Frost Locket", "Ice deals 10% more damage.", 3, "0,24,2,0.1"),
        ("Storm Feather", "Lightning deals 10% more damage.", 3, "0,25,2,0.1"),
        ("Whetstone", "Physical attacks deal 10% more damage.", 2, "0,26,2,0.1"),
        ("Heart Amulet", "Raises maximum health by 15%.", 1, "0,1,2,0.15"),
        ("Iron Buckler", "Reduces the damage you take by 8%.", 4, "0,7,2,0.08"),
        ("Lodestone", "Widens the pick-up range by 30%.", 1, "0,8,2,0.3"),
        ("Sage's Tome", "Experience orbs give 15% more.", 2, "0,9,2,0.15"),
        ("Hourglass", "Shortens every cool-down by 8%.", 5, "0,14,2,0.08"),
        ("Eagle Eye", "Raises the critical hit rate by 5%.", 4, "0,16,1,0.05"),
        ("War Banner", "Raises attack by 12%.", 5, "0,4,2,0.12"),
        ("Dragon Scale", "Critical hits deal 30% more damage.", 6, "0,27,2,0.3"),
    ];

    /// <summary>The artifacts' item ids, in table order.</summary>
    public static readonly int[] ArtifactIds = Enumerable.Range(10001, ArtifactRows.Length).ToArray();

    private static readonly string[] GemNames = ["Fire", "Ice", "Thunder", "Might", "Vitality", "Fury", "Guard", "Precision"];

    /// <summary>A gem's item id: its kind × 100 + its level, so the next level is the next id.</summary>
    public static int GemId(int kind, int level) => kind * 100 + level;

    /// <summary>
    /// The actor property each gem kind strengthens: fire, ice, lightning and physical damage, maximum health,
    /// attack, damage reduction and critical damage.
    /// </summary>
    private static readonly int[] GemProps = [23, 24, 25, 26, 1, 4, 7, 27];

    /// <summary>A gem adds 5 % per level, a percentage stat (type 2).</summary>
    private const float GemStepPerLevel = 0.05f;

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
        // Chest keys: 20062 opens the equipment chest, 20061 the weapon chest, 20063 the gem chest.
        Resource(set, 20062, "Equipment Key", "Opens the equipment chest.", "icon_key_equip");
        Resource(set, 20061, "Weapon Key", "Opens the weapon chest.", "icon_key_weapon");
        Resource(set, 20063, "Gem Key", "Opens the gem chest.", "icon_key_gem");
        for (var hero = 1; hero <= 5; hero++)
            Resource(set, 20080 + hero, $"{Heroes.HeroName(hero)} Shard", "Collect shards to upgrade the hero.", $"icon_hero_shard_{hero}");
        Resource(set, 20100, "Pet Essence", "Feeds pets.", "icon_pet_essence");
        for (var pet = 1; pet <= PetIds.Length; pet++)
            Resource(set, 20100 + pet, $"{PetRows[pet - 1].name} Shard", "Collect shards to upgrade the pet.", $"icon_pet_shard_{pet}");

        Pickup(set, 20001, 0, "Health Potion", "Restores health.", "pickup_potion", hp: 0.3f);
        Pickup(set, 20002, 1, "Experience Gem", "Gives experience.", "pickup_exp", mp: 1);
        Pickup(set, 20003, 2, "Gold Coin", "Gives gold.", "pickup_coin", points: 1);
        Pickup(set, 20004, 3, "Magnet", "Pulls every pickup to you.", "pickup_magnet");
        Pickup(set, 20040, 4, "Mithril Stone", "Upgrades equipment.", "icon_stone", points: 1);
        Pickup(set, 20050, 5, "Soul", "Learns talents.", "icon_soul", points: 1);
        Pickup(set, SkillChest, 6, "Skill Chest", "Opens to teach you two skills.", "pickup_chest");
        // A skill trigger launches the skill row its Points name once, from the hero.
        Pickup(set, StormRune, 7, "Storm Rune", "Calls a storm of meteors down on your foes.", "pickup_rune",
            points: Skills.RowId(Skills.Meteor, Skills.MaxLevel));

        for (var i = 0; i < ArtifactRows.Length; i++)
        {
            var (name, description, rarity, stats) = ArtifactRows[i];
            Artifact(set, ArtifactIds[i], name, description, Lanternhold.Game.Assets.Art.ArtifactArt.Icon(i + 1), rarity, stats);
        }

        for (var i = 0; i < WeaponFamilies.Length; i++)
            Family(set, WeaponFamilies[i], 3, 1, WeaponNames[i]);
        Family(set, SpecialWeaponFamily, 3, 1, "Star Blade");
        for (var i = 0; i < EquipFamilies.Length; i++)
            Family(set, EquipFamilies[i].family, 4, EquipFamilies[i].bodyPart, EquipNames[i]);

        for (var k = 0; k < GemKinds.Length; k++)
            for (var level = 1; level <= GemLevels; level++)
                Gem(set, GemKinds[k], level, GemNames[k] + " Gem", GemParts[k]);

        // Pets: the second is free, the others (the first cheaply, for the pet guide) are bought with gems (cost) before use. Points holds the pet's
        // skill; quality picks its growth row.
        for (var pet = 1; pet <= PetIds.Length; pet++)
        {
            var (name, description, quality, cost) = PetRows[pet - 1];
            set.Items.Add(new Item_Item
            {
                id = PetIds[pet - 1], equipATK = 15 + 5 * quality, equipHP = 80 + 20 * quality,
                name = set.Text($"item_{PetIds[pet - 1]}_name", name), description = set.Text($"item_{PetIds[pet - 1]}_des", description),
                iconName = $"pet_{pet}", Type = (int)ItemType.Pet, Level = quality, rarity = quality, book = -1, cost = cost,
                Points = Skills.PetSkills[pet - 1],
            });
        }

        NoAds(set, 80001, "No Ads for 7 Days");
        NoAds(set, 80002, "No Ads for 30 Days");
        NoAds(set, 80003, "No Ads Forever");

        for (var quality = 1; quality <= 12; quality++)
            set.MathLevels.Add(new MathLevel_Item { LevelNum = quality, LevelLimit = 10 + 5 * (quality - 1) });

        // Equip-up rows, keyed by quality + series x 12: rows 1-12 grow the first series and the pets (a pet reads
        // the row of its quality), rows 13-24 the second series, which gains about half as much again per level.
        for (var key = 1; key <= 2 * Qualities; key++)
        {
            var series = (key - 1) / Qualities;
            var quality = 1 + (key - 1) % Qualities;
            int Grow(int basis) => (basis + 2 * quality) * (2 + series) / 2;
            set.EquipUps.Add(new EquipUp_Item
            {
                id = key, EquipS = series.ToString(System.Globalization.CultureInfo.InvariantCulture), LevelAreal = quality,
                WeaponUp = Grow(6), NecklaceUp = Grow(4), RingUp = Grow(4), ClothesUp = Grow(12), SashUp = Grow(10), ShoeUp = Grow(8),
                PetAtkUp = series == 0 ? 2 + quality : 0, PetHpUp = series == 0 ? 10 + 2 * quality : 0,
            });
        }

        // A weapon's ascension strengthens the skill of its own kind: the blades' whirling blades, the staff's fire
        // bolt, the bow's frost nova, the spear's chain lightning, the daggers' gale.
        // The value bonuses are hero properties by their battle numbers: 4 attack and 1 hit points, kind 2 a share
        // and kind 1 an amount (attack +5%; hit points +5% and +50).
        for (var i = 0; i < WeaponFamilies.Length; i++)
            Update(set, WeaponFamilies[i], Invariant($"0,{WeaponSkills[i]},1,2,0.05"), WeaponAttack, WeaponStates);
        Update(set, SpecialWeaponFamily, Invariant($"0,{Skills.WhirlingBlades},1,2,0.05"), WeaponAttack, WeaponStates);
        foreach (var (family, _) in EquipFamilies) Update(set, family, "1,0,1,2,0.05", "1,0,1,1,50", ArmourStates);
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

    private static void Artifact(DesignSet set, int id, string name, string description, string icon, int rarity, string characterStats) =>
        set.Items.Add(new Item_Item
        {
            id = id, name = set.Text($"item_{id}_name", name), description = set.Text($"item_{id}_des", description),
            iconName = icon, Type = (int)ItemType.Artifact, rarity = rarity, book = 2, characterStats = characterStats,
        });

    private static void Family(DesignSet set, int family, int type, int bodyPart, string name)
    {
        var series = family >= 400 ? 1 : 0;
        var attack = type == 3 || bodyPart is 5 or 6;
        var nameKey = set.Text($"item_{family}_name", name);
        var desKey = set.Text($"item_{family}_des", type == 3 ? "A weapon of the " + name + " line." : "Armour of the " + name + " line.");
        for (var quality = 1; quality <= Qualities; quality++)
        {
            set.Items.Add(new Item_Item
            {
                id = family * 100 + quality,
                equipATK = attack ? (10 + 5 * series) * quality : 0,
                equipHP = attack ? 0 : (50 + 25 * series) * quality,
                equipS = series, name = nameKey, description = desKey, iconName = $"equip_{family}", Type = type,
                FatherID = family, Role = 1, Level = quality, BodyPart = [bodyPart], rarity = RarityOfQuality(quality), book = -1,
            });
        }
    }

    private static void Gem(DesignSet set, int kind, int level, string name, int[] bodyParts) =>
        set.Items.Add(new Item_Item
        {
            id = GemId(kind, level), name = set.Text($"item_gem_{kind}_name", name),
            description = set.Text($"item_gem_{kind}_des", "Inlay it into equipment."), iconName = $"gem_{kind}",
            Type = (int)ItemType.Gem, FatherID = kind, Level = level, rarity = Math.Min(level + 1, 6), book = -1, BodyPart = bodyParts,
            characterStats = Invariant($"0,{GemProps[kind - 101]},2,{level * GemStepPerLevel:0.0#}"),
        });

    private static void NoAds(DesignSet set, int id, string name) =>
        set.Items.Add(new Item_Item
        {
            id = id, name = set.Text($"item_{id}_name", name), description = set.Text($"item_{id}_des", "No advertisements between battles."),
            iconName = "icon_noads", Type = (int)ItemType.RemoveAds, rarity = 1, book = -1,
        });

    /// <summary>The battle states a weapon and an armour piece grant at qualities 2, 3, 4, 6 and 9 (skill numbers, level 1).</summary>
    private static readonly int[] WeaponStates = [2045, 2040, 2046, 2044, 2041];
    private const string WeaponAttack = "1,0,4,2,0.05";
    private static readonly int[] ArmourStates = [2036, 2030, 2035, 2037, 2032];

    private static string Grant(int state) => Invariant($";2,{Skills.RowId(state, 1)}");

    /// <summary>
    /// A family's ascension: the bonuses <paramref name="first"/> and <paramref name="second"/> take turns from green on,
    /// red gives both, and every step grants a battle state. Each step's text names its bonuses in the order of its
    /// entries, one part per bonus ("first;second"): the equipment popup shows a skill bonus's part under the skill and
    /// the value bonuses' parts as the step's line.
    /// </summary>
    private static void Update(DesignSet set, int family, string first, string second, int[] states)
    {
        var weapon = family is >= 301 and <= 305 || family == SpecialWeaponFamily;
        string Bonus(int which) => weapon
            ? (which == 0 ? set.Text("itemupdate_weapon_skill", "Its skill deals more damage") : set.Text("itemupdate_weapon_attack", "Attack +5%"))
            : (which == 0 ? set.Text("itemupdate_armour_hp_percent", "HP +5%") : set.Text("itemupdate_armour_hp", "HP +50"));
        set.ItemUpdates.Add(new ItemUpdate_Item
        {
            // The second series is S-grade: its pieces carry the "S" mark and count for the special-upgrade achievements.
            FatherID = family, Slevel = family >= 400 ? 1 : 0,
            FatherUpdate2 = first + Grant(states[0]), FatherUpdate3 = second + Grant(states[1]), FatherUpdate4 = first + Grant(states[2]),
            FatherUpdate6 = second + Grant(states[3]), FatherUpdate9 = first + ";" + second + Grant(states[4]),
            des2 = Bonus(0), des3 = Bonus(1), des4 = Bonus(0), des6 = Bonus(1),
            des9 = set.Text(weapon ? "itemupdate_weapon_both" : "itemupdate_armour_both",
                weapon ? "Its skill deals more damage;Attack +5%" : "HP +5%;HP +50"),
        });
    }
}
