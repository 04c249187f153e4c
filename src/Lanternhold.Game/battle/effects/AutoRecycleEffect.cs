using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle.Effects;

/// <summary>
/// Sits on every pooled effect: counts its lifetime down in game time and hands the effect back to its manager
/// when it runs out (a lifetime of 0 or less never runs out; an attached effect then goes back with its actor).
/// </summary>
public sealed class AutoRecycleEffect : Behaviour
{
    public float lifeTime = 1f;
    /// <summary>The lifetime an effect attached without one gets (0: it stays until its actor is recycled).</summary>
    public float attachedLifeTime;
    /// <summary>Run once, with the effect's transform, when the lifetime ends.</summary>
    public Action<Transform>? OnTimeUp;
    public NewActor? attachActor;
    public float time;
    /// <summary>The pool this effect belongs to; set when the manager makes it.</summary>
    public string poolName = "";
    internal EffectManager? manager;
    /// <summary>True while the effect waits in its pool (a second return is refused).</summary>
    internal bool pooled;

    public void SetLifeTime(float t)
    {
        lifeTime = t;
        time = t;
    }

    protected override void OnEnable() => time = lifeTime;

    protected override void Update()
    {
        time -= Time.deltaTime;
        if (time >= 0f || lifeTime <= 0f) return;
        var up = OnTimeUp;
        OnTimeUp = null;
        up?.Invoke(transform);
        if (!pooled && !IsDestroyed) manager?.RecycleEffect(this);
    }

    public void OnRecycle()
    {
        gameObject.SetActive(false);
        attachActor = null;
    }
}
