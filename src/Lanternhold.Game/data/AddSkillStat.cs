namespace Lanternhold.Game.Data;

/// <summary>A skill bonus parsed from a stats text of the item, talent and upgrade tables.</summary>
public sealed class AddSkillStat
{
    public int SkillId;
    public int PropId;
    public int PropType;
    public float Value;
    public float[] values = [];
}
