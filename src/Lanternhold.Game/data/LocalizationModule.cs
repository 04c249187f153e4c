using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// The text table of the current language, "text_{0}.bytes" with the language's ISO name in place of {0}, indexed by
/// key. The only table that is read again, when the language changes; the choice is kept in the preference
/// "CurrentLanguage_". A text that cannot be served shows its key (and is reported once) rather than failing a screen.
/// </summary>
public sealed class LocalizationModule : MapTableModule<string, Localization_Item, Localization_ItemModel, LocalizationItemData>
{
    public const string FileNameFormat = "text_{0}.bytes";

    private static readonly Dictionary<string, LocalizationId> idsByName = IdsByName();

    private LanguageType currentLanguage;
    private string isoName = "en";

    /// <summary>
    /// Chooses the language (the stored preference, else the device's language when the game has texts for it,
    /// else English), loads its table and stores the choice. The shared helpers' localised words come from it.
    /// </summary>
    public LocalizationModule()
    {
        CurrentLanguage = ChooseLanguage();
        Tools.TextSource = GetContentByName;
    }

    /// <summary>Loads the table of <paramref name="language"/> without reading or writing the preference.</summary>
    public LocalizationModule(LanguageType language)
    {
        LoadFile(language);
        currentLanguage = language;
        Tools.TextSource = GetContentByName;
    }

    /// <summary>The ISO name of the loaded table, such as "en".</summary>
    public string IsoName => isoName;

    /// <summary>
    /// The language shown. Setting it loads that language's table and then stores it under "CurrentLanguage_", also
    /// when it is already current. A value that is none of the nine languages is logged and ignored.
    /// </summary>
    public LanguageType CurrentLanguage
    {
        get => currentLanguage;
        set
        {
            if (!Enum.IsDefined(value))
            {
                Log.Warning($"there are no texts for language {(int)value}; {currentLanguage} stays");
                return;
            }
            LoadFile(value);
            currentLanguage = value;
            PlayerPrefsTool.SaveData(PrefsName.CurrentLanguage, (int)value);
        }
    }

    public override string GetName() => DataName.LocalizationData;

    protected override string FileName => string.Format(FileNameFormat, isoName);

    protected override string KeyColumn => nameof(Localization_Item.key);

    protected override string KeyOf(Localization_Item row) => row.key;

    protected override LocalizationItemData CreateData(Localization_Item row) => new(row);

    /// <summary>
    /// The language a first start shows: the stored preference when it names one of the nine languages (another
    /// number is logged and ignored), else the device's language mapped by <see cref="SystemLanguageMap"/>, else English.
    /// </summary>
    public static LanguageType ChooseLanguage()
    {
        if (PlayerPrefsTool.HasKey(PrefsName.CurrentLanguage))
        {
            var stored = PlayerPrefsTool.GetDataForInt(PrefsName.CurrentLanguage);
            if (Enum.IsDefined((LanguageType)stored)) return (LanguageType)stored;
            Log.Warning($"preference {PrefsName.CurrentLanguage} holds {stored}, which is no language; the device language is used");
        }
        return SystemLanguageMap.FromCulture(ToolkitServices.ApplicationInfo.systemLanguage) ?? LanguageType.English;
    }

    /// <summary>Reads the table of <paramref name="languageType"/>; a missing or bad file is a data error and keeps the loaded one.</summary>
    public void LoadFile(LanguageType languageType)
    {
        var iso = Tools.GetLanguageISOName(languageType);
        Log.Info("language:" + iso);
        var previous = isoName;
        isoName = iso;
        try
        {
            LoadFile();
        }
        catch
        {
            isoName = previous;
            throw;
        }
    }

    /// <summary>
    /// The text of <paramref name="localizationId"/> with every backslash-"n" pair turned into a line break. An id
    /// without a row in the loaded file answers its own name.
    /// </summary>
    public string GetContentById(LocalizationId localizationId)
    {
        var key = localizationId.ToString();
        var data = GetDataById(key);
        if (data is null)
        {
            LocalizationWarnings.Once("row:" + isoName + ":" + key, $"{FileName} has no text \"{key}\"; the key is shown");
            return key;
        }
        var content = data.Data.content;
        return content.Length == 0 ? content : content.Replace("\\n", "\n", StringComparison.Ordinal);
    }

    /// <summary>
    /// The text of the <see cref="LocalizationId"/> named exactly <paramref name="key"/> (as table columns name
    /// texts). A key that names no id, numbers and other spellings included, answers the key itself.
    /// </summary>
    public string GetContentByName(string? key)
    {
        if (key is not null && idsByName.TryGetValue(key, out var id)) return GetContentById(id);
        LocalizationWarnings.Once("name:" + key, $"\"{key}\" is no text key; it is shown as it stands");
        return key ?? "";
    }

    private static Dictionary<string, LocalizationId> IdsByName()
    {
        var names = new Dictionary<string, LocalizationId>(StringComparer.Ordinal);
        foreach (var id in Enum.GetValues<LocalizationId>()) names[id.ToString()] = id;
        return names;
    }
}
