/*
 * Turns one level row into typed lists and rule objects, and answers whether the level is locked,
 * ended or finished and which trophy a time earns. The constructor does the parsing: it splits
 * each column by its own separators and reports missing common skills and repeated keys as
 * RowDataException with the column name. Lock and end rules are built with this wrapper as their
 * owner and are asked again at each query, while best time, best score and the finished flag go
 * through LevelDoc under the row's id. The static trap and wave parsers use no instance state.
 */
using Lanternhold.Game.State;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// The wrapper of one row of "lvl.bytes": the row's text columns parsed once at load into lists and rules, and the
/// player's records of the level read live from the level save document (the wrapper keeps no copy).
/// </summary>
public sealed partial class LevelItemData : ItemDataBase
{
    public Level_Item Data { get; }

    public readonly List<LevelTrophy> levelTrophies = new();
    /// <summary>
    /// Built by LockTypeActivator rather than filled here, like endList.
    /// </summary>
    public readonly List<LevelLockBehaviour> lockList;
    public readonly List<RewardItem> firstRewards = new();
    public readonly List<LevelEndBehaviour> endList;
    public readonly List<int> addItems = new();
    public readonly List<string> addSkills = new();
    public readonly Dictionary<int, List<int>> enemyDirections = new();
    public readonly Dictionary<int, SkillIdData> heroSkillWeights = new();
    public readonly List<SkillIdData> commonSkillLibs = new();
    public readonly List<ResBenefit> resBenefits = new();
    public readonly List<EquipBenefit> weaponBenefits = new();
    public readonly List<EquipBenefit> armorBenefits = new();

    public float ModeParams { get; set; }
    /// <summary>
    /// Set from the id of a five-character level; for other ids MapId, Mode and StageId keep their
    /// default of 0.
    /// </summary>
    public int MapId { get; set; }
    public BattleMode Mode { get; set; }
    public int StageId { get; set; }
    public float KeyBenefit { get; set; }

