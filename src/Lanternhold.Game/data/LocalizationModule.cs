namespace Lanternhold.Game.Data;

/// <summary>
/// The text table of one language, "text_{0}.bytes" with the language's ISO name in place of {0}, indexed by key.
/// The only table that is read again, when the language changes.
/// </summary>
public sealed class LocalizationModule : MapTableModule<string, Localization_Item, Localization_ItemModel, LocalizationItemData>
{
    public const string FileNameFormat = "text_{0}.bytes";

    private string isoName = "en";

    public LocalizationModule() : this("en") {}

    public LocalizationModule(string isoName) => LoadFile(isoName);

    /// <summary>The ISO name of the loaded language, such as "en".</summary>
    public string IsoName => isoName;

    public override string GetName() => DataName.LocalizationData;

    protected override string FileName => string.Format(FileNameFormat, isoName);

    protected override string KeyColumn => nameof(Localization_Item.key);

    protected override string KeyOf(Localization_Item row) => row.key;

    protected override LocalizationItemData CreateData(Localization_Item row) => new(row);

    public void LoadFile(string languageIsoName)
    {
        isoName = languageIsoName;
        LoadFile();
    }
}
