/*
 * Builds the hero, enemy and boss controllers once, when the class is first used, from named
 * states, timings and poses. The hero switches between two looping states on the Moving condition,
 * while enemies loop Move and come back to it after a hit or an attack.
 */
using Lanternhold.Engine;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>The sandbox models' animation data: one controller per model, shared by all its animators.</summary>
public static class SandboxAnimations
{
    public const string Idle = "idle";
    public const string Run = "run";
    public const string Move = "move";
    public const string Hit = "hit";
    /// <summary>
    /// Differs from Strike only in its capital letter: this names the state, Strike the event told
    /// during it.
    /// </summary>
    public const string Attack = "attack";
    public const string Die = "die";
    public const string Moving = "moving";
    /// <summary>Told at the end of "die": the enemy may come back.</summary>
    public const string Dead = "dead";
    /// <summary>Told at the strike of "attack".</summary>
    public const string Strike = "Attack";

    public static readonly AnimatorController Hero = MakeHero();
    public static readonly AnimatorController Enemy = MakeEnemy("enemy", stepSeconds: 0.5f);
    /// <summary>
    /// Same states as Enemy, with a slower step: 0.9 seconds against 0.5.
    /// </summary>
    public static readonly AnimatorController Boss = MakeEnemy("boss", stepSeconds: 0.9f);

    private static AnimatorController MakeHero()
    {
        var c = new AnimatorController("hero");
        c.AddState(Idle, 1.6f, loop: true, AnimationPose.Bob);
        c.AddState(Run, 0.45f, loop: true, AnimationPose.Walk);
        c.AddTransition(Idle, Run, new AnimatorCondition(AnimatorConditionMode.If, Moving));
        c.AddTransition(Run, Idle, new AnimatorCondition(AnimatorConditionMode.IfNot, Moving));
        return c.Validate();
    }

    private static AnimatorController MakeEnemy(string name, float stepSeconds)
    {
        var c = new AnimatorController(name);
        c.AddState(Move, stepSeconds, loop: true, AnimationPose.Walk);
        c.AddState(Hit, 0.18f, loop: false, AnimationPose.Squash).Then(Move);
        // The strike is told 0.32 seconds into the 0.7, before the lunge ends.
        c.AddState(Attack, 0.7f, loop: false, AnimationPose.Lunge).Event(0.32f, Strike).Then(Move);
        // Has no Then, so it does not lead back to Move; Dead is told at 0.4, the state's full
        // length.
        c.AddState(Die, 0.4f, loop: false, AnimationPose.Fade).Event(0.4f, Dead);
        return c.Validate();
    }
}
