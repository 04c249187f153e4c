using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>
/// The three chapters: their maps and their levels (ids: chapter, difficulty, stage, as "01002"), an easy and a
/// hard line of five stages each. Every stage grows a little longer and denser, brings in the chapter's next foe,
/// and ends in a boss fight behind the fence a minute before its time runs out. The hard line replays the easy
/// line's waves with stronger numbers and the hard-mode debuffs.
/// </summary>
public static class Chapters
{
    private static readonly string[] MapNames = ["Whispering Woods", "Sunken Crypt", "Ashen Peaks"];
    public const int Chapters_ = 3, Stages = 5;
    /// <summary>The first battle, played straight from the first start; also the guide's level.</summary>
    public const string GuideLevel = "01001";
    /// <summary>The share of their attack the guide battle's foes strike with.</summary>
    private const float GuideAttack = 0.4f;
    /// <summary>
    /// What the guide needs in the bag on the first clear of its levels: after the first battle the first weapon (a
    /// green Iron Blade), which the equipment guide then equips and upgrades; the weapon chest's key after the second
    /// level and the gem chest's after the third, so the guided openings are paid for. The weapon-chest guide's
    /// opening and its own gift are two more green Iron Blades, so the three make the guided merge.
    /// </summary>
    private static readonly Dictionary<string, int> GuideFirstClearItems = new() { [GuideLevel] = 30102, ["01002"] = 20061, ["01003"] = 20063 };
    /// <summary>The level whose guide shows a tower as soon as the battle begins.</summary>
    private const string TowerLevel = "01003";
    /// <summary>Upgrade stones of the first battle's first clear: enough for the guided first upgrade (42 at level 1).</summary>
    private const int GuideLevelStones = 50;

    /// <summary>The factor on the skill part of the damage a chapter's boss takes from its weak element.</summary>
    private const float BossWeakFactor = 1.5f;

    /// <summary>
    /// A chapter's foes and the element its bosses are weak to (1 fire, 2 ice, 3 lightning, 4 physical), which the map
    /// shows. The boss's weakness factors replace its own per element, so every other element keeps the full factor 1.
    /// </summary>
    private sealed record Chapter(int[] Fodder, int Passive, int Elite, int[] Bosses, int Element)
    {
        public float[] Weakness => [.. Enumerable.Range(1, 4).Select(e => e == Element ? BossWeakFactor : 1f)];
    }

    private static readonly Chapter[] ChapterSet =
    [
        new([Enemies.Slime, Enemies.Bat, Enemies.Wolf], Enemies.Spore, Enemies.DireWolf, Enemies.ChapterBosses[0], 1),
        new([Enemies.Skeleton, Enemies.Ghoul, Enemies.Bat], Enemies.Wisp, Enemies.BoneKnight, Enemies.ChapterBosses[1], 3),
        new([Enemies.Imp, Enemies.Cultist, Enemies.LavaCrawler], Enemies.Spore, Enemies.FlameWarden, Enemies.ChapterBosses[2], 2),
    ];

    /// <summary>The hard-mode debuffs of each hard stage (chapter, stage), from the catalogue in <see cref="LevelBuffs"/>.</summary>
    private static readonly int[][][] HardDebuffs =
    [
        [[4], [2], [11, 4], [13], [1, 14]],
        [[5], [7], [19, 30], [10], [1, 29]],
        [[6, 8], [20, 3], [31, 27], [15, 16, 17], [1, 21, 28]],
    ];

    public static string LevelId(int chapter, int mode, int stage) => Invariant($"{chapter:00}{mode}{stage:00}");

    /// <summary>Minutes a stage lasts: the guide level three, the others five to nine.</summary>
    public static int Minutes(int chapter, int stage) => chapter == 1 && stage == 1 ? 3 : 4 + stage;

    public static string WaveKey(int chapter, int stage) => Invariant($"ch{chapter:00}_st{stage:00}");

