using Lanternhold.Engine;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>How a hole leaves: back to the trap pool, then the news that it has gone.</summary>
internal static class TrapRemoval
{
    public static void Remove(Behaviour hole)
    {
        if (!PoolManager.Instance.TrapPool.RecycleObject(hole.transform)) hole.gameObject.SetActive(false);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnTrapRemoved, new object?[] { hole, null });
    }
}
