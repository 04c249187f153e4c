namespace Lanternhold.Game.Data;

/// <summary>A timed enemy wave of the battle's spawners.</summary>
public sealed class EnemyWaveData
{
    public float time;
    public int amount;
    public List<EnemyIdData> enemyIds = new();
    public string tips = "";
}
