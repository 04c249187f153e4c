namespace Lanternhold.Game.Battle;

/// <summary>
/// The tower rule: entries start by wave number; a wave moves on once its entries have run their <c>end</c>
/// seconds and the field is empty.
/// </summary>
public sealed class TowerChallangeRule : BattleRule
{
    public override void Update()
    {
        var advance = true;
        foreach (var entry in enemySpawnList)
        {
            switch (entry.state)
            {
                case 1:
                    entry.Update();
                    advance = false;
                    if (entry.elapsed > entry.s.end) entry.state = 2;
                    break;
                case 2:
                    advance = BattleManager.Instance.enemyList.Count == 0;
                    break;
                default:
                    if (entry.s.start == curWave)
                    {
                        entry.Start(entry.s.interval);
                        advance = false;
                    }
                    break;
            }
        }
        if (advance) curWave++;
    }
}
