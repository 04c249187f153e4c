using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Skills.Buffs;

/// <summary>
/// The buffs of one actor, by buff id: each a <see cref="BaseBuff"/> component on the actor's object. A buff exists
/// from its first <see cref="AddBuff"/> until its duration ends or it is removed, and always takes back the
/// grants of all its stacks when it goes.
/// </summary>
public sealed class BuffContainer : Behaviour
{
    public NewActor? actor;
    public readonly Dictionary<int, BaseBuff> buffs = new();
    // Components of buffs that went with an earlier life of this (pooled) actor, off, for the buffs of the next.
    // Room for a few from the start: the first recycle of each actor then makes nothing either.
    private readonly List<BaseBuff> spares = new(4);

    public void Init(NewActor a)
    {
        actor = a;
        a.buffContainer = this;
    }

    /// <summary>The buff of that id (made when missing) with its effect name, one stack more while below <paramref name="count"/>.</summary>
    public BaseBuff AddBuff(int id, int buffType, int count, float time, IReadOnlyList<AddCharacterStat>? characterStats, string? effect)
    {
        var buff = GetBuffComponent(id, buffType, time, characterStats);
        buff.effect = effect ?? "";
        if (buff.overlap < count) buff.ApplyBuff();
        return buff;
    }

    public BaseBuff? GetBuff(int id) => buffs.TryGetValue(id, out var b) ? b : null;

    /// <summary>Forgets the buff and takes back its grants now; its component goes at the end of the frame.</summary>
    public void RemoveBuff(int id)
    {
        if (!buffs.Remove(id, out var buff)) return;
        buff.End();
        EngineObject.Destroy(buff);
    }

    /// <summary>Every buff goes, as when the actor's object goes to sleep for reuse: grants taken back now, and the
    /// components kept, off from the moment the object sleeps, for the buffs of the actor's next life.</summary>
    public void RemoveAll()
    {
        // Over the pairs, not Values: the first look at a dictionary's Values makes its collection object.
        foreach (var (_, buff) in buffs)
        {
            buff.PutAway();
            spares.Add(buff);
        }
        buffs.Clear();
    }

    /// <summary>The registered buff of that id whatever its kind, or a new one of the kind <paramref name="buffType"/> names.</summary>
    public BaseBuff GetBuffComponent(int id, int buffType, float time, IReadOnlyList<AddCharacterStat>? characterStats)
    {
        if (buffs.TryGetValue(id, out var held)) return held;
        var kind = buffType switch
        {
            DeathSkeletonBuff.Type => typeof(DeathSkeletonBuff),
            DropGoldBuff.Type => typeof(DropGoldBuff),
            DotBuff.Type => typeof(DotBuff),
            _ => typeof(BaseBuff),
        };
        var buff = TakeSpare(kind) ?? buffType switch
        {
            DeathSkeletonBuff.Type => gameObject.AddComponent<DeathSkeletonBuff>(),
            DropGoldBuff.Type => gameObject.AddComponent<DropGoldBuff>(),
            DotBuff.Type => gameObject.AddComponent<DotBuff>(),
            _ => gameObject.AddComponent<BaseBuff>(),
        };
        buff.Bind(this, actor);
        buffs[id] = buff;
        buff.Init(id, time, characterStats);
        return buff;
    }

    private BaseBuff? TakeSpare(Type kind)
    {
        for (var i = 0; i < spares.Count; i++)
        {
            var spare = spares[i];
            if (spare.GetType() != kind || spare.IsDestroyed) continue;
            spares.RemoveAt(i);
            spare.Revive();
            return spare;
        }
        return null;
    }

    /// <summary>The actor's buff container, added when it has none.</summary>
    public static BuffContainer Of(NewActor a)
    {
        if (a.buffContainer is { } held) return held;
        var c = a.gameObject.GetComponent<BuffContainer>() ?? a.gameObject.AddComponent<BuffContainer>();
        c.Init(a);
        return c;
    }
}
