using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// A list cell that names its listeners once, in <see cref="Listen"/>, as <see cref="ListeningView"/> does for a
/// screen: added when the cell registers its events, the same ones removed when it cancels them.
/// </summary>
public abstract class ListeningItem : UIItemBase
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

    /// <summary>Adds (<paramref name="on"/>) or removes every listener of the cell.</summary>
    protected abstract void Listen(bool on);
}
