using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Skills.Buffs;

/// <summary>
/// A timed, stackable state on one actor: each stack adds the grants of <see cref="characterStats"/> once more,
/// and every stack restarts the duration. A tick runs each second across stacks. When the duration ends (or the
/// buff is removed or its actor goes) the grants of every stack are taken back, exactly once.
/// </summary>
public class BaseBuff : Behaviour
{
    public const float TickSeconds = 1f;

    public int Id;
    public int overlap;
    public string effect = "";
    public GameObject? effectObject;
    public IntervalRunner lifeTime = new();
    public IntervalRunner interval = new(TickSeconds, 0f, false);
    public NewActor? actor;
    public BuffContainer? bm;
    public IReadOnlyList<AddCharacterStat>? characterStats;
    /// <summary>Set when the duration ran out, as opposed to a removal or the actor's end.</summary>
    protected bool expired;
    private bool ended;
    // Ended and kept by its container for the next life of its pooled actor: it stays off once its object sleeps.
    private bool putAway;

    public void Bind(BuffContainer container, NewActor? owner)
    {
        bm = container;
        actor = owner;
    }

    protected override void Awake()
    {
        bm ??= GetComponent<BuffContainer>();
        actor ??= GetComponent<NewActor>();
    }

    public virtual void Init(int id, float time, IReadOnlyList<AddCharacterStat>? stats)
    {
        Id = id;
        lifeTime.Run(time, 0f, false);
        characterStats = stats;
    }

    /// <summary>Lets the buff take values from the actor and row that launched it.</summary>
    public virtual void ApplyLauncher(NewActor a, NewSkill_Item d) { }

    public virtual void ApplyBuff()
    {
        if (overlap == 0 && effect.Length > 0 && actor is not null) effectObject = BattleSystems.Current.Effects.AttachEffect(effect, actor);
        lifeTime.elapsed = 0f;
        ApplyAttribute(true);
        overlap++;
    }

    /// <summary>The grants of one stack, added or taken back.</summary>
    public void ApplyAttribute(bool add)
    {
        if (characterStats is null || actor is null) return;
        BattleTools.ApplyItemAttribute(actor, null, characterStats, add);
    }

    protected virtual void OnInterval() { }

    /// <summary>Runs once, when the buff goes for whatever reason: all stacks' grants are taken back.</summary>
    protected virtual void OnEnd()
    {
        for (var i = 0; i < overlap; i++) ApplyAttribute(false);
    }

    /// <summary>Ends the buff and keeps the component for reuse once its object (about to sleep) goes inactive.</summary>
    internal void PutAway()
    {
        End();
        putAway = true;
    }

    /// <summary>A put-away buff made as new: the state a freshly added one of its kind has, before its Init.</summary>
    internal void Revive()
    {
        Id = 0;
        overlap = 0;
        effect = "";
        effectObject = null;
        lifeTime.Reset();
        interval.Reset();
        interval.Run(TickSeconds, 0f, false);
        characterStats = null;
        expired = false;
        ended = false;
        putAway = false;
        ClearState();
        enabled = true;
    }

    /// <summary>Clears what a kind keeps beyond the base buff's state, back to a new component's.</summary>
    protected virtual void ClearState() { }

    // The pooled actor's object went to sleep with this buff put away: off, so waking the object does not wake it.
    protected override void OnDisable()
    {
        if (putAway) enabled = false;
    }

    public void End()
    {
        if (ended) return;
        ended = true;
        OnEnd();
    }

    protected override void Update()
    {
        if (ended) return;
        if (lifeTime.Update(1))
        {
            expired = true;
            if (bm is not null) bm.RemoveBuff(Id);
            else End();
            if (effectObject is { } fx) BattleSystems.Current.Effects.Recycle(fx);
            effectObject = null;
            return;
        }
        if (interval.Update(int.MaxValue)) OnInterval();
    }

    // The actor's object went (its death recycle, a summon's end): the grants go with it. The attached effect is
    // the effect layer's to take back with the actor.
    protected override void OnDestroy() => End();
}
