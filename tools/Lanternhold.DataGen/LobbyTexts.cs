namespace Lanternhold.DataGen;

/// <summary>
/// Which texts the lobby shows, outside the battle: its screens' labels and the names and descriptions of the rows
/// they list (items, heroes, pets, equipment, talents, tasks, achievements, offers). Every shipped language beside
/// English translates each of them; the validator fails a text of these keys that is still the English copy.
/// </summary>
public static class LobbyTexts
{
    /// <summary>The languages the options screen offers beside English, by ISO name; all four draw with the shipped font.</summary>
    public static readonly IReadOnlyList<string> Languages = ["de", "fr", "pt", "it"];

    /// <summary>Key prefixes of the lobby's texts; a key belongs when it starts with one of them and an underscore.</summary>
    private static readonly string[] Prefixes =
    [
        "UI_piggybank", "account", "accountview", "achieve", "achieveview", "bagview", "battlepassview", "billingpoint",
        "bookview", "buyadsview", "buyenergyview", "challengeview", "common", "dailybonus", "dailybonusview",
        "dungeonview", "equipinfoview", "equipview", "firstrechargeview", "functionunlockview", "geminfoview",
        "gemtipsview", "getitemview", "giftpack", "giftpackview", "goldtipsview", "hero", "heropropinfoview",
        "herotrailview", "heroview", "inlayview", "item", "itemslot", "itemupdate", "level", "levelitem", "loginview",
        "mainview", "map", "mapview", "mergeview", "moreview", "neterrorview", "optionview", "patrolview", "pet",
        "petsummonview", "petupgradeview", "petview", "privacy", "quest", "questitem", "questview", "rateview",
        "resetview", "rewarditemtype", "savedoc", "selectequipview", "selectheroview", "shop", "shopitem", "shopview",
        "signinview", "talent", "talentpage", "talentview", "task", "taskcondition", "taskitem", "taskview", "tip",
        "ui_box", "ui_time", "upgradeview",
    ];

    /// <summary>Whether the lobby shows the text of <paramref name="key"/>.</summary>
    public static bool Shows(string key)
    {
        foreach (var prefix in Prefixes)
            if (key.Length > prefix.Length && key.StartsWith(prefix, StringComparison.Ordinal) && key[prefix.Length] == '_')
                return true;
        return false;
    }

    /// <summary>
    /// English texts a translation may keep as they are: words the languages share ("OK", "Normal", "Talent"),
    /// names of sign-in services, and texts that are only numbers and units.
    /// </summary>
    public static readonly IReadOnlySet<string> SameInSomeLanguages = new HashSet<string>(StringComparer.Ordinal)
    {
        "OK", "Start", "Normal", "Talent", "Max", "Gold", "Apple", "Google", "Account", "Dungeon", "Privacy", "Bonus",
        "Off", "On", "Options", "Community", "Quests", "Magnet", "Ascension", "Pages", "Points", "Page 1", "Page 2",
        "Page 3", "Fortune", "Loyal", "Challenger", "Item", "{0}%", "{0} +{1}%", "{0}d {1}h", "s",
    };
}
