/*
 * Ties each table file name to one row list of a DesignSet, so writing and reading share a single
 * list of entries. WriteAll only produces text in memory, which Generator then compares with a
 * folder or saves to it. ReadFolder goes the other way and fills a fresh set from the same
 * entries.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.DataGen;

/// <summary>The table files the generator writes (the 31 tables in loading order, then one text table per language), each tied to its rows in a <see cref="DesignSet"/>.</summary>
public static class TableFiles
{
    /// <summary>The English text table, the one every table's text keys are checked against.</summary>
    public const string TextFile = "text_en.bytes";

    /// <summary>
    /// The non-generic base lets entries with different row types sit in one list. Its name hides
    /// System.IO.File inside this class, which is why ReadFolder spells that one out.
    /// </summary>
    public abstract class File
    {
        public string Name { get; }
        protected File(string name) => Name = name;
        public abstract string Write(DesignSet set);
        public abstract void Read(DesignSet set, string text);
    }

    private sealed class File<T> : File where T : LocalBean
    {
        /// <summary>
        /// Picks the list from whichever set is passed in, so an entry holds no rows itself and
        /// serves any set.
        /// </summary>
        private readonly Func<DesignSet, List<T>> rows;

        public File(string name, Func<DesignSet, List<T>> rows) : base(name) => this.rows = rows;

        public override string Write(DesignSet set) => TableWriter.Write(rows(set));

        /// <summary>
        /// Appends without clearing, so reading into a set that already has rows would double them.
        /// Text rows go straight into the list, past the duplicate-key check in DesignSet.Text.
        /// </summary>
        public override void Read(DesignSet set, string text) => rows(set).AddRange(TableReader.ReadRows<T>(Name, text));
    }

    /// <summary>
    /// A method call infers T from the lambda's list type, which a constructor call can't do.
    /// </summary>
    private static File F<T>(string name, Func<DesignSet, List<T>> rows) where T : LocalBean => new File<T>(name, rows);

    /// <summary>
    /// Dropping or renaming an entry makes the next Generator.Write delete the old .bytes file as a
    /// stray. The language entries look up keys that DesignSet builds from the same
    /// TextLanguages.Translated, so each lookup finds its list.
    /// </summary>
    public static readonly IReadOnlyList<File> All =
    [
        F("plr.bytes", s => s.Players),
        F("ho.bytes", s => s.Heroes),
        F("ey.bytes", s => s.Enemies),
        F("itm.bytes", s => s.Items),
        F("ns.bytes", s => s.Skills),
        F("mp.bytes", s => s.Maps),
        F("lvl.bytes", s => s.Levels),
        F("tlt.bytes", s => s.Talents),
        F("shp.bytes", s => s.Shops),
        F("bp.bytes", s => s.BillingPoints),
        F("sin.bytes", s => s.SignIns),
        F("qut.bytes", s => s.Quests),
        F("wvs.bytes", s => s.Waves),
        F("config.bytes", s => s.Configs),
        F("ml.bytes", s => s.MathLevels),
        F("iu.bytes", s => s.ItemUpdates),
        F("tse.bytes", s => s.Treasures),
        F("lm.bytes", s => s.LevelMaths),
        F("bsr.bytes", s => s.BossRandoms),
        F("avt.bytes", s => s.Achieves),
        F("tcn.bytes", s => s.TaskConditions),
        F("dtk.bytes", s => s.DailyTasks),
        F("sdb.bytes", s => s.DailyBonuses),
        F("cpk.bytes", s => s.ChapterPacks),
        F("epu.bytes", s => s.EquipUps),
        F("gpk.bytes", s => s.GiftPacks),
        F("lvlbf.bytes", s => s.LevelBuffs),
        F("hug.bytes", s => s.HeroUpgrades),
        F("tltp.bytes", s => s.TalentPages),
        F("hbs.bytes", s => s.HeroBonuses),
        F("bps.bytes", s => s.BattlePasses),
        F(TextFile, s => s.Texts),
        .. TextLanguages.Translated.Select(language =>
            F(TextLanguages.FileName(language), s => s.TranslatedTexts[Tools.GetLanguageISOName(language)])),
    ];

    /// <summary>Every file's name and text, in order.</summary>
    public static IReadOnlyList<(string name, string text)> WriteAll(DesignSet set) =>
        All.Select(f => (f.Name, f.Write(set))).ToList();

    /// <summary>Reads a folder of table files back into rows; a missing file is an error.</summary>
    public static DesignSet ReadFolder(string folder)
    {
        var set = new DesignSet();
        foreach (var file in All)
        {
            var path = Path.Combine(folder, file.Name);
            // Stops at the first missing file in list order; extra files in the folder are
            // ignored.
            if (!System.IO.File.Exists(path)) throw new FileNotFoundException($"Table file {file.Name} is missing.", path);
            file.Read(set, System.IO.File.ReadAllText(path));
        }
        return set;
    }
}
