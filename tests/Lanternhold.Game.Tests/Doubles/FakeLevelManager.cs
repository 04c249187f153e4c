using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>
/// A level manager that holds the current level and loads nothing; it answers a level's type from a fixed number,
/// or, with <see cref="levelType"/> null, by the game's own rule.
/// </summary>
public sealed class FakeLevelManager : ILevelManager
{
    public LevelItemData? CurLevelData { get; set; }
    public int? levelType = 1;
    public void Init() {}
    public int GetLevelType(string id) => levelType ?? LevelManager.GetLevelType(id);

    public static FakeLevelManager Of(string levelId, int type) =>
        new() { CurLevelData = new LevelItemData(Lanternhold.Game.Tests.data.LevelTableTests.Row(levelId)), levelType = type };
}