    public static void Fill(DesignSet set)
    {
        set.Text("wave_tip_boss", "A boss is coming!");
        set.Text("wave_tip_elite", "An elite foe approaches!");
        set.Text("wave_tip_swarm", "A swarm is crossing!");
        set.Text("wave_tip_tower", "A watch tower rises nearby!");
        set.Text("levelitem_des", "Survive the waves and defeat the boss.");
        set.Text("levelitem_des_hard", "The same ground, harder foes and the curses of the hard line.");

        for (var chapter = 1; chapter <= Chapters_; chapter++)
        {
            set.Maps.Add(new Map_Item
            {
                id = chapter, name = set.Text($"map_{chapter}_name", MapNames[chapter - 1]),
                description = set.Text($"map_{chapter}_des", "Chapter " + chapter + ": " + MapNames[chapter - 1] + "."),
                iconName = $"map_{chapter}",
                locked = chapter == 1 ? "" : "3," + LevelId(chapter - 1, 0, Stages),
            });
            for (var stage = 1; stage <= Stages; stage++) StageWaves(set, chapter, stage);
            for (var stage = 1; stage <= Stages; stage++) Level(set, chapter, 0, stage);
            for (var stage = 1; stage <= Stages; stage++) Level(set, chapter, 1, stage);
        }
    }

    private static void Level(DesignSet set, int chapter, int mode, int stage)
    {
        var id = LevelId(chapter, mode, stage);
        var minutes = Minutes(chapter, stage);
        string locked;
        if (stage > 1) locked = "3," + LevelId(chapter, mode, stage - 1);
        else if (mode == 1)
            // The hard line opens once the chapter's easy line is cleared with a long enough survival on its last stage.
            locked = "3," + LevelId(chapter, 0, Stages) + ";1," + LevelId(chapter, 0, Stages) + "&" + (Minutes(chapter, Stages) - 1);
        else locked = chapter > 1 ? "3," + LevelId(chapter - 1, 0, Stages) : "";

        var multiplier = 1f + 0.1f * (stage - 1) + 0.5f * mode;
        var common = string.Join("|", Skills.CommonMagic.Concat(Skills.CommonSkills).Select(s => Invariant($"{s},10")));
        set.Levels.Add(new Level_Item
        {
            id = id, name = "levelitem_name", description = mode == 0 ? "levelitem_des" : "levelitem_des_hard",
            iconName = $"level_{chapter}", wave = WaveKey(chapter, stage), mapModel = $"map_{chapter:00}", soundName = "bgm_battle",
            trophy = Invariant($"1,10;{(minutes + 1) / 2},20;{minutes},30"), locked = locked,
            firstReward = Invariant($"0,{(500 + 100 * stage) * chapter * (1 + mode)};1,{10 * stage * (1 + mode)};2,20040&{(id == GuideLevel ? GuideLevelStones : 5 * stage)}")
                + (GuideFirstClearItems.TryGetValue(id, out var key) ? Invariant($";2,{key}&1") : ""),
            end = Invariant($"1,{minutes};3"), addLevel = 0, addItem = StartingArtifact(id, chapter, stage), addSkill = "",
            modeParams = Invariant($"{multiplier:0.0#}"), magicLimited = 4, skillLimited = 4,
            enemyDirection = "1;0,2,4,6|2;1,3,5,7",
            heroSkillWeights = Invariant($"{Skills.FireBolt},20|{Skills.FrostNova},20|{Skills.ChainLightning},20|{Skills.Vigour},15|{Skills.Haste},15"),
            commonSkillLibs = common, Weakness = [ChapterSet[chapter - 1].Element], cameraLimited = 0, rangeLimited = [], WaveType = 0,
            // Patrol rates per second of the idle reward, read from the furthest easy level: a full five-hour patrol pays
            // about 18,000 gold (more in later chapters), a few dozen stones and souls, some 18 white, 9 green and 3 blue
            // weapons and as many armour pieces, and 3 or 4 chest keys.
            CoinBenefit = Invariant($"0,{1f + 0.2f * (chapter - 1):0.0#};1,{0.002f * chapter:0.0###};2,{0.001f * chapter:0.0###}"),
            WeaponBenefit = "1,0.001;2,0.0005;3,0.00017", ArmorBenefit = "1,0.001;2,0.0005;3,0.00017",
            KeyBenefit = "0.0002",
        });
        var strength = 1f + 0.5f * (chapter - 1) + 0.3f * mode;
        set.LevelMaths.Add(new LevelMath_Item
        {
            // The guide battle's foes hit softer, so a new player who keeps moving outlasts a few stray blows; a hero
            // who stands in the crowd still falls. Their hit points stay, and with them the revival's shock wave.
            // After it the foes' blows grow by 0.15 a stage to full strength at 1-4, so 1-2 and 1-3 are no cliff.
            ID = id, LevelAttack = id == GuideLevel ? GuideAttack : chapter == 1 && mode == 0 ? MathF.Min(strength, GuideAttack + 0.15f * stage) : strength,
            LevelHp = strength, Armor = chapter - 1 + mode,
            LevelDrop = [(5 + 5 * chapter) * (1 + mode), 1 + mode, 1 + mode],
            HardDebuff = mode == 1 ? HardDebuffs[chapter - 1][stage - 1] : [],
        });
    }

