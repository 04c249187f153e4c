namespace Lanternhold.Game.Battle.Actors;

/// <summary>What a pickup does when it reaches its collector (the item row's <c>PickupType</c>).</summary>
public enum PickupType
{
    HealthPotion = 0,
    EXP = 1,
    Gold = 2,
    Magnet = 3,
    Stone = 4,
    Soul = 5,
    SkillChest = 6,
    SkillTrigger = 7,
}
