using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.validation;

/// <summary>
/// Every text the lobby shows (<see cref="LobbyTexts.Shows"/>) is translated in each language the options screen
/// offers: a row of such a key whose text is still the English one is a missing translation, unless the English text
/// is one the languages share (<see cref="LobbyTexts.SameInSomeLanguages"/>).
/// </summary>
public sealed class LobbyTranslationRules : IDataRule
{
    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        var english = new Dictionary<string, string>();
        foreach (var text in set.Texts) english.TryAdd(text.key, text.content);
        foreach (var iso in LobbyTexts.Languages)
        {
            if (!set.TranslatedTexts.TryGetValue(iso, out var rows)) continue;
            var file = string.Format(LocalizationModule.FileNameFormat, iso);
            for (var i = 0; i < rows.Count; i++)
            {
                var row = rows[i];
                if (!LobbyTexts.Shows(row.key) || !english.TryGetValue(row.key, out var source)) continue;
                if (row.content == source && !LobbyTexts.SameInSomeLanguages.Contains(source))
                    problems.Add(file, i + 1, "content",
                        $"\"{row.key}\" is shown in the lobby but has no translation, only the English \"{source}\" (give it a line in design/LobbyTranslations*.cs)");
            }
        }
    }
}
