using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle.AI;

/// <summary>One actor's steering: started once with its actor, then updated every frame by the AI manager.</summary>
public class BaseAI
{
    public NewActor actor = null!;

    public virtual void Start(NewActor a)
    {
        actor = a;
        OnStart();
    }

    public virtual void OnStart() { }

    public virtual void Update() => OnUpdate();

    public virtual void OnUpdate() { }
}
