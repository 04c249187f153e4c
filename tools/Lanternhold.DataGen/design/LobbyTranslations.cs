using System.Text;
using System.Text.RegularExpressions;

namespace Lanternhold.DataGen.design;

/// <summary>
/// German, French, Portuguese and Italian texts of the lobby's screens and of the rows they list, as a phrasebook:
/// each line gives an English text and its four translations, "English | de | fr | pt | it". A line that starts with
/// "@key" gives the texts of that one key instead, for an English word that two screens use in different senses.
///
/// A '#' in a line stands for a number, so one line serves every row that says the same with other numbers (the
/// levels of a talent, the stages of an achievement): the numbers of the English text go into the translation in
/// order, written the way the language writes numbers. Because lines are found by their English text, a changed
/// English text finds no line and the validator reports the key as untranslated instead of showing a stale text.
/// </summary>
public static partial class LobbyTranslations
{
    private const int Columns = 5;

    private static readonly Lazy<Book> book = new(() => Book.Parse([Screens, Offers, Equipment, Heroes, Talents, Tasks, Achievements]));

    /// <summary>The keys given their own line ("@key"), each of which must be a key of the English table.</summary>
    public static IEnumerable<string> Keys => book.Value.ByKey.Keys;

    /// <summary>The translation of the text of <paramref name="key"/> into <paramref name="iso"/>, or null if there is none.</summary>
    public static string? Of(string iso, string key, string english)
    {
        var column = LobbyTexts.Languages.ToList().IndexOf(iso);
        if (column < 0) return null;
        // Texts that are joined to others keep their surrounding spaces ("Wear no weapon. " + the next condition).
        var core = english.Trim();
        if (core.Length != english.Length)
        {
            var inner = Of(iso, key, core);
            return inner is null ? null : english[..english.IndexOf(core, StringComparison.Ordinal)] + inner + english[(english.IndexOf(core, StringComparison.Ordinal) + core.Length)..];
        }
        var b = book.Value;
        if (b.ByKey.TryGetValue(key, out var byKey)) return byKey[column];
        if (b.Exact.TryGetValue(english, out var exact)) return exact[column];
        var numbers = NumberPattern.Matches(english);
        if (numbers.Count == 0 || !b.Shaped.TryGetValue(NumberPattern.Replace(english, "#"), out var shaped)) return null;
        var text = new StringBuilder();
        var next = 0;
        foreach (var ch in shaped[column])
        {
            if (ch != '#') { text.Append(ch); continue; }
            text.Append(Number(numbers[next].Value, iso));
            next++;
        }
        return text.ToString();
    }

    private static readonly Regex NumberPattern = new(@"(?<![{\d])\d+(?:[.,]\d+)*", RegexOptions.CultureInvariant);

    /// <summary>An English number ("1,200", "0.5") as <paramref name="iso"/> writes it ("1.200", "0,5").</summary>
    private static string Number(string english, string iso)
    {
        var thousands = iso == "fr" ? "\u00A0" : ".";
        var parts = english.Split(',');
        var grouped = parts.Length > 1 && parts.Skip(1).All(p => p.Length == 3 && !p.Contains('.'));
        var whole = grouped ? string.Join(thousands, parts) : english;
        return grouped ? whole : whole.Replace('.', ',');
    }

    private sealed class Book
    {
        public readonly Dictionary<string, string[]> ByKey = new(StringComparer.Ordinal);
        public readonly Dictionary<string, string[]> Exact = new(StringComparer.Ordinal);
        public readonly Dictionary<string, string[]> Shaped = new(StringComparer.Ordinal);

        public static Book Parse(IEnumerable<string> sections)
        {
            var b = new Book();
            foreach (var section in sections)
                foreach (var raw in section.Split('\n'))
                {
                    var line = raw.Trim();
                    if (line.Length == 0) continue;
                    var cells = line.Split(" | ");
                    if (cells.Length != Columns || cells.Any(c => c.Trim().Length == 0))
                        throw new InvalidOperationException($"Phrasebook line \"{line}\" does not have {Columns} texts.");
                    var texts = cells.Select(c => c.Trim().Replace("\\n", "\n")).ToArray();
                    var english = texts[0];
                    var translations = texts[1..];
                    var target = english.StartsWith('@') ? b.ByKey : english.Contains('#') ? b.Shaped : b.Exact;
                    var name = english.StartsWith('@') ? english[1..] : english;
                    if (target == b.Shaped && translations.Any(t => t.Count(c => c == '#') != english.Count(c => c == '#')))
                        throw new InvalidOperationException($"Phrasebook line \"{line}\" has not the same numbers in every language.");
                    if (!target.TryAdd(name, translations))
                        throw new InvalidOperationException($"Phrasebook line \"{english}\" is given twice.");
                }
            return b;
        }
    }
}
