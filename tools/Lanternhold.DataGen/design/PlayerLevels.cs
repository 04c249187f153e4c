using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>
/// The experience the battle player needs to leave each level: gentle up to level 20, steep after it, and rows up
/// to one past the highest level any battle of the design can reach (<see cref="Experience"/>).
/// </summary>
public static class PlayerLevels
{
    public static long Need(int level) => 10 + 5L * level * level + (level > 20 ? 150L * (level - 20) * (level - 20) : 0);

    /// <summary>Runs after every level and spawner is written.</summary>
    public static void Fill(DesignSet set)
    {
        var top = Lanternhold.Game.Shell.Config.GameConfig.PlayerMaxLevel;
        foreach (var level in set.Levels) top = Math.Max(top, Experience.MaxPlayerLevel(set, level, l => Need(l)));
        for (var level = 1; level <= top + 1; level++) set.Players.Add(new Player_Item { level = level, mp = Need(level).ToString(System.Globalization.CultureInfo.InvariantCulture) });
    }
}
