using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Animation;

/// <summary>
/// The animation data of the battle's models: one controller per kind of model (hero, enemy, boss, tower), shared by
/// every animator of that kind. The state, event and parameter names are the ones the battle code plays, listens to
/// and sets; each state carries the pose the window draws it with. Timings are in seconds of the clip.
/// </summary>
public static class ModelAnimations
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string IdleAttack = "IdleAttack";
    public const string MoveAttack = "MoveAttack";
    public const string Dead = "Dead";
    public const string Born = "Born";
    public const string Disappear = "Disappear";
    public const string Shake = "Shake";
    public const string Curse = "Curse";
    public const string Rush = "Rush";
    public const string Jump = "Jump";
    public const string Fire = "Fire";

    /// <summary>The clip events; the model's event relay turns them into its listener's names.</summary>
    public const string AttackEvent = "Attack", StartMoveEvent = "startmove", EndMoveEvent = "endmove", AlertVfxEvent = "alertvfx",
        ModelEvent = "model";

    /// <summary>Parameters: "Distance" is 1 while moving and −1 standing; "Dead" (int) is the boss's fall to one side.</summary>
    public const string IsDeadParam = "IsDead", DeadParam = "Dead", DistanceParam = "Distance", DirectionParam = "Direction",
        MoveSpeedParam = "MoveSpeed", AttackSpeedParam = "AttackSpeed";

    /// <summary>When in the enemy's "Attack" clip the blow lands.</summary>
    public const float StrikeTime = 0.3f;

    public static readonly AnimatorController Hero = MakeHero();
    public static readonly AnimatorController Enemy = MakeEnemy("enemy", stepSeconds: 0.5f, boss: false);
    public static readonly AnimatorController Boss = MakeEnemy("boss", stepSeconds: 0.9f, boss: true);
    /// <summary>The phoenix: its "Dead" is the egg it turns into, which stays in sight and can be hit.</summary>
    public static readonly AnimatorController Phoenix = MakeEnemy("phoenix", stepSeconds: 0.4f, boss: false, deadFades: false);
    public static readonly AnimatorController Tower = MakeTower();

    private static AnimatorController MakeHero()
    {
        var c = new AnimatorController("hero");
        c.AddState(Idle, 1.6f, loop: true, AnimationPose.Bob);
        c.AddState(Run, 0.45f, loop: true, AnimationPose.Walk);
        c.AddState(IdleAttack, 0.3f, loop: false, AnimationPose.Squash).Event(0.1f, AttackEvent).Then(Idle);
        c.AddState(MoveAttack, 0.3f, loop: false, AnimationPose.Walk).Event(0.1f, AttackEvent).Then(Run);
        c.AddState(Dead, 0.6f, loop: false, AnimationPose.Fade);
        Walking(c);
        c.AddTransition(null, Dead, new AnimatorCondition(AnimatorConditionMode.If, IsDeadParam));
        c.AddTransition(Dead, Idle, new AnimatorCondition(AnimatorConditionMode.IfNot, IsDeadParam));
        return c.Validate();
    }

    private static AnimatorController MakeEnemy(string name, float stepSeconds, bool boss, bool deadFades = true)
    {
        var c = new AnimatorController(name);
        c.AddState(Run, stepSeconds, loop: true, AnimationPose.Walk);
        c.AddState(Idle, stepSeconds * 3f, loop: true, AnimationPose.Bob);
        c.AddState(Attack, 0.6f, loop: false, AnimationPose.Lunge).Speed(1f, AttackSpeedParam).Event(StrikeTime, AttackEvent).Then(Run);
        c.AddState(Born, 0.5f, loop: false, AnimationPose.Pop).Then(Run);
        c.AddState(Dead, 0.5f, loop: false, deadFades ? AnimationPose.Fade : AnimationPose.Squash);
        c.AddState(Disappear, 0.4f, loop: false, AnimationPose.Fade);
        c.AddState(Shake, 0.25f, loop: true, AnimationPose.Squash);
        Walking(c);
        if (boss)
        {
            // The boss's moves: the action code waits for these events, so every clip ends in its closing event.
            c.AddState(Rush, 1.6f, loop: false, AnimationPose.Lunge).Speed(1f, AttackSpeedParam)
                .Event(0.1f, AlertVfxEvent).Event(0.6f, StartMoveEvent).Event(1.5f, EndMoveEvent).Then(Run);
            c.AddState(Jump, 1.3f, loop: false, AnimationPose.Squash).Speed(1f, AttackSpeedParam)
                .Event(0.05f, AlertVfxEvent).Event(0.35f, StartMoveEvent).Event(1.0f, EndMoveEvent).Event(1.1f, ModelEvent).Then(Run);
            c.AddState(Fire, 0.8f, loop: false, AnimationPose.Lunge).Speed(1f, AttackSpeedParam).Event(0.4f, AttackEvent).Then(Run);
            c.AddState(Curse, 1.2f, loop: false, AnimationPose.Squash).Speed(1f, AttackSpeedParam).Event(0.5f, AttackEvent).Then(Run);
            c.AddTransition(null, Dead, new AnimatorCondition(AnimatorConditionMode.Greater, DeadParam, 0f));
        }
        return c.Validate();
    }

    private static AnimatorController MakeTower()
    {
        var c = new AnimatorController("tower");
        c.AddState(Idle, 2f, loop: true, AnimationPose.Bob);
        c.AddState(Born, 0.6f, loop: false, AnimationPose.Pop).Then(Idle);
        c.AddState(Attack, 0.4f, loop: false, AnimationPose.Squash).Speed(1f, AttackSpeedParam).Event(0.2f, AttackEvent).Then(Idle);
        c.AddState(Dead, 1.5f, loop: false, AnimationPose.Fade);
        c.AddState(Disappear, 0.8f, loop: false, AnimationPose.Fade);
        return c.Validate();
    }

    // Standing and walking follow the "Distance" the actor's physics step sets.
    private static void Walking(AnimatorController c)
    {
        c.AddTransition(Idle, Run, new AnimatorCondition(AnimatorConditionMode.Greater, DistanceParam, 0f));
        c.AddTransition(Run, Idle, new AnimatorCondition(AnimatorConditionMode.Less, DistanceParam, 0f));
    }

    /// <summary>The controller for an enemy row's kind (3 boss, 4 tower and 5 gold mine stand, the rest walk).</summary>
    public static AnimatorController ForEnemyType(int enemyType) => enemyType switch
    {
        3 => Boss,
        4 or 5 => Tower,
        7 => Phoenix,
        _ => Enemy,
    };
}
