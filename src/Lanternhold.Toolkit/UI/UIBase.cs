using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Base of a panel that is not opened through the view manager (a part of a screen, a list row). Its steps follow
/// the screens' order with <see cref="Init"/> in the place of <c>InitView</c>: <see cref="Init"/> once, at creation;
/// <see cref="OnRegisterEvent"/> each time it is enabled and <see cref="OnCancelEvent"/> each time it is disabled
/// (also when destroyed while enabled), so listeners are added and removed symmetrically.
/// </summary>
public abstract class UIBase : Behaviour
{
    /// <summary>True once <see cref="Init"/> ran.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>Finds the panel's widgets; runs once, before the panel is first enabled.</summary>
    public virtual void Init() { }

    public virtual void OnRegisterEvent() { }

    public virtual void OnCancelEvent() { }

    protected override void Awake() => EnsureInit();

    protected override void OnEnable()
    {
        EnsureInit();
        OnRegisterEvent();
    }

    protected override void OnDisable() => OnCancelEvent();

    /// <summary>Runs <see cref="Init"/> when it has not run yet (owners that fill a row before it was ever shown call it).</summary>
    public void EnsureInit()
    {
        if (isInitialized) return;
        isInitialized = true;
        Init();
    }
}
