using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>
/// Maps and their levels (ids: chapter, difficulty, stage, as "01002"), each level's spawners and battle numbers,
/// the hard-mode debuffs, and a tower-challenge level.
/// </summary>
public static class Chapters
{
    private static readonly string[] MapNames = ["Whispering Woods", "Sunken Crypt", "Ashen Peaks"];
    public const int Chapters_ = 3, Stages = 3;
    public const string ChallengeLevel = "101";

    public static string LevelId(int chapter, int mode, int stage) => Invariant($"{chapter:00}{mode}{stage:00}");

    public static void Fill(DesignSet set)
    {
        set.LevelBuffs.Add(new LevelBuff_Item
        {
            id = 1, title = set.Text("levelbuff_1_title", "Thick Hides"),
            des = set.Text("levelbuff_1_des", "Enemies have more health."),
        });
        set.LevelBuffs.Add(new LevelBuff_Item
        {
            id = 2, title = set.Text("levelbuff_2_title", "Frenzy"), des = set.Text("levelbuff_2_des", "Enemies move faster."),
        });
        set.Text("wave_tip_boss", "A boss is coming!");
        set.Text("levelitem_des", "Survive the waves and defeat the boss.");

        for (var chapter = 1; chapter <= Chapters_; chapter++)
        {
            set.Maps.Add(new Map_Item
            {
                id = chapter, name = set.Text($"map_{chapter}_name", MapNames[chapter - 1]),
                description = set.Text($"map_{chapter}_des", "Chapter " + chapter + ": " + MapNames[chapter - 1] + "."),
                iconName = $"map_{chapter}",
                locked = chapter == 1 ? "" : "3," + LevelId(chapter - 1, 0, Stages),
            });
            for (var stage = 1; stage <= Stages; stage++) Level(set, chapter, 0, stage);
        }
        // The hard line of chapter 1 opens once its easy line is cleared.
        for (var stage = 1; stage <= Stages; stage++) Level(set, 1, 1, stage);
        Challenge(set);
    }

    private static void Level(DesignSet set, int chapter, int mode, int stage)
    {
        var id = LevelId(chapter, mode, stage);
        var previous = stage > 1 ? LevelId(chapter, mode, stage - 1)
            : mode == 1 ? LevelId(chapter, 0, Stages)
            : chapter > 1 ? LevelId(chapter - 1, 0, Stages) : null;
        var minutes = 3 + stage;
        var strength = 1f + 0.25f * (chapter - 1) + 0.1f * (stage - 1) + 0.5f * mode;
        set.Levels.Add(new Level_Item
        {
            id = id, name = "levelitem_name", description = "levelitem_des", iconName = $"level_{chapter}",
            wave = "w" + id, mapModel = $"map_{chapter:00}", soundName = "bgm_battle", trophy = "1,10;3,20;5,30",
            locked = previous is null ? "" : "3," + previous,
            firstReward = Invariant($"0,{500 * chapter};1,{10 * stage};2,20040&{5 * stage}"),
            end = Invariant($"1,{minutes};3"), addLevel = 0, addItem = "", addSkill = "",
            modeParams = Invariant($"{strength:0.0#}"), magicLimited = 4, skillLimited = 4,
            enemyDirection = "1;0,2,4,6|2;1,3,5,7", heroSkillWeights = "1001,20",
            commonSkillLibs = "1001,10|1002,10|1003,10|2001,10|2002,10", Weakness = [chapter],
            cameraLimited = 0, rangeLimited = [], WaveType = 0,
            CoinBenefit = "0,1.0", WeaponBenefit = "3,0.5;4,0.2", ArmorBenefit = "3,0.5;4,0.2", KeyBenefit = "",
        });
        set.LevelMaths.Add(new LevelMath_Item
        {
            ID = id, LevelAttack = strength, LevelHp = strength, Armor = chapter - 1, LevelDrop = [10 * chapter, 1, 1],
            HardDebuff = mode == 1 ? [1, 2] : [],
        });

        var wave = "w" + id;
        var end = minutes * 60;
        Spawner(set, wave, 0, end - 30, 2, 3, 30, Enemies.Slime);
        Spawner(set, wave, 30, end - 30, 3, 2, 20, chapter >= 2 ? Enemies.Skeleton : Enemies.Bat);
        set.Waves.Add(new Waves_Item
        {
            id = set.Waves.Count + 1, level = wave, start = end - 35, end = end - 30, interval = 5, spawnNum = 0, maxNum = 0,
            target = "", type = 1, tip = "wave_tip_boss",
        });
        set.Waves.Add(new Waves_Item
        {
            id = set.Waves.Count + 1, level = wave, start = end - 30, end = end, interval = 60, spawnNum = 1, maxNum = 1,
            target = "", type = 4, Weakness = [0.5f],
        });
    }

    private static void Spawner(DesignSet set, string wave, int start, int end, int interval, int count, int max, int enemy) =>
        set.Waves.Add(new Waves_Item
        {
            id = set.Waves.Count + 1, level = wave, start = start, end = end, interval = interval, spawnNum = count,
            maxNum = max, target = DecimalKey.Of(enemy), pos = 0, dir = 0, type = 0,
            DropItem = [20002, 20003], DropItemRate = [0.8f, 0.1f], DropCoinNum = [0, 5],
        });

    private static void Challenge(DesignSet set)
    {
        set.Text("level_101_name", "Tower Challenge");
        set.Text("level_101_des", "Guard the tower for as long as you can.");
        set.Levels.Add(new Level_Item
        {
            id = ChallengeLevel, name = "level_101_name", description = "level_101_des", iconName = "level_challenge",
            wave = "w" + ChallengeLevel, mapModel = "map_tower", soundName = "bgm_battle", trophy = "", locked = "3,01003",
            firstReward = "1,50", end = "4,3", addLevel = 2, addItem = "", addSkill = "10011", modeParams = "1.5",
            magicLimited = 4, skillLimited = 4, enemyDirection = "", heroSkillWeights = "",
            commonSkillLibs = "1001,10|1002,10|1003,10", Weakness = [], cameraLimited = 1, rangeLimited = [10f, 16f],
            WaveType = 1, CoinBenefit = "", WeaponBenefit = "", ArmorBenefit = "", KeyBenefit = "0.5",
        });
        set.LevelMaths.Add(new LevelMath_Item
        {
            ID = ChallengeLevel, LevelAttack = 1.5f, LevelHp = 1.5f, Armor = 1, LevelDrop = [20, 2, 2], HardDebuff = [],
        });
        Spawner(set, "w" + ChallengeLevel, 0, 300, 2, 4, 40, Enemies.Bat);
    }
}
