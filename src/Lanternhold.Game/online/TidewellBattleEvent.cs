namespace Lanternhold.Game.Online;

/// <summary>The battle record of <c>start_battle</c>, <c>end_battle</c>, <c>revive_at</c> and <c>reach_boss</c>.</summary>
public sealed class TidewellBattleEvent
{
    public string? level_id;
    public int level_type;
    /// <summary>Whole seconds of battle time.</summary>
    public int time;
    public int refresh_skill_count;
    public int collision_count;
    public int player_level;
    /// <summary>1 won, 2 lost.</summary>
    public int win;
    /// <summary>Null until <see cref="AddSkill"/> first adds to it.</summary>
    public List<int>? skill;

    public void AddSkill(int id) => (skill ??= new List<int>()).Add(id);
}
