using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>
/// Sits on an actor's "Model/Body" and turns the animation events of its clips into named calls to
/// <see cref="Listener"/>; each receiver ignores the event's own argument.
/// </summary>
public sealed class AnimationEventProxy : Behaviour, IAnimationEventReceiver
{
    public const string StartMove = "StartMove";
    public const string EndMove = "EndMove";
    public const string AlertVfx = "AlertVfx";
    public const string Model = "Model";
    public const string AttackEvent = "Attack";

    public Action<string>? Listener;

    public void startmove() => Listener?.Invoke(StartMove);
    public void endmove() => Listener?.Invoke(EndMove);
    public void alertvfx() => Listener?.Invoke(AlertVfx);
    public void model() => Listener?.Invoke(Model);
    public void Attack() => Listener?.Invoke(AttackEvent);

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.functionName)
        {
            case "startmove": startmove(); break;
            case "endmove": endmove(); break;
            case "alertvfx": alertvfx(); break;
            case "model": model(); break;
            case "Attack": Attack(); break;
        }
    }
}
