namespace Lanternhold.Game.State;

/// <summary>The lobby features that unlock by progress; the player document keys its unlock-animation flags by name.</summary>
public enum Function
{
    Shop = 0,
    Equip = 1,
    Hero = 2,
    Pet = 3,
    Talent = 4,
    DailyBonus = 5,
    Bank = 6,
    Patrol = 7,
    Gift = 8,
    Challenge = 9,
    FirstRecharge = 10,
    ADS = 11,
    Dungeon = 12,
    BattlePass = 13,
    /// <summary>The count of features; never stored.</summary>
    Max = 14,
}
