using System.Numerics;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Battle.AI;

/// <summary>
/// One of the boss's big moves, made once per boss and reused: started by the boss AI, driven by updates and the
/// boss model's animation events, and finished by itself or when the boss dies. A move timed by animation events
/// names them in <see cref="Timeline"/>, each with the longest it is waited for: an event that does not come in
/// time is played in its place, so a boss whose animation never sends it still finishes its move.
/// </summary>
public class ActionSkill
{
    public NewActor actor = null!;
    public Vector2 dir;
    public NewSkill_Item SkillData = new();
    protected bool finish;
    private int next;
    private float waited;

    /// <summary>The animation events the move waits for, in order, each with its longest wait in seconds.</summary>
    protected virtual (string name, float wait)[] Timeline => [];

    public bool Finish => finish;

    public virtual void Update() { }

    public virtual void OnAnimationEvent(string e) { }

    public virtual void OnEnd() { }

    public virtual void OnStart() { }

    public void Start()
    {
        next = 0;
        waited = 0f;
        OnStart();
        finish = false;
    }

    /// <summary>
    /// An animation event of the boss: a move with a timeline takes each of its events once and in order (one that
    /// comes after a later one, or twice, is ignored); a move without passes every event on.
    /// </summary>
    public void Relay(string e)
    {
        var timeline = Timeline;
        if (timeline.Length == 0)
        {
            OnAnimationEvent(e);
            return;
        }
        var at = Array.FindIndex(timeline, next, t => t.name == e);
        while (at >= 0 && next <= at && !finish) Play(timeline[next].name);
    }

    /// <summary>The frame step as the boss AI runs it: events overdue are played, then the move's own step.</summary>
    public void Step()
    {
        var timeline = Timeline;
        if (timeline.Length > 0 && !finish && next < timeline.Length)
        {
            waited += Lanternhold.Engine.Time.deltaTime;
            if (waited > timeline[next].wait) Play(timeline[next].name);
        }
        if (!finish) Update();
    }

    private void Play(string e)
    {
        next++;
        waited = 0f;
        OnAnimationEvent(e);
    }

    public void End()
    {
        OnEnd();
        finish = true;
    }

    /// <summary>The boss's damage times the row's factor, with the row's element; nothing when it comes to 0 or less.</summary>
    public void MakeDamage(NewActor a)
    {
        var dmg = actor.dmg.Value * SkillData.dmg;
        if (dmg > 0f) a.TakeDamage(dmg, SkillData.type, 0, 0, null);
    }
}
