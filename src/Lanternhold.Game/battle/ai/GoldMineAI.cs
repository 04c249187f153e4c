namespace Lanternhold.Game.Battle.AI;

/// <summary>A gold mine: hits strike gold out of it instead of hit points; it is ready to be struck after 1 s.</summary>
public sealed class GoldMineAI : BaseAI
{
    public override void OnStart()
    {
        actor.isGoldMine = true;
        actor.born.Run(1f, 0f, false);
    }
}