    public LevelItemData(Level_Item data)
    {
        // Has to come first, because IsNormalLevel reads Data.id.
        Data = data;
        ModeParams = RowText.Float(data.modeParams, "modeParams", "enemy multiplier");
        if (IsNormalLevel)
        {
            // The id is cut by position into two, one and two characters: "12315" gives map 12,
            // difficulty 3 and stage 15. Math.Abs drops a minus sign from the map and stage parts.
            MapId = Math.Abs(RowText.Int(data.id[..2], "id", "map number"));
            Mode = (BattleMode)RowText.Int(data.id[2..3], "id", "difficulty");
            StageId = Math.Abs(RowText.Int(data.id[3..5], "id", "stage number"));
        }

        // The length check matters because splitting an empty text still yields one empty entry,
        // which would then be parsed as a trophy; the optional columns below are guarded for the
        // same reason.
        if (data.trophy.Length > 0)
        {
            foreach (var entry in data.trophy.Split(';'))
            {
                var f = RowText.Fields(entry, ',', 2, "trophy", "minutes,amount");
                levelTrophies.Add(new LevelTrophy
                {
                    minTime = RowText.Int(f[0], "trophy", "minutes"), trophyAmount = RowText.Int(f[1], "trophy", "trophy amount"),
                });
            }
        }

        // The rules receive this wrapper while it is still being filled: the id parts and trophies
        // are set by now, but rewards, end rules, skills and benefits are not, so a rule's
        // constructor must not read those.
        lockList = LockTypeActivator.Build(data.locked, this);

        if (data.firstReward.Length > 0)
        {
            foreach (var entry in data.firstReward.Split(';'))
            {
                var f = RowText.Fields(entry, ',', 2, "firstReward", "type,param");
                // The type becomes a number while param stays text, to be read by whoever uses the
                // reward.
                firstRewards.Add(new RewardItem { type = (RewardItemType)RowText.Int(f[0], "firstReward", "reward type"), param = f[1] });
            }
        }

        endList = EndTypeActivator.Build(data.end, this);

        if (data.addItem.Length > 0)
            foreach (var piece in data.addItem.Split(',')) addItems.Add(RowText.Int(piece, "addItem", "item id"));

        // Without the length check an empty column would add one empty skill name.
        if (data.addSkill.Length > 0) addSkills.AddRange(data.addSkill.Split(','));

        if (data.enemyDirection.Length > 0)
        {
            // Entries are split by "|", key from directions by ";", directions by ",": "1;2,3|4;5"
            // gives key 1 the list 2, 3 and key 4 the list 5. A repeated key is an error, not a
            // merge.
            foreach (var entry in data.enemyDirection.Split('|'))
            {
                var f = RowText.Fields(entry, ';', 2, "enemyDirection", "key;d,d,...");
                var key = RowText.Int(f[0], "enemyDirection", "direction key");
                var directions = new List<int>();
                foreach (var d in f[1].Split(',')) directions.Add(RowText.Int(d, "enemyDirection", "direction"));
                if (!enemyDirections.TryAdd(key, directions))
                    throw new RowDataException("enemyDirection", $"direction key {key} is given twice");
            }
        }

        if (data.heroSkillWeights.Length > 0)
        {
            foreach (var entry in data.heroSkillWeights.Split('|'))
            {
                var skill = SkillWeight(entry, "heroSkillWeights");
                // Keyed by skill number, so a second weight for the same skill is rejected;
                // commonSkillLibs is a list and keeps repeats.
                if (!heroSkillWeights.TryAdd(skill.id, skill))
                    throw new RowDataException("heroSkillWeights", $"skill {skill.id} is given twice");
            }
        }

        // Unlike the optional columns around it, an empty text here stops the load of the row.
        if (data.commonSkillLibs.Length == 0) throw new RowDataException("commonSkillLibs", "every level needs common skills");
        foreach (var entry in data.commonSkillLibs.Split('|')) commonSkillLibs.Add(SkillWeight(entry, "commonSkillLibs"));

        if (data.CoinBenefit.Length > 0)
        {
            foreach (var entry in data.CoinBenefit.Split(';'))
            {
                var f = RowText.Fields(entry, ',', 2, "CoinBenefit", "type,benefit");
                resBenefits.Add(new ResBenefit
                {
                    type = RowText.Int(f[0], "CoinBenefit", "benefit type"), benefit = RowText.Float(f[1], "CoinBenefit", "benefit"),
                });
            }
        }
        EquipBenefits(data.WeaponBenefit, "WeaponBenefit", weaponBenefits);
        EquipBenefits(data.ArmorBenefit, "ArmorBenefit", armorBenefits);

        // An empty column leaves KeyBenefit at 0.
        if (data.KeyBenefit.Length > 0) KeyBenefit = RowText.Float(data.KeyBenefit, "KeyBenefit", "key benefit");
    }

    private static SkillIdData SkillWeight(string entry, string column)
    {
        var f = RowText.Fields(entry, ',', 2, column, "skill,weight");
        return new SkillIdData { id = RowText.Int(f[0], column, "skill number"), weight = RowText.Int(f[1], column, "weight") };
    }

    /// <summary>
    /// Reads "rarity,benefit" entries joined by ";" for both weapons and armor, appending in column
    /// order: "3,0.5;4,1" adds Blue with 0.5, then Purple with 1. An empty text adds nothing.
    /// </summary>
    private static void EquipBenefits(string text, string column, List<EquipBenefit> list)
    {
        if (text.Length == 0) return;
        foreach (var entry in text.Split(';'))
        {
            var f = RowText.Fields(entry, ',', 2, column, "rarity,benefit");
            list.Add(new EquipBenefit
            {
                rarity = (ItemRarity)RowText.Int(f[0], column, "rarity"), benefit = RowText.Float(f[1], column, "benefit"),
            });
        }
    }

    /// <summary>A level of a map: its id has exactly five characters.</summary>
    public bool IsNormalLevel => Data.id.Length == 5;

    /// <summary>
    /// In seconds, since BestTrophy hands it to GetTrophy, which compares it with minutes times 60.
    /// </summary>
    public int SurvivalBestTime
    {
        get => LevelDoc.Doc.GetLevelItem(Data.id).BestTime;
        set => LevelDoc.Doc.SetLevelBestTime(Data.id, value);
    }

