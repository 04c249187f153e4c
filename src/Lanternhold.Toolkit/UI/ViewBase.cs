using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Base of a screen opened through <see cref="ViewManager"/>. The manager runs the steps: <see cref="InitView"/>
/// once per instance before its first opening, <see cref="OnRegisterEvent"/> when it goes from closed to open, then
/// <see cref="OnOpen()"/>, <see cref="OnOpen(object)"/> and <see cref="OnRefreshInfo"/> on every opening.
/// <see cref="OnClose"/> (the manager's close, or the screen's own) runs <see cref="OnCancelEvent"/> and hides the
/// screen; overrides do their clean-up and call the base step. Every override calls its base step first.
/// </summary>
public abstract class ViewBase : Behaviour
{
    /// <summary>A mutually exclusive screen: opening one closes the other open mutually exclusive screens.</summary>
    protected bool isMutex;

    public bool IsMutex => isMutex;

    /// <summary>The name the screen was opened under (its key in the manager).</summary>
    public string viewName { get; internal set; } = "";

    /// <summary>True from an opening until the close.</summary>
    public bool isOpen { get; private set; }

    /// <summary>True once <see cref="InitView"/> ran.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>Finds the screen's widgets (by path, such as "Content/btnClose"); runs once per instance.</summary>
    public virtual void InitView() { }

    /// <summary>Adds the screen's game-event listeners; runs before it can receive them.</summary>
    public virtual void OnRegisterEvent() { }

    /// <summary>Removes the listeners <see cref="OnRegisterEvent"/> added; runs when the screen closes.</summary>
    public virtual void OnCancelEvent() { }

    public virtual void OnOpen() { }

    /// <param name="data">What the opener handed over; null when it had nothing.</param>
    public virtual void OnOpen(object? data) { }

    /// <summary>Shows the screen's current state; the last step of every opening.</summary>
    public virtual void OnRefreshInfo() { }

    /// <summary>
    /// A language change: writes the screen's texts again by running <see cref="OnRefreshInfo"/>. Screens register it
    /// as their listener of the language event.
    /// </summary>
    public virtual void OnLocalized(object? data) => OnRefreshInfo();

    /// <summary>By convention the class name, which is also the name screens are opened under.</summary>
    public virtual string GetViewName() => GetType().Name;

    /// <summary>Closes the screen: removes its listeners and hides it. Closing a closed screen does nothing.</summary>
    public virtual void OnClose()
    {
        if (!isOpen) return;
        isOpen = false;
        OnCancelEvent();
        if (!IsDestroyed) gameObject.SetActive(false);
    }

    internal void RunOpen(object? data)
    {
        if (!isInitialized)
        {
            isInitialized = true;
            InitView();
        }
        if (!isOpen)
        {
            isOpen = true;
            OnRegisterEvent();
        }
        OnOpen();
        OnOpen(data);
        OnRefreshInfo();
    }

    /// <summary>A screen destroyed while open (a scene load) still removes its listeners.</summary>
    protected override void OnDestroy()
    {
        if (!isOpen) return;
        isOpen = false;
        OnCancelEvent();
    }
}
