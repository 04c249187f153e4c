namespace Lanternhold.Game.Data;

/// <summary>The kinds of special waves.</summary>
public enum SpecialWaveType
{
    MadDog = 1,
    SprintBird = 2,
    SealMonster = 3,
    ChomperFlower = 4,
    BombMan = 5,
    Boss = 100,
}
