using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Skills.Objects;

/// <summary>The trigger relays of one launched object: their layer and the clock that re-triggers them.</summary>
public sealed class ColliderProxy
{
    public readonly List<ColliderProxyItem> collider2Ds = new();
    public IntervalRunner triggerColliderRunner = new();
    /// <summary>Re-triggers still allowed: 0 switches re-triggering off, the largest int on.</summary>
    public int enableIntervalRunner;

    public void Enable(Transform? t)
    {
        foreach (var item in collider2Ds) item.on = true;
    }

    public void Reset()
    {
        enableIntervalRunner = 0;
        foreach (var item in collider2Ds) item.on = false;
    }

    public void EnableTriggerColliderInterval(float interval)
    {
        if (!(interval > 0f)) return;
        enableIntervalRunner = int.MaxValue;
        // The runner is restarted, not replaced: launched objects are pooled and set up again at every launch.
        triggerColliderRunner.Reset();
        triggerColliderRunner.Run(interval, float.MaxValue, false);
    }

    public void SetColliderLayer(bool hitEnemy)
    {
        var layer = hitEnemy ? BattleLayers.HitEnemyLayer : BattleLayers.HitPlayerLayer;
        foreach (var item in collider2Ds) item.gameObject.layer = layer;
    }

    /// <summary>Each frame: when the clock fires, every relay's collider begins its contacts anew.</summary>
    public void Update()
    {
        if (enableIntervalRunner <= 0 || !triggerColliderRunner.Update(enableIntervalRunner)) return;
        foreach (var item in collider2Ds) item.Trigger();
    }
}
