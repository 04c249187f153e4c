namespace Lanternhold.Game.Shell.Config;

/// <summary>The statistics of the running battle that the result screens and the progress trackers read.</summary>
public interface IBattleDetail
{
    int killCount { get; }
    /// <summary>Gold collected so far.</summary>
    int getGold { get; }
    /// <summary>Raised by 1 by the win screen before the end of the battle is announced.</summary>
    int meetEndFightCount { get; set; }
    /// <summary>Kills per skill row id.</summary>
    IReadOnlyDictionary<int, int> skillKillCount { get; }
    int RefreshSkillCount { get; }
    int CollisionCount { get; }
}
