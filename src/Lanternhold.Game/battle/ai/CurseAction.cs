/*
 * Runs in two phases kept apart by the number of orbs held. Update first requests orbs above the
 * boss and keeps them inactive in sceneObjects; once three are there, it waits out the delay,
 * launches them together and ends the move. Damage and curse come later, through the OnOrbHit
 * callback, when the move itself may be over.
 */
using System.Numerics;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle.AI;

/// <summary>The boss raises three orbs, one a second, that then home in on the hero and curse what they hit.</summary>
public sealed class CurseAction : ActionSkill
{
    public IntervalRunner waiting = new();
    public IntervalRunner delay = new();
    public readonly List<IHitObject> sceneObjects = new();
    public readonly Vector3[] offset = [new(-0.8f, 1.3f, 0f), new(0f, 1.6f, 0f), new(0.8f, 1.3f, 0f)];

    public override void OnStart()
    {
        actor.moveDir = Vector2.Zero;
        actor.PlayAnim("Curse");
        waiting.Run(1f, 0f, false);
        delay.Run(1f, 0f, false);
        BattleSystems.Current.Effects.AttachEffect("Boss_CurseEffect", actor);
    }

    public override void Update()
    {
        if (waiting.Update(3) && SkillData.model.Length > 0)
        {
            // The runner's count goes from 1 to 3 here, so n - 1 picks the left, middle and right
            // offset in turn.
            var n = waiting.count;
            var life = SkillData.lifetime.Length > 0 ? SkillData.lifetime[0] : 0f;
            var orb = BattleSystems.Current.HitObjects.Request(SkillData.model[0], actor.transform.position + offset[n - 1], life, actor, OnOrbHit);
            if (orb is not null)
            {
                orb.SetActive(false);
                sceneObjects.Add(orb);
            }
        }
        // The delay is not polled until the third orb is there, because the first test
        // short-circuits.
        if (sceneObjects.Count < 3 || !delay.Update(1)) return;
        if (BattleManager.player is { } hero)
        {
            var speed = SkillData.speed.Length > 0 ? SkillData.speed[0] : 0f;
            foreach (var orb in sceneObjects)
            {
                var d = orb.transform.position - actor.transform.position;
                var flat = new Vector2(d.X, d.Y);
                var length = flat.Length();
                orb.SetActive(true);
                // Orbs set off away from the boss, with the hero passed as target: the middle one,
                // at offset (0, 1.6), starts along (0, 1).
                orb.MoveToward(length <= 0.00001f ? Vector2.Zero : flat / length, hero, speed);
            }
        }
        End();
    }

    private bool OnOrbHit(NewActor target)
    {
        MakeDamage(target);
        var p = SkillData.buffParams;
        // A row with fewer than three buff parameters deals its damage but adds no curse.
        if (p is { Length: >= 3 })
        {
            IReadOnlyList<AddCharacterStat> stats = Lanternhold.Game.Data.DataManager.GetNewSkillData().GetDataById(SkillData.id)?.AddCharacter ?? [];
            BattleSystems.Current.HitObjects.AddBuff(target, SkillData.skill, (int)p[0], (int)p[1], (int)p[2], stats, "Xskill_BossCurse", actor, SkillData);
        }
        return true;
    }

    public override void OnEnd()
    {
        // Fewer than three orbs means the move was cut short while raising them, so they are
        // destroyed. Clearing the list readies this reused object for its next start and makes a
        // repeated call harmless.
        if (sceneObjects.Count < 3)
            foreach (var orb in sceneObjects) orb.Destroy();
        sceneObjects.Clear();
    }
}