    public int SurvivalBestScore
    {
        get => LevelDoc.Doc.GetLevelItem(Data.id).BestScore;
        set => LevelDoc.Doc.SetLevelBestScore(Data.id, value);
    }

    public bool IsFinished
    {
        get => LevelDoc.Doc.GetLevelItem(Data.id).IsFinished;
        set => LevelDoc.Doc.SetLevelIsFinished(Data.id, value);
    }

    /// <summary>Closed to the player: see <see cref="LockTypeActivator.IsLocked"/>.</summary>
    public bool IsLocked => LockTypeActivator.IsLocked(lockList);

    /// <summary>The running battle of this level has ended: the first end rule that holds answers (asked every frame).</summary>
    public bool IsEnd
    {
        get
        {
            // One rule that holds is enough and later ones are then not asked; with an empty list
            // the level never reports an end.
            for (var i = 0; i < endList.Count; i++)
                if (endList[i].End()) return true;
            return false;
        }
    }

    public LevelLockBehaviour? GetLockBehaviour(Type t) => LockTypeActivator.First(lockList, t);

    public LevelEndBehaviour? GetEndBehaviour(Type t) => LockTypeActivator.First(endList, t);

    /// <summary>The best trophy whose minutes a survival of <paramref name="battleTime"/> seconds reaches; none below the first.</summary>
    public LevelTrophy? GetTrophy(int battleTime)
    {
        // Searches from the last entry back, so the trophy column must list its minutes in
        // ascending order; nothing here sorts it. With "5,1;10,2", 700 seconds reaches 600 and
        // earns the second trophy, 400 seconds earns the first, and 299 seconds earns none.
        for (var i = levelTrophies.Count - 1; i >= 0; i--)
            if (levelTrophies[i].minTime * 60 <= battleTime) return levelTrophies[i];
        return null;
    }

    public LevelTrophy? BestTrophy => GetTrophy(SurvivalBestTime);

    /// <summary>Trap events "time;on|time;on...": a non-zero second field switches the traps on.</summary>
    public static TrapSpawnEvent[] ParseTrapEvent(string text)
    {
        var entries = text.Split('|');
        var events = new TrapSpawnEvent[entries.Length];
        // Events keep the order of the text: "30;1|45.5;0" switches the traps on at 30 and off at
        // 45.5.
        for (var i = 0; i < entries.Length; i++)
        {
            var f = RowText.Fields(entries[i], ';', 2, "trap", "time;on");
            events[i] = new TrapSpawnEvent { time = RowText.Float(f[0], "trap", "time"), isOn = RowText.Int(f[1], "trap", "switch") != 0 };
        }
        return events;
    }

    /// <summary>Item waves "time;amount;rarity,weight&amp;rarity,weight|...".</summary>
    public static ItemWaveData[] GetItemWaves(string text)
    {
        // Four separators nest here: "|" between waves, ";" between fields, "&" between rarities
        // and "," before a weight. "2;3;1,70&2,30" gives one wave at time 2 with amount 3, rarity
        // 1 at weight 70 and rarity 2 at weight 30.
        var entries = text.Split('|');
        var waves = new ItemWaveData[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var f = RowText.Fields(entries[i], ';', 3, "itemWaves", "time;amount;rarity,weight&...");
            var wave = new ItemWaveData { time = RowText.Int(f[0], "itemWaves", "time"), amount = RowText.Int(f[1], "itemWaves", "amount") };
            foreach (var r in f[2].Split('&'))
            {
                var rw = RowText.Fields(r, ',', 2, "itemWaves", "rarity,weight");
                wave.itemRarities.Add(new ItemRarityData { rarity = RowText.Int(rw[0], "itemWaves", "rarity"), weight = RowText.Int(rw[1], "itemWaves", "weight") });
            }
            waves[i] = wave;
        }
        return waves;
    }

    /// <summary>The key of this level in the enciphered preference store.</summary>
    public string SaveKey => "Level_Prefs_" + Data.id;

    /// <summary>The level's name as the player reads it: its name text with the chapter and stage filled in.</summary>
    public string LocalizedName =>
        Tools.FormatDataItemDes(Tools.LocalText(Data.name), [DecimalKey.Of(MapId), DecimalKey.Of(StageId)]);

    public override string ToString() => Data.ToString();
}
