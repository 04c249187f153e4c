using Lanternhold.Engine;

namespace Lanternhold.Game.Screens.Guide;

/// <summary>
/// One step of a guide. It becomes current, waits <see cref="delayStart"/> seconds of real time, starts
/// (<see cref="OnStart"/>, then <see cref="onRegister"/> attaches its <see cref="Finish"/> to an outside event) and is
/// updated once a frame until it has finished; then it ends (<see cref="OnEnd"/>, detached). A step with nothing to
/// attach to finishes on its first update after starting. While <see cref="delayTag"/> has not run out,
/// <see cref="GuideSystem.CheckTag"/> does not report the step's tag.
/// </summary>
public class GuideAction
{
    /// <summary>Seconds of real time between becoming current and starting.</summary>
    public float delayStart;
    /// <summary>Seconds of real time, counted down while the step is current, before its tag reads as current.</summary>
    public float delayTag;
    /// <summary>1-based position in the guide, set when the step is added.</summary>
    public int id;
    public string? tag;
    /// <summary>Runs when the step finishes.</summary>
    public Action? onFinish;
    /// <summary>Attaches (true) or detaches (false) the step's <see cref="Finish"/> to the outside event it waits for.</summary>
    public Action<GuideAction, bool>? onRegister;
    public bool isFinish;

    private readonly Action finish;

    public GuideAction() => finish = Finish;

    /// <summary>The step's own <see cref="Finish"/>, one delegate for attaching and detaching alike.</summary>
    public Action FinishCallback => finish;

    /// <summary>Whether the step can start now; a step that needs the overlay waits for one.</summary>
    public virtual bool CanStart => true;

    public virtual void OnStart() { }

    public virtual void OnEnd() { }

    /// <summary>One update of a started step; true once it has finished (it then ends and detaches).</summary>
    public virtual bool OnUpdate()
    {
        if (onRegister is null)
        {
            isFinish = true;
            onFinish?.Invoke();
        }
        if (isFinish)
        {
            OnEnd();
            onRegister?.Invoke(this, false);
        }
        return isFinish;
    }

    /// <summary>The outside event happened: the step is finished and runs <see cref="onFinish"/>.</summary>
    public void Finish()
    {
        if (isFinish) return;
        isFinish = true;
        onFinish?.Invoke();
    }

    /// <summary>Adds the step's finish to <paramref name="list"/> (add) or takes it out again.</summary>
    public void RegisterFinish(ref Action? list, bool add)
    {
        if (add) list += finish;
        else list -= finish;
    }

    /// <summary>Real seconds of this frame.</summary>
    protected static float RealDelta => Time.unscaledDeltaTime;
}
