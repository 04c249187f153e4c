namespace Lanternhold.Game.Data;

/// <summary>
/// Lock type 2. The class has no rule that can be made from a wrapper and a parameter, so a table naming it is
/// refused at load (<see cref="LockTypeActivator.CreateLockBehaviour"/> answers none for it).
/// </summary>
public sealed class ProficiencyLevelLocked : LevelLockBehaviour
{
    private ProficiencyLevelLocked() : base(null!, null) {}
}
