/*
 * Turns the battle core's requests into calls on the skill layer. Request takes an object from the
 * skill manager, sets its owner, lifetime, place and hit callback, and returns it in a HitObject
 * bound to that take. CreatePet sets up a follower circling the hero, and AddBuff hands over to
 * the target's BuffContainer.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills.Buffs;

namespace Lanternhold.Game.Skills;

/// <summary>
/// The skill layer's pooled hit objects, the pet and the buffs as the battle core asks for them. Hit objects and
/// the pet come from the skill manager's object pools; buffs go to the target's <see cref="BuffContainer"/>.
/// </summary>
public sealed class HitObjectSystem : IHitObjectSystem
{
    public const float PetLifeTime = 9999f;
    public const float PetRadius = 0.5f;
    public static readonly Vector2 PetCatchUp = new(0.5f, 3.5f);

    public IHitObject? Request(string model, Vector3 position, float lifeTime, NewActor launcher, Func<NewActor, bool> onHit)
    {
        if (string.IsNullOrEmpty(model)) return null;
        var o = SkillManager.Instance.Request(model);
        o.ownerUid = launcher.UID;
        // Zero or a negative lifetime means no practical limit.
        o.lifeTime = lifeTime > 0f ? lifeTime : float.MaxValue;
        o.transform.position = position with { Z = 0f };
        o.EnableColliderProxy();
        o.colliderProxy.SetColliderLayer(launcher.group == 0);
        // Answers true only when the other object carries a NewActor and onHit accepts it.
        o.cb = (_, other) => other.GetComponent<NewActor>() is { } a && onHit(a);
        return new HitObject(o);
    }

    public GameObject? CreatePet(string path, NewActor hero)
    {
        // Splits after the last slash: "a/b/cat" gives name "cat" and folder "a/b/"; with no slash
        // the index is -1, so the whole path is the name and the folder is empty.
        var slash = path.LastIndexOf('/');
        var pet = SkillManager.Instance.CreateObject<Objects.SceneObject>(path[(slash + 1)..], path[..(slash + 1)]);
        pet.Build();
        pet.lifeTime = PetLifeTime;
        pet.EnableMovementProxy();
        pet.movement.Move_Follow_Circle_Interpolate(hero.transform, PetRadius, PetCatchUp);
        return pet.gameObject;
    }

    public void AddBuff(NewActor target, int id, int type, int maxStack, float seconds, IReadOnlyList<AddCharacterStat> stats,
        string? effect, NewActor? launcher, NewSkill_Item? row)
    {
        if (target.isDead || target.IsDestroyed) return;
        var buff = BuffContainer.Of(target).AddBuff(id, type, maxStack, seconds, stats, effect);
        if (launcher is not null && row is not null) buff.ApplyLauncher(launcher, row);
    }
}
