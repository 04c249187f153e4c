/*
 * Checks the English text table against the LocalizationId names, the translated tables against
 * the English one, and the text keys named by the other design tables against the index. Check
 * does the first part itself, hands format and language checks to CheckFormats and CheckLanguages,
 * and then walks the tables with its local functions Key and Keys. CheckLanguages compares
 * placeholder sets taken from the texts and calls CheckFormats again for each language. Each,
 * which numbers rows from 1, also serves the other rule classes that import this one statically.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;

namespace Lanternhold.DataGen.validation;

/// <summary>
/// The text table holds exactly the <see cref="LocalizationId"/> names, with a text for each, and every text key a
/// row names is in it. Every other language's table holds the same keys, each once, with a text that uses the same
/// placeholders as the English one; a text with braces must be a well-formed format.
/// </summary>
public sealed class TextRules : IDataRule
{
    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        const string textFile = "text_en.bytes";
        var ids = Enum.GetNames<LocalizationId>().ToHashSet();
        for (var i = 0; i < set.Texts.Count; i++)
        {
            var text = set.Texts[i];
            if (!ids.Contains(text.key)) problems.Add(textFile, i + 1, "key", $"\"{text.key}\" is no LocalizationId name");
            if (text.content.Length == 0) problems.Add(textFile, i + 1, "content", $"\"{text.key}\" has no text");
        }
        // The reverse of the loop above: that one finds rows without a name, this one names
        // without a row. There is no row to point at, hence row 0.
        foreach (var id in ids)
            if (!index.TextKeys.Contains(id)) problems.Add(textFile, 0, "key", $"LocalizationId \"{id}\" has no row");
        CheckFormats(textFile, set.Texts, problems);
        CheckLanguages(set, problems);

        void Key(string file, int row, string column, string key)
        {
            if (!index.TextKeys.Contains(key)) problems.Add(file, row, column, $"text key \"{key}\" is not in the text table");
        }
        void Keys(string file, int row, string column, IEnumerable<string> keys)
        {
            foreach (var key in keys) Key(file, row, column, key);
        }

        Each(set.Heroes, (r, n) => { Key("ho.bytes", n, "name", r.name); Key("ho.bytes", n, "description", r.description); });
        Each(set.Enemies, (r, n) => { Key("ey.bytes", n, "name", r.name); Key("ey.bytes", n, "description", r.description); });
        Each(set.Items, (r, n) => { Key("itm.bytes", n, "name", r.name); Key("itm.bytes", n, "description", r.description); });
        Each(set.Skills, (r, n) => { Key("ns.bytes", n, "name", r.name); Key("ns.bytes", n, "des", r.des); });
        Each(set.Maps, (r, n) => { Key("mp.bytes", n, "name", r.name); Key("mp.bytes", n, "description", r.description); });
        Each(set.Levels, (r, n) => { Key("lvl.bytes", n, "name", r.name); Key("lvl.bytes", n, "description", r.description); });
        Each(set.Talents, (r, n) => { Key("tlt.bytes", n, "name", r.name); Key("tlt.bytes", n, "description", r.description); });
        Each(set.Shops, (r, n) => { Key("shp.bytes", n, "name", r.name); Key("shp.bytes", n, "description", r.description); });
        Each(set.Quests, (r, n) => { Key("qut.bytes", n, "name", r.name); Key("qut.bytes", n, "description", r.description); });
        // A wave of type 1 must have a tip, so an empty one is looked up and reported; other waves
        // are checked only if they name one.
        Each(set.Waves, (r, n) => { if (r.type == 1 || r.tip.Length > 0) Key("wvs.bytes", n, "tip", r.tip); });
        Each(set.ItemUpdates, (r, n) =>
        {
            // These columns are optional, so an empty key is skipped. The column name travels with
            // the key to let the message point at the right one.
            foreach (var (column, key) in new[] { ("des2", r.des2), ("des3", r.des3), ("des4", r.des4), ("des6", r.des6), ("des9", r.des9) })
                if (key.Length > 0) Key("iu.bytes", n, column, key);
        });
        Each(set.LevelBuffs, (r, n) => { Key("lvlbf.bytes", n, "title", r.title); Key("lvlbf.bytes", n, "des", r.des); });
        Each(set.Achieves, (r, n) => { Keys("avt.bytes", n, "name", r.name); Keys("avt.bytes", n, "description", r.description); });
        Each(set.TaskConditions, (r, n) =>
        {
            Key("tcn.bytes", n, "name", r.name);
            Key("tcn.bytes", n, "description", r.description);
        });
        Each(set.DailyTasks, (r, n) => { Key("dtk.bytes", n, "name", r.name); Key("dtk.bytes", n, "description", r.description); });
        Each(set.DailyBonuses, (r, n) => Key("sdb.bytes", n, "des", r.des));
        Each(set.GiftPacks, (r, n) => { Key("gpk.bytes", n, "title", r.title); Key("gpk.bytes", n, "des", r.des); });
        Each(set.HeroUpgrades, (r, n) => { if (r.des.Length > 0) Key("hug.bytes", n, "des", r.des); });
        Each(set.TalentPages, (r, n) =>
        {
            Key("tltp.bytes", n, "name", r.name);
            Key("tltp.bytes", n, "description", r.description);
        });
    }

    private static void CheckLanguages(DesignSet set, Problems problems)
    {
        var english = new Dictionary<string, Localization_Item>();
        // The first row of a repeated key is the one translations are compared with.
        foreach (var text in set.Texts) english.TryAdd(text.key, text);
        foreach (var language in TextLanguages.Translated)
        {
            var file = TextLanguages.FileName(language);
            // The rows are fetched by ISO name without a fallback, so the set must have an entry
            // for each language in TextLanguages.Translated.
            var rows = set.TranslatedTexts[Tools.GetLanguageISOName(language)];
            var seen = new Dictionary<string, int>();
            for (var i = 0; i < rows.Count; i++)
            {
                var row = rows[i];
                // The stored value is the number of the first row with the key, which the message
                // for a later duplicate refers to. The duplicate's own text is still checked
                // below.
                if (!seen.TryAdd(row.key, i + 1))
                    problems.Add(file, i + 1, "key", $"\"{row.key}\" is already the key of row {seen[row.key]}");
                if (row.content.Length == 0) problems.Add(file, i + 1, "content", $"\"{row.key}\" has no text");
                if (!english.TryGetValue(row.key, out var source))
                {
                    problems.Add(file, i + 1, "key", $"\"{row.key}\" is not in {TableFiles.TextFile}");
                    continue;
                }
                var expected = Placeholders(source.content);
                var found = Placeholders(row.content);
                // Sets are compared, so order and repetition are free: "{0} of {1}" matches "{1}:
                // {0}", but a text that drops {1} is reported.
                if (!expected.SetEquals(found))
                    problems.Add(file, i + 1, "content",
                        $"\"{row.key}\" uses the placeholders {Show(found)} where {TableFiles.TextFile} uses {Show(expected)}");
            }
            // Needs the complete seen map, so it can run only after the row loop.
            foreach (var key in english.Keys)
                if (!seen.ContainsKey(key)) problems.Add(file, 0, "key", $"\"{key}\" of {TableFiles.TextFile} has no row");
            CheckFormats(file, rows, problems);
        }
    }

    /// <summary>Screens use texts as formats; a text with braces that is no well-formed format would show unformatted.</summary>
    private static void CheckFormats(string file, List<Localization_Item> rows, Problems problems)
    {
        // Ten null arguments cover the indices 0 to 9, and null is formatted as empty text. A text
        // that uses {10} makes string.Format throw and is reported too.
        var args = new object[10];
        for (var i = 0; i < rows.Count; i++)
        {
            var content = rows[i].content;
            if (content.IndexOfAny(['{', '}']) < 0) continue;
            try
            {
                // The result is discarded; the call is made only to see whether it throws.
                string.Format(CultureInfo.InvariantCulture, content, args);
            }
            catch (FormatException)
            {
                problems.Add(file, i + 1, "content", $"\"{rows[i].key}\" is not a well-formed format: {content}");
            }
        }
    }

    /// <summary>
    /// Captures the index and allows an alignment or format after it, so "{0:N0}" gives 0. The
    /// lookbehind rejects a brace that follows another, so the escaped "{{0}}" gives no
    /// placeholder.
    /// </summary>
    private static readonly Regex PlaceholderPattern = new(@"(?<!\{)\{(\d+)(?:[,:][^{}]*)?\}", RegexOptions.CultureInvariant);

    private static HashSet<int> Placeholders(string content)
    {
        var indices = new HashSet<int>();
        foreach (Match match in PlaceholderPattern.Matches(content))
            indices.Add(int.Parse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture));
        return indices;
    }

    /// <summary>
    /// Sorted to make messages stable: a set of 1 and 0 is shown as "{0} {1}".
    /// </summary>
    private static string Show(HashSet<int> indices) =>
        indices.Count == 0 ? "none" : string.Join(" ", indices.Order().Select(i => "{" + i.ToString(CultureInfo.InvariantCulture) + "}"));

    /// <summary>
    /// Passes i + 1 because Problems counts rows from 1 and takes 0 to mean the whole table. An
    /// empty list calls nothing.
    /// </summary>
    internal static void Each<T>(List<T> rows, Action<T, int> check)
    {
        for (var i = 0; i < rows.Count; i++) check(rows[i], i + 1);
    }
}
