/*
 * Decides each frame between performing a big move and ordinary chasing. Skills report a row id
 * through OnAction, which queues the row; OnUpdate takes the oldest one, prepares the matching
 * ActionSkill and starts it. While a move is held, RunAction claims the whole frame, so chasing,
 * skill triggers and summoning wait. The actor's animation events are relayed to the current move,
 * and the boss's death ends it.
 */
using System.Numerics;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Battle.AI;

/// <summary>
/// The boss: chases the hero, lets its skills fire by distance, summons creatures around the arena every 15 s and
/// performs the big moves its skills queue, one at a time.
/// </summary>
public sealed class BossAI : BaseAI
{
    public float meleeSkillDistance = 1f;
    public int count;
    public EnemyItemData? summonData;
    public Vector2 offset = new(2f, 4f);
    public IntervalRunner summonCD = new();
    /// <summary>The boss's four moves by the name a queued row's <c>ActionAnim</c> gives.</summary>
    public readonly Dictionary<string, ActionSkill> actionSkillList = new(StringComparer.Ordinal);
    public ActionSkill? actionSkill;
    public readonly List<NewSkill_Item> actionQueue = new();

    /// <summary>
    /// An id without a data row leaves summonData null, which turns summoning off.
    /// </summary>
    public void SetSummon(int id, int c)
    {
        summonData = DataManager.GetEnemyData().GetDataById(id);
        count = c;
    }

    public void OnAction(int skillId)
    {
        if (SkillRows.Get(skillId) is { } row) actionQueue.Add(row);
        else DebugTool.LogError("the boss queued skill row " + skillId + ", which does not exist");
    }

    public override void OnStart()
    {
        summonCD.Run(15f, 5f, false);
        actor.onDead = OnDead;
        actor.onBossAction = OnAction;
        // The lambda reads actionSkill when the event arrives, so one listener serves whichever
        // move is running and does nothing between moves.
        actor.AddEventListener(e => actionSkill?.Relay(e));
        actionSkillList["Rush"] = new RushAction();
        actionSkillList["Jump"] = new JumpAction();
        actionSkillList["Fire"] = new FireAction();
        actionSkillList["Curse"] = new CurseAction();
        foreach (var action in actionSkillList.Values) action.actor = actor;
        var level = BattleServices.LevelManager?.CurLevelData;
        if (level is not null && LevelManager.IsMithrilLevel(level.Data.id)) BattleSystems.Current.Effects.AttachEffect("ShowWeakness", actor);
    }

    public override void OnUpdate()
    {
        if (actor.isDead || BattleManager.player is not { } hero) return;
        // Comes before the control check further down, so a move that has begun goes on even when
        // the boss is out of control.
        if (RunAction()) return;
        if (actionQueue.Count > 0)
        {
            var row = actionQueue[0];
            // Removed before the lookup, so a row with an unknown action is logged once and
            // dropped instead of blocking the queue.
            actionQueue.RemoveAt(0);
            if (actionSkillList.TryGetValue(row.ActionAnim, out var action))
            {
                actor.moveDir = Vector2.Zero;
                actionSkill = action;
                // The facing, the row and the stop are set before Start, because the move's
                // OnStart may already use them.
                var right = actor.dir?.right ?? Vector3.UnitX;
                action.dir = new Vector2(right.X, right.Y);
                action.SkillData = row;
                action.Start();
                actor.PlayAttackAnim(row.ActionAnim);
                // Gives the new move its first step in the same frame.
                RunAction();
                return;
            }
            DebugTool.LogError($"the boss has no action '{row.ActionAnim}' for skill row {row.id}");
        }
        if (actor.IsOutOfControll) return;
        var d = hero.transform.position - actor.transform.position;
        var m = meleeSkillDistance;
        var near = d.LengthSquared() < m * m;
        // Exactly one of the two distance triggers is checked per frame: 4 within melee distance,
        // 5 at or beyond it.
        BattleSystems.Current.Skills.CheckTrigger(near ? 4 : 5, actor);
        if (summonCD.Update(int.MaxValue) && summonData is not null) Summon();
        var length = d.Length();
        // Stands still while attacking, within melee distance, or when too close to normalise
        // without dividing by almost zero.
        actor.moveDir = actor.IsAttack() || near || length <= 0.00001f ? Vector2.Zero : new Vector2(d.X, d.Y) / length;
        BattleSystems.Current.Skills.CheckTrigger(9, actor);
    }

    // Drops a finished action, or steps the running one; false when no action runs.
    private bool RunAction()
    {
        if (actionSkill is null) return false;
        // A finished move is dropped here yet still returns true, so the next queued move or the
        // chase begins one frame later.
        if (actionSkill.Finish) actionSkill = null;
        else actionSkill.Step();
        return true;
    }

    private void Summon()
    {
        // Creatures appear around the fence when there is one, otherwise around the boss.
        var centre = BattleManager.Instance.fenceObject?.transform.position ?? actor.transform.position;
        for (var i = 0; i < count; i++)
        {
            var p = GetRandomPositionOnRectangleEdge(offset);
            SpawnEnemyBehaviour.Place("EnemyBorn", new Vector3(centre.X + p.X, centre.Y + p.Y, 0f), null, summonData);
        }
    }

    /// <summary>
    /// The size holds half extents: (2, 4) spans 4 by 8. Each edge gets a quarter of the draws
    /// whatever its length, so r = 0.3 gives x = 2 and y between -4 and 4.
    /// </summary>
    public static Vector2 GetRandomPositionOnRectangleEdge(Vector2 size)
    {
        var random = GameRandom.Shared;
        var r = random.Value;
        var (w, h) = (size.X, size.Y);
        if (r < 0.25f) return new Vector2(-w, random.Range(-h, h));
        if (r < 0.5f) return new Vector2(w, random.Range(-h, h));
        if (r < 0.75f) return new Vector2(random.Range(-w, w), -h);
        return new Vector2(random.Range(-w, w), h);
    }

    private bool OnDead()
    {
        actor.deadTime = 10f;
        var right = actor.dir?.right ?? Vector3.UnitX;
        actor.SetAnimator("Dead", Tools.GetVectorAngle(new Vector2(right.X, right.Y), true) > 180f ? 2 : 1);
        // The held move may already have finished without being dropped, so a move's OnEnd has to
        // bear a second call.
        actionSkill?.End();
        return true;
    }
}
