/*
 * Carries one skill row as plain fields; NewSkillItemData wraps it and derives the skill's group
 * and character stats from two of its columns.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "ns.bytes".</summary>
public sealed class NewSkill_Item : LocalBean
{
    /// <summary>
    /// Skill 12 at level 3 has id 123. A repeated id does not fail the load; look-ups by id get the
    /// first row.
    /// </summary>
    public int id;
    /// <summary>
    /// Tools.GetSkillGroup turns this number into the group by which MagicItems and SkillItems pick
    /// their rows.
    /// </summary>
    public int skill;
    public int template;
    public string name = "";
    public string des = "";
    public int level;
    public string alertvfx = "";
    public string[] model = [];
    public string hit = "";
    public string icon = "";
    public string bufficon = "";
    public string sfx = "";
    public int type;
    public int book;
    public float cd;
    public float waitcd;
    public float dmg;
    public int force;
    public int[] count = [];
    public int targetSearch;
    public float launchInverval;
    public float[] speed = [];
    public float[] lifetime = [];
    public bool explode;
    public float[] range = [];
    public float scale;
    public float attackInterval;
    public int triggerType;
    public int[] launchPoint = [];
    public float[] triggerParam = [];
    public float delay;
    public string anim = "";
    public string ActionAnim = "";
    public float[] buffParams = [];
    /// <summary>
    /// Stat groups separated by "|", of which only the first is kept; empty text leaves the
    /// wrapper's stat list empty.
    /// </summary>
    public string characterStats = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} model:{1} dmg:{2} delay:{3} force:{4}", id, model, dmg, delay, force);
}
