/*
 * Holds the running totals of one battle in public fields that battle code raises directly, and
 * shows some of them to other code through IBattleDetail.
 */
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Battle;

/// <summary>The statistics of one battle, read by the end screens, the event log and the progress trackers.</summary>
public sealed class BattleDetail : IBattleDetail
{
    public int killCount;
    public int getGold;
    public int GoldMineTotalCount;
    public int AvoidTrapCount;
    public int RefreshSkillCount;
    public int CollisionCount;
    public int meetEndFightCount;
    public readonly Dictionary<int, int> skillKillCount = new();

    /// <summary>
    /// An id not seen before counts as 0, so its first kill stores 1.
    /// </summary>
    public void AddSkillKillCount(int id) => skillKillCount[id] = skillKillCount.GetValueOrDefault(id) + 1;

    /// <summary>
    /// Fields cannot implement interface properties, hence these explicit forwards.
    /// </summary>
    int IBattleDetail.killCount => killCount;
    int IBattleDetail.getGold => getGold;
    int IBattleDetail.meetEndFightCount { get => meetEndFightCount; set => meetEndFightCount = value; }
    IReadOnlyDictionary<int, int> IBattleDetail.skillKillCount => skillKillCount;
    int IBattleDetail.RefreshSkillCount => RefreshSkillCount;
    int IBattleDetail.CollisionCount => CollisionCount;
}
