using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>
/// The special levels beside the chapters (three-character ids, whose first digit is their kind): the gold-mine
/// challenge "001", the tower trials "101" to "110" (waves under the tower rule), the mithril trials "201" to
/// "210" (boss fights that show the boss's weaknesses) and the dungeons "301" to "306" (four lanes of batches).
/// </summary>
public static class Challenges
{
    public const string GoldMine = "001";
    public const int Trials = 10, Dungeons = 6;

    public static string TowerTrial(int n) => DecimalKey.Of(100 + n);
    public static string MithrilTrial(int n) => DecimalKey.Of(200 + n);
    public static string Dungeon(int n) => DecimalKey.Of(300 + n);

    private static readonly string Common =
        string.Join("|", Skills.CommonMagic.Concat(Skills.CommonSkills).Select(s => Invariant($"{s},10")));

    public static void Fill(DesignSet set)
    {
        set.Text("level_001_name", "Gold Rush");
        set.Text("level_001_des", "Strike the gold vein and catch the goblins before time runs out.");
        set.Text("level_101_name", "Tower Challenge");
        set.Text("level_101_des", "Guard the tower for as long as you can.");
        set.Text("level_201_name", "Mithril Trial");
        set.Text("level_201_des", "Face a champion whose weaknesses are laid bare.");
        set.Text("level_301_des", "Clear every lane of the dungeon.");

        GoldRush(set);
        for (var n = 1; n <= Trials; n++) Tower(set, n);
        for (var n = 1; n <= Trials; n++) Mithril(set, n);
        for (var n = 1; n <= Dungeons; n++) DungeonLevel(set, n);
    }

    private static Level_Item Special(string id, string nameKey, string desKey, string wave, string map, string locked, string end,
        string modeParams, int waveType) => new()
    {
        id = id, name = nameKey, description = desKey, iconName = "level_" + nameKey[6..9], wave = wave, mapModel = map,
        soundName = "bgm_battle", trophy = "", locked = locked, firstReward = "", end = end, addLevel = 0, addItem = "",
        addSkill = "", modeParams = modeParams, magicLimited = 4, skillLimited = 4, enemyDirection = "", heroSkillWeights = "",
        commonSkillLibs = Common, Weakness = [], cameraLimited = 0, rangeLimited = [], WaveType = waveType, CoinBenefit = "",
        WeaponBenefit = "", ArmorBenefit = "", KeyBenefit = "",
    };

    private static void Math(DesignSet set, string id, float strength, int armor, int[] drop, int[] debuffs) =>
        set.LevelMaths.Add(new LevelMath_Item
        {
            ID = id, LevelAttack = strength, LevelHp = strength, Armor = armor, LevelDrop = drop, HardDebuff = debuffs,
        });

    private static void GoldRush(DesignSet set)
    {
        var level = Special(GoldMine, "level_001_name", "level_001_des", "goldrush", "map_goldmine", "3," + GameConfigLevels.Challenge,
            "1,3", "1.0", 0);
        level.firstReward = "0,2000";
        level.CoinBenefit = "0,2.0";
        level.cameraLimited = 1;
        level.rangeLimited = [8f, 12f];
        set.Levels.Add(level);
        Math(set, GoldMine, 1f, 0, [20, 1, 1], []);

        new Waves(set, "goldrush")
            .One(0, Enemies.GoldVein, [20003, 20003], [30, 30], Waves.Fixed)
            .Enemies(10, 170, 15, 1, 2, Enemies.TreasureGoblin, Waves.Around, Waves.Chase)
            .Enemies(0, 175, 3, 3, 25, Enemies.Slime);
        set.Waves[^3].PrecisePos = [0f, 3f];
    }

    /// <summary>The waves of tower trial <paramref name="n"/>; the last trial has the most.</summary>
    public static int TowerWaves(int n) => 3 + n / 2;

    public static int MaxTowerWaves => Enumerable.Range(1, Trials).Max(TowerWaves);

