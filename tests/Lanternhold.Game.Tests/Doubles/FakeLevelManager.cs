using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>A level manager that only holds the current level.</summary>
public sealed class FakeLevelManager : ILevelManager
{
    public LevelItemData? CurLevelData { get; set; }
    public void Init() {}
    public int GetLevelType(string id) => throw new NotSupportedException();
}
