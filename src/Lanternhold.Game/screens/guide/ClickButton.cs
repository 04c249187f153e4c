using Lanternhold.Engine;

namespace Lanternhold.Game.Screens.Guide;

/// <summary>
/// A step the player finishes by pressing one control: the overlay opens without dim or pause, and
/// <see cref="delayShowButton"/> seconds of game time later it lays a working copy over the target with the pointer
/// on it. The target is looked up again each frame until it is there and shown, so a screen that opens late is
/// waited for. Pressing the copy presses the target and closes the overlay, which finishes the step.
/// </summary>
public sealed class ClickButton : GuideAction
{
    /// <summary>The button or toggle to press; none (or hidden) while its screen is not there yet.</summary>
    public Func<GameObject?>? getTarget;
    /// <summary>Seconds of game time from the start until the copy is shown.</summary>
    public float delayShowButton;
    private bool shown;
    private float waited;

    /// <summary>The control was due but did not appear within <see cref="GuideSystem.TargetWaitSeconds"/>.</summary>
    public bool gaveUp { get; private set; }

    public override bool CanStart => GuideView.Instance is not null;

    public override void OnStart()
    {
        GuideView.Instance!.Open(false, false, false);
        onRegister = static (step, add) =>
        {
            if (GuideView.Instance is { } view) step.RegisterFinish(ref view.OnClose, add);
        };
    }

    public override bool OnUpdate()
    {
        var done = base.OnUpdate();
        if (done || shown) return done;
        if (delayShowButton >= 0f)
        {
            delayShowButton -= Time.deltaTime;
            if (delayShowButton >= 0f) return done;
        }
        if (getTarget?.Invoke() is { activeInHierarchy: true } target && GuideView.Instance is { } overlay)
        {
            overlay.CloneTarget(target);
            shown = true;
        }
        else if ((waited += RealDelta) > GuideSystem.TargetWaitSeconds) gaveUp = true;
        return done;
    }

    /// <summary>Leaves the step without finishing it: detached, and the overlay closed so nothing stays blocked.</summary>
    public void Abandon()
    {
        onRegister?.Invoke(this, false);
        if (GuideView.Instance is { IsOpen: true } overlay) overlay.Close();
    }
}
