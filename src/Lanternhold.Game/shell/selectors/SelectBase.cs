using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Selectors;

/// <summary>
/// A look that follows a <see cref="Selector"/>: it listens from its first frame (taking the state of that moment)
/// until it is destroyed. Without a selector it does nothing.
/// </summary>
public abstract class SelectBase : Behaviour
{
    public Selector? selector;
    private Action<int>? listener;
    private Selector? listenedTo;

    public abstract void Select(int state);

    /// <summary>Finds the widgets the look changes; runs on the first frame before listening.</summary>
    protected virtual void FindTargets() { }

    protected override void Start()
    {
        FindTargets();
        if (selector is null) return;
        listener = Select;
        listenedTo = selector;
        selector.AddListener(listener);
    }

    protected override void OnDestroy()
    {
        if (listenedTo is not null && listener is not null) listenedTo.RemoveListener(listener);
        listenedTo = null;
    }
}
