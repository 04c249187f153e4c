using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// Creates the 31 table modules in their fixed order and files them in the toolkit's registry. The text table is
/// not among them: the start scene registers it first.
/// </summary>
public static class TableRegistration
{
    public static readonly IReadOnlyList<TableEntry> Tables =
    [
        new("plr.bytes", DataName.PlayerData, () => new PlayerModule()),
        new("ho.bytes", DataName.HeroData, () => new HeroModule()),
        new("ey.bytes", DataName.EnemyData, () => new EnemyModule()),
        new("itm.bytes", DataName.ItemData, () => new ItemModule()),
        new("ns.bytes", DataName.NewSkillData, () => new NewSkillModule()),
        new("mp.bytes", DataName.MapData, () => new MapModule()),
        new("lvl.bytes", DataName.LevelData, () => new LevelModule()),
        new("tlt.bytes", DataName.TalentData, () => new TalentModule()),
        new("shp.bytes", DataName.ShopData, () => new ShopModule()),
        new("bp.bytes", DataName.BillingPointData, () => new BillingPointModule()),
        new("sin.bytes", DataName.SignInData, () => new SignInModule()),
        new("qut.bytes", DataName.QuestData, () => new QuestModule()),
        new("wvs.bytes", DataName.WavesData, () => new WavesModule()),
        new("config.bytes", DataName.ConfigData, () => new ConfigModule()),
        new("ml.bytes", DataName.MathLevelData, () => new MathLevelModule()),
        new("iu.bytes", DataName.ItemUpdateData, () => new ItemUpdateModule()),
        new("tse.bytes", DataName.TreasureData, () => new TreasureModule()),
        new("lm.bytes", DataName.LevelMathData, () => new LevelMathModule()),
        new("bsr.bytes", DataName.BossRandomData, () => new BossRandomModule()),
        new("avt.bytes", DataName.AchieveData, () => new AchieveModule()),
        new("tcn.bytes", DataName.TaskConditionData, () => new TaskConditionModule()),
        new("dtk.bytes", DataName.DailyTaskData, () => new DailyTaskModule()),
        new("sdb.bytes", DataName.DailyBonusData, () => new DailyBonusModule()),
        new("cpk.bytes", DataName.ChapterPackData, () => new ChapterPackModule()),
        new("epu.bytes", DataName.EquipUpData, () => new EquipUpModule()),
        new("gpk.bytes", DataName.GiftPackData, () => new GiftPackModule()),
        new("lvlbf.bytes", DataName.LevelBuffData, () => new LevelBuffModule()),
        new("hug.bytes", DataName.HeroUpgradeData, () => new HeroUpgradeModule()),
        new("tltp.bytes", DataName.TalentPageData, () => new TalentPageModule()),
        new("hbs.bytes", DataName.HeroBonusData, () => new HeroBonusModule()),
        new("bps.bytes", DataName.BattlePassData, () => new BattlePassModule()),
    ];

    /// <summary>
    /// Creates every module in the fixed order. The first data error stops the whole load with its
    /// <see cref="TableDataException"/>.
    /// </summary>
    public static IReadOnlyList<DataModule> LoadAll()
    {
        var modules = new List<DataModule>(Tables.Count);
        foreach (var table in Tables) modules.Add(table.Create());
        return modules;
    }

    /// <summary>
    /// Loads all 31 tables, then registers them in the fixed order. Nothing is registered unless every table loaded,
    /// so a data error never leaves a half-loaded game behind.
    /// </summary>
    public static void RegisterAll()
    {
        var modules = LoadAll();
        foreach (var module in modules) global::Tinloom.DataManager.Instance.RegisterData(module);
    }
}
