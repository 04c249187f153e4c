namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// The languages the game ships texts for, in the order of the options screen's list. The numbers are stored in the
/// preference "CurrentLanguage_", so never renumber them. Each has an ISO name (<c>Tools.GetLanguageISOName</c>)
/// that names its text table and its texture folder.
/// </summary>
public enum LanguageType
{
    English = 0,
    ChineseSimplified = 1,
    ChineseTraditional = 2,
    Japanese = 3,
    Korean = 4,
    German = 5,
    French = 6,
    Portuguese = 7,
    Italian = 8,
}
