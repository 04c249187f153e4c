namespace Lanternhold.Game.Data;

/// <summary>A hero bonus parsed from a character stats text ("HeroId,PropId,PropType,Value").</summary>
public sealed class AddCharacterStat
{
    public int HeroId;
    public int PropId;
    public int PropType;
    public float Value;
}
