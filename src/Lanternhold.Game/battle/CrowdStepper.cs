using System.Runtime.ExceptionServices;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Battle;

/// <summary>
/// Runs the physics step of every live actor and every launched object from one behaviour, in one loop per kind,
/// instead of one engine call per member per step: a battle of thousands pays for every object it touches.
/// A member joins when it becomes live and leaves when it stops being live; it is stepped once its start ran, as
/// the engine does with a behaviour. No member's step reads what another's writes (actors turn their intent into
/// their body's velocity, objects move themselves), so neither the order of the lists nor their place in the
/// frame's fixed step changes the play. A fault in one member's step leaves the others stepped and is thrown at
/// the end of its kind's loop.
/// </summary>
/// <remarks>
/// A step of thousands waits for memory, not for arithmetic: each member's objects lie apart in the heap. So each
/// loop asks for them ahead, in stages a few members apart, each stage reading only what the one before fetched:
/// the member's own fields, then the objects they point at, then the ones those point at. Asking changes nothing
/// the step sees.
/// </remarks>
public sealed class CrowdStepper : BaseMonoManager<CrowdStepper>
{
    /// <summary>Members between two stages of asking ahead.</summary>
    private const int Lead = 6;

    private readonly CrowdList<NewActor> actors = new();
    private readonly CrowdList<SceneObject> objects = new();

    /// <summary>Live actors and launched objects stepped here.</summary>
    public int ActorCount => actors.Count;
    public int ObjectCount => objects.Count;

    internal void Join(NewActor a) => actors.Join(a);
    internal void Leave(NewActor a) => actors.Leave(a);
    internal void Join(SceneObject o) => objects.Join(o);
    internal void Leave(SceneObject o) => objects.Leave(o);

    protected override void FixedUpdate()
    {
        var step = Time.fixedDeltaTime;
        try { StepActors(step); }
        finally { StepObjects(step); }
    }

    private void StepActors(float step)
    {
        var pass = actors.BeginPass(out var n);
        ExceptionDispatchInfo? failure = null;
        try
        {
            for (var i = -3 * Lead; i < n; i++)
            {
                if (i + 3 * Lead < n) NewActor.WarmFields(pass[i + 3 * Lead]!);
                if ((uint)(i + 2 * Lead) < (uint)n) pass[i + 2 * Lead]!.WarmParts();
                if ((uint)(i + Lead) < (uint)n) pass[i + Lead]!.WarmSpeed();
                if (i < 0) continue;
                var a = pass[i]!;
                if (!a.SteppedByCrowd) continue;
                try { a.FixedStep(step); }
                catch (Exception e) { failure ??= ExceptionDispatchInfo.Capture(e); }
            }
        }
        finally { actors.EndPass(); }
        failure?.Throw();
    }

    private void StepObjects(float step)
    {
        var pass = objects.BeginPass(out var n);
        ExceptionDispatchInfo? failure = null;
        try
        {
            for (var i = -3 * Lead; i < n; i++)
            {
                if (i + 3 * Lead < n) SceneObject.WarmFields(pass[i + 3 * Lead]!);
                if ((uint)(i + 2 * Lead) < (uint)n) pass[i + 2 * Lead]!.movement.WarmFields();
                if ((uint)(i + Lead) < (uint)n) pass[i + Lead]!.movement.WarmOwner();
                if (i < 0) continue;
                var o = pass[i]!;
                if (!o.SteppedByCrowd) continue;
                try { o.movement.FixedUpdate(step); }
                catch (Exception e) { failure ??= ExceptionDispatchInfo.Capture(e); }
            }
        }
        finally { objects.EndPass(); }
        failure?.Throw();
    }
}
