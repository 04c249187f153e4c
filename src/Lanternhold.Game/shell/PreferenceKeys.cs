/*
 * Gathers the key strings, the values that stand in for absent ones, and the list All that ties
 * both to a storage form. The rows of All are built from the constants, so a changed key or
 * default reaches the list too. Nothing here touches a store; a new key also needs its own row in
 * All.
 */
namespace Lanternhold.Game.Shell;

/// <summary>Every preference key of the program, with its form and its value while absent.</summary>
public static class PreferenceKeys
{
    /// <summary>
    /// Saved values are found under this exact text, trailing underscore included, so changing a
    /// key leaves values already stored unread.
    /// </summary>
    public const string IsFirstGame = "IsFirstGame_";
    public const string NowGameVersion = "NowGameVersion_";
    public const string NowGameVersionTime = "NowGameVersionTime_";
    public const string IsConfirmPrivacy = "IsConfirmPrivacy_";
    public const string CurrentLanguage = "CurrentLanguage_";
    public const string OptionMusic = "Option_Music_";
    public const string OptionAudio = "Option_Audio_";
    public const string ApplicationQuitTime = "Application_Quit_Time_";
    public const string NoAds = "NoAds";
    public const string SessionToken = "KS_SESSION_TOKEN";
    public const string LevelPrefsPrefix = "Level_Prefs_";

    /// <summary>
    /// 0 stands for a first start and 1 for a later one, the reverse of what the name suggests.
    /// </summary>
    public const int IsFirstGameDefault = 0;
    public const int IsConfirmPrivacyDefault = 0;
    public const bool OptionMusicDefault = true;
    public const bool OptionAudioDefault = true;
    public const int NoAdsDefault = 0;

    /// <summary>The text "y:{0}_m:{1}_d:{2}" of "NowGameVersionTime_".</summary>
    public const string NowGameVersionTimeFormat = "y:{0}_m:{1}_d:{2}";

    /// <summary>The enciphered key of a level's saved list.</summary>
    public static string LevelPrefs(string levelId) => LevelPrefsPrefix + levelId;

    /// <summary>
    /// A default has the type the reader works with, so a Bool row holds true although the store
    /// keeps 1. The last row's key is only a prefix: level "01002" is kept under
    /// "Level_Prefs_01002", so finding the row of a full key means comparing beginnings there.
    /// </summary>
    public static readonly IReadOnlyList<PreferenceKey> All = new PreferenceKey[]
    {
        new(IsFirstGame, PreferenceForm.Int, IsFirstGameDefault, "1 once the game has started at least once"),
        new(NowGameVersion, PreferenceForm.Text, null, "application version seen last"),
        new(NowGameVersionTime, PreferenceForm.Text, null, "UTC date on which that version was first started, as \"y:{0}_m:{1}_d:{2}\""),
        new(IsConfirmPrivacy, PreferenceForm.Int, IsConfirmPrivacyDefault, "1 once the privacy terms were accepted"),
        new(CurrentLanguage, PreferenceForm.Int, null, "chosen language (LanguageType); absent means the device language"),
        new(OptionMusic, PreferenceForm.Bool, OptionMusicDefault, "music switch"),
        new(OptionAudio, PreferenceForm.Bool, OptionAudioDefault, "sound-effect switch"),
        new(ApplicationQuitTime, PreferenceForm.Text, null, "time of the last pause or quit, decimal Unix seconds of the server clock"),
        new(NoAds, PreferenceForm.Int, NoAdsDefault, "1 = interstitial advertisements suppressed"),
        new(SessionToken, PreferenceForm.Text, null, "the backend's whole login reply as JSON"),
        new(LevelPrefsPrefix, PreferenceForm.EncipheredText, null, "a level's saved list joined by \",\", keyed by level id", IsPrefix: true),
    };
}
