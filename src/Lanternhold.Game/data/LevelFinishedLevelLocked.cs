using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>Lock type 3, parameter a level id: locked while that level is not finished (or not in the table).</summary>
public sealed class LevelFinishedLevelLocked : LevelLockBehaviour
{
    public LevelFinishedLevelLocked(ItemDataBase data, string? param) : base(data, param)
    {
        if (string.IsNullOrEmpty(param)) throw new RowDataException("locked", "a finished-level lock needs a level id");
    }

    public string Id => param!;

    public override bool Lock()
    {
        var level = LevelReference.Find(Id, "finished-level lock");
        return level is null || !level.IsFinished;
    }

    public override string? Description() => Tools.GetUnlockLevelDescription(Id);
}
