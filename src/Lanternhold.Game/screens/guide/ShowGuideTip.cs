using Lanternhold.Engine;

namespace Lanternhold.Game.Screens.Guide;

/// <summary>
/// A tip the player reads and touches away: the overlay opens, dimmed when <see cref="ShowBG"/>, pausing the battle
/// when <see cref="Pause"/>, with the hint to continue and, when there is a target, the pointer on it. A touch on the
/// overlay closes it, which finishes the step.
/// </summary>
public sealed class ShowGuideTip : GuideAction
{
    public bool ShowBG;
    public bool Pause = true;
    /// <summary>
    /// What the pointer points at: a world object (projected through the main camera) or a widget. A tip with a target
    /// waits until the target exists (the experience tip for the first gem a kill drops), so its text never shows with
    /// nothing to point at.
    /// </summary>
    public Func<GameObject?>? getTarget;

    public override bool CanStart => GuideView.Instance is not null && (getTarget is null || getTarget() is not null);

    public override void OnStart()
    {
        var view = GuideView.Instance!;
        view.Open(Pause, true, ShowBG);
        onRegister = static (step, add) =>
        {
            if (GuideView.Instance is { } overlay) step.RegisterFinish(ref overlay.OnClose, add);
        };
        view.ShowContinue(true);
        if (getTarget?.Invoke() is { } target)
        {
            var at = view.PointAt(target);
            // The tip goes to the other side of the hero from what it points at, so it never hides it.
            if (tag is not null && view.gameObject.Find(tag + "/Tip")?.rectTransform is { } tip)
                tip.anchoredPosition = new System.Numerics.Vector2(tip.anchoredPosition.X, at.Y > 0f ? GuideView.TipBelowHero : GuideView.TipAboveHero);
        }
    }
}