    /// <summary>
    /// Every level after the guide battle starts with one artifact in the hero's first slot, a different one per
    /// stage through the chapters, so a player meets the artifacts in the pause screen and the battle details. The
    /// guide battle keeps its tuned start.
    /// </summary>
    private static string StartingArtifact(string id, int chapter, int stage) =>
        id == GuideLevel ? "" : Items.ArtifactIds[((chapter - 1) * Stages + stage - 2 + Items.ArtifactIds.Length) % Items.ArtifactIds.Length].ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The spawners of one stage, shared by its easy and hard level; the boss's row comes last.</summary>
    private static void StageWaves(DesignSet set, int chapter, int stage)
    {
        var c = ChapterSet[chapter - 1];
        var t = Minutes(chapter, stage) * 60;
        var waves = new Waves(set, WaveKey(chapter, stage));
        var fodderEnd = t - 61;

        // The guide battle eases a new player in: the first foes come fewer and slower, and the crowd stays thinner.
        var guide = chapter == 1 && stage == 1;
        waves.Enemies(0, fodderEnd, guide ? 3 : 2, guide ? 2 : 2 + chapter, guide ? 20 : 20 + 10 * chapter, c.Fodder[0]);
        if (t >= 300) waves.Enemies(45, fodderEnd, 3, 2 + chapter / 2, 15 + 5 * chapter, c.Fodder[1]);
        if (stage >= 3) waves.Enemies(150, fodderEnd, 4, 2, 15, c.Fodder[2]);

        waves.Tip(55, "TipsSpecial", "wave_tip_swarm");
        waves.Enemies(60, 80, 5, 6, 30, c.Passive, Waves.Left, Waves.GoRight);
        waves.Drop(90, 2, 20001, 20004, 20001);
        // From the second stage on the goblin also carries a storm rune, and towers and elites a skill chest.
        waves.One(100, Enemies.TreasureGoblin, guide ? [20003, 20002] : [20003, 20002, Items.StormRune], guide ? [10, 20] : [10, 20, 0]);
        if (stage >= 2) waves.Enemies(t / 2, t / 2 + 3, 30, 8, 8, c.Fodder[0], Waves.Ring, precise: [10f]);
        if (stage >= 3)
        {
            // The tower level's guide points the tower out in the battle's first seconds, so there it comes at once
            // (the guide stands it just above the hero); elsewhere a warning announces it later on.
            var towerAt = LevelId(chapter, 0, stage) == TowerLevel ? 1 : 115;
            if (towerAt > 5) waves.Tip(towerAt - 5, "TipsTower", "wave_tip_tower");
            waves.One(towerAt, Enemies.WatchTower, [20040, 20003, Items.SkillChest], [5, 10, 0]);
        }
        if (stage >= 2)
        {
            waves.Tip(t / 2 + 25, "TipsElite", "wave_tip_elite");
            waves.One(t / 2 + 30, c.Elite, [20040, 20002, 20003, Items.SkillChest], [5, 10, 0, 0]);
        }
        if (chapter == 3 && stage >= 4) waves.One(t - 150, Enemies.Phoenix, [20050, 20002], [0, 0]);

        waves.CountDownFrom(t - 75, 10);
        waves.Tip(t - 65, "TipsBoss1", "wave_tip_boss");
        waves.BuildFence(t - 60);
        // The guide battle's boss is a young one that only chases: a new player meets the grown bosses and their moves
        // from the second level on.
        waves.Boss(t - 58, guide ? Enemies.YoungBroodmother : c.Bosses[stage <= 3 ? 0 : 1], c.Weakness, 20 * chapter, moves: !guide);
    }
}
