namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// The fonts of one language in <see cref="LocalizationTMPFontData"/>: its ISO name, and its font assets and font
/// materials by name, entry i standing in for entry i of the development language's lists.
/// </summary>
public sealed class TMPFontData
{
    public string title = "";
    public string[] fontAssets = [];
    public string[] fontMats = [];
}
