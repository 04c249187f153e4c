namespace Lanternhold.Engine;

/// <summary>
/// A behaviour that hears the animation events of the <see cref="Animator"/> on its own object. Every such
/// behaviour of the object hears every event and picks the names it handles.
/// </summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
