namespace Lanternhold.Game.Skills.Attributes;

/// <summary>
/// The bonuses one skill of one actor has gathered (artifacts, equipment, pets, talents, upgrades). Percentages
/// unless noted; the lists address the skill row's array columns entry by entry.
/// </summary>
public sealed class SkillAttributeContainer
{
    /// <summary>Entries of each list bonus.</summary>
    public const int ListSize = 4;

    public float dmg;
    /// <summary>Cooldown reduction; applied as the negative percentage of the cooldown interval.</summary>
    public float cdReduce;
    public float size;
    /// <summary>Percentage on the attribute amounts the skill itself grants.</summary>
    public float factor;
    public float launchInterval;
    public float[] alive = new float[ListSize];
    public float[] speed = new float[ListSize];
    /// <summary>Flat additions to the count entries.</summary>
    public float[] count = new float[ListSize];
    public float[] triggerParams = new float[ListSize];
    public float[] buffParams = new float[ListSize];
    public float[] range = new float[ListSize];
}
