namespace Lanternhold.Game.Data;

public sealed partial class LevelItemData
{
    /// <summary>A trophy threshold: survive <see cref="minTime"/> minutes to earn <see cref="trophyAmount"/>.</summary>
    public sealed class LevelTrophy
    {
        public int minTime;
        public int trophyAmount;
    }
}
