using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// A screen that names its listeners once, in <see cref="Listen"/>: they are added when the screen registers its
/// events and the same ones removed when it cancels them, so the two lists cannot drift apart.
/// </summary>
public abstract class ListeningView : ViewBase
{
    public override void OnRegisterEvent()
    {
        base.OnRegisterEvent();
        Listen(true);
    }

    public override void OnCancelEvent()
    {
        base.OnCancelEvent();
        Listen(false);
    }

    /// <summary>Adds (<paramref name="on"/>) or removes every listener of the screen, through <see cref="ScreenParts.Hook(Lanternhold.Engine.UI.UiEvent, System.Action, bool)"/>.</summary>
    protected abstract void Listen(bool on);
}
