namespace Lanternhold.Game.Skills.Buffs;

/// <summary>A buff whose end is a death blow: when its duration runs out its actor takes 1,000,000 damage.</summary>
public sealed class DeathSkeletonBuff : BaseBuff
{
    public const int Type = 1;
    public const float DeathBlow = 1000000f;

    // Only a duration that runs out strikes: a removal, the actor's recycle or the battle's teardown never does.
    protected override void OnEnd()
    {
        base.OnEnd();
        if (expired && actor is { IsDestroyed: false } a) a.TakeDamage(DeathBlow, 0, 0, 0, null);
    }
}
