/*
 * Carries one hero row, which HeroItemData turns into lock rules, sounds and shard costs.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "ho.bytes".</summary>
public sealed class Hero_Item : LocalBean
{
    /// <summary>
    /// FragsItemId indexes an array with id - 1, so ids start at 1.
    /// </summary>
    public int id;
    public string name = "";
    public string description = "";
    public string iconName = "";
    public string modelName = "";
    public float[] GoldChange = [];
    public float[] GhostChange = [];
    public float[] ChipChange = [];
    public float[] AttackChange = [];
    public float[] Hpchange = [];
    public float[] SkillChange = [];
    public string hurtSound = "";
    public string deadSound = "";
    public string locked = "";
    /// <summary>
    /// When filled, this price rule alone decides IsLocked, though locked is still parsed and must
    /// be valid.
    /// </summary>
    public string unlockMoney = "";
    public float AnimSpeedFixed;
    public string DamageIncrease = "";
    public float MoveSpeed;
    public string[] BaseSkills = [];

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} name:{1} MoveSpeed:{2} BaseSkills:{3}", id, name, MoveSpeed, BaseSkills.Length > 0 ? BaseSkills[0] : "");
}
