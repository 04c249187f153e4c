/*
 * Plays a boss move in two phases held in state. OnStart raises the move speed and Update steers
 * the boss to the centre while state is 0; on arrival the boost gives way to a shield, a 10 s
 * timer and a disabled collider. In state 1 Update watches the timer and the shield, and whichever
 * ends first decides how the move closes.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Battle.AI;

/// <summary>
/// The boss runs to the arena centre and hides behind a shield for 10 s: if the shield holds, the boss strikes and
/// speeds up; if the hero breaks it first, the move just ends.
/// </summary>
public sealed class FireAction : ActionSkill
{
    public const int StrikeSkill = 15461;

    public int state;
    public NewActor? shield;
    public IntervalRunner waiting = new();
    public GameObject? tip;
    public readonly List<AddCharacterStat> SpeedUp = [new AddCharacterStat { HeroId = 0, PropId = (int)ActorProp.MoveSpeed, PropType = 2, Value = 1.8f }];
    private bool boosted;

    public override void OnStart()
    {
        BattleSystems.Current.Arithmetic.ModifyAttribute(actor, ActorProp.MoveSpeed, 2, 1.8f, true);
        boosted = true;
    }

    public override void Update()
    {
        var battle = BattleManager.Instance;
        if (state == 0)
        {
            var centre = battle.fenceObject?.transform.position ?? actor.transform.position;
            var d = centre - actor.transform.position;
            var flat = new Vector2(d.X, d.Y);
            var length = flat.Length();
            // Arrival means the rest of the way is shorter than one frame's step, so the boss does
            // not overshoot: at speed 3 and a 0.02 s frame the step is 0.06, and from 0.05 away it
            // snaps to the centre.
            if (length >= actor.attributes.speed.Value * Time.deltaTime)
            {
                actor.moveDir = flat / length;
                return;
            }
            actor.transform.position = centre;
            actor.moveDir = Vector2.Zero;
            actor.EnableCollider(false);
            state = 1;
            if (boosted) BattleSystems.Current.Arithmetic.ModifyAttribute(actor, ActorProp.MoveSpeed, 2, 1.8f, false);
            boosted = false;
            // The shield gets a share of the boss's maximum: 1000 hit points and a range of 0.2
            // give 200.
            var range = SkillData.range.Length > 0 ? SkillData.range[0] : 0f;
            shield = battle.CreateShield(actor.maxHp.Value * range, centre.X, centre.Y);
            shield.transform.Find("Time")?.GetComponent<TextCountDown>()?.Play(10);
            waiting.Run(10f, 0f, false);
            actor.PlayAnim("Shake");
            actor.SetDirection(new Vector2(0f, -1f));
            tip = BattleSystems.Current.Hud.LoadEnemyTipsNew("TipsBossShield", 9999f);
            return;
        }
        // The timer is tested before the shield, so a shield that breaks in the very frame the 10
        // s run out still counts as held.
        if (waiting.Update(1))
        {
            BattleSystems.Current.Skills.LaunchSkillById(StrikeSkill, actor);
            shield?.Disappear();
            actor.EnableCollider(true);
            BattleSystems.Current.HitObjects.AddBuff(actor, StrikeSkill, 0, 1, 12f, SpeedUp, null, null, null);
            End();
        }
        if (!finish && shield is not null && shield.isDead)
        {
            actor.EnableCollider(true);
            End();
        }
    }

    /// <summary>
    /// Sets state back to 0 so a later use starts with the run again, and removes the tip, whose
    /// 9999 s would outlast the move.
    /// </summary>
    public override void OnEnd()
    {
        shield = null;
        state = 0;
        if (tip is not null) EngineObject.Destroy(tip);
        tip = null;
        actor.PlayAnim("Run");
    }
}
