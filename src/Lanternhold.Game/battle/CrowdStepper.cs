using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Battle;

/// <summary>
/// Runs the physics step of every live actor and every launched object from one behaviour, in one loop per kind,
/// instead of one engine call per member per step: a battle of thousands pays for every object it touches.
/// A member joins when it becomes live and leaves when it stops being live. No member's step reads what another's
/// writes (actors turn their intent into their body's velocity, objects move themselves), so neither the order of
/// the lists nor their place in the frame's fixed step changes the play.
/// </summary>
public sealed class CrowdStepper : BaseMonoManager<CrowdStepper>
{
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
        try { actors.Step(step); }
        finally { objects.Step(step); }
    }
}
