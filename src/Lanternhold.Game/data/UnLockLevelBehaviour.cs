/*
 * Keeps a level open by returning false from Lock without consulting data or param.
 */
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>Lock type 0: always open.</summary>
public sealed class UnLockLevelBehaviour : LevelLockBehaviour
{
    public UnLockLevelBehaviour(ItemDataBase data, string? param) : base(data, param) {}

    public override bool Lock() => false;
}
