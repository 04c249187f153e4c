/*
 * Holds one level row as plain fields; text columns start as empty strings and both array columns
 * as empty arrays, so an unfilled column reads as empty rather than null.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "lvl.bytes".</summary>
public sealed class Level_Item : LocalBean
{
    public string id = "";
    public string name = "";
    public string description = "";
    public string iconName = "";
    public string wave = "";
    public string mapModel = "";
    public string soundName = "";
    public string trophy = "";
    /// <summary>
    /// Lock rules as "type,parameter" entries split at ";": "1,01&amp;5" keeps the level locked
    /// until level "01" has a best survival time of 300 seconds. Empty text gives one type-0 rule,
    /// which counts as open.
    /// </summary>
    public string locked = "";
    public string firstReward = "";
    /// <summary>
    /// The end rules name this column in their data errors; a minute count of 5 becomes 300
    /// seconds.
    /// </summary>
    public string end = "";
    public int addLevel;
    public string addItem = "";
    public string addSkill = "";
    public string modeParams = "";
    public int magicLimited;
    public int skillLimited;
    public string enemyDirection = "";
    public string heroSkillWeights = "";
    public string commonSkillLibs = "";
    public int[] Weakness = [];
    public int cameraLimited;
    public float[] rangeLimited = [];
    public int WaveType;
    public string CoinBenefit = "";
    public string WeaponBenefit = "";
    public string ArmorBenefit = "";
    public string KeyBenefit = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} name:{1} mapId:{2} WaveType:{3}", id, name, mapModel, WaveType);
}
