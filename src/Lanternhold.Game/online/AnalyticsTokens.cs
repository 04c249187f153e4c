/*
 * Maps analytics event names to the tokens that the attribution service is called with.
 * AnalyticsEvent holds one current instance: its Configure calls Validate before swapping a new
 * one in, so a refused set leaves the previous tokens in use. SendPairedEvent then looks each name
 * up through TryGet. A set given through ByName replaces the defaults as a whole and is not merged
 * with them, so a name it leaves out has no token.
 */
using System.Text.RegularExpressions;

namespace Lanternhold.Game.Online;

/// <summary>
/// The attribution token of every paired analytics event: six lower-case letters and digits each, a setting per
/// event name. The defaults are the project's; a build for a real attribution service replaces them.
/// </summary>
public sealed partial record AnalyticsTokens
{
    /// <summary>
    /// Keys match by exact case, so "gold_ads" does not find Gold_Ads. The four formatted level and
    /// map names have no entry here. The index form of the initializer lets a repeated key silently
    /// overwrite the earlier token instead of throwing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [AnalyticsPointName.Interstitial_Ads] = "in7ads",
        [AnalyticsPointName.Reward_Ads] = "rw3ads",
        [AnalyticsPointName.RefreshArtifact_Ads] = "wq4vta",
        [AnalyticsPointName.RefreshSkill_Ads] = "yc7tpo",
        [AnalyticsPointName.Revive_Ads] = "bz7wxq",
        [AnalyticsPointName.Revive_Gem] = "kq2vzs",
        [AnalyticsPointName.Gold_Ads] = "gd8ads",
        [AnalyticsPointName.Pause] = "ln4wxg",
        [AnalyticsPointName.Drop] = "vc8qpr",
        [AnalyticsPointName.Level_Challenge] = "lv1chl",
        [AnalyticsPointName.Hero_Levelup] = "hr6lvu",
        [AnalyticsPointName.Skill_Max] = "mx2kbe",
        [AnalyticsPointName.ResetTalent] = "tl9rst",
        [AnalyticsPointName.Rager_Unlock] = "rg2unl",
        [AnalyticsPointName.Knight_Unlock] = "kn3unl",
        [AnalyticsPointName.Monk_Unlock] = "mk4unl",
        [AnalyticsPointName.Barbarian_Unlock] = "bb5unl",
        [AnalyticsPointName.Mega_Levelup] = "mg1lvu",
        [AnalyticsPointName.Rager_Levelup] = "rg2lvu",
        [AnalyticsPointName.Knight_Levelup] = "kn3lvu",
        [AnalyticsPointName.Barbarian_Levelup] = "bb5lvu",
        [AnalyticsPointName.Monk_Levelup] = "mk4lvu",
        [AnalyticsPointName.Rate_Good] = "rt5god",
        [AnalyticsPointName.Rate_Bad] = "rt1bad",
        [AnalyticsPointName.Cache_Armor] = "ch1arm",
        [AnalyticsPointName.Cache_Weapon] = "ch1wpn",
        [AnalyticsPointName.Cache_Stone] = "ch1stn",
        [AnalyticsPointName.Cache_Armor10] = "cx0arm",
        [AnalyticsPointName.Cache_Weapon10] = "cx0wpn",
        [AnalyticsPointName.Cache_Stone10] = "cx0stn",
        [AnalyticsPointName.Cache_Ads_Armor] = "ca1arm",
        [AnalyticsPointName.Cache_Ads_Weapon] = "ca1wpn",
        [AnalyticsPointName.Cache_Ads_Stone] = "ca1stn",
        [AnalyticsPointName.Gem1_Purchase] = "gm1buy",
        [AnalyticsPointName.Gem2_Purchase] = "gm2buy",
        [AnalyticsPointName.Gem3_Purchase] = "gm3buy",
        [AnalyticsPointName.Gold2_Purchase] = "gd2buy",
        [AnalyticsPointName.Gold3_Purchase] = "gd3buy",
        [AnalyticsPointName.Gold_Start] = "gd0srt",
        [AnalyticsPointName.Origin_Start] = "or0srt",
        [AnalyticsPointName.Mithril_Start] = "mt0srt",
        [AnalyticsPointName.Weapon_Merge] = "wp1mrg",
        [AnalyticsPointName.Stone_Merge] = "st1mrg",
        [AnalyticsPointName.Weapon_MergeAll] = "wp9mrg",
        [AnalyticsPointName.Stone_MergeAll] = "st9mrg",
    };

    /// <summary>Token by event name.</summary>
    public IReadOnlyDictionary<string, string> ByName { get; init; } = Defaults;

    /// <summary>
    /// On a miss the result is false and token is null despite its non-nullable type, so test the
    /// result first. SendPairedEvent then logs one warning per name and still sends the named
    /// event.
    /// </summary>
    public bool TryGet(string eventName, out string token) => ByName.TryGetValue(eventName, out token!);

    /// <summary>Fails loudly on a token of the wrong form, so a bad configuration stops the start.</summary>
    public void Validate()
    {
        // Stops at the first bad token and names its event. Only the form is checked: an empty
        // map, an unknown event name or a token shared by two events passes.
        foreach (var (name, token) in ByName)
            if (!TokenForm().IsMatch(token)) throw new ArgumentException($"the attribution token of {name} must be six lower-case letters and digits");
    }

    /// <summary>
    /// The anchors make the pattern cover the token from its start to its end: "gd8ads" matches,
    /// while "GD8ads" and "gd8ad" do not.
    /// </summary>
    [GeneratedRegex("^[a-z0-9]{6}$")] private static partial Regex TokenForm();
}
