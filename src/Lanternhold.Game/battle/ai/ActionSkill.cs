using System.Numerics;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Battle.AI;

/// <summary>
/// One of the boss's big moves, made once per boss and reused: started by the boss AI, driven by updates and the
/// boss model's animation events, and finished by itself or when the boss dies.
/// </summary>
public class ActionSkill
{
    public NewActor actor = null!;
    public Vector2 dir;
    public NewSkill_Item SkillData = new();
    protected bool finish;

    public bool Finish => finish;

    public virtual void Update() { }

    public virtual void OnAnimationEvent(string e) { }

    public virtual void OnEnd() { }

    public virtual void OnStart() { }

    public void Start()
    {
        OnStart();
        finish = false;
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