    private static void Tower(DesignSet set, int n)
    {
        var id = TowerTrial(n);
        var waves = TowerWaves(n);
        var level = Special(id, "level_101_name", "level_101_des", "tower_" + id, "map_tower",
            n == 1 ? "3," + GameConfigLevels.Challenge : "3," + TowerTrial(n - 1), Invariant($"4,{waves}"),
            Invariant($"{1.2f + 0.15f * (n - 1):0.0#}"), 1);
        level.addLevel = 2;
        level.addSkill = DecimalKey.Of(Skills.RowId(Skills.FireBolt, 1));
        level.firstReward = Invariant($"1,{20 + 5 * n}");
        level.cameraLimited = 1;
        level.rangeLimited = [10f, 16f];
        level.KeyBenefit = "0.0005";
        set.Levels.Add(level);
        Math(set, id, 1f + 0.2f * n, n / 3, [20, 2, 2], n >= 6 ? [4] : []);

        // Under the tower rule a row's start is its wave and its end the seconds it runs; a wave ends when the field is clear.
        var w = new Waves(set, "tower_" + id);
        int[] fodder = [Enemies.Slime, Enemies.Bat, Enemies.Skeleton, Enemies.Ghoul, Enemies.Imp];
        for (var wave = 1; wave <= waves; wave++)
        {
            w.Enemies(wave, 15 + 3 * wave, 3, 3 + wave, 15 + 3 * wave, fodder[(wave + n) % fodder.Length]);
            w.One(wave, Enemies.ArcaneSpire, [20040, 20003], [5, 10], Waves.Top);
        }
    }

    private static void Mithril(DesignSet set, int n)
    {
        var id = MithrilTrial(n);
        var level = Special(id, "level_201_name", "level_201_des", "mithril_" + id, "map_arena",
            n == 1 ? "3," + GameConfigLevels.MithrilUnlock : "3," + MithrilTrial(n - 1), "3", Invariant($"{1.5f + 0.25f * (n - 1):0.0#}"), 0);
        level.addLevel = 5;
        level.addItem = "10001";
        level.firstReward = Invariant($"2,20040&{10 * n}");
        set.Levels.Add(level);
        Math(set, id, 1.5f + 0.3f * n, 1 + n / 2, [10, 3, 1], n >= 5 ? [1] : []);

        // Odd trials draw a champion from the boss pool, even ones face a fixed chapter boss.
        int[] fixedBosses = [Enemies.Golem, Enemies.BoneLord, Enemies.CryptQueen, Enemies.AshDragon, Enemies.MagmaTitan];
        float[] weakness = [(n % 4) == 1 ? 1f : 0f, (n % 4) == 2 ? 1f : 0f, (n % 4) == 3 ? 1f : 0f, (n % 4) == 0 ? 1f : 0f];
        new Waves(set, "mithril_" + id)
            .Enemies(0, 20, 2, 3, 15, Enemies.Imp)
            .Tip(20, "TipsBoss1", "wave_tip_boss")
            .BuildFence(25)
            .Boss(27, n % 2 == 1 ? null : fixedBosses[(n / 2 - 1) % fixedBosses.Length], weakness, 30 + 5 * n);
    }

    /// <summary>The dungeons' names, one per dungeon in order; their fodder follows the first three chapters twice.</summary>
    public static readonly string[] DungeonNames =
        ["Slime Warren", "Bone Crypt", "Ember Pit", "Howling Den", "Ghoul Catacomb", "Cinder Vault"];

    private static void DungeonLevel(DesignSet set, int n)
    {
        var id = Dungeon(n);
        var level = Special(id, set.Text($"level_{id}_name", DungeonNames[n - 1]), "level_301_des", "dungeon_" + id, "map_dungeon",
            n == 1 ? "3," + GameConfigLevels.Dungeon : "3," + Dungeon(n - 1), "5", Invariant($"{0.8f + 0.2f * (n - 1):0.0#}"), 2);
        level.addLevel = 3;
        level.firstReward = Invariant($"0,{1000 * n};2,20050&{5 * n}");
        set.Levels.Add(level);
        // The first dungeon opens with the first battle's clear and sends all its lanes at once: its foes are at 0.4
        // of their strength, so a new player with the first weapon clears it; each further dungeon adds 0.15.
        Math(set, id, 0.25f + 0.15f * n, n / 2, [10, 1, 2], []);

        // The four lanes' anchors, one per corner of the dungeon.
        float[] anchors = [-6f, 6f, 6f, 6f, -6f, -6f, 6f, -6f];
        var chapter = (n - 1) % 3;
        int[][] fodder = [[Enemies.Slime, Enemies.Wolf], [Enemies.Skeleton, Enemies.Ghoul], [Enemies.Imp, Enemies.LavaCrawler]];
        new Waves(set, "dungeon_" + id)
            .Batch(fodder[chapter][0], anchors)
            .Batch(fodder[chapter][1], anchors)
            .Batch(Enemies.ChapterBosses[chapter][0], anchors);
    }
}

/// <summary>The unlock levels of the game configuration that the special levels hang off.</summary>
internal static class GameConfigLevels
{
    public const string Challenge = Lanternhold.Game.Shell.Config.GameConfig.ChallengeUnlockLevel;
    public const string Dungeon = Lanternhold.Game.Shell.Config.GameConfig.DungeonUnlockLevel;
    /// <summary>The mithril trials open once stage 2-3 is cleared (the stage that also opens the patrol).</summary>
    public const string MithrilUnlock = "02003";
}
