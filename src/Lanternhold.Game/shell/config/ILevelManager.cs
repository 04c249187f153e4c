using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell.Config;

/// <summary>The level manager: the level of the next battle and its preparation.</summary>
public interface ILevelManager
{
    /// <summary>The level of the next battle; still set when the end of a battle is announced.</summary>
    LevelItemData? CurLevelData { get; set; }

    /// <summary>Loads the current level's map, data and skill pool and plays its music; runs one frame before the battle starts.</summary>
    void Init();

    /// <summary>0 unless the id has three characters and begins with a digit d: then d + 1 for d of 0, 1 or 2, else d.</summary>
    int GetLevelType(string id);
}
